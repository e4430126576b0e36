/*
 * Builds the bar on a plain layer of its own, without the fade that AddOverlay gives. The
 * CoinPanel is added first, as the buttons take its methods as click handlers, and it then
 * receives the labels to write to. AddSquare gives the object of a button, on which AddCount can
 * hang a badge.
 */
using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>The top row of the game: the purse, the two boosters, pause, and below it the zombie index.</summary>
internal static class CoinBar
{
    private const float Row = 78;
    private const float ButtonSize = 128;

    public static CoinPanel Build(SceneObject root)
    {
        SceneObject layer = root.AddLayer(nameof(CoinPanel), (int)Depth.CoinBar);
        CoinPanel bar = layer.Add<CoinPanel>();
        bar.coin = layer.AddGold("", Place.Top(-350, Row - 4, 310, 88)).Popping();
        bar.heal = AddCount(AddSquare(layer, "Heal", Icons.Heal, 400, Row, bar.HealBooster));
        bar.slow = AddCount(AddSquare(layer, "Freeze", Icons.Freeze, 246, Row, bar.FreezeBooster));
        AddSquare(layer, "Pause", Icons.Pause, 84, Row, bar.ShowSetting);
        bar.showIndex = AddSquare(layer, "Zombie index", Icons.Book, 84, Row + 140, bar.ShowZombieIndex);
        return bar;
    }

    /// <summary>
    /// The distance left is measured from the right edge: at 84, a button 128 wide ends 20 units
    /// short of it.
    /// </summary>
    private static SceneObject AddSquare(SceneObject layer, string name, Picture icon, float left, float down, Action onClick) =>
        layer.AddButton(name, Frames.PlainButton, Place.TopRight(left, down, ButtonSize, ButtonSize), onClick)
            .WithIcon(icon, 88).Owner;

    private static Label AddCount(SceneObject button) =>
        button.AddFrame(Frames.Badge, Place.Bottom(48, 24, 62, 56)).AddText("", 36, Place.Fill(6, 2, 6, 0)).Popping();
}
