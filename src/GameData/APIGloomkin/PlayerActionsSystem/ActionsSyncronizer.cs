using Backend = ApiBrightmoor.ApiController;

namespace Gloomkin;

/// <summary>
/// Queues the player's actions and sends them in batches: when full, periodically, on pause and on quit.
/// </summary>
public sealed class ActionsSyncronizer : ProcessService<ActionsSyncronizer>
{
    readonly AsyncLock semaphore = new();
    readonly CancellationTokenSource cancellationTokenSource = new();
    PlayerActions playerActions = null!;

    /// <summary>
    /// Raised when a flush has failed and the queue is lost, which leaves the game ahead of the server.
    /// </summary>
    public static GlobalEvent OnOutOfSync { get; } = new() { LogsFailures = true };

    /// <summary>The queue, which is made when the service starts.</summary>
    public static PlayerActions PlayerActions
    {
        get => Instance.playerActions;
        set => Instance.playerActions = value;
    }

    public int maxStacketActionsAmount { get; init; } = 30;

    /// <summary>In seconds.</summary>
    public int howOftenUpdateServer { get; init; } = 60;

    static List<PlayerActions.SyncAction> Queue => PlayerActions?.actions ?? [];

    public static void AddAction<T>(T action) where T : PlayerActions.SyncAction
    {
        if (Backend.Instance.IsAccountDeleted)
            return;
        if (PlayerActions?.actions is not { } queue)
        {
            Log.Info(PlayerActions is null ? "Player Actions is null" : "Player Actions list is null");
            return;
        }

        queue.Add(action);
        if (queue.Count == Instance.maxStacketActionsAmount)
            SendActions().Forget();
    }

    /// <summary>Completes once the server has all that is queued now, and fails if it would not take it.</summary>
    public static Task SendActions() => Queue.Count == 0 ? Task.CompletedTask : Scope.Process.Run(Instance.Flush);

    public static void ClearActions() => Queue.Clear();

    public void Initialize() => playerActions = new();

    public async Task StartPeriodicUpdate(int secondsInterval, CancellationToken cancellationToken)
    {
        try
        {
            while (Application.IsRunning)
            {
                await Clock.Delay(secondsInterval * 1000, cancellationToken);

                // A failed flush is logged, and must not be the last.
                var flush = SendActions();
                flush.Forget();
                await Task.WhenAny(flush);
            }
        }
        catch (OperationCanceledException)
        {
            Log.Info("Periodic update canceled.");
        }
    }

    protected override void OnStarted()
    {
        Initialize();
        Application.PauseChanged.Subscribe(paused =>
        {
            if (paused)
                SendActions().Forget();
        });
        Application.Exiting.Subscribe(() => Application.FinishBeforeExit(SendActions()));
        Backend.OnAccountDeleted.Subscribe(Initialize);
        StartPeriodicUpdate(howOftenUpdateServer, cancellationTokenSource.Token).Forget();
    }

    protected override void OnDestroyed() => cancellationTokenSource.Cancel();

    static async Task Send(List<PlayerActions.SyncAction> batch)
    {
        Log.Info($"Sending {batch.Count} actions to server");
        var response = await ApiGloomkin.ApiController.SyncActions(batch)
            ?? throw new OutOfSyncException("Server response was null");
        if (!response.success)
            throw new OutOfSyncException($"Server response was not successful: {response.error?.message}");

        Log.Info($"Sent {batch.Count} actions to server, removing from list {batch.Count} actions");
        foreach (var action in batch)
            Queue.Remove(action);
    }

    async Task Flush()
    {
        using var turn = await semaphore.WaitAsync();
        try
        {
            if (Queue.Count > 0)
                await Send([.. Queue]);
        }
        catch (Exception error) when (!Backend.Instance.IsAccountDeleted)
        {
            Log.Error($"[ActionsSynchronizer][SendActions]Error sending actions: {error.Message}");
            ClearActions();
            OnOutOfSync.Raise();
            throw;
        }
    }
}
