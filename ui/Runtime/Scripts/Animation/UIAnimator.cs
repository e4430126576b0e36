namespace Lumora.UI;

/// <summary>Runs the parts of an element's animations as tweens, on real time.</summary>
internal static class UIAnimator
{
    public static void Play(UIElement element, Anim anim, AnimationType kind, bool instantAction)
    {
        bool isIn = kind == AnimationType.In;
        foreach (AnimPart part in anim.EnabledParts)
        {
            part.Pose(element, isIn, instantAction ? 1 : 0);
            if (instantAction)
                continue;

            Tween tween = Tweens.Value(0, 1, part.duration, progress => part.Pose(element, isIn, progress))
                .For(element)
                .WithId(IdOf(element, part, kind))
                .Delayed(part.startDelay)
                .Unscaled()
                .OnStart(() => element.OnPartStart(part))
                .OnComplete(() => Finish(element, part, isIn));

            if (part.easeType == EaseType.AnimationCurve)
                tween.Eased(part.animationCurve);
            else
                tween.Eased(part.ease);
        }
    }

    /// <summary>Kills the tweens of one kind where they stand.</summary>
    public static void Stop(UIElement element, Anim anim, AnimationType kind)
    {
        foreach (AnimPart part in anim.Parts)
            Tweens.Kill(IdOf(element, part, kind));
    }

    private static void Finish(UIElement element, AnimPart part, bool isIn)
    {
        // A curve need not end on 1, and a tween's last step comes after the show has put the element at rest.
        if (isIn)
            part.Pose(element, isIn, 1);

        element.OnPartFinish(part);
    }

    private static string IdOf(UIElement element, AnimPart part, AnimationType kind) =>
        FormattableString.Invariant($"{element.Transform.InstanceId}{part.Name}{kind}");
}
