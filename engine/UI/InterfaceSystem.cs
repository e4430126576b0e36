namespace Hollowgate.Engine.UI;

/// <summary>The interface of one application: what it shows, and what the pointer reaches.</summary>
public sealed class InterfaceSystem
{
    private readonly ShownGraphics shown = new();
    private readonly Painter painter = new();
    private readonly PointerRouter router = new();

    /// <summary>Whether a usable button lies under the pointer.</summary>
    public bool IsOverControl => router.IsOverControl;

    internal bool IsUnderPointer { get; private set; }

    internal ActiveSet<Canvas> Canvases { get; } = new();

    /// <summary>Everything to be drawn, from back to front. The list is valid until the next call.</summary>
    public ReadOnlySpan<DrawCommand> Draw()
    {
        painter.Clear();
        foreach (ref readonly ShownGraphic entry in shown.Gather(Canvases))
            painter.Paint(entry);

        return painter.Commands;
    }

    /// <summary>The graphic that a press at this point of the screen would land on.</summary>
    public Graphic? HitAt(Vector2 screenPoint) => HitAmong(shown.Gather(Canvases), screenPoint);

    /// <summary>
    /// A point of the screen, as near its middle as can be, where a tap reaches a control. There is none while the control
    /// is hidden, covered, scrolled out of view or a button that cannot be used.
    /// </summary>
    public Vector2? FindTapPoint(SceneObject control)
    {
        if (control.Transform is not RectTransform rect || control.Get<Button>() is { IsUsable: false })
            return null;

        ReadOnlySpan<ShownGraphic> graphics = shown.Gather(Canvases);
        ReadOnlySpan<float> shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];
        foreach (float y in shares)
        {
            foreach (float x in shares)
            {
                Vector2 point = rect.LocalToScreen(rect.Rect.Min + rect.Size * new Vector2(x, y));
                if (HitAmong(graphics, point) is { } hit && Reaches(hit.Owner, control))
                    return point;
            }
        }

        return null;
    }

    internal void RoutePointer(InputSystem input)
    {
        Graphic? hit = input.Pointer is { } pointer ? HitAt(pointer) : null;
        IsUnderPointer = hit is not null;
        router.Route(input, hit?.Owner);
    }

    /// <summary>Settles the layout and moves the controls that are shown.</summary>
    internal void Advance(float realSeconds) => shown.Gather(Canvases, realSeconds);

    internal static bool IsWithin(SceneObject? inner, SceneObject outer) =>
        inner is not null && (inner == outer || IsWithin(inner.Transform.Parent?.Owner, outer));

    /// <summary>A press bubbles up to the control unless a button inside the control takes it first.</summary>
    private static bool Reaches(SceneObject hit, SceneObject control) =>
        IsWithin(hit, control)
        && (PointerRouter.Nearest<IClickHandler>(hit) is not Component taker || IsWithin(control, taker.Owner));

    private static Graphic? HitAmong(ReadOnlySpan<ShownGraphic> graphics, Vector2 point)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
            return null;

        SceneObject? onlyUnder = Application.Current.Takeover?.Root;
        for (int i = graphics.Length - 1; i >= 0; i--)
        {
            if (graphics[i].IsHitAt(point) && (onlyUnder is null || IsWithin(graphics[i].Graphic.Owner, onlyUnder)))
                return graphics[i].Graphic;
        }

        return null;
    }
}
