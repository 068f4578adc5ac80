namespace Gloomkin;

/// <summary>How far the investigation points each way, from 0 to 1. Only a full bar is proof.</summary>
public readonly record struct Evidence(float Human, float Monster)
{
    /// <summary>A false lead can raise the wrong bar this far and no further.</summary>
    public const float OTHER_SIDE_MAX_VALUE = 0.9f;

    /// <summary>The one bar that a use of the item raises, and the progress that it leaves there.</summary>
    public (bool Monster, float Progress) Raise(InvestigationItem item, Suspect suspect)
    {
        var odds = item.customData.monsterProbability;
        var pointsToMonster = odds.type == "value"
            ? odds.value == 1 || Dice.Value < odds.value
            : suspect.IsMonster && odds.type == "monster";
        var weight = item.customData.GetEntityValue(suspect.type) / 100;
        var (right, wrong) = suspect.IsMonster ? (Monster, Human) : (Human, Monster);
        return pointsToMonster != suspect.IsMonster && wrong < OTHER_SIDE_MAX_VALUE
            ? (!suspect.IsMonster, MathF.Min(wrong + weight, OTHER_SIDE_MAX_VALUE))
            : (suspect.IsMonster, AddUp(right, weight));
    }

    /// <summary>Percentages that add up to a hundred must fill the bar, whatever the rounding on the way.</summary>
    static float AddUp(float progress, float weight) => progress + weight > 0.9999f ? 1 : progress + weight;
}
