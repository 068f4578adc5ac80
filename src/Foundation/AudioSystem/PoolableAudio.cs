/*
 * Plays one pooled copy of a sound, and hides it once the clip's time runs out or a fade reaches
 * silence. Being pooled is nothing but the node being inactive, so the two cannot disagree.
 */
using BM.Pooling;

namespace Gloomkin;

/// <summary>A copy of an effect. It is out of the pool from <see cref="Play"/> until its clip is over.</summary>
public sealed class PoolableAudio(AudioSource audioSource) : Component, IPoolable
{
    /// <summary>
    /// Kept because a fade lowers the source's own volume; Play puts it back for the next use.
    /// </summary>
    readonly float originalVolume = audioSource.Volume;
    float secondsLeft = float.PositiveInfinity;
    float? fadePerSecond;

    public AudioSource AudioSource => audioSource;

    public bool Pooled
    {
        get => !Node.Active;
        set => Node.Active = !value;
    }

    public void Show() => Pooled = false;

    public void Hide()
    {
        Pooled = true;
        audioSource.Loop = false;
        SetParent(AudioManager.Instance.Node);
        (Node.Position, Node.Rotation) = (Vector2.Zero, 0);
    }

    public bool ShouldSpawn() => true;

    public void SetParent(Node parent)
    {
        if (Node.Parent != parent)
            parent.Add(Node);
    }

    public void Play()
    {
        Show();
        (fadePerSecond, audioSource.Volume) = (null, originalVolume);
        if (!(audioSource.Loop && audioSource.IsPlaying))
            audioSource.Play();
        // A loop never runs out, and a source without a clip is hidden at the next update.
        secondsLeft = audioSource.Loop ? float.PositiveInfinity : audioSource.Clip?.Length ?? 0;
    }

    public void StopAudioGradual(float fadeDuration)
    {
        // A volume of 0.8 faded over 2 seconds loses 0.4 per second.
        if (fadeDuration > 0)
            fadePerSecond = audioSource.Volume / fadeDuration;
        else
            Hide();
    }

    protected override void Update(float dt)
    {
        secondsLeft -= dt;
        audioSource.Volume -= (fadePerSecond ?? 0) * dt;
        if (secondsLeft <= 0 || fadePerSecond is not null && audioSource.Volume <= 0)
            Hide();
    }
}
