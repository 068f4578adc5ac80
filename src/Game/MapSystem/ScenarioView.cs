/*
 * Shows one scenery at a time and starts the journey to it. Show stores the scenery, which the
 * purchase and travel methods read later, and chooses between the level notice, the prices and the
 * go button. Travel raises the main loading screen; after a successful change OnSceneryUpdated
 * closes the map's views and takes that screen down, while a failure is cleared up in Travel
 * itself.
 */
using BM.UI;

namespace Gloomkin;

/// <summary>A scenery's details, with the level that it needs, its prices, or the way there.</summary>
public partial class ScenarioView(View viewMapDetails, View viewMapPanel, SignalInfo signalInfo)
    : SceneSingleton<ScenarioView>
{
    const int ArrivalMilliseconds = 2000;

    /// <summary>
    /// Null until OnDataLoaded has run, and afterwards too if the data has no scenery store;
    /// ShowPrices then finds no prices.
    /// </summary>
    SceneriesStore? sceneriesStore;
    Scenery? scenery;

    public required Image preview { get; init; }

    public required Label mapName { get; init; }

    public required Label description { get; init; }

    public required Label conditionText { get; init; }

    public required Node conditionContainer { get; init; }

    public required Node buttonsContainer { get; init; }

    public required BuyButton dollarsButton { get; init; }

    public required BuyButton diamondsButton { get; init; }

    public required Button goButton { get; init; }

    /// <summary>
    /// Missing conditions count as met, and the required level itself is enough: with playerLevel
    /// 5, level 4 is refused with a text and level 5 passes with none.
    /// </summary>
    public static (bool Met, LocalizedString? Text) FullfitConditions(SceneriesStore.SceneryConditions? conditions) =>
        conditions is not null && PlayerController.Local.StatsController.Level < conditions.playerLevel
            ? (false, new(LocalizedTables.UI, "level_to_purchase_location", conditions.playerLevel))
            : (true, null);

    public void Show(Scenery scenery, bool owned, SceneriesStore.SceneryConditions? conditions)
    {
        signalInfo.Send();
        this.scenery = scenery;
        if (ResourcesLocator.ScenariesPreview.TryGetElement(scenery.name, out var picture))
            preview.Drawing = picture.Icon;
        mapName.Localized = new(LocalizedTables.SCENERIES, scenery.name);
        description.Localized = new(LocalizedTables.SCENERIES, $"{scenery.name}_desc");

        var (met, text) = FullfitConditions(conditions);
        (conditionContainer.Active, buttonsContainer.Active) = (!met, met);
        conditionText.Localized = text;
        // Clears what the previous scenery left, since ShowPrices switches buttons on but never
        // off.
        HidePrices();
        // The level counts for an owned scenery too: unless it is met, neither travel nor prices
        // are offered.
        goButton.Active = met && owned && scenery.name != DataController.CurrentScenery;
        if (met && !owned)
            ShowPrices(scenery);
    }

    public Task ChangeScenary() =>
        goButton.DisabledDuring(() => Refusals.OnlyAtQuestions(() => Travel(scenery!.name).Forget()));

    protected override void OnCreated()
    {
        base.OnCreated();
        DataController.OnDataLoaded.Subscribe(OnDataLoaded);
        DataController.OnSceneryUpdated.Subscribe(() => OnSceneryUpdated().Forget());
        dollarsButton.Button.Clicked += RequestBuyWithDollars;
        diamondsButton.Button.Clicked += RequestBuyWithDiamond;
        goButton.Clicked += () => ChangeScenary().Forget();
    }

    static async Task Travel(string destination)
    {
        LoadingScreens.ShowMain();
        // On success the loading screen is left up on purpose, for OnSceneryUpdated to hide after
        // its delay.
        if (await DataController.Instance.ChangeWorld(destination))
            return;

        LoadingScreens.HideMain();
        Refusals.SomethingWentWrong();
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
        // The views are hidden first, so they are already closing behind the loading screen during
        // these two seconds.
        await Clock.Delay(ArrivalMilliseconds);
        LoadingScreens.HideMain();
    }
}
