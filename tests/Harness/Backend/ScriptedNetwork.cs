using ApiBrightmoor.Core;

namespace Gloomkin.Harness;

/// <summary>
/// Real HTTP, made on the game's thread: the clock stands still while a request is in flight, so one seed gives one
/// run. It keeps every exchange, and can be told to spoil some.
/// </summary>
public sealed class ScriptedNetwork : IHttpTransport, IDisposable
{
    public const int Always = int.MaxValue;

    readonly HttpClientTransport real = new();
    readonly List<Rule> rules = [];

    /// <summary>Raised before and after the wait for the server, which the game spends on another thread.</summary>
    public event Action? Delivering, Delivered;

    public List<SentRequest> Sent { get; } = [];

    /// <summary>The requests whose path and query contain this text.</summary>
    public List<SentRequest> SentTo(string path) => Sent.FindAll(request => request.Path.Contains(path));

    /// <summary>Spoils the next requests whose path contains this text. Earlier scripts are used up first.</summary>
    public void Script(string path, Fault fault, int times = 1) => rules.Add(new Rule(path, fault) { Left = times });

    /// <summary>Forgets what is left of the script.</summary>
    public void Mend() => rules.Clear();

    public async Task<HttpExchange> Send(HttpCall call, CancellationToken abort)
    {
        var request = new SentRequest(call, Clock.RealTime);
        Sent.Add(request);
        var rule = rules.Find(rule => rule.Left > 0 && request.Path.Contains(rule.Path));
        rule?.Left -= 1;
        return request.Answer = rule is null ? Deliver() : await rule.Fault.Play(Deliver, call.Progress);

        HttpExchange Deliver()
        {
            Delivering?.Invoke();
            var answer = real.SendNow(call, abort);
            Delivered?.Invoke();
            return answer;
        }
    }

    public void Dispose() => real.Dispose();

    sealed record Rule(string Path, Fault Fault)
    {
        public int Left { get; set; }
    }
}
