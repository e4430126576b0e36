namespace Hollowgate.Playtest.Screenshots;

/// <summary>One picture: the saved game that it starts from, and the play that leads from the loading screen to it.</summary>
internal sealed record Shot(string Name, SavedGame Start, Action<Director> Reach);
