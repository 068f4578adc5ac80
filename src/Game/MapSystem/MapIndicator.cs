namespace BM.MapSystem;

/// <summary>A scenery's marker, which keeps over its point of the map and opens the scenery's details.</summary>
public sealed class MapIndicator(string id, Button button, Image icon, Label label, Highlight tutorialHighlight)
    : Component
{
    public const string Locked = "LOCKED", ComingSoon = "coming_soon";

    Scenery? scenary;
    SceneriesStore.SceneryConditions? sceneryConditions;

    public required Camera mapCamera { get; init; }

    /// <summary>Its point of the picture, in the camera's world.</summary>
    public required Node positionReference { get; init; }

    /// <summary>The rectangle that it lives in, which covers the camera's view.</summary>
    public required Node parentRectransform { get; init; }

    public string ID => id;

    public bool Owned { get; private set; }

    Node rectTransform => Node;

    Node highlightRectTransform => tutorialHighlight.Node;

    public void Set(Color color, string text)
    {
        SetColor(color);
        SetLabelText(text);
    }

    /// <summary>Any text but <see cref="Locked"/> and <see cref="ComingSoon"/> shows the scenery's name.</summary>
    public void SetLabelText(string text) => label.Localized = text switch
    {
        Locked => new(LocalizedTables.UI, "map_locked"),
        ComingSoon => new(LocalizedTables.UI, "coming_soon"),
        _ => new(LocalizedTables.SCENERIES, id),
    };

    public void SetColor(Color color) => icon.Color = label.Color = color;

    public void SetIcon(Drawing sprite) => icon.Drawing = sprite;

    public void SetOwnState(bool owned) => Owned = owned;

    public void SetHighlightState(bool highlighted) => tutorialHighlight.Enabled = highlighted;

    public void SetInteractuable(bool value) => button.Interactable = value;

    public void SetScenary(Scenery scenery)
    {
        scenary = scenery;
        sceneryConditions = DataController.SceneriesStore.FirstOrDefault()?.customData
            ?.Find(conditions => conditions.bundle == scenery.name);
    }

    public void Onclick()
    {
        if (scenary is not null)
            ScenarioView.Instance.Show(scenary, Owned, sceneryConditions);
    }

    protected override void OnCreated()
    {
        button.Clicked += Onclick;
        SetLabelText(id);
    }

    // After the camera has moved, or the marker would trail a frame behind the picture.
    protected override void LateUpdate(float dt)
    {
        if (Node.IsOnScreen)
        {
            rectTransform.Position = highlightRectTransform.Position =
                UIUtils.WorldToCanvasPosition(mapCamera, parentRectransform, positionReference.WorldPosition);
        }
    }
}
