/*
 * Holds the current orientation for the run and announces changes to it. It begins as Landscape,
 * the enum's zero value, so a landscape display raises no event at first, and listeners must read
 * CurrentOrientation when they start.
 */
using System.Runtime.CompilerServices;

namespace Gloomkin;

/// <summary>Decides the orientation when its scene is created. A window resized later rescales that layout.</summary>
public sealed class ScreenOrientationManager : SceneSingleton<ScreenOrientationManager>
{
    static readonly PerRun<StrongBox<ScreenOrientationType>> Orientation = new(() => new());

    public static GlobalEvent<ScreenOrientationType> OnOrientationChanged { get; } = new();

    public static ScreenOrientationType CurrentOrientation => Orientation.Value.Value;

    public void CheckScreenFormat()
    {
        var orientation = Display.IsPortrait ? ScreenOrientationType.Portrait : ScreenOrientationType.Landscape;
        if (orientation == CurrentOrientation)
            return;

        // Stored before the event is raised, so a listener that reads CurrentOrientation already
        // gets the new value.
        Orientation.Value.Value = orientation;
        OnOrientationChanged.Raise(orientation);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CheckScreenFormat();
    }
}
