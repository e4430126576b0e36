namespace Hollowgate.Engine;

/// <summary>The state machine of an animator: each clip is a state, and the first transition that holds is taken.</summary>
public sealed class AnimatorController(Skeleton skeleton, AnimationClip entry)
{
    private readonly List<AnimationTransition> transitions = [];

    public Skeleton Skeleton { get; } = skeleton;

    /// <summary>The clip that an animator starts with.</summary>
    public AnimationClip Entry { get; } = entry;

    /// <summary>Adds a transition to <paramref name="to"/> from each of the clips in <paramref name="from"/>.</summary>
    public AnimatorController When(string parameter, bool value, AnimationClip[] from, AnimationClip to, float fade)
    {
        var id = Animator.ParameterId(parameter);
        transitions.AddRange(from.Select(clip => new AnimationTransition(clip, to, id, value, fade)));
        return this;
    }

    internal AnimationTransition? Next(AnimationClip current, HashSet<int> raised)
    {
        foreach (var transition in transitions)
        {
            if (transition.From == current && raised.Contains(transition.Parameter) == transition.Value)
                return transition;
        }

        return null;
    }
}
