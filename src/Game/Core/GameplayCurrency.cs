namespace Gloomkin;

/// <summary>One of the player's two balances.</summary>
public sealed class GameplayCurrency(uint amount, string name)
{
    public event Action<uint>? OnUpdated;

    public string Name => name;

    /// <summary>Above 1 while a power-up multiplies what monsters drop.</summary>
    public uint Booster { get; set; }

    public uint Amount
    {
        get => amount;
        set
        {
            if (value == amount)
                return;
            var grew = value > amount;
            amount = value;
            if (grew)
                GlobalObservable.Send(ObservableEvents.CollectCurrency, value, name);
            OnUpdated?.Invoke(amount);
        }
    }
}
