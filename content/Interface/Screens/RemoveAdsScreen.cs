/*
 * Builds the popup that trades watched ads for gold and, at the end, a session without breaks.
 * Build reads the number of rewards from the game tables, then creates the cells, the prize and
 * the arrows, in that order. PositionOf is the one source of the winding layout, and cells, prize
 * and arrows all take their places from it. AddEnding comes last because it watches the final
 * cell's tick.
 */
using Hollowgate.Content.Tables;
using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>The offer to end the ad breaks: a winding path of rewards, one for each ad, that leads to the prize.</summary>
internal static class RemoveAdsScreen
{
    private const int Columns = 4;
    /// <summary>
    /// Steps from cell centre to cell centre, which leave gaps of 32 across and 36 down. Four
    /// columns span 3 * 212 + 180 = 816 of the frame's 880.
    /// </summary>
    private static readonly Vector2 Pitch = new(212, 232);
    private static readonly Vector2 CellSize = new(180, 196);

    public static RemoveForceAdsPanel Build(SceneObject root)
    {
        RemoveForceAdsPanel panel = root.AddPopup<RemoveForceAdsPanel>(Depth.RemoveAds);
        SceneObject dialog = panel.Owner.AddDialog(Frames.GreenRibbon, "No Ad Breaks", Place.Centre(0, 0, 980, 1340));
        dialog.AddCloseButton(panel.Close);

        SceneObject path = dialog.AddFrame(Frames.Well, Place.Top(0, 612, 880, 720), "Rewards");
        int steps = GameTables.Shipped.RemovalRewards.rawAdsBreaks.Count;
        // The spread runs at once, so every item exists before the loop below writes its arrow
        // into next.
        panel.adsBreakItems = [.. Enumerable.Range(0, steps).Select(step => AddReward(path, step))];
        AddPrize(path, steps);
        for (int step = 0; step < steps; step++)
            panel.adsBreakItems[step].next = AddLink(path, step);

        dialog.AddText("You have", 42, Place.Bottom(80, 310, 210, 64), Inks.Pale);
        dialog.AddPurse(Place.Bottom(316, 310, 240, 76));
        dialog.AddText("Ads left:", 42, Place.Bottom(-330, 310, 200, 64), Inks.Pale);
        panel.countdownTxt = dialog.AddText("", 60, Place.Bottom(-170, 312, 100, 80), Inks.Gold).AlignedLeft().Popping();
        panel.adButton = dialog.AddButton("Watch", Frames.AdButton, ActionPlace(), panel.OnWatchVideo)
            .WithCaption("Watch", 68, Icons.Film);
        AddEnding(panel, dialog);
        return panel;
    }

    /// <summary>Once the last reward is ticked off, the offer says so, and a way out takes the place of Watch.</summary>
    private static void AddEnding(RemoveForceAdsPanel panel, SceneObject dialog)
    {
        // The last cell's tick overlay decides which ending shows. The index needs at least one
        // reward in the table; an empty one throws here.
        Image lastTick = panel.adsBreakItems[^1].black.Require<Image>();
        Label offer = dialog.AddText($"Every ad pays gold. Watch them all and\nthe breaks {Widgets.Stress("stop until you quit")}.",
            40, HeadingPlace());
        Label done = dialog.AddText("You did it! No more breaks\nuntil you quit.", 46, HeadingPlace(), Inks.Lime);
        Button leave = dialog.AddButton("Done", Frames.GoButton, ActionPlace(), panel.Close).WithCaption("Done", 68);
        // Offer and closing words share one heading place, so they must take turns: the offer
        // shows while the tick is hidden, the other two while it is visible.
        Companion.Alternate(offer.Owner, lastTick);
        Companion.Tie(done.Owner, lastTick);
        Companion.Tie(leave.Owner, lastTick);
    }

    private static RectTransform HeadingPlace() => Place.Top(0, 176, 860, 116);

    /// <summary>
    /// Watch and Done both stand here, so Done appears exactly where the player has been tapping.
    /// </summary>
    private static RectTransform ActionPlace() => Place.Bottom(0, 170, 480, 160);

    /// <summary>Every second row runs backwards.</summary>
    private static Vector2 PositionOf(int step)
    {
        (int row, int along) = Math.DivRem(step, Columns);
        // Step 5 is row 1, along 1, so its column is 4 - 1 - 1 = 2 and its place is (0.5 * 212, 0)
        // = (106, 0). Step 4 lands in column 3, right below step 3, which keeps the path unbroken
        // at the turn.
        int column = row % 2 == 0 ? along : Columns - 1 - along;
        // Row 0 lies at 232, row 1 at 0 and row 2 at -232. With half a cell added that reaches 330
        // of the frame's 360, so a fourth row would fall outside.
        return new Vector2(column - (Columns - 1) / 2f, 1 - row) * Pitch;
    }

    private static Image AddLink(SceneObject path, int step)
    {
        // For the last reward, step + 1 is the first of the two places the prize covers, so its
        // arrow leads to the prize.
        Vector2 middle = (PositionOf(step) + PositionOf(step + 1)) / 2;
        Vector2 way = PositionOf(step + 1) - PositionOf(step);
        Image arrow = path.AddPicture(Icons.Play, Place.Centre(middle.X, middle.Y, 52, 52), Inks.Pale);
        // The angle is 0 along a forward row, -90 at the turn from step 3 to step 4, and 180 along
        // a backward row.
        arrow.Transform.LocalRotation = Rotations.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        return arrow;
    }

    private static AdsBreakItem AddReward(SceneObject path, int step)
    {
        Vector2 at = PositionOf(step);
        SceneObject cell = path.AddFrame(Frames.BlueCell, Place.Centre(at.X, at.Y, CellSize.X, CellSize.Y), $"Reward {step + 1}");
        cell.AddPicture(Icons.Coins, Place.Top(0, 70, 104, 104));
        Label gold = cell.AddText("", 44, Place.Bottom(0, 46, 150, 60));
        // The shade and its tick cover the whole cell and start hidden, as nothing is collected
        // yet.
        SceneObject collected = cell.AddFrame(Frames.Shade, Place.Fill()).Inactive();
        collected.AddPicture(Icons.Tick, Place.Top(0, 76, 104, 104));
        return cell.Add(new AdsBreakItem { goldTxt = gold, black = collected });
    }

    private static void AddPrize(SceneObject path, int step)
    {
        // The prize spans the two places after the last reward, 180 + 212 = 392 wide. Both must
        // lie in the same row, or the midpoint would fall between two rows.
        Vector2 at = (PositionOf(step) + PositionOf(step + 1)) / 2;
        SceneObject prize = path.AddFrame(Frames.GoldCell, Place.Centre(at.X, at.Y, CellSize.X + Pitch.X, CellSize.Y), "Prize");
        prize.AddPicture(Icons.NoAds, Place.Left(96, 4, 140, 140)).Owner.Add(new IdleMotion { Pulse = 0.05f });
        prize.AddText("No\nbreaks!", 46, Place.Fill(174, 20, 22, 12));
    }
}
