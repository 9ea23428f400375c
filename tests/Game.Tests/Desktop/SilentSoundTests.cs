using System.Runtime.InteropServices;
using SDL;
using SkilletStreet.Desktop.Windowing;
using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.Tests.Desktop;

/// <summary>A computer with no sound card: the terminal stays clean, and the log says once that the game is silent.</summary>
public sealed partial class SilentSoundTests
{
    private const int ErrorStream = 2;

    /// <summary>Asks Linux's sound library for a card that no computer has, whatever this one has.</summary>
    private const string MissingCard = "NoSuchSoundCard";

    [Fact]
    public void WithNoSoundCardTheTerminalStaysQuietAndTheLogSaysSoOnce()
    {
        if (!OperatingSystem.IsLinux())
            return;
        SetEnvironment("ALSA_CARD", MissingCard, overwrite: 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "alsa");
        var folder = Directory.CreateTempSubdirectory("skillet-street-");
        var log = new FileLogger(folder.FullName, TimeProvider.System);

        var printed = TerminalDuring(() =>
        {
            using var device = new AudioDevice(ContentLibrary.Baked, log);
            Assert.Null(device.Output);
        });
        SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

        Assert.DoesNotContain("ALSA", printed, StringComparison.Ordinal);
        Assert.Equal("", printed.Trim());
        var said = File.ReadAllLines(Path.Combine(folder.FullName, "game.log"));
        folder.Delete(recursive: true);
        Assert.Single(said, line => line.Contains("plays silently", StringComparison.Ordinal));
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

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int stream);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateOnto(int stream, int onto);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
