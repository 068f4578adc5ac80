/*
 * Shapes the catalogue into anonymous objects for the wire and keeps no state but the catalogue
 * itself. GameData, Stores and Achievements each answer for the whole catalogue, and SuspectsOf
 * for one scenery. They share the helpers below: Entity adds the fields common to named things,
 * the two Show methods lay out a suspect or an offer, and Keyed wraps a configuration in a list.
 * Many of the sequences are lazy LINQ queries, so an error inside one appears when the result is
 * enumerated, not when the method returns.
 */
namespace Gloomkin.Server;

/// <summary>The catalogue as the wire shows it, with the constant fields that its files leave out.</summary>
sealed class CatalogueView(Catalogue catalogue)
{
    /// <summary>
    /// The member names are the wire's own keys, which is why some have underscores. A member
    /// written without a name, such as Kind.Currency.Type, takes the name of the C# property, so
    /// renaming that property changes this object too. Diamond is the one hard currency; another
    /// name comes out as soft.
    /// </summary>
    public object GameData() => new
    {
        currency = catalogue.Currencies.Select(name => new
        {
            name,
            Kind.Currency.Type,
            Kind.Currency.ContentType,
            isActive = true,
            currencyType = name == Currency.Diamond ? "hard" : "soft",
        }),
        diary = catalogue.Diaries.Select(name => Entity(name, new { })),
        scenery = catalogue.Sceneries.Select(scenery => Entity(scenery.Name, new
        {
            scenery.DisguiseProbability,
            scenery.HumanDisguisedAsMonsterProbability,
            scenery.MonsterDisguisedAsHumanProbability,
            typeWeights = scenery.TypeWeights.Select(entry => new { type = entry.Key, weight = entry.Value }),
        })),
        character = catalogue.Characters.Select(character => Entity(character.Name, new
        {
            sceneryHealth = Entries(character.SceneryHealth),
            entityDamage = Entries(character.EntityDamage),
        })),
        attack_item = catalogue.AttackItems.Select(item =>
            Entity(item.Name, new { item.Category, entityDamage = Entries(item.EntityDamage) })),
        defense_item = catalogue.DefenseItems.Select(item =>
            Entity(item.Name, new { item.Category, entities = Entries(item.Entities), item.AbilityType, item.Rounds })),
        investigation_item = catalogue.InvestigationItems.Select(item => Entity(item.Name, new
        {
            item.Category,
            item.MonsterProbability,
            entityEffectiveness = item.EntityEffectiveness.Select(each => new { name = each.Key, values = each.Value }),
        })),
        suspect_scape_config = Keyed("suspect_scape_config", new
        {
            scapes = catalogue.Escapes.Select(escape => new { escape.Stars, escape.Probability, escape.Price }),
        }),
        ads_config = Keyed("ads_config", catalogue.Ads),
        notifications_config = Keyed("notifications_config", catalogue.Notifications),
        player_level_up_config = Keyed("player_level_up_config", new
        {
            xpToNextLevel = catalogue.Levels.Select(level => level.XpToNextLevel),
        }),
        player_username_config = Keyed("player_username_config", new
        {
            playerLevelChange = catalogue.Usernames.PromptLevel,
            usernameConfig = new
            {
                validationRules = new { catalogue.Usernames.Regex },
                changePolicy = new { freeTrials = catalogue.Usernames.FreeChanges, catalogue.Usernames.Price },
            },
        }),
    };

    /// <summary>
    /// The scenery's name becomes the key of the single entry, while its type stays
    /// "scenery_suspects".
    /// </summary>
    public object SuspectsOf(string scenery)
    {
        // A name that is not in the dictionary gives null and so the NotFound refusal, whereas a
        // scenery with an empty list of suspects is answered with an empty list.
        var suspects = catalogue.Suspects.GetValueOrDefault(scenery) ?? throw Refusal.NotFound("Scenery");
        return new { scenery_suspects = Keyed("scenery_suspects", new { suspects = suspects.Select(Show) }, scenery) };
    }

