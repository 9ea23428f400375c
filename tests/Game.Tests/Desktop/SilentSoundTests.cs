using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SDL;
using SkilletStreet.Desktop.Windowing;
using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.Tests.Desktop;

/// <summary>
/// A computer with no sound card: the terminal stays clean, and the log says once that the game is silent. One whose
/// sound server ends and starts again: the game plays on silently meanwhile, and is heard again.
/// </summary>
[Collection(SystemDevices.Name)]
public sealed partial class SilentSoundTests
{
    private const float FrameSeconds = 1f / 60;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    /// <summary>Longer than the game waits between two tries to find a sound device.</summary>
    private static readonly TimeSpan TriesApart = TimeSpan.FromSeconds(4);

    /// <summary>Longer than the game waits between two looks whether its device is still there.</summary>
    private static readonly TimeSpan LooksApart = TimeSpan.FromSeconds(2);

    /// <summary>Long enough for the game's asking to reach a server that holds its reply.</summary>
    private static readonly TimeSpan AskingReached = TimeSpan.FromSeconds(1);

    private const int ErrorStream = 2;

    /// <summary>Asks Linux's sound library for a card that no computer has, whatever this one has.</summary>
    private const string MissingCard = "NoSuchSoundCard";

    [Fact]
    public void WithNoSoundCardTheTerminalStaysQuietAndTheLogSaysSoOnce()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var folder = Directory.CreateTempSubdirectory("skillet-street-");
        SetEnvironment("ALSA_CARD", MissingCard, overwrite: 1);
        // The sound library hands its default to a sound server where one runs; these name servers that no one runs.
        SetEnvironment("PULSE_SERVER", "unix:" + Path.Combine(folder.FullName, "no-server"), overwrite: 1);
        SetEnvironment("PIPEWIRE_REMOTE", Path.Combine(folder.FullName, "no-server"), overwrite: 1);
        if (AlsaOpens())
        {
            // This computer's sound library sends its default to a device of its own setting: it has no card to miss.
            folder.Delete(recursive: true);
            return;
        }
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "alsa", SDL_HintPriority.SDL_HINT_OVERRIDE);
        var log = new FileLogger(folder.FullName, TimeProvider.System);
        var logFile = Path.Combine(folder.FullName, "game.log");

        // Past the first try and the next, which the log does not tell again.
        string printed;
        try
        {
            printed = TerminalDuring(() =>
            {
                using (var device = new AudioDevice(ContentLibrary.Baked, log))
                {
                    FramesUntil(
                        device,
                        () => File.Exists(logFile),
                        "The log never said that the game is silent."
                    );
                    FramesFor(device, TriesApart);
                    Assert.False(device.IsHeard);
                }
                SoundSystemEnded();
            });
        }
        finally
        {
            SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DRIVER);
        }

        Assert.DoesNotContain("ALSA", printed, StringComparison.Ordinal);
        Assert.Equal("", printed.Trim());
        var said = File.ReadAllLines(logFile);
        folder.Delete(recursive: true);
        Assert.Single(said, line => line.Contains("plays silently", StringComparison.Ordinal));
    }

    /// <summary>
    /// The sound server ends under the running game and starts again. The game went on silently for the rest of its
    /// session, where its sound came back with the server. No frame waits on the server meanwhile: not as the game
    /// looks whether its device is still there, nor as it asks again of a server started again but slow to answer.
    /// </summary>
    [Fact]
    public void ASoundServerThatEndsAndStartsAgainIsHeardAgain() =>
        OnASoundServer(
            (server, log) =>
            {
                using var device = new AudioDevice(ContentLibrary.Baked, log);
                FramesUntil(device, () => device.IsHeard, "The sound was never heard.");
                PlaysThere(server);
                NoFrameWaitsOn(server, () => FramesFor(device, LooksApart));

                server.End();
                FramesUntil(device, () => !device.IsHeard, "The loss was never heard.");
                server.Start();
                NoFrameWaitsOn(server, () => FramesFor(device, TriesApart));
                FramesUntil(device, () => device.IsHeard, "The sound never came back.");
                PlaysThere(server);
            }
        );

    /// <summary>
    /// Every thread that the computer shares out is busy, as on a computer running much else beside the game: the game
    /// asked for its device on one of them and stayed silent until one was free, many seconds on.
    /// </summary>
    [Fact]
    public void ASoundDeviceIsAskedForThoughEverySharedThreadIsBusy() =>
        OnASoundServer(
            (server, log) =>
            {
                // Not disposed of: the busy work that starts only after it is set must still find it.
                var free = new TaskCompletionSource();
                ThreadPool.GetMinThreads(out var threads, out _);
                // More than the pool starts with, which it adds to only a thread or two a second.
                for (var busy = 0; busy < threads + 100; busy++)
                    ThreadPool.QueueUserWorkItem(_ => free.Task.Wait());
                try
                {
                    using var device = new AudioDevice(ContentLibrary.Baked, log);
                    FramesUntil(device, () => device.IsHeard, "The sound was never heard.");
                    PlaysThere(server);
                }
                finally
                {
                    free.SetResult();
                }
            }
        );

    /// <summary>
    /// A sound server that hangs as the game starts kept the start from going on for 30 s and more: the window stayed
    /// black all that while. The game starts and plays, silent, while the server holds its reply, and is heard once
    /// the server answers.
    /// </summary>
    [Fact]
    public void ASoundServerThatHangsKeepsNoFrameWaiting() =>
        OnASoundServer(
            (server, log) =>
            {
                AudioDevice? started = null;
                try
                {
                    NoFrameWaitsOn(
                        server,
                        () =>
                        {
                            started = new AudioDevice(ContentLibrary.Baked, log);
                            FramesFor(started, AskingReached);
                            Assert.False(
                                started.IsHeard,
                                $"Heard on {Driver()} while the sound server hung."
                            );
                        }
                    );
                    var device = started!;
                    FramesUntil(device, () => device.IsHeard, "The sound was never heard.");
                }
                finally
                {
                    started?.Dispose();
                }
            }
        );

    /// <summary>
    /// The game lets go of its sound as it asks for a device, as a game closed while its sound server is slow to answer
    /// does, and as a busy computer runs the asking only later. The device that answered then stayed open, feeding the
    /// mixer of a game that had let go of it, and kept the sound system started under whatever started it next.
    /// </summary>
    [Fact]
    public void ADeviceLetGoOfAsItIsAskedForIsNotLeftOpen() =>
        OnASoundServer(
            (server, log) =>
            {
                new AudioDevice(ContentLibrary.Baked, log).Dispose();
                // Long after the asking would have answered, however busy the computer.
                Thread.Sleep(TriesApart);
                SoundSystemEnded();
                Assert.Equal(0, server.Streams);
            }
        );

    /// <summary>Plays on a sound server of its own.</summary>
    private static void OnASoundServer(Action<SoundServer, FileLogger> steps)
    {
        if (!SoundServer.Installed)
            return;
        var folder = Directory.CreateTempSubdirectory("skillet-street-");
        using (var server = new SoundServer(folder.FullName))
        {
            SetEnvironment("PULSE_SERVER", server.Address, overwrite: 1);
            // Over an SDL_AUDIO_DRIVER that names another.
            SDL3.SDL_SetHintWithPriority(
                SDL3.SDL_HINT_AUDIO_DRIVER,
                "pulseaudio",
                SDL_HintPriority.SDL_HINT_OVERRIDE
            );
            try
            {
                steps(server, new FileLogger(folder.FullName, TimeProvider.System));
                SoundSystemEnded();
            }
            finally
            {
                SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DRIVER);
            }
        }
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The frames end while the server holds its reply: one that waited on it would wait until the test let it go on,
    /// so that however busy the computer, a frame that ends has not waited on it.
    /// </summary>
    private static void NoFrameWaitsOn(SoundServer server, Action frames)
    {
        // What the frames found once the server was let go on says less than that they waited on it.
        ExceptionDispatchInfo? failed = null;
        var waited = server.WaitedOnWhileHung(
            () =>
            {
                try
                {
                    frames();
                }
                catch (Exception fault)
                {
                    failed = ExceptionDispatchInfo.Capture(fault);
                }
            },
            Patience
        );
        Assert.False(
            waited,
            $"A frame waited on the sound server, which held its reply until it was let go on {Patience.TotalSeconds} s later."
        );
        failed?.Throw();
    }

    /// <summary>The game's one stream plays on this server, not on another that the computer has.</summary>
    private static void PlaysThere(SoundServer server)
    {
        var streams = server.Streams;
        Assert.True(
            streams == 1,
            $"Heard on {Driver()}, with {streams} streams on the sound server of the test."
        );
    }

    /// <summary>
    /// Waits until the device let go of the sound system, even where it was still asking for a device as it was let go
    /// of: a device left open sounded under the next test, which then heard it.
    /// </summary>
    private static void SoundSystemEnded()
    {
        var waited = Stopwatch.StartNew();
        while (SDL3.SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0)
        {
            Assert.True(waited.Elapsed < Patience, "The sound system was left started.");
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        }
    }

    private static string Driver() => SDL3.SDL_GetCurrentAudioDriver() ?? "no driver";

    /// <summary>Whether the sound library opens its default device for playing, as it asks no sound server here.</summary>
    private static bool AlsaOpens()
    {
        if (!NativeLibrary.TryLoad(AlsaLibrary, out var library))
            return false;
        NativeLibrary.Free(library);
        if (OpenPcm(out var pcm, "default", PlaybackStream, OpenWithoutWaiting) != 0)
            return false;
        ClosePcm(pcm);
        return true;
    }

    /// <summary>Runs frames until the condition holds.</summary>
    private static void FramesUntil(AudioDevice device, Func<bool> condition, string failure)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, failure);
            device.Keep(FrameSeconds);
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        }
    }

    /// <summary>Runs frames for so long.</summary>
    private static void FramesFor(AudioDevice device, TimeSpan span)
    {
        var running = Stopwatch.StartNew();
        while (running.Elapsed <= span)
        {
            device.Keep(FrameSeconds);
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        }
    }

    /// <summary>What native code writes to the process's error stream meanwhile.</summary>
    private static string TerminalDuring(Action action)
    {
        var file = Path.GetTempFileName();
        var saved = Duplicate(ErrorStream);
        using (var capture = File.OpenHandle(file, FileMode.Open, FileAccess.Write))
            DuplicateOnto((int)capture.DangerousGetHandle(), ErrorStream);
        try
        {
            action();
        }
        finally
        {
            DuplicateOnto(saved, ErrorStream);
        }
        var printed = File.ReadAllText(file);
        File.Delete(file);
        return printed;
    }

    private const string AlsaLibrary = "libasound.so.2";
    private const int PlaybackStream = 0;
    private const int OpenWithoutWaiting = 1;

    [LibraryImport(AlsaLibrary, EntryPoint = "snd_pcm_open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenPcm(out nint pcm, string name, int stream, int mode);

    [LibraryImport(AlsaLibrary, EntryPoint = "snd_pcm_close")]
    private static partial int ClosePcm(nint pcm);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int stream);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateOnto(int stream, int onto);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
