/*
 * Keeps the map's markers in step with the player's sceneries. SetIndicators is the full pass, run
 * when the player is initialized and again when the current scenery is updated; it reads ownership
 * from the inventory and offers from the store. OnScenaryAdded is the short route for a purchase
 * and changes the bought marker by itself. It relies on Initialized, which the first full pass
 * sets.
 */
namespace BM.MapSystem;

/// <summary>The world map. It shows on each marker whether its scenery is the current one, owned or locked.</summary>
public sealed class MapPanel(
    View view, Node worldMap, Canvas canvasMap, CameraMovement cameraMovement, List<MapIndicator> mapIndicators)
    : SceneSingleton<MapPanel>
{
    public required Drawing currentWorldSprite { get; init; }

    public required Drawing otherWorldsSprite { get; init; }

    public required Drawing lockedSprite { get; init; }

    public Color currentWorldColor { get; init; } = Color.White;

    public Color otherWorldsColor { get; init; } = Color.White;

    public Color lockedColor { get; init; } = Color.White;

    /// <summary>Lies over the picture until every scenery is owned.</summary>
    public required Node lockedOverlay { get; init; }

    public required Node loadingFeedback { get; init; }

    public required Tween loadingFeedbackText { get; init; }

    public View View => view;

    /// <summary>Whether the markers have been set for the player yet.</summary>
    public bool Initialized { get; private set; }

    /// <summary>The picture's scale: its width follows the canvas's height, and its height the width.</summary>
    public static Vector2 PictureScale(Canvas canvas)
    {
        // Brings a length down to a scale near one by dividing by 10, 100 or 1000 according to its
        // size. A reference resolution of 1920 by 1080 gives 1080 / 1000 = 1.08 for x and 1920 /
        // 1000 = 1.92 for y.
        static float Normalized(float length) => length / (length < 10 ? 10 : length < 99 ? 100 : 1000);

        return new(Normalized(canvas.ReferenceResolution.Y), Normalized(canvas.ReferenceResolution.X));
    }

    public void SetIndicators(string currentScenery)
    {
        foreach (var indicator in mapIndicators)
        {
            if (DataController.Sceneries.Find(scenery => scenery.name == indicator.ID) is { } scenery)
                SetIndicator(indicator, scenery, isCurrent: indicator.ID == currentScenery);
        }

        // Counts markers, not sceneries: one whose ID matches no scenery was skipped above and
        // keeps its old Owned value, so a single such unowned marker keeps the overlay up.
        if (mapIndicators.TrueForAll(indicator => indicator.Owned))
        {
            lockedOverlay.Active = false;
            mapIndicators.ForEach(indicator => indicator.SetHighlightState(false));
        }

        Initialized = true;
    }

    public void OnScenaryAdded(string scenery)
    {
        // Before the first full pass there is no marker state to amend; that pass will read
        // ownership from the inventory.
        if (!Initialized)
            return;

        GlobalObservable.Send(ObservableEvents.UnlockScenery, scenery);
        // Logged and not thrown: the sender has yet to put the scenery, which is paid for, in the inventory.
        if (mapIndicators.Find(indicator => indicator.ID == scenery) is not { } added)
        {
            Log.Error($"There is not an indicator for boat {scenery}");
            return;
        }

        added.SetIcon(otherWorldsSprite);
        added.Set(otherWorldsColor, added.ID);
        // Set by hand, because the inventory does not hold the scenery yet and a lookup there
        // would still answer that it is not owned.
        added.SetOwnState(true);
        // Moves the highlight to the new marker and off the others. It matches the node's name,
        // where the search above matched the ID, so a marker needs both to equal the scenery's
        // name.
        mapIndicators.ForEach(indicator => indicator.SetHighlightState(indicator.Node.Name == scenery));
    }

    public void OnLoadingMap()
    {
        mapIndicators.ForEach(indicator => indicator.SetInteractuable(false));
        loadingFeedback.Active = true;
        loadingFeedbackText.Play();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        loadingFeedback.Active = false;
        PlayerController.OnScenearyPurchased.Subscribe(OnScenaryAdded);
        PlayerController.OnPlayerInitialized.Subscribe(OnPlayerInitialized);
        DataController.OnSceneryUpdated.Subscribe(() => SetIndicators(DataController.CurrentScenery));
    }

    protected override void OnStarted()
    {
        worldMap.Scale = PictureScale(canvasMap);
        // Has to follow the scaling, because the zoom limit is worked out from the scaled size of
        // the camera's picture.
        cameraMovement.CalculateMaxZoom();
    }

    void OnPlayerInitialized()
    {
        PlayerController.OnPlayerInitialized.Unsubscribe(OnPlayerInitialized);
        SetIndicators(DataController.Player.stats.scenery);
    }

    void SetIndicator(MapIndicator indicator, Scenery scenery, bool isCurrent)
    {
        var owned = PlayerController.Local.InventoryController.ScenaryInventory.GetSlot(scenery.name) is not null;
        var onSale = DataController.SceneriesStore.FirstOrDefault()?.contents
            ?.Exists(content => content.name == scenery.name) == true;
        // Ownership is tested first, so a current scenery that the inventory lacks still looks
        // locked, though it is highlighted.
        var (sprite, color) = !owned ? (lockedSprite, lockedColor)
            : isCurrent ? (currentWorldSprite, currentWorldColor)
            : (otherWorldsSprite, otherWorldsColor);

        indicator.SetScenary(scenery);
        indicator.SetColor(color);
        indicator.SetInteractuable(onSale);
        indicator.SetIcon(sprite);
        indicator.SetOwnState(owned);
        indicator.SetHighlightState(isCurrent);
        // Other markers keep the label they have, which is the scenery's name from the marker's
        // own creation.
        if (!owned && !onSale)
            indicator.SetLabelText(MapIndicator.ComingSoon);
    }
}
