/*
 * Turns a device's id into a player and an access token, creating the player from the catalogue's
 * starting values when the id is new. Refresh swaps one token for another, and Delete removes the
 * player.
 */
namespace Gloomkin.Server;

/// <summary>Signing in, staying signed in, and leaving for good.</summary>
sealed class Accounts(Catalogue catalogue, PlayerTable players, TokenTable tokens, GiftTable gifts, Usernames usernames)
{
    public const string Provider = "custom_id";

    public sealed record Device(string CustomId);

    public static Refusal UnverifiablePlatform() =>
        new(403, "PlatformUnavailable", "This server cannot verify a platform's sign-in");

    public object SignIn(Device device)
    {
        if (string.IsNullOrWhiteSpace(device.CustomId))
            throw Refusal.Invalid("Custom id is required");

        var player = players.FindByDevice(device.CustomId) ?? Register(device.CustomId);
        var accessToken = tokens.Issue(player);
        return new { player = PlayerView.Record(player), accessToken, catalogReference = "main" };
    }

    public object Refresh(string token)
    {
        // Retire both ends the old token and tells whose it was, so the new one goes to the same
        // player.
        var player = players.Get(tokens.Retire(token));
        return new { player = PlayerView.Record(player), accessToken = tokens.Issue(player) };
    }

    public object Delete(Player player)
    {
        players.Delete(player);
        return new { message = "Player deleted" };
    }

    Player Register(string deviceId)
    {
        var start = catalogue.NewPlayer;
        var player = new Player
        {
            Username = usernames.Generate(),
            Stats = new() { Scenery = start.Scenery, Character = start.Character, Xp = start.Xp, Level = start.Level },
            Holdings = new(start.Inventory) { [start.Scenery] = 1, [start.Character] = 1 },
        };
        // Books the levels skipped as if LevelUp had been paid for each: a start at level 3 adds
        // the steps from 1 and 2.
        for (var level = 1u; level < start.Level; level++)
            player.XpSpent += catalogue.StepFrom(level).XpToNextLevel;

        players.Add(player, deviceId);
        if (catalogue.WelcomeGift.Rewards.Count > 0)
            gifts.Add(player, sender: null, catalogue.WelcomeGift.From, catalogue.WelcomeGift.Rewards);
        return player;
    }
}
