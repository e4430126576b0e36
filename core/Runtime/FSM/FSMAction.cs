namespace Lumora.Core.Runtime.FSM;

/// <summary>Something a state does. Constructing one adds it to its state; derive and override what you need.</summary>
public class FSMAction
{
    private readonly FSMState owner;

    public FSMAction(FSMState owner)
    {
        this.owner = owner;
        owner.AddAction(this);
    }

    public FSMState GetOwner() => owner;

    public virtual void OnEnter() { }

    public virtual void OnUpdate(float dt) { }

    public virtual void OnFixUpdate(float dt) { }

    public virtual void OnExit() { }

    public virtual void OnDestroy() { }
}
