namespace Gloomkin;

/// <summary>Something small that shows for a moment over the round.</summary>
public abstract class LittleElement : Component
{
    public abstract void Show(float visibleTime, params object[] parameters);

    public abstract void Hide();
}
