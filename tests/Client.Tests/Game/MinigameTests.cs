/*
 * Plays the magnifier and punch minigames through real input and stepped frames. MinigamesManager
 * launches a game and hands back an object whose awaited result tells whether it was won, while
 * the panels expose the lens, marker and multiplier that the tests measure. The tests cover
 * difficulty, lens physics, closing, and the video that the best punch may cost.
 */
namespace Gloomkin.Tests;

public sealed class MinigameTests : IDisposable
{
    readonly PlayedGame game = PlayedGame.Start();

    static PunchMinigamePanel Punch => MinigamesManager.Instance.PunchMinigamePanel;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void An_ordinary_player_wins_the_magnifier_in_12_to_16_seconds_at_any_frame_rate(int framesASecond)
    {
        // Averages twelve rounds, since a single one may be unusually quick or slow. Running the
        // same range at 24, 60 and 144 frames a second shows up any progress that depends on the
        // frame rate.
        var seconds = Enumerable.Range(0, 12).Select(_ =>
        {
            var result = MinigamesManager.LaunchMinigame<MagnifyingGlassMiniGame>().AwaitAsync();
            // The panel is reused from round to round, so the bar must be back at 0 before the
            // next one starts.
            Assert.Equal(0, MinigamesManager.Instance.MagnifyingGlassPanel.ProgressBarSize);
            var took = game.WinMagnifier(1f / framesASecond);
            Assert.True(game.Finish(result));
            return took;
        }).ToList();

        Assert.InRange(seconds.Average(), 12, 16);
    }

    [Fact]
    public void The_lens_hops_at_its_rise_speed_and_each_frame_then_slows_by_its_fall_speed_times_gravity()
    {
        const float Frame = 0.05f;
        MinigamesManager.LaunchMinigame<MagnifyingGlassMiniGame>();
        var lens = MinigamesManager.Instance.MagnifyingGlassPanel.ControlBar;
        // A new lens hops by itself, so this lets that movement die away before the measured hop.
        game.Wait(3);
        var point = game.Shown("MagnifyingGlass_PlayArea")!.ScreenRect.Center;

        List<float> heights = [lens.Height];
        Input.FeedDown(point);
        Input.FeedUp(point);
        for (var frame = 0; frame < 3; frame++)
        {
            game.Step(Frame);
            heights.Add(lens.Height);
        }

        var slowing = lens.fallSpeed * lens.gravity * Frame;
        // The first frame moves at the full rise speed, and each later frame loses fallSpeed ×
        // gravity × 0.05. Four heights give the three speeds compared here.
        float[] speeds = [lens.riseSpeed, lens.riseSpeed - slowing, lens.riseSpeed - 2 * slowing];
        var measured = heights.Zip(heights.Skip(1), (before, after) => (after - before) / Frame);
        Assert.All(speeds.Zip(measured), speed => Assert.Equal(speed.First, speed.Second, 0.01f));
    }

    [Fact]
    public void A_new_lens_hops_once_by_itself()
    {
        MinigamesManager.LaunchMinigame<MagnifyingGlassMiniGame>();
        var lens = MinigamesManager.Instance.MagnifyingGlassPanel.ControlBar;
        var start = lens.Height;
        var highest = start;
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            highest = MathF.Max(highest, lens.Height);
        }

