namespace Gloomkin;

/// <summary>Something square whose side a <see cref="LayoutContainer"/> decides.</summary>
public abstract class LayoutItem : Component
{
    public abstract void UpdateSize(float size);
}
