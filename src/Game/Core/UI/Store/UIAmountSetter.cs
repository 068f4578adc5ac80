/*
 * Keeps a quantity between minValue and maxValue and shows it. Both buttons and outside callers go
 * through Amount, which clamps the value, raises the event and then writes the label.
 */
namespace Gloomkin;

/// <summary>The stepper that chooses how many to buy.</summary>
public sealed class UIAmountSetter(Node container, Label amountLabel, Button restButton, Button addButton) : Component
{
    public event Action<uint>? OnAmountUpdated;

    public uint minValue { get; init; } = 1;

    public uint maxValue { get; init; } = 999;

    public Button AddButton => addButton;

    public uint Amount
    {
        get;
        set
        {
            // An unchanged value still raises the event below, so listeners also hear a step that
            // was clamped away: with the default minimum, going down from 1 asks for 0 and gives
            // 1.
            field = Math.Clamp(value, minValue, maxValue);
            OnAmountUpdated?.Invoke(field);
            amountLabel.Text = $"{field}";
        }
    }

    public void SetActive(bool status) => container.Interactable = container.Active = status;

    protected override void OnCreated()
    {
        Amount = minValue;
        restButton.Clicked += () => Amount--;
        addButton.Clicked += () => Amount++;
    }

    protected override void OnDisabled() => Amount = minValue;
}
