/*
 * Checks how the animator chooses clips, fires their events and blends poses. The constructor
 * builds an owner with a model below it, which carries the animator and a listener, and a
 * controller that leads from standing to hitting or dying. Tests set parameters, run time forward
 * and then read what the listener heard or where PosedOrigin finds the only bone. The hit clip
 * moves that bone to X = 1, so its X shows how much of that clip is in the pose.
 */
namespace Hollowgate.Tests.EngineTests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly int Hit = Animator.ParameterId("Hit");
    private static readonly int Dead = Animator.ParameterId("Dead");

    private readonly TestApp app = new();
    private readonly AnimationClip stand = new(1, (_, _) => { });
    /// <summary>
    /// The events are listed out of time order on purpose, as they must fire by time: Open at 0,
    /// Close at 0.3.
    /// </summary>
    private readonly AnimationClip hit = new(0.5f, (_, pose) => pose[0].Offset = Vector3.UnitX, new(0.3f, "Close"), new(0, "Open"));
    /// <summary>
    /// The event sits exactly at the end of a clip that does not loop, where it could be missed or
    /// repeated.
    /// </summary>
    private readonly AnimationClip die = new(0.5f, (_, _) => { }, new AnimationEvent(0.5f, "Vanish")) { Loops = false };
    private readonly SceneObject owner = new("Owner");
    private readonly Animator animator;
    private readonly Listener listener;

    public AnimatorTests()
    {
        AnimatorController controller = new AnimatorController(new Skeleton(new Bone(Bone.NoParent, Vector3.Zero)), stand)
            .When("Dead", true, [stand, hit], die, fade: 0)
            .When("Hit", true, [stand], hit, fade: 0.2f);
        SceneObject model = owner.AddChild("Model");
        animator = model.Add(new Animator { Controller = controller });
        // Events find their methods by name on this component beside the animator, so Open, Close
        // and Vanish must match the names in the clips.
        listener = model.Add<Listener>();
        Scenes.Add(owner);
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1f, 0.01f, 120, "()()(")]
    [InlineData(12f, 0.1f, 1, "()()(")]
    [InlineData(0.5f, 0.1f, 7, "()")]
    [InlineData(0f, 0.1f, 20, "")]
    public void EachEventFiresOnceAPassInOrder(float speed, float frameTime, int frames, string expected)
    {
        animator.Speed = speed;
        animator.SetBool(Hit, true);
        app.Step(frames, frameTime);
        Assert.Equal(expected, string.Concat(listener.Heard));
    }

    [Fact]
    public void AClipThatDoesNotLoopFiresItsLastEventOnce()
    {
        animator.SetBool(Dead, true);
        app.Run(2);
        Assert.Equal(['x'], listener.Heard);
    }

    [Fact]
    public void ReactivationForgetsTheLastLifeButKeepsWhatTheOwnerSetsOnEnabling()
    {
        listener.Puppet = owner;
        animator.SetBool(Dead, true);
        app.RunUntil(() => !owner.IsSwitchedOn);

        // Added while the owner is off, so OnEnable runs when the owner is switched on and sets
        // Hit during that very activation.
        owner.Add(new Striker { Animator = animator });
        owner.SetActive(true);
        app.Step();

        Assert.Same(hit, animator.Clip);
        // Exactly 1 after one step: the first clip of a new life starts without the fade of 0.2.
        Assert.Equal(1, PosedOrigin().X);
    }

    [Fact]
    public void ATransitionCrossFadesAndSpeedZeroHoldsThePose()
    {
        // Gets the standing clip playing, so that there is a pose to fade from.
        app.Step();
        animator.SetBool(Hit, true);
        app.Run(0.1f);
        animator.Speed = 0;
        app.Run(1);
        // 0.1 of the 0.2 seconds of fade have passed, which is half way, and speed zero has held
        // the fade as well as the clip.
        Assert.Equal(0.5f, PosedOrigin().X, 0.01f);

        animator.Speed = 1;
        app.Run(0.15f);
        Assert.Equal(1, PosedOrigin().X);
    }

    [Fact]
    public void PlayingAndPosingAllocateNothing()
    {
        animator.SetBool(Hit, true);

        Assert.Equal(0, Allocations.InSteadyState(() =>
        {
            app.Step();
            PosedOrigin();
        }));
    }

    [Fact]
    public void ABoneTurnsAboutItsPivotAndFollowsItsParent()
    {
        var arm = new Skeleton(new Bone(Bone.NoParent, new(0, 2, 0)), new Bone(0, new(0, 1, 0)));
        BonePose raised = BonePose.Rest with { Rotation = Rotations.Euler(-90, 0, 0) };
        var matrices = new Matrix4x4[2];

        arm.Skin([raised, raised], matrices);

        // Pivots are in model space and the child turns first: the origin goes about (0, 1, 0) to
        // (0, 1, 1), then about the parent's (0, 2, 0) to (0, 3, 1).
        Vector3 hand = Vector3.Transform(Vector3.Zero, matrices[1]);
        Assert.Equal(0, Vector3.Distance(new(0, 3, 1), hand), 1e-5f);
    }

    private Vector3 PosedOrigin()
    {
        // On the stack, so that the allocation test counts the animator's work and not this
        // buffer.
        Span<Matrix4x4> bones = stackalloc Matrix4x4[animator.BoneCount];
        animator.WriteSkinning(bones);
        return bones[0].Translation;
    }

    private sealed class Listener : Component
    {
        /// <summary>
        /// Has room from the start, since a growing list would count as an allocation in the test
        /// that forbids them.
        /// </summary>
        public List<char> Heard { get; } = new(capacity: 64);

        public SceneObject? Puppet { get; set; }

        public void Open() => Heard.Add('(');

        public void Close() => Heard.Add(')');

        public void Vanish()
        {
            Heard.Add('x');
            Puppet?.SetActive(false);
        }
    }

    private sealed class Striker : Component
    {
        public Animator Animator { get; set; } = null!;

        protected override void OnEnable() => Animator.SetBool(Hit, true);
    }
}
