using System.Text.Json;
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
    Batch? unanswered;

    /// <summary>
    /// Raised when the server has refused a batch and the queue is dropped, which leaves the game ahead of the server.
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
            Unawaited(SendActions());
    }

    /// <summary>
    /// Completes once the server has all that is queued now. Fails if it would not take it, and also if no answer came,
    /// in which case nothing is lost: the batch goes again at the next flush.
    /// </summary>
    public static Task SendActions() => Queue.Count == 0 ? Task.CompletedTask : Scope.Process.Run(Instance.Flush);

    /// <summary>Forgets every action, the one batch that got no answer included.</summary>
    public static void ClearActions()
    {
        Queue.Clear();
        Instance.unanswered = null;
    }

    public void Initialize() => (playerActions, unanswered) = (new(), null);

    public async Task StartPeriodicUpdate(int secondsInterval, CancellationToken cancellationToken)
    {
        try
        {
            while (Application.IsRunning)
            {
                await Clock.Delay(secondsInterval * 1000, cancellationToken);

                // A failed flush must not be the last.
                await Task.WhenAny(Unawaited(SendActions()));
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
                Unawaited(SendActions());
        });
        Application.Exiting.Subscribe(() => Application.FinishBeforeExit(Unawaited(SendActions())));
        Backend.OnAccountDeleted.Subscribe(Initialize);
        StartPeriodicUpdate(howOftenUpdateServer, cancellationTokenSource.Token).Forget();
    }

    protected override void OnDestroyed() => cancellationTokenSource.Cancel();

    static async Task Send(Batch batch)
    {
        Log.Info($"Sending {batch.Actions.Count} actions to server");
        ApiResponse<SyncActionsResponse>? response;
        try
        {
            response = await ApiGloomkin.ApiController.SyncActions(batch.Actions, batch.Key);
        }
        catch (JsonException)
        {
            response = null;
        }

        if (response is null)
            throw new UnansweredBatchException("Server response was null");
        if (!response.success)
            throw new OutOfSyncException($"Server response was not successful: {response.error?.message}");

        Log.Info($"Sent {batch.Actions.Count} actions to server, removing from list {batch.Actions.Count} actions");
        foreach (var action in batch.Actions)
            Queue.Remove(action);
    }

    async Task Flush()
    {
        using var turn = await semaphore.WaitAsync();
        try
        {
            if (Queue.Count == 0)
                return;

            // A batch that got no answer goes first, as it was, so that a server that applied it answers from memory.
            // What was queued after it goes in a batch of its own.
            var resending = unanswered is not null;
            await Send(unanswered ??= NextBatch());
            unanswered = resending && Queue.Count > 0 ? NextBatch() : null;
            if (unanswered is not null)
                await Send(unanswered);
            unanswered = null;
        }
        catch (UnansweredBatchException error)
        {
            Log.Error($"[ActionsSynchronizer][SendActions]Error sending actions: {error.Message}");
            throw;
        }
        catch (Exception error) when (!Backend.Instance.IsAccountDeleted)
        {
            Log.Error($"[ActionsSynchronizer][SendActions]Error sending actions: {error.Message}");
            ClearActions();
            OnOutOfSync.Raise();
            throw;
        }
    }

    /// <summary>
    /// Lets a flush that nobody awaits run on. That it failed, the flush has already logged in one line; any other
    /// failure is logged whole.
    /// </summary>
    static Task Unawaited(Task flush)
    {
        var observed = Quietly(flush);
        observed.Forget();
        return observed;

        static async Task Quietly(Task flush)
        {
            try
            {
                await flush;
            }
            catch (Exception failure) when (failure is UnansweredBatchException or OutOfSyncException)
            {
            }
        }
    }

    static Batch NextBatch() => new([.. Queue], Guid.NewGuid().ToString("N"));

    /// <param name="Key">
    /// The batch's <c>Idempotency-Key</c>, which it keeps until it is answered.
    /// </param>
    sealed record Batch(List<PlayerActions.SyncAction> Actions, string Key);
}
