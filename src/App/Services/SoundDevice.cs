using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gloomkin.App;

/// <summary>
/// Plays the mixer through the default device, from SDL's audio thread. With no device it does nothing.
/// </summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int SamplesAtOnce = 1024;

    SDL_AudioStream* stream;
    GCHandle<Mixer> mixer = new(Mixer.Current);
    bool playing;

    public SoundDevice()
    {
        // With no sound card ALSA fills the terminal with complaints, while a sound server may still have a way out.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio");
    }

    /// <summary>Lets go of the device while the game is in the background: a paused one is still fed silence.</summary>
    public void Update()
    {
        if (playing != Application.IsPaused)
            return;
        playing = !playing;
        if (playing)
            Open();
        else
            Close();
    }

    public void Dispose()
    {
        Close();
        mixer.Dispose();
    }

    void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var handle = GCHandle<Mixer>.ToIntPtr(mixer);
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, handle);
        if (stream is null)
            Log.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
