/*
 * Keeps one state current at a time. ChangeState gets the state component from GetState and
 * assigns it to CurrentState, whose setter leaves the switch to Transition. Setting null exits the
 * current state and leaves none.
 */
namespace _0.MarunLib.Scripts.Machine;

/// <summary>Switches between states that are components of its own object.</summary>
public class StateMachine : Component
{
    protected ZephState? _currentState;
    protected bool _inTransition;

    public virtual ZephState? CurrentState
    {
        get => _currentState;
        set => Transition(value);
    }

    public virtual T GetState<T>() where T : ZephState, new()
    {
        if (SceneObject.Get<T>() is { } existing)
            return existing;

        var state = SceneObject.Add(new T());
        // Init runs only for a state created here; one found on the object is returned as it is.
        state.Init();
        return state;
    }

    public virtual void ChangeState<T>() where T : ZephState, new() => CurrentState = GetState<T>();

    public bool IsInState<T>() where T : ZephState => _currentState is T;

    /// <summary>A change asked for from inside Exit or Enter is ignored.</summary>
    protected virtual void Transition(ZephState? value)
    {
        if (_currentState == value || _inTransition)
            return;

        _inTransition = true;
        // The finally block reopens the machine even if Exit or Enter throws; otherwise every
        // later change would be ignored.
        try
        {
            _currentState.OrNull()?.Exit();
            _currentState = value;
            value?.Enter();
        }
        finally
        {
            _inTransition = false;
        }
    }
}
