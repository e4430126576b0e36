namespace Hollowgate.Engine.UI;

/// <summary>Tweens of interface components.</summary>
public static class InterfaceTweens
{
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector3 goal, float seconds) =>
        Tweens.To(rect, static r => r.AnchoredPosition3D, static (r, value) => r.AnchoredPosition3D = value, goal, seconds);

    public static Tween TweenAnchoredX(this RectTransform rect, float goal, float seconds) =>
        Tweens.To(rect, static r => r.AnchoredPosition.X, static (r, x) => r.AnchoredPosition = r.AnchoredPosition with { X = x },
            goal, seconds);

    public static Tween TweenAlpha(this CanvasGroup group, float goal, float seconds) =>
        Tweens.To(group, static g => g.Alpha, static (g, value) => g.Alpha = value, goal, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float goal, float seconds) =>
        Tweens.To(graphic, static g => g.Color.A, static (g, value) => g.Color = g.Color with { A = value }, goal, seconds);

    public static Tween TweenFill(this Image image, float goal, float seconds) =>
        Tweens.To(image, static i => i.FillAmount, static (i, value) => i.FillAmount = value, goal, seconds);

    public static Tween TweenPreferredWidth(this LayoutElement element, float goal, float seconds) =>
        Tweens.To(element, static e => e.PreferredWidth, static (e, value) => e.PreferredWidth = value, goal, seconds);
}
