/*
 * Drives views by direct calls and by signals, then checks their visibility, whether they can be
 * pressed and whether they can be found. Waiting through the host lets the show and hide
 * animations run.
 */
namespace Gloomkin.Tests;

public class ViewTests : EngineTest
{
    [Theory]
    [InlineData(WhenHidden.StaysActive, true)]
    [InlineData(WhenHidden.Deactivates, false)]
    public void A_hiding_view_takes_no_presses_and_stays_findable_only_if_it_says_so(WhenHidden mode, bool found)
    {
        var view = Show(new View("View", mode) { Children = [new Button("Inside")] });
        var seen = new List<Visibility>();
        view.VisibilityChanged += seen.Add;
        view.Show();
        Host.WaitUntil(() => Host.CanPress("Inside"));

        view.Hide();
        // Checked before any time passes: presses must stop when hiding starts, not when it ends.
        Assert.False(Host.CanPress("Inside"));
        Host.Wait(1);
        Assert.Equal([Visibility.Showing, Visibility.Visible, Visibility.Hiding, Visibility.Hidden], seen);
        Assert.Equal(found, Scenes.Find("Inside") is not null);
    }

    [Fact]
    public void Signals_swap_rivals_and_a_view_called_back_while_hiding_ends_up_shown()
    {
        View[] views = [Tab("Shop"), Tab("Map")];
        Show(new Node { Children = views });

        foreach (var name in (string[])["Shop", "Map", "Shop"])
        {
            Signal.Send("Tabs", name);
            // Much shorter than a hide, so the second "Shop" reaches a view that is still on its
            // way out.
            Host.Wait(0.05f);
        }
        // The name matches but the category does not, so Map must stay hidden.
        Signal.Send("Other", "Map");
        Host.Wait(1);
        Assert.Equal([Visibility.Visible, Visibility.Hidden], views.Select(view => view.Visibility));
        Assert.Equal(Pose.Rest, views[0].Pose);

        static View Tab(string name) =>
            new(name, WhenHidden.Deactivates) { ShownBy = new("Tabs", name), HiddenByRivals = true };
    }
}
