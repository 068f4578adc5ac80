namespace ApiBrightmoor.Core;

/// <summary>Carries one HTTP exchange.</summary>
public interface IHttpTransport
{
    /// <summary>The task may end on any thread. A network failure is one of its results, not an exception.</summary>
    Task<HttpExchange> Send(HttpCall call, CancellationToken abort);
}
