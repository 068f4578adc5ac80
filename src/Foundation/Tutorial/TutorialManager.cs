namespace Gloomkin;

/// <summary>
/// Runs tutorials one at a time, since they share one popup and one overlay, and remembers those that were finished.
/// Running and waiting tutorials end with their scene, unremembered.
/// </summary>
public static class TutorialManager
{
    public const int TUTORIAL_REACHED = 1;

    /// <summary>Raised just before a tutorial is set up, so that whatever would cover it can close.</summary>
    public static GlobalEvent<TutorialController> OnTutorialStarting { get; } = new();

    public static bool DuringTutorial => Stage.Current.IsTaken;

    public static bool TutorialShown(string key) => Settings.GetInt(key) == TUTORIAL_REACHED;

    /// <summary>Launches a tutorial unless it has been shown.</summary>
    public static Task LaunchOnce<T>(string tutorialName) where T : TutorialController, new() =>
        TutorialShown(tutorialName) ? Task.CompletedTask : LaunchTutorial<T>(tutorialName);

    /// <summary>Runs a tutorial to its end. One that must wait is dropped if it has been shown meanwhile.</summary>
    public static Task LaunchTutorial<T>(string tutorialName) where T : TutorialController, new() =>
        Stage.Current.Scope.Run(async () =>
        {
            var stage = Stage.Current;
            var mustWait = stage.Lock.IsHeld;
            using var turn = await stage.Lock.WaitAsync();
            if (mustWait && TutorialShown(tutorialName))
                return;

            try
            {
                stage.IsTaken = true;
                await Play(new T(), tutorialName);
            }
            finally
            {
                stage.IsTaken = false;
            }
        });

    static Task Play(TutorialController tutorial, string key)
    {
        tutorial.OnFinished += () => Settings.SetInt(key, TUTORIAL_REACHED);
        OnTutorialStarting.Raise(tutorial);
        tutorial.Initialize();
        tutorial.StartTutorial();
        return Clock.WaitWhile(() => tutorial.InProgress && Application.IsRunning);
    }

    /// <summary>The tutorials of one scene. The next scene gets a fresh one.</summary>
    sealed record Stage(Scope Scope)
    {
        public static Stage Current
        {
            get
            {
                var scope = Scenes.CurrentScope ?? Scope.Process;
                if (Singleton<Stage>.Current?.Scope != scope)
                    Singleton<Stage>.Current = new Stage(scope);
                return Singleton<Stage>.Instance;
            }
        }

        public AsyncLock Lock { get; } = new();

        public bool IsTaken { get; set; }
    }
}
