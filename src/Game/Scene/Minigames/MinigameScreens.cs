/*
 * Builds the magnifier and punch panels, then gives both to one manager on their layer.
 */
namespace Gloomkin.Scene;

/// <summary>Both minigames and their manager.</summary>
static class MinigameScreens
{
    public static void Build(Layers layers) => layers.Minigames.Attach(
        new MinigamesManager(MagnifierScreen.Build(layers), PunchScreen.Build(layers)));
}
