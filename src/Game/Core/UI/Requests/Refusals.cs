namespace Gloomkin;

/// <summary>Tells the player why something that they asked for has not been done.</summary>
static class Refusals
{
    const int WrongMomentMilliseconds = 2000;

    /// <summary>Not while the game takes the server's record, whose own notice says what happened.</summary>
    public static void SomethingWentWrong()
    {
        if (!DataController.Instance.IsReloading)
            UINotification.ShowError("something_has_gone_wrong");
    }

    /// <summary>Completes when the player may try again.</summary>
    public static Task WrongMoment(string key, string? descriptionKey = null)
    {
        UINotification.ShowError(key, descriptionKey);
        return Clock.Delay(WrongMomentMilliseconds);
    }

    /// <summary>Makes a change that is allowed only while a question is being chosen, or else refuses it.</summary>
    public static Task OnlyAtQuestions(Action change)
    {
        if (PhaseController.Instance.StateMachine.CurrentState is not QuestionsPhase)
            return WrongMoment("wait_questions_phase");
        change();
        return Task.CompletedTask;
    }
}
