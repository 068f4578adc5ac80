namespace Gloomkin;

/// <summary>Finds what a step acts on. A name that the scene lacks is the scene's fault.</summary>
static class Targets
{
    public static Node Named(string name) =>
        Scenes.Find(name) ?? throw new InvalidOperationException($"The scene has no active '{name}' for a tutorial.");
}
