namespace Gloomkin;

/// <summary>The line that tells the player how the round went.</summary>
public sealed class SuspectResultPanel(Label label) : Component
{
    public void OnSuspectResult(string message) => label.Text = message;

    /// <summary>Shows an entry of the interface's table, in place of the round's other views.</summary>
    public void Announce(string key)
    {
        OnSuspectResult(LocalizationController.GetLocalizedUI(key));
        RoundSignals.ReleaseResult.Send();
    }
}
