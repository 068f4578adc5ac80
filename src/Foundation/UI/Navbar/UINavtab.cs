/*
 * Passes a button's clicks to its listeners and announces selection by events alone, keeping no
 * record of which state it is in.
 */
namespace BM.UI;

/// <summary>A tab's button. Its look follows <see cref="OnSelected"/> and <see cref="OnDeselected"/>.</summary>
public sealed class UINavtab(Button button, Label? localizedLabel = null, Label? label = null) : Component
{
    public event Action? OnSelected, OnDeselected;

    public Button Button => button;

    public void Select() => OnSelected?.Invoke();

    public void Deselect() => OnDeselected?.Invoke();

    public void AddListener(Action action) => button.Clicked += action;

    public void RemoveListener(Action action) => button.Clicked -= action;

    /// <summary>
    /// Plain text and localized text go to separate labels, and a tab made without the one
    /// concerned ignores the call.
    /// </summary>
    public void SetLabel(string labelText) => label?.Text = labelText;

    public void SetLabel(string tableReference, string tableEntryReference, List<object>? parameters = null) =>
        SetLabel(new LocalizedString(tableReference, tableEntryReference, [.. parameters ?? []]));

    public void SetLabel(LocalizedString localizedString) => localizedLabel?.Localized = localizedString;

    protected override void OnCreated() => Deselect();

    protected override void OnEnabled() => AddListener(Select);

    /// <summary>
    /// Delegates to the same method of the same object are equal, so this removes what enabling
    /// added; otherwise each enabling would add another Select per click.
    /// </summary>
    protected override void OnDisabled() => RemoveListener(Select);
}
