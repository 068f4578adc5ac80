/*
 * Checks the suspects that ship against the sceneries, the diary and the achievements that refer
 * to them. Each test walks the loaded catalogue and hands its rules to the inherited Expect, which
 * only notes a fault and lets the loop go on. The inherited Dispose then fails the test with the
 * whole list. xUnit makes a new instance for each test, so no faults pass from one test to
 * another.
 */
using System.Text.Json.Nodes;

namespace Gloomkin.Tests;

public sealed class CastTests : ShippedCatalogueTest
{
    static readonly string[] genders = ["male", "female"];

    [Fact]
    public void The_first_suspect_is_a_one_star_monster_of_the_starting_scenery()
    {
        const string Id = "animatronic_vuzazi_figma_01";
        // FirstOrDefault gives null for a missing id, and null fails the pattern below, so absence
        // is noted as a fault instead of throwing.
        var first = Shipped.Suspects[Shipped.NewPlayer.Scenery].FirstOrDefault(suspect => suspect.Id == Id);

        Expect(first is { Stars: 1, IsMonster: true, IsActive: true }, $"suspects/{Shipped.NewPlayer.Scenery}.json", Id,
            "must be there, with one star");
    }

    [Fact]
    public void Every_disguise_and_false_name_can_be_drawn()
    {
        foreach (var scenery in Shipped.Sceneries)
        {
            var ordinary = Shipped.Suspects[scenery.Name]
                .Where(suspect => suspect is { IsActive: true, IsSpecial: false });
            // Types and genders go through one loop, so a male ghost counts once for ghost and
            // once for male. Specials and inactive suspects are already filtered out and do not
            // help to reach two.
            foreach (var group in scenery.TypeWeights.Keys.Append(Suspect.Human).Concat(genders))
            {
                Expect(ordinary.Count(suspect => suspect.Type == group || suspect.Gender == group) >= 2,
                    scenery.SuspectsFile, group, "needs two active ordinary suspects");
            }

            double[] odds =
            [
                scenery.DisguiseProbability,
                scenery.HumanDisguisedAsMonsterProbability,
                scenery.MonsterDisguisedAsHumanProbability,
            ];
            Expect(odds.All(chance => chance is >= 0 and <= 1), Kind.Scenery.File, scenery.Name, "odds are 0 to 1");
            Expect(scenery.TypeWeights.Keys.Intersect(MonsterTypes).Any(), Kind.Scenery.File, scenery.Name,
                "needs a type of monster");
        }
    }

    [Fact]
    public void Every_suspect_can_walk_in_speak_and_be_rewarded()
    {
        foreach (var (home, suspect) in Cast)
        {
            Rule(Types.Contains(suspect.Type), "unknown type");
            // A type that is absent from the weights reads as 0 and fails like one whose weight is
            // 0.
            Rule(home.TypeWeights.GetValueOrDefault(suspect.Type) > 0, "its type has no weight in this scenery");
            Rule(genders.Contains(suspect.Gender), "unknown gender");
            // The odd spelling is that of the data and is also what clients are served, so it must
            // stay the same here.
            Rule(suspect.IsSpecial == (suspect.AnswersType != "defult"), "only a special has its own answersType");
            Rule(suspect is { Stars: >= 1 and <= 5, Health: > 0 }, "needs 1 to 5 stars and some health");
            // The comparison with 0 binds first: a monster without rewards fails, and so does a
            // human with one.
            Rule(suspect.IsMonster == suspect.Rewards.Length > 0, "monsters have rewards, and only they");
            Rule(suspect.Rewards is [] or [{ Probability: 1 }, ..], "the first reward is always granted");
            Rule(suspect.Rewards.All(reward => reward is { Amount: > 0, Probability: > 0 and <= 1 }),
                "a reward needs an amount, and a probability up to 1");

            void Rule(bool holds, string rule) => Expect(holds, home.SuspectsFile, suspect.Id, rule);
        }
    }

    [Fact]
    public void The_diary_lists_each_suspect_once_on_the_page_of_their_scenery()
    {
        const string Diary = "data/SuspectsDiary.json";
        var pages = JsonNode.Parse(File.ReadAllText(Path.Combine(Scratch.ShippedContent, Diary)))!.AsArray();
        var listed = pages.SelectMany(page => page!["suspects"]!.AsArray(), (page, id) => $"{page!["name"]}/{id}")
            .ToList();

        // Remove crosses off one copy and tells whether there was one. A suspect on the wrong page
        // therefore gives two faults: missing from its own page here, and left over in the loop
        // below.
        foreach (var entry in Cast.Select(each => $"{each.Home.Name}/{each.Suspect.Id}"))
            Expect(listed.Remove(entry), Diary, entry, "is missing");
        foreach (var entry in listed)
            Expect(false, Diary, entry, "is unknown, on the wrong page, or listed twice");
    }

    [Fact]
    public void Every_achievement_can_be_earned()
    {
        foreach (var (kind, achievements) in Shipped.Achievements)
        {
            foreach (var achievement in achievements)
            {
                var hasTarget = Cast.Any(each => Matches(achievement, each.Suspect));
                // A kind that has no arm here counts as unreachable, so a new kind needs its own
                // rule. Only use_item accepts "all" as a target, which Matches does not know.
                var isReachable = kind switch
                {
                    "ask_questions" or "discover_monster_without_items" => true,
                    "consecutive_capture_monsters" => achievement.Amount > 1,
                    "capture_suspect" or "lose_battle" => hasTarget,
                    "collect_currency" => Shipped.Currencies.Contains(achievement.Currency),
                    "unlock_scenery" => Shipped.KindOf(achievement.Scenery ?? "") == Kind.Scenery
                        && achievement.Scenery != Shipped.NewPlayer.Scenery,
                    "use_item" => Shipped.KindOf(achievement.Item ?? "") is { IsItem: true }
                        && (hasTarget || achievement.SuspectType == "all"),
                    _ => false,
                };
                Expect(isReachable, "achievements.json", achievement.Name, $"cannot be earned as {kind}");
            }
        }

        // Stars of -1 fit any suspect of the type: "monster" with -1 takes each monster, while
        // "ghost" with 3 takes only three-star ghosts.
        static bool Matches(Achievement achievement, Suspect suspect) =>
            (achievement.SuspectType == suspect.Type || achievement.SuspectType == "monster" && suspect.IsMonster)
            && (achievement.Stars == -1 || achievement.Stars == suspect.Stars);
    }
}
