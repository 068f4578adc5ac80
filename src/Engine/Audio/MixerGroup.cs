namespace Gloomkin.Engine;

/// <summary>Sounds that share a volume, which the mixer exposes as the parameter NAMEVolume.</summary>
public sealed class MixerGroup(string name, MixerGroup? parent = null)
{
    public string Name => name;

    public string VolumeParameter => name + "Volume";

    /// <summary>0 leaves its sounds as they are; minus infinity silences them.</summary>
    public float Decibels { get; internal set; }

    internal float Gain => MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);
}
