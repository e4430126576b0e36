/*
 * Holds fixed colours that models use directly or vary through Tints. Each is written as 0xRRGGBB,
 * so Red, 0xE8443A, has 0xE8 of red, 0x44 of green and 0x3A of blue. Retuning an entry also shifts
 * the shades derived from it.
 */
namespace Hollowgate.Content.Modelling;

/// <summary>The colours that models share, so that the whole toy world looks as if it came out of one box.</summary>
public static class Palette
{
    /// <summary>
    /// A new Pen starts with this, so shapes drawn before any Paint or Fade are white, apart from
    /// ground shade.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF1D0);
    public static readonly Color Ink = Color.Hex(0x1C2033);

    public static readonly Color Red = Color.Hex(0xE8443A);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Yellow = Color.Hex(0xFFD23F);
    public static readonly Color Lime = Color.Hex(0x9BE33A);
    public static readonly Color Green = Color.Hex(0x45B649);
    public static readonly Color Teal = Color.Hex(0x1FB5A8);
    public static readonly Color Cyan = Color.Hex(0x5FE0FF);
    public static readonly Color Blue = Color.Hex(0x2F7FE8);
    public static readonly Color Navy = Color.Hex(0x27386B);
    public static readonly Color Violet = Color.Hex(0x8B4FE0);
    public static readonly Color Pink = Color.Hex(0xFF6FB1);

    public static readonly Color Wood = Color.Hex(0xC98A4B);
    public static readonly Color DarkWood = Color.Hex(0x7D4E2D);
    /// <summary>
    /// The barrier's sandbags use this as it is, 10% darker and 20% lighter, so a change here moves
    /// all three cloths.
    /// </summary>
    public static readonly Color Canvas = Color.Hex(0xDCC08A);
    public static readonly Color Steel = Color.Hex(0xA9B6C8);
    public static readonly Color Iron = Color.Hex(0x5A657C);
    public static readonly Color Rubber = Color.Hex(0x2E3142);
    public static readonly Color Rust = Color.Hex(0xB5562E);
    public static readonly Color Concrete = Color.Hex(0xB9BCC6);
    public static readonly Color Gold = Color.Hex(0xFFC02E);
    public static readonly Color Snow = Color.Hex(0xF4F9FF);
    public static readonly Color Lamplight = Color.Hex(0xFFE08A);
}
