/*
 * Plays a generated tone through the mixer and checks the samples that come out, along with the
 * source's timing. The constructor writes the tone to a temporary content folder, starts a host on
 * that folder and loads the clip into a source. Tests then call Render for sound or the host's
 * waits for time. Because Tone is a formula, the output can be compared with the exact wave at
 * another sample rate.
 */
namespace Gloomkin.Tests;

public sealed class MixerTests : IDisposable
{
    const int ClipRate = 16_000;
    const float Level = 0.5f;

    readonly TempFolder content = new();
    readonly SteppedHost host;
    readonly AudioSource source;

    /// <summary>The source holds half a second of a 100 Hz tone that starts and ends on its crest.</summary>
    public MixerTests()
    {
        // The 8000 samples hold 50 whole waves of 160 samples, so the loop joins without a break.
        // The peak of 0.5 becomes 16384, which fits a short.
        var tone = Enumerable.Range(0, ClipRate / 2).Select(i => (short)(32768 * Tone(i, ClipRate)));
        WavFile.Write(content.Write("sounds/tone.wav", ""), ClipRate, [.. tone]);
        host = new(options => options with { ContentFolder = content.Location });
        source = host.Load(canvas => canvas.Attach(new AudioSource { Clip = AudioClip.Load("tone") }));
    }

    public void Dispose()
    {
        // The host goes first, since it reads its content from the folder that is deleted next.
        host.Dispose();
        content.Dispose();
    }

    [Fact]
    public void A_loop_is_resampled_at_its_own_pitch_and_scaled_by_its_source_group_and_master()
    {
        (source.Loop, source.Volume, source.Group) = (true, 0.5f, Mixer.Current.Group("Music"));
        // A level of -6.0206 dB halves the sound. Source, group and master each halve it, hence
        // the 8 below; the muted effects group must make no difference.
        Mixer.Current.SetDecibels("MusicVolume", -6.0206f);
        Mixer.Current.SetDecibels("MasterVolume", -6.0206f);
        Mixer.Current.SetDecibels("EffectsVolume", float.NegativeInfinity);

        source.Play();

        // The 1.2 seconds cross the loop's join twice, at 0.5 and 1.0.
        Assert.All(Render(1.2f), (sample, i) => Assert.Equal(Tone(i, Mixer.SampleRate) / 8, sample, tolerance: 1e-4));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("disable")]
    [InlineData("mute")]
    public void Silence_comes_quickly_and_without_a_click(string how)
    {
        source.Play();
        // These are ten whole waves, so the sound is cut off near its crest, where a sudden stop
        // would click the loudest.
        var before = Render(0.1f);

        Action silence = how switch
        {
            "stop" => source.Stop,
            "pause" => source.Pause,
            "disable" => () => source.Node.Active = false,
            _ => () => Mixer.Current.SetDecibels("MasterVolume", float.NegativeInfinity),
        };
        silence();

        // The last sample heard before goes in front, so that a jump at the very moment of
        // silencing counts too.
        float[] after = [before[^1], .. Render(0.02f)];
        Assert.InRange(after.Zip(after[1..], (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01);
        Assert.All(after[^400..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Sounds_add_up_but_never_beyond_full_scale()
    {
        // Three tones with a peak of 0.5 would add up to 1.5.
        for (var i = 0; i < 3; i++)
            source.PlayOneShot(source.Clip!);

        Assert.InRange(Render(0.1f).Max(MathF.Abs), 0.95, 1);
    }

    [Fact]
    public void A_source_keeps_real_time_with_nobody_listening_and_leaves_nothing_behind()
    {
        Clock.TimeScale = 0;
        source.Play();
        source.PlayOneShot(source.Clip!);
        host.Wait(0.2f);
        source.Pause();
        host.Wait(1);
        source.Resume();

        // The clip lasts 0.5 seconds and 0.2 were played before the pause, so 0.3 remain. The
        // second spent paused must not count.
        Assert.Equal(0.3, host.WaitUntil(() => !source.IsPlaying), tolerance: 0.04);
        Assert.Equal(0, Render(0.1f).Max());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a sound at all")]
    [InlineData("RIFF....WAVEfmt ")]
    public void A_missing_or_damaged_clip_is_silent_and_warned_of_once(string? text)
    {
        if (text is not null)
            content.Write("sounds/bad.wav", text);

        // Loading and playing the bad clip twice must still log a single warning.
        source.PlayOneShot(AudioClip.Load("bad"));
        source.PlayOneShot(AudioClip.Load("bad"));

        Assert.Equal(0, Render(0.1f).Max());
        Assert.Equal(LogLevel.Warning, Assert.Single(host.Logged).Level);
    }

    static float Tone(int index, int rate) => Level * (float)Math.Cos(Math.Tau * 100 * index / rate);

    /// <summary>
    /// Draws samples straight from the current mixer, without stepping the host. A further call
    /// carries on where the last one stopped.
    /// </summary>
    static float[] Render(float seconds)
    {
        var output = new float[(int)(seconds * Mixer.SampleRate)];
        Mixer.Current.Render(output);
        return output;
    }
}
