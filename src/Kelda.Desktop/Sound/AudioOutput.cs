/*
 * Opens the default playback device with a stream whose callback, Feed, fills it from the mixer in
 * fixed blocks of float samples. SDL carries only a bare pointer to the callback, so the mixer
 * travels as a handle, which must outlive the stream. When no device starts, the object still
 * exists and a warning is logged.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kelda.Engine.Audio;
using Kelda.Engine.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Kelda.Desktop.Sound;

/// <summary>Plays a mixer through the default sound device, which pulls from it on a thread of its own.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    const int BlockSamples = 512 * AudioMixer.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle<AudioMixer> mixerHandle;

    public AudioOutput(AudioMixer mixer)
    {
        mixerHandle = new GCHandle<AudioMixer>(mixer);
        var feedArgument = GCHandle<AudioMixer>.ToIntPtr(mixerHandle);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        // With no sound card to find, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, feedArgument);
        // The device opens paused, so it must be resumed before it plays. A failed start leaves
        // the stream null, and this one warning covers that too.
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            Log.Warning($"No sound device, so the game plays in silence: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // Destroying the stream first ends the callbacks, which read the handle freed below.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(handle).Target;
        var block = stackalloc float[BlockSamples];
        // Only whole blocks go in: a need of one byte more than a block queues two, and a need of
        // zero mixes nothing.
        for (var fed = 0; fed < bytesNeeded; fed += BlockSamples * sizeof(float))
        {
            mixer.Read(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
