namespace Gloomkin;

/// <summary>A picture and its id.</summary>
public sealed class IconElement(string id, Sprite icon) : Element(id)
{
    public Sprite Icon => icon;
}
