/*
 * Builds the look of the ads that stand in for real ones. BuildCard hands a fresh layer to a
 * PlaceholderCard, which then runs itself through its own methods, while BuildInline draws a still
 * ad inside the given area and returns its canvas. The click action goes to the card's poster in
 * the first case and to the whole ad area in the second.
 */
using Hollowgate.Content.Interface;
using Hollowgate.Engine.UI;
using Hollowgate.StandIns;
using Tavrin.Ads;

namespace Hollowgate.Content.Ads;

/// <summary>The look of the local ad service's placeholders, in the style of the game's own screens.</summary>
public sealed class PlaceholderAds : IAdLook
{
    // Ads lie over everything that the game draws, and a card over the other ads.
    private const int InlineOrder = 30_000;
    private const int CardOrder = InlineOrder + 1;

    private const string Note = "Placeholder ad";
    private const float RectanglePosterScale = 0.78f;

    public IAdCard BuildCard(AdsType format, Action click, Action close) =>
        new PlaceholderCard(Panels.NewLayer($"{format} ad", CardOrder), format, click, close);

    public SceneObject BuildInline(AdsType format, Rect area, Color background, Action click)
    {
        SceneObject canvas = Panels.NewLayer($"{format} ad", InlineOrder);
        SceneObject ad = canvas.AddGroup("Ad", new RectTransform { AnchorMin = area.Min, AnchorMax = area.Max });
        ad.Add(new Image { Color = background });
        ad.MakeButton(click).ShowsState = false;

        SceneObject frame = ad.AddFrame(Frames.BlueCell, Place.Fill());
        // Banner alone gets the wide strip; any other format that comes here gets the poster.
        if (format == AdsType.Banner)
            FillBanner(frame);
        else
            FillRectangle(frame);
        return canvas;
    }

    private static void FillBanner(SceneObject frame)
    {
        frame.AddPicture(Icons.Zombie, Place.Left(90, 4, 108, 108));
        frame.AddPicture(Icons.Film, Place.Right(90, 4, 96, 96));
        frame.AddText("YOUR AD HERE", 56, Place.Centre(0, 24, 620, 68), Inks.Gold);
        frame.AddText(Note, 32, Place.Centre(0, -28, 620, 42));
    }

    private static void FillRectangle(SceneObject frame)
    {
        // The poster is laid out at its full size and then shrunk as one piece, so its parts keep
        // their proportions.
        var poster = new AdPoster(frame, Place.Centre(0, 42, AdPoster.Size.X, AdPoster.Size.Y));
        poster.Root.Transform.LocalScale = new Vector3(RectanglePosterScale);
        frame.AddText(Note, 48, Place.Bottom(0, 72, 700, 64));
    }
}
