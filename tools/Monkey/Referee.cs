using System.Text.Json.Nodes;
using ApiBrightmoor;
using ApiBrightmoor.Core;
using static ApiGloomkin.EndPoints;

namespace Gloomkin.Tools;

/// <summary>Sees what the server really did with each request, whatever the game was told.</summary>
sealed class Referee(Trail trail, Coverage coverage)
{
    const int Attempts = 3;

    /// <summary>An order repeated so soon after its answer, with no move between, was queued behind it.</summary>
    const double SecondThought = 0.1;

    /// <summary>The refusals that a player can earn by what they type, or by hoping to afford something.</summary>
    static readonly string[] FairRefusals =
    [
        "Code not found", "Code already redeemed", "Player not found", "Username already exists", "Not enough",
        "Player to gift is required",
    ];

    readonly Dictionary<string, string> applied = [];
    readonly HashSet<string> unheard = [];
    (string Order, uint Moves, double Time) lastHeard;
    bool openedGift, hasQuestioned;

    /// <summary>Kept, since one thrown from here would look to the game like a failed connection.</summary>
    public Finding? Finding { get; private set; }

    /// <summary>Why the server may rightly differ from the game until the player's record is next loaded.</summary>
    public string? ExcuseFor(string[] differences) =>
        unheard.Count > 0 ? "differ by an answer never heard"
        : openedGift && differences.All(line => line.StartsWith("dollar ")) ? "differ by a gift that overtook a fine"
        : null;

    public void FollowLaunch()
    {
        DataController.OnDataLoaded.Subscribe(Reconcile);

        // The question may have been in the batch that was dropped.
        ActionsSyncronizer.OnOutOfSync.Subscribe(() => hasQuestioned = true);
    }

    /// <summary>The game's books are the server's again.</summary>
    public void Reconcile()
    {
        unheard.Clear();
        openedGift = false;
    }

    /// <summary>Whatever follows a failed attempt, while there are attempts left, must be known as its retry.</summary>
    public void Attempted(List<SentRequest> sent)
    {
        if (sent is [.., { Answer.Result: HttpResult.ConnectionError } failed, var next]
            && $"{failed}" == $"{next}" && KeyOf(failed) != KeyOf(next)
            && sent.Count(request => KeyOf(request) == KeyOf(failed)) < Attempts)
            Finding ??= new($"A retry looks like a new order: {next}");
    }

    public HttpExchange Answered(SentRequest request, HttpExchange answer)
    {
        if (answer.Result != HttpResult.Success)
            CheckRefusal(request, JsonNode.Parse(answer.Text)!["error"]!);
        else if (KeyOf(request) is { } key && applied.TryAdd(key, answer.Text))
            CheckOrder(request, key);
        else if (KeyOf(request) is { } retried && applied[retried] != answer.Text)
            Finding ??= new($"The server applied a retry afresh: {request}");
        return answer;
    }

    public void Heard(SentRequest request)
    {
        if (KeyOf(request) is { } key && unheard.Remove(key))
            lastHeard = ($"{request}", trail.Fingerprint, trail.Time);
    }

    /// <summary>What all attempts at one change of the account have in common; none if it changes nothing.</summary>
    static string? KeyOf(SentRequest request) =>
        request.Path == EndPoints.DELETE_ACCOUNT ? request.Header("Authorization")
        : request.Path == INITIALIZE_GAME || request.Path.StartsWith("/auth") ? null
        : request.Header("Idempotency-Key");

    void CheckRefusal(SentRequest request, JsonNode error)
    {
        var message = (string)error["message"]!;
        coverage.Count("Refused", message);
        var isFair = (string)error["code"]! == "InvalidToken"
            || request.Path != SYNC_ACTIONS && FairRefusals.Any(message.StartsWith);
        if (!isFair && unheard.Count == 0)
            Finding ??= new($"The server refused {request}: {message}");
    }

    void CheckAction(string name)
    {
        coverage.Count("Actions", name);
        var isVerdict = name is ActionName.RELEASE_SUSPECT or ActionName.SUS_CATCH_SUCCESS or ActionName.SUS_CATCH_FAIL;
        if (isVerdict && !hasQuestioned)
            Finding ??= new($"A second verdict on one suspect: {name}");
        hasQuestioned = name == ActionName.ASK_QUESTION || hasQuestioned && !isVerdict;
    }

    void CheckOrder(SentRequest request, string key)
    {
        unheard.Add(key);
        if (request.Path == SYNC_ACTIONS)
        {
            foreach (var action in JsonNode.Parse(request.Body!)!["actions"]!.AsArray())
                CheckAction((string)action!["name"]!);
            return;
        }

        coverage.Count("Orders", string.Join('/', request.Path.Split('/')[^2..]));
        var isRepeat = (lastHeard.Order, lastHeard.Moves) == ($"{request}", trail.Fingerprint)
            && trail.Time - lastHeard.Time < SecondThought;

        // Two gifts from one sender each have their own report button.
        if (isRepeat && request.Path != EndPoints.REPORT_PLAYER)
            Finding ??= new($"Ordered twice: {request}");
        openedGift |= request.Path == EndPoints.REDEEM_GIFT;
    }
}
