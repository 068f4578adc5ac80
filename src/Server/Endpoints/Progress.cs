/*
 * Answers the start of a session with all that the player has, and records levels and achievements
 * as the game reports them. Each method changes the Player it is given and relies on the caller to
 * save it.
 */
namespace Gloomkin.Server;

/// <summary>Starting a session, gaining a level, earning an achievement.</summary>
sealed class Progress(Catalogue catalogue, Gifts gifts, TimeProvider time)
{
    public sealed record Unlock(string Achievement, string Platform);

    public object Initialize(Player player)
    {
        player.Stats.LastSessionDate = time.Timestamp();
        return new
        {
            player = PlayerView.Record(player),
            inventory = PlayerView.Inventory(player, catalogue),
            achievements = PlayerView.Achievements(player),
            gifts = gifts.WaitingFor(player),
        };
    }

    public object LevelUp(Player player)
    {
        // Fetched before the level rises, so the cost and the rewards are those of the level being
        // left.
        var step = catalogue.StepFrom(player.Stats.Level);
        if (player.Stats.Xp < step.XpToNextLevel)
            throw Refusal.Conflict("Not enough experience");

        // Only the step's cost is taken: 130 experience against a step of 100 leaves 30 towards
        // the next, and XpSpent grows by 100.
        player.LoseXp(step.XpToNextLevel);
        player.XpSpent += step.XpToNextLevel;
        player.Stats.Level++;
        player.Gain(step.Rewards);
        var rewards = catalogue.Describe(step.Rewards);
        return new { player = PlayerView.Record(player), rewards, removesAds = false };
    }

    // Taken on trust: the game reports an achievement before it sends the actions that earned it.
    public object AddAchievement(Player player, Unlock unlock)
    {
        var name = unlock.Achievement;
        // When nothing matches, the default pair has a null key, which is what triggers the
        // refusal.
        var type = catalogue.Achievements.FirstOrDefault(kind => kind.Value.Any(known => known.Name == name)).Key
            ?? throw Refusal.NotFound("Achievement");
        if (unlock.Platform != Accounts.Provider)
            throw Refusal.NotFound("Platform");

        // Reporting an achievement again adds nothing and gets the same answer.
        if (!player.Achievements.Contains(name))
            player.Achievements.Add(name);
        return new { playerAchievemnt = new { name, type, platforms = PlayerView.Platforms } };
    }
}
