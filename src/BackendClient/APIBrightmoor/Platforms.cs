/*
 * Holds the sign-in method names as compile-time constants, so switch cases can match them.
 */
namespace ApiBrightmoor;

/// <summary>The ways to sign in.</summary>
public static class Platforms
{
    public const string CUSTOM_ID = "custom_id";
    public const string STEAM = "steam";
    public const string PLAY_GAMES = "play_games";
    public const string GAME_CENTER = "game_center";
}
