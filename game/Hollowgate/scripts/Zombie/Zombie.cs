/*
 * Carries a pooled zombie from spawn to death by handing each frame to its current state object.
 * Enabling it resets the last life and loads the table row, so each reuse starts afresh. When
 * TakeDamage empties the health, it switches to ZombieDieState, whose Enter calls Die for the
 * bookkeeping. The body stays until the death clip's event calls DestroyZombie, which hands it
 * back to the pool.
 */
namespace Orvane;

/// <summary>A pooled enemy: its life from spawn to death. Its walk and its status effects have files of their own.</summary>
public sealed partial class Zombie : Component
{
    public static readonly Vector2 BarSize = new(5.55f, 0.56f);

    public ZombieType type;
    public SpriteRenderer fill = null!;
    public SceneObject healthBar = null!;
    public Collider col = null!;
    public Animator anim = null!;
    public ZombieAnimEvent animEvent = null!;
    public ParticleSystem bloodSplatEffect = null!;
    public ParticleSystem bloodDieSplatEffect = null!;

    public RawZombie data = null!;
    public int maxHealth;
    public int health;
    public int damageZombie;
    public int coinDrop;
    /// <summary>
    /// Set once Die has done its bookkeeping, while isDead only looks at the health.
    /// </summary>
    public bool hasDied;
    public IZombieState? currentState;

    /// <summary>The class of the current state, for inspection.</summary>
    public string CurrentState = "";

    /// <summary>
    /// The table values without bonuses. Bonus works from these, so calling it twice does not
    /// compound.
    /// </summary>
    private int healthBase;
    private int damageBase;
    private int coinDropBase;
    private Vector2 originalFillSize;
    private float originalFillWidth;

    public bool isDead => health <= 0;

    /// <summary>The living zombie whose body this is, or none.</summary>
    public static Zombie? Living(Collider body) => body.Owner.Get<Zombie>() is { isDead: false } zombie ? zombie : null;

    /// <summary>Starts a new life from the zombie's table row.</summary>
    public void SetInfor()
    {
        // The enum value is the row index, so the table must keep the order of ZombieType.
        data = GameManager.Instance.zombieData.rawZombies[(int)type];
        maxHealth = health = healthBase = data.hp;
        attackRange = data.range;
        moveSpeed = data.speed;
        ChangeState(new ZombieRunState());
        animEvent.zombie = this;
        col.Enabled = true;
        damageZombie = damageBase = data.atk;
        coinDrop = coinDropBase = data.coinDrop;
        anim.Speed = 1;
        hasDied = false;
        ClearStatus();
        Hide(bloodSplatEffect, bloodDieSplatEffect);
        fill.Size = originalFillSize = BarSize;
        originalFillWidth = BarSize.X;
        healthBar.SetActive(true);
    }

    /// <summary>Applies the spawn row's bonuses, given as fractions, and fills the health up.</summary>
    public void Bonus(float hpPercent, float atkPercent, float goldPercent)
    {
        // The bonus fills the health up, which would bring a zombie killed in its first moments back as a target.
        if (hasDied)
            return;

        ApplyBonus(ref maxHealth, healthBase, hpPercent);
        ApplyBonus(ref damageZombie, damageBase, atkPercent);
        ApplyBonus(ref coinDrop, coinDropBase, goldPercent);
        health = maxHealth;
    }

    /// <summary>
    /// Takes health away and starts the death when none is left. The amount is held between 0 and
    /// the remaining health: 25 against 10 left deals and reports 10, and a negative amount deals 0
    /// and does not heal. Hits on a dead zombie are ignored.
    /// </summary>
    public void TakeDamage(int amount)
    {
        if (hasDied || isDead)
            return;

        int dealt = Math.Clamp(amount, 0, health);
        health -= dealt;
        UpdateHealthBar();
        EventManager.Instance.Raise(new ZombieTakeDamage(dealt));
        if (isDead)
        {
            // Takes the body out of collisions while the death clip plays.
            col.Enabled = false;
            ChangeState(new ZombieDieState());
        }
    }

