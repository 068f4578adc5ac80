namespace Gloomkin;

/// <summary>Keeps a square backdrop as large as the longer side of the camera's view.</summary>
public sealed class BackgroundScaler(Camera mainCamera) : Component
{
    // Every frame rather than once, because a window can be resized.
    protected override void LateUpdate(float dt)
    {
        var view = mainCamera.ViewSize;
        Node.Scale = new Vector2(view.X > view.Y ? view.X / Node.Size.X : view.Y / Node.Size.Y);
    }
}
