namespace Hollowgate.Engine;

/// <summary>Something that an image, a sprite or a particle can show. The host turns it into pixels.</summary>
public abstract class Picture(string name, Vector2 size)
{
    public string Name { get; } = name;

    /// <summary>The picture's own width and height, in interface units.</summary>
    public Vector2 Size { get; } = size;

    public override string ToString() => Name;
}
