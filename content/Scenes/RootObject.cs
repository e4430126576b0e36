using Hollowgate.Content.Interface;
using Hollowgate.Content.Tables;
using Hollowgate.Content.Templates;
using Orvane;
using Orvane.Scripts;

namespace Hollowgate.Content;

/// <summary>The <see cref="GameManager"/> with its tables, registries and settings.</summary>
internal static class RootObject
{
    public static SceneObject Build()
    {
        GameTables tables = GameTables.Shipped;
        return new SceneObject("GameManager").Add(new GameManager
        {
            gameConfig = new GameConfig { inter_capping = 60, inter_after_reward_time = 60 },
            settingData = new SettingData(),
            rawBuySlotData = tables.Slots,
            rawUpgradeBarrierData = tables.BarrierLevels,
            soldierData = tables.Soldiers,
            zombieData = tables.Zombies,
            rawUpgradePlatformData = tables.PlatformLevels,
            waveData = new WaveData { rawZombieSpawnData = tables.Waves },
            objectPool = TemplateRegistry.Build(),
            spriteCollection = Sprites.Build(),
            adsBonusRewardData = tables.BreakGifts,
            adsBreakData = tables.RemovalRewards,
            rawBoosterData = tables.Boosters,
            vibrationData = new VibrationData
            {
                VibraUnits =
                {
                    [VibraType.all] = new() { intensity = 0.4f, sharpness = 0.5f, duration = 0.05f, HapticTypes = HapticPreset.Tap },
                    [VibraType.win] = new() { intensity = 0.8f, sharpness = 0.3f, duration = 0.3f, HapticTypes = HapticPreset.Thud },
                },
            },
        }).Owner;
    }
}
