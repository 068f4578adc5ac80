namespace Gloomkin.Engine;

/// <summary>
/// The pointer, fingers and keys. A host feeds events at any time; they are handled in order at the start of the next
/// frame, so the quickest click is not lost. Positions are screen pixels.
/// </summary>
public static class Input
{
    static readonly PerRun<State> Run = new(() => new());

    public static Vector2 Position => Run.Value.Position;

    /// <summary>True in the frame in which the button went down, wherever it did.</summary>
    public static bool Pressed => Run.Value.Pressed;

    /// <summary>Where the button last went down. By the end of that frame the pointer may have moved on.</summary>
    public static Vector2 PressPosition => Run.Value.PressPosition;

    public static bool Held => Run.Value.Held;

    public static bool Released => Run.Value.Released;

    /// <summary>This frame's notches of the wheel; up is positive.</summary>
    public static float Wheel => Run.Value.Wheel;

    public static IReadOnlyList<Touch> Touches => Run.Value.Touches;

    /// <summary>The node that the pointer is on.</summary>
    public static Node? Hovered => Run.Value.Pointer.Hovered;

    /// <summary>The node that takes the keys. A press elsewhere, or its leaving the screen, takes them away.</summary>
    public static IKeyboardTarget? Focus
    {
        get => Run.Value.Focus;
        set
        {
            Run.Value.Focus = value;
            Application.Platform.SetTextInput(value is not null);
        }
    }

    /// <summary>The topmost node that stops the pointer at a point.</summary>
    public static Node? HitTest(Vector2 point)
    {
        Scenes.Root.EnsureLayout();

        // What covers the screen ends at its edge, and would not guard a button that is still sliding in from there.
        return new Rect(Vector2.Zero, Display.Size).Contains(point) ? Scenes.Root.Hit(point) : null;
    }

    public static void FeedMove(Vector2 point) => Feed(run => run.Pointer.Move(run.Position = point));

    public static void FeedDown(Vector2 point) => Feed(run =>
    {
        (run.Position, run.PressPosition, run.Pressed, run.Held) = (point, point, true, true);
        if (Focus is Node focused && HitTest(point)?.IsWithin(focused) != true)
            Focus = null;
        run.Pointer.Down(point);
    });

    public static void FeedUp(Vector2 point) => Feed(run =>
    {
        (run.Position, run.Released, run.Held) = (point, true, false);
        run.Pointer.Up(point);
    });

    public static void FeedWheel(float notches) => Feed(run =>
    {
        run.Wheel += notches;
        run.Pointer.Wheel(run.Position, notches);
    });

    /// <summary>Reports a finger. The host also feeds the first finger as the pointer.</summary>
    public static void FeedTouch(Touch touch) => Feed(run =>
    {
        var index = run.Touches.FindIndex(other => other.FingerId == touch.FingerId);
        if (index < 0)
            run.Touches.Add(touch);
        else if (run.Touches[index].Phase != TouchPhase.Began || touch.Phase == TouchPhase.Ended)
            run.Touches[index] = touch;
    });

    public static void FeedText(string text) => Feed(_ => TellFocus(target => target.OnText(text)));

    public static void FeedKey(Key key, bool shift = false) => Feed(_ =>
    {
        if (key == Key.Back)
            Button.PressTopmostBack();
        else
            TellFocus(target => target.OnKey(key, shift));
    });

    internal static void Dispatch()
    {
        var run = Run.Value;
        (run.Pressed, run.Released, run.Wheel) = (false, false, 0);
        run.Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < run.Touches.Count; i++)
            run.Touches[i] = run.Touches[i] with { Phase = TouchPhase.Stationary };

        if (run.Focus is Node { IsOnScreen: false })
            Focus = null;
        while (run.Events.TryDequeue(out var handle))
            handle(run);

        // What lies under a resting pointer changes too.
        run.Pointer.Hover(run.Position);
    }

    static void TellFocus(Action<IKeyboardTarget> what) =>
        PointerRouter.Tell(Focus as Node, node => what((IKeyboardTarget)node));

    static void Feed(Action<State> handle) => Run.Value.Events.Enqueue(handle);

    sealed class State
    {
        public readonly Queue<Action<State>> Events = new();
        public readonly PointerRouter Pointer = new();
        public readonly List<Touch> Touches = [];
        public Vector2 Position = new(-1), PressPosition;
        public bool Pressed, Held, Released;
        public float Wheel;
        public IKeyboardTarget? Focus;
    }
}
