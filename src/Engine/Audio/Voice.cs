namespace Gloomkin.Engine;

/// <summary>
/// One playing of a clip. The game's thread only sets its wishes; the audio thread glides to them, so that no stop,
/// pause or change of volume clicks.
/// </summary>
sealed class Voice(AudioClip clip, MixerGroup group, float volume)
{
    /// <summary>The most that the gain moves in a sample: from full to silent in 8 ms.</summary>
    const float GainStep = 1 / (0.008f * Mixer.SampleRate);

    readonly short[] samples = clip.Samples;
    readonly double stride = (double)clip.SampleRate / Mixer.SampleRate;
    double position;
    float gain;

    public MixerGroup Group { get; set; } = group;

    public float Volume { get; set; } = volume;

    public bool Loops { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    public bool IsOver => position >= samples.Length || IsStopped && gain == 0;

    public void AddTo(Span<float> output)
    {
        var halted = IsPaused || IsStopped;
        var target = halted ? 0 : MathF.Max(Volume, 0) * Group.Gain;

        // A clip brings its own attack.
        if (position == 0)
            gain = target;

        for (var i = 0; i < output.Length && position < samples.Length && !(halted && gain == 0); i++)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output[i] += gain * Interpolate() / -short.MinValue;
            position += stride;
            if (Loops && position >= samples.Length)
                position %= samples.Length;
        }
    }

    /// <summary>A cubic through the four nearest samples: a straight line makes low-rate clips sound gritty.</summary>
    float Interpolate()
    {
        var index = (int)position;
        var t = (float)(position - index);
        var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    float At(int index) => (uint)index < samples.Length ? samples[index]
        : Loops ? samples[(index + samples.Length) % samples.Length]
        : 0;
}
