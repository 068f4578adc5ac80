using BM.Achievement;

namespace Gloomkin;

/// <summary>Waits for one scenery to be unlocked.</summary>
public sealed class UnlockSceneryAC(UnlockScenery achievement, UnlockSceneryAT tracker)
    : AchiementContainer<UnlockScenery, UnlockScenery.CustomData>(achievement, tracker);
