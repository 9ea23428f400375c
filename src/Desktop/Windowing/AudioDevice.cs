using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>The computer's speakers, fed by a mixer.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512;

    private GCHandle handle;
    private SDL_AudioStream* stream;

    /// <summary>Opens the default device, if there is one, and otherwise says once in the log that the game is silent.</summary>
    public AudioDevice(ContentLibrary content, ILogger log)
    {
        AlsaMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            PlaysSilently(log);
            return;
        }
        var mixer = new Mixer(content);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Synthesiser.SampleRate,
        };
        handle = GCHandle.Alloc(mixer);
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle.ToIntPtr(handle)
        );
        if (stream is null)
        {
            PlaysSilently(log);
            return;
        }
        Output = mixer;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no device: the game then plays silently.</summary>
    public IAudioOutput? Output { get; }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
        if (handle.IsAllocated)
            handle.Free();
    }

    private static void PlaysSilently(ILogger log) =>
        log.LogInformation(
            "No sound device answered ({Reason}), so the game plays silently.",
            SDL_GetError()
        );

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Fill(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
