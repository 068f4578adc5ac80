using System.Text.Json.Serialization;

namespace ApiBrightmoor.Entities;

/// <summary>An achievement of any kind.</summary>
public abstract class AchievementBase
{
    public string name, type;
    public bool isActive;

    [JsonIgnore]
    public bool Unlocked { get; set; }

    /// <summary>How many events unlock it.</summary>
    public abstract uint Amount { get; }
}
