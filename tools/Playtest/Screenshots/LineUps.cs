/*
 * Builds the two line-up shots. Reaching one destroys the scene that the run has opened and puts
 * up a stage of its own: a sky, an orthographic camera and one named model for each value of the
 * enum. Arrange first measures the rows, because the camera's size and the columns' spacing both
 * follow from their summed height, and then places them from the top of the picture down. The
 * stage is filled while still detached, added to the scene in one go, and then left to settle.
 */
using Hollowgate.Content.Characters;

namespace Hollowgate.Playtest.Screenshots;

/// <summary>All soldiers and all zombies, in named rows on a bare stage, each line-up to one scale.</summary>
internal static class LineUps
{
    private const int Columns = 3;
    private const float Pitch = 14;

    /// <summary>Nearly facing the camera, which shows both the face and what the hands hold.</summary>
    private const float Yaw = 152;

    private const float NameSize = 0.36f;
    private const float RoomForName = 1.4f;
    private const float Margin = 0.4f;
    private const float CameraDistance = 100;

    private static readonly Color Backdrop = Color.Hex(0x8FA6C4);

    public static Shot[] All =>
    [
        new("lineup-soldiers", new(), play => Arrange<SoldierType>(play, SoldierModels.Build, _ => SoldierModels.Height)),
        new("lineup-zombies", new(), play => Arrange<ZombieType>(play, ZombieModels.Build, ZombieModels.Height)),
    ];

    private static void Arrange<TKind>(Director play, Func<TKind, SceneObject> build, Func<TKind, float> heightOf)
        where TKind : struct, Enum
    {
        foreach (SceneObject root in Scenes.Roots)
            root.Destroy();

        // Shortest first, so the tallest kinds end up in the lowest, nearest row. Seven kinds
        // would make rows of 3, 3 and 1. Kinds of equal height, such as the soldiers, keep the
        // order of their enum values.
        TKind[][] rows = [.. Enum.GetValues<TKind>().OrderBy(heightOf).Chunk(Columns)];
        float height = rows.Sum(row => row.Max(heightOf) + RoomForName) + 2 * Margin;
        float width = height * Screen.Size.X / Screen.Size.Y - 2 * Margin;
        Quaternion view = Rotations.Euler(Pitch, 0, 0);

        var stage = new SceneObject("Line-up");
        stage.Add(new Atmosphere());
        // The offset is turned by the same rotation as the camera, so the stage's origin stays in
        // the middle of the picture. The projection is orthographic, so the distance does not
        // change any size.
        SceneObject camera = stage.AddChild("Camera", Vector3.Transform(new Vector3(0, 0, -CameraDistance), view));
        camera.Transform.LocalRotation = view;
        camera.Add(new Camera { Orthographic = true, HalfHeight = height / 2, ClearColor = Backdrop });

        float top = height / 2 - Margin;
        foreach (TKind[] row in rows)
        {
            // All stand on one ground, for their shadows' sake: a higher row is a farther one.
            float feet = top - row.Max(heightOf) - RoomForName * 0.4f;
            // Seen from a pitch of 14 degrees, a point on the ground rises in the picture by sin
            // 14° ≈ 0.24 of its depth. To appear 1 unit higher, a row must therefore stand about
            // 4.1 units farther back.
            float depth = feet / MathF.Sin(float.DegreesToRadians(Pitch));
            foreach ((int column, TKind kind) in row.Index())
            {
                // Centres each model in an equal share of the width: three in a row stand at -1/3,
                // 0 and 1/3 of it, and one alone stands at 0.
                SceneObject place = stage.AddChild($"{kind}", new Vector3(((column + 0.5f) / row.Length - 0.5f) * width, 0, depth));
                SceneObject model = place.AddChild(build(kind));
                model.Transform.LocalEulerAngles = new Vector3(0, Yaw, 0);
                model.Get<ZombieFigure>()?.Enabled = false;
                HoldStill(model);
                SceneObject name = place.AddChild("Name", -Vectors.Up * (RoomForName * 0.42f));
                name.Transform.LocalRotation = view;
                name.Add(new WorldText { Text = $"{kind}", Size = NameSize });
            }

            top -= row.Max(heightOf) + RoomForName;
        }

        Scenes.Add(stage);
        play.Settle();
    }

    // In the first pose of its clip, where nobody blinks or looks away.
    private static void HoldStill(SceneObject model)
    {
        Animator animator = model.Require<Animator>();
        AnimatorController moving = animator.Controller!;
        var still = new AnimationClip(1, (_, pose) => moving.Entry.Sample(0, pose));
        animator.Controller = new AnimatorController(moving.Skeleton, still);
    }
}
