namespace BM.Systems.FSM;

/// <summary>A state that is always willing and does nothing, for others to override what they need.</summary>
public abstract class State : IState
{
    public virtual bool CanEnterState => true;

    public virtual bool CanExitState => true;

    public virtual void EnterState()
    {
    }

    public virtual void UpdateState(float dt)
    {
    }

    public virtual void LateUpdateState(float dt)
    {
    }

    public virtual void FixedUpdateState(float dt)
    {
    }

    public virtual void ExitState()
    {
    }
}
