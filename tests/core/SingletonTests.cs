/*
 * Checks which copy of a singleton component becomes the instance, how long it lasts and what
 * happens when none is alive. Each test puts recording components into scenes of a TestApp, steps
 * the application, and then reads the static Instance together with each copy's own call list.
 * Lasting stands for managers that survive a scene change and Passing for those that don't.
 */
using Lumora.Core.Runtime.Singleton;

namespace Hollowgate.Tests.CoreTests;

public sealed class SingletonTests
{
    [Fact]
    public void APersistentManagerOutlivesItsSceneAndLaterCopiesRemoveThemselves()
    {
        Lasting first = new(), late = new();
        using var app = new TestApp(SceneOf(first), SceneOf(late));

        Scenes.Load(1);
        app.Step(2);

        Assert.Same(first, Lasting.Instance);
        Assert.Equal(["init", "enable"], first.Calls);
        Assert.False(first.IsDestroyed);
        Assert.True(late.IsDestroyed);
        // The late copy is removed before it is initialised, so its Init side effects never
        // happen.
        Assert.DoesNotContain("init", late.Calls);
    }

    [Fact]
    public void AnOrdinaryManagerIsAStaleHandleUntilAnotherWakesAndIsGoneInTheNextApplication()
    {
        Passing first = new(), second = new();
        using var app = new TestApp(SceneOf(first), SceneOf());

        Scenes.Load(1);
        app.Step();
        Assert.Same(first, Passing.Instance);
        // Instance still returns the destroyed component here, so IsPresent is the check that
        // tells whether it is alive.
        Assert.False(Passing.IsPresent);

        app.Add(second);
        Assert.Same(second, Passing.Instance);
        Assert.Equal(["init", "enable"], second.Calls);

        // Launches a second application in the same process, where the static instance must not
        // carry over.
        app.Launch(settings => new Application(settings));
        Assert.Null(Passing.Instance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OfSeveralCopiesInAFreshSceneExactlyOneSurvivesWhicheverWakesFirst(bool lastWakesFirst)
    {
        // EarlyRiser has execution order -1 and so wakes before the other two, yet the first copy
        // must still win.
        Passing[] copies = [new(), new(), lastWakesFirst ? new EarlyRiser() : new Passing()];
        using var app = new TestApp(SceneOf(copies));
        app.Step();

        Assert.Same(copies[0], Passing.Instance);
        Assert.Equal([false, true, true], copies.Select(copy => copy.IsDestroyed));
        Assert.Equal([1, 0, 0], copies.Select(copy => copy.Calls.Count(call => call == "init")));
        Assert.Equal(LogLevel.Warning, Assert.Single(app.Logged).Level);
    }

    [Fact]
    public void WithNoLiveManagerTheStoredTemplateIsCopiedOrItsAbsenceLogged()
    {
        using var app = new TestApp();
        var name = typeof(Lasting).FullName;

        app.Add(new Summoner());
        Assert.False(Lasting.IsPresent);
        Assert.Equal($"Cannot find prefab of {name}! Put prefab of{name} into Resources folder", Assert.Single(app.Logged).Text);

        Resources.Add("Lasting", Holding(new Lasting()));
        app.Add(new Summoner());
        // The template's owner is called Manager, so the type name on this owner shows that a copy
        // was made and renamed.
        Assert.Equal(name, Lasting.Instance.Owner.Name);
        Assert.Equal(["init", "enable"], Lasting.Instance.Calls);
    }

    /// <summary>
    /// Select is lazy, so each enumeration wraps the same component instances in new scene objects,
    /// and the tests can keep references to them.
    /// </summary>
    private static SceneDefinition SceneOf(params Component[] components) => new("Scene", () => components.Select(Holding));

    private static SceneObject Holding(Component component) => new SceneObject("Manager").Add(component).Owner;

    private abstract class Recording<T> : Singleton<T> where T : Component
    {
        internal List<string> Calls { get; } = [];

        public override void Init() => Calls.Add("init");

        protected override void OnEnable() => Calls.Add("enable");
    }

    [Singleton("Lasting", true)]
    private sealed class Lasting : Recording<Lasting>;

    private class Passing : Recording<Passing>;

    [ExecutionOrder(-1)]
    private sealed class EarlyRiser : Passing;

    /// <summary>Wakes without being a live <see cref="Lasting"/> itself, the only way to find none.</summary>
    private sealed class Summoner : Recording<Lasting>;
}
