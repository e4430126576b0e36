using Hollowgate.Content.Characters;
using Hollowgate.Content.Interface;
using Hollowgate.Content.Tables;
using Hollowgate.Content.Templates;
using Orvane;
using Orvane.Scripts;

namespace Hollowgate.Content;

/// <summary>The <see cref="GameManager"/> with its tables, registries and settings.</summary>
internal static class RootObject
{
    // The pool's templates hold a mesh of every figure, which takes a fifth of a second to make. The loading screen need
    // not wait for them, and the game scene needs them only once that screen has run its course. The meshes are made one
    // in each frame first: a frame counts for no more than a tenth of a second, so one long stall would hold up the
    // loading screen's timed steps by the rest.
    private const float PoolMadeAfterSeconds = 0.05f;

    public static SceneObject Build()
    {
        GameTables tables = GameTables.Shipped;
        var manager = new GameManager
        {
            gameConfig = new GameConfig { inter_capping = 60, inter_after_reward_time = 60 },
            settingData = new SettingData(),
            rawBuySlotData = tables.Slots,
            rawUpgradeBarrierData = tables.BarrierLevels,
            soldierData = tables.Soldiers,
            zombieData = tables.Zombies,
            rawUpgradePlatformData = tables.PlatformLevels,
            waveData = new WaveData { rawZombieSpawnData = tables.Waves },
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
        };
        CharacterDesign[] designs =
            [.. Enum.GetValues<SoldierType>().Select(SoldierModels.Design), .. Enum.GetValues<ZombieType>().Select(ZombieModels.Design)];
        MainThread.Post(() => MakeMeshes(0), PoolMadeAfterSeconds);
        return new SceneObject("GameManager").Add(manager).Owner;

        // Each call waits for the next frame, however long the last one took.
        void MakeMeshes(int first)
        {
            if (first == designs.Length)
            {
                MakePool(manager);
                return;
            }

            _ = designs[first].Mesh;
            MainThread.Post(() => MakeMeshes(first + 1));
        }
    }

    /// <summary>Gives the manager its pool, unless it has one already.</summary>
    public static void MakePool(GameManager manager) => manager.objectPool ??= TemplateRegistry.Build();
}
