/*
 * Shows one gift and passes presses on to the GiftController, with itself as the row to act on.
 * SetContent must come before a press, since the handlers read the controller it stores.
 */
namespace Gloomkin;

/// <summary>One unopened gift, and who sent it.</summary>
public sealed class UIGiftItem(Image icon, Label fromText, Button openButton) : Component
{
    public required Button reportButton { get; init; }

    public Gift Item { get; private set; } = null!;

    public GiftController BaseController { get; private set; } = null!;

    public void SetContent(Gift gift, GiftController controller)
    {
        (Item, BaseController) = (gift, controller);
        // The sender's character comes first, then the general gift icon; with neither, the
        // drawing stays as it was.
        if (gift.stats?.fromPlayer?.character is { Length: > 0 } character)
            icon.ShowCharacter(character);
        else if (ResourcesLocator.GeneralIcons.TryGetElement("gift", out var parcel))
            icon.Drawing = parcel.Icon;
        fromText.Text = gift.from;
        // A gift without a sender id names nobody to report, so the button goes.
        reportButton.Active = reportButton.Interactable = !string.IsNullOrEmpty(gift.fromId);
    }

    protected override void OnCreated()
    {
        openButton.Clicked += () => openButton.DisabledDuring(() => BaseController.OpenGift(this)).Forget();
        reportButton.Clicked += () => BaseController.ReportPlayer(this).Forget();
    }
}
