namespace Gloomkin;

/// <summary>Tells the player why a purchase or a gift was not made.</summary>
static class ShopRefusals
{
    /// <param name="message">The server's, or none when it did not answer.</param>
    public static void Show(string? message) => UINotification.ShowError(message switch
    {
        "Player to gift is required" => "username_required",
        "Player not found" => "player_not_found",
        not null when message.StartsWith("Not enough", StringComparison.Ordinal) => "not_enough_currency",
        _ => "something_has_gone_wrong",
    });
}
