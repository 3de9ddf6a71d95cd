using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tilvoro.Sdl;

/// <summary>Plays the mix on the system's default device. SDL asks for more on its own thread as the device needs it.</summary>
public sealed unsafe class SdlSoundOutput : ISoundOutput
{
    private const int BlockSamples = 2048;

    private SDL_AudioStream* stream;
    private GCHandle<SoundMixer> mixerHandle;

    public bool Open(SoundMixer mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundMixer.Channels, freq = SoundMixer.Rate };
        mixerHandle = new GCHandle<SoundMixer>(mixer);
        var mixerAddress = GCHandle<SoundMixer>.ToIntPtr(mixerHandle);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, mixerAddress);
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            return true;

        Log.Warning($"Playing without sound: {SDL_GetError()}");
        Close();
        return false;
    }

    public void Rest(bool isResting)
    {
        if (stream is not null && !(isResting ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream)))
            Log.Warning($"The sound device would not {(isResting ? "rest" : "wake")}: {SDL_GetError()}");
    }

    public void Close()
    {
        // Destroying the stream waits for a call under way, so the mixer can be let go after it.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        mixerHandle.Dispose();
    }

    // The mixer overwrites the block, so it need not be cleared first.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    [SkipLocalsInit]
    private static void Supply(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        for (var wanted = bytesWanted / sizeof(float); wanted > 0; wanted -= BlockSamples)
        {
            var count = Math.Min(wanted, BlockSamples);
            GCHandle<SoundMixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
