using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>
/// The computer's speakers, fed by a mixer. Where there are none, or the last goes away as the sound server ends or
/// the headphones are taken out, the game plays on silently and asks for them again now and then, so that its sound
/// comes back with them: a sound server started or started again, a card plugged in.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512;

    /// <summary>A try costs a few milliseconds of the frame that makes it, where no server answers.</summary>
    private static readonly TimeSpan TriesApart = TimeSpan.FromSeconds(3);

    /// <summary>How soon a device that went away is missed.</summary>
    private static readonly TimeSpan LooksApart = TimeSpan.FromSeconds(1);

    private readonly Mixer mixer;
    private readonly ILogger log;
    private readonly Stopwatch sinceTried = new();
    private readonly Stopwatch sinceLooked = Stopwatch.StartNew();
    private readonly float[] unheard = new float[ChunkSamples];
    private GCHandle handle;
    private SDL_AudioStream* stream;
    private double samplesDue;

    /// <summary>Opens the default device, if there is one, and otherwise says once in the log that the game is silent.</summary>
    public AudioDevice(ContentLibrary content, ILogger log)
    {
        AlsaMessages.Silence();
        this.log = log;
        mixer = new Mixer(content);
        handle = GCHandle.Alloc(mixer);
        if (!Open())
            log.LogInformation(
                "No sound device answered ({Reason}), so the game plays silently until one does.",
                SDL_GetError()
            );
    }

    /// <summary>What the world plays, heard or not.</summary>
    public IAudioOutput Output => mixer;

    /// <summary>Whether a device takes the sound.</summary>
    public bool IsHeard => stream is not null;

    /// <summary>
    /// Called once a frame. While no device is heard, the mixer's time runs on as if it were, so that a tune goes on
    /// where it would be and what was played meanwhile is not all heard at once when a device answers.
    /// </summary>
    public void Keep(double seconds)
    {
        if (stream is not null)
        {
            if (sinceLooked.Elapsed >= LooksApart)
                LookForTheDevice();
            return;
        }
        for (
            samplesDue += seconds * Synthesiser.SampleRate;
            samplesDue >= ChunkSamples;
            samplesDue -= ChunkSamples
        )
            mixer.Fill(unheard);
        if (sinceTried.Elapsed < TriesApart)
            return;
        if (Open())
            log.LogInformation("A sound device answered, and the game is heard from now on.");
    }

    /// <summary>
    /// While another device is left the sound goes there by itself; when none is, the game is silent from now on
    /// until one answers. The one that went away takes the sound at its pace meanwhile, unheard.
    /// </summary>
    private void LookForTheDevice()
    {
        sinceLooked.Restart();
        var left = 0;
        SDL_free(SDL_GetAudioPlaybackDevices(&left));
        if (left > 0)
            return;
        Close();
        log.LogInformation("The sound device went away, so the game plays silently until one answers.");
    }

    public void Dispose()
    {
        Close();
        if (handle.IsAllocated)
            handle.Free();
    }

    /// <summary>Starts the sound system afresh, which finds a sound server that was not there when it last looked.</summary>
    private bool Open()
    {
        sinceTried.Restart();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Synthesiser.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle.ToIntPtr(handle)
        );
        if (stream is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return false;
        }
        samplesDue = 0;
        SDL_ResumeAudioStreamDevice(stream);
        return true;
    }

    private void Close()
    {
        if (stream is null)
            return;
        SDL_DestroyAudioStream(stream);
        stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        sinceTried.Restart();
    }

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
