namespace Hollowgate.Content.Interface;

/// <summary>Shows or hides an object by whether some component runs, so that a screen's code need not know of it.</summary>
public sealed class Companion : Component
{
    public SceneObject Follower { get; set; } = null!;

    public Component Leader { get; set; } = null!;

    /// <summary>Whether the follower takes turns with the leader instead of appearing with it.</summary>
    public bool Alternates { get; set; }

    /// <summary>Keeps the follower active exactly while the leader runs.</summary>
    public static void Tie(SceneObject follower, Component leader) => Watch(follower, leader, alternates: false);

    /// <summary>Keeps the follower active exactly while the leader does not run.</summary>
    public static void Alternate(SceneObject follower, Component leader) => Watch(follower, leader, alternates: true);

    protected override void OnLateUpdate()
    {
        // A leader on the follower itself cannot run until it is shown, so its switch alone decides.
        bool leads = Leader.Owner == Follower ? Leader.Enabled : Leader.IsRunning;
        bool shown = leads != Alternates;
        if (Follower.IsSwitchedOn != shown)
            Follower.SetActive(shown);
    }

    // The follower's parent does the watching, as an inactive object could not wake itself.
    private static void Watch(SceneObject follower, Component leader, bool alternates) =>
        follower.Transform.Parent!.Owner.Add(new Companion { Follower = follower, Leader = leader, Alternates = alternates });
}
