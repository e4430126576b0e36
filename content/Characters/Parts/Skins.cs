namespace Hollowgate.Content.Characters;

/// <summary>Warm skins for the living and cold ones for the dead, so that the two sides never blur.</summary>
internal static class Skins
{
    public static readonly Color Fair = Color.Hex(0xFFCBA4);
    public static readonly Color Tan = Color.Hex(0xF0AE76);
    public static readonly Color Brown = Color.Hex(0xC47F4C);
    public static readonly Color Deep = Color.Hex(0x9A5D39);

    public static readonly Color Rotten = Color.Hex(0x86CF4E);
    public static readonly Color Sallow = Color.Hex(0xBBDB5C);
    public static readonly Color Mouldy = Color.Hex(0x74D6A0);
    public static readonly Color Swampy = Color.Hex(0x5FB35A);
}
