namespace Hollowgate.Engine.UI;

/// <summary>
/// The transform of an interface rectangle, placed by anchors in its parent's. A new one fills its parent; the parent of
/// the topmost is the screen, which is <see cref="Canvas.ReferenceSize"/> units large whatever its size in pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = Vector2.Zero;
    private Vector2 anchorMax = Vector2.One;
    private Vector2 pivot = new(0.5f);
    private Vector2 extraSize;
    private Vector3 anchoredPosition;
    private Vector2 anchorPoint;

    public RectTransform() => Arrange();

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point that is placed, and that the rectangle turns and scales about, as a share of its size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the area between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Change(ref extraSize, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition.AsVector2();
        set => AnchoredPosition3D = new Vector3(value, anchoredPosition.Z);
    }

    public Vector3 AnchoredPosition3D
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            Place(value + new Vector3(anchorPoint, 0));
        }
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The width and height. Setting it leaves the anchors and the pivot where they are.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => ExtraSize = value - ParentRect.Size * (anchorMax - anchorMin);
    }

    /// <summary>The upright rectangle around this one on the screen, in pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(ToScreen);

    /// <summary>The rectangle that the anchors lie in, in the parent's space.</summary>
    public Rect ParentRect => Parent is RectTransform parent ? parent.Rect : new Rect(Vector2.Zero, Canvas.ReferenceSize);

    /// <summary>From the rectangle's own space to screen pixels. The interface is flat: depth is dropped.</summary>
    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly Matrix4x4 m = ref WorldMatrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) * Matrix3x2.CreateScale(Canvas.PixelsPerUnit);
        }
    }

    /// <summary>A rectangle of a fixed size whose centre lies at an offset from one anchor.</summary>
    public static RectTransform At(Vector2 anchor, Vector2 offset, Vector2 size) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, ExtraSize = size, AnchoredPosition = offset };

    /// <summary>A rectangle that fills its parent but for a margin.</summary>
    public static RectTransform Inset(Border margin) => new()
    {
        ExtraSize = -new Vector2(margin.Left + margin.Right, margin.Bottom + margin.Top),
        AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2,
    };

    /// <summary>Finds a point of the screen in the rectangle's own space; fails when the rectangle is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 localPoint)
    {
        bool hasArea = Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal);
        localPoint = hasArea ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;
        return hasArea;
    }

    public Vector2 LocalToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, ToScreen);

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        TryScreenToLocal(screenPoint, out Vector2 local) && Rect.Contains(local);

    internal override Transform CreateCopy() => new RectTransform
    {
        AnchorMin = anchorMin,
        AnchorMax = anchorMax,
        Pivot = pivot,
        ExtraSize = extraSize,
        AnchoredPosition3D = anchoredPosition,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
    };

    private protected override void OnLocalPositionSet() => anchoredPosition = LocalPosition - new Vector3(anchorPoint, 0);

    private protected override void OnParentChanged() => Arrange();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Arrange();
    }

    private void Arrange()
    {
        Rect parent = ParentRect;
        Vector2 span = anchorMax - anchorMin;
        anchorPoint = parent.Min + parent.Size * (anchorMin + span * pivot);
        AnchoredPosition3D = anchoredPosition;

        Vector2 size = parent.Size * span + extraSize;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as RectTransform)?.Arrange();
    }
}
