/*
 * Builds one popup layout for two panel types that differ in ribbon, icon, glow and sentence.
 * BuildHeal and BuildFreeze pass these in, with a function that words the booster's table row, and
 * Build lays out the dialog and gives the panel its data and buttons. The sentence is made once,
 * while the amounts in AddHoldings follow the player's profile through Readout.
 */
using Hollowgate.Content.Tables;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>The twin dialogs that sell a booster for gold or for an ad.</summary>
internal static class BoosterDialogs
{
    public static HealBoosterPanel BuildHeal(SceneObject root) =>
        Build<HealBoosterPanel>(root, BoosterType.Heal, Frames.RedRibbon, Icons.Heal, Inks.Rose,
            row => $"Repairs {Widgets.Stress($"{row.HP}%")} of the barrier\nduring a wave.");

    public static FreezeBoosterPanel BuildFreeze(SceneObject root) =>
        Build<FreezeBoosterPanel>(root, BoosterType.Freeze, Frames.BlueRibbon, Icons.Freeze, Inks.Frost,
            row => $"Slows every zombie by {Widgets.Stress($"{row.Speed}%")}\nfor {row.Duration} seconds.");

    private static T Build<T>(
        SceneObject root, BoosterType type, SvgPicture ribbon, Picture icon, Color glow, Func<RawBooster, string> describe)
        where T : BoosterPanel, new()
    {
        T panel = root.AddPopup<T>(Depth.BoosterDialog);
        panel.type = type;
        // The enum's number is the index, so the table's rows must keep the order of BoosterType.
        panel.data = GameTables.Shipped.Boosters.rawBoosters[(int)type];

        SceneObject dialog = panel.Owner.AddDialog(ribbon, type.ToString(), Place.Centre(0, 20, 900, 1010));
        dialog.AddCloseButton(panel.Hide);
        SceneObject inset = dialog.AddFrame(Frames.Inset, Place.Top(0, 380, 760, 520));
        inset.AddSunburst(glow, Place.Top(0, 200, 420, 420));
        inset.AddPicture(icon, Place.Top(0, 200, 260, 260)).Owner.Add(new IdleMotion { Pulse = 0.04f });
        inset.AddText(describe(panel.data), 44, Place.Bottom(0, 90, 700, 130));

        AddHoldings(dialog, type, icon);

        // The dialog adds its own listeners to these two.
        panel.goldBtn = dialog.AddButton("Buy", Frames.PayButton, Place.Bottom(-195, 166, 370, 150), null);
        panel.gold = panel.goldBtn.AddCaption("", 60, Icons.Coin);
        panel.adBtn = dialog.AddButton("Watch", Frames.AdButton, Place.Bottom(195, 166, 370, 150), null)
            .WithCaption("Free", 60, Icons.Film);
        return panel;
    }

    /// <summary>The dialog stays open after a purchase, so it has to show what the purchase did.</summary>
    private static void AddHoldings(SceneObject dialog, BoosterType type, Picture icon)
    {
        // The caption, the count and the purse share this height and stand side by side, spanning
        // -372 to -152, -124 to 76 and 109 to 379.
        const float Up = 306;
        dialog.AddText("You have", 42, Place.Bottom(-262, Up, 220, 64), Inks.Pale);
        // The label starts empty and is filled on the Readout's first update, when no number has
        // been shown yet. Any type other than Heal reads the freeze count, so a further booster
        // would need its own case here.
        Readout.Attach(
            dialog.AddAmount(icon, "", Place.Bottom(-24, Up, 200, 76)),
            profile => type == BoosterType.Heal ? profile.healBooster : profile.freezeBooster);
        dialog.AddPurse(Place.Bottom(244, Up, 270, 76));
    }
}
