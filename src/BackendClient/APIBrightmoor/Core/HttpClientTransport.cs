using System.Net.Sockets;

namespace ApiBrightmoor.Core;

/// <summary>The real network.</summary>
public sealed class HttpClientTransport : IHttpTransport, IDisposable
{
    // A system proxy cannot reach this machine's loopback, and has no business seeing what goes there.
    readonly Lazy<HttpClient> local = new(() => Client(useProxy: false)), remote = new(() => Client(useProxy: true));

    public Task<HttpExchange> Send(HttpCall call, CancellationToken abort) => Task.Run(() => SendNow(call, abort));

    /// <summary>Blocks its thread until the exchange has ended.</summary>
    public HttpExchange SendNow(HttpCall call, CancellationToken abort)
    {
        var address = new Uri(call.Url);
        using var request = new HttpRequestMessage(new HttpMethod(call.Method), address);
        foreach (var (name, value) in call.Headers)
            request.Headers.TryAddWithoutValidation(name, value);
        if (call.Body is not null)
            request.Content = new CountedContent(call.Body, call.Progress);

        try
        {
            var client = (address.IsLoopback ? local : remote).Value;
            using var response = client.Send(request, HttpCompletionOption.ResponseHeadersRead, abort);
            call.Progress.Moved();
            using var body = new StreamReader(Received(response.Content.ReadAsStream(abort), call.Progress, abort));
            return HttpExchange.Answered((int)response.StatusCode, body.ReadToEnd());
        }
        catch (HttpRequestException error) when (error.HttpRequestError == HttpRequestError.InvalidResponse)
        {
            return HttpExchange.Failed(error.Message, HttpResult.DataProcessingError);
        }
        // A connection that is reset as soon as it is made escapes the client unwrapped.
        catch (Exception error)
            when (error is HttpRequestException or SocketException or IOException or OperationCanceledException)
        {
            return HttpExchange.Failed(error.Message);
        }
    }

    /// <summary>The whole answer, read piece by piece so that each piece counts as progress.</summary>
    static MemoryStream Received(Stream answer, ExchangeProgress progress, CancellationToken abort)
    {
        var received = new MemoryStream();
        var piece = new byte[16384];
        // A read that waits is given up only through its token, so it cannot outlive an abort.
        for (int length; (length = answer.ReadAsync(piece, abort).AsTask().GetAwaiter().GetResult()) > 0;)
        {
            received.Write(piece, 0, length);
            progress.Moved();
        }

        received.Position = 0;
        return received;
    }

    public void Dispose()
    {
        foreach (var client in new[] { local, remote }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    // Following a redirect would hand the API key to whichever host it names.
    static HttpClient Client(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, AllowAutoRedirect = false, UseCookies = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
