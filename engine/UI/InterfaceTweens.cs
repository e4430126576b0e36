/*
 * Hands Tweens.To a getter and a setter for one property; the lambdas are static, so they capture
 * nothing and receive the component as an argument.
 */
namespace Hollowgate.Engine.UI;

/// <summary>Tweens of interface components.</summary>
public static class InterfaceTweens
{
    public static Tween TweenFill(this Image image, float goal, float seconds) =>
        Tweens.To(image, static i => i.FillAmount, static (i, value) => i.FillAmount = value, goal, seconds);

    public static Tween TweenPreferredWidth(this LayoutElement element, float goal, float seconds) =>
        Tweens.To(element, static e => e.PreferredWidth, static (e, value) => e.PreferredWidth = value, goal, seconds);
}
