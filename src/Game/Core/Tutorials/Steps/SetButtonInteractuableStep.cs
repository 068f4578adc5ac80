namespace Gloomkin;

/// <summary>Switches one button on or off.</summary>
public class SetButtonInteractuableStep(Button target, bool value, TutorialController tutorial) : InstantStep(tutorial)
{
    public SetButtonInteractuableStep(string name, bool value, TutorialController tutorial)
        : this((Button)Targets.Named(name), value, tutorial)
    {
    }

    protected override void Act() => target.Interactable = value;
}
