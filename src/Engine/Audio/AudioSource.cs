namespace Gloomkin.Engine;

/// <summary>
/// Plays clips while it is enabled. It keeps time by the engine's real clock, so it behaves the same whether or not
/// there is a sound device, and plays on while the game is frozen.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<(Voice Voice, double EndsAt)> oneShots = [];
    Voice? voice;
    double elapsed;
    float length;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool PlaysOnStart { get; init; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loops = value;
        }
    }

    /// <summary>From 0 to 1. A one-shot keeps the volume at which it began.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public MixerGroup Group
    {
        get;
        set
        {
            field = value;
            voice?.Group = value;
        }
    } = Mixer.Current.Effects;

    /// <summary>Whether its own clip is playing; one-shots do not count.</summary>
    public bool IsPlaying => voice is { IsPaused: false };

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        (elapsed, length) = (0, Clip.Length);
        voice = Mixer.Current.Start(new Voice(Clip, Group, Volume) { Loops = Loop });
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (!IsActiveAndEnabled)
            return;

        var shot = Mixer.Current.Start(new Voice(clip, Group, Volume * volumeScale));
        oneShots.Add((shot, Clock.RealTime + clip.Length));
    }

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;

    /// <summary>Stops its clip and its one-shots.</summary>
    public void Stop()
    {
        StopClip();
        StopOneShots(endingBy: double.PositiveInfinity);
    }

    protected override void OnStarted()
    {
        if (PlaysOnStart)
            Play();
    }

    protected override void Update(float dt)
    {
        StopOneShots(endingBy: Clock.RealTime);
        if (!IsPlaying)
            return;

        elapsed += Clock.UnscaledDeltaTime;
        if (elapsed < length)
            return;

        if (Loop)
            elapsed -= length;
        else
            StopClip();
    }

    protected override void OnDisabled() => Stop();

    void StopClip()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    void StopOneShots(double endingBy)
    {
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (oneShots[i].EndsAt > endingBy)
                continue;

            oneShots[i].Voice.IsStopped = true;
            oneShots.RemoveAt(i);
        }
    }
}
