/*
 * Controls the one source that plays background music, so starting a clip takes the place of the
 * last.
 */
namespace Gloomkin;

public sealed partial class AudioManager
{
    public static void PlayBackgroundMusic(AudioClip clip)
    {
        Instance.backgroundMusicSource.Clip = clip;
        Instance.backgroundMusicSource.Play();
    }

    public static void PauseBackgroundMusic() => Instance.backgroundMusicSource.Pause();

    public static void ResumeBackgroundMusic() => Instance.backgroundMusicSource.Resume();

    public static void StopBackgroundMusic() => Instance.backgroundMusicSource.Stop();

    /// <summary>Fades the music out over some seconds, then plays another clip at the old volume.</summary>
    public static async Task ChangeBackgroundMusic(AudioClip clip, float fadeDuration)
    {
        var source = Instance.backgroundMusicSource;
        var volume = source.Volume;
        for (var elapsed = 0f; elapsed < fadeDuration; elapsed += Clock.DeltaTime)
        {
            // From a volume of 0.8 over 2 seconds, 0.5 seconds in gives 0.6. A duration of 0 skips
            // the loop and switches at once.
            source.Volume = volume * (1 - elapsed / fadeDuration);
            await Clock.NextFrame();
        }

        source.Stop();
        // Restored only after the stop, or the old clip would be heard again at full volume.
        source.Volume = volume;
        PlayBackgroundMusic(clip);
    }
}
