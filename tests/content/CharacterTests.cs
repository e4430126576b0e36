/*
 * Plays the soldier and zombie models through their animations and measures the posed meshes, and
 * checks triangle counts, the plainer meshes and how copies of a zombie spread out. Play holds an
 * animator parameter for some seconds and returns the upper corner of the final pose, which
 * FarCorner computes from the mesh and its bones. Tests that play clips work on a copy of the
 * built model and need the app, whose Run moves the animation on. The events raised by the zombie
 * clips are caught by a component added to the copy.
 */
using Hollowgate.Content.Characters;
using Orvane;

namespace Hollowgate.Tests.ContentTests;

public sealed class CharacterTests : IDisposable
{
    private readonly TestApp app = new();

    public static TheoryData<SoldierType> Soldiers => [.. Enum.GetValues<SoldierType>()];

    public static TheoryData<ZombieType> Zombies => [.. Enum.GetValues<ZombieType>()];

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(Zombies))]
    public void AZombieStrikesOnceAPassThenSinksAndDiesOnce(ZombieType kind)
    {
        SceneObject model = ZombieModels.Build(kind).Copy();
        EventLog log = model.Add<EventLog>();
        Assert.InRange(Play(model, "ZomRun", 2).Y, 0.8f * ZombieModels.Height(kind), 1.2f * ZombieModels.Height(kind));

        // Two attack lengths give two passes, hence two pairs of events. The log is not cleared
        // after the run, so the running clip must raise none.
        Play(model, "ZomAttack", 2 * ZombieModels.AttackLength(kind));
        Assert.Equal(["start", "end", "start", "end"], log.Entries.Select(entry => entry.Name));
        Assert.True(log.Entries[1].Time - log.Entries[0].Time >= 0.15, "A physics step could miss the blow.");

        log.Entries.Clear();
        // The highest point of the pose has to be below the ground by the time the clip ends.
        Assert.True(Play(model, "ZomDie", 3).Y < 0, "It would pop out of sight.");
        Assert.Equal(["die"], log.Entries.Select(entry => entry.Name));
    }

    [Theory]
    [MemberData(nameof(Soldiers))]
    public void ASoldierFindsItsWayThroughEveryClipAndBackToRest(SoldierType kind)
    {
        SceneObject model = SoldierModels.Build(kind).Copy();
        Animator animator = model.Require<Animator>();
        var clips = new List<AnimationClip?>();
        // Idle comes first and last, so four entries must give three different clips, with the
        // first and the fourth the same.
        foreach (string parameter in (string[])["Idle", "Attack", "Run", "Idle"])
        {
            Assert.InRange(Play(model, parameter, 1.2f).Y, 0.9f * SoldierModels.Height, 1.3f * SoldierModels.Height);
            clips.Add(animator.Clip);
        }

        Assert.Equal(3, clips.Distinct().Count());
        Assert.Same(clips[0], clips[3]);
    }

    [Fact]
    public void EveryModelKeepsToTheTriangleBudget()
    {
        IEnumerable<Picture> portraits =
        [
            .. Enum.GetValues<SoldierType>().Select(Portraits.Soldier),
            .. Enum.GetValues<ZombieType>().Select(Portraits.Zombie),
        ];
        Assert.All(portraits.Cast<ModelPicture>(), portrait => Assert.InRange(portrait.Shot.Mesh.TriangleCount, 400, 900));
    }

    // The plainer mesh of a figure shown small must be the same figure: every part still there, on the same bones.
    [Fact]
    public void EveryFigureHasAPlainerMeshWithTheSameBonesAndShape()
    {
        IEnumerable<SceneObject> models =
        [
            .. Enum.GetValues<SoldierType>().Select(SoldierModels.Build),
            .. Enum.GetValues<ZombieType>().Select(ZombieModels.Build),
        ];
        Assert.All(models, model =>
        {
            MeshRenderer skin = model.GetInChildren<MeshRenderer>()!;
            (Mesh whole, Mesh plain) = (skin.Mesh!, skin.Distant!.Value);
            Assert.InRange(plain.TriangleCount, 0.55 * whole.TriangleCount, 0.9 * whole.TriangleCount);
            // Bones holds one index per vertex, so the distinct values are the bones in use. A
            // part lost from the plainer mesh would leave its bone out.
            Assert.Equal(whole.Bones!.Distinct().Order(), plain.Bones!.Distinct().Order());
            // Size and centre may each differ by a tenth of the whole figure's size, axis by axis.
            Vector3 slack = 0.1f * whole.Bounds.Size;
            Assert.True(Vector3.LessThanOrEqualAll(Vector3.Abs(plain.Bounds.Size - whole.Bounds.Size), slack), $"{plain.Bounds}");
            Assert.True(Vector3.LessThanOrEqualAll(Vector3.Abs(plain.Bounds.Center - whole.Bounds.Center), slack), $"{plain.Bounds}");
        });
    }

    [Fact]
    public void ZombiesSpawnedOnOnePointStandApartOutOfStepAndLeaveTheRulesAlone()
    {
        SceneObject template = ZombieModels.Build(ZombieType.Normal);
        // Seeding gives the check at the end a known state to compare with.
        Chance.Play.Reseed(7);
        SceneObject[] row = [.. Enumerable.Range(0, 5).Select(_ => template.Copy())];
        app.Run(2);

        // The copies' own positions stay on the shared point; only the drawn meshes beneath them
        // are moved apart.
        Assert.All(row, model => Assert.Equal(Vector3.Zero, model.Transform.Position));
        Vector3[] seen = [.. row.Select(model => model.GetInChildren<MeshRenderer>()!.Transform.Position)];
        float girth = 2 * ZombieModels.Radius(ZombieType.Normal) * ZombieFigure.FieldScale;
        // Every place is within a girth of itself, so a single match means that no other zombie is
        // that near.
        Assert.All(seen, place => Assert.Single(seen, other => Vector3.Distance(place, other) < girth));
        Assert.Distinct(row.Select(FarCorner));
        // The next value must be the first one of seed 7. Any draw made from this source by
        // copying or animating would have used that up.
        Assert.Equal(new RandomSource(7).Value(), Chance.Play.Value());
    }

    /// <summary>Holds a parameter for a while, and gives the upper corner of the box round the pose that it ends in.</summary>
    private Vector3 Play(SceneObject model, string parameter, float seconds)
    {
        Animator animator = model.Require<Animator>();
        animator.SetBool(Animator.ParameterId(parameter), true);
        app.Run(seconds);
        animator.SetBool(Animator.ParameterId(parameter), false);
        return FarCorner(model);
    }

    /// <summary>
    /// Moves each vertex by the one bone it hangs on and takes the maximum per axis, so the corner
    /// need not be a vertex. World scale is applied but not the renderer's position, which keeps
    /// heights relative to the figure and lets zombies standing apart be compared by pose.
    /// </summary>
    private static Vector3 FarCorner(SceneObject model)
    {
        MeshRenderer skin = model.GetInChildren<MeshRenderer>()!;
        var bones = new Matrix4x4[skin.Pose!.BoneCount];
        skin.Pose.WriteSkinning(bones);
        return skin.Mesh!.Positions
            .Select((position, i) => Vector3.Transform(position, bones[skin.Mesh.Bones![i]]) * skin.Transform.WorldScale)
            .Aggregate(Vector3.Max);
    }

    /// <summary>
    /// Receives the clip events through its method names, which must therefore match the names the
    /// clips call, and notes the game time of each.
    /// </summary>
    private sealed class EventLog : Component
    {
        public List<(string Name, double Time)> Entries { get; } = [];

        public void StartAttack() => Entries.Add(("start", Time.Now));

        public void EndAttack() => Entries.Add(("end", Time.Now));

        public void Die() => Entries.Add(("die", Time.Now));
    }
}
