/*
 * Pins down how the event bus orders, repeats, changes and drops its listeners. Listeners A and B
 * append their letter to a shared string, and Raise clears that string, raises one Ping and
 * returns what was heard, so each expected text is a call order. Every test gets its own TestApp,
 * disposed afterwards.
 */
using Lumora.Core.Runtime.EventManager;

namespace Hollowgate.Tests.CoreTests;

public sealed class EventBusTests : IDisposable
{
    private readonly TestApp app = new();
    private string heard = "";

    /// <summary>
    /// Read anew on each use, so after a relaunch the tests talk to the instance that is current
    /// then.
    /// </summary>
    private static EventManager Bus => EventManager.Instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void ListenersOfTheExactClassAreCalledOnceInSubscriptionOrder()
    {
        Bus.AddListener<GameEvent>(_ => heard += "base");
        Bus.AddListener<Ping>(A);
        Bus.AddListener<Ping>(B);
        // Adding a listener twice changes neither its place nor the number of calls.
        Bus.AddListener<Ping>(A);
        Assert.Equal("ab", Raise());

        Bus.RemoveListener<Ping>(A);
        // The second removal has nothing to remove and must be harmless. Adding A again puts it
        // behind B.
        Bus.RemoveListener<Ping>(A);
        Bus.AddListener<Ping>(A);
        Assert.Equal("ba", Raise());

        Bus.RemoveListener<Ping>(A);
        Bus.RemoveListener<Ping>(B);
        Assert.Equal("", Raise());
        // The entry left is the GameEvent listener, which no Ping ever reached.
        Assert.Equal(1, Bus.DelegateLookupCount);
    }

    [Fact]
    public void ChangesMadeDuringARaiseTakeEffectFromTheNext()
    {
        Bus.AddListener<Ping>(_ =>
        {
            Bus.RemoveListener<Ping>(A);
            Bus.AddListener<Ping>(B);
        });
        Bus.AddListener<Ping>(A);

        // A is removed and B added before A's turn, yet this raise still follows the old list.
        Assert.Equal("a", Raise());
        Assert.Equal("b", Raise());
    }

    [Fact]
    public void AFailingListenerEndsTheRaiseAndReachesTheRaiser()
    {
        Bus.AddListener<Ping>(_ => throw new TimeoutException());
        Bus.AddListener<Ping>(A);

        Assert.Throws<TimeoutException>(Raise);
        Assert.Empty(heard);
    }

    [Fact]
    public void SubscriptionsEndWithRemoveAllAndWithTheApplication()
    {
        Bus.AddListener<Ping>(A);
        Bus.RemoveAllListener();
        Assert.Equal("", Raise());

        Bus.AddListener<Ping>(A);
        Assert.Equal("a", Raise());

        app.Launch(settings => new Application(settings));
        Assert.Equal("", Raise());
    }

    [Fact]
    public void RaisingAllocatesNothing()
    {
        var ping = new Ping();
        var calls = 0;
        Bus.AddListener<Ping>(_ => calls++);
        Bus.AddListener<Ping>(_ => calls++);

        // The event is created beforehand, so its own allocation is not counted.
        Assert.Equal(0, Allocations.InSteadyState(() => Bus.Raise(ping)));
        Assert.NotEqual(0, calls);
    }

    private string Raise()
    {
        heard = "";
        Bus.Raise(new Ping());
        return heard;
    }

    private void A(Ping e) => heard += "a";

    private void B(Ping e) => heard += "b";

    private sealed class Ping : GameEvent;
}
