/*
 * Assembles the popup that greets the player after a city is saved, and returns its panel for the
 * caller to keep. Build creates the popup under the given root, fills the panel's fields and lays
 * halo, confetti, stars and dialog over one another. BuildCard makes one detached card, which the
 * panel receives together with the soldier table and the row that is to hold the cards. No card is
 * put in the row here.
 */
using Hollowgate.Content.Tables;
using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>The reward for finishing a city: a card for each kind of soldier that the next one offers.</summary>
internal static class NewSoldiersScreen
{
    public static NewSoldierPanel Build(SceneObject root)
    {
        NewSoldierPanel panel = root.AddPopup<NewSoldierPanel>(Depth.NewSoldiers);
        panel.data = GameTables.Shipped.Soldiers;
        // The card gets no parent, so it is a pattern held by the panel and not part of the
        // popup's tree.
        panel.newSoldierItem = BuildCard();

        panel.Owner.AddHalo(Inks.Ember, Inks.Gold, up: 580, size: 900);
        Confetti.AddTo(panel);
        panel.Owner.AddPicture(Icons.Star, Place.Centre(-180, 600, 170, 170));
        panel.Owner.AddPicture(Icons.Star, Place.Centre(180, 600, 170, 170));
        panel.Owner.AddPicture(Icons.Star, Place.Centre(0, 650, 240, 240)).Owner.Add(new IdleMotion { Pulse = 0.05f });

        SceneObject dialog = panel.Owner.AddDialog(Frames.GoldRibbon, "New Soldiers!", Place.Centre(0, 80, 960, 840));
        dialog.AddText("City saved! New heroes await.", 44, Place.Top(0, 156, 840, 64));
        SceneObject cards = dialog.AddGroup("Cards", Place.Top(0, 430, 820, 440));
        cards.Add(new RowLayout { Spacing = 14 });
        // The row is empty at this point; its transform is handed over so that cards can be
        // parented to it.
        panel.container = cards.Transform;
        dialog.AddText($"Every city starts with a fresh squad.\nHire them in the {Widgets.Stress("Upgrade")} tab.", 38,
            Place.Bottom(0, 124, 800, 104), Inks.Pale);

        panel.Owner.AddButton("Claim", Frames.GoButton, Place.Centre(0, -450, 460, 170), panel.OnClaim).WithCaption("Claim", 72);
        return panel;
    }

    private static SceneObject BuildCard()
    {
        var card = new SceneObject("New soldier", Place.Sized(400, 440));
        card.Add(new LayoutElement { Flexibility = 1 });
        card.AddFrame(Frames.GoldCell, Place.Fill());
        card.AddSunburst(Color.White, Place.Fill(10, 80, 10, 26));
        // Picture and name start blank, since nothing here knows which soldier a card will stand
        // for.
        card.Add(new NewSoldierItem
        {
            soldierIcon = card.AddPicture(null, Place.Fill(10, 80, 10, 26)),
            soldierName = card.AddFrame(Frames.Pill, Place.Bottom(0, 64, 280, 76)).AddText("", 42, Place.Fill(16, 0, 16, 0)),
        });
        return card;
    }
}
