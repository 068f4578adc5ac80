/*
 * Launches and ends minigames through one state machine, which it also drives from the scene's
 * three update callbacks. LaunchMinigame creates a state, gives it its parameters and only then
 * makes it current; FinishCurrentMinigame stops it and then sends ExitSignal. Both are static but
 * work through Instance, so the scene's manager has to exist before either is called.
 */
namespace Gloomkin;

/// <summary>Runs the scene's one minigame at a time.</summary>
public sealed class MinigamesManager(MagnifyingGlassPanel magnifyingGlassPanel, PunchMinigamePanel punchMinigamePanel)
    : SceneSingleton<MinigamesManager>
{
    public static readonly Signal ExitSignal = new("Minigames", "OnExit");

    public StateMachine<Minigame> StateMachine { get; } = new();

    public MagnifyingGlassPanel MagnifyingGlassPanel => magnifyingGlassPanel;

    public PunchMinigamePanel PunchMinigamePanel => punchMinigamePanel;

    /// <summary>The last one launched, which stays current after it has ended.</summary>
    public Minigame? CurrentMinigame => StateMachine.CurrentState;

    public static T LaunchMinigame<T>(params object[] parameters) where T : Minigame, new()
    {
        var minigame = new T();
        // Parameters go in before the state is entered, so EnterState can already rely on them.
        // Their number and types are checked only at run time: PunchMinigame casts the first to
        // bool, and launching it with none throws.
        minigame.SetCustomData(parameters);
        Instance.StateMachine.ChangeState(minigame);
        return minigame;
    }

    public static void FinishCurrentMinigame()
    {
        Instance.StateMachine.StopCurrentState();
        ExitSignal.Send();
    }

    protected override void Update(float dt) => StateMachine.Update(dt);

    protected override void FixedUpdate(float dt) => StateMachine.FixedUpdate(dt);

    protected override void LateUpdate(float dt) => StateMachine.LateUpdate(dt);
}
