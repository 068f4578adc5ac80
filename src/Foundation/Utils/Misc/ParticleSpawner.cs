namespace Gloomkin;

/// <summary>Plays one-shot effects under the node that it is attached to, and clears them away.</summary>
public sealed class ParticleSpawner : SceneSingleton<ParticleSpawner>
{
    /// <param name="position">In the world.</param>
    /// <param name="rotation">In degrees.</param>
    public static ParticleSystem SpawnParticle(
        Func<ParticleSystem>? template, Vector2 position = default, float rotation = 0)
    {
        if (template is null)
            throw new ArgumentNullException(nameof(template), "Particle prefab is null. Cannot spawn particle.");

        var effect = Instance.Node.Add(template());
        (effect.WorldPosition, effect.Rotation) = (position, rotation);
        DestroyWhenPlayed(effect).Forget();
        return effect;
    }

    static async Task DestroyWhenPlayed(ParticleSystem effect)
    {
        await Clock.WaitSeconds(effect.Duration + effect.StartLifetime);
        effect.Destroy();
    }
}
