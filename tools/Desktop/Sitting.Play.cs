using BM.Core;

namespace Gloomkin.Tools;

// Playing, with real X input.
sealed partial class Sitting
{
    /// <summary>How long a click is given to work before the screen is looked at again.</summary>
    static readonly TimeSpan Beat = TimeSpan.FromSeconds(0.2);

    /// <summary>The steps of a round, from its questions to those of the next. The suspect is let go.</summary>
    public Action[] Round =>
    [
        () => ClickUntil<AnswerPhase>(Rehearsal.Question),
        () => ClickUntil<ResearchPhase>(button: null),
        () => ClickUntil<ReleaseSuspectPhase>(Rehearsal.Release),
        () => ClickUntil<QuestionsPhase>(Rehearsal.DeclineOffer),
    ];

    public static string Entered<TPhase>() => $"[{typeof(TPhase).Name}] Entered";

    public void AcceptTerms() =>
        Repeat("the terms to be accepted", () => Click(Rehearsal.AcceptTerms), () => Count("Player Username") > 0);

    public void WaitForTerms() => Repeat("the terms", () => { }, () => Sees(Rehearsal.AcceptTerms));

    public void WaitForQuestions() => Repeat("the questions", () => { }, () => Sees(Rehearsal.Question));

    /// <summary>Watches the screen for a landmark, and answers how long after the launch it was first seen.</summary>
    public TimeSpan WaitToSee(string landmark)
    {
        var lookedAt = DateTime.Now;
        WaitUntil(landmark, () => Sees(landmark, out lookedAt));
        return lookedAt - launched;
    }

    public void PlayRound() => Array.ForEach(Round, step => step());

    /// <summary>Opens a screen, which hides the questions, and goes back when its pictures have had time.</summary>
    public void Visit(string button)
    {
        Repeat($"{button} to open its screen", () => Click(button), () => !Sees(Rehearsal.Question));
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        desk.Screen.PressEscape();
        WaitForQuestions();
    }

    void ClickUntil<TPhase>(string? button)
    {
        var before = Count(Entered<TPhase>());
        Repeat(typeof(TPhase).Name, () => Click(button), () => Count(Entered<TPhase>()) > before);
    }

    /// <summary>Clicks a button if it is to be seen. With none, clicks the middle of the screen.</summary>
    void Click(string? button)
    {
        if (button is null || Sees(button))
            desk.Screen.Click(button is null ? desk.Screen.Size / 2 : desk.Landmarks[button].Area.Center);
    }

    bool Sees(string button) => Sees(button, out _);

    /// <param name="lookedAt">When the screen was looked at.</param>
    bool Sees(string button, out DateTime lookedAt)
    {
        lookedAt = DateTime.Now;
        using var picture = desk.Screen.Picture();
        return desk.Landmarks[button].IsIn(picture);
    }

    void Repeat(string what, Action attempt, Func<bool> isDone) => WaitUntil(what, () =>
    {
        attempt();
        Thread.Sleep(Beat);
        return isDone();
    });
}
