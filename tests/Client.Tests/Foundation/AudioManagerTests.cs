/*
 * Plays effects through the static AudioManager in the scene that SoundedScene sets up, and
 * follows them through pool, fade, mixer and scene reload. Time passes only when the host waits or
 * steps, so durations can be compared with clip lengths. The last test leaves the pools aside and
 * listens to the mixer's output for the sounds of a button.
 */
namespace Gloomkin.Tests;

public sealed class AudioManagerTests : SoundedScene
{
    [Fact]
    public void A_pool_grows_only_when_all_its_copies_are_busy_and_they_return_after_their_clip()
    {
        // Taken before anything plays, so a copy that is not in this list was made on demand. Two
        // are found in it and the third is not.
        var ahead = Scenes.Root.All<PoolableAudio>().ToList();
        var played = Enumerable.Range(0, 3).Select(_ => AudioManager.PlaySoundEffect(SoundEffects.Blocked)!).ToList();

        Assert.Equal([true, true, false], played.Select(ahead.Contains));
        var seconds = host.WaitUntil(() => !Sounding.Any());
        Assert.Equal(played[0].AudioSource.Clip!.Length, seconds, tolerance: 0.04);
        // Once all are idle again, the copy that was handed out first is handed out first again.
        Assert.Same(played[0], AudioManager.PlaySoundEffect(SoundEffects.Blocked));
    }

    [Fact]
    public void A_looping_effect_plays_until_it_is_faded_out_and_is_reused_at_full_volume()
    {
        var effect = AudioManager.PlaySoundEffect(SoundEffects.SmokeBomb, loop: true, parent: canvas)!;
        host.Wait(5);
        Assert.True(effect.AudioSource.IsPlaying);

        effect.StopAudioGradual(0.5f);

        Assert.Equal(0.5, host.WaitUntil(() => effect.Pooled), tolerance: 0.04);
        // The effect was playing under the canvas, and going back to the pool also moves it under
        // the manager's node.
        Assert.Same(AudioManager.Instance.Node, effect.Node.Parent);
        // The fade ended in silence, so the volume has to be restored before the copy is used
        // again.
        Assert.Equal(1, AudioManager.PlaySoundEffect(SoundEffects.SmokeBomb)!.AudioSource.Volume);
    }

    [Fact]
    public void A_fade_that_takes_no_time_puts_the_effect_back_at_once_even_while_frozen()
    {
        var effect = AudioManager.PlaySoundEffect(SoundEffects.SmokeBomb, loop: true)!;
        // With game time stopped, a fade that waited for the clock would never end, so zero
        // seconds must finish without it.
        Clock.TimeScale = 0;

        effect.StopAudioGradual(0);
        host.Wait(1);

        Assert.True(effect.Pooled);
    }

    [Fact]
    public void An_unknown_effect_is_logged()
    {
        host.ExpectErrors("There is not a sound effect with id sfx_moo");

        Assert.Null(AudioManager.PlaySoundEffect("sfx_moo"));
        Assert.True(host.HasLogged("sfx_moo"));
    }

    [Fact]
    public void Each_volume_reaches_its_own_group_in_decibels()
    {
        AudioManager.SetGlobalVolume(1);
        AudioManager.SetMusicVolume(0.25f);
        AudioManager.SetSoundEffectsVolume(0.1f);
        AudioManager.SetUIVolume(0);

        string[] groups = ["Master", "Music", "Effects", "Interface"];
        // Decibels are 20 times the base 10 logarithm of the volume: 0.25 gives -12.04, rounded to
        // -12, 0.1 gives -20, and 0 gives negative infinity.
        Assert.Equal(
            [0, -12, -20, float.NegativeInfinity],
            groups.Select(name => MathF.Round(Mixer.Current.Group(name).Decibels)));
    }

    [Fact]
    public void A_second_service_gives_way_and_a_reload_builds_the_pools_again()
    {
        var live = AudioManager.Instance;
        Assert.True(AddAudio(canvas).IsDestroyed);
        Assert.Same(live, AudioManager.Instance);

        Scenes.Load("Main");
        // Loading empties the pools at once, and it takes the step below to fill them for the new
        // scene.
        Assert.Empty(AudioManager.AudioPools);
        host.Step();

        Assert.NotNull(AudioManager.PlaySoundEffect(SoundEffects.AnyDamage()));
    }

    [Theory]
    [InlineData(false, "hover", "enter", true)]
    [InlineData(true, "hover", "enter", false)]
    [InlineData(false, "press", "click", true)]
    [InlineData(false, "press", "leave", false)]
    [InlineData(false, "release", "leave", true)]
    [InlineData(false, "release", "enter", false)]
    public void A_button_sounds_for_its_own_gesture_and_on_hover_only_under_a_mouse(
        bool mobile, string sound, string gesture, bool heard)
    {
        host.Platform.IsMobile = mobile;
        var button = canvas.Add(NewButton(0));
        var clip = AudioClip.Load($"ui/button_{sound}");
        // Only one clip is assigned in each case, so whatever is heard can come from that gesture
        // alone.
        button.Attach(sound switch
        {
            "hover" => new UInteractionSounds(button) { pointerEnterSound = clip },
            "press" => new UInteractionSounds(button) { pressSound = clip },
            _ => new UInteractionSounds(button) { releaseSound = clip },
        });

        if (gesture == "click")
            host.Click(button.ScreenRect.Center);
        else
            host.Hover(button.ScreenRect.Center);
        // Leaving needs the pointer to have entered first, which the hover above has done.
        if (gesture == "leave")
            host.Hover(Vector2.Zero);

        var output = new float[2000];
        Mixer.Current.Render(output);
        // Silence renders as zeros, so one positive sample is enough to count as heard.
        Assert.Equal(heard, output.Max() > 0);
    }
}
