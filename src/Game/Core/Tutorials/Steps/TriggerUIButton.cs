/*
 * Clicks its target as the step is entered, then moves on in the same call.
 */
namespace Gloomkin;

/// <summary>Clicks a button for the player.</summary>
public sealed class TriggerUIButton(Button target, TutorialController tutorial) : InstantStep(tutorial)
{
    public TriggerUIButton(string name, TutorialController tutorial) : this(Targets.ButtonNamed(name), tutorial)
    {
    }

    protected override void Act() => target.Click();
}
