namespace Gloomkin;

/// <summary>A tutorial: the steps that its <see cref="Initialize"/> lists, run one after another.</summary>
public class TutorialController
{
    public event Action? OnFinished;

    public string Name { get; set; } = "";

    public bool InProgress { get; private set; }

    public TutorialSteps? TutorialSteps { get; private set; }

    public List<TutorialStep> Steps { get; } = [];

    public int CurrentStep { get; private set; }

    public virtual void Initialize()
    {
    }

    public virtual void StartTutorial()
    {
        if (Steps.Count == 0)
        {
            Log.Info($"StartTutorialCould not start the {Name} tutorial since you did not defined any step.");
            return;
        }

        InProgress = true;
        TutorialSteps = new TutorialSteps(Steps[0]);
    }

    /// <summary>Moves on at once or, when a step asks from inside its own entry, on the next frame.</summary>
    public void NextStep() => Advance().Forget();

    public virtual void FinishTutorial()
    {
        InProgress = false;
        OnFinished?.Invoke();
    }

    public void Update(float dt) => TutorialSteps?.Update(dt);

    public void FixedUpdate(float dt) => TutorialSteps?.FixedUpdate(dt);

    public void LateUpdate(float dt) => TutorialSteps?.LateUpdate(dt);

    async Task Advance()
    {
        if (CurrentStep + 1 == Steps.Count)
        {
            FinishTutorial();
            return;
        }

        await Clock.WaitWhile(() => TutorialSteps is null or { IsTransitioning: true });
        TutorialSteps!.ChangeState(Steps[++CurrentStep]);
    }
}
