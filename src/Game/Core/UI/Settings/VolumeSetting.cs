namespace BM.UISettings;

/// <summary>One volume's slider. Every change is stored as it is made, so that it outlasts a crash.</summary>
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
        slider.Changed += Store;
    }

    protected override void OnDestroyed()
    {
        // Before its start the slider does not hold the stored value yet, and must not replace it.
        if (!Settings.Has(prefKey))
            Store(slider.Value);
        Settings.Save();
    }

    void Store(float value) => Settings.SetFloat(prefKey, value);
}
