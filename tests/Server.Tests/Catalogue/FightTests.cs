/*
 * Works out fights from the shipped figures alone, without playing any, to keep the balance of the
 * game within bounds. Damage comes from the tables through For, and TurnsToBeat turns it into a
 * number of turns. Bad pairings are noted through Expect, for Dispose to report together.
 */
namespace Gloomkin.Tests;

public sealed class FightTests : ShippedCatalogueTest
{
    // The suspect's fourth turn, its first chance to escape, follows the player's fourth.
    const int SafeTurns = 4;

    [Fact]
    public void Every_character_beats_every_one_star_suspect_with_the_weakest_of_punches()
    {
        Expect(Shipped.Escapes.Single(escape => escape.Stars == 1).Probability == 0,
            "config/escapes.json", "1 star", "must never escape");

        foreach (var (home, suspect) in Cast.Where(each => each.Suspect.Stars == 1))
        {
            foreach (var character in Shipped.Characters)
            {
                // Halving a uint rounds down, and the last blow gets no reply, hence the 1 taken
                // off. With 50 health and 21 damage, the punch does 10, the fight takes 5 turns
                // and the player is hit 4 times.
                var blowsTaken = TurnsToBeat(suspect, For(character.EntityDamage, suspect.Type) / 2) - 1;
                Expect(blowsTaken * suspect.Damage < For(character.SceneryHealth, home.Name),
                    home.SuspectsFile, suspect.Id, $"beats {character.Name}");
            }
        }
    }

    [Fact]
    public void The_right_item_ends_a_fight_before_an_escape_and_the_wrong_one_does_not()
    {
        var inspector = Shipped.Characters.Single(character => character.Name == Shipped.NewPlayer.Character);

        foreach (var (home, suspect) in Cast.Where(each => each.Suspect.IsMonster))
        {
            var right = TurnsWith(Shipped.AttackItems.First(item => item.Category == suspect.Type));
            var wrong = TurnsWith(Shipped.AttackItems.First(item => item.Category == Suspect.Human));
            Expect(right is >= 2 and <= SafeTurns, home.SuspectsFile, suspect.Id, $"its item takes {right} turns");
            // Below three stars, a wrong item may also finish within four turns.
            Expect(wrong > SafeTurns || suspect.Stars < 3, home.SuspectsFile, suspect.Id, "any item will do");

            double TurnsWith(AttackItem item) =>
                TurnsToBeat(suspect, For(inspector.EntityDamage, suspect.Type) + For(item.EntityDamage, suspect.Type));
        }
    }

    static double TurnsToBeat(Suspect suspect, uint damage) => Math.Ceiling((double)suspect.Health / damage);
}
