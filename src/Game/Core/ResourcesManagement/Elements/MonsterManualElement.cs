namespace Gloomkin;

/// <summary>The emblem of a category of suspects, and the key of its page in the manual.</summary>
public sealed class MonsterManualElement(string id, string descriptionId, Sprite icon) : Element(id)
{
    public string DescriptionID => descriptionId;

    public Sprite Icon => icon;
}
