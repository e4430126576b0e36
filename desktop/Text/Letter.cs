namespace Hollowgate.Desktop.Text;

/// <summary>One character of a text, with its premultiplied colour and, once laid out, its place on the baseline.</summary>
internal record struct Letter(char Character, Vector4 Color, Vector2 Position = default);
