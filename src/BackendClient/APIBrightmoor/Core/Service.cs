namespace ApiBrightmoor.Core;

/// <summary>Makes HTTP exchanges, one at a time.</summary>
public abstract class Service
{
    static readonly PerRun<AsyncLock> semaphore = new(() => new());

    /// <summary>The finished or aborted exchange; none when it could not be made at all.</summary>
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
            var exchange = ApiController.Instance.Transport.Send(call, cancellationToken);
            await Clock.WaitUntil(() => exchange.IsCompleted || cancellationToken.IsCancellationRequested);
            return exchange.IsCompleted ? await exchange : HttpExchange.Failed("Request aborted");
        }
        catch (Exception error)
        {
            Log.Error(error);
            return null;
        }
    }
}
