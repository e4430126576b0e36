using Hollowgate.Content.Props;
using Orvane;

namespace Hollowgate.Content.Battlefield;

/// <summary>Where the shop's display model stands, far from the field, filmed by a camera of its own.</summary>
public static class PreviewStage
{
    private const float ModelScale = ModelSoldierPreview.DisplayScale;

    private static readonly Vector3 Position = new(200, 0, 0);

    /// <summary>What the stage's camera sees, for the shop to show. Its background is transparent.</summary>
    public static CameraPicture Picture { get; } = new("Soldier preview", new Vector2(512));

    /// <summary>Builds the stage, hidden, and gives the match its references to it.</summary>
    internal static SceneObject Build(GameController match)
    {
        SceneObject stage = new SceneObject("Preview Stage", new Transform { LocalPosition = Position }).Inactive();
        stage.Add(new InputController());
        stage.AddChild(PlatformProps.Pad()).AllOnLayer(FieldLayers.Preview).Transform.LocalScale = new Vector3(ModelScale);

        SceneObject camera = stage.AddChild("Camera", new Vector3(0, 5.6f, -13));
        camera.Transform.LookAt(Position + new Vector3(0, 2.42f, 0));
        camera.Add(new Camera { FieldOfView = 27, Target = Picture, Layers = LayerMask.Of(FieldLayers.Preview) });

        match.modelSoldierIndex = stage;
        match.modelSoldierPreview = stage.Add(new ModelSoldierPreview());
        match.pointSpawnModel = stage.AddChild("Model", Vectors.Up * (FieldLayout.PlatformHeight * ModelScale)).Transform;
        return stage;
    }
}
