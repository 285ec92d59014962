using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Fluffins.Desktop;

/// <summary>
/// Plays the engine's mix on the system's default output. The game's timing never depends on it: with no device, or when
/// the device goes away, nothing pulls the mix and play goes on in silence.
/// </summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int SampleRate = 44100;
    private const int BlockFrames = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    private SoundDevice(SDL_AudioStream* stream, GCHandle mixerHandle)
    {
        this.stream = stream;
        this.mixerHandle = mixerHandle;
    }

    /// <summary>Makes the engine's sources audible until disposed; gives null when there is nothing to play on.</summary>
    public static SoundDevice? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return Silence();

        var mixer = new Mixer(new VorbisDecoder(), SampleRate);
        var handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SampleRate };

        // Asking for the default device lets SDL follow the system when headphones come and go.
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
        var device = new SoundDevice(stream, handle);
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            using (device)
                return Silence();
        }

        Listener.Mixer = mixer;
        Runtime.BackgroundChanged += device.Hold;
        return device;
    }

    public void Dispose()
    {
        if (!mixerHandle.IsAllocated)
            return;
        Listener.Mixer = null;
        Runtime.BackgroundChanged -= Hold;
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    // No frames run in the background, so sound must not run ahead of them.
    private void Hold(bool held) => _ = held ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    private static SoundDevice? Silence()
    {
        Log.Info($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc Vector2[BlockFrames];
        for (int left = (bytesWanted + sizeof(Vector2) - 1) / sizeof(Vector2); left > 0; left -= BlockFrames)
        {
            int frames = Math.Min(left, BlockFrames);
            mixer.Mix(new Span<Vector2>(block, frames));
            SDL_PutAudioStreamData(stream, (nint)block, frames * sizeof(Vector2));
        }
    }
}
