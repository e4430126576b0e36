/*
 * Builds two rating popups around one shared dialog. AddPrompt lays out five star buttons and asks
 * the onStars function, while building, which action each should run. The two Build methods differ
 * in that function, and both store the returned lit stars in the panel's star list.
 */
using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>The prompts that ask for a star rating.</summary>
internal static class RatingPrompts
{
    private const int Stars = 5;

    public static RatingPanel Build(SceneObject root)
    {
        RatingPanel panel = root.AddPopup<RatingPanel>(Depth.Rating);
        // The count reaches the inner lambda as a parameter, so every button keeps its own number.
        // Capturing the loop variable itself would leave them all with its final value.
        panel.star = AddPrompt(panel.Owner, panel.Close,
            count => count == Stars ? panel.FiveStar : () => panel.LessThanFiveStar(count));
        return panel;
    }

    /// <summary>The older prompt knows only five stars or none.</summary>
    public static Rating BuildOlder(SceneObject root)
    {
        Rating panel = root.AddPopup<Rating>(Depth.Rating);
        panel.star = AddPrompt(panel.Owner, panel.Close, count => count == Stars ? panel.FiveStar : panel.Close);
        return panel;
    }

    /// <summary>Gives the lit stars, each of which lies over the button for that many.</summary>
    private static List<SceneObject> AddPrompt(SceneObject screen, Action onClose, Func<int, Action> onStars)
    {
        SceneObject dialog = screen.AddDialog(Frames.GoldRibbon, "Having Fun?", Place.Centre(0, 40, 900, 780));
        dialog.AddCloseButton(onClose);
        dialog.AddSunburst(Inks.Frost, Place.Top(0, 256, 380, 380));
        dialog.AddPicture(Artwork.WindowIcon, Place.Top(0, 256, 240, 240));
        dialog.AddText("Tap a star to rate Hollowgate.", 44, Place.Top(0, 444, 780, 64));

        SceneObject row = dialog.AddFrame(Frames.Well, Place.Bottom(0, 184, 760, 190), "Stars");
        List<SceneObject> lit = [];
        for (int count = 1; count <= Stars; count++)
        {
            // Stars are centred on the third: counts 1 to 5 give offsets of -284, -142, 0, 142 and
            // 284.
            SceneObject star = row.AddGroup($"Star {count}", Place.Centre(142 * (count - (Stars + 1) / 2f), 2, 136, 136));
            star.Add(new Image { Picture = Icons.StarEmpty });
            star.MakeButton(onStars(count));
            // Lit stars start inactive over the empty ones. They are added in order, so the star
            // for a count sits at index count - 1.
            lit.Add(star.AddPicture(Icons.Star, Place.Fill()).Owner.Inactive());
        }

        return lit;
    }
}
