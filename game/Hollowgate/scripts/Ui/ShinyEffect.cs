/// <summary>Sweeps a shine across its graphic, again and again while it is enabled.</summary>
public sealed class ShinyEffect : ShineEffect
{
    /// <summary>Seconds of one sweep.</summary>
    public float time;

    /// <summary>Seconds from one sweep to the next.</summary>
    public float timeRepeat;

    private float timer;

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer <= timeRepeat)
            return;

        timer = 0;
        Location = 0;
        Tweens.Value(0, 1, time, value => Location = Math.Clamp(value, 0, 1)).For(this);
    }
}
