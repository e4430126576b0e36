using Hollowgate.Content.Characters;
using Orvane;

namespace Hollowgate.Content.Templates;

/// <summary>Shows what happens to a zombie: it flinches at a hit, takes its status's colour and dies cleanly. Looks only.</summary>
internal sealed class ZombieReactions : Component
{
    private const float FlinchSeconds = 0.16f;
    private const float FlinchSquash = 0.14f;
    private const float SlightRadius = 0.5f;

    /// <summary>A horde that nobody has hurt yet should not be a wall of red bars.</summary>
    private const float UnhurtBarScale = 0.42f;

    /// <summary>A killing shot can also freeze, which holds the body upright for seconds: it shatters instead.</summary>
    private const float ShatterDelay = 0.25f;

    private static readonly Color Flash = new(2.1f, 1.9f, 1.9f, 1);
    private static readonly Color Chilled = new(0.7f, 1, 1.9f, 1);
    private static readonly Color Burning = new(1.45f, 0.85f, 0.6f, 1);
    private static readonly Color Poisoned = new(1.1f, 0.72f, 1.5f, 1);
    private static readonly Color Lifeless = new(0.72f, 0.68f, 0.84f, 1);

    private Vector3 skinScale;
    private int lastWounds;
    private float flinch;
    private float deadFor;

    public Zombie Zombie { get; set; } = null!;

    public ZombieFigure Figure { get; set; } = null!;

    public MeshRenderer Skin { get; set; } = null!;

    /// <summary>The parent of all status effects.</summary>
    public SceneObject Statuses { get; set; } = null!;

    public ParticleSystem Impact { get; set; } = null!;

    public ParticleSystem Shatter { get; set; } = null!;

    private Color StatusColor =>
        Zombie.hasDied && !Zombie.isFrozen ? Lifeless
        : Zombie.isBurningFire || Zombie.activeBurns > 0 ? Burning
        : Zombie.isPoisoned ? Poisoned
        : !Zombie.isStun && Zombie.moveSpeed < Zombie.data.speed ? Chilled
        : Color.White;

    protected override void OnWake() => skinScale = Skin.Transform.LocalScale;

    protected override void OnEnable()
    {
        (lastWounds, flinch, deadFor) = (0, 0, 0);
        Skin.Enabled = true;
        Statuses.SetActive(true);
    }

    protected override void OnLateUpdate()
    {
        int wounds = Zombie.maxHealth - Zombie.health;
        flinch = wounds > lastWounds ? 1 : MathF.Max(flinch - Time.Delta / FlinchSeconds, 0);
        if (wounds > lastWounds)
            Impact.Play();
        lastWounds = wounds;

        // A giant is under fire for long, and would be nothing but a white shudder.
        float felt = flinch * MathF.Min(SlightRadius / Figure.Radius, 1);
        float squash = FlinchSquash * felt;
        Skin.Color = Color.Lerp(StatusColor, Flash, felt * flinch);
        Skin.Transform.LocalScale = skinScale * new Vector3(1 + squash, 1 - squash, 1 + squash);
        Zombie.healthBar.Transform.LocalScale = new Vector3(wounds > 0 ? 1 + squash : UnhurtBarScale);
        Figure.IsRooted = Zombie.hasDied || Zombie.isFrozen || Zombie.isStun;
        if (Zombie.hasDied && Skin.Enabled)
            ShowDeath();
    }

    private void ShowDeath()
    {
        deadFor += Time.Delta;
        Figure.LeaveCrowd();
        Statuses.SetActive(Zombie.isFrozen && deadFor < ShatterDelay);
        if (!Zombie.isFrozen || deadFor < ShatterDelay)
            return;

        Skin.Enabled = false;
        Figure.HideShadow();
        Shatter.Play();
    }
}
