namespace Gloomkin;

/// <summary>Applies the values of the orientation when it starts, and whenever another is announced.</summary>
public abstract class ResponsiveUIElement : Component
{
    protected override void OnCreated() =>
        ScreenOrientationManager.OnOrientationChanged.Subscribe(HandleOrientationChange);

    protected override void OnStarted() => HandleOrientationChange(ScreenOrientationManager.CurrentOrientation);

    protected override void OnDestroyed() =>
        ScreenOrientationManager.OnOrientationChanged.Unsubscribe(HandleOrientationChange);

    protected abstract void HandleOrientationChange(ScreenOrientationType newOrientation);

    protected static T Choose<T>(ScreenOrientationType orientation, T landscape, T portrait) =>
        orientation == ScreenOrientationType.Portrait ? portrait : landscape;
}
