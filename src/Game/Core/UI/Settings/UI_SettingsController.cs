using BM.UI;

namespace Gloomkin;

/// <summary>The settings screen, which pauses the round for as long as it is shown.</summary>
public sealed class UI_SettingsController(View UIView, UINavbar navBar) : Component
{
    protected override void OnCreated()
    {
        UIView.ShowStarted += OnShowStarted;
        UIView.Hidden += () => Clock.IsPaused = false;
    }

    protected override void OnStarted() => navBar.Initialize();

    void OnShowStarted()
    {
        if (!navBar.AnyPanelActive)
            navBar.ShowDefault();
        Clock.IsPaused = true;
    }
}
