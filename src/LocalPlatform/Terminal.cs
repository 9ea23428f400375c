using System.Text;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform;

/// <summary>
/// The terminal that started the game, if one did. It may be closed under the game, which is then told so and closes as
/// its window does, or the game may have been started with its error output closed: what it still has to say goes to
/// its log and its windows only.
/// </summary>
public static class Terminal
{
    /// <summary>SIGTTOU, of the same number on Linux and macOS.</summary>
    const int StoppedForWriting = 22;

    /// <summary>As large as a set of signals is on Linux; on macOS it takes four bytes.</summary>
    const int SignalSetBytes = 128;

    static int Block => OperatingSystem.IsMacOS() ? 1 : 0;
    static int SetMask => OperatingSystem.IsMacOS() ? 3 : 2;

    /// <summary>The error output's number.</summary>
    const int ErrorOutput = 2;

    public static void Tell(string line) => Tell(() => Console.Error.WriteLine(line));

    /// <summary>
    /// As <see cref="Tell(string)"/>, but straight to the error output, where .NET's console would first load a library
    /// and open files of its own, which a start short of files to open lacks.
    /// </summary>
    public static void TellWithFewFiles(string line)
    {
        if (OperatingSystem.IsWindows())
            Tell(line);
        else
            Tell(() => WriteStraight(Encoding.UTF8.GetBytes(line + Environment.NewLine)));
    }

    /// <summary>Where the output is a file, the write goes on from where the runtime's and the shell's writes have got to.</summary>
    static void WriteStraight(byte[] bytes) => _ = CLibrary.Write(ErrorOutput, bytes, bytes.Length);

    /// <summary>
    /// Readies <see cref="TellWithFewFiles"/> for a moment when no file can be opened: the runtime binds each call to
    /// the system at its first use, and where it cannot, it ends the program as out of memory.
    /// </summary>
    internal static void ReadyForFewFiles()
    {
        if (!OperatingSystem.IsWindows())
            Tell(() => WriteStraight([]));
    }

    static void Tell(Action write)
    {
        try
        {
            WithoutStopping(write);
        }
        catch (IOException)
        {
            // The terminal is gone, and with it anyone who would read there.
        }
        catch (UnauthorizedAccessException)
        {
            // Started with no error output (2>&-): the system took its number for a file of its own, which the game
            // may not write, or for none.
        }
    }

    /// <summary>
    /// A game started in the background of its terminal, as a job with &amp;, is stopped by the system when it writes
    /// there if the terminal is set so (stty tostop), frame and all, until the player brings it to the foreground. With
    /// the signal that stops it blocked on the thread that writes, the line goes through instead, as on any other
    /// terminal.
    /// </summary>
    static void WithoutStopping(Action write)
    {
        if (OperatingSystem.IsWindows())
        {
            write();
            return;
        }
        var (signals, before) = (new byte[SignalSetBytes], new byte[SignalSetBytes]);
        var blocked =
            CLibrary.EmptySignals(signals) == 0
            && CLibrary.AddSignal(signals, StoppedForWriting) == 0
            && CLibrary.MaskSignals(Block, signals, before) == 0;
        try
        {
            write();
        }
        finally
        {
            if (blocked)
                _ = CLibrary.MaskSignals(SetMask, before, null);
        }
    }
}
