/*
 * Gives backend endpoints a static method each, which picks the verb, the path and the body and
 * leaves the exchange to Get, Post or Delete. Where the shape of an answer is the game's own, the
 * caller supplies it as T. Bodies are anonymous objects that mostly take their property names from
 * the parameters, so renaming a parameter can change what is sent. DeletePlayer also changes the
 * client's state, and RedeemGift also sets the key under which its request is repeated.
 */
namespace ApiBrightmoor;

// One operation for each generic endpoint.
public sealed partial class ApiController
{
    public static GlobalEvent OnAccountDeleted { get; } = new() { LogsFailures = true };

    /// <summary>
    /// Only a successful answer marks the account as deleted and raises the event. A null or
    /// unsuccessful one changes neither and is handed back as it came, so the caller can tell the
    /// outcome from the result.
    /// </summary>
    public static Task<ApiResponse<DeletePlayerResponse>?> DeletePlayer() => Scope.Process.Run(async () =>
    {
        var response = await Delete<DeletePlayerResponse>(EndPoints.DELETE_ACCOUNT);
        if (response is { success: true })
        {
            // Set before the event is raised, so that its handlers already find IsAccountDeleted
            // true.
            Instance.IsAccountDeleted = true;
            OnAccountDeleted.Raise();
        }

        return response;
    });

    public static Task<ApiResponse<ReportPlayerResponse>?> ReportPlayer(string type, string reason, string playerId) =>
        Post<ReportPlayerResponse>(EndPoints.REPORT_PLAYER, new { type, reason, playerId });

    public static Task<ApiResponse<GetMeResponse<T>>?> GetMe<T>() => Get<GetMeResponse<T>>(EndPoints.GET_PLAYER_ME);

    public static Task<ApiResponse<T>?> GetInventory<T>() => Get<T>(EndPoints.GET_PLAYER_INVENTORY);

    public static Task<ApiResponse<GetGiftsResponse<T>>?> GetGifts<T>() =>
        Get<GetGiftsResponse<T>>(EndPoints.GET_GIFTS);

    public static Task<ApiResponse<T>?> GetData<T>() => Get<T>(EndPoints.GET_DATA);

    /// <summary>
    /// The key is escaped so that it stays a single query value: "a&amp;b" is sent as "a%26b" and
    /// does not start a second parameter.
    /// </summary>
    public static Task<ApiResponse<T>?> GetData<T>(string key) =>
        Get<T>($"{EndPoints.GET_DATA}?key={Uri.EscapeDataString(key)}");

    public static Task<ApiResponse<T>?> GetItems<T>() => Get<T>(EndPoints.GET_ITEMS);

    public static Task<ApiResponse<T>?> GetGameData<T>() => Get<T>(EndPoints.GET_GAME_DATA);

    public static Task<ApiResponse<T>?> GetStores<T>() => Get<T>(EndPoints.GET_STORES);

    public static Task<ApiResponse<T>?> GetLeaderboards<T>() => Get<T>(EndPoints.GET_LEADERBOARDS);

    public static Task<ApiResponse<T>?> GetLeaderboardsRanking<T>() => Get<T>(EndPoints.GET_LEADERBOARDS_RANKING);

    public static Task<ApiResponse<T>?> GetAchievements<T>() => Get<T>(EndPoints.GET_ACHIEVEMENTS);

    /// <summary>
    /// The platform goes into the query as it is, so pass one of the Platforms constants, as
    /// PlayGamesController does.
    /// </summary>
    public static Task<ApiResponse<GetPlatformAchievementsResponse>?> GetPlatformAchievements(string platform) =>
        Get<GetPlatformAchievementsResponse>($"{EndPoints.GET_PLATFORM_ACHIEVEMENTS}?platform={platform}");

    public static Task<ApiResponse<T>?> GetMyAchievements<T>() => Get<T>(EndPoints.GET_MY_ACHIEVEMENTS);

    /// <summary>
    /// Both reporting routes end here: PlayGamesController passes PLAY_GAMES after the platform has
    /// taken the achievement, and CustomController passes CUSTOM_ID. The name is sent as
    /// "achievement", which is why that property is spelled out.
    /// </summary>
    public static Task<ApiResponse<AddAchievementResponse>?> AddAchievement(string achievementName, string platform) =>
        Post<AddAchievementResponse>(EndPoints.ADD_ACHIEVEMENT, new { achievement = achievementName, platform });

    public static Task<ApiResponse<RedeemCodeResponse>?> RedeemCode(string code) =>
        Post<RedeemCodeResponse>(EndPoints.REDEEM_CODE, new { code });

    /// <summary>
    /// Every try at one gift is the same change: one whose answer was lost gets that answer on the next try, where a
    /// new key would be told that the gift is gone, and its contents would never reach the game.
    /// </summary>
    public static Task<ApiResponse<RedeemGiftResponse>?> RedeemGift(string giftId) => Post<RedeemGiftResponse>(
        EndPoints.REDEEM_GIFT, new { gift = giftId }, idempotencyKey: $"gift-{Uri.EscapeDataString(giftId)}");

    public static Task<ApiResponse<ConsumeItemResponse>?> ConsumeItem(string name) =>
        Post<ConsumeItemResponse>(EndPoints.CONSUME_ITEM, new { name });

    /// <summary>Buys an offer; <paramref name="price"/> names the currency to pay with.</summary>
    public static Task<ApiResponse<PurchaseStoreItemResponse>?> PurchaseStoreItem(
        string store, string content, uint amount, string price) =>
        Post<PurchaseStoreItemResponse>(EndPoints.PURCHASE_STORE_ITEM, new { store, content, amount, price });

    /// <summary>
    /// Sends neither amount nor price, unlike PurchaseStoreItem: the store and the content alone
    /// name the offer.
    /// </summary>
    public static Task<ApiResponse<RedeemVideoStoreItemResponse>?> RedeemVideoStoreItem(string store, string content) =>
        Post<RedeemVideoStoreItemResponse>(EndPoints.REDEEM_VIDEO_STORE_ITEM, new { store, content });

    public static Task<ApiResponse<RedeemFreeStoreItemResponse>?> RedeemFreeStoreItem(string store, string content) =>
        Post<RedeemFreeStoreItemResponse>(EndPoints.REDEEM_FREE_STORE_ITEM, new { store, content });

    /// <summary>
    /// Sends what PurchaseStoreItem does and adds the receiver as "player". That is a username,
    /// where ReportPlayer takes a player's identifier.
    /// </summary>
    public static Task<ApiResponse<PurchaseStoreItemAsGiftResponse>?> PurchaseStoreItemAsGift(
        string store, string content, uint amount, string price, string playerUsername) =>
        Post<PurchaseStoreItemAsGiftResponse>(
            EndPoints.PURCHASE_STORE_ITEM_AS_GIFT,
            new { store, content, amount, price, player = playerUsername });
}
