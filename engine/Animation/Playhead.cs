namespace Hollowgate.Engine;

/// <summary>A position in a clip, which knows the events that it has passed but not yet handed out.</summary>
internal struct Playhead
{
    private int nextEvent;

    public Playhead(AnimationClip clip)
    {
        Clip = clip;
        Time = clip.StartsAnywhere ? Chance.Looks.Range(0f, clip.Length) : 0;
        while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Time < Time)
            nextEvent++;
    }

    public AnimationClip Clip { get; }

    public float Time { get; private set; }

    public void Advance(float seconds) => Time = Clip.Loops ? Time + seconds : MathF.Min(Time + seconds, Clip.Length);

    /// <summary>The method of the earliest event that is due, or null when there is none left.</summary>
    public string? TakeEvent()
    {
        var events = Clip.Events;
        while (nextEvent == events.Length && Clip.Loops && Time >= Clip.Length)
            (Time, nextEvent) = (Time - Clip.Length, 0);

        return nextEvent < events.Length && events[nextEvent].Time <= Time ? events[nextEvent++].Method : null;
    }

    public readonly void Sample(Span<BonePose> pose) => Clip.Sample(Clip.Loops ? Time % Clip.Length : Time, pose);
}
