namespace Hollowgate.Content.Interface;

/// <summary>The colours of text, and the tints of pictures.</summary>
public static class Inks
{
    public static Color Outline => Color.Hex(0x141A2E);

    public static Color Gold => Color.Hex(0xFFDC4A);

    public static Color Pale => Color.Hex(0xC4D2F7);

    public static Color Frost => Color.Hex(0x7FE0FF);

    public static Color Rose => Color.Hex(0xFF7A8A);

    public static Color Lime => Color.Hex(0x8BEA45);

    public static Color Ember => Color.Hex(0xFF6A1E);

    public static Color Dimming => Color.Hex(0x0A0C2A, 0.84f);

    /// <summary>Turns a portrait into the silhouette of something not met yet.</summary>
    public static Color Silhouette => Color.Hex(0x080B24);
}
