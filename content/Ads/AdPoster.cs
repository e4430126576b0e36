using Hollowgate.Content.Interface;
using Hollowgate.Engine.UI;

namespace Hollowgate.Content.Ads;

/// <summary>The picture that stands where an ad would: a zombie peeking over an empty billboard.</summary>
internal sealed class AdPoster
{
    private const float PeekHeight = 204;
    private const float PeekSeconds = 0.7f;
    private const float SwaySpeed = 2.4f;

    private static readonly SvgPicture Landscape = Embedded.Svg("ad-landscape");
    private static readonly SvgPicture Peeker = Embedded.Svg("ad-peeker");
    private static readonly SvgPicture Billboard = Embedded.Svg("ad-billboard");

    private readonly RectTransform head;

    /// <summary>The place must be as large as <see cref="Size"/>.</summary>
    public AdPoster(SceneObject parent, RectTransform place)
    {
        Root = parent.AddGroup("Poster", place).Add(new Image { Picture = Landscape }).Owner;
        head = Root.AddPicture(Peeker, Place.Centre(0, PeekHeight, 280, 280)).RectTransform;
        SceneObject board = Root.AddPicture(Billboard, Place.Bottom(0, 280, 680, 490)).Owner;
        board.AddText("YOUR AD", 104, Place.Top(0, 148, 560, 124));
        board.AddText("HERE", 124, Place.Top(0, 256, 560, 144));
    }

    public static Vector2 Size => Landscape.Size;

    public SceneObject Root { get; }

    /// <summary>The zombie comes up from behind the board, then sways.</summary>
    public void Pose(float seconds)
    {
        float risen = Ease.OutBack.Apply(Math.Min(seconds / PeekSeconds, 1));
        head.AnchoredPosition = new Vector2(0, risen * PeekHeight + 6 * MathF.Sin(2 * SwaySpeed * seconds));
        head.LocalRotation = Rotations.Euler(0, 0, 5 * MathF.Sin(SwaySpeed * seconds));
    }
}
