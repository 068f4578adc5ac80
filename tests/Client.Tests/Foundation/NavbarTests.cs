/*
 * Builds a bar of three tabs, each with a button, a light and a page, and checks which one is open
 * after calls and clicks. The constructor creates the tabs on the canvas and then initialises the
 * bar, which opens no page until it is asked to.
 */
using BM.UI;

namespace Gloomkin.Tests;

public sealed class NavbarTests : SoundedScene
{
    readonly HashSet<int> lit = [];
    readonly UINavbar bar;

    public NavbarTests()
    {
        bar = canvas.Attach(new UINavbar([.. Enumerable.Range(0, 3).Select(NewTab)]));
        bar.Initialize();
    }

    IEnumerable<int> Pages => Enumerable.Range(0, 3).Where(index => bar.Tabs[index].Panel!.IsVisible);

    [Fact]
    public void A_click_moves_the_page_and_the_light_and_an_override_serves_one_opening()
    {
        Assert.False(bar.AnyPanelActive);

        bar.OverridedDefaulTabIndex = 2;
        bar.ShowDefault();
        AssertOpen(2);

        host.Press("Tab 1");
        AssertOpen(1);

        // The override was used up by the first opening, so this one goes to tab 0.
        bar.ShowDefault();
        AssertOpen(0);
    }

    [Fact]
    public void Unknown_tabs_are_logged_and_change_nothing()
    {
        bar.ShowDefault();

        bar.ShowTab("Tab 9");
        bar.ShowTab(3);
        bar.ShowTab(-1);

        AssertOpen(0);
        Assert.True(host.HasLogged("The gameobject Canvas does not have a tab named Tab 9"));
        Assert.True(host.HasLogged("The gameobject Canvas does not have a tab with index 3"));
    }

    [Fact]
    public void A_bar_initialised_again_does_not_open_on_a_blank_page()
    {
        bar.ShowDefault();

        // The page is still open here, and a bar that took tab 0 for already shown could leave it
        // blank.
        bar.Initialize();
        bar.ShowDefault();

        AssertOpen(0);
    }

    void AssertOpen(int index)
    {
        // Comparing with a list of one also fails if a second page or light has stayed on.
        Assert.Equal([index], Pages);
        Assert.Equal([index], lit);
    }

    UINavbar.NavTab NewTab(int index)
    {
        var button = canvas.Add(NewButton(200 * index));
        // Both the host's Press and the bar's lookup by name go by this.
        button.Name = $"Tab {index}";
        var tab = button.Attach(new UINavtab(button));
        tab.OnSelected += () => lit.Add(index);
        tab.OnDeselected += () => lit.Remove(index);
        return new(tab, canvas.Add(NewView()));
    }
}
