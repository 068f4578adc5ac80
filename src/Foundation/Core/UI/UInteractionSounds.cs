namespace Gloomkin;

/// <summary>A button's sounds: for its click, for the pointer leaving it, and for a mouse arriving on it.</summary>
public sealed class UInteractionSounds(Button button) : Component
{
    public AudioClip? pressSound { get; init; }

    public AudioClip? releaseSound { get; init; }

    public AudioClip? pointerEnterSound { get; init; }

    public float pressVolume { get; init; } = 1;

    public float releaseVolume { get; init; } = 1;

    public float enterVolume { get; init; } = 1;

    protected override void OnCreated()
    {
        if (pressSound is not null)
            button.Clicked += () => AudioManager.PlayUISFX(pressSound, pressVolume);
        if (releaseSound is not null)
            button.PointerExited += () => AudioManager.PlayUISFX(releaseSound, releaseVolume);
        if (pointerEnterSound is not null && !Application.Platform.IsMobile)
            button.PointerEntered += () => AudioManager.PlayUISFX(pointerEnterSound, enterVolume);
    }
}
