using ApiBrightmoor.Core;

namespace Gloomkin.Tools;

/// <summary>The way to the backend, which spoils exchanges when told to and shows all of them to the referee.</summary>
sealed class Connection(PlayedGame game, Referee referee, Random random, Trail trail, Coverage coverage)
{
    /// <summary>Longer than the pauses of a request that must sign in before its next attempt.</summary>
    const double Silence = 4.5;

    static readonly string[] Rubbish = ["", "null", "{}", "[]", "{\"success\":tr", "<html>Sign in first</html>"];

    double lastAnswer;
    int odds, outage;
    bool isSlow;

    public bool IsSilent => game.Network.Sent is [] or [.., { Answer: not null }] && trail.Time - lastAnswer > Silence;

    public void Tap() => game.Network.Script("", new Fault(Exchange), ScriptedNetwork.Always);

    /// <summary>Chooses how often exchanges go wrong, and whether play overlaps even those that go right.</summary>
    public void Spoil() => (odds, isSlow) = (random.Pick(2, 4, 10, 30), random.OneIn(2));

    public void Mend() => (odds, outage, isSlow) = (0, 0, false);

    async Task<HttpExchange> Exchange(Func<HttpExchange> deliver, ExchangeProgress progress)
    {
        var request = game.Network.Sent[^1];
        var (name, fault) = Choose();
        trail.Note($"{request} [{name}]");
        coverage.Count("Connection", name);
        referee.Attempted(game.Network.Sent);

        HttpExchange? truth = null;
        var told = await fault.Play(() => referee.Answered(request, truth = deliver()), progress);
        if (told == truth && told.Result == HttpResult.Success)
            referee.Heard(request);
        lastAnswer = trail.Time;
        return told;
    }

    (string Name, Fault Fault) Choose()
    {
        (string, Fault)[] failures = [("refused", Fault.Refused), ("answer lost", Fault.LostAnswer)];
        if (outage-- > 0)
            return random.Pick(failures);
        if (odds == 0 || !random.OneIn(odds))
            return isSlow ? ("slow", Fault.Withheld(random.Between(0.2f, 5))) : ("sound", Fault.Withheld(0));

        if (random.OneIn(40))
            return ("closed", Fault.Error(random.Pick("GameUnavailable", "GameVersionUnavailable"), status: 503));

        // Only several failures in a row use up a request's attempts.
        outage = random.OneIn(5) ? random.Next(2, 5) : 0;
        return random.Pick(
        [
            .. failures,
            ("stalled", Fault.Withheld(random.Between(5, 20))),
            ("token expired", new Fault(Expire)),
            ("rubbish", random.Pick(Fault.HtmlPage, Fault.Reply(200, random.Pick(Rubbish)), new Fault(Garble))),
        ]);
    }

    Task<HttpExchange> Expire(Func<HttpExchange> deliver)
    {
        game.Backend.ExpireTokens();
        return Task.FromResult(deliver());
    }

    Task<HttpExchange> Garble(Func<HttpExchange> deliver) =>
        Task.FromResult(deliver() with { Text = random.Pick(Rubbish) });
}
