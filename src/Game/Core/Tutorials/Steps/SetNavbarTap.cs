using BM.UI;

namespace Gloomkin;

/// <summary>Shows a tab of a tab bar.</summary>
public sealed class SetNavbarTap(UINavbar navBar, string targetNavTab, TutorialController tutorial)
    : InstantStep(tutorial)
{
    protected override void Act() => navBar.ShowTab(targetNavTab);
}
