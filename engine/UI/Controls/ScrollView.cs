namespace Hollowgate.Engine.UI;

/// <summary>
/// A window onto a taller child, which is moved by dragging, by the wheel or by a thumb. The view pins its content to
/// its top and stretches it across; the content's height is its own affair.
/// </summary>
public sealed class ScrollView : ClipArea, IDragHandler, IWheelHandler
{
    /// <summary>A press must travel this many units to become a drag; anything less is still a click.</summary>
    private const float DragThreshold = 20;

    private const float WheelStep = 170;

    // The rates, per second, at which a glide slows down and at which the speed of a drag follows the finger.
    private const float FlingFriction = 3.5f;
    private const float WheelFriction = 16;
    private const float SpeedSmoothing = 25;

    private const float RestingSpeed = 5;
    private const float ShortestThumbShare = 0.1f;

    private Grip grip;
    private float offset;
    private float lastOffset;
    private float speed;
    private float friction;

    private enum Grip
    {
        None,
        Pressed,
        Content,
        Thumb,
    }

    public RectTransform Content { get; set; } = null!;

    /// <summary>
    /// Optional. It is sized and moved within its parent, the track, which must lie within the view to be dragged.
    /// </summary>
    public RectTransform? Thumb { get; set; }

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    [NotCopied]
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - offset / Range : 1;
        set
        {
            SettleContent();
            speed = 0;
            offset = Range * (1 - value);
            ShowOffset();
        }
    }

    bool IDragHandler.DragsThroughButtons => true;

    private float Length => RectTransform.Size.Y;

    private float Range => Math.Max(Content.Size.Y - Length, 0);

    private float ThumbShare => Range > 0 ? Math.Max(Length / (Length + Range), ShortestThumbShare) : 1;

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        speed = 0;
        grip = Range > 0 && Thumb is not null && Thumb.ContainsScreenPoint(pointer.Position) ? Grip.Thumb : Grip.Pressed;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        float moved = Rise(pointer.Delta);
        if (grip == Grip.Pressed)
        {
            moved = Rise(pointer.Position - pointer.PressPosition);
            if (Math.Abs(moved) < DragThreshold)
                return;

            grip = Grip.Content;
        }

        pointer.CancelClick();
        offset += grip == Grip.Thumb ? -moved * Range / Math.Max(Thumb!.ParentRect.Height * (1 - ThumbShare), 1) : moved;
        ShowOffset();
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => (grip, friction) = (Grip.None, FlingFriction);

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        if (grip != Grip.None)
            return;

        // A glide covers its speed divided by its friction, so each notch adds exactly one step.
        speed = (friction == WheelFriction ? speed : 0) - pointer.Wheel * WheelStep * WheelFriction;
        friction = WheelFriction;
    }

    internal void Advance(float seconds)
    {
        SettleContent();
        if (seconds > 0)
        {
            if (grip == Grip.Content)
                speed = float.Lerp((offset - lastOffset) / seconds, speed, MathF.Exp(-SpeedSmoothing * seconds));
            else if (speed != 0)
                Glide(seconds);

            lastOffset = offset;
        }

        ShowOffset();
    }

    private static float Rise(Vector2 pixels) => pixels.Y / Canvas.PixelsPerUnit;

    private void Glide(float seconds)
    {
        float slower = speed * MathF.Exp(-friction * seconds);
        offset += (speed - slower) / friction;
        speed = Math.Abs(slower) < RestingSpeed || offset < 0 || offset > Range ? 0 : slower;
    }

    private void SettleContent()
    {
        Content.AnchorMin = Vector2.UnitY;
        Content.AnchorMax = Vector2.One;
        Content.Pivot = new Vector2(0.5f, 1);
        Content.ExtraSize = Content.ExtraSize with { X = 0 };
        Content.Owner.Get<LayoutGroup>()?.Settle();
    }

    private void ShowOffset()
    {
        offset = Math.Clamp(offset, 0, Range);
        if (Content.AnchoredPosition != Vector2.UnitY * offset)
            Content.AnchoredPosition = Vector2.UnitY * offset;

        if (Thumb is null)
            return;

        float start = NormalizedPosition * (1 - ThumbShare);
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = start };
        Thumb.AnchorMax = Thumb.AnchorMax with { Y = start + ThumbShare };
    }
}
