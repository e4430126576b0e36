/*
 * Covers the life of pooled scene objects: taking copies of a template, returning them, limits,
 * notifications and the ways a pool is cleared. The constructor sets up an app, a manager and an
 * empty pool for a template with an Item on both its root and its child. Tests take copies with
 * FastInstantiate and return them with FastDestroy, then look at identity, at the cached count and
 * at the log. The last test covers the separate MemoryPool, which holds plain objects.
 */
using Lumora.Core.Runtime.Pool;

namespace Hollowgate.Tests.CoreTests;

public sealed class PoolTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly SceneObject template = new("Bullet");
    private readonly TemplatePoolManager manager;
    private readonly TemplatePool pool;

    /// <summary>
    /// The manager must be there before a pool is requested, since without one GetPool returns
    /// null. Passing true on this first request keeps the pool from being preloaded.
    /// </summary>
    public PoolTests()
    {
        template.AddChild("Tip").Add<Item>();
        manager = app.Add(new TemplatePoolManager());
        pool = TemplatePoolManager.GetPool(template.Add<Item>(), true)!;
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void CopiesAreReusedLastInFirstOutAtTheirNewPlace()
    {
        var holder = Scenes.Add(new SceneObject("Holder")).Transform;
        holder.Position = new Vector3(10, 0, 0);
        var first = pool.FastInstantiate(Vector3.UnitZ, Quaternion.Identity);
        var second = pool.FastInstantiate(Vector3.UnitZ, Quaternion.Identity, holder);
        Assert.True(first.IsActive);
        Assert.Null(first.Transform.Parent);
        // The position given is local to the parent: (0, 0, 1) under a holder at x = 10.
        Assert.Equal(new Vector3(10, 0, 1), second.Transform.Position);

        pool.FastDestroy(first);
        pool.FastDestroy(second);
        Assert.False(second.IsSwitchedOn);

        Assert.Same(second, pool.FastInstantiate(Vector3.UnitY, Quaternion.Identity));
        // No parent is passed here, so the reused copy remains under the holder and its new
        // position is again relative to it.
        Assert.Equal(new Vector3(10, 1, 0), second.Transform.Position);
        Assert.True(second.IsActive);
        Assert.Same(first, pool.FastInstantiate());
    }

    [Fact]
    public void APoolIsKeyedByItsTemplateAndOnlyItsFirstRequestDecidesThePreload()
    {
        // The pool exists already, so asking for a preload now changes nothing and the count below
        // stays 0. A new template with the same argument starts with 5 copies.
        Assert.Same(pool, TemplatePoolManager.GetPool(template, false));
        Assert.Equal((template.InstanceId, "Bullet_SceneSource", 0), (pool.ID, pool.Name, pool.Cached));
        Assert.Equal(5, TemplatePoolManager.GetPool(new SceneObject("Other"), false)!.Cached);
    }

    /// <summary>
    /// With a capacity of 1 the second return meets a full pool, where the copy could be taken for
    /// a surplus one and destroyed. With 0 the copy is kept all the same.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ReturningAnIdleCopyAgainDoesNothingEvenInAFullPool(int capacity)
    {
        pool.Capacity = capacity;
        var copy = pool.FastInstantiate();

        pool.FastDestroy(copy);
        pool.FastDestroy(copy);
        // Gives a deferred destruction the chance to happen before the copy is requested again.
        app.Step();

        Assert.Same(copy, pool.FastInstantiate());
        Assert.NotSame(copy, pool.FastInstantiate());
        pool.FastDestroy(copy);
        Assert.Equal(1, pool.Cached);
    }

    [Fact]
    public void CopiesBeyondTheCapacityAreDestroyedAndDestroyedIdleOnesSkipped()
    {
        pool.Capacity = 2;
        var copies = Stock(3);
        app.Step();
        Assert.Equal([false, false, true], copies.Select(copy => copy.IsDestroyed));

        // This copy was returned last among those kept, so it is next in line; the pool must log
        // it, skip it and go on to copies[0].
        copies[1].DestroyNow();
        Assert.Same(copies[0], pool.FastInstantiate());
        Assert.Equal(
            "The pool with the Bullet_SceneSource prefab contains null entry. Don't destroy cached items manually!",
            Assert.Single(app.Logged).Text);
    }

    [Theory]
    [InlineData(PoolItemNotificationType.None, false, false)]
    [InlineData(PoolItemNotificationType.Interface, true, false)]
    [InlineData(PoolItemNotificationType.SendMessage, true, false)]
    [InlineData(PoolItemNotificationType.BroadcastMessage, true, true)]
    public void ReusedCopiesAreToldWhileActiveAndNothingIsAllocated(PoolItemNotificationType kind, bool rootHears, bool childHears)
    {
        pool.NotificationType = kind;
        // Stock makes the copy and returns it, and the next call reuses it. One of each is
        // expected, so the first creation adds nothing to Taken, and the return is announced while
        // the copy is still active.
        var copy = Stock(1)[0];
        pool.FastInstantiate();

        Assert.Equal(
            [rootHears ? (1, 1) : (0, 0), childHears ? (1, 1) : (0, 0)],
            copy.GetAllInChildren<Item>().Select(item => (item.Taken, item.Returned)));

        // Fetched outside the measured lambda so that only the pool calls are counted.
        var key = template.Require<Item>();
        Assert.Equal(0, Allocations.InSteadyState(() =>
        {
            var item = TemplatePoolManager.GetPool(key, true)!.FastInstantiate<Item>(Vector3.One, Quaternion.Identity);
            TemplatePoolManager.GetPool(key, true)!.FastDestroy(item);
        }));
    }

    [Fact]
    public void SlowClearingDestroysOneCopyAFrameAndKeepsThePool()
    {
        // The routine destroys one idle copy per step, so after frame n exactly n of them are
        // gone.
        var copies = Stock(3);
        manager.StartRoutine(TemplatePoolManager.CoDestroyPoolSlowly());

        for (var frame = 1; frame <= copies.Length; frame++)
        {
            app.Step();
            Assert.Equal(frame, copies.Count(copy => copy.IsDestroyed));
        }

        Assert.Same(pool, TemplatePoolManager.GetPool(template));
    }

    [Fact]
    public void WithoutAManagerARequestLogsAnErrorAndTheNextManagerRegistersItsDescribedPoolsOnce()
    {
        manager.Owner.DestroyNow();
        Assert.Null(TemplatePoolManager.GetPool(template));
        Assert.Equal(LogLevel.Error, Assert.Single(app.Logged).Level);

        // Both descriptions share the ID 7; the first is registered and preloaded, the second only
        // causes the log message.
        TemplatePool Described() => new() { sourcePrefab = template, useCustomID = true, customID = 7, PreloadCount = 2 };
        var kept = Described();
        app.Add(new TemplatePoolManager { predefinedPools = [kept, Described()] });

        Assert.Same(kept, TemplatePoolManager.GetPool(7, null));
        Assert.Equal(2, kept.Cached);
        Assert.StartsWith("TemplatePoolManager has a several pools with the same ID.", app.Logged[^1].Text);
    }

    [Fact]
    public void DestroyingAPoolRemovesItsIdleCopiesButNotThoseInUse()
    {
        pool.ParentOnCache = true;
        // Taken before Stock runs, so the pool has one copy out and one idle when it is destroyed.
        var inUse = pool.FastInstantiate();
        var idle = Stock(1)[0];
        Assert.Same(manager.Transform, idle.Transform.Parent);

        TemplatePoolManager.DestroyPool(pool);

        Assert.Equal((true, false), (idle.IsDestroyed, inUse.IsDestroyed));
        Assert.NotSame(pool, TemplatePoolManager.GetPool(template));
    }

    /// <summary>
    /// The clip lasts 1.5 seconds but its copy is back only after 2, so the return does not follow
    /// the clip's exact length.
    /// </summary>
    [Theory]
    [InlineData("delay", 0.5f)]
    [InlineData("sound", 2)]
    [InlineData("particles", 1)]
    public void ADespawnerReturnsItsObjectOnEveryUse(string reason, float seconds)
    {
        const int Id = -5;
        var clip = new AudioClip("Hum", () => new float[AudioClip.SampleRate * 3 / 2]);
        template.Add(new AudioSource { Clip = clip, PlayOnEnable = true });
        template.Add<ParticleSystem>();
        template.Add(new PoolDespawner
        {
            targetPoolID = Id,
            delay = 0.5f,
            despawnDelayed = reason == "delay",
            despawnOnAudioSourceStop = reason == "sound",
            despawnOnParticlesDead = reason == "particles",
        });
        var own = TemplatePoolManager.GetPool(Id, template)!;
        own.NotificationType = PoolItemNotificationType.Interface;

        // The second round reuses the copy from the first, which shows that the despawner starts
        // afresh each time.
        for (var use = 0; use < 2; use++)
        {
            template.FastInstantiate(Id);
            Assert.Equal(seconds, app.RunUntil(() => own.Cached == 1), 0.1f);
        }
    }

    [Fact]
    public void AMemoryPoolResetsWhatItTakesBackAndGrowsWhenEmpty()
    {
        var items = new MemoryPool<Item>(1);
        // The pool holds a single item, so the second Get has to create one.
        var first = items.Get();
        Assert.NotSame(first, items.Get());

        first.Taken = 3;
        items.Free(first);

        Assert.Same(first, items.Get());
        Assert.Equal(0, first.Taken);
    }

    private SceneObject[] Stock(int count)
    {
        // All copies are taken before any is returned; otherwise the same copy would be handed out
        // again and again.
        SceneObject[] copies = [.. Enumerable.Range(0, count).Select(_ => pool.FastInstantiate())];
        Array.ForEach(copies, pool.FastDestroy);
        return copies;
    }

    /// <summary>Counts the notifications that it gets while it is active.</summary>
    private sealed class Item : Component, ITemplatePoolItem, IPoolable
    {
        internal int Taken;
        internal int Returned;

        public void OnFastInstantiate() => Taken += IsRunning ? 1 : 0;

        public void OnFastDestroy() => Returned += IsRunning ? 1 : 0;

        public void Reset() => Taken = 0;
    }
}