    /// <summary>
    /// Does the once-only work of a death: frees the lane, pays the coins and checks for a win. It
    /// is reached through ZombieDieState.
    /// </summary>
    public void Die()
    {
        if (hasDied)
            return;

        hasDied = true;
        // A stun or freeze may have left the animation at 0, and the death clip has to play to
        // reach the event that returns the zombie to its pool.
        anim.Speed = 1;
        healthBar.SetActive(false);
        Show(bloodDieSplatEffect);
        // Ends the status routines before their effects are hidden, so none can show an effect or
        // restore a speed on the corpse. The death splat is left out of the list below and plays
        // on until DestroyZombie.
        StopAllRoutines();
        Hide(fireEffect, iceEffect, electronEffect, poisonEffect, electrocutedEffect, bloodSplatEffect);
        ZombieLaneManager.Instance.SetLaneOccupied(laneIndex, false);

        GameController match = GameController.Instance;
        // The zombie leaves the list and its coins are added before CheckWin, so the check for the
        // last zombie runs with both up to date.
        match.spawnZombie.allZombie.Remove(this);
        match.SetGoldInWave(coinDrop);
        match.CheckWin();
    }

    public void DestroyZombie()
    {
        Hide(bloodDieSplatEffect);
        GameManager.Instance.objectPool.DestroyZombie(type, Owner);
    }

    /// <summary>
    /// The old state leaves before the new one enters, so its animator flag is off before the next
    /// goes on. The field is set before Enter, which may itself act on the zombie.
    /// </summary>
    public void ChangeState(IZombieState newState)
    {
        currentState?.Exit(this);
        currentState = newState;
        CurrentState = newState.GetType().Name;
        newState.Enter(this);
    }

    public void PlayEffectBloodSplat() => Show(bloodSplatEffect);

    /// <summary>Holds the animation.</summary>
    public void Stop() => anim.Speed = 0;

    /// <summary>Lets the animation continue.</summary>
    public void Ctn() => anim.Speed = 1;

    protected override void OnEnable()
    {
        // Stops leftover routines and clears the old state first, so that SetInfor enters the run
        // state without an Exit from the last life.
        ResetZombie();
        SetInfor();
        EventManager.Instance.AddListener<FreezeBoosterEvent>(OnFreezeBoosterActivated);
    }

    protected override void OnDisable() => EventManager.Instance.RemoveListener<FreezeBoosterEvent>(OnFreezeBoosterActivated);

    protected override void OnUpdate() => currentState?.Update(this);

    private static void ApplyBonus(ref int targetValue, int baseValue, float percent) =>
        targetValue = baseValue + Share.Of(baseValue, percent);

    private static void Show(params ReadOnlySpan<ParticleSystem> effects)
    {
        foreach (ParticleSystem effect in effects)
        {
            effect.Owner.SetActive(true);
            effect.Play();
        }
    }

    private static void Hide(params ReadOnlySpan<ParticleSystem?> effects)
    {
        foreach (ParticleSystem? effect in effects)
        {
            effect?.Stop();
            effect?.Owner.SetActive(false);
        }
    }

    private void ResetZombie()
    {
        isAvoiding = false;
        currentState = null;
        // ZombieRunState does nothing without a target, so the zombie stands still until one is
        // assigned.
        target = null;
        Transform.Rotation = Quaternion.Identity;
        StopAllRoutines();
        hasDied = false;
    }

    /// <summary>
    /// Scales the width by the share of health left: 30 of 120 gives 0.25 × 5.55, about 1.39. The
    /// height stays the same.
    /// </summary>
    private void UpdateHealthBar() =>
        fill.Size = originalFillSize with { X = Math.Clamp((float)health / maxHealth, 0, 1) * originalFillWidth };
}
