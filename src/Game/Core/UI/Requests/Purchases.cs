using ApiBrightmoor;
using ApiBrightmoor.DTO;

namespace Gloomkin;

/// <summary>
/// Buys from the server, once it has heard of all that the player has earned. A purchase that is not made, or whose
/// answer never came, answers none, and the player has been told why. A refused flush fails the call before anything is
/// asked for.
/// </summary>
static class Purchases
{
    public static async Task<PurchaseStoreItemResponse?> Buy(string store, string content, uint amount, string currency)
    {
        var purchase = await Send(() => ApiController.PurchaseStoreItem(store, content, amount, currency), _ => null);
        if (purchase is { removesAds: true })
            DataController.Instance.RemoveAds();
        return purchase;
    }

    public static Task<PurchaseStoreItemAsGiftResponse?> BuyAsGift(
        string store, string content, uint amount, string currency, string username) =>
        Send(() => ApiController.PurchaseStoreItemAsGift(store, content, amount, currency, username), RecipientRefusal);

    /// <summary>Only a gift has a recipient, so only a gift's refusal can be about one.</summary>
    static string? RecipientRefusal(string message) => message switch
    {
        "Player to gift is required" => "username_required",
        "Player not found" => "player_not_found",
        _ => null,
    };

    /// <param name="particular">The toast for a refusal that only this kind of purchase can meet, or none.</param>
    static async Task<T?> Send<T>(Func<Task<ApiResponse<T>?>> request, Func<string, string?> particular)
        where T : class
    {
        ApiResponse<T>? response;
        try
        {
            response = await DataController.Spend(request);
        }
        catch (UnansweredBatchException)
        {
            Refusals.SomethingWentWrong();
            return null;
        }

        switch (response)
        {
            case { success: true, data: { } purchase }:
                return purchase;
            case null:
                Refusals.SomethingWentWrong();
                return null;
        }

        UINotification.ShowError(response.error?.message switch
        {
            { } message when particular(message) is { } key => key,
            { } message when message.StartsWith("Not enough", StringComparison.Ordinal) => "not_enough_currency",
            _ => "something_has_gone_wrong",
        });
        return null;
    }
}
