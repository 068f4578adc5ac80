namespace Gloomkin.Server;

/// <summary>Gives out usernames, no two alike whatever their case.</summary>
sealed class Usernames(UsernamePolicy policy, PlayerTable players, Random random)
{
    public sealed record Request(string Username);

    public string Generate()
    {
        // The number grows only as the short ones become hard to find.
        for (var limit = 10_000L; ; limit *= 2)
        {
            var name = $"{policy.GeneratedPrefix}{random.NextInt64(1000, limit)}";
            if (players.FindByUsername(name) is null)
                return name;
        }
    }

    public object Change(Player player, Request request)
    {
        if (!policy.Allows(request.Username))
            throw Refusal.Invalid("Invalid username");
        if (players.FindByUsername(request.Username) is { } holder && holder.Id != player.Id)
            throw Refusal.Conflict("Username already exists");

        // Keeping one's name counts as a choice, so that the game stops asking, but never costs anything.
        var isFree = player.Stats.UsernameChanges < policy.FreeChanges || request.Username == player.Username;
        var price = isFree ? null : policy.Price;
        if (price is not null)
            player.Pay(price);

        player.Username = request.Username;
        player.Stats.UsernameChanges++;
        return new { player = PlayerView.Record(player), price };
    }
}
