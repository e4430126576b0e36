namespace Hollowgate.Engine.UI;

/// <summary>
/// A window onto a longer child, which is moved by dragging, by the wheel or by a thumb. The view pins its content to
/// its top (or its left edge) and stretches it across; the content's length is its own affair.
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

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>
    /// Optional. It is sized and moved within its parent, the track, which must lie within the view to be dragged.
    /// </summary>
    public RectTransform? Thumb { get; set; }

    /// <summary>(0, 1) shows the upper left of the content, (1, 0) its lower right.</summary>
    [NotCopied]
    public Vector2 NormalizedPosition
    {
        get => Axis == Axis.Vertical ? new Vector2(0, 1 - Progress) : new Vector2(Progress, 1);
        set
        {
            SettleContent();
            speed = 0;
            offset = Range * (Axis == Axis.Vertical ? 1 - value.Y : value.X);
            ShowOffset();
        }
    }

    [NotCopied]
    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    bool IDragHandler.DragsThroughButtons => true;

    /// <summary>The way that the content moves on the screen as the offset grows.</summary>
    private Vector2 Onward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private float Length => RectTransform.Size[(int)Axis];

    private float Range => Math.Max(Content.Size[(int)Axis] - Length, 0);

    private float Progress => Range > 0 ? offset / Range : 0;

    private float ThumbShare => Range > 0 ? Math.Max(Length / (Length + Range), ShortestThumbShare) : 1;

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        speed = 0;
        grip = Range > 0 && Thumb is not null && Thumb.ContainsScreenPoint(pointer.Position) ? Grip.Thumb : Grip.Pressed;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        float moved = Along(pointer.Delta);
        if (grip == Grip.Pressed)
        {
            moved = Along(pointer.Position - pointer.PressPosition);
            if (Math.Abs(moved) < DragThreshold)
                return;

            grip = Grip.Content;
        }

        pointer.CancelClick();
        offset += grip == Grip.Thumb ? -moved * Range / Math.Max(Thumb!.ParentRect.Size[(int)Axis] * (1 - ThumbShare), 1) : moved;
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

    private float Along(Vector2 pixels) => Vector2.Dot(pixels, Onward) / Canvas.PixelsPerUnit;

    private void Glide(float seconds)
    {
        float slower = speed * MathF.Exp(-friction * seconds);
        offset += (speed - slower) / friction;
        speed = Math.Abs(slower) < RestingSpeed || offset < 0 || offset > Range ? 0 : slower;
    }

    private void SettleContent()
    {
        bool isVertical = Axis == Axis.Vertical;
        Content.AnchorMin = isVertical ? Vector2.UnitY : Vector2.Zero;
        Content.AnchorMax = isVertical ? Vector2.One : Vector2.UnitY;
        Content.Pivot = isVertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        Content.SizeDelta *= Vector2.Abs(Onward);
        Content.Owner.Get<LayoutGroup>()?.Settle();
    }

    private void ShowOffset()
    {
        offset = Math.Clamp(offset, 0, Range);
        if (Content.AnchoredPosition != Onward * offset)
            Content.AnchoredPosition = Onward * offset;

        if (Thumb is null)
            return;

        float start = NormalizedPosition[(int)Axis] * (1 - ThumbShare);
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement((int)Axis, start);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement((int)Axis, start + ThumbShare);
    }
}
