namespace Gloomkin;

/// <summary>
/// Stands a picture on the bottom edge of the camera's view: across it, or 40% as tall as an upright one.
/// </summary>
public sealed class DesktopScaler(Camera mainCamera) : Component
{
    protected override void OnCreated()
    {
        Fit();
        DataController.OnDataLoaded.Subscribe(OnDataLoaded);
    }

    void OnDataLoaded()
    {
        DataController.OnDataLoaded.Unsubscribe(OnDataLoaded);
        Fit();
    }

    void Fit()
    {
        var view = mainCamera.ViewSize;
        Node.Scale = new Vector2(view.X > view.Y ? view.X / Node.Size.X : view.Y / 2.5f / Node.Size.Y);
        Node.WorldPosition = mainCamera.ViewportToWorld(Anchor.Bottom)
            - (Anchor.Bottom - Node.Place.Pivot) * Node.Size * Node.Scale;
    }
}
