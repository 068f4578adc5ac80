namespace Gloomkin;

/// <summary>Finds what a step acts on. A name that the scene lacks is the scene's fault.</summary>
static class Targets
{
    public static Node Named(string name) =>
        Scenes.Find(name) ?? throw new InvalidOperationException($"The scene has no active '{name}' for a tutorial.");

    /// <summary>The button that an object carries. A button is its own object.</summary>
    public static Button ButtonOf(Node target) =>
        target as Button ?? throw new InvalidOperationException($"'{target.Name}' is no button for a tutorial.");

    public static Button ButtonNamed(string name) => ButtonOf(Named(name));
}
