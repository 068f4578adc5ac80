namespace Gloomkin;

/// <summary>Sends the tutor away, without waiting for him to go.</summary>
public sealed class HidePopupStep(TutorialController tutorial) : InstantStep(tutorial)
{
    protected override void Act() => TutorialPopup.Instance.Hide();
}
