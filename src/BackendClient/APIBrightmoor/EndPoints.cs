/*
 * Gives the paths that RequestService appends to the backend's address as they are, hence the
 * leading slash. It also searches each URL for the sign-in and refresh paths, which skip its lock
 * and have their own handling when refused.
 */
namespace ApiBrightmoor;

/// <summary>The paths of the generic endpoints.</summary>
public static class EndPoints
{
    /// <summary>
    /// A new sign-in path must also join SignInPaths: otherwise a re-authentication through it
    /// would wait for the lock that its own caller holds.
    /// </summary>
    public const string SIGNIN_WITH_CUSTOM_ID = "/auth/signin/customid";
    public const string SIGNIN_WITH_STEAM = "/auth/signin/steam";
    public const string SIGNIN_WITH_PLAYGAMES = "/auth/signin/playgames";
    public const string SIGNIN_WITH_GAMECENTER = "/auth/signin/gamecenter";
    /// <summary>
    /// No other path may contain this text, or its refusal would lead to a new sign-in.
    /// </summary>
    public const string REFRESH_TOKEN = "/auth/refresh";
    public const string LINK_PLAYGAMES = "/auth/link/playgames";
    public const string UNLINK_PLAYGAMES = "/auth/unlink/playgames";
    public const string LINK_GAMECENTER = "/auth/link/gamecenter";
    public const string UNLINK_GAMECENTER = "/auth/unlink/gamecenter";
    public const string LINK_STEAM = "/auth/link/steam";
    public const string UNLINK_STEAM = "/auth/unlink/steam";
    public const string DELETE_ACCOUNT = "/auth/delete";
    /// <summary>
    /// Also the beginning of the gift path, so a substring test cannot tell the two apart.
    /// </summary>
    public const string PURCHASE_STORE_ITEM = "/catalogs/stores/purchase";
    public const string PURCHASE_STORE_ITEM_AS_GIFT = "/catalogs/stores/purchase/gift";
    public const string REDEEM_FREE_STORE_ITEM = "/catalogs/stores/redeem/free";
    public const string REDEEM_VIDEO_STORE_ITEM = "/catalogs/stores/redeem/video";
    public const string GET_ACHIEVEMENTS = "/achievements";
    public const string GET_PLATFORM_ACHIEVEMENTS = "/achievements/platform";
    public const string GET_MY_ACHIEVEMENTS = "/players/me/achievements";
    public const string ADD_ACHIEVEMENT = "/players/me/achievements/add";
    public const string GET_LEADERBOARDS = "/leaderboards";
    public const string GET_LEADERBOARDS_RANKING = "/leaderboards/ranking";
    public const string GET_STORES = "/catalogs/stores";
    public const string GET_DATA = "/catalogs/data";
    public const string GET_GAME_DATA = "/catalogs/gamedata";
    public const string GET_ITEMS = "/catalogs/items";
    public const string REDEEM_CODE = "/catalogs/codes/redeem";
    public const string GET_GIFTS = "/players/me/gifts";
    /// <summary>
    /// A prefix too: "/players/me/gifts" contains it, so compare for equality.
    /// </summary>
    public const string GET_PLAYER_ME = "/players/me";
    public const string GET_PLAYER_INVENTORY = "/players/me/inventory";
    public const string REDEEM_GIFT = "/players/me/gifts/redeem";
    public const string CONSUME_ITEM = "/players/me/inventory/consume";
    public const string REPORT_PLAYER = "/players/me/report";
}
