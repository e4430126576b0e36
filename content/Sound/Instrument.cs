namespace Hollowgate.Content.Sound;

/// <summary>Renders one note of the given frequency, held for the given time. It may ring on for longer.</summary>
internal delegate float[] Instrument(float hertz, float seconds);
