/*
 * Checks what the object pool, the sprite collection and the vibration presets do when asked for a
 * kind they have no entry for: lookups give null, objects handed back are left alone, and no
 * haptic is played.
 */
using Orvane;

namespace Hollowgate.Tests.GameTests;

public sealed class RegistryTests
{
    [Fact]
    public void AKindWithoutATemplateGivesNothingAndOnlyAZombieIsLogged()
    {
        using var app = new TestApp();
        var registry = new ObjectPool();
        var stray = new SceneObject("Stray");
        Scenes.Add(stray);

        Assert.Null(registry.InstatiateBullet(BulletType.Ice, Vector3.Zero));
        Assert.Null(registry.InstantiateModelSoldier(SoldierType.Ice, Vector3.Zero));
        Assert.Null(registry.InstantiateEff(EffectType.smoke, Vector3.Zero));
        Assert.Null(registry.InstatiateZombie(ZombieType.Dog, Vector3.Zero));
        Assert.Null(new SpriteCollection().GetSoldierSprite(SoldierType.Ice));
        Assert.Null(new SpriteCollection().GetZombieSprite(ZombieType.Dog));
        // The stray object belongs to none of these kinds, so handing it back must leave it active
        // rather than switch it off.
        registry.DestroyBullet(BulletType.Ice, stray);
        registry.DestroyModelSoldier(SoldierType.Ice, stray);
        registry.DestroyEffect(EffectType.smoke, stray);
        registry.DestroyZombie(ZombieType.Dog, stray);

        Assert.True(stray.IsActive);
        // Dog is both requested and handed back, yet one log entry is expected in all; the other
        // kinds pass silently.
        Assert.Equal([(LogLevel.Error, "[ObjectPool] ZombieType Dog không tồn tại trong dictionary!")], app.Logged);
    }

    [Fact]
    public void OnlyAListedHapticPresetPlaysAndOnlyWhileVibrationIsOn()
    {
        using var game = new TestGame();
        var motor = new Motor();
        Services.Set<IHaptics>(motor);
        var presets = new VibrationData();
        presets.VibraUnits[VibraType.win] = new() { intensity = 1, sharpness = 0.5f, duration = 2, HapticTypes = HapticPreset.Knock };

        // Of the three calls this one alone may play: the next names a preset without an entry,
        // and the last comes after vibration has been switched off.
        presets.SetVibra(VibraType.win);
        presets.SetVibra(VibraType.all);
        GameManager.Instance.settingData.OnChangeVibra();
        presets.SetVibra(VibraType.win);

        Assert.Equal([(1f, 0.5f, 2f, HapticPreset.Knock)], motor.Played);
    }

    /// <summary>
    /// Records each call instead of vibrating, so the test can compare the exact values passed on.
    /// </summary>
    private sealed class Motor : IHaptics
    {
        public List<(float, float, float, HapticPreset)> Played { get; } = [];

        public void PlayContinuous(float intensity, float sharpness, float duration, HapticPreset fallback) =>
            Played.Add((intensity, sharpness, duration, fallback));
    }
}
