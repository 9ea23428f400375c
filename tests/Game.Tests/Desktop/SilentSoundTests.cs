using System.Diagnostics;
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

    /// <summary>A frame that waits longer on the sound than this stutters.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(100);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    /// <summary>Longer than the game waits between two tries to find a sound device.</summary>
    private static readonly TimeSpan TriesApart = TimeSpan.FromSeconds(4);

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
                    var tried = Stopwatch.StartNew();
                    FramesUntil(device, () => tried.Elapsed > TriesApart, "");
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
    /// session, where its sound came back with the server.
    /// </summary>
    [Fact]
    public void ASoundServerThatEndsAndStartsAgainIsHeardAgain() =>
        OnASoundServer(
            (server, log) =>
            {
                using var device = new AudioDevice(ContentLibrary.Baked, log);
                var longest = FramesUntil(device, () => device.IsHeard, "The sound was never heard.");
                PlaysThere(server);

                server.End();
                var lost = FramesUntil(device, () => !device.IsHeard, "The loss was never heard.");
                server.Start();
                var back = FramesUntil(device, () => device.IsHeard, "The sound never came back.");
                PlaysThere(server);
                return Longer(longest, Longer(lost, back));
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
                    var longest = FramesUntil(device, () => device.IsHeard, "The sound was never heard.");
                    PlaysThere(server);
                    return longest;
                }
                finally
                {
                    free.SetResult();
                }
            }
        );

    /// <summary>
    /// A sound server that hangs as the game starts kept the start from going on for 30 s and more: the window stayed
    /// black all that while. The game plays, silent, and is heard once the server answers.
    /// </summary>
    [Fact]
    public void ASoundServerThatHangsKeepsNoFrameWaiting() =>
        OnASoundServer(
            (server, log) =>
            {
                server.Hang();
                var started = Stopwatch.StartNew();
                using var device = new AudioDevice(ContentLibrary.Baked, log);
                var longest = started.Elapsed;
                var hung = Stopwatch.StartNew();
                longest = Longer(
                    longest,
                    FramesUntil(device, () => hung.Elapsed > TimeSpan.FromSeconds(1), "")
                );
                Assert.False(device.IsHeard, $"Heard on {Driver()} while the sound server hung.");
                server.GoOn();
                return Longer(
                    longest,
                    FramesUntil(device, () => device.IsHeard, "The sound was never heard.")
                );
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
                return TimeSpan.Zero;
            }
        );

    /// <summary>Plays on a sound server of its own; the steps return the longest that a frame waited on the sound.</summary>
    private static void OnASoundServer(Func<SoundServer, FileLogger, TimeSpan> steps)
    {
        if (!SoundServer.Installed)
            return;
        var folder = Directory.CreateTempSubdirectory("skillet-street-");
        TimeSpan longest;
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
                longest = steps(server, new FileLogger(folder.FullName, TimeProvider.System));
                SoundSystemEnded();
            }
            finally
            {
                SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DRIVER);
            }
        }
        folder.Delete(recursive: true);
        Assert.True(longest < LongestWait, $"A frame waited {longest.TotalMilliseconds} ms on the sound.");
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

    private static TimeSpan Longer(TimeSpan one, TimeSpan other) => one > other ? one : other;

    /// <summary>Runs frames until the condition holds; returns the longest that one waited.</summary>
    private static TimeSpan FramesUntil(AudioDevice device, Func<bool> condition, string failure)
    {
        var waited = Stopwatch.StartNew();
        var longest = TimeSpan.Zero;
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, failure);
            var frame = Stopwatch.StartNew();
            device.Keep(FrameSeconds);
            longest = Longer(longest, frame.Elapsed);
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        }
        return longest;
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
