/*
 * Holds the phases and the one state machine that moves between them, and passes each frame's
 * updates to that machine. Initialize must run before a phase is asked for. Outcomes and escapes
 * come back through StartPhases, which begins the next round.
 */
namespace Gloomkin;

/// <summary>Owns the round's state machine and its seven phases.</summary>
public sealed class PhaseController : SceneSingleton<PhaseController>
{
    /// <summary>
    /// Null until Initialize, and the static accessors throw if used before then.
    /// </summary>
    Phases phases = null!;

    public static StartingPhase StartingPhase => Instance.phases.Starting;

    public static SuspectEnterPhase SuspectEnterPhase => Instance.phases.SuspectEnter;

    public static QuestionsPhase QuestionsPhase => Instance.phases.Questions;

    public static AnswerPhase AnswerPhase => Instance.phases.Answer;

    public static ResearchPhase ResearchPhase => Instance.phases.Research;

    public static ReleaseSuspectPhase ReleaseSuspectPhase => Instance.phases.Release;

    public static CatchSuspectPhase CatchSuspectPhase => Instance.phases.Catch;

    /// <summary>
    /// Created with the controller, because each GamePhase copies this reference in its
    /// constructor.
    /// </summary>
    public StateMachine<GamePhase> StateMachine { get; } = new();

    /// <summary>Makes the phases afresh. The machine stays in whichever old one it was in.</summary>
    public void Initialize() =>
        phases = new(new(this), new(this), new(this), new(this), new(this), new(this), new(this));

    public void StartPhases() => ChangeState(StartingPhase);

    public void ChangeState<T>(T phase) where T : GamePhase => StateMachine.ChangeState(phase);

    protected override void Update(float dt) => StateMachine.Update(dt);

    protected override void FixedUpdate(float dt) => StateMachine.FixedUpdate(dt);

    protected override void LateUpdate(float dt) => StateMachine.LateUpdate(dt);

    /// <summary>
    /// Each new(this) in Initialize takes its type from the parameter in the same position, so
    /// another phase needs both a parameter here and an argument there.
    /// </summary>
    sealed record Phases(
        StartingPhase Starting,
        SuspectEnterPhase SuspectEnter,
        QuestionsPhase Questions,
        AnswerPhase Answer,
        ResearchPhase Research,
        ReleaseSuspectPhase Release,
        CatchSuspectPhase Catch);
}
