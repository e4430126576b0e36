namespace Hollowgate.Engine;

/// <summary>A square portrait of a model, with a dark outline and nothing behind it.</summary>
/// <param name="shoot">Sets the portrait up; not called until it is first shown.</param>
public sealed class ModelPicture(string name, Func<ModelShot> shoot) : Picture(name, new Vector2(Side))
{
    private const float Side = 256;

    public ModelShot Shot => field ??= shoot();
}
