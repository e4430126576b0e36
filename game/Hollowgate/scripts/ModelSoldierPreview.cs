namespace Orvane;

/// <summary>The shop's turntable: it holds the display model and turns it about the vertical axis.</summary>
public sealed class ModelSoldierPreview : Component
{
    public const float DisplayScale = 2;

    private const float FacingTheCamera = 180;

    public SceneObject? modelRotate;

    private Vector3 vtRotate;

    /// <summary>Puts a model of this kind on show in place of the one before.</summary>
    public static void Display(SoldierType type)
    {
        GameController game = GameController.Instance;
        ObjectPool pool = GameManager.Instance.objectPool;
        if (game.curModelSoldier is { } previous)
            pool.DestroyModelSoldier(previous.type, previous.Owner);

        game.curModelSoldier = pool.InstantiateModelSoldier(type, game.pointSpawnModel.Position);
        if (game.curModelSoldier is not { } model)
            return;

        model.Transform.SetParent(game.pointSpawnModel, keepWorldPose: false);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalEulerAngles = new Vector3(0, FacingTheCamera, 0);
        model.Transform.LocalScale = new Vector3(DisplayScale);
        game.modelSoldierPreview.modelRotate = model.Owner;
        game.ShowModelSoldier();
    }

    public void Rotate(float value)
    {
        vtRotate.Y -= value;
        modelRotate?.Transform.LocalEulerAngles = vtRotate;
    }
}
