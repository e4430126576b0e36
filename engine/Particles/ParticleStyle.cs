namespace Hollowgate.Engine;

/// <summary>How a system's particles are born, move and fade. A style never changes, so copies of a template share it.</summary>
public sealed record ParticleStyle
{
    public ParticleLook Look { get; init; } = new();

    /// <summary>How many particles appear at once each time the system is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>The seconds after which a system that does not loop stops by itself.</summary>
    public float Duration { get; init; }

    public bool Loop { get; init; }

    /// <summary>The size of the box round the object that particles are born in.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Moves that box along the world's axes, whichever way the object is turned.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The way particles set off, in the object's axes.</summary>
    public Vector3 Direction { get; init; } = Vectors.Up;

    /// <summary>How far they stray from that: 0 is not at all, 1 is up to 45 degrees or so, and much more is any way.</summary>
    public float Scatter { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; below 0, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they slow down, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Particles move along with the object instead of staying behind in the world.</summary>
    public bool FollowsOwner { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Size { get; init; } = 1;

    /// <summary>In degrees.</summary>
    public Spread Roll { get; init; }

    /// <summary>In degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Factors on the size, evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Colours, evenly spaced from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>Room for everything that can be alive at once, with one burst overlapping the last.</summary>
    internal int Capacity => 2 * Burst + (int)MathF.Ceiling(Rate * Lifetime.Max) + 1;

    internal float SizeAt(float life)
    {
        (int from, int to, float share) = Between(SizeOverLife.Length, life);
        return float.Lerp(SizeOverLife[from], SizeOverLife[to], share);
    }

    internal Color ColorAt(float life)
    {
        (int from, int to, float share) = Between(ColorOverLife.Length, life);
        return Color.Lerp(ColorOverLife[from], ColorOverLife[to], share);
    }

    private static (int From, int To, float Share) Between(int keys, float life)
    {
        float place = life * (keys - 1);
        int from = (int)place;
        return (from, Math.Min(from + 1, keys - 1), place - from);
    }
}
