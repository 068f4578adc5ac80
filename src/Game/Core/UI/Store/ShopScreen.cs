using BM.UI;

namespace Gloomkin;

/// <summary>What the two shops share: a screen whose tabs are made from the stores, once there is a player.</summary>
public abstract class ShopScreen<T>(ShopScreenParts parts) : SceneSingleton<T> where T : ShopScreen<T>
{
    public View UIView => parts.view;

    public UISendGiftForm UISendGiftForm => parts.sendGiftForm;

    public AudioSource AudioSource => parts.audioSource;

    /// <summary>The lists that have a tab of their own.</summary>
    public List<ShopPanelBase> ShopPanels { get; } = [];

    protected UINavbar navBar => parts.navBar;

    protected override void OnCreated()
    {
        CleanNavbar();
        base.OnCreated();
        UIView.ShowStarted += FixScrollPosition;

        DataController.OnDataLoaded.Subscribe(Initialize);
    }

    // The cells read the balances, which the player makes when it hears the same event: it is made before the shops,
    // and so hears it first.
    void Initialize() => SetUpOnceThereIsAPlayer().Forget();

    async Task SetUpOnceThereIsAPlayer()
    {
        while (Singleton<PlayerController>.Current is null)
            await Clock.NextFrame();
        DataController.OnDataLoaded.Unsubscribe(Initialize);
        SetUp();
    }

    /// <summary>Makes the tabs, then readies the tab bar and hides the screen, each shop in its own order.</summary>
    protected abstract void SetUp();

    protected void AddTab(UINavtab tab, string labelKey, View page)
    {
        parts.navButtonsContainer.Add(tab.Node);
        parts.contentContainer.Add(page);
        navBar.Tabs.Add(new UINavbar.NavTab(tab, page));
        tab.SetLabel(LocalizedTables.UI, labelKey);
    }

    protected void AddStores<TData>(IEnumerable<Store<TData>> stores, string labelKey, ShopTabTemplate template)
    {
        foreach (var store in stores)
        {
            var panel = template.Panel();
            AddTab(template.Button(), labelKey, panel.UIView);
            panel.SetContents(store.contents ?? [], store.name, "");
            ShopPanels.Add(panel);
        }
    }

    void CleanNavbar() => parts.navButtonsContainer.DestroyChildren();

    void FixScrollPosition()
    {
        parts.emptyNotice.Active = navBar.Tabs.Count == 0;
        if (navBar.Tabs.Count > 0)
            navBar.ShowDefault();
        parts.navBarScrollRect.ScrollToStart();
        ShopPanels.ForEach(panel => panel.FixScrollPosition());
    }
}
