using BM.Achievement;

namespace Gloomkin;

/// <summary>Waits for a monster to be told by its answer alone.</summary>
public sealed class DiscoverMonsterWithoutItemsAC(
    DiscoverMonsterWithoutItems achievement,
    DiscoverMonsterWithoutItemsAT tracker)
    : AchiementContainer<DiscoverMonsterWithoutItems, DiscoverMonsterWithoutItems.CustomData>(achievement, tracker);
