using BM.ObserverSystem;

namespace Gloomkin;

// The start-up sequence, and the reload that brings the game back to the server's record.
public sealed partial class DataController
{
    public const string MainScene = "Main";

    bool isReloading, isOutOfSync, queueIsLost;

    /// <summary>True from the moment that a reload is asked for until the new scene has its data.</summary>
    public bool IsReloading => isReloading || isOutOfSync;

    /// <summary>
    /// Rebuilds the scene on the server's record of the player, after the server refused what was queued. One reload
    /// runs at a time.
    /// </summary>
    public void ReloadScene()
    {
        queueIsLost = true;
        Reconcile();
    }

    /// <summary>
    /// Rebuilds the scene on the server's record of the player, after a change whose answer never came and which the
    /// server may have made all the same. What is queued is sent first, and kept.
    /// </summary>
    public void Reconcile()
    {
        isOutOfSync = true;
        if (!isReloading)
            Scope.Process.Run(ReloadUntilInSync).Forget();
    }

    protected override void OnStarted() => Initialize().Forget();

    /// <summary>An unreadable answer counts as a failed load.</summary>
    static async Task<bool> Attempt(Func<Task<bool>> load)
    {
        try
        {
            return !Application.IsQuitting && await load();
        }
        catch (Exception error)
        {
            Log.Error(error);
            return false;
        }
    }

    /// <summary>For what the game cannot do without: it closes with a notice rather than load for ever.</summary>
    static async Task<bool> Require(Func<Task<bool>> load)
    {
        if (await Attempt(load))
            return true;
        await RequestService.LostConnection();
        return false;
    }

    static async Task<bool> SignIn()
    {
        await UITermsAndConditions.RequestTermsAndConditions();

        // Without a token the next request is refused and signs in again, so only an error stops the start-up here.
        await ApiBrightmoor.ApiController.SignInPlayer();
        return true;
    }

    async Task Initialize()
    {
        await Clock.Delay(1000);
        if (!await Require(SignIn)
            || !await Require(() => LoadGameData(update: true))
            || !await LoadPlayerAndScenery(updateScenery: true))
            return;

        await Attempt(() => LoadAchievements(update: true));
        await Attempt(() => LoadStoresData(update: true));
        await Attempt(() => LoadLeaderboards(update: true));
        LoadSuspectsSceneryDiary(update: true);
        LoadQuestions(update: true);
        LoadAnswers(update: true);
        await Attempt(() => MobileNotificationsController.Initialize(notifications));
        GloomkinNotificationsController.Instance.Initialize(NotificationsConfigs.FirstOrDefault());

        OnDataLoaded.Raise();
        await Clock.Delay(500);
        GlobalObservable.Send(ObservableEvents.HideLoadingScreen);
        ActionsSyncronizer.OnOutOfSync.Subscribe(ReloadScene);
    }

    async Task ReloadUntilInSync()
    {
        isReloading = true;
        try
        {
            while (isOutOfSync && !Application.IsQuitting)
                await Reload();
        }
        finally
        {
            isReloading = false;
        }
    }

    async Task Reload()
    {
        GlobalObservable.Send(ObservableEvents.ShowLoadingScreen);
        Pictures.UnloadUnused();
        await Scenes.LoadAsync(MainScene);

        // After a refusal, whatever the old scene queued in its last frame builds on actions that were lost.
        if (queueIsLost)
            ActionsSyncronizer.ClearActions();
        else
            await Attempt(SendQueued);
        await Clock.Delay(1000);
        if (Application.IsQuitting)
            return;
        UINotification.ShowError("out_of_sync_title", "out_of_sync_desc");

        // The record about to be fetched settles every failure so far; a later one needs a reload of its own.
        (isOutOfSync, queueIsLost) = (false, false);
        if (!await LoadPlayerAndScenery(updateScenery: false))
            return;
        await Clock.Delay(1000);
        OnDataLoaded.Raise();
        await Clock.Delay(1000);
        GlobalObservable.Send(ObservableEvents.HideLoadingScreen);
    }

    // A batch that gets no answer stays queued; one that the server refuses is dropped, and the record settles it.
    static async Task<bool> SendQueued()
    {
        await ActionsSyncronizer.SendActions();
        return true;
    }

    async Task<bool> LoadPlayerAndScenery(bool updateScenery)
    {
        if (!await Require(() => LoadPlayerData(update: true)))
            return false;
        currentScenery = Player.stats.scenery;
        return await Require(() => LoadSceneryData(CurrentScenery, updateScenery));
    }
}
