/*
 * Waits for the data, then initialises the phases, starts them and takes the background from the
 * current scenery's preview. A scenery update runs the same path again, so the round starts over
 * with it.
 */
namespace Gloomkin;

/// <summary>Starts the round when the data has loaded, and again in every new scenery.</summary>
public sealed class InGameManager(SceneController sceneController, PhaseController phaseController, Image background)
    : SceneSingleton<InGameManager>
{
    readonly SceneController sceneController = sceneController;
    readonly PhaseController phaseController = phaseController;

    public static SceneController SceneController => Instance.sceneController;

    public static PhaseController PhaseController => Instance.phaseController;

    public void Initialize()
    {
        phaseController.Initialize();
        StartGame();
        // A scenery without a preview leaves the background as it was, and the round has started
        // by then either way.
        if (ResourcesLocator.ScenariesPreview.TryGetElement(DataController.CurrentScenery, out var scenery))
            background.Drawing = scenery.Icon;
    }

    public void StartGame() => phaseController.StartPhases();

    protected override void OnCreated()
    {
        base.OnCreated();
        DataController.OnDataLoaded.Subscribe(DataController_OnDataLoaded);
        DataController.OnSceneryUpdated.Subscribe(Initialize);
    }

    void DataController_OnDataLoaded()
    {
        // One load is enough: a later one must not restart the round, which from here on is left
        // to scenery updates.
        DataController.OnDataLoaded.Unsubscribe(DataController_OnDataLoaded);
        Initialize();
    }
}
