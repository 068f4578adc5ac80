/*
 * Checks the timing, queueing and looks of UINotification toasts on a view built in the sounded
 * test scene. Toasts are asked for through static calls, while the tests watch the view, its
 * labels and the effects that are sounding. A toast stays up for 2 seconds here, and the next
 * follows half a second after its end. The scene has to hold the audio service because a toast
 * also plays an effect.
 */
namespace Gloomkin.Tests;

public sealed class ToastTests : SoundedScene
{
    readonly Image plate, icon;
    readonly Label title, description;
    readonly View view;

    public ToastTests()
    {
        (plate, icon, title, description) = (new(), new(), NewLabel(), NewLabel());
        view = canvas.Add(NewView(plate, icon, title, description));
        view.Attach(
            new UINotification(view, plate, icon, title, description) { duration = 2, infoColor = Color.Green });
    }

    [Fact]
    public void Toasts_take_turns_with_a_gap_between_them_even_while_the_game_is_frozen()
    {
        List<string> story = [];
        var start = Clock.RealTime;
        view.ShowStarted += () => story.Add($"{title.Text} at {Clock.RealTime - start:0.0}");
        view.HideStarted += () => story.Add($"gone at {Clock.RealTime - start:0.0}");
        // Stops scaled time, so the toasts can only come and go if their timers follow the real
        // clock.
        Clock.TimeScale = 0;

        UINotification.Show("first", UINotification.Type.INFO);
        host.Wait(2.2f);
        UINotification.Show("second", UINotification.Type.INFO);
        host.Wait(3.8f);
        UINotification.Show("third", UINotification.Type.INFO);

        // The second toast is asked for at 2.2, inside the gap, and waits until 2.5. The third is
        // asked for at 2.2 + 3.8 = 6.0, long after the gap that began at 4.5, and shows at once.
        Assert.Equal(["first at 0.0", "gone at 2.0", "second at 2.5", "gone at 4.5", "third at 6.0"], story);
    }

    [Fact]
    public void A_toast_hidden_by_hand_goes_at_once_and_the_next_keeps_its_turn()
    {
        UINotification.Show("first", UINotification.Type.INFO);
        UINotification.Show("second", UINotification.Type.INFO);
        host.Wait(1);

        UINotification.Hide();
        Assert.Equal(Visibility.Hidden, view.Visibility);

        // Hiding by hand at 1.0 does not bring the queue forward. At 2.4 nothing is visible, and
        // at 2.6 the second toast is up, having started at its usual 2.5.
        host.Wait(1.4f);
        Assert.False(view.IsVisible);
        host.Wait(0.2f);
        Assert.Equal(("second", true), (title.Text, view.IsVisible));
    }

    /// <summary>
    /// The type picks the plate colour and the default effect, and a sound given by the caller
    /// replaces that effect. An icon or a description moves the title from the centre to the left,
    /// and a part without content is switched off.
    /// </summary>
    [Theory]
    [InlineData(UINotification.Type.INFO, false, null, null, "sfx_reward_spook")]
    [InlineData(UINotification.Type.ERROR, true, null, null, "sfx_reward_negative")]
    [InlineData(UINotification.Type.ERROR, false, "why", null, "sfx_reward_negative")]
    [InlineData(UINotification.Type.ERROR, false, null, "sfx_reward_positive", "sfx_reward_positive")]
    public void A_toast_is_dressed_and_sounded_by_what_it_holds(
        UINotification.Type type, bool withIcon, string? details, string? sound, string heard)
    {
        UINotification.Show(new()
        {
            sprite = withIcon ? Sprite.Load("icons/star") : null,
            title = "title",
            description = details,
            soundEffect = sound,
            notificationType = type,
        });

        Assert.Equal([$"effects/{heard}"], Sounding);
        Assert.Equal(type == UINotification.Type.INFO ? Color.Green : Color.Red, plate.Color);
        Assert.Equal(details is null && !withIcon ? Anchor.Center : Anchor.Left, title.Alignment);
        Assert.Equal((withIcon, details is not null), (icon.Active, description.Active));
    }
}
