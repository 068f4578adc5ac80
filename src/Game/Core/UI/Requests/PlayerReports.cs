namespace Gloomkin;

/// <summary>Reports of other players' names.</summary>
static class PlayerReports
{
    /// <summary>The button goes at once, and comes back only if the report did not arrive.</summary>
    public static async Task ReportUsername(Button reportButton, string username, string playerId)
    {
        reportButton.Active = reportButton.Interactable = false;
        if (await ApiBrightmoor.ApiController.ReportPlayer("username", username, playerId).OrNoAnswer()
            is { success: true })
        {
            UINotification.ShowInfo("reported_player");
            return;
        }

        Refusals.SomethingWentWrong();
        reportButton.Active = reportButton.Interactable = true;
    }
}
