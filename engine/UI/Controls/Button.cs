namespace Hollowgate.Engine.UI;

/// <summary>
/// Clicks when a press begins and ends on a graphic of its object or below it. With all that is below it, it lightens under
/// the pointer, sinks when pressed and greys out when it is not interactable.
/// </summary>
public sealed class Button
    : InterfaceComponent, IHoverHandler, IPressHandler, IReleaseHandler, IClickHandler
{
    private const float HoverLight = 0.12f;
    private const float PressShade = 0.08f;
    private const float UnusableBrightness = 0.8f;
    private const float SinkDepth = 5;
    private const float SinkShare = 0.05f;

    /// <summary>A large button draws in by no more than this many units.</summary>
    private const float MostShrink = 18;

    private const float RiseSeconds = 0.12f;
    private const float GlowSeconds = 0.08f;

    private bool isHovered;
    private bool isPressed;
    private float glow;
    private float sink;

    public Hook Clicked { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Switch this off for a button that should not look like one, such as a backdrop that is tapped away.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>True when it is interactable and no canvas group above it says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (Transform? node = Transform; node is not null; node = node.Parent)
            {
                if (node.Owner.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    void IHoverHandler.OnHoverBegin(PointerEvent pointer) => isHovered = true;

    void IHoverHandler.OnHoverEnd(PointerEvent pointer) => isHovered = false;

    void IPressHandler.OnPress(PointerEvent pointer) => isPressed = IsUsable;

    void IReleaseHandler.OnRelease(PointerEvent pointer) => isPressed = false;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked.Invoke();
    }

    internal void Advance(float seconds)
    {
        // It goes down at once, so that even the shortest click is seen, and eases back.
        sink = isPressed && isHovered ? 1 : Math.Max(sink - seconds / RiseSeconds, 0);
        glow = Math.Clamp(glow + (isHovered && Interactable ? seconds : -seconds) / GlowSeconds, 0, 1);
    }

    internal void Apply(ref DrawContext context)
    {
        if (!ShowsState)
            return;

        // A button within a button, such as the price on a card, shows its own state.
        context.Brightness = Interactable ? 1 + glow * HoverLight * (1 - sink) - sink * PressShade : UnusableBrightness;
        context.Grey = Interactable ? context.Grey : 1;
        if (sink > 0)
        {
            Rect rect = RectTransform.Rect;
            float shrink = Math.Min(SinkShare, MostShrink / Math.Max(rect.Width, rect.Height));
            context.Sink *= Matrix3x2.CreateScale(1 - sink * shrink, RectTransform.LocalToScreen(rect.Center))
                * Matrix3x2.CreateTranslation(0, -sink * SinkDepth * Canvas.PixelsPerUnit);
        }
    }

    protected override void OnDisable() => (glow, sink) = (0, 0);
}
