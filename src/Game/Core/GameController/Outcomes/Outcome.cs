namespace BM.Core;

/// <summary>How a round ends: what the player gains or loses, and the one action that tells the server of it.</summary>
abstract class Outcome
{
    const float TextSeconds = 2;

    readonly OwedAction action;

    // An offer can wait for ever: a player who closes the window there has declined it, and keeps the round.
    protected Outcome(Suspect suspect) => (Suspect, action) = (suspect, new(CreateAction));

    protected static StatsController Stats => PlayerController.Local.StatsController;

    /// <summary>Monsters caught in a row.</summary>
    protected static uint Streak
    {
        get => DataController.Player.stats.consecutiveMonstersCaptured;
        set => DataController.Player.stats.consecutiveMonstersCaptured = value;
    }

    protected Suspect Suspect { get; }

    /// <summary>Plays it out and starts the next round.</summary>
    public async Task RunAsync()
    {
        using var turn = await Stats.Books.WaitAsync();
        try
        {
            await PlayAsync();
        }
        catch (Exception error)
        {
            // Whatever went wrong in the show, the verdict stands and the game goes on.
            Log.Error(error);
            Report();
        }

        PhaseController.Instance.StartPhases();
    }

    /// <summary>Queues its action, once.</summary>
    public void Report() => action.Queue();

    /// <summary>Gives the player time to read a floating text.</summary>
    protected static Task Pause() => Clock.Delay((int)(TextSeconds * 1000));

    protected static Task Gain(uint xp)
    {
        Float($"+{xp} Rep.", Color.Green, SoundEffects.RewardPositive);
        Stats.AddXP(xp);
        return Pause();
    }

    protected static Task Lose(uint xp)
    {
        Float($"-{xp} Rep.", Color.Red, SoundEffects.RewardNegative);
        Stats.RemoveXP(xp);
        return Pause();
    }

    protected static Task PlayDefeat(Tween defeat)
    {
        defeat.Play();
        AudioManager.PlaySoundEffect(SoundEffects.ButtonFinished);
        return Clock.Delay((int)(defeat.AnimationTime * 1000));
    }

    protected abstract Task PlayAsync();

    /// <summary>
    /// The action for the outcome as it stands, with any offer that is still open counted as declined.
    /// </summary>
    protected abstract PlayerActions.SyncAction CreateAction();

    protected void ChargePenalties()
    {
        foreach (var price in Suspect.penalties ?? [])
        {
            Float($"-${price.amount}", Color.Red, SoundEffects.RewardNegative);
            PlayerController.Local.Charge([price]);
        }
    }

    static void Float(string text, Color color, string sound)
    {
        LittleElements.LilTextElement.Show(TextSeconds, text, color);
        AudioManager.PlaySoundEffect(sound);
    }
}
