namespace Gloomkin;

/// <summary>How far the investigation points each way, from 0 to 1. Only a full bar is proof.</summary>
public readonly record struct Evidence(float Human, float Monster)
{
    /// <summary>A false lead can raise the wrong bar this far and no further.</summary>
    public const float OTHER_SIDE_MAX_VALUE = 0.9f;

    public Evidence After(InvestigationItem item, Suspect suspect)
    {
        var odds = item.customData.monsterProbability;
        var pointsToMonster = odds.type == "value"
            ? Dice.Value < odds.value
            : suspect.IsMonster && odds.type == "monster";
        var weight = item.customData.GetEntityValue(suspect.type) / 100;
        var (right, wrong) = suspect.IsMonster ? (Monster, Human) : (Human, Monster);
        if (pointsToMonster != suspect.IsMonster && wrong < OTHER_SIDE_MAX_VALUE)
            wrong = MathF.Min(wrong + weight, OTHER_SIDE_MAX_VALUE);
        else
            right = AddUp(right, weight);
        return suspect.IsMonster ? new(wrong, right) : new(right, wrong);
    }

    /// <summary>Percentages that add up to a hundred must fill the bar, whatever the rounding on the way.</summary>
    static float AddUp(float progress, float weight) => progress + weight > 0.9999f ? 1 : progress + weight;
}
