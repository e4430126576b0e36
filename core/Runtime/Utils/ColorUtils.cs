/*
 * Holds fixed colours, grouped by use, each built from its own hex literal. No entry is derived
 * from another, so changing one leaves its look-alikes, such as LeagueGold and TextGold, as they
 * were. Being static readonly and not const, they cannot serve as default or attribute arguments.
 */
namespace Lumora.Core.Runtime.Utils;

/// <summary>A ready-made palette for interface themes.</summary>
public static class ColorUtils
{
    public static readonly Color Yellow = Color.Hex(0xFFD83D);
    public static readonly Color Orange = Color.Hex(0xFF9327);
    /// <summary>
    /// The digits are red, green and blue pairs: E8, 45, 3C gives 232, 69, 60.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xE8453C);
    public static readonly Color Green = Color.Hex(0x5FC93B);
    public static readonly Color Blue = Color.Hex(0x3C9BF0);
    public static readonly Color Purple = Color.Hex(0x9B5DE5);
    public static readonly Color Pink = Color.Hex(0xF277B5);
    public static readonly Color Cyan = Color.Hex(0x4FD9E8);
    public static readonly Color Brown = Color.Hex(0x8A5A36);
    public static readonly Color Grey = Color.Hex(0x8C93A3);

    /// <summary>
    /// Faded, HalfShown and Shown share one white and differ only in alpha, so blending between
    /// them changes opacity without tinting.
    /// </summary>
    public static readonly Color Faded = Color.Hex(0xFFFFFF, alpha: 0);
    public static readonly Color Shown = Color.Hex(0xFFFFFF);
    public static readonly Color HalfShown = Color.Hex(0xFFFFFF, alpha: 0.5f);
    public static readonly Color UIBg = Color.Hex(0x141A2E, alpha: 0.8f);
    public static readonly Color UIPanel = Color.Hex(0x2A3556);
    public static readonly Color UIOutline = Color.Hex(0x10142A);

    public static readonly Color ButtonNormal = Color.Hex(0xFFFFFF);
    /// <summary>
    /// Equal channels of 200 keep the hue when multiplied onto an image, darkening it to 200/255,
    /// about 78%.
    /// </summary>
    public static readonly Color ButtonPressed = Color.Hex(0xC8C8C8);
    public static readonly Color ButtonDisabled = Color.Hex(0x7D8494);
    public static readonly Color ButtonConfirm = Color.Hex(0x58C437);
    public static readonly Color ButtonCancel = Color.Hex(0xDE4A41);
    public static readonly Color ButtonSelected = Color.Hex(0xFFC933);

    public static readonly Color TextLight = Color.Hex(0xFFFDF4);
    public static readonly Color TextDark = Color.Hex(0x232840);
    public static readonly Color TextMuted = Color.Hex(0xA4ACC2);
    /// <summary>
    /// Lighter than the general Green in each channel: 140, 240, 90 against 95, 201, 59. TextLoss
    /// relates to Red likewise.
    /// </summary>
    public static readonly Color TextGain = Color.Hex(0x8CF05A);
    public static readonly Color TextLoss = Color.Hex(0xFF6A5E);
    public static readonly Color TextGold = Color.Hex(0xFFDB4D);

    public static readonly Color LeagueBronze = Color.Hex(0xC98146);
    public static readonly Color LeagueSilver = Color.Hex(0xC5CEDA);
    public static readonly Color LeagueGold = Color.Hex(0xF7C433);
    public static readonly Color LeaguePlatinum = Color.Hex(0x86E3D2);
    public static readonly Color LeagueDiamond = Color.Hex(0x7DB8FF);

    public static readonly Color CloudDay = Color.Hex(0xF5FAFF);
    /// <summary>
    /// From day to dusk red barely moves (245 to 247) while green and blue drop, which warms the
    /// tone; night lowers all three.
    /// </summary>
    public static readonly Color CloudDusk = Color.Hex(0xF7B8A0);
    public static readonly Color CloudNight = Color.Hex(0x4C557E);

    public static readonly Color BannerWin = Color.Hex(0xF5A623);
    public static readonly Color BannerLose = Color.Hex(0x7A3145);
    public static readonly Color BannerNews = Color.Hex(0x3573D6);

    public static readonly Color RewardCommon = Color.Hex(0xB4BDC9);
    public static readonly Color RewardRare = Color.Hex(0x47A3F5);
    public static readonly Color RewardEpic = Color.Hex(0xB064F0);
    public static readonly Color RewardLegendary = Color.Hex(0xFFB02E);

    public static readonly Color BgWinGoldItem = Color.Hex(0x3F7FD9);
    public static readonly Color BgWinXGoldItem = Color.Hex(0xF2A229);
    /// <summary>
    /// The lose pair is dimmer than the win pair: the highest channels are 104 and 168, against 217
    /// and 242.
    /// </summary>
    public static readonly Color BgLoseGoldItem = Color.Hex(0x4A5068);
    public static readonly Color BgLoseXGoldItem = Color.Hex(0xA8553A);
}
