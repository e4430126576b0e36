using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>One kind of character. Its mesh and its clips are made when first needed, and every copy shares them.</summary>
internal abstract class CharacterDesign
{
    private const float GroundShade = 0.22f;

    // A little light of their own keeps characters ahead of the scenery, on their shaded side and at night.
    private const float Vividness = 0.16f;

    // Round parts with this share of their sides cannot be told from the whole ones by a crowd's far rows.
    private const float DistantDetail = 0.6f;

    // The plainer meshes are made one at a time from a second after the first figure, each in a frame that can spare the few
    // milliseconds, rather than all at once on the way to the first screen or in the middle of a wave.
    private const float DistantMadeAfterSeconds = 1;
    private const float DistantMadeApartSeconds = 0.05f;

    private static readonly AppLocal<int> DistantMeshesQueued = new();

    // A design serves every run in the process, and a run may end before its plainer mesh is made.
    private readonly AppLocal<bool> isDistantMeshQueued = new();

    public Mesh Mesh => field ??= Make(detail: 1);

    /// <summary>The same figure with fewer sides to its round parts, for where it is shown small.</summary>
    public Lazy<Mesh> DistantMesh => field ??= new(() => Make(DistantDetail));

    public AnimatorController Controller => field ??= BuildController();

    public virtual Physique Physique => Physique.Ordinary;

    /// <summary>The number of sides of hands and feet.</summary>
    protected virtual int Roundness => 6;

    /// <summary>Builds the animated object, whose one child holds everything that is seen.</summary>
    public SceneObject BuildModel(float shadowRadius)
    {
        QueueDistantMesh();
        var model = new SceneObject("Model");
        Animator animator = model.Add(new Animator { Controller = Controller });
        SceneObject body = model.AddChild("Body");
        body.Add(new BlobShadow { Radius = shadowRadius });

        SceneObject skin = body.AddChild("Skin");
        skin.Transform.LocalScale = new Vector3(Physique.Size);
        skin.Add(new MeshRenderer { Mesh = Mesh, Distant = DistantMesh, Pose = animator });
        return model;
    }

    private void QueueDistantMesh()
    {
        if (isDistantMeshQueued.Value || DistantMesh.IsValueCreated)
            return;

        isDistantMeshQueued.Value = true;
        float delay = DistantMadeAfterSeconds + DistantMadeApartSeconds * DistantMeshesQueued.Value++;
        MainThread.Post(() => _ = DistantMesh.Value, delay);
    }

    private Mesh Make(float detail) =>
        MeshBuilder.Make(pen => Draw(new Figure(pen.Smooth().Glow(Vividness), Physique, Roundness)), GroundShade, detail);

    protected abstract AnimatorController BuildController();

    protected abstract void Draw(Figure figure);
}
