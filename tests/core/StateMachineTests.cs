/*
 * Tests a state machine with two states, idle (1) and busy (2), joined by the event Go. Recorder
 * actions append each callback to one shared list, so a single comparison checks both which
 * callbacks ran and their order. The second test feeds in mistaken calls and compares the logged
 * messages, then looks at the state that remains.
 */
using Lumora.Core.Runtime.FSM;

namespace Hollowgate.Tests.CoreTests;

public sealed class StateMachineTests : IDisposable
{
    private const int Go = 7;

    private readonly TestApp app = new();
    private readonly FSM machine = new("Test");
    private readonly List<string> calls = [];
    private readonly FSMState idle;
    private readonly FSMState busy;

    public StateMachineTests()
    {
        idle = machine.AddState(1)!;
        busy = machine.AddState(2)!;
        idle.AddTransition(Go, busy);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void AnActionThatChangesTheStateEndsTheRunForTheActionsAfterIt()
    {
        // Constructing an action registers it with the state it is given, so the objects
        // themselves can be discarded.
        _ = new Recorder(idle, "a", calls, sendOnEnter: Go);
        _ = new Recorder(idle, "b", calls);
        _ = new Recorder(busy, "c", calls);
        // The machine has not started, so this update must leave no entry in the list.
        machine.Update(1);

        machine.Start(1);
        machine.Update(1);
        machine.FixUpdate(2);
        machine.Destroy();

        // Entering a sends Go at once, so idle exits with both its actions and b is never entered.
        // Only busy's action c sees the updates and the destroy.
        Assert.Equal(["a enter", "a exit", "b exit", "c enter", "c update 1", "c step 2", "c destroy"], calls);
        Assert.Equal((2, 1), (machine.GetCurrentState(), machine.GetPreviousState()));
    }

    [Fact]
    public void MistakesAreLoggedAndLeaveTheMachineAsItWas()
    {
        var action = new FSMAction(idle);
        machine.Start(1);

        Assert.Null(machine.AddState(1));
        machine.Start(9);
        machine.SendEvent(8);
        idle.AddTransition(Go, idle);
        idle.AddAction(action);
        busy.AddAction(action);

        Assert.Equal(
            [
                "The FSM already contains: 1",
                "The FSM doesn't contain: 9",
                "The current state has no transition for event 8",
                "state 1 already contains transition for 7",
                $"This state already contains {action}",
                $"This state doesn't own {action}",
            ],
            app.Logged.Select(line => line.Text));
        // A previous state of 0 means that no transition has taken place yet.
        Assert.Equal((1, 0), (machine.GetCurrentState(), machine.GetPreviousState()));
        // Go still leads to busy, so the rejected second transition did not overwrite the first.
        Assert.Same(busy, machine.ResolveTransition(Go));
        // busy had no actions before, so its 1 records that an action owned by idle is listed
        // there even though a message is logged.
        Assert.Equal((1, 1), (idle.GetActions().Count, busy.GetActions().Count));
    }

    private sealed class Recorder(FSMState state, string name, List<string> calls, int? sendOnEnter = null) : FSMAction(state)
    {
        public override void OnEnter()
        {
            calls.Add($"{name} enter");
            if (sendOnEnter is { } eventId)
                GetOwner().SendEvent(eventId);
        }

        public override void OnUpdate(float dt) => calls.Add($"{name} update {dt}");

        public override void OnFixUpdate(float dt) => calls.Add($"{name} step {dt}");

        public override void OnExit() => calls.Add($"{name} exit");

        public override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
