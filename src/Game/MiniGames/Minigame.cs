namespace Gloomkin;

/// <summary>One go at a small game of skill, from its launch until it is won or closed.</summary>
public class Minigame : State
{
    public bool Executing { get; private set; }

    public bool Rewarded { get; private set; }

    public virtual void SetCustomData(object[] parameters)
    {
    }

    public override void EnterState() => Executing = true;

    public override void ExitState() => Executing = false;

    /// <summary>Does nothing once it is over: a late finish neither rewards it nor ends its successor.</summary>
    public void Finish(bool rewarded)
    {
        if (!Executing)
            return;

        Rewarded = rewarded;
        MinigamesManager.FinishCurrentMinigame();
    }

    /// <summary>Answers, when it is over, whether it was won.</summary>
    public async Task<bool> AwaitAsync()
    {
        await Clock.WaitWhile(() => Executing && Application.IsRunning);
        return Rewarded;
    }

    protected async Task WinAfter(int milliseconds)
    {
        await Clock.Delay(milliseconds);
        Finish(rewarded: true);
    }
}
