/*
 * Feeds a mixer's samples to SDL through a callback that runs when the stream needs data. The
 * constructor opens the stream with the drivers that can work here, then falls back to the dummy
 * one. SDL opens it paused, so nothing plays until SetPlaying(true). Feed reaches the mixer
 * through a GC handle, which must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>
/// Plays the mixer on the default sound device. Without one, the mix is thrown away and the game runs silent.
/// </summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int SamplesAtOnce = 512;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, or Dispose would clear only a copy of the struct.
    /// </summary>
    GCHandle<AudioMixer> mixer;

    public SoundOutput(AudioMixer source)
    {
        mixer = new GCHandle<AudioMixer>(source);
        if (DriverChoice.Sound(DriverChoice.ReadSoundCards(), OperatingSystem.IsLinux()) is { } drivers)
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, drivers);
        stream = Open();
        if (stream != null)
            return;
        // A driver that plays to nowhere still lets sounds run their course.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        // Override priority beats even SDL_AUDIO_DRIVER from the environment, which an ordinary
        // hint does not.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        stream = Open();
    }

    public void SetPlaying(bool playing)
    {
        if (stream != null)
            _ = playing ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes before the handle, so that Feed cannot run on a freed one.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    /// <summary>Runs on the device's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // Mixes whole blocks of 2048 bytes: a request for 3000 gets 4096, and the stream queues
        // the surplus.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }

    SDL_AudioStream* Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        return SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(mixer));
    }
}
