namespace Orvane;

/// <summary>What the zombies attack: its hit points and their bar. The wave is lost when they run out.</summary>
public sealed class Barrier : Component
{
    public static readonly Vector2 BarSize = new(1.96f, 0.21f);

    public int maxHealth;
    public int currentHealth;
    public SpriteRenderer fill = null!;

    /// <summary>The whole bar, shown only during a wave.</summary>
    public SceneObject fillObj = null!;
    public Vector2 originalSize;
    public float originalWidth;
    public RawUpgradeBarrier data = null!;
    public int levelBarrier;

    public void UpdateHealthBar()
    {
        originalSize.X = originalWidth * Math.Clamp((float)currentHealth / maxHealth, 0, 1);
        fill.Size = originalSize;
    }

    public void TakeDamage(int damage)
    {
        // A blow may still land after the one that ended the wave.
        if (GameController.Instance.gameState != GameState.InGame)
            return;

        currentHealth = Math.Max(currentHealth - damage, 0);
        UpdateHealthBar();
        if (currentHealth == 0)
            Lose();
    }

    public void Lose()
    {
        EventManager.Instance.Raise(new LoseEvent());
        GameController.Instance.Lose();
        fillObj.SetActive(false);
    }

    /// <param name="value">Percent of the full hit points.</param>
    public void Heal(int value)
    {
        currentHealth = Math.Min(maxHealth, currentHealth + Share.Of(maxHealth, Share.FromPercent(value)));
        UpdateHealthBar();
    }

    /// <summary>There is nothing to reset: every wave's start refills the barrier.</summary>
    public void Reset()
    {
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<PlayGameEvent>(PlayGameCallBack);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<PlayGameEvent>(PlayGameCallBack);

    protected override void OnStart()
    {
        fillObj.SetActive(false);
        originalSize = BarSize;
        originalWidth = BarSize.X;
        Refill();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == BattleTags.ZombieAttack)
            TakeDamage(other.Owner.Require<ZombieAnimEvent>().zombie.damageZombie);
    }

    private void PlayGameCallBack(PlayGameEvent e)
    {
        fillObj.SetActive(true);
        Refill();
    }

    private void Refill()
    {
        levelBarrier = GameManager.Instance.PlayerProfile.levelBarrier;
        data = GameManager.Instance.rawUpgradeBarrierData.rawUpgradeBarriers[levelBarrier];
        maxHealth = currentHealth = data.Hp;
        UpdateHealthBar();
    }
}
