/*
 * Opens on PlayGameEvent and hides on OnHomeEvent. BeginWave sets the full health, each
 * ZombieTakeDamage event lowers currentHp and marks the bar stale, and OnLateUpdate turns a
 * frame's damage into one movement of the bar.
 */
namespace Orvane;

/// <summary>The bar shown during a wave: its number, the gold it has dropped, and the health its zombies have left.</summary>
public sealed class IngamePanel : GamePanel
{
    private const float FillSeconds = 0.2f;

    public Label txWave = null!;
    public Label txGoldCollected = null!;
    public Image fill = null!;

    /// <summary>
    /// Set by damage and cleared at the end of the frame, so a frame without damage starts no
    /// tween.
    /// </summary>
    private bool isBarStale;

    public int maxHpWave { get; private set; }

    public int currentHp { get; private set; }

    public void Open()
    {
        Show();
        SetInfor();
    }

    public void Close() => Hide();

    public void SetInfor()
    {
        txWave.Text = $"Wave: {Profile.curWave}";
        SetGoldCollected(Game.totalCoinInWave);
    }

    public void SetGoldCollected(int amount) => txGoldCollected.Text = FormatNumber.FormatNumberInt(amount);

    /// <summary>
    /// Sets the divisor for the bar, so it has to run before the wave's first damage. The bar jumps
    /// to full without a tween.
    /// </summary>
    public void BeginWave(int totalHealth)
    {
        maxHpWave = currentHp = totalHealth;
        fill.FillAmount = 1;
    }

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<PlayGameEvent>(PlayGameCallBack);
        EventManager.Instance.AddListener<OnHomeEvent>(OnHome);
        EventManager.Instance.AddListener<ZombieTakeDamage>(ZombieTakeDamage);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<PlayGameEvent>(PlayGameCallBack);
        EventManager.Instance.RemoveListener<OnHomeEvent>(OnHome);
        EventManager.Instance.RemoveListener<ZombieTakeDamage>(ZombieTakeDamage);
    }

    // One blast hurts dozens of zombies in a frame, and one tween serves them all.
    protected override void OnLateUpdate()
    {
        // The cast keeps the fraction: 150 of 200 gives 0.75, where whole-number division would
        // give 0.
        if (isBarStale)
            fill.TweenFill((float)currentHp / maxHpWave, FillSeconds);
        isBarStale = false;
    }

    private void PlayGameCallBack(PlayGameEvent e) => Open();

    private void OnHome(OnHomeEvent e) => Hide();

    private void ZombieTakeDamage(ZombieTakeDamage e)
    {
        currentHp -= e.amount;
        isBarStale = true;
    }
}
