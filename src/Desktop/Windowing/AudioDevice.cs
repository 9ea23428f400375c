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
/// comes back with them: a sound server started or started again, a card plugged in. They are asked for beside the
/// game's thread, as a sound server that hangs keeps the asking waiting for a minute: no frame waits for it.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512;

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
    private Task<(nint Stream, string? Reason)>? opening;

    /// <summary>The letting go of a device that went away, which the next asking waits for.</summary>
    private Task closing = Task.CompletedTask;
    private bool toldSilent;
    private volatile bool disposed;
    private double samplesDue;

    /// <summary>
    /// Begins to open the default device; if there is none, the log says once that the game is silent.
    /// </summary>
    public AudioDevice(ContentLibrary content, ILogger log)
    {
        AlsaMessages.Silence();
        this.log = log;
        mixer = new Mixer(content);
        handle = GCHandle.Alloc(mixer);
        var fed = GCHandle.ToIntPtr(handle);
        opening = AskApart(fed);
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
        // The device let go of takes the sound at its pace, on its own thread, until it is closed.
        if (!closing.IsCompleted)
            return;
        for (
            samplesDue += seconds * Synthesiser.SampleRate;
            samplesDue >= ChunkSamples;
            samplesDue -= ChunkSamples
        )
            mixer.Fill(unheard);
        if (opening is null)
        {
            if (sinceTried.Elapsed >= TriesApart)
                opening = AskApart(GCHandle.ToIntPtr(handle));
            return;
        }
        if (!opening.IsCompleted)
            return;
        var (opened, reason) = opening.Result;
        opening = null;
        sinceTried.Restart();
        stream = (SDL_AudioStream*)opened;
        if (stream is not null)
        {
            samplesDue = 0;
            sinceLooked.Restart();
            if (toldSilent)
                log.LogInformation("A sound device answered, and the game is heard from now on.");
        }
        else if (!toldSilent)
            log.LogInformation(
                "No sound device answered ({Reason}), so the game plays silently until one does.",
                reason
            );
        toldSilent |= stream is null;
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        closing.Wait();
        if (stream is not null)
            LetGoOf(stream);
        stream = null;
        if (opening is null or { IsCompleted: true })
            LetGo(opening);
        else
            // A device still being asked for is closed once it answers, as it would feed the mixer of a game that let
            // go of it, and keep the sound system started under whatever starts it next.
            opening.ContinueWith(LetGo, TaskScheduler.Default);
    }

    /// <summary>Closes what an asking that the game no longer waits for opened, and lets go of the mixer.</summary>
    private void LetGo(Task<(nint Stream, string? Reason)>? asked)
    {
        if (asked is { Result.Stream: not 0 })
            LetGoOf((SDL_AudioStream*)asked.Result.Stream);
        handle.Free();
    }

    /// <summary>Closes the stream and ends the sound system, which waits for its own threads to end.</summary>
    private static void LetGoOf(SDL_AudioStream* opened)
    {
        SDL_DestroyAudioStream(opened);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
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
        toldSilent = true;
        log.LogInformation("The sound device went away, so the game plays silently until one answers.");
    }

    /// <summary>
    /// Asks for a device on a thread of its own, which a sound server may keep waiting, rather than on one that the
    /// computer shares out: on a busy computer every shared thread may be taken for many seconds, and the game stayed
    /// silent all that while.
    /// </summary>
    private Task<(nint Stream, string? Reason)> AskApart(nint mixer)
    {
        var closed = closing;
        return Task.Factory.StartNew(
            () =>
            {
                closed.Wait();
                return Ask(mixer);
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
    }

    /// <summary>
    /// An asking that waited for a thread until after the game let go of the device does not start the sound system:
    /// a busy computer may run it seconds later, under whatever else plays by then.
    /// </summary>
    private (nint Stream, string? Reason) Ask(nint mixer) => disposed ? (0, null) : Open(mixer);

    /// <summary>
    /// Starts the sound system afresh, which finds a sound server that was not there when it last looked, and opens
    /// the default device to be fed by the mixer.
    /// </summary>
    /// <returns>The stream, or null and why.</returns>
    private static (nint Stream, string? Reason) Open(nint mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return (0, SDL_GetError());
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Synthesiser.SampleRate,
        };
        var opened = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        if (opened is null)
        {
            var reason = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return (0, reason);
        }
        SDL_ResumeAudioStreamDevice(opened);
        return ((nint)opened, null);
    }

    /// <summary>
    /// Lets go of the device that went away beside the game's thread: ending the sound system waits for its threads,
    /// which held the frame 6 to 40 ms, and up to 120 ms on a computer busy with other work.
    /// </summary>
    private void Close()
    {
        var opened = (nint)stream;
        stream = null;
        sinceTried.Restart();
        closing = Task.Factory.StartNew(
            () => LetGoOf((SDL_AudioStream*)opened),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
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
