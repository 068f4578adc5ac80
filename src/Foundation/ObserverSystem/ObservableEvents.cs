namespace BM.ObserverSystem;

/// <summary>Every name that goes through <see cref="GlobalObservable"/>, with its arguments.</summary>
public static class ObservableEvents
{
    /// <summary>uint: the questions asked so far, this one included.</summary>
    public const string AskQuestion = "AskQuestion";

    /// <summary>The record of the suspect, monster or human.</summary>
    public const string SuspectCaptured = "SuspectCaptured";

    /// <summary>uint: the length of the streak, from 2 up.</summary>
    public const string ConsecutiveCaptureMonsters = "ConsecutiveCaptureMonsters";

    /// <summary>string: the type of the suspect that won.</summary>
    public const string LoseBattle = "LoseBattle";

    public const string DiscoverMonsterWithoutItems = "DiscoverMonsterWithoutItems";

    /// <summary>uint: the new, greater balance; string: the currency.</summary>
    public const string CollectCurrency = "CollectCurrency";

    /// <summary>string: the scenery.</summary>
    public const string UnlockScenery = "UnlockScenery";

    /// <summary>string: the item; string: the type of the suspect.</summary>
    public const string UseItem = "UseItem";

    public const string ShowLoadingScreen = "ShowLoadingScreen";

    public const string HideLoadingScreen = "HideLoadingScreen";
}