    /// <summary>
    /// Each store becomes a list of exactly one object under its own name, even when it has no
    /// offers.
    /// </summary>
    public object Stores() => catalogue.Stores.ToDictionary(store => store.Key, store => new[]
    {
        new
        {
            // Only scenery_store has custom data, which pairs each offer with the player level it
            // carries. The other stores get an empty object, cast to object because the two
            // branches have different types.
            name = store.Key,
            type = store.Key,
            discount = 0,
            contents = store.Value.Select(Show),
            customData = store.Key == "scenery_store"
                ? store.Value.Select(offer => new { bundle = offer.Name, offer.PlayerLevel })
                : (object)new { },
        },
    });

    /// <summary>
    /// The outer key serves as the type of each achievement in its group, and customData is the
    /// catalogue's own entry rather than a chosen set of fields, so a change to that entry's type
    /// changes this answer.
    /// </summary>
    public object Achievements() => catalogue.Achievements.ToDictionary(
        kind => kind.Key,
        kind => kind.Value.Select(each => new { each.Name, type = kind.Key, isActive = true, customData = each }));

    /// <summary>
    /// Stackable and consumable go together: both are true only for an item that is not unique. A
    /// unique item has both false, and so has something that is not an item, such as a diary,
    /// whatever its uniqueness.
    /// </summary>
    object Entity(string name, object customData) => new
    {
        name,
        KindOf(name).Type,
        KindOf(name).ContentType,
        isActive = true,
        isUnique = catalogue.IsUnique(name),
        isStackable = KindOf(name).IsItem && !catalogue.IsUnique(name),
        isConsumable = KindOf(name).IsItem && !catalogue.IsUnique(name),
        stats = new { },
        customData,
    };

    /// <summary>
    /// Rewards look up their type by name through KindOf, since the suspect holds only the name,
    /// amount and probability. Penalties are pairs of currency and amount, turned into the same
    /// Price type by name and value.
    /// </summary>
    object Show(Suspect suspect) => new
    {
        suspect.Id,
        suspect.FirstName,
        suspect.SecondName,
        suspect.Type,
        suspect.Age,
        suspect.Gender,
        suspect.AnswersType,
        suspect.IsSpecial,
        suspect.IsActive,
        suspect.Damage,
        suspect.Health,
        suspect.Stars,
        suspect.ReleaseXp,
        suspect.CaptureXp,
        rewards = suspect.Rewards.Select(reward => new
        {
            reward.Name,
            KindOf(reward.Name).Type,
            KindOf(reward.Name).ContentType,
            reward.Amount,
            reward.Probability,
        }),
        penalties = suspect.Penalties.Select(penalty => new Price(penalty.Key, penalty.Value)),
    };

    /// <summary>
    /// There is one price for each currency the offer lists, worked out for an amount of 1 to match
    /// the amount field. No player is known here, so isNotOwned says only whether the catalogue
    /// holds the thing to be unique.
    /// </summary>
    object Show(Offer offer) => new
    {
        offer.Id,
        offer.Name,
        isNotOwned = catalogue.IsUnique(offer.Name),
        offer.IsGiftable,
        isFree = false,
        isRedeemableByVideo = false,
        amount = 1,
        offer.Discount,
        prices = offer.Prices.Keys.Select(currency => offer.PriceOf(1, currency)),
        KindOf(offer.Name).Type,
        KindOf(offer.Name).ContentType,
    };

    // Every name in the catalogue was checked at the start.
    Kind KindOf(string name) => catalogue.KindOf(name)!;

    /// <summary>
    /// Turns a map into a list of pairs: garlic with 3 becomes one object with name garlic and
    /// value 3, and an empty map an empty list.
    /// </summary>
    static object Entries(Amounts amounts) => amounts.Select(entry => new { name = entry.Key, value = entry.Value });

    /// <summary>
    /// Without a key the type serves as both, so "ads_config" is its own key; SuspectsOf passes the
    /// scenery's name instead.
    /// </summary>
    static object[] Keyed(string type, object value, string? key = null) =>
        [new { key = key ?? type, type, isActive = true, value }];
}
