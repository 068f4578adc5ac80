namespace Gloomkin;

/// <summary>Shows a balance.</summary>
public sealed class UICurrency(Label amountLabel) : Component
{
    GameplayCurrency? currency;

    /// <summary>Played whenever the balance changes.</summary>
    public Tween? ChangeAnimation { get; init; }

    public void Initialize(GameplayCurrency currency)
    {
        this.currency = currency;
        amountLabel.Text = $"{currency.Amount}";
        currency.OnUpdated += OnUpdated;
    }

    // The balance outlives a counter that goes with its screen.
    protected override void OnDestroyed() => currency?.OnUpdated -= OnUpdated;

    void OnUpdated(uint amount)
    {
        amountLabel.Text = $"{amount}";
        ChangeAnimation?.Play();
    }
}
