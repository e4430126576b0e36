using Lumora.Core.Runtime.Process;
using Lumora.Core.Runtime.Singleton;
using Lumora.RemoteConfig;
using Orvane.Scripts;
using Tavrin.Ads;

namespace Orvane;

/// <summary>The root object: it outlives every scene and holds the tables, the registries and the player's profile.</summary>
[Singleton("GameManager", true)]
public sealed partial class GameManager : SerializedSingleton<GameManager>
{
    public const int FrameRate = 60;

    public GameConfig gameConfig = null!;
    public MaterialCollection? materialCollection;
    public SettingData settingData = null!;
    public RawBuySlotData rawBuySlotData = null!;
    public RawUpgradeBarrierData rawUpgradeBarrierData = null!;
    public RawsoldierData soldierData = null!;
    public RawZombieData zombieData = null!;
    public RawUpgradePlatformData rawUpgradePlatformData = null!;
    public WaveData waveData = null!;
    public ObjectPool objectPool = null!;
    public SpriteCollection spriteCollection = null!;
    public RawAdsBonusRewardData adsBonusRewardData = null!;
    public RawAdsBreakData adsBreakData = null!;
    public RawBoosterData rawBoosterData = null!;
    public VibrationData vibrationData = null!;

    // These two stay unset on a surplus copy, which is destroyed without having been set up.
    public ProcessManager? ProcessManager { get; private set; }

    [NotCopied]
    public PlayerProfiles PlayerProfile { get; set; } = null!;

    public override void Init()
    {
        ProcessManager = new ProcessManager();
        InitPlayerProfile();
        Application.Current.TargetFrameRate = FrameRate;
        Log.Enabled = false;
    }

    public void GetRemoteConfig()
    {
        if (RemoteConfigManager.Instance.remoteConfigData.isGetRemoteConfig)
            gameConfig.GetRemoteConfig();
    }

    protected override void OnStart()
    {
        Application.Current.TargetFrameRate = FrameRate;
        EventManager.Instance.AddListener<AdsRevPaidEvent>(RevPaid);
    }

    protected override void OnUpdate() => ProcessManager?.UpdateProcesses(Time.Delta);

    /// <summary>
    /// The gold that a result screen holds for the wave that has just ended, from the wave's end until some way off the
    /// screen pays it; 0 at any other time.
    /// </summary>
    private static int UnpaidWaveGold => IsAResultUnpaid ? GameController.Instance.totalCoinInWave : 0;

    /// <summary>
    /// Saves the profile, counting the gold that a result screen still holds into the stored purse once. From a wave's end
    /// until its screen is left the profile holds the wave's result but not its gold, and the file must never keep the one
    /// without the other. The profile itself is left as it is: every way off the screen pays as before, once or twice, and
    /// saves what it paid. A kill after such a save keeps the result and its gold once.
    /// </summary>
    public void SaveWithUnpaidWaveGold() => PlayerProfile.Save(goldOwed: UnpaidWaveGold);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && PlayerProfile is not null)
            SaveWithUnpaidWaveGold();

        ProcessManager?.PauseProcesses(paused);
    }

    protected override void OnApplicationQuit()
    {
        // Only a result screen's buttons pay a wave's gold, and closing the game on one must not forfeit it.
        if (UIMainManager.IsPresent)
        {
            UIMainManager.Instance.winPanel.PayBeforeQuit();
            UIMainManager.Instance.losePanel.PayBeforeQuit();
        }

        PlayerProfile?.Save();
    }

    private static bool IsAResultUnpaid =>
        UIMainManager.IsPresent && (UIMainManager.Instance.winPanel.HoldsWaveGold || UIMainManager.Instance.losePanel.HoldsWaveGold);

    private void InitPlayerProfile() => PlayerProfile = new PlayerProfiles(
        lastBarrierLevel: rawUpgradeBarrierData.rawUpgradeBarriers.Count - 1,
        lastPlatformLevel: rawUpgradePlatformData.rawUpgradePlatforms.Count - 1);
}
