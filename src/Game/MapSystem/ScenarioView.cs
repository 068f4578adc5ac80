using BM.UI;

namespace Gloomkin;

/// <summary>A scenery's details, with the level that it needs, its prices, or the way there.</summary>
public partial class ScenarioView(View viewMapDetails, View viewMapPanel, SignalInfo signalInfo)
    : SceneSingleton<ScenarioView>
{
    const int RefusalMilliseconds = 2000, ArrivalMilliseconds = 2000;

    SceneriesStore? sceneriesStore;
    Scenery? scenery;

    public required Image preview { get; init; }

    public required Label mapName { get; init; }

    public required Label description { get; init; }

    public required Label conditionText { get; init; }

    public required Node conditionContainer { get; init; }

    public required Node buttonsContainer { get; init; }

    public required Button dollarsButton { get; init; }

    public required Button diamondsButton { get; init; }

    public required Button goButton { get; init; }

    public static (bool Met, LocalizedString? Text) FullfitConditions(SceneriesStore.SceneryConditions? conditions) =>
        conditions is not null && PlayerController.Local.StatsController.Level < conditions.playerLevel
            ? (false, new(LocalizedTables.UI, "level_to_purchase_location", conditions.playerLevel))
            : (true, null);

    public void Show(Scenery scenery, bool owned, SceneriesStore.SceneryConditions? conditions)
    {
        signalInfo.Send();
        this.scenery = scenery;
        if (ResourcesLocator.ScenariesPreview.TryGetElement(scenery.name, out var picture, useLogs: true))
            preview.Drawing = picture.Icon;
        mapName.Localized = new(LocalizedTables.SCENERIES, scenery.name);
        description.Localized = new(LocalizedTables.SCENERIES, $"{scenery.name}_desc");

        var (met, text) = FullfitConditions(conditions);
        (conditionContainer.Active, buttonsContainer.Active) = (!met, met);
        conditionText.Localized = text;
        dollarsButton.Active = diamondsButton.Active = false;
        goButton.Active = met && owned && scenery.name != DataController.CurrentScenery;
        if (met && !owned)
            ShowPrices(scenery);
    }

    public async Task ChangeScenary()
    {
        goButton.Interactable = false;
        if (PhaseController.Instance.StateMachine.CurrentState is QuestionsPhase)
        {
            Travel(scenery!.name).Forget();
        }
        else
        {
            UINotification.ShowError("wait_questions_phase");
            await Clock.Delay(RefusalMilliseconds);
        }

        goButton.Interactable = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        DataController.OnDataLoaded.Subscribe(OnDataLoaded);
        DataController.OnSceneryUpdated.Subscribe(() => OnSceneryUpdated().Forget());
        dollarsButton.Clicked += RequestBuyWithDollars;
        diamondsButton.Clicked += RequestBuyWithDiamond;
        goButton.Clicked += () => ChangeScenary().Forget();
    }

    static async Task Travel(string destination)
    {
        LoadingScreens.ShowMain();
        if (await DataController.Instance.ChangeWorld(destination))
            return;

        LoadingScreens.HideMain();
        UINotification.ShowError("something_has_gone_wrong");
    }

    void OnDataLoaded()
    {
        DataController.OnDataLoaded.Unsubscribe(OnDataLoaded);
        sceneriesStore = DataController.SceneriesStore.FirstOrDefault();
    }

    async Task OnSceneryUpdated()
    {
        goButton.Active = DataController.CurrentScenery != scenery?.name;
        viewMapDetails.Hide();
        viewMapPanel.Hide();
        await Clock.Delay(ArrivalMilliseconds);
        LoadingScreens.HideMain();
    }
}
