namespace Gloomkin.Engine;

/// <summary>Sums whatever is playing. Nothing in the game depends on anyone listening.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    /// <summary>Up to this level the sum is left alone; above it, it bends towards full scale.</summary>
    const float Knee = 0.7f;

    static readonly PerRun<Mixer> Run = new(() => new());

    readonly List<Voice> voices = [];
    readonly List<MixerGroup> groups;

    Mixer()
    {
        var master = new MixerGroup("Master");
        Effects = new MixerGroup("Effects", master);
        groups = [master, Effects, new("Music", master), new("Interface", master)];
    }

    /// <summary>This run's mixer. A host takes it on the game's thread and hands it to its audio thread.</summary>
    public static Mixer Current => Run.Value;

    /// <summary>Where a source plays unless it is routed elsewhere.</summary>
    public MixerGroup Effects { get; }

    public MixerGroup Group(string name) =>
        groups.Find(group => group.Name == name) ?? throw new ArgumentException($"The mixer has no group {name}.");

    public void SetDecibels(string parameter, float decibels)
    {
        var group = groups.Find(group => group.VolumeParameter == parameter)
            ?? throw new ArgumentException($"The mixer has no parameter {parameter}.");
        group.Decibels = decibels;
    }

    /// <summary>Fills a buffer with the next mono samples, from -1 to 1. Safe on any thread.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) - Knee is var excess and > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal Voice Start(Voice voice)
    {
        lock (voices)
        {
            // With no device nothing is ever rendered, and this is the only place where old voices go.
            voices.RemoveAll(static voice => voice.IsOver);
            voices.Add(voice);
        }

        return voice;
    }
}
