namespace Gloomkin.Engine;

/// <summary>Something to press. It has no look: whatever dresses it follows <see cref="StateChanged"/>.</summary>
public class Button : Node
{
    double lastClick = double.NegativeInfinity;
    bool hovered, pressed;

    public Button(string name = "") : base(name) => BlocksInput = true;

    public event Action? Clicked, PointerEntered, PointerExited;

    public event Action<ButtonState>? StateChanged;

    /// <summary>Real seconds after a click in which another is ignored.</summary>
    public float Cooldown { get; set; } = 0.25f;

    /// <summary>Whether the back key presses it, when the pointer could.</summary>
    public bool IsBack { get; set; }

    public ButtonState State { get; private set; }

    /// <summary>Presses it from the program. Like any press, it does nothing while off or cooling down.</summary>
    public void Click()
    {
        if (!IsInteractableInHierarchy || Clock.RealTime - lastClick < Cooldown)
            return;

        lastClick = Clock.RealTime;
        Clicked?.Invoke();
    }

    internal static void PressTopmostBack() => Scenes.Root.All<Button>()
        .LastOrDefault(button => button is { IsBack: true, IsOnScreen: true }
            && Input.HitTest(button.ScreenRect.Center)?.IsWithin(button) == true)
        ?.Call(static (button, _) => ((Button)button).Click());

    protected override void LateUpdate(float dt)
    {
        // What is being pointed out keeps the colours by which it is to be recognised.
        var state = !IsInteractableInHierarchy ? (IsHighlighted ? ButtonState.Normal : ButtonState.Disabled)
            : !hovered ? ButtonState.Normal
            : pressed ? ButtonState.Pressed
            : ButtonState.Hovered;
        if (state != State)
            StateChanged?.Invoke(State = state);
    }

    protected internal override void OnHover(bool hovered)
    {
        this.hovered = hovered;
        if (IsInteractableInHierarchy)
            (hovered ? PointerEntered : PointerExited)?.Invoke();
    }

    protected internal override void OnPointerDown(Vector2 point)
    {
        pressed = IsInteractableInHierarchy;
        base.OnPointerDown(point);
    }

    protected internal override void OnPointerUp(bool clicked)
    {
        var wasPressed = pressed;
        pressed = false;
        if (clicked && wasPressed)
            Click();
    }
}
