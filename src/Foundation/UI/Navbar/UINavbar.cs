namespace BM.UI;

/// <summary>A row of tabs, of whose pages at most one is shown.</summary>
public sealed class UINavbar(List<UINavbar.NavTab>? tabs = null) : Component
{
    const int NoOverride = -1;

    NavTab? lastTab;

    public List<NavTab> Tabs { get; } = tabs ?? [];

    public bool showFirstAtStart { get; init; }

    /// <summary>The tab that the next <see cref="ShowDefault"/> shows in place of the first, or -1.</summary>
    public int OverridedDefaulTabIndex { get; set; } = NoOverride;

    public bool AnyPanelActive => Tabs.Exists(tab => tab.Panel?.IsVisible == true);

    public void Initialize()
    {
        foreach (var tab in Tabs)
        {
            tab.NavBar = this;
            tab.Deselect();

            // Bound again at each initialisation: a second call for the tab shown changes nothing.
            tab.Button.AddListener(() => ShowTab(tab));
        }

        if (showFirstAtStart)
            ShowDefault();
    }

    public void ShowDefault()
    {
        var tab = Tabs[Math.Max(OverridedDefaulTabIndex, 0)];
        ShowTab(tab);
        tab.Button.Select();
        OverridedDefaulTabIndex = NoOverride;
    }

    /// <summary>Shows its page. Selecting its button is left to the click, or to the caller.</summary>
    public void ShowTab(NavTab tab)
    {
        if (tab != lastTab)
            lastTab?.Deselect();
        lastTab = tab;

        // Also for the tab shown last, whose page a second Initialize has hidden.
        tab.Panel?.Show();
    }

    public void ShowTab(string tabName)
    {
        if (Tabs.Find(tab => tab.Button.Node.Name == tabName) is { } named)
            ShowTab(named);
        else
            Log.Info($"The gameobject {Node.Name} does not have a tab named {tabName}");
    }

    public void ShowTab(int index)
    {
        if (Tabs.ElementAtOrDefault(index) is { } tab)
            ShowTab(tab);
        else
            Log.Info($"The gameobject {Node.Name} does not have a tab with index {index}");
    }

    /// <summary>A tab's button and its page.</summary>
    public sealed class NavTab(UINavtab button, View? panel)
    {
        public UINavtab Button => button;

        public View? Panel => panel;

        public UINavbar? NavBar { get; internal set; }

        internal void Deselect()
        {
            panel?.Hide();
            button.Deselect();
        }
    }
}
