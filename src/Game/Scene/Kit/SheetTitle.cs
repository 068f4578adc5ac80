namespace Gloomkin.Scene;

/// <summary>Marks the title of a sheet that opens over the game, which a toast keeps clear of.</summary>
sealed class SheetTitle : Component
{
}
