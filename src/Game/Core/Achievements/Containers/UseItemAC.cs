using BM.Achievement;

namespace Gloomkin;

/// <summary>Waits for one item to be used on a type of suspect.</summary>
public sealed class UseItemAC(UseItem achievement, UseItemAT tracker)
    : AchiementContainer<UseItem, UseItem.CustomData>(achievement, tracker)
{
    const string AnyType = "all";

    public bool SuspectMatch(string suspectType) =>
        Achievement.customData.suspectType is var wanted && (wanted == AnyType || wanted == suspectType);
}
