/*
 * Builds one tab and one page for each scenery record once the data has loaded, then listens for
 * verdicts. The entries of all pages are also gathered in one flat list, so a verdict finds its
 * entry without knowing the scenery. A captured monster or a released human unlocks its entry; the
 * opposite verdicts change nothing here.
 */
using BM.UI;

namespace Gloomkin;

/// <summary>The diary: a page of suspects for each scenery, in black until they are rightly judged.</summary>
public sealed class DiaryLog(View uiView, UINavbar navBar, ScrollArea scrollRect, DiaryLogDetails diaryLogDetails)
    : Component
{
    readonly List<DiaryLogPanelItem> diaryLogPanelItems = [];

    public required Func<UINavtab> tabTemplate { get; init; }

    public required Func<DiaryLogPanel> pageTemplate { get; init; }

    public required Node navButtonsContainer { get; init; }

    public required Node contentContainer { get; init; }

    public List<DiaryLogPanel> Panels { get; } = [];

    public DiaryLogDetails Details => diaryLogDetails;

    public void TryUnlockingSuspect(Suspect suspect)
    {
        // A suspect without an entry and one already unlocked both stop here, so a repeated
        // verdict brings no second notice.
        if (diaryLogPanelItems.Find(item => item.Suspect == suspect.id) is not { Unlocked: false } entry)
            return;

        entry.Unlocked = true;
        UINotification.ShowInfo(
            "suspect_unlocked", "suspect_unlocked_desc", ResourcesLocator.GeneralIcons.IconOf("diary"));
    }

    protected override void OnCreated()
    {
        DataController.OnDataLoaded.Subscribe(OnDataLoaded);
        uiView.ShowStarted += scrollRect.ScrollToStart;
    }

    void OnDataLoaded()
    {
        // Pages are added and never cleared, so a second run would double them.
        DataController.OnDataLoaded.Unsubscribe(OnDataLoaded);
        if (DataController.SuspectsSceneryDiary is [])
            return;

        DataController.SuspectsSceneryDiary.ForEach(AddPage);
        // The bar is initialised after the loop, when its Tabs already hold all the pages.
        navBar.Initialize();
        CatchSuspectPhase.OnSuspectCaptured.Subscribe(OnSuspectCaptured);
        ReleaseSuspectPhase.OnHumanReleased.Subscribe(OnHumanReleased);
        scrollRect.ScrollToStart();
        uiView.Hide();
    }

    void AddPage(SuspectsSceneryDiary record)
    {
        var (tab, page) = (tabTemplate(), pageTemplate());
        tab.Node.Name = $"Diary {record.name}";
        navButtonsContainer.Add(tab.Node);
        contentContainer.Add(page.Node);
        navBar.Tabs.Add(new(tab, page.UIView));
        tab.SetLabel(LocalizedTables.SCENERIES, record.name);
        page.Fill(record.suspects, this);
        // Needs the page to be filled first, because the entries are copied out of it here.
        diaryLogPanelItems.AddRange(page.Items);
        Panels.Add(page);
    }

    void OnSuspectCaptured(Suspect suspect)
    {
        if (suspect.IsMonster)
            TryUnlockingSuspect(suspect);
    }

    void OnHumanReleased(Suspect suspect)
    {
        if (!suspect.IsMonster)
            TryUnlockingSuspect(suspect);
    }
}
