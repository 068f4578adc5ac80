namespace Gloomkin;

/// <summary>Applies the values of the orientation when it starts, and whenever another is announced.</summary>
public abstract class ResponsiveUIElement : Component
{
    protected override void OnCreated() => ScreenOrientationManager.OnOrientationChanged.Subscribe(Apply);

    protected override void OnStarted() => Apply(ScreenOrientationManager.CurrentOrientation);

    protected override void OnDestroyed() => ScreenOrientationManager.OnOrientationChanged.Unsubscribe(Apply);

    protected abstract void HandleOrientationChange(ScreenOrientationType newOrientation);

    protected static T Choose<T>(ScreenOrientationType orientation, T landscape, T portrait) =>
        orientation == ScreenOrientationType.Portrait ? portrait : landscape;

    // A value that is neither way up has no values of its own, so it changes nothing.
    void Apply(ScreenOrientationType orientation)
    {
        if (orientation is ScreenOrientationType.Landscape or ScreenOrientationType.Portrait)
            HandleOrientationChange(orientation);
    }
}
