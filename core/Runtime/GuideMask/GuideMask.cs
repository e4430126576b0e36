using Hollowgate.Engine.UI;

namespace Lumora.Core.Runtime.Tutorial;

/// <summary>For tutorials: covers its rectangle except for a target, and lets touches through only there.</summary>
public sealed class GuideMask : Graphic
{
    private RectTransform? target;
    private Rect hole;

    public GuideMask() => Color = Color.Black with { A = 0.7f };

    public void Play(RectTransform target)
    {
        this.target = target;
        Owner.SetActive(true);
        RefreshView();
    }

    public void Close() => Owner.SetActive(false);

    /// <summary>Moves the opening to where the target is now. Without a target there is no opening.</summary>
    public void RefreshView()
    {
        hole = default;
        if (target is not { IsDestroyed: false })
            return;

        Rect bounds = target.ScreenRect;
        if (RectTransform.TryScreenToLocal(bounds.Min, out Vector2 a) && RectTransform.TryScreenToLocal(bounds.Max, out Vector2 b))
            hole = Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b)).Intersected(RectTransform.Rect);
    }

    protected override void OnLateUpdate() => RefreshView();

    protected override bool Covers(Vector2 localPoint) => base.Covers(localPoint) && !hole.Contains(localPoint);

    protected override void Paint(Painter painter)
    {
        Rect all = RectTransform.Rect;
        if (!hole.HasArea())
        {
            painter.Fill(all);
            return;
        }

        painter.Fill(Rect.FromCorners(all.Min, all.Max with { Y = hole.Y }));
        painter.Fill(Rect.FromCorners(all.Min with { Y = hole.Max.Y }, all.Max));
        painter.Fill(Rect.FromCorners(hole.Min with { X = all.X }, hole.Max with { X = hole.X }));
        painter.Fill(Rect.FromCorners(hole.Min with { X = hole.Max.X }, hole.Max with { X = all.Max.X }));
    }
}
