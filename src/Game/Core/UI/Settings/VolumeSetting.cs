namespace BM.UISettings;

/// <summary>One volume's slider. Its value is stored when it goes, as the scene closes or is loaded again.</summary>
public sealed class VolumeSetting(VolumeSetting.VolumeType volumeType, Slider slider) : Component
{
    public const string PREF_FORMAT = "{0}_Volume";

    readonly string prefKey = string.Format(PREF_FORMAT, volumeType);

    /// <summary>Its names are part of the stored keys.</summary>
    public enum VolumeType
    {
        MASTER,
        BGM,
        SFX,
        UI,
    }

    public void SetVolume(float value)
    {
        Action<float> apply = volumeType switch
        {
            VolumeType.MASTER => AudioManager.SetGlobalVolume,
            VolumeType.BGM => AudioManager.SetMusicVolume,
            VolumeType.SFX => AudioManager.SetSoundEffectsVolume,
            _ => AudioManager.SetUIVolume,
        };
        apply(value);
    }

    protected override void OnStarted()
    {
        if (Settings.Has(prefKey))
        {
            slider.Value = Settings.GetFloat(prefKey, slider.Value);
            SetVolume(slider.Value);
        }

        slider.Changed += SetVolume;
    }

    // After a deletion has erased every setting, this writes the volume back as the game quits.
    protected override void OnDestroyed()
    {
        Settings.SetFloat(prefKey, slider.Value);
        Settings.Save();
    }
}
