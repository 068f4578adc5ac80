/*
 * Sends the typed code to the server, then either grants the rewards or shows an error. The button
 * and the field's submit event share one path, which ignores empty text and disables the button
 * until the request and any rewards are finished.
 */
namespace Gloomkin;

/// <summary>Trades a code for what it grants.</summary>
public sealed class UIRedeemCode(TextField codeField, Button redeemButton) : Component
{
    protected override void OnCreated()
    {
        redeemButton.Clicked += OnRedeemPressed;
        codeField.Submitted += _ => redeemButton.Click();
    }

    void OnRedeemPressed()
    {
        if (codeField.Text != "")
            redeemButton.DisabledDuring(() => Redeem(codeField.Text)).Forget();
    }

    async Task Redeem(string code)
    {
        switch (await DataController.Spend(() => ApiBrightmoor.ApiController.RedeemCode(code)).OrNoAnswer())
        {
            case { success: true, data: { } granted }:
                await Grants.Receive(granted.rewards, granted.removesAds);
                // Cleared only on success, so a refused code stays in the field for correction.
                codeField.Text = "";
                break;
            // Must stay above the general non-null case, which would otherwise match this refusal
            // too.
            case { error.message: "Code already redeemed" }:
                UINotification.ShowError("code_already_redeemed");
                break;
            case not null:
                UINotification.ShowError("invalid_code");
                break;
            default:
                Refusals.SomethingWentWrong();
                break;
        }
    }
}
