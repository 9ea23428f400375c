namespace SkilletStreet.LocalPlatform.Files;

/// <summary>
/// Lines written into a file on a thread of their own, in the order given, so that no frame waits for a disk that is
/// slow to take them: a busy or a failing one, or a network disk that stopped answering, held the frame that logged for
/// as long as the disk took, each line.
/// </summary>
public sealed class LinesBeside : IDisposable
{
    /// <summary>
    /// Far more than the game logs in the minutes that a slow disk may hold one line; past it, a disk that never answers
    /// would keep lines in memory without end, and the newest are dropped.
    /// </summary>
    const int MostWaiting = 4096;

    /// <summary>What the close gives the lines still waiting, on a disk that is only slow.</summary>
    static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(2);

    readonly RollingFile file;
    readonly Queue<string> waiting = new();
    readonly object gate = new();
    readonly Thread thread;
    bool writing;
    bool closed;

    public LinesBeside(RollingFile file)
    {
        this.file = file;
        thread = new Thread(WriteWhatWaits) { IsBackground = true, Name = "The log's writer" };
        thread.Start();
    }

    /// <summary>Returns at once; once closed, the line is written before it returns, as nothing else will write it.</summary>
    public void WriteLine(string line)
    {
        lock (gate)
        {
            if (!closed)
            {
                if (waiting.Count < MostWaiting)
                    waiting.Enqueue(line);
                Monitor.PulseAll(gate);
                return;
            }
        }
        file.WriteLine(line);
    }

    /// <summary>Whether every line given so far is in the file, waiting at most so long for it.</summary>
    public bool WaitUntilWritten(TimeSpan patience)
    {
        var until = DateTime.UtcNow + patience;
        lock (gate)
            while (waiting.Count > 0 || writing)
            {
                var left = until - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(gate, left))
                    return waiting.Count == 0 && !writing;
            }
        return true;
    }

    /// <summary>Gives the lines still waiting a moment to reach the file; what comes after is written at once.</summary>
    public void Dispose()
    {
        WaitUntilWritten(ClosingPatience);
        lock (gate)
        {
            closed = true;
            Monitor.PulseAll(gate);
        }
    }

    void WriteWhatWaits()
    {
        while (true)
        {
            string line;
            lock (gate)
            {
                writing = false;
                Monitor.PulseAll(gate);
                while (waiting.Count == 0)
                {
                    if (closed)
                        return;
                    Monitor.Wait(gate);
                }
                line = waiting.Dequeue();
                writing = true;
            }
            try
            {
                file.WriteLine(line);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A log that cannot be written must not end the game, and there is nowhere left to say so.
            }
        }
    }
}
