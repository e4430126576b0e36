using Hollowgate.Engine.UI;
using Lumora.UI;

namespace Hollowgate.Content.Interface;

/// <summary>The full-screen layers that screens are built on, with the way each kind comes and goes.</summary>
public static class Panels
{
    private const float FadeSeconds = 0.16f;
    private const float PopSeconds = 0.32f;
    private const float DoubleClickSeconds = 0.3f;

    public static SceneObject AddLayer(this SceneObject parent, string name, int sortingOrder) =>
        parent.AddChild(NewLayer(name, sortingOrder));

    /// <summary>A canvas that fills the screen and takes the pointer.</summary>
    public static SceneObject NewLayer(string name, int sortingOrder)
    {
        var layer = new SceneObject(name, Place.Fill());
        layer.Add(new Canvas { SortingOrder = sortingOrder });
        layer.Add<Raycaster>();
        return layer;
    }

    /// <summary>A screen that fades in over the battlefield and leaves it open to touches.</summary>
    public static T AddOverlay<T>(this SceneObject root, Depth depth, bool startHidden)
        where T : BaseUI, new()
    {
        SceneObject layer = root.AddLayer(typeof(T).Name, (int)depth);
        layer.Add<CanvasGroup>();
        UIPanel panel = layer.Add(Fading(new UIPanel { useBackground = false, startHidden = startHidden }));
        return layer.Add(new T { uiPanel = panel });
    }

    /// <summary>A screen that starts hidden, fades in and covers everything under it.</summary>
    public static T AddPage<T>(this SceneObject root, Depth depth)
        where T : BaseUI, new()
    {
        T screen = root.AddOverlay<T>(depth, startHidden: true);
        screen.uiPanel.useBackground = true;
        root.Add(new PageGuard { Page = screen.uiPanel, Shield = root.AddGuard(screen, (int)depth - 2) });

        // The second half of a double click must not press the button that an opening page has just put under the pointer.
        SceneObject cover = root.AddGuard(screen, (int)depth + 1);
        screen.uiPanel.OnInAnimationsStart.Bind(() =>
        {
            cover.SetActive(true);
            Tweens.After(DoubleClickSeconds, () => cover.SetActive(false)).For(screen);
        });
        return screen;
    }

    /// <summary>A page that pops in with a slight overshoot.</summary>
    public static T AddPopup<T>(this SceneObject root, Depth depth)
        where T : BaseUI, new()
    {
        T screen = root.AddPage<T>(depth);
        var pop = screen.uiPanel.inAnimations.scale;
        (pop.enabled, pop.scale, pop.duration, pop.ease) = (true, new Vector3(0.7f), PopSeconds, Ease.OutBack);
        var shrink = screen.uiPanel.outAnimations.scale;
        (shrink.enabled, shrink.scale, shrink.duration, shrink.ease) = (true, new Vector3(0.92f), FadeSeconds, Ease.InQuad);
        return screen;
    }

    /// <summary>A navy panel with its title on a ribbon across the top edge.</summary>
    public static SceneObject AddDialog(this SceneObject screen, SvgPicture ribbon, string title, RectTransform place)
    {
        SceneObject dialog = screen.AddFrame(Frames.Panel, place, "Dialog");
        dialog.AddRibbon(ribbon, title, Place.Top(0, 22, 690, 160));
        return dialog;
    }

    /// <summary>The template of the dimming background that pages borrow.</summary>
    public static UIBackground AddDimming(this SceneObject root)
    {
        SceneObject layer = root.AddLayer("Dimming", 0);
        layer.Add<CanvasGroup>();
        return layer.Add(new UIBackground
        {
            canvas = layer.Require<Canvas>(),
            bgImg = layer.Add(new Image { Color = Inks.Dimming }),
            uiElement = layer.Add(Fading(new UIElement())),
        });
    }

    /// <summary>An invisible layer that swallows every touch while it is active.</summary>
    private static SceneObject AddGuard(this SceneObject root, BaseUI screen, int sortingOrder)
    {
        SceneObject guard = root.AddLayer($"{screen.Owner.Name} guard", sortingOrder);
        guard.Add<HitArea>();
        return guard.Inactive();
    }

    private static T Fading<T>(T element)
        where T : UIElement
    {
        element.inAnimations.fade.enabled = element.outAnimations.fade.enabled = true;
        element.inAnimations.fade.duration = element.outAnimations.fade.duration = FadeSeconds;
        return element;
    }
}
