/*
 * Puts four kinds of components on a canvas and drives them by signals, clicks and direct calls.
 * UIPanel and UIAlert work on a view, TweenPanel plays one tween to show its node and another to
 * hide it, and SimulateMouseButtonDown turns a click into a pulse that other code polls. The host
 * moves time forward, so the length of a tween can be measured.
 */
using BM.UI;

namespace Gloomkin.Tests;

public sealed class PanelTests : SoundedScene
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_panel_answers_its_signals_and_hides_through_its_back_button_if_it_has_one(bool hasBack)
    {
        var back = NewButton(0);
        var view = canvas.Add(NewView(back));
        var panel = view.Attach(new UIPanel(view, hasBack ? back : null)
        {
            showSignal = new("Main", "Bag"),
            hideSignal = new("Main", "Exit"),
        });
        var presses = 0;
        back.Clicked += () => presses++;

        Signal.Send("Main", "Bag");
        Assert.True(UIPanel.IsAnyPanelActive());
        panel.SetActive(false);

        // With a back button, closing from code goes through a click on it, so its other listeners
        // hear one press. Without one the panel closes directly.
        Assert.Equal((false, hasBack ? 1 : 0), (panel.Active, presses));
        view.Destroy();
        // A destroyed view must also leave the static list, which would otherwise carry it into
        // later scenes.
        Assert.Empty(UIPanel.CurrentPanels);
    }

    [Fact]
    public void An_alerts_callbacks_serve_one_showing()
    {
        var (ok, cancel, calls) = (NewButton(-200), NewButton(200), "");
        var view = canvas.Add(NewView(ok, cancel));
        view.Attach(new UIAlert(ok, cancel, NewLabel(), NewLabel(), NewLabel(), view));
        UIAlert.OK_Callback(() => calls += "ok");
        UIAlert.CancelCallback(() => calls += "cancel");

        UIAlert.Show("Sure?", PopupType.DOBLE_OPTION);
        host.Press(cancel);
        host.Wait(1);
        // No callbacks are set for this second alert. Pressing OK must not call the one left from
        // the first, so the text stays "cancel".
        UIAlert.Show("Done", PopupType.SINGLE_OPTION);
        host.Press(ok);

        Assert.Equal(("cancel", false, false), (calls, cancel.Active, view.IsVisible));
    }

    [Fact]
    public void A_tween_panel_is_there_from_the_start_of_its_showing_to_the_end_of_its_hiding()
    {
        var node = canvas.Add(new Node());
        // The first tween fades in over 0.5 seconds and the second fades out over 1, with t
        // running from 0 to 1.
        var panel = node.Attach(new TweenPanel(
            node.Attach(new Tween(0.5f, t => node.Opacity = t)), node.Attach(new Tween(1, t => node.Opacity = 1 - t))));
        List<string> heard = [];
        panel.OnShown += () => heard.Add("shown");
        panel.OnHidden += () => heard.Add("hidden");
        Assert.False(node.Active);

        var showing = panel.Show();
        // The node takes input as soon as showing starts, before the fade is over.
        Assert.True(node is { Active: true, IgnoresInput: false });
        Assert.Equal(0.5, host.WaitUntil(() => heard is ["shown"]), tolerance: 0.04);
        Assert.True(showing.IsCompleted);

        panel.Hide().Forget();
        Assert.Equal(1, host.WaitUntil(() => heard is [_, "hidden"]), tolerance: 0.04);
        Assert.False(node.Active);
    }

    [Fact]
    public void A_tween_panel_shown_again_is_whole_whatever_its_last_hiding_left_unplayed()
    {
        var node = canvas.Add(new Node());
        // Showing takes no time here, so its single callback is all that brings back the opacity
        // that hiding took away.
        var panel = node.Attach(new TweenPanel(
            node.Attach(new Tween(0, _ => node.Opacity = 1)), node.Attach(new Tween(0.3f, t => node.Opacity = 1 - t))));
        panel.Show().Forget();
        host.Step();

        host.Finish(panel.Hide());
        panel.Show().Forget();
        host.Step();

        Assert.Equal(1, node.Opacity);
    }

    [Fact]
    public void A_press_is_one_pulse_even_for_a_reader_that_updates_later()
    {
        var pad = canvas.Add(new Node());
        var (pulse, pulses) = (pad.Attach(new SimulateMouseButtonDown()), 0);
        // Attached after the pulse and reading twice in each update, so a pulse that lasted for
        // more than one read would be counted twice.
        var reader = pad.Attach(new Tween(10, _ => pulses += Read() + Read()));
        host.Click(pad.ScreenRect.Center);
        // The click above came before the reader was playing, and its pulse must not be kept for
        // later.
        reader.Play();
        Assert.Equal(0, pulses);

        host.Click(pad.ScreenRect.Center);
        host.Wait(0.1f);

        Assert.Equal(1, pulses);

        int Read() => pulse.SimulateGetMouseButtonDown() ? 1 : 0;
    }
}
