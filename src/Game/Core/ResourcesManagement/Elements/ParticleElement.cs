namespace Gloomkin;

/// <summary>The template of a particle effect.</summary>
public sealed class ParticleElement(string id, ParticleEffect effect) : Element(id)
{
    public ParticleEffect Effect => effect;

    public Func<ParticleSystem> Template => () => new ParticleSystem(effect, ID);
}
