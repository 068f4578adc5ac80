namespace Gloomkin;

/// <summary>The pieces of the punch minigame, and the result of the last punch.</summary>
public sealed class PunchMinigamePanel(
    Button? closeButton,
    BouncingObject bouncingObject,
    Button interactionButton,
    Node adIcon,
    Tween handAnimator,
    IReadOnlyList<PowerSection> sections) : MinigamePanel(closeButton)
{
    public static readonly Signal ShowSignal = new("Minigame", "Punch");

    public BouncingObject BouncingObject => bouncingObject;

    public Button InteractionButton => interactionButton;

    public Node AdIcon => adIcon;

    public Tween HandAnimator => handAnimator;

    /// <summary>Where two overlap, the earlier one counts.</summary>
    public IReadOnlyList<PowerSection> Sections => sections;

    public float AttackMultipler { get; set; }

    public PowerSection? SectionUnderMarker =>
        sections.FirstOrDefault(section => section.IsLevelWith(bouncingObject.Node));
}
