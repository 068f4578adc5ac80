/*
 * Passes update calls to the current state and swaps it on request. ChangeState refuses null, the
 * current state and a state that will not be entered, logging each refusal; otherwise Enter runs
 * the old state's exit, the new one's entry and then StateChanged.
 */
namespace BM.Systems.FSM;

/// <summary>Holds one current state. A change asked for during an exit or an entry runs at once, nested.</summary>
public class StateMachine<T> where T : class, IState
{
    public StateMachine()
    {
    }

    /// <summary>
    /// The first state is entered during construction, before anyone can subscribe to StateChanged.
    /// </summary>
    public StateMachine(T initialState) => ChangeState(initialState);

    public event Action<T>? StateChanged;

    public T? CurrentState { get; private set; }

    public T? PreviousState { get; private set; }

    public bool IsTransitioning { get; private set; }

    public void ChangeState(T? nextState)
    {
        if (nextState is null)
            Log.Error(StateMachineMessages.Exceptions.TARGET_STATE_IS_NULL);
        else if (nextState == CurrentState)
            Log.Warning(StateMachineMessages.Alerts.CHANGE_TO_CURRENT_STATE);
        else if (!nextState.CanEnterState)
            Log.Warning(StateMachineMessages.Alerts.TARGET_STATE_NOT_ACCEPTING_REQUEST);
        else
            Enter(nextState);
    }

    /// <summary>Runs the current state's exit. It stays current.</summary>
    public void StopCurrentState() => CurrentState?.ExitState();

    public void Update(float dt) => CurrentState?.UpdateState(dt);

    public void LateUpdate(float dt) => CurrentState?.LateUpdateState(dt);

    public void FixedUpdate(float dt) => CurrentState?.FixedUpdateState(dt);

    void Enter(T nextState)
    {
        (PreviousState, CurrentState, IsTransitioning) = (CurrentState, nextState, true);
        // Both properties have already moved on, so a state that reads the machine while exiting
        // finds its successor as current.
        PreviousState?.ExitState();
        CurrentState.EnterState();
        StateChanged?.Invoke(CurrentState);
        IsTransitioning = false;
    }
}
