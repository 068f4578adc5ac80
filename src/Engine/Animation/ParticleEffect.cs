namespace Gloomkin.Engine;

/// <summary>The description of a one-shot effect, from which a <see cref="ParticleSystem"/> is made.</summary>
public sealed record ParticleEffect
{
    /// <summary>The seconds during which particles may be born.</summary>
    public float Duration { get; init; } = 0.5f;

    /// <summary>How many of the emitters' units make one unit of the node that shows them.</summary>
    public float Units { get; init; } = 1;

    /// <summary>Whether it plays on while the game is frozen, as an effect of the interface must.</summary>
    public bool RealTime { get; init; }

    /// <summary>In paint order.</summary>
    public IReadOnlyList<Emitter> Emitters { get; init; } = [];
}
