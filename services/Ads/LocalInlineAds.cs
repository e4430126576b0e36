/*
 * Keeps one record for each created unit and redraws its picture whenever that record changes. The
 * public methods work through Change, which edits the record, destroys the old picture and builds
 * a new one only if the unit is loaded and shown. Loading and showing may therefore come in either
 * order, and the later one draws the ad. Changes to a unit that was never created are ignored.
 */
using Tavrin.Ads;

namespace Hollowgate.StandIns;

/// <summary>The local banners or medium rectangles. One is drawn while it is both loaded and shown, and pays once a load.</summary>
internal sealed class LocalInlineAds(AdsType format, ServiceSettings settings, IAdLook look)
    : LocalAdFormat(format, settings), IInlineAds
{
    private static readonly Vector2 BannerSize = new(320, 50);

    private readonly Dictionary<string, Unit> units = [];

    public void Create(string unitId, AdPlace place)
    {
        // A unit that exists keeps its record, so creating it again moves it and requests another
        // ad without losing its colour or visibility.
        units.TryAdd(unitId, new Unit());
        Move(unitId, place);
        // Each fill owes one payment. If the unit is hidden, the debt waits until it is first
        // drawn.
        RequestAd(() => Change(unitId, unit => unit.IsLoaded = unit.IsUnpaid = true));
    }

    public void Move(string unitId, AdPlace place) => Change(unitId, unit => unit.Place = place);

    public void SetExtra(string unitId, string name, string value)
    {
        if (name == "adaptive_banner")
            Change(unitId, unit => unit.SpansScreen = value == "true");
    }

    public void SetBackground(string unitId, Color color) => Change(unitId, unit => unit.Background = color);

    public void Show(string unitId) => Change(unitId, unit => unit.IsShown = true);

    public void Hide(string unitId) => Change(unitId, unit => unit.IsShown = false);

    /// <summary>How much of the free room lies left of and above an ad at this place.</summary>
    private static Vector2 RoomBefore(AdAnchor anchor) => anchor switch
    {
        AdAnchor.TopCenter => new(0.5f, 0),
        AdAnchor.TopRight => new(1, 0),
        AdAnchor.CenterLeft => new(0, 0.5f),
        AdAnchor.Centered => new(0.5f, 0.5f),
        AdAnchor.CenterRight => new(1, 0.5f),
        AdAnchor.BottomLeft => new(0, 1),
        AdAnchor.BottomCenter => new(0.5f, 1),
        AdAnchor.BottomRight => new(1, 1),
        _ => Vector2.Zero,
    };

    private void Change(string unitId, Action<Unit> change)
    {
        if (!units.TryGetValue(unitId, out Unit? unit))
            return;

        change(unit);
        unit.Picture?.Destroy();
        unit.Picture = null;
        if (!unit.IsLoaded || !unit.IsShown)
            return;

        unit.Picture = Scenes.Add(look.BuildInline(Format, AreaOf(unit), unit.Background, ReportClick));
        unit.Picture.KeepAcrossScenes();
        // Clearing the flag below keeps later redraws, such as those after a move, from paying
        // again for the same load.
        if (unit.IsUnpaid)
            MainThread.Post(() => ReportRevenue(unitId));
        unit.IsUnpaid = false;
    }

    /// <summary>In shares of the screen, which stay right when the window is resized.</summary>
    private Rect AreaOf(Unit unit)
    {
        // The screen in density-independent units is 360 wide at any window size, so a 320 wide
        // banner takes 320 / 360, about 0.89 of the width.
        Vector2 screen = Screen.Size / LocalMediation.Density;
        Vector2 size = (Format == AdsType.Banner ? BannerSize : MRECView.Size) / screen;
        if (unit.SpansScreen)
            size.X = 1;

        // An anchor divides the room that the ad leaves free: at BottomCenter a width of 0.89
        // leaves 0.11, half of which, 0.055, lies to the left. Without an anchor the corner is
        // taken as density-independent units.
        Vector2 corner = unit.Place.Anchor is { } anchor ? (Vector2.One - size) * RoomBefore(anchor) : unit.Place.Corner / screen;
        // The corner is measured from the top and the Rect from the bottom: a height of 0.08 at
        // the bottom has corner.Y 0.92, which gives 1 - 0.92 - 0.08 = 0.
        return new Rect(corner.X, 1 - corner.Y - size.Y, size.X, size.Y);
    }

    private sealed class Unit
    {
        public AdPlace Place { get; set; }

        public Color Background { get; set; }

        public bool SpansScreen { get; set; }

        public bool IsLoaded { get; set; }

        public bool IsShown { get; set; }

        public bool IsUnpaid { get; set; }

        public SceneObject? Picture { get; set; }
    }
}
