using System.Text.Json.Nodes;
using ApiBrightmoor.Core;

namespace Gloomkin.Tools;

/// <summary>The connection to the backend: it spoils exchanges when told to, and checks all that the server does.</summary>
sealed class Line(PlayedGame game, Random random, Trail trail, Coverage coverage)
{
    const string Sync = ApiGloomkin.EndPoints.SYNC_ACTIONS;

    /// <summary>No person orders again so soon after an answer: that order was waiting behind the first.</summary>
    const double SecondThought = 0.1;

    /// <summary>The refusals that a player can earn by what they type, or by hoping to afford something.</summary>
    static readonly string[] FairRefusals =
    [
        "Code not found", "Code already redeemed", "Player not found", "Player to gift is required",
        "Username already exists", "Invalid username", "Not enough",
    ];

    static readonly string[] Rubbish = ["", "null", "{}", "[]", "{\"success\":tr", "<html>Sign in to the Wi-Fi</html>"];

    readonly Dictionary<string, string> applied = [];
    readonly HashSet<string> unheard = [];
    (string Order, string Key, double Time) lastHeard;
    int outage;

    /// <summary>One in how many exchanges goes wrong; 0 for none.</summary>
    public int Odds { get; set; }

    /// <summary>Whether the other answers take their time too, so that play overlaps every request.</summary>
    public bool IsSlow { get; set; }

    /// <summary>Why the server may rightly differ from the game until the player's record is next loaded.</summary>
    public string? Excuse => unheard.Count > 0 ? "answer never heard" : giftOvertook ? "gift overtook a fine" : null;

    public Finding? Finding { get; private set; }

    public bool IsSilent => game.Network.Sent is [] or [.., { Answer: not null }]
        && trail.Time - lastActive > 2.5;

    double lastActive;
    bool giftOvertook;

    public void Tap() => game.Network.Script("", new Fault(Exchange), ScriptedNetwork.Always);

    /// <summary>The game is about to take the player's record from the server.</summary>
    public void Reconcile()
    {
        unheard.Clear();
        giftOvertook = false;
    }

    /// <summary>What tells apart the requests that change the account.</summary>
    static string? KeyOf(SentRequest request) => request.Path == ApiBrightmoor.EndPoints.DELETE_ACCOUNT ? $"{request.Time}"
        : request.Path.StartsWith("/auth") || request.Path == ApiGloomkin.EndPoints.INITIALIZE_GAME ? null
        : request.Header("Idempotency-Key");

    async Task<HttpExchange> Exchange(Func<HttpExchange> deliver)
    {
        var request = game.Network.Sent[^1];
        var (name, fault) = ChooseFault();
        HttpExchange? truth = null;
        HttpExchange Deliver() => truth = Check(request, deliver());

        trail.Note($"{request} {name}");
        var told = fault is null ? Deliver() : await fault.Play(Deliver);
        if (told == truth && told.Result == HttpResult.Success && KeyOf(request) is { } key)
        {
            unheard.Remove(key);
            lastHeard = (request.ToString(), key, trail.Time);
        }

        lastActive = trail.Time;
        return told;
    }

    (string Name, Fault? Fault) ChooseFault()
    {
        if (Odds == 0 || outage <= 0 && !random.OneIn(Odds))
            return IsSlow ? ("[slow]", Fault.Withheld(random.Between(0.2f, 5))) : ("", null);

        // Only several failures in a row use up a request's attempts.
        var inOutage = outage-- > 0;
        if (!inOutage && random.OneIn(5))
            outage = random.Next(2, 5);

        (string Name, Fault Fault)[] faults =
        [
            ("refused", Fault.Refused),
            ("answer lost", Fault.LostAnswer),
            ("delayed", Fault.Withheld(random.Between(3, 20))),
            ("token expired", new(Expire)),
            ("rubbish", random.Pick(Fault.HtmlPage, Fault.Reply(200, random.Pick(Rubbish)), new(Garble))),
        ];
        var chosen = random.Pick(outage > 0 || inOutage ? faults[..2] : faults);
        coverage.Count("Connection", chosen.Name);
        return ($"[{chosen.Name}]", chosen.Fault);
    }

    Task<HttpExchange> Expire(Func<HttpExchange> deliver)
    {
        game.Backend.ExpireTokens();
        return Task.FromResult(deliver());
    }

    Task<HttpExchange> Garble(Func<HttpExchange> deliver) =>
        Task.FromResult(deliver() with { Text = random.Pick(Rubbish) });

    HttpExchange Check(SentRequest request, HttpExchange answer)
    {
        if (answer.Result != HttpResult.Success)
            CheckRefusal(request, JsonNode.Parse(answer.Text)!["error"]!);
        else if (KeyOf(request) is { } key)
            CheckOrder(request, key, answer.Text);
        return answer;
    }

    void CheckRefusal(SentRequest request, JsonNode error)
    {
        var message = (string)error["message"]!;
        coverage.Count("Refused", message);
        if ((string)error["code"]! == "InvalidToken")
            return;
        if (request.Path == Sync || Excuse is null && !FairRefusals.Any(message.StartsWith))
            Finding ??= new($"The server refused {request}: {message}");
    }

    // A replayed answer is the first one to the letter, its timestamp included.
    void CheckOrder(SentRequest request, string key, string answer)
    {
        if (!applied.TryAdd(key, answer))
        {
            if (applied[key] != answer)
                Finding ??= new($"The server applied a retry afresh: {request}");
            return;
        }

        coverage.Count("Applied", request.Path[(request.Path.LastIndexOf('/', request.Path.LastIndexOf('/') - 1) + 1)..]);
        foreach (var action in JsonNode.Parse(request.Body ?? "{}")!["actions"]?.AsArray() ?? [])
            coverage.Count("Actions", (string)action!["name"]!);
        unheard.Add(key);
        giftOvertook |= request.Path == ApiBrightmoor.EndPoints.REDEEM_GIFT
            && ActionsSyncronizer.PlayerActions.actions.Exists(action => action
                is PlayerActions.ReleaseSuspect or PlayerActions.CatchSuspectSuccess or PlayerActions.CatchSuspectFail);
        if (lastHeard.Order == request.ToString() && trail.Time - lastHeard.Time < SecondThought
            && request.Path != Sync)
            Finding ??= new($"Ordered twice: {request}");
    }
}
