namespace Gloomkin;

/// <summary>The scene's offers and its loot-box panel.</summary>
public sealed class Overlays : SceneSingleton<Overlays>
{
    public required DoubleXPOverlay doubleXPOverlay { get; init; }

    public required RecoverXPOverlay recoverXPOverlay { get; init; }

    public required StopSuspectEscape stopSuspectEscape { get; init; }

    public required MonsterCaughtOverlay monsterCaught { get; init; }

    public required DoubleDollarsOverlay doubleDollarsOverlay { get; init; }

    public required LootBoxPanel lootBoxOverlay { get; init; }

    public static DoubleXPOverlay DoubleXPOverlay => Instance.doubleXPOverlay;

    public static RecoverXPOverlay RecoverXPOverlay => Instance.recoverXPOverlay;

    public static StopSuspectEscape StopSuspectEscape => Instance.stopSuspectEscape;

    public static MonsterCaughtOverlay MonsterCaughtOverlay => Instance.monsterCaught;

    public static DoubleDollarsOverlay DoubleDollarsOverlay => Instance.doubleDollarsOverlay;

    public static LootBoxPanel LootBoxOverlay => Instance.lootBoxOverlay;

    /// <summary>Held by the offer that is up: the round goes on behind one that the player opened.</summary>
    internal AsyncLock Turn { get; } = new();
}