        Assert.True(highest > start + 0.1f, $"The lens went no higher than {highest} from {start}");
    }

    [Fact]
    public void A_lens_held_against_the_top_falls_as_soon_as_the_clicks_stop()
    {
        const float Frame = 0.02f;
        MinigamesManager.LaunchMinigame<MagnifyingGlassMiniGame>();
        var lens = MinigamesManager.Instance.MagnifyingGlassPanel.ControlBar;
        game.Wait(3);
        var point = game.Shown("MagnifyingGlass_PlayArea")!.ScreenRect.Center;
        var heights = new List<float>();
        // Clicks on every frame for 200 × 0.02 = 4 seconds, enough to reach the top and go on
        // pushing against it.
        for (var frame = 0; frame < 200; frame++)
        {
            Input.FeedDown(point);
            Input.FeedUp(point);
            game.Step(Frame);
            heights.Add(lens.Height);
        }

        var top = heights[^1];
        // Equal heights 49 frames apart show that the lens is resting at its limit. If the clicks
        // had stored up speed there, it would still be at the top after the 0.1 seconds below.
        Assert.Equal(top, heights[^50]);
        for (var frame = 0; frame < 5; frame++)
            game.Step(Frame);

        Assert.True(lens.Height < top - 1, $"The lens stays at {lens.Height} of {top}");
    }

    [Fact]
    public void A_minigame_closed_in_its_last_moment_stays_unrewarded_and_leaves_the_next_one_open()
    {
        var closed = MinigamesManager.LaunchMinigame<PunchMinigame>(false);
        game.AimPunch(1);
        game.PressKey(Key.Back);
        // Launched right after the close, so anything the punch still had pending would strike
        // this game during the two seconds that follow.
        var next = MinigamesManager.LaunchMinigame<MagnifyingGlassMiniGame>();
        game.Wait(2);

        Assert.False(game.Finish(closed.AwaitAsync()));
        Assert.True(next.Executing);
        Assert.Null(game.Shown("PunchPanel"));
        game.Press("MagnifyingGlass_Close_Button");
        Assert.False(game.Finish(next.AwaitAsync()));
    }

    /// <summary>
    /// A video plays only when the punch is set to cost one and the marker is on the 2× section.
    /// Watching it keeps the 2, while closing it early lowers the multiplier to 1 but still wins
    /// the game.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, ScriptedAds.Ending.Watched, 0.5f, 0)]
    [InlineData(1.5f, true, ScriptedAds.Ending.Watched, 1.5f, 0)]
    [InlineData(2, false, ScriptedAds.Ending.Watched, 2, 0)]
    [InlineData(2, true, ScriptedAds.Ending.Watched, 2, 1)]
    [InlineData(2, true, ScriptedAds.Ending.ClosedEarly, 1, 1)]
    public void The_first_press_sets_the_punch_and_only_the_top_section_can_cost_a_video(
        float aimedAt, bool costsVideo, ScriptedAds.Ending ending, float multiplier, int videos)
    {
        game.Device.Ads.Ends = ending;
        var result = MinigamesManager.LaunchMinigame<PunchMinigame>(costsVideo).AwaitAsync();
        Assert.Equal(costsVideo, Punch.AdIcon.IsOnScreen);

        game.AimPunch(aimedAt);
        game.Wait(0.3f);
        // A second click after the punch has been set must not change the result, so the
        // multiplier checked below is still the one aimed at.
        game.Click(Punch.InteractionButton.ScreenRect.Center);
        var pressedAt = Punch.BouncingObject.Height;
        game.Wait(0.5f);
        // Half a second later the marker is still where it was if no video is due, and has moved
        // if one is.
        Assert.Equal(videos > 0, Punch.BouncingObject.Height != pressedAt);

        Assert.True(game.Finish(result));
        Assert.Equal((multiplier, videos), (Punch.AttackMultipler, game.Device.Ads.Videos.Count));
    }

    [Fact]
    public void The_marker_is_always_on_a_section_and_a_locked_punch_takes_no_press()
    {
        var punch = MinigamesManager.LaunchMinigame<PunchMinigame>(false);
        Punch.InteractionButton.Interactable = false;
        var seen = new HashSet<float?>();
        for (var frame = 0; frame < 300; frame++)
        {
            game.Click(Punch.InteractionButton.ScreenRect.Center);
            // A marker between sections would add a null to the set and fail the comparison below.
            // The clicks made in the same loop must not end the game while the button is locked.
            seen.Add(Punch.SectionUnderMarker?.Multipler);
        }

        Assert.Equal([0.5f, 1, 1.5f, 2], seen.Order());
        Assert.True(punch.Executing);
    }
}
