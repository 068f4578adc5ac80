namespace BM.Systems.FSM;

/// <summary>One state of a <see cref="StateMachine{T}"/>. Times are in seconds.</summary>
public interface IState
{
    bool CanEnterState { get; }

    /// <summary>For the state's owner: the machine does not ask.</summary>
    bool CanExitState { get; }

    void EnterState();

    void UpdateState(float dt);

    void LateUpdateState(float dt);

    void FixedUpdateState(float dt);

    void ExitState();
}
