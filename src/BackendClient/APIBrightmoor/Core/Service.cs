namespace ApiBrightmoor.Core;

/// <summary>Makes HTTP exchanges, one at a time.</summary>
public abstract class Service
{
    static readonly PerRun<AsyncLock> semaphore = new(() => new());

    /// <summary>
    /// The finished or aborted exchange; none when it could not be made at all. One in which nothing has moved for the
    /// backend's time limit is aborted and counts as a failed connection, since a server that never answers must not
    /// hold the game; a large answer that still arrives on a slow line is waited for.
    /// </summary>
    protected static async Task<HttpExchange?> BaseSend(
        string url,
        string method,
        OrderedDictionary<string, string>? headers,
        string? body,
        CancellationToken cancellationToken)
    {
        using var turn = await semaphore.Value.WaitAsync(cancellationToken);
        try
        {
            var call = new HttpCall(url, method, headers ?? [], body);
            var abort = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
            var exchange = ApiController.Instance.Transport.Send(call, abort.Token);
            var stall = new StallWatch(call.Progress, ApiController.Instance.Backend.ExchangeTimeLimit);
            await Clock.WaitUntil(() => exchange.IsCompleted || cancellationToken.IsCancellationRequested || stall.IsOver);
            if (exchange.IsCompleted)
            {
                abort.Dispose();
                return await exchange;
            }

            // The transport may still be reading the token, so it is disposed of only once the transport lets go.
            abort.Cancel();
            _ = exchange.ContinueWith(_ => abort.Dispose(), TaskScheduler.Default);
            return HttpExchange.Failed(cancellationToken.IsCancellationRequested ? "Request aborted" : stall.Reason);
        }
        catch (Exception error)
        {
            Log.Error(error);
            return null;
        }
    }
}
