namespace _0.MarunLib.Scripts.Machine;

/// <summary>One state of a <see cref="StateMachine"/>; it listens to events only while it is current.</summary>
public abstract class ZephState : Component
{
    public abstract void Init();

    public virtual void Enter() => AddListeners();

    public virtual void Exit() => RemoveListeners();

    protected override void OnDestroy() => RemoveListeners();

    protected virtual void AddListeners() { }

    protected virtual void RemoveListeners() { }

    public virtual void Reload() { }
}
