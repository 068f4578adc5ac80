/*
 * Opens an offer with a yes and a no button and checks when it can be answered, what the answer is
 * and what happens to the time scale. ShowAsync returns a task that completes with the answer, and
 * the host moves time forward until it does. SlowOffer spends a second on its work before it
 * answers, which leaves a gap in which further presses can be tried.
 */
using BM.UI;

namespace Gloomkin.Tests;

public sealed class OverlayPanelTests : SoundedScene
{
    readonly Button yes, no;
    readonly SlowOffer offer;

    public OverlayPanelTests()
    {
        (yes, no) = (NewButton(-200), NewButton(200));
        var view = NewView(yes, no);
        offer = view.Attach(new SlowOffer(view, yes, no) { showSignal = new("Overlay", "Offer") });
        canvas.Add(view);
    }

    [Theory]
    [InlineData(true, 0f, 1f)]
    [InlineData(false, 0.5f, 0.5f)]
    public void No_can_be_pressed_after_three_real_seconds(bool freeze, float scaleDuring, float scaleAfter)
    {
        // At half speed, a wait counted in game time would take six real seconds, and with the
        // game frozen it would never end.
        Clock.TimeScale = 0.5f;
        var answer = offer.ShowAsync(freeze);

        Assert.Equal(3, host.WaitUntil(() => host.CanPress(no)), tolerance: 0.04);
        Assert.Equal(scaleDuring, Clock.TimeScale);
        host.Press(no);

        Assert.False(host.Finish(answer));
        // After a freeze the scale becomes 1, not the 0.5 from before. Without a freeze it is left
        // alone.
        Assert.Equal((false, scaleAfter), (offer.Active, Clock.TimeScale));
    }

    [Fact]
    public void The_first_press_is_the_only_one_however_long_its_work_takes()
    {
        var answer = offer.ShowAsync(freezTime: true);
        host.Wait(3.1f);

        host.Press(yes);
        host.Wait(0.4f);
        // These clicks land 0.4 seconds into the one second of work, so neither may count as a new
        // answer.
        host.Click(yes.ScreenRect.Center);
        host.Click(no.ScreenRect.Center);

        Assert.True(host.Finish(answer));
        Assert.Equal(1, offer.Acceptances);
    }

    [Fact]
    public void A_second_asker_is_told_no_and_the_first_keeps_its_answer()
    {
        var first = offer.ShowAsync(freezTime: true);

        // A limit of 0 means that the refusal must be there already, without any time passing.
        Assert.False(host.Finish(offer.ShowAsync(freezTime: true), limit: 0));
        Assert.Equal(0, Clock.TimeScale);
        host.Press(yes);
        Assert.True(host.Finish(first));
    }

    [Fact]
    public void Declining_answers_at_once_and_the_next_showing_waits_its_own_three_seconds()
    {
        var first = offer.ShowAsync(freezTime: true);
        // One second short of No appearing. If this wait outlived the offer, No would turn up
        // after one second in the next showing.
        host.Wait(2);

        offer.Decline();

        Assert.False(host.Finish(first, limit: 0));
        offer.ShowAsync(freezTime: true).Forget();
        Assert.Equal(3, host.WaitUntil(() => no.Active), tolerance: 0.04);
    }

    sealed class SlowOffer(View view, Button yes, Button no) : OverlayPanel(view, yes, no)
    {
        public int Acceptances { get; private set; }

        protected override void OkAction() => Accept().Forget();

        async Task Accept()
        {
            Acceptances++;
            await Clock.Delay(1000);
            Answer(true);
        }
    }
}
