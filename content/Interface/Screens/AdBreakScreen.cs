/*
 * Builds the ad break popup and hands its parts to a BonusRewardPanel, along with the two
 * countdown times. Build makes the panel first, as the buttons take its methods as click handlers,
 * and then fills the dialog. AddGift makes one cell for each row of the gift table, so the table's
 * order is the order of the ladder.
 */
using Hollowgate.Content.Tables;
using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>The ad break: a countdown, the ladder of gifts, and the way to the offer that ends the breaks.</summary>
internal static class AdBreakScreen
{
    private const int SecondsToFirstBreak = 180;
    private const int SecondsBetweenBreaks = 240;
    private const int Columns = 3;

    public static BonusRewardPanel Build(SceneObject root)
    {
        BonusRewardPanel panel = root.AddPopup<BonusRewardPanel>(Depth.AdBreak);
        (panel.time, panel.timerInterval) = (SecondsToFirstBreak, SecondsBetweenBreaks);
        SceneObject dialog = panel.Owner.AddDialog(Frames.VioletRibbon, "Ad Break", Place.Centre(0, 0, 960, 1300));
        dialog.AddText($"A short ad, then {Widgets.Stress("a gift for you!")}", 44, Place.Top(0, 150, 820, 64));

        SceneObject ladder = dialog.AddFrame(Frames.Well, Place.Top(0, 550, 850, 690), "Gifts");
        List<RawAdsBonusReward> gifts = GameTables.Shipped.BreakGifts.rawAdsBonusRewards;
        panel.adsBonusItems = [.. gifts.Select((gift, step) => AddGift(ladder, step, gift.Gold))];

        panel.claim = dialog.AddButton("Claim", Frames.GoButton, Place.Bottom(0, 300, 500, 164), panel.OnClickGetBonus);
        panel.take = panel.claim.AddCaption("Claim", 72);
        // The button carries both this caption and the countdown, so the caption starts hidden to
        // keep the two from overlapping.
        panel.take.Owner.Inactive();
        panel.ad = panel.claim.Owner.AddText("Ad in", 64, Place.Centre(-40, 8, 220, 100));
        panel.cd = panel.ad.Owner.AddText("", 84, Place.Right(-36, 2, 90, 120));

        panel.removeAd = dialog
            .AddButton("Remove ads", Frames.PlainButton, Place.Bottom(0, 140, 500, 120), panel.OnclickRemoveAds)
            .WithCaption("Stop ad breaks", 44, Icons.NoAds);
        return panel;
    }

    private static AdsBonusItem AddGift(SceneObject ladder, int step, int gold)
    {
        // Columns are centred on -272, 0 and 272, and rows are 316 apart: step 4 lands at 0 across
        // and 514 down. The well is 690 high and holds two rows, so a seventh gift would fall
        // below it.
        RectTransform place = Place.Top(272 * (step % Columns - 1), 198 + 316 * (step / Columns), 280, 310);
        SceneObject cell = ladder.AddFrame(Frames.BlueCell, place, $"Gift {step + 1}");
        SceneObject due = cell.AddFrame(Frames.GoldCell, Place.Fill());
        cell.AddSunburst(Color.White with { A = 0.7f }, Place.Top(0, 126, 250, 250));
        cell.AddPicture(Icons.Gift, Place.Top(0, 122, 170, 170));

        // Later children lie in front, so the shade dims the picture and the amount, while the
        // tick made after it stays bright.
        AdsBonusItem item = cell.Add(new AdsBonusItem
        {
            goldTxt = cell.AddGold($"{gold}", Place.Bottom(4, 62, 226, 80)),
            black = cell.AddFrame(Frames.Shade, Place.Fill()).Inactive(),
            claimed = cell.AddPicture(Icons.Tick, Place.Top(0, 126, 150, 150)).Owner.Inactive(),
            arrow = cell.AddPicture(Icons.Pointer, Place.Top(0, -6, 80, 80)),
        });
        item.arrow.Owner.Inactive().Add(new IdleMotion { Bob = 8, Period = 0.8f });
        // The gold frame shows only while the arrow does, so switching the arrow is enough to mark
        // a cell.
        Companion.Tie(due, item.arrow);
        return item;
    }
}
