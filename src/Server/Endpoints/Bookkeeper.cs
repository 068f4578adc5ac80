/*
 * Applies a batch of reported actions to one player, in order, by the name of each. Verdicts first
 * pass through SuspectOf, which finds the suspect and insists that the player owns its scenery. A
 * right verdict pays and is noted in the diary, while a wrong one ends in Punish. All changes are
 * made to the Player in memory, and storing them is left to the caller.
 */
namespace Gloomkin.Server;

/// <summary>Replays the game's actions on a player's books, which must come out exactly as the game's did.</summary>
/// <remarks>A refused batch costs the player their progress, so only what the game cannot send is refused.</remarks>
sealed class Bookkeeper(Catalogue catalogue)
{
    const string Double = "double";
    const string DoubleDollars = "double_dollars";
    const string RecoverXp = "recover_xp";

    public sealed record Batch(Action?[] Actions);

    /// <summary>Each kind of action uses its own few of these fields.</summary>
    public sealed record Action(
        string Name,
        string? Item = null,
        string? Suspect = null,
        string? Booster = null,
        string?[]? Boosters = null,
        string?[]? Rewards = null,
        bool? Recovered = null,
        string? Scenery = null,
        string? Character = null);

    public object Apply(Player player, Batch batch)
    {
        // A refusal midway leaves the earlier actions applied to this Player object. Api.Run saves
        // only after a handler has returned, so such a half-applied batch is not saved there.
        foreach (var action in batch.Actions)
            Apply(player, action);
        return new { };
    }

    void Apply(Player player, Action? action)
    {
        switch (action?.Name)
        {
            case "ask_question":
                player.Stats.AskedQuestionsCount++;
                break;
            case "use_item":
                UseItem(player, action.Item ?? "");
                break;
            case "release_suspect":
                Release(player, SuspectOf(player, action), action.Booster ?? "");
                break;
            case "capture_suspect":
                Capture(player, SuspectOf(player, action), action.Boosters ?? [], action.Rewards ?? []);
                break;
            case "capture_suspect_fail":
                var winner = SuspectOf(player, action);
                // A lost fight costs as much experience as a won one brings, but enters neither
                // the capture tally nor the diary.
                Punish(player, winner, winner.CaptureXp);
                break;
            case "recover_suspect":
                // A missing flag is refused, not read as false, because false would end the
                // player's streak.
                var recovered = action.Recovered ?? throw Refusal.Invalid("Recovered is required");
                SettleEscape(player, SuspectOf(player, action), recovered);
                break;
            case "change_scenery":
                player.Stats.Scenery = Owned(player, action.Scenery ?? "", Kind.Scenery);
                break;
            case "change_character":
                player.Stats.Character = Owned(player, action.Character ?? "", Kind.Character);
                break;
            default:
                throw Refusal.NotFound("Action");
        }
    }

    // An item that has run out is let pass: a second open window may have used it, and fights are on trust anyway.
    void UseItem(Player player, string item)
    {
        if (catalogue.KindOf(item) is not { IsItem: true } kind)
            throw Refusal.NotFound("Item");

        // Unique items are not used up, yet their use is still counted below.
        if (!catalogue.IsUnique(item))
            player.Lose(item, 1);
        Tally.AddOne(player.Stats.ItemsUsed, kind.Type);
    }

    static void Release(Player player, Suspect suspect, string booster)
    {
        // An absent booster arrives here as the empty string, which is why that passes.
        if (booster is not ("" or Double or RecoverXp))
            throw Refusal.NotFound("Booster");

        if (suspect.IsMonster)
        {
            // Letting a monster go is the wrong verdict. The recover_xp booster spares only the
            // experience: the suspect's penalties and the loss of the streak still apply.
            Punish(player, suspect, booster == RecoverXp ? 0 : suspect.ReleaseXp);
            return;
        }

        // The long factor widens the product, so doubling a large uint cannot wrap round.
        player.GainXp(suspect.ReleaseXp * (booster == Double ? 2L : 1L));
        Tally.AddOne(player.Stats.HumansReleased, suspect.Type, suspect.Stars);
        NoteInDiary(player, suspect);
    }

    static void Capture(Player player, Suspect suspect, string?[] boosters, string?[] won)
    {
        // Both checks come before any change to the books. A null in either list matches nothing
        // and is refused too.
        if (boosters.Any(booster => booster is not (Double or DoubleDollars)))
            throw Refusal.NotFound("Booster");
        if (won.Any(name => suspect.Rewards.All(reward => reward.Name != name)))
            throw Refusal.NotFound("Reward");

        // Counted before the branch, so humans captured by mistake are in this tally as well.
        Tally.AddOne(player.Stats.SuspectsCaptured, suspect.Type, suspect.Stars);
        if (!suspect.IsMonster)
        {
            Punish(player, suspect, suspect.CaptureXp);
            return;
        }

        // Walks the suspect's own rewards, not the reported names, so a name sent twice pays once.
        // The amounts come from the catalogue, and the game only says which rewards it rolled.
        foreach (var reward in suspect.Rewards.Where(reward => won.Contains(reward.Name)))
        {
            // The boosters multiply: with both, a reward of 10 dollars becomes 40, while 10 of
            // anything else becomes 20. Naming a booster twice has no further effect.
            var factor = boosters.Contains(Double) ? 2L : 1L;
            if (reward.Name == Currency.Dollar && boosters.Contains(DoubleDollars))
                factor *= 2;
            player.Gain(reward.Name, reward.Amount * factor);
        }

        player.GainXp(suspect.CaptureXp);
        player.Stats.ConsecutiveMonstersCaptured++;
        NoteInDiary(player, suspect);
    }

    void SettleEscape(Player player, Suspect suspect, bool stopped)
    {
        // Looked up whether or not the escape was stopped, so there must be an Escape for the
        // suspect's number of stars, or First throws.
        var price = catalogue.Escapes.First(escape => escape.Stars == suspect.Stars).Price;
        if (!stopped)
            player.Stats.ConsecutiveMonstersCaptured = 0;
        else if (player.CanAfford(price)) // Otherwise a video paid.
            player.Pay(price);
    }

    /// <summary>
    /// Shared by each wrong verdict and by a lost fight. The caller picks the experience to take,
    /// while the penalties and the end of the streak are the same for all.
    /// </summary>
    static void Punish(Player player, Suspect suspect, uint xp)
    {
        player.LoseXp(xp);
        foreach (var (currency, amount) in suspect.Penalties)
            player.Lose(currency, amount);
        player.Stats.ConsecutiveMonstersCaptured = 0;
    }

    static void NoteInDiary(Player player, Suspect suspect)
    {
        // Keeps the diary free of repeats, in the order of first meeting.
        if (!player.Diary.Contains(suspect.Id))
            player.Diary.Add(suspect.Id);
    }

    // Any scenery of the player's will do: a round can end after the journey to another has been queued.
    Suspect SuspectOf(Player player, Action action)
    {
        var (suspect, home) = catalogue.FindSuspect(action.Suspect ?? "") ?? throw Refusal.NotFound("Suspect");
        // Called only for its refusal, as the name it returns is already known.
        Owned(player, home.Name, Kind.Scenery);
        return suspect;
    }

    /// <summary>
    /// Checks the kind as well as the ownership, because holdings mix all kinds: without it an
    /// owned item could be set as the player's scenery. Returns the name so that callers can assign
    /// it directly.
    /// </summary>
    string Owned(Player player, string name, Kind kind) =>
        catalogue.KindOf(name) == kind && player.Owns(name)
            ? name
            : throw Refusal.Conflict($"The player does not own that {kind.Type}");
}
