/*
 * Covers camera shake, pooled effects and the sound switch. Each test starts something timed or
 * audible, lets frames pass where time matters, and looks at the state left behind.
 */
using Orvane;

namespace Hollowgate.Tests.GameTests;

public sealed class EffectAndSoundTests
{
    [Fact]
    public void ASecondShakeEndsTheFirstWhereItStandsAndComesToRestThere()
    {
        using var app = new TestApp();
        ShakeCamera shaker = app.Add(new ShakeCamera());
        List<string> ended = [];
        shaker.StartShake(1, 0.5f, end: () => ended.Add("first"));
        app.Step(5);
        // Five frames into a one second shake the camera is off its place, and the second shake
        // takes that spot as its resting point. The first shake's end callback is dropped, not
        // called early.
        Vector3 displaced = shaker.Transform.LocalPosition;
        Assert.InRange(displaced.Length(), 0.001f, 0.5f);

        shaker.StartShake(0.2f, 0.5f, end: () => ended.Add("second"));
        app.Run(2);

        Assert.Equal(["second"], ended);
        Assert.Equal(displaced, shaker.Transform.LocalPosition);
    }

    /// <summary>
    /// An effect that clears its particles is back after its 1 second; otherwise a fade of 0.5 is
    /// added.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1.5f)]
    public void AnEffectReturnsItselfAfterItsTimeAndItsFade(bool clearParticle, float seconds)
    {
        using var game = new TestBattle();
        ObjectPool pool = GameManager.Instance.objectPool;
        Effect template = pool.effectDict[EffectType.smoke];
        (template.clearParticle, template.waitToDestroyTime) = (clearParticle, 1);

        Effect effect = pool.InstantiateEff(EffectType.smoke, Vector3.Zero)!;
        effect.Transform.LocalScale = new Vector3(3);

        Assert.Equal(seconds, game.RunUntil(() => !effect.Owner.IsSwitchedOn), tolerance: 0.05f);
        // Getting the same instance proves it went back to the pool, and its scale of 3 must have
        // been reset.
        Assert.Same(effect, pool.InstantiateEff(EffectType.smoke, Vector3.Zero));
        Assert.Equal(Vector3.One, effect.Transform.LocalScale);
    }

    [Fact]
    public void TheSwitchesSilenceTheirOwnGroupAndOnlyKnownSoundsPlay()
    {
        using var game = new TestBattle();
        AudioManager audio = AudioManager.Instance;
        int played = 0;
        AudioSource.OneShots += (_, _, _) => played++;

        GameManager.Instance.settingData.ChangeSound();
        audio.PlaySound(SoundType.buttonClick);
        audio.PlaySound(SoundType.bearTrap);

        // Switching sound off sets the gain to 0 but does not stop playback, so one of the two
        // requests is still counted.
        Assert.Equal((0, 1), (audio._audioSource.Gain, played));
        Assert.True(audio._audioBG is { IsPlaying: true, Gain: > 0 });
    }
}
