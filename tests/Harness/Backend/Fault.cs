using ApiBrightmoor.Core;

namespace Gloomkin.Harness;

/// <summary>
/// A way for an exchange to go wrong. It is handed the means to deliver the request, and may not use them, and the
/// exchange's progress, to tell of bytes that move while it holds the answer back.
/// </summary>
public sealed record Fault(Func<Func<HttpExchange>, ExchangeProgress, Task<HttpExchange>> Play)
{
    public Fault(Func<Func<HttpExchange>, Task<HttpExchange>> play)
        : this((deliver, _) => play(deliver))
    {
    }

    /// <summary>The server never sees the request.</summary>
    public static Fault Refused { get; } = Instead(HttpExchange.Failed("Connection refused"));

    /// <summary>The server does what was asked, and the game never hears of it.</summary>
    public static Fault LostAnswer { get; } = new(deliver =>
    {
        deliver();
        return Task.FromResult(HttpExchange.Failed("Connection reset"));
    });

    /// <summary>The connection is made, and no answer ever comes.</summary>
    public static Fault Unanswered { get; } = new(_ => new TaskCompletionSource<HttpExchange>().Task);

    /// <summary>The server does what was asked, and a page that is not JSON comes back in place of its answer.</summary>
    public static Fault Garbled { get; } = new(deliver =>
    {
        deliver();
        return Task.FromResult(HttpExchange.Answered(200, "<html><body>OK</body></html>"));
    });

    public static Fault HtmlPage { get; } = Reply(502, "<html><body><h1>502 Bad Gateway</h1></body></html>");

    public static Fault EmptyBody { get; } = Reply(200, "");

    /// <summary>
    /// The server does what was asked at once, and the answer takes this much stepped time while the game runs on.
    /// </summary>
    public static Fault Withheld(float seconds) => new(async deliver =>
    {
        var answer = deliver();
        await Clock.Delay((int)(seconds * 1000));
        return answer;
    });

    /// <summary>
    /// The server does what was asked at once, and its answer comes in this many pieces, this many stepped seconds
    /// apart: a large answer on a slow line.
    /// </summary>
    public static Fault Trickled(int pieces, float gap) => new(async (deliver, progress) =>
    {
        var answer = deliver();
        for (var piece = 0; piece < pieces; piece++)
        {
            await Clock.Delay((int)(gap * 1000));
            progress.Moved();
        }

        return answer;
    });

    /// <summary>An answer begins to come, a piece a second, and stops after this long with the connection open.</summary>
    public static Fault StalledAfter(float seconds) => new(async (_, progress) =>
    {
        for (var time = 0; time < seconds; time++)
        {
            await Clock.Delay(1000);
            progress.Moved();
        }

        return await new TaskCompletionSource<HttpExchange>().Task;
    });

    /// <summary>An error envelope in place of the server's answer.</summary>
    public static Fault Error(string code, string message = "Scripted refusal", int status = 400) =>
        Reply(status, Json.Write(new { success = false, error = new { code, message } }));

    /// <summary>A successful envelope round this data, in place of the server's answer.</summary>
    public static Fault Data(object? data) => Reply(200, Json.Write(new { success = true, data }));

    public static Fault Reply(int status, string body) => Instead(HttpExchange.Answered(status, body));

    static Fault Instead(HttpExchange answer) => new(_ => Task.FromResult(answer));
}
