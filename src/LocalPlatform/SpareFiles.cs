using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform;

/// <summary>
/// Room kept for the close under a limit of open files lowered under the running game (prlimit --nofile) below what it
/// holds: the system then lets it open nothing, and the runtime, which opens a file to start a thread, ended the game
/// as out of memory at the close's first thread, the one that takes a closing signal, with no backup. A few files are
/// held open from the program's first moment, under the lowest numbers that are free, and let go of at the end of the
/// frame in which the limit is found lowered: what they leave free is under the new limit, for the close to open its
/// files and start its threads.
/// </summary>
public static class SpareFiles
{
    /// <summary>
    /// The close opens the backup's draft and the folder, and the runtime a pipe for each thread that it starts: some
    /// room to spare for those, and little of the limit that the game starts under.
    /// </summary>
    const int Kept = 24;

    const string Nothing = "/dev/null";

    static readonly Lock held = new();
    static readonly List<int> handles = [];

    /// <summary>Holds the spare files, before anything else opens one.</summary>
    public static void Keep()
    {
        if (OperatingSystem.IsWindows())
            return;
        lock (held)
        {
            while (handles.Count <= Kept && Opened() is { } handle)
                handles.Add(handle);
            // One let go of at once, so that the runtime has bound the call that lets go of files, which it may not do
            // where no file can be opened; and so for the words that say so.
            if (handles.Count > Kept)
            {
                _ = CLibrary.Close(handles[^1]);
                handles.RemoveAt(handles.Count - 1);
            }
        }
        Terminal.ReadyForFewFiles();
    }

    static int? Opened() =>
        CLibrary.Open(Nothing, CLibrary.ReadOnly | CLibrary.ClosedOnStart) is var handle and >= 0
            ? handle
            : null;

    /// <summary>
    /// Lets go of the spare files where the limit of open files in force has fallen below what the game starts with,
    /// as only a limit lowered under the running game can.
    /// </summary>
    public static void LetGoUnderALowerLimit()
    {
        lock (held)
        {
            if (
                handles.Count == 0
                || CLibrary.Limit(StartLimits.OpenFiles) is not { } limit
                || limit >= StartLimits.NeededOpenFiles
            )
                return;
            // Counted by hand, and forgotten at once: where no file can be opened, the runtime cannot load the code
            // that Linq would call, and a number let go of may be given to another file meanwhile.
            var lowest = long.MaxValue;
            foreach (var handle in handles)
            {
                _ = CLibrary.Close(handle);
                lowest = Math.Min(lowest, handle);
            }
            handles.Clear();
            // Those above the limit leave no room: the system gives out the lowest number that is free.
            if (lowest >= limit)
                Terminal.TellWithFewFiles(
                    $"The system now lets Skillet Street hold only {limit} files open at once (ulimit -n), fewer than it holds, so that it can open no file and start no thread. It may end at any moment, said to be out of memory: what it has saved is in the save's log, which the next start takes in."
                );
        }
    }
}
