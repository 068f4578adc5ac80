namespace Gloomkin.Engine;

/// <summary>Shows and hides, on real time. It starts hidden, and takes no presses while hiding.</summary>
public sealed class View : Node
{
    /// <summary>The seconds for which it may put off arriving until its pictures have been painted.</summary>
    const float Patience = 0.25f;

    readonly WhenHidden whenHidden;
    float progress, patienceLeft;
    bool isHeldBack;

    public View(string name, WhenHidden whenHidden) : base(name)
    {
        this.whenHidden = whenHidden;
        Active = whenHidden == WhenHidden.StaysActive;
    }

    public event Action<Visibility>? VisibilityChanged;

    public event Action? ShowStarted, Shown, HideStarted, Hidden;

    public Visibility Visibility { get; private set; }

    /// <summary>True from the start of its showing until the start of its hiding.</summary>
    public bool IsVisible => Visibility is Visibility.Showing or Visibility.Visible;

    public Transition Transition { get; init; } = Transition.Fade;

    /// <summary>The child that the transition moves, while the rest only fades. By default all of it moves.</summary>
    public Node? Mover { get; init; }

    public Signal? ShownBy { get; set; }

    public Signal? HiddenBy { get; set; }

    /// <summary>Whether every other signal of <see cref="ShownBy"/>'s category hides it.</summary>
    public bool HiddenByRivals { get; set; }

    internal override bool IsDrawn => Active && Visibility != Visibility.Hidden;

    internal override bool TakesInput => base.TakesInput && IsVisible;

    public void Show()
    {
        if (!IsVisible)
            Begin(Visibility.Showing, instantly: false);
    }

    public void Hide()
    {
        if (IsVisible)
            Begin(Visibility.Hiding, instantly: false);
    }

    public void ShowInstantly()
    {
        if (Visibility != Visibility.Visible)
            Begin(Visibility.Showing, instantly: true);
    }

    public void HideInstantly()
    {
        if (Visibility != Visibility.Hidden)
            Begin(Visibility.Hiding, instantly: true);
    }

    /// <summary>Asked as it is drawn: whether to leave it out of this frame, so that it arrives whole.</summary>
    internal bool HoldsBack(bool lacksPictures)
    {
        if (!lacksPictures)
            patienceLeft = 0;
        return isHeldBack = Visibility == Visibility.Showing && patienceLeft > 0;
    }

    protected override void OnCreated() => Signal.Sent.Subscribe(OnSignal);

    protected override void OnDestroyed() => Signal.Sent.Unsubscribe(OnSignal);

    // Inside something that has just been switched off there are no more frames in which to finish.
    protected override void OnDisabled() => Finish();

    protected override void Update(float dt)
    {
        if (Visibility is Visibility.Hidden or Visibility.Visible)
            return;

        patienceLeft -= Clock.UnscaledDeltaTime;
        if (isHeldBack && IsVisible && patienceLeft > 0)
            return;

        progress += (IsVisible ? 1 : -1) * Clock.UnscaledDeltaTime / Transition.Seconds;
        if (progress is <= 0 or >= 1)
            Finish();
        else
            ApplyPose();
    }

    void OnSignal(Signal signal)
    {
        if (signal == ShownBy)
            Show();
        else if (signal == HiddenBy || HiddenByRivals && signal.Category == ShownBy?.Category)
            Hide();
    }

    void Begin(Visibility direction, bool instantly)
    {
        if (direction == Visibility.Showing)
            Active = true;
        if (Visibility == Visibility.Hidden)
            (patienceLeft, isHeldBack) = (Patience, false);
        ApplyPose();
        if (Visibility != direction)
            Become(direction);
        if (Visibility == direction && (instantly || Transition.Seconds <= 0 || !IsActiveAndEnabled))
            Finish();
    }

    void Finish()
    {
        if (Visibility is Visibility.Hidden or Visibility.Visible)
            return;

        progress = IsVisible ? 1 : 0;
        ApplyPose();
        Become(IsVisible ? Visibility.Visible : Visibility.Hidden);
        if (Visibility == Visibility.Hidden && whenHidden == WhenHidden.Deactivates)
            Active = false;
    }

    void Become(Visibility visibility)
    {
        Visibility = visibility;
        VisibilityChanged?.Invoke(visibility);
        (visibility switch
        {
            Visibility.Showing => ShowStarted,
            Visibility.Visible => Shown,
            Visibility.Hiding => HideStarted,
            _ => Hidden,
        })?.Invoke();
    }

    void ApplyPose()
    {
        var moved = progress >= 1 ? Pose.Rest : Pose.Lerp(Transition.Hidden, Pose.Rest, Ease.OutBack(progress));
        Mover?.Pose = moved.Faded(1);
        Pose = (Mover is null ? moved : Pose.Rest).Faded(float.Lerp(Transition.Hidden.Opacity, 1, Ease.Out(progress)));
    }
}
