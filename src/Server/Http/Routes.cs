/*
 * Builds the services once, then maps each pair of method and path to the Route that calls them.
 * Find answers a Route.Open, whose handler takes only the call, or a Route.ForPlayer, whose
 * handler also takes the player and whose flags govern saving and retries. The Get helper
 * registers routes that save nothing, and Post those that save the player. The services that load
 * players share one PlayerTable, also exposed as Players.
 */
namespace Gloomkin.Server;

/// <summary>Every endpoint of the API.</summary>
sealed class Routes
{
    /// <summary>
    /// Filled only by the constructor and just read afterwards. Registering a pair twice raises no
    /// error: the later route replaces the earlier.
    /// </summary>
    readonly Dictionary<(string Method, string Path), Route> all = [];

    public Routes(BackendOptions options, Catalogue catalogue, Database database)
    {
        // Only ever used inside a transaction, so by one request at a time.
        var random = options.Seed is { } seed ? new Random(seed) : new Random();
        // The handlers must load through this same instance, or its Loaded set would miss players.
        var players = Players = new PlayerTable(database);
        var giftTable = new GiftTable(database);
        var usernames = new Usernames(catalogue.Usernames, players, random);
        var accounts = new Accounts(catalogue, players, new TokenTable(database, options), giftTable, usernames);
        var shop = new Shop(catalogue, random);
        var gifts = new Gifts(catalogue, shop, players, giftTable);
        var progress = new Progress(catalogue, gifts, options.Time);
        var community = new Community(catalogue.Leaderboard, players, new ReportTable(database, options.Time));
        var view = new CatalogueView(catalogue);

        all[("POST", "/auth/signin/customid")] = new Route.Open(call => accounts.SignIn(call.Body<Accounts.Device>()));
        // The throw sits inside the lambda, so it happens on each request and not while this table
        // is built.
        all[("POST", "/auth/signin/playgames")] = new Route.Open(_ => throw Accounts.UnverifiablePlatform());
        all[("POST", "/auth/refresh")] = new Route.Open(call => accounts.Refresh(call.Token));
        // Changes is false although the account goes, since no books remain to be saved after the
        // handler.
        all[("DELETE", "/auth/delete")] = new Route.ForPlayer((player, _) => accounts.Delete(player), Changes: false);
        // Being a player's route, this needs a live token before it refuses, unlike the sign-in
        // above.
        Post("/auth/link/playgames", _ => throw Accounts.UnverifiablePlatform());

        Get("/gloomkin/data", (_, call) => call.Key is null ? view.GameData() : view.SuspectsOf(call.Key));
        Get("/catalogs/stores", (_, _) => view.Stores());
        Get("/achievements", (_, _) => view.Achievements());
        Get("/players/me/achievements", (player, _) => new { achievements = PlayerView.Achievements(player) });
        Get("/leaderboards/ranking", (player, _) => community.Ranking(player));

        // Its answer carries every waiting gift, and a retry does no harm.
        Post("/gloomkin/initialize", progress.Initialize, repeatable: true);
        // From here on repeatable stays false, so a retry gets the kept answer and the work is not
        // done twice.
        Post("/gloomkin/players/levelup", progress.LevelUp);
        Post<Usernames.Request>("/gloomkin/players/username", usernames.Change);
        // One Bookkeeper, made here, serves all sync requests.
        Post<Bookkeeper.Batch>("/gloomkin/sync/actions", new Bookkeeper(catalogue).Apply);
        Post<Progress.Unlock>("/players/me/achievements/add", progress.AddAchievement);
        Post<Shop.Order>("/catalogs/stores/purchase", shop.Purchase);
        Post<Shop.Opening>("/players/me/inventory/consume", shop.OpenBox);
        Post<Shop.Voucher>("/catalogs/codes/redeem", shop.RedeemCode);
        Post<Gifts.Order>("/catalogs/stores/purchase/gift", gifts.Send);
        Post<Gifts.Claim>("/players/me/gifts/redeem", gifts.Redeem);
        Post<Community.Complaint>("/players/me/report", community.Report);
    }

    /// <summary>What the handlers load players through.</summary>
    public PlayerTable Players { get; }

    /// <summary>
    /// A known path with the wrong method is refused just like an unknown path: GET /auth/refresh
    /// answers 404.
    /// </summary>
    public Route Find(string method, string path) =>
        all.GetValueOrDefault((method, path)) ?? throw Refusal.NotFound("Endpoint");

    void Get(string path, Func<Player, Call, object> handle) =>
        all[("GET", path)] = new Route.ForPlayer(handle, Changes: false);

    void Post(string path, Func<Player, object> handle, bool repeatable = false) =>
        Post<Call.Empty>(path, (player, _) => handle(player), repeatable);

    /// <summary>
    /// The body is read before handle runs, so one that is refused leaves the player unchanged.
    /// </summary>
    void Post<TBody>(string path, Func<Player, TBody, object> handle, bool repeatable = false) =>
        all[("POST", path)] =
            new Route.ForPlayer((player, call) => handle(player, call.Body<TBody>()), Changes: true, repeatable);
}
