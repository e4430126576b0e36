namespace Hollowgate.Engine.UI;

/// <summary>A stretch of text in one colour; with none, in the colour of the whole.</summary>
public readonly record struct TextRun(string Text, Color? Color);
