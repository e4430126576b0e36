using Barrier = Orvane.Barrier;

namespace Hollowgate.Content.Battlefield;

/// <summary>Colours the barrier's bar by what is left, which shows even when soldiers hide its end, and blinks it at a blow.</summary>
internal sealed class BarrierGauge : Component
{
    private const float BlinkSeconds = 0.2f;
    private const float WornShare = 0.55f, FailingShare = 0.28f;

    private static readonly Color Sound = Color.Hex(0x5FDB4A), Worn = Color.Hex(0xFFC531), Failing = Color.Hex(0xFF4D4D);

    private int lastHealth;
    private float blink;

    public Barrier Barrier { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        blink = Barrier.currentHealth < lastHealth ? 1 : MathF.Max(blink - Time.Delta / BlinkSeconds, 0);
        lastHealth = Barrier.currentHealth;

        float share = (float)Barrier.currentHealth / Barrier.maxHealth;
        Color color = share > WornShare ? Sound : share > FailingShare ? Worn : Failing;
        Barrier.fill.Color = Color.Lerp(color, Color.White, 0.7f * blink);
    }
}
