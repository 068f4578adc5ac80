/*
 * Takes a request from its headers to its JSON reply. Answer admits it, finds the route and reads
 * the body, and only then opens the transaction in which Run calls the handler. For a player's
 * route, Run also checks the token, replays an earlier reply to the same idempotency key, and
 * saves the player after a change. Exceptions thrown on the way become an envelope with a matching
 * status.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Gloomkin.Server;

/// <summary>What every API request goes through: the checks, one transaction, the envelope.</summary>
sealed class Api(BackendOptions options, Catalogue catalogue, Database database)
{
    const string GameId = "gloomkin";

    readonly Routes routes = new(options, catalogue, database);
    readonly TokenTable tokens = new(database, options);
    readonly ReplyTable replies = new(database);
    readonly Envelope envelope = new(options.Time);

    // The handlers' own, so that it knows whose books went into their answers.
    PlayerTable players => routes.Players;

    public async Task Serve(HttpContext context)
    {
        var (status, reply) = await Answer(context.Request);
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.ContentLength = reply.Length;
        await context.Response.Body.WriteAsync(reply);
    }

    async Task<(int Status, byte[] Reply)> Answer(HttpRequest request)
    {
        try
        {
            // Headers and route are checked before the body is read, so a request that fails there
            // is answered without waiting for it.
            Admit(request.Headers);
            var route = routes.Find(request.Method, request.Path.Value ?? "");
            var call = await Call.Read(request);
            return (200, await database.InTransaction(() => Run(route, call)));
        }
        catch (Refusal refusal)
        {
            return (refusal.Status, envelope.Failure(refusal));
        }
        catch (SqliteException failure) when (FullDisk.Explains(failure, options.DataFolder))
        {
            // Must stand before the general catch, which would report a full disk as an internal
            // error.
            options.Log?.Invoke($"{request.Method} {request.Path} could not be stored: the disk is full.");
            var full = Refusal.DiskFull();
            return (full.Status, envelope.Failure(full));
        }
        catch (Exception failure)
        {
            // The details go to the log alone, and the game gets a fixed message.
            options.Log?.Invoke($"{request.Method} {request.Path} failed: {failure}");
            return (500, envelope.Failure(new Refusal(500, "InternalError", "The server could not do that")));
        }
    }

    void Admit(IHeaderDictionary headers)
    {
        // The order decides which refusal is seen: a wrong key gets 401 even during maintenance.
        // FixedTimeEquals keeps the time taken from telling how much of a key was right.
        var key = Encoding.UTF8.GetBytes(headers["x-api-key"].ToString());
        if (!CryptographicOperations.FixedTimeEquals(key, Encoding.UTF8.GetBytes(options.ApiKey)))
            throw new Refusal(401, "InvalidApiKey", "Invalid API key");
        if (headers["x-game-id"] != GameId)
            throw Refusal.NotFound("Game");
        if (options.Maintenance)
            throw new Refusal(503, "GameUnavailable", "The game is in maintenance");
        if (headers["x-game-version-id"] != options.GameVersion)
            throw new Refusal(403, "GameVersionUnavailable", "This version of the game is no longer available");
    }

    byte[] Run(Route route, Call call)
    {
        // The table outlives the request, so players loaded for an earlier one must be dropped
        // before Remember is given this list.
        players.Loaded.Clear();
        // Open routes have no player, so nothing is saved or remembered for them here, and their
        // handlers must store what they change. A route that is neither kind fails at the cast.
        if (route is not Route.ForPlayer forPlayer)
            return envelope.Success(((Route.Open)route).Handle(call));

        var player = players.Get(tokens.OwnerOfLive(call.Token));
        var key = call.IdempotencyKey;
        // The same key with the same fingerprint gets the stored bytes back and the handler does
        // not run, so a retried purchase is not charged twice. With another fingerprint the key is
        // refused.
        if (key is not null && replies.Find(player, key) is { } earlier)
            return earlier.Request.AsSpan().SequenceEqual(call.Fingerprint) ? earlier.Body : throw Refusal.KeyReused();
        // Whatever such a handler alters on the Player is not saved.
        if (!forPlayer.Changes)
            return envelope.Success(forPlayer.Handle(player, call));

        var reply = envelope.Success(forPlayer.Handle(player, call));
        // Reached only when the handler has returned and its reply is built. Only the calling
        // player is saved, so a handler must store its changes to anyone else.
        players.Save(player);
        // A repeatable route leaves no reply behind, so a retry runs its handler again.
        if (key is not null && !forPlayer.Repeatable)
            replies.Remember(player, key, call.Fingerprint, reply, players.Loaded);
        return reply;
    }
}
