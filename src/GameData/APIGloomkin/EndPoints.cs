/*
 * Holds the relative paths that the typed calls hand to the backend.
 */
namespace ApiGloomkin;

/// <summary>The paths of the game's own endpoints.</summary>
public static class EndPoints
{
    public const string GET_GLOOMKIN_DATA = "/gloomkin/data";
    /// <summary>
    /// Same path as the catalogue's; the key query that GetSceneryData appends tells the requests
    /// apart.
    /// </summary>
    public const string GET_SCENERY_DATA = "/gloomkin/data";
    public const string INITIALIZE_GAME = "/gloomkin/initialize";
    public const string PLAYER_LEVEL_UP = "/gloomkin/players/levelup";
    public const string PLAYER_CHANGE_USERNAME = "/gloomkin/players/username";
    public const string SYNC_ACTIONS = "/gloomkin/sync/actions";
    public const string SEND_GIFT = "/catalogs/stores/purchase/gift";
}
