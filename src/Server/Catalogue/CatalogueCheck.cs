/*
 * Walks the loaded catalogue and throws at the first value or reference that breaks a rule. Each
 * check calls At to note the file and record in hand, then tests them through Refers, Rewards,
 * NoneTwice or Require. All of these end in Require, which words the fault from the noted place,
 * so a test without its own At would blame the previous record.
 */
using System.Text.RegularExpressions;

namespace Gloomkin.Server;

/// <summary>
/// What the backend itself relies on, checked at every start so that no request can meet a dangling name. Whether the
/// catalogue makes a fair game is left to the tests.
/// </summary>
sealed class CatalogueCheck(Catalogue catalogue)
{
    string file = "";
    string record = "";

    public void Run()
    {
        At(Kind.Currency.File, "currencies");
        Refers([Currency.Dollar, Currency.Diamond], Kind.Currency);
        CheckSuspects();
        CheckStores();
        CheckBoxes();
        CheckGrants();
        CheckNewPlayer();
        CheckUsernames();

        At("achievements.json", "names");
        // Flattened first, because a name must be the only one across all kinds of achievement,
        // not just within its own.
        NoneTwice(catalogue.Achievements.Values.SelectMany(ofKind => ofKind).Select(achievement => achievement.Name));
    }

    void CheckSuspects()
    {
        At("config/escapes.json", "stars");
        // Together with the test below that every suspect's stars have an entry, this gives each
        // suspect exactly one escape.
        NoneTwice(catalogue.Escapes.Select(escape => $"{escape.Stars}"));

        foreach (var scenery in catalogue.Sceneries)
        {
            foreach (var suspect in catalogue.Suspects[scenery.Name])
            {
                At(scenery.SuspectsFile, suspect.Id);
                Rewards(suspect.Rewards.Select(reward => reward.Name));
                // These rewards are a list, in which a name can recur; the other rewards are
                // dictionary keys, which cannot.
                NoneTwice(suspect.Rewards.Select(reward => reward.Name));
                Refers(suspect.Penalties.Keys, Kind.Currency);
                Require(catalogue.Escapes.Any(escape => escape.Stars == suspect.Stars),
                    $"config/escapes.json has no entry for {suspect.Stars} stars");
            }
        }
    }

    void CheckStores()
    {
        foreach (var (store, offers) in catalogue.Stores)
        {
            At("stores.json", store);
            // Counts within one store only, so two stores may offer the same thing.
            NoneTwice(offers.Select(offer => offer.Name));
            foreach (var offer in offers)
            {
                At("stores.json", offer.Name);
                Refers([offer.Name]);
                Refers(offer.Prices.Keys, Kind.Currency);
                Require(offer.Discount < 100, "the discount must be below 100");
                Require(!offer.IsGiftable || !catalogue.IsUnique(offer.Name), "what is unique cannot be giftable");
            }
        }
    }

    void CheckBoxes()
    {
        foreach (var box in catalogue.Boxes)
        {
            At(Kind.Box.File, box.Name);
            Rewards(box.Weights.Keys);
            Require(box.Weights.Values.All(weight => weight > 0), "every weight must be above 0");
            // With three weights, draws may be 1, 2 or 3. A box without weights passes the test
            // above, as All holds for an empty list, but fails here, since no number is both at
            // least 1 and at most 0.
            Require(box.Draws >= 1 && box.Draws <= box.Weights.Count, "draws must be from 1 to the number of weights");
            Require(box.MinAmount >= 1 && box.MinAmount <= box.MaxAmount, "minAmount must be from 1 to maxAmount");
        }
    }

    void CheckGrants()
    {
        At("levels.json", "levels");
        Require(catalogue.Levels.Length > 0, "there must be at least one");
        foreach (var (index, level) in catalogue.Levels.Index())
        {
            At("levels.json", $"level {index + 1}");
            Require(level.XpToNextLevel > 0, "xpToNextLevel must be above 0");
            Rewards(level.Rewards.Keys);
        }

        At("codes.json", "codes");
        // Compared in upper case, so "Gift" and "GIFT" count as the same code.
        NoneTwice(catalogue.Codes.Select(code => code.Code.ToUpperInvariant()));
        foreach (var code in catalogue.Codes)
        {
            At("codes.json", code.Code);
            Rewards(code.Rewards.Keys);
        }

        At("welcome_gift.json", "rewards");
        Rewards(catalogue.WelcomeGift.Rewards.Keys);
    }

    void CheckNewPlayer()
    {
        var start = catalogue.NewPlayer;
        At("new_player.json", "the new player");
        Require(start.Level >= 1, "levels count from 1");
        Refers([start.Scenery], Kind.Scenery);
        Refers([start.Character], Kind.Character);
        // Uses Refers and not Rewards, so a new player may start with something unique.
        Refers(start.Inventory.Keys);
    }

    void CheckUsernames()
    {
        At("config/usernames.json", "regex");
        try
        {
            // Tries one sample, the prefix followed by 1234, so a pattern that allows no digits
            // stops the start.
            Require(catalogue.Usernames.Allows($"{catalogue.Usernames.GeneratedPrefix}1234"),
                "it refuses the generated names");
        }
        catch (RegexParseException failure)
        {
            // Always throws, which turns an unreadable pattern into the same kind of fault as the
            // other checks give.
            Require(false, failure.Message);
        }
    }

    void At(string file, string record) => (this.file, this.record) = (file, record);

    // The game credits every reward as it comes, and would show a second one of something unique.
    void Rewards(IEnumerable<string> names)
    {
        // Comes first so that a misspelt name is reported as unknown. The names are walked twice,
        // so the sequence must be repeatable.
        Refers(names);
        foreach (var name in names)
            Require(!catalogue.IsUnique(name), $"{name} is unique and cannot be a reward");
    }

    /// <summary>
    /// Without a kind, any name that can be owned will do. With one, the name must also be of that
    /// kind: a scenery among an offer's prices fails as "no known currency".
    /// </summary>
    void Refers(IEnumerable<string> names, Kind? kind = null)
    {
        foreach (var name in names)
        {
            var found = catalogue.KindOf(name);
            Require(found is not null && (kind is null || found == kind), $"{name} is no known {kind?.Type ?? "name"}");
        }
    }

    /// <summary>
    /// Tells upper from lower case, so a caller for whom they are the same must convert the names
    /// first, as is done for the codes.
    /// </summary>
    void NoneTwice(IEnumerable<string> names)
    {
        var seen = new HashSet<string>();
        foreach (var name in names)
            Require(seen.Add(name), $"{name} occurs twice");
    }

    void Require(bool holds, string problem)
    {
        if (!holds)
            throw CatalogueFolder.Fault(file, $"{record}: {problem}");
    }
}
