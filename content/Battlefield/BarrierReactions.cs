using Barrier = Orvane.Barrier;

namespace Hollowgate.Content.Battlefield;

/// <summary>
/// Shows what happens to the barrier: its bar blinks at a blow and takes a colour for what is left, and the last blow raises dust.
/// </summary>
internal sealed class BarrierReactions : Component
{
    private const float BlinkSeconds = 0.2f;
    private const float BlinkWhiteness = 0.7f;
    private const float WornShare = 0.55f, FailingShare = 0.28f;

    private static readonly Color Sound = Color.Hex(0x5FDB4A), Worn = Color.Hex(0xFFC531), Failing = Color.Hex(0xFF4D4D);

    private int lastHealth;
    private float blink;

    public Barrier Barrier { get; set; } = null!;

    public ParticleSystem Collapse { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        bool isHit = Barrier.currentHealth < lastHealth;
        if (isHit && Barrier.currentHealth == 0)
            Collapse.Play();
        blink = isHit ? 1 : MathF.Max(blink - Time.Delta / BlinkSeconds, 0);
        lastHealth = Barrier.currentHealth;

        float share = (float)Barrier.currentHealth / Barrier.maxHealth;
        Color color = share > WornShare ? Sound : share > FailingShare ? Worn : Failing;
        Barrier.fill.Color = Color.Lerp(color, Color.White, BlinkWhiteness * blink);
    }
}
