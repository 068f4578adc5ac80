/*
 * Keeps one offer, made of store, item and amount, and shows a button for each currency that it
 * can be bought with. A press sends the offer and the typed username to Purchases, with the form
 * disabled until the answer. Success charges the local player and closes the form, and being
 * disabled resets it. The offer must be set through the long Show before anything is bought.
 */
namespace Gloomkin;

/// <summary>Buys an offer for another player, who is named by username.</summary>
public sealed class UISendGiftForm(
    View view,
    TextField inputField,
    Button buyWithDollarsButton,
    Label buyWithDollarText,
    Button buyWithDiamondButton,
    Label buyWithDiamondText,
    Button? backButton) : Component
{
    const string PRICE_FORMAT = "x{0}";

    string store = "", item = "";
    uint amount;

    public required Image parcelIcon { get; init; }

    public required Label parcelLabel { get; init; }

    /// <summary>
    /// Built anew at each read around the same controls, so anything that must last is kept in the
    /// buttons and labels themselves.
    /// </summary>
    BuyButton[] BuyButtons =>
    [
        new("dollar", buyWithDollarsButton, buyWithDollarText),
        new("diamond", buyWithDiamondButton, buyWithDiamondText),
    ];

    /// <summary>
    /// Stores the offer before it is shown. Describe reads the amount kept here, so it has to be
    /// called afterwards.
    /// </summary>
    public void Show(List<Price> prices, string store, string item, uint amount)
    {
        (this.store, this.item, this.amount) = (store, item, amount);
        foreach (var button in BuyButtons)
        {
            // Opened again as it closes, the form has not been reset: the last offer's currencies must not stay.
            if (button.PriceAmong(prices) is not { } price)
            {
                // No price in this currency means that the offer is not sold for it.
                button.Button.Active = false;
                continue;
            }

            // The price is for one unit: 30 with an amount of 2 shows x60, and the button can be
            // pressed from a balance of 60 upwards.
            var total = (uint)price.Amount * amount;
            button.Label.Text = string.Format(PRICE_FORMAT, total);
            (button.Button.Active, button.Button.Interactable) = (true, button.Balance >= total);
        }

        Show();
    }

    /// <summary>Shows what is in the parcel.</summary>
    public void Describe(Drawing? picture, string name) =>
        (parcelIcon.Drawing, parcelLabel.Localized) = (picture, new(LocalizedTables.UI, "gift_parcel", amount, name));

    public void Show()
    {
        view.Show();
        Input.Focus = inputField;
    }

    public void Hide() => view.Hide();

    public void RequestBuyWithDollars() => RequestSentGift("dollar").Forget();

    public void RequestBuyWithDiamond() => RequestSentGift("diamond").Forget();

    public async Task RequestSentGift(string currency)
    {
        var username = inputField.Text;
        // Without a name there is nobody to send to, so it stops before Purchases is asked.
        if (username == "")
        {
            UINotification.ShowError("username_required");
            return;
        }

        // The whole form waits for the answer: one press is one gift, and the offer cannot change under it.
        await view.DisabledDuring(async () =>
        {
            // A null answer skips OnSent: nothing is charged, and the form stays open with the
            // name still in it.
            if (await Purchases.BuyAsGift(store, item, amount, currency, username) is { } sent)
                OnSent(sent.price);
        });
    }

    protected override void OnCreated()
    {
        // Both currency buttons start hidden and stay so until an offer brings prices.
        Reset();
        buyWithDollarsButton.Clicked += RequestBuyWithDollars;
        buyWithDiamondButton.Clicked += RequestBuyWithDiamond;
        backButton?.Clicked += Hide;
        inputField.Changed += OnUsernameChanged;
    }

    protected override void OnDisabled() => Reset();

    void OnSent(Price price)
    {
        // Charges the price in the answer, not the total worked out for the label.
        PlayerController.Local.Charge([price]);
        UINotification.ShowInfo("gift_sent", ResourcesLocator.GeneralIcons.IconOf("gift"));
        Hide();
    }

    void OnUsernameChanged(string username)
    {
        foreach (var button in BuyButtons)
            button.Button.Interactable = username != "";
    }

    void Reset()
    {
        inputField.Text = "";
        foreach (var button in BuyButtons)
            (button.Button.Active, button.Button.Interactable, button.Label.Text) = (false, false, "");
    }
}
