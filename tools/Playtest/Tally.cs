/*
 * Gathers what a playtest measures and prints it at the end. CountRound is called once a round and
 * takes a snapshot of the figures, notes what was reached for the first time and extends the
 * fingerprint. The fights, verdicts, memory, frames and restarts are filled in from outside
 * through the public members. Print only reads, so it also works after a run that broke off early.
 */
using System.Security.Cryptography;
using System.Text;

namespace Gloomkin.Tools;

/// <summary>The figures of a playtest.</summary>
sealed class Tally
{
    readonly OrderedDictionary<string, int> milestones = [], achievements = [];
    List<string> unreached = [];
    /// <summary>
    /// Null until the first round is counted; Print then leaves the figures blank.
    /// </summary>
    Figures? latest;
    byte[] fingerprint = [];

    public int Rounds { get; private set; }

    public int Restarts { get; set; }

    /// <summary>
    /// CountRound mixes this into the fingerprint, so it has to be up to date before a round is
    /// counted.
    /// </summary>
    public long Frames { get; set; }

    /// <summary>The fights with monsters that were fought throughout with the right weapon, or with none.</summary>
    public List<Bout> Bouts { get; } = [];

    /// <summary>Each verdict that the player was free to give: what it went on, and whether it was right.</summary>
    public List<(string Evidence, bool Right)> Verdicts { get; } = [];

    /// <summary>In megabytes: the managed heap after a collection, and the whole process with its backend.</summary>
    public List<(int Round, double Heap, double Process)> Memory { get; } = [];

    public void CountRound()
    {
        var owned = PlayerController.Local.InventoryController;
        (Rounds, latest) = (Rounds + 1, Figures.Now());
        // Each round hashes the previous fingerprint together with its own figures, so a
        // difference in one round carries on into all later ones, even if the figures meet again.
        fingerprint = SHA256.HashData([.. fingerprint, .. Encoding.UTF8.GetBytes($"{latest} {Frames}")]);
        if (latest.Level > 1)
            milestones.TryAdd("first level-up", Rounds);
        // The first slot of either inventory is left out. TryAdd keeps the round in which an item
        // was first seen, however often it is seen again.
        foreach (var slot in owned.ScenaryInventory.Slots.Skip(1).Concat(owned.CharacterInventory.Slots.Skip(1)))
            milestones.TryAdd(slot.ItemName, Rounds);
        foreach (var achievement in DataController.PlayerAchievements)
            achievements.TryAdd(achievement.name, Rounds);
        var all = DataController.GetAchievementsResponse!.GetAllItemsInArray();
        // Rebuilt every round from the full list, so Print shows what was still missing after the
        // last counted round.
        unreached = [.. all.Select(achievement => achievement.name).Except(achievements.Keys)];
    }

    public void Print()
    {
        Line("milestones", milestones.Select(reached => $"{reached.Key} {reached.Value}"));
        Line($"{achievements.Count} achievements", achievements.Select(reached => $"{reached.Key} {reached.Value}"));
        Line("not reached", unreached);
        // False sorts before true, so fights with the right weapon come first, then bare hands,
        // each by rising stars.
        foreach (var bouts in Bouts.GroupBy(bout => (bout.BareHanded, bout.Stars)).OrderBy(bouts => bouts.Key))
        {
            // A group holds at least one fight, so Min, Max and Average cannot fail on an empty
            // list.
            var turns = bouts.Select(bout => bout.Turns).ToList();
            Line($"{bouts.Key.Stars} stars, {(bouts.Key.BareHanded ? "bare hands" : "right weapon")}",
            [
                $"{turns.Count} fights of {turns.Min()} to {turns.Max()} turns (mean {turns.Average():0.0})",
                $"{bouts.Count(bout => bout.TriedToRun)} tried to run",
                $"{bouts.Count(bout => bout.Escaped)} escaped",
                $"{bouts.Count(bout => bout.IsLost)} lost",
            ]);
        }

        Line("verdicts", Verdicts.GroupBy(verdict => verdict.Evidence).Select(verdicts =>
        {
            // The share is worked out with 100.0 to avoid whole-number division: 17 right of 20
            // gives 85%.
            var right = verdicts.Count(verdict => verdict.Right);
            return $"{right} of {verdicts.Count()} right ({100.0 * right / verdicts.Count():0}%) on {verdicts.Key}";
        }));
        Line("heap/process MB", Memory.Select(weight => $"{weight.Heap:0.0}/{weight.Process:0} at {weight.Round}"));
        Line("at the end", [$"level {latest?.Level}", $"{latest?.Dollars} dollars", $"{latest?.Diamonds} diamonds"]);
        // This is time inside the game, not on the clock: at 60 frames a second, 10800 frames
        // would make 3 minutes.
        Line("played", [$"{Frames * SteppedHost.FrameTime / 60:0} minutes", $"{Restarts} restarts"]);
        Line("fingerprint", [Convert.ToHexStringLower([.. fingerprint.Take(6)])]);
    }

    /// <summary>
    /// A list without entries is printed as "none", so each title keeps its line.
    /// </summary>
    static void Line(string title, IEnumerable<string> figures) =>
        Console.WriteLine($"{title}: {string.Join(", ", figures.DefaultIfEmpty("none"))}");
}
