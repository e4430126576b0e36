using Hollowgate.Engine.UI;

namespace Hollowgate.Content.Interface;

/// <summary>The things that a screen shows. Each is added to a parent, in front of what the parent already holds.</summary>
public static class Widgets
{
    private const float OutlineShare = 0.1f;

    public static SceneObject AddGroup(this SceneObject parent, string name, RectTransform place) =>
        parent.AddChild(new SceneObject(name, place));

    /// <summary>A picture in its own proportions, which the pointer passes through.</summary>
    public static Image AddPicture(this SceneObject parent, Picture? picture, RectTransform place, Color? tint = null) =>
        parent.AddGroup(picture?.Name ?? "Picture", place).Add(new Image
        {
            Picture = picture,
            Mode = ImageMode.KeepAspect,
            Color = tint ?? Color.White,
            CatchesPointer = false,
        });

    /// <summary>A nine-sliced surface to put other widgets on. It stops the pointer.</summary>
    public static SceneObject AddFrame(this SceneObject parent, SvgPicture frame, RectTransform place, string? name = null) =>
        parent.AddGroup(name ?? frame.Name, place).Add(new Image { Picture = frame, Mode = ImageMode.Sliced }).Owner;

    /// <summary>Bold outlined text, centred, which shrinks rather than leave its place.</summary>
    public static Label AddText(this SceneObject parent, string text, float size, RectTransform place, Color? color = null) =>
        parent.AddGroup("Text", place).Add(new Label
        {
            Text = text,
            Size = size,
            Color = color ?? Color.White,
            OutlineWidth = size * OutlineShare,
            OutlineColor = Inks.Outline,
            ShrinkToFit = true,
        });

    /// <summary>Marks words of a text to be written in gold.</summary>
    public static string Stress(string words) => $"<color=#FFDC4A>{words}</color>";

    public static Label AddParagraph(this SceneObject parent, string text, float size, RectTransform place)
    {
        Label label = parent.AddText(text, size, place, Inks.Pale);
        label.Wrap = true;
        return label;
    }

    public static Label AlignedLeft(this Label label)
    {
        label.Alignment = new Vector2(0, 0.5f);
        return label;
    }

    public static Label Popping(this Label label)
    {
        label.Owner.Add<PopOnChange>();
        return label;
    }

    /// <summary>A dark plate with a line of advice beside each icon.</summary>
    public static SceneObject AddHints(this SceneObject parent, RectTransform place, params (Picture Icon, string Text)[] lines)
    {
        const float LineHeight = 74;
        SceneObject plate = parent.AddFrame(Frames.Plate, place, "Hints").SeeThrough();
        plate.Add<ColumnLayout>();
        foreach ((Picture icon, string text) in lines)
        {
            SceneObject line = plate.AddGroup("Hint", Place.Sized(place.Size.X, LineHeight));
            line.AddPicture(icon, Place.Left(66, 0, 64, 64));
            line.AddText(text, 40, Place.Fill(114, 0, 26, 0)).AlignedLeft();
        }

        return plate;
    }

    /// <summary>A pill with a coin on its left end; gives the label of the amount.</summary>
    public static Label AddGold(this SceneObject parent, string amount, RectTransform place, SvgPicture? frame = null) =>
        parent.AddAmount(Icons.Coin, amount, place, frame);

    /// <summary>A pill with what is counted on its left end; gives the label of the amount.</summary>
    public static Label AddAmount(this SceneObject parent, Picture icon, string amount, RectTransform place, SvgPicture? frame = null)
    {
        float height = place.ExtraSize.Y;
        SceneObject pill = parent.AddFrame(frame ?? Frames.Pill, place, "Amount");
        pill.AddPicture(icon, Place.Left(height * 0.4f, 0, height * 1.16f, height * 1.16f));
        return pill.AddText(amount, height * 0.58f, Place.Fill(height * 0.95f, 0, height * 0.28f, 0));
    }

    /// <summary>The player's gold, for a page on which it changes while the coin bar is dimmed.</summary>
    public static void AddPurse(this SceneObject parent, RectTransform place) =>
        Readout.Attach(parent.AddGold("", place), profile => profile.gold);

    /// <summary>A bar in its track; gives the image whose fill amount is the bar's length.</summary>
    public static Image AddBar(this SceneObject parent, SvgPicture bar, RectTransform place) =>
        parent.AddFrame(Frames.BarTrack, place).AddFrame(bar, Place.Fill(9)).Require<Image>();

    public static Label AddRibbon(this SceneObject parent, SvgPicture ribbon, string title, RectTransform place) =>
        parent.AddFrame(ribbon, place, "Title").AddText(title, 72, Place.Fill(96, 40, 96, 8));

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static void AddSunburst(this SceneObject parent, Color tint, RectTransform place) =>
        parent.AddPicture(Artwork.Sunburst, place, tint).Owner.Add(new IdleMotion { Spin = -12 });

    /// <summary>Large rays over the dimmed game. The glow under them keeps their colour from turning muddy.</summary>
    public static void AddHalo(this SceneObject page, Color glow, Color rays, float up, float size)
    {
        page.AddPicture(Artwork.Glow, Place.Centre(0, up, size, size), glow with { A = 0.8f });
        page.AddSunburst(rays, Place.Centre(0, up, size, size));
    }

    /// <summary>A sunken list that scrolls; put the cells into its content.</summary>
    public static ScrollView AddScrollingGrid(this SceneObject parent, int columns, Vector2 cellSize, RectTransform place)
    {
        SceneObject view = parent.AddFrame(Frames.Well, place).AddGroup("View", Place.Fill(4, 6, 4, 8));
        GridLayout grid = view.AddGroup("Cells", Place.Fill()).Add(new GridLayout
        {
            Columns = columns,
            CellSize = cellSize,
            Spacing = new Vector2(14),
            Padding = new Border(0, 16, 20, 16),
            FitToContent = true,
        });
        SceneObject track = view.AddGroup("Track", Place.Right(19, 0, 18, place.Size.Y - 60));
        track.AddFrame(Frames.Shade, Place.Fill());
        SceneObject thumb = track.AddFrame(Frames.BlueBar, Place.Fill(), "Thumb");
        return view.Add(new ScrollView { Content = grid.RectTransform, Thumb = (RectTransform)thumb.Transform });
    }

    /// <summary>Lets the pointer through an object and all it holds.</summary>
    public static SceneObject SeeThrough(this SceneObject widget) => widget.Add(new CanvasGroup { BlocksRaycasts = false }).Owner;
}
