namespace Gloomkin.Engine;

/// <summary>The pose of one part as a clip's progress runs from 0 to 1.</summary>
public delegate Pose Track(float t);

/// <summary>A named movement of a puppet: a track for each part that it moves.</summary>
public sealed class AnimationClip(string name, float length)
{
    readonly Dictionary<string, Track> tracks = [];

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>May be changed while it plays.</summary>
    public bool Loops { get; set; }

    public Track? this[string part]
    {
        get => tracks.GetValueOrDefault(part);
        init => tracks[part] = value!;
    }
}
