using System.Reflection;

namespace Hollowgate.Engine;

/// <summary>
/// Plays the clips of a controller and calls their events on the components of its own object. A frame only moves time on;
/// the pose is worked out when a renderer asks for it, so a run without a window never pays for one.
/// </summary>
[ExecutionOrder(BeforeOwners)]
public sealed class Animator : Component, IPose
{
    // An animator starts afresh when it is enabled, which must not wipe what its owner sets at the same moment.
    private const int BeforeOwners = -10_000;

    private readonly HashSet<int> raised = [];
    private readonly Dictionary<string, Action?> receiversByMethod = [];
    private Playhead playing;
    private Playhead fading;
    private float fadeLength;
    private float fadeLeft;
    private bool hasMoved;

    public AnimatorController? Controller { get; set; }

    /// <summary>The playback rate. At 0 the pose is held and no event fires.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip that is playing or fading in.</summary>
    public AnimationClip? Clip => playing.Clip;

    public int BoneCount => Controller?.Skeleton.Count ?? 0;

    /// <summary>The id of a parameter's name, the same in every run.</summary>
    public static int ParameterId(string name) => name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    public void SetBool(int id, bool value)
    {
        if (value)
            raised.Add(id);
        else
            raised.Remove(id);
    }

    public void WriteSkinning(Span<Matrix4x4> bones)
    {
        if (Controller is null)
            return;

        Span<BonePose> pose = stackalloc BonePose[BoneCount];
        if (Clip is null)
            Controller.Entry.Sample(0, pose);
        else
            playing.Sample(pose);

        if (fadeLeft > 0)
        {
            Span<BonePose> earlier = stackalloc BonePose[BoneCount];
            fading.Sample(earlier);
            for (var i = 0; i < pose.Length; i++)
                pose[i] = BonePose.Blend(pose[i], earlier[i], fadeLeft / fadeLength);
        }

        Controller.Skeleton.Skin(pose, bones);
    }

    internal static void AdvanceAll(float seconds)
    {
        foreach (var animator in Application.Current.Animators)
        {
            try
            {
                animator.Advance(seconds);
            }
            catch (Exception error)
            {
                Errors.Report($"Animating {animator} failed: {error}");
            }
        }
    }

    protected override void OnEnable()
    {
        raised.Clear();
        Application.Current.Animators.Add(this);
    }

    protected override void OnDisable()
    {
        Application.Current.Animators.Remove(this);
        (playing, fadeLeft, hasMoved) = (default, 0, false);
    }

    private void Advance(float seconds)
    {
        if (Controller is null)
            return;

        if (Clip is null)
            playing = new Playhead(Controller.Entry);
        if (Controller.Next(playing.Clip, raised) is { } transition)
            Take(transition);
        if (seconds <= 0 || Speed <= 0)
            return;

        // Fades ignore the speed: a slow-firing soldier should not take longer to raise its weapon.
        hasMoved = true;
        fadeLeft = MathF.Max(fadeLeft - seconds, 0);
        playing.Advance(seconds * Speed);

        // An event may deactivate the object, which clears the clip.
        while (Clip is not null && playing.TakeEvent() is { } method)
            ReceiversOf(method)?.Invoke();
    }

    private void Take(AnimationTransition transition)
    {
        // The old clip is held where it was left. If it had hardly faded in, the one before it is what is on screen.
        if (fadeLeft <= fadeLength / 2)
            fading = playing;
        playing = new Playhead(transition.To);
        fadeLeft = fadeLength = hasMoved ? transition.Fade : 0;
    }

    private Action? ReceiversOf(string name)
    {
        if (receiversByMethod.TryGetValue(name, out var receivers))
            return receivers;

        foreach (var component in Owner.Components)
        {
            if (component.GetType().GetMethod(name, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes) is { } method)
                receivers += method.CreateDelegate<Action>(component);
        }

        return receiversByMethod[name] = receivers;
    }
}
