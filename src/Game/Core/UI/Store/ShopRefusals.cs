namespace Gloomkin;

/// <summary>Tells the player why a purchase or a gift was not made.</summary>
static class ShopRefusals
{
    /// <summary>The interface's entry for the server's message, or for no answer at all.</summary>
    public static string KeyFor(string? message) => message switch
    {
        "Player to gift is required" => "username_required",
        "Player not found" => "player_not_found",
        not null when message.StartsWith("Not enough", StringComparison.Ordinal) => "not_enough_currency",
        _ => "something_has_gone_wrong",
    };

    public static void Show(string key) =>
        UINotification.Show(LocalizationController.GetLocalizedUI(key), UINotification.Type.ERROR);
}
