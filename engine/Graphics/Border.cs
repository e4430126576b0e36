namespace Hollowgate.Engine;

/// <summary>A width for each side of a rectangle.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public Border(float all)
        : this(all, all, all, all)
    {
    }
}
