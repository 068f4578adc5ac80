namespace Gloomkin;

/// <summary>Shows a balance.</summary>
public sealed class UICurrency(Label amountLabel) : Component
{
    /// <summary>Played whenever the balance changes.</summary>
    public Tween? ChangeAnimation { get; init; }

    public void Initialize(GameplayCurrency currency)
    {
        amountLabel.Text = $"{currency.Amount}";
        currency.OnUpdated += OnUpdated;
    }

    void OnUpdated(uint amount)
    {
        amountLabel.Text = $"{amount}";
        ChangeAnimation?.Play();
    }
}
