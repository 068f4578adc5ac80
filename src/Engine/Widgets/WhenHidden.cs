namespace Gloomkin.Engine;

/// <summary>What becomes of a view's contents while it is hidden.</summary>
public enum WhenHidden
{
    /// <summary>They stay enabled: they go on listening and updating, and can be found by name.</summary>
    StaysActive,

    /// <summary>They are disabled, so typing stops and forms reset.</summary>
    Deactivates,
}
