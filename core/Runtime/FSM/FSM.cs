namespace Lumora.Core.Runtime.FSM;

/// <summary>A finite state machine whose states and events are integers. It has no clock: its owner drives it.</summary>
public class FSM(string name)
{
    private readonly Dictionary<int, FSMState> stateMap = [];
    private FSMState? currentState;
    private FSMState? previousState;

    public delegate void StateActionProcessor(FSMAction action);

    public string Name => name;

    /// <summary>The id of the current state, or 0 before the start.</summary>
    public int GetCurrentState() => currentState?.GetId() ?? 0;

    /// <summary>The id of the state before the current one, or 0 when there was none.</summary>
    public int GetPreviousState() => previousState?.GetId() ?? 0;

    /// <returns>The new state, or null when the id is taken.</returns>
    public FSMState? AddState(int id)
    {
        if (!stateMap.ContainsKey(id))
            return stateMap[id] = new FSMState(id, this);

        Log.Warning($"The FSM already contains: {id}");
        return null;
    }

    public void Start(int stateId)
    {
        if (stateMap.TryGetValue(stateId, out var state))
            ChangeToState(state);
        else
            Log.Warning($"The FSM doesn't contain: {stateId}");
    }

    public void SendEvent(int eventId)
    {
        if (ResolveTransition(eventId) is { } destination)
            ChangeToState(destination);
        else
            Log.Warning($"The current state has no transition for event {eventId}");
    }

    /// <summary>Where the event would lead from the current state, without going there.</summary>
    public FSMState? ResolveTransition(int eventId) => currentState?.GetTransition(eventId);

    public void ChangeToState(FSMState state)
    {
        if (currentState != null)
            ExitState(currentState);

        previousState = currentState;
        currentState = state;
        EnterState(state);
    }

    public void EnterState(FSMState state) => RunActions(state, StateActionType.OnEnter);

    public void ExitState(FSMState state) => RunActions(state, StateActionType.OnExit);

    public void Update(float dt) => RunActions(currentState, StateActionType.OnUpdate, dt);

    public void FixUpdate(float dt) => RunActions(currentState, StateActionType.OnFixUpdate, dt);

    public void Destroy() => RunActions(currentState, StateActionType.OnDestroy);

    private void RunActions(FSMState? state, StateActionType type, float dt = 0)
    {
        if (state == null)
            return;

        // An action that changes the state ends the run for the actions after it.
        var stateAtStart = currentState;
        var actions = state.GetActions();
        for (var i = 0; i < actions.Count && currentState == stateAtStart; i++)
            Run(actions[i], type, dt);
    }

    private static void Run(FSMAction action, StateActionType type, float dt)
    {
        switch (type)
        {
            case StateActionType.OnEnter:
                action.OnEnter();
                break;
            case StateActionType.OnExit:
                action.OnExit();
                break;
            case StateActionType.OnUpdate:
                action.OnUpdate(dt);
                break;
            case StateActionType.OnFixUpdate:
                action.OnFixUpdate(dt);
                break;
            case StateActionType.OnDestroy:
                action.OnDestroy();
                break;
        }
    }
}
