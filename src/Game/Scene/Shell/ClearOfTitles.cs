namespace Gloomkin.Scene;

/// <summary>Moves the toast aside while, in its usual place, it would cover the title of an open sheet.</summary>
sealed class ClearOfTitles(View toast, Place usual, Place aside) : Component
{
    protected override void LateUpdate(float dt)
    {
        if (!toast.IsVisible)
            return;
        var place = CoversATitle() ? aside : usual;
        if (toast.Place != place)
            toast.Place = place;
    }

    // Measured at rest, as the toast may be sliding in. Where it is aside it is no shorter, so it does not come back
    // only to be sent away again.
    bool CoversATitle()
    {
        var (room, size) = (toast.Parent!.Size, toast.Size);
        var corner = usual.AnchorMin * room + usual.Position - usual.Pivot * size;
        var covered = new Rect(corner, size).Transformed(toast.Parent.ToScreen);
        return Scenes.Root.AllOnScreen<SheetTitle>().Any(title => title.Node.ScreenRect.Overlaps(covered));
    }
}
