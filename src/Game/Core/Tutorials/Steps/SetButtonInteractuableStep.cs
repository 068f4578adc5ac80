/*
 * Sets Interactable when the step runs, but resolves its target when the step is built, so a
 * missing or unfit one throws before the script starts.
 */
namespace Gloomkin;

/// <summary>Switches one button on or off.</summary>
public class SetButtonInteractuableStep(Button target, bool value, TutorialController tutorial) : InstantStep(tutorial)
{
    public SetButtonInteractuableStep(string name, bool value, TutorialController tutorial)
        : this(Targets.ButtonNamed(name), value, tutorial)
    {
    }

    public SetButtonInteractuableStep(Node target, bool value, TutorialController tutorial)
        : this(Targets.ButtonOf(target), value, tutorial)
    {
    }

    protected override void Act() => target.Interactable = value;
}
