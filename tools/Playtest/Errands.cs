/*
 * Spends what a round has earned, driving the same game that the round was played in. Run is the
 * way in and keeps a fixed order: level-ups and gifts first, then, from the third round on,
 * travel, characters, boxes and stock. Balances are read anew before each purchase, so an earlier
 * step has first call on the money. Travel also answers a sum of dollars that Recruit must leave
 * untouched, while Restock works with a reserve of its own.
 */
using ApiBrightmoor.Entities;

namespace Gloomkin.Tools;

/// <summary>What the playtest's player does between rounds: levels, gifts, boxes, shopping and travel.</summary>
sealed class Errands(PlayedGame game, Method method)
{
    const int FirstShoppingRound = 3, RoundsInEachScenery = 40, SpareDiamonds = 60, SpareDollars = 150;

    StatsController Stats => game.LocalPlayer.StatsController;

    static List<StoreContent> Characters => DataController.CharacterItemsStore[0].contents;

    /// <summary>The types that live in the current scenery.</summary>
    static IEnumerable<string> Locals => DataController.Suspects!.Select(suspect => suspect.type).Distinct();

    public void Run(int round)
    {
        // XP and target are both read again on each pass, so a gain worth several levels is used
        // up before anything else happens.
        while (Stats.XP >= Stats.TargetXp)
            LevelUp();
        if (game.HasGifts)
            game.OpenGift();
        if (round < FirstShoppingRound)
            return;
        if (round == FirstShoppingRound)
            TourTheShop();

        var saving = Travel(round);
        Recruit(saving);
        BuyBox(round);
        // The first slot is looked up anew each time, so this relies on OpenBox to take the box
        // out of the inventory; the loop ends when no slot is left.
        while (game.LocalPlayer.InventoryController.LootBoxInventory.Slots.FirstOrDefault() is { } box)
            game.OpenBox(box.ItemName);
        Restock();
    }

    // A level-up takes over the server's count, which would hide a difference from the next restart.
    void LevelUp()
    {
        // Worked out before the call, because levelling up changes XP: 130 against a target of 100
        // has to leave 30.
        var left = Stats.XP - Stats.TargetXp;
        game.LevelUp();
        if (Stats.XP != left)
            throw new InvalidDataException($"A level-up should have left {left} reputation, and left {Stats.XP}");
    }

    void TourTheShop()
    {
        game.Press("Store Button");
        game.FollowTutorial();
        foreach (var kind in new[] { ItemKind.Investigation, ItemKind.Attack, ItemKind.Defense })
        {
            game.Press($"Shelf {kind.ViewName}");
            game.FollowTutorial();
            game.Close("Shop Shelf");
        }

        game.Press("Shop Characters Tab");
        game.FollowTutorial();
        game.LeaveShops();
    }

    /// <summary>Moves on when it may, and tours once it owns all. Answers the dollars to save for the next.</summary>
    float Travel(int round)
    {
        var sceneries = DataController.Sceneries.ConvertAll(scenery => scenery.name);
        // The next scenery is the first one in list order that is not owned; finding none means
        // that all are.
        if (sceneries.Find(scenery => !game.OwnsScenery(scenery)) is not { } next)
        {
            // With everything owned it moves on at rounds 40, 80 and so on, and the remainder
            // leads from the last scenery back to the first. Nothing is left to save for, hence
            // the 0.
            if (round % RoundsInEachScenery == 0)
                game.TravelTo(sceneries[(sceneries.IndexOf(DataController.CurrentScenery) + 1) % sceneries.Count]);
            return 0;
        }

        var store = DataController.SceneriesStore[0];
        var level = store.customData.First(condition => condition.bundle == next).playerLevel;
        var offer = store.contents.First(offer => offer.name == next);
        // Picks the first price, in the offer's own order, that the balance covers, and null when
        // none does.
        var currency = offer.prices.Find(price => price.Amount <= Stats.Currency(price.name)!.Amount)?.name;
        if (currency is not null && Stats.Level >= level && game.BuyScenery(next, currency))
            game.TravelTo(next);
        return Dollars(offer);
    }

    void Recruit(float saving)
    {
        // Considers just the first character in store order that is not held: with 300 to save and
        // a price of 200, it takes 500 dollars to buy.
        if (Characters.Find(offer => game.Holding(offer.name) == 0) is { } recruit
            && Stats.Dollar.Amount >= saving + Dollars(recruit))
            game.Buy(recruit.name);

        // Scores each held character by health here times its summed values for the local types:
        // health 3 with values 2 and 1 gives 9. At least one character must be held, or there is
        // no best.
        var best = DataController.Characters
            .Where(character => game.Holding(character.name) > 0)
            .MaxBy(character =>
                character.GetHealth(DataController.CurrentScenery) * Locals.Sum(type => character.GetValue(type)))!;
        if (best.name != game.LocalPlayer.Character.name)
            game.ChangeCharacter(best.name);
    }

    void BuyBox(int round)
    {
        List<StoreContent> boxes =
        [
            .. DataController.InvestigationBoxStore[0].contents,
            .. DataController.AttackBoxStore[0].contents,
            .. DataController.DefenseBoxStore[0].contents,
        ];
        // The round number walks through the three shelves as one list: with 9 boxes, round 10
        // buys the one at index 1.
        if (Stats.Diamond.Amount > SpareDiamonds)
            game.Buy(boxes[round % boxes.Count].name, currency: "diamond");
    }

    // Weapons come first, and the rest only out of what is to spare.
    void Restock()
    {
        foreach (var type in Locals.Where(type => type != SuspectKinds.Human))
        {
            // The highest star count among the suspects sets how many weapons to hold for each
            // type.
            var blows = DataController.Suspects!.Max(suspect => suspect.stars);
            Keep(ItemKind.Attack, type, least: blows, lot: 5, reserve: 0);
            Keep(ItemKind.Investigation, type, least: 1, lot: 3, SpareDollars);
        }

        // One who looks for the suspect's own tool wants the one that proves a human too.
        if (method.UsesOwnTool)
            Keep(ItemKind.Investigation, SuspectKinds.Human, least: 1, lot: 3, SpareDollars);

        foreach (var type in Locals.Append("default"))
            Keep(ItemKind.Defense, type, least: 1, lot: 3, SpareDollars);
    }

    /// <summary>
    /// Buys a whole lot or nothing. With least 3, lot 5, reserve 0 and a price of 20, holding 2 and
    /// having 100 dollars buys five. Only the cheapest offer's stock is counted, so dearer items of
    /// the category do not hold the purchase back.
    /// </summary>
    void Keep(ItemKind kind, string category, uint least, uint lot, int reserve)
    {
        var offer = kind.OffersFor(category).MinBy(Dollars)!;
        if (game.Holding(offer.name) < least && Stats.Dollar.Amount >= reserve + lot * Dollars(offer))
            game.Buy(offer.name, lot);
    }

    /// <summary>
    /// Throws when an offer has no dollar price, so each offer that reaches it must have one.
    /// </summary>
    static float Dollars(StoreContent offer) => offer.prices.First(price => price.name == "dollar").Amount;
}
