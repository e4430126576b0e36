namespace Hollowgate.Content.Interface;

/// <summary>Keeps an object active exactly while some component runs, so that a screen's code need not know of it.</summary>
public sealed class Companion : Component
{
    public SceneObject Follower { get; set; } = null!;

    public Component Leader { get; set; } = null!;

    /// <summary>The follower's parent does the watching, as an inactive object could not wake itself.</summary>
    public static void Tie(SceneObject follower, Component leader) =>
        follower.Transform.Parent!.Owner.Add(new Companion { Follower = follower, Leader = leader });

    protected override void OnLateUpdate()
    {
        // A leader on the follower itself cannot run until it is shown, so its switch alone decides.
        bool shown = Leader.Owner == Follower ? Leader.Enabled : Leader.IsRunning;
        if (Follower.ActiveSelf != shown)
            Follower.SetActive(shown);
    }
}
