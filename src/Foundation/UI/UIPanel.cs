namespace BM.UI;

/// <summary>A screen or dialog. It switches its view by its signals, or directly where it has none.</summary>
public class UIPanel(View uIView, Button? backButton = null) : Component
{
    static readonly PerRun<List<UIPanel>> Panels = new(() => []);

    public event Action<bool>? OnActiveStateChanged;

    public static IReadOnlyList<UIPanel> CurrentPanels => Panels.Value;

    public SignalInfo? showSignal { get; init; }

    public SignalInfo? hideSignal { get; init; }

    public bool CanChangeActiveState { get; set; } = true;

    public View UIView => uIView;

    public bool Active => uIView.IsVisible;

    public static bool IsAnyPanelActive()
    {
        if (Panels.Value.Find(panel => panel.Active) is not { } first)
            return false;

        Log.Info($"{first.Node} is active");
        return true;
    }

    public virtual void SetActive(bool value)
    {
        if (!value)
            Hide();
        else if (showSignal is not null)
            showSignal.Send();
        else
            uIView.Show();
    }

    /// <summary>With a back button this presses it, so nothing happens while that is off or cooling down.</summary>
    public void Hide()
    {
        if (backButton is not null)
            backButton.Click();
        else if (hideSignal is not null)
            hideSignal.Send();
        else
            uIView.Hide();
    }

    protected override void OnCreated()
    {
        Panels.Value.Add(this);
        uIView.ShownBy ??= showSignal?.Signal;
        uIView.HiddenBy ??= hideSignal?.Signal;
        uIView.Hidden += OnHidded;
        backButton?.Clicked += uIView.Hide;
    }

    /// <summary>Runs when the view has finished hiding.</summary>
    protected virtual void OnHidded()
    {
    }

    protected override void OnDestroyed()
    {
        uIView.Hidden -= OnHidded;
        Panels.Value.Remove(this);
    }

    /// <summary>For a panel that wants to announce its changes; the base announces none.</summary>
    protected void RaiseActiveStateChanged(bool active) => OnActiveStateChanged?.Invoke(active);
}
