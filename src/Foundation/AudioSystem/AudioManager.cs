/*
 * Finds a pooled effect by id, places it and starts it; the effect later hides itself. OnCreated
 * loads the settings and routes the sources to their mixer groups, and OnStarted then builds the
 * pools from those settings and raises OnInitialized. Effects, interface sounds and volumes go
 * through Live, so without a running service they do nothing.
 */
using BM.Pooling;

namespace Gloomkin;

/// <summary>Plays effects by id from pools, plays the interface's sounds, and sets the mixer's four volumes.</summary>
public sealed partial class AudioManager(AudioSource backgroundMusicSource, AudioSource uiSFXSource)
    : SceneSingleton<AudioManager>
{
    public const string AUDIO_MANAGER_SETTINGS = "AudioManagerSettings";

    public const string SETINGS_NOT_FOUND_ERROR =
        "[AudioManager] settings file not found. Destroying object to avoid furter issues";

    readonly Mixer audioMixer = Mixer.Current;
    readonly AudioSource backgroundMusicSource = backgroundMusicSource, uiSFXSource = uiSFXSource;
    readonly Dictionary<string, ObjectPooler<PoolableAudio>> pools = [];
    AudioManagerSettings settings = null!;
    MixerGroup sfxGroup = null!;

    /// <summary>Raised when the pools have been built.</summary>
    public static GlobalEvent OnInitialized { get; } = new();

    public static MixerGroup UI_Group => Instance.uiSFXSource.Group;

    /// <summary>Empty until the service has started, and again once it is gone.</summary>
    public static IReadOnlyDictionary<string, ObjectPooler<PoolableAudio>> AudioPools => Live?.pools ?? [];

    /// <summary>A game without the service is silent, and otherwise the same.</summary>
    static AudioManager? Live => Singleton<AudioManager>.Current;

    public static PoolableAudio? PlaySoundEffect(
        string id, Vector2 worldPosition = default, bool loop = false, Node? parent = null)
    {
        // A missing service and an unknown id both end here, so callers must be ready for null.
        if (AudioPools.GetValueOrDefault(id)?.GetPooledObject(increaseOnEmpty: true) is not { } effect)
        {
            Log.Error($"There is not a sound effect with id {id}");
            return null;
        }

        // The parent comes first, so that the world position is set under the parent the effect
        // will keep.
        if (parent is not null)
            effect.SetParent(parent);
        (effect.Node.WorldPosition, effect.Node.Rotation) = (worldPosition, 0);
        (effect.AudioSource.Group, effect.AudioSource.Loop) = (Instance.sfxGroup, loop);
        // Must follow the setting of Loop, from which Play works out how long the effect stays out
        // of the pool.
        effect.Play();
        return effect;
    }

    public static void PlayUISFX(AudioClip clip, float volume = 1)
    {
        Live?.uiSFXSource.Volume = volume;
        Live?.uiSFXSource.PlayOneShot(clip);
    }

    public static void SetGlobalVolume(float v) => SetVolume(Live?.settings.globalVolumeParameter, v);

    public static void SetMusicVolume(float v) => SetVolume(Live?.settings.musicVolumeParameter, v);

    public static void SetSoundEffectsVolume(float v) => SetVolume(Live?.settings.soundEffectsVolumeParameter, v);

    public static void SetUIVolume(float v) => SetVolume(Live?.settings.uiVolumeParameter, v);

    protected override void OnCreated()
    {
        // A second manager removes its own node and leaves the first one in charge.
        if (Live is not null)
        {
            Node.Destroy();
            return;
        }

        if (AudioManagerSettings.Load(AUDIO_MANAGER_SETTINGS) is not { } loaded)
        {
            Log.Info(SETINGS_NOT_FOUND_ERROR);
            Node.Destroy();
            return;
        }

        base.OnCreated();
        settings = loaded;
        backgroundMusicSource.Group = audioMixer.Group(settings.musicGroup);
        sfxGroup = audioMixer.Group(settings.soundEffectsGroup);
        uiSFXSource.Group = audioMixer.Group(settings.uiGroup);
    }

    protected override void OnStarted()
    {
        // Each id may appear only once in the settings, as adding a duplicate key throws.
        foreach (var (id, template, capacity) in settings.soundEffectConfigs)
            pools.Add(id, new(template.Build, capacity, Node));
        OnInitialized.Raise();
    }

    protected override void OnDestroyed()
    {
        // The event is static and outlives its manager. A rejected duplicate must not drop the
        // listeners of the live one.
        if (Live == this)
            OnInitialized.Clear();
    }

    static void SetVolume(string? parameter, float v)
    {
        // The parameter is null when no service is live. The linear volume becomes decibels: 1
        // gives 0, 0.5 gives about -6 and 0.1 gives -20.
        if (parameter is not null)
            Instance.audioMixer.SetDecibels(parameter, 20 * MathF.Log10(v));
    }
}
