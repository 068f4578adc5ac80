/*
 * Switches the image and its tween on, fades in, holds, fades out by playing the tween backwards,
 * and switches both off. Play starts this on the scene's instance without waiting for it. The
 * default times make a flash of about 0.06 + 0.14 + 0.4 = 0.6 seconds.
 */
namespace Gloomkin;

/// <summary>A flash over the whole screen, whose times are in seconds.</summary>
public abstract class FlashHud<T>(Node image, Tween tweenRuntime) : SceneSingleton<T> where T : FlashHud<T>
{
    public float fadeInSpeed { get; init; } = 0.06f;

    public float animationTime { get; init; } = 0.14f;

    public float fadeOutSpeed { get; init; } = 0.4f;

    public static void Play() => Instance.FlashAsync().Forget();

    protected override void OnStarted() => Switch(false);

    async Task FlashAsync()
    {
        Switch(true);
        tweenRuntime.AnimationTime = fadeInSpeed;
        tweenRuntime.Play();
        await Clock.Delay((int)(fadeInSpeed * 1000));
        await Clock.Delay((int)(animationTime * 1000));
        // One tween serves both fades, so its length is set anew before each direction.
        tweenRuntime.AnimationTime = fadeOutSpeed;
        tweenRuntime.PlayBackwards();
        await Clock.Delay((int)(fadeOutSpeed * 1000));
        Switch(false);
    }

    void Switch(bool on) => image.Active = tweenRuntime.Enabled = on;
}
