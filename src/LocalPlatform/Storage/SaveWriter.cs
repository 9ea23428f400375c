using System.Runtime.ExceptionServices;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// Writes the save on a thread of its own, so that no frame waits for the disk: each commit hands its changes over and
/// returns at once. What is handed while a write is under way goes with the next one, the newest value of a row winning,
/// and what the save refused waits, merged with what comes after, to be tried again as the next commit asks. What the
/// writer meets reaches the game's thread at a later commit, thrown as the save threw it, so that the game tells it as
/// it told it when it wrote itself. Everything else that uses the save waits for the write under way, and never runs
/// beside it.
/// </summary>
public sealed class SaveWriter : ISaveFile
{
    readonly ISaveFile save;
    readonly Thread thread;

    /// <summary>Held through each try of the writer's, and by everything else that uses the save.</summary>
    readonly Lock gate = new();

    /// <summary>Guards what is handed over between the game's thread and the writer's, below.</summary>
    readonly object handover = new();

    Dictionary<(string Section, string Key), SaveRow> handed = [];

    /// <summary>What the writer has taken from what was handed, until the file holds it or it is handed back.</summary>
    Dictionary<(string Section, string Key), SaveRow> taken = [];

    /// <summary>How many tries the commits have asked for, and how many the writer has made: one makes all asked before it.</summary>
    long asked;
    long tried;

    /// <summary>How many writes the commits have handed over.</summary>
    long handedWrites;

    bool stopping;

    /// <summary>What the writer does as it begins, before its first write.</summary>
    readonly Action? first;

    /// <summary>What the writer's last try met, until one succeeds.</summary>
    ExceptionDispatchInfo? met;

    /// <summary>What <see cref="first"/> met, until a commit has been told it: the tries after it do not undo it.</summary>
    ExceptionDispatchInfo? metFirst;

    /// <summary>
    /// The rows that the save held as the writer was made, which nothing changes until <see cref="first"/> is done, for
    /// it writes nothing: the game reads them meanwhile, for the start's backup may take as long as a slow disk takes to
    /// copy the save, and nothing else may use the save beside it. Null once it is done.
    /// </summary>
    List<SaveRow>? beforeFirst;

    /// <summary>Handed changes reached the save since the game last asked, and no try failed after them.</summary>
    bool wrote;

    /// <summary>Those who asked for a copy of the save that the writer has yet to make, before its next write.</summary>
    List<Action<Exception?>> copiesAsked = [];

    /// <summary>Those whose copy the writer has made or failed to make, with what it met, to be told at the next commit.</summary>
    List<(Action<Exception?> Told, Exception? Met)> copiesMade = [];

    /// <param name="save">The save that the writer alone writes.</param>
    /// <param name="first">
    /// What uses the save as the writer begins, on its thread, before its first write, and with nothing else beside it:
    /// the start's backup, which read beside the writer's thread met SQLite's mapping of the index in a moment that no
    /// look guarded.
    /// </param>
    public SaveWriter(ISaveFile save, Action? first = null)
    {
        this.save = save;
        this.first = first;
        // Before the writer's thread begins, so that nothing uses the save beside the read.
        beforeFirst = first is null ? null : [.. save.Read()];
        thread = new Thread(WriteWhatIsHanded) { IsBackground = true, Name = "The save's writer" };
        thread.Start();
    }

    /// <summary>
    /// Raised on the writer's thread once the file holds the handed writes up to the one counted, the first being 1, and
    /// before a <see cref="Settle"/> that waited for them returns: a kill after it loses none of them.
    /// </summary>
    public event Action<long>? Wrote;

    public SaveHealth Health => save.Health;

    public bool HeldWhenOpened => save.HeldWhenOpened;

    public Exception? UnkeptOnClosing => save.UnkeptOnClosing;

    /// <summary>What the save holds, with what has been handed and not yet written, as the game committed it.</summary>
    public IEnumerable<SaveRow> Read()
    {
        lock (handover)
        {
            if (beforeFirst is { } unchanged)
                return WithWhatIsHanded(unchanged);
        }
        lock (gate)
        {
            var rows = save.Read().ToList();
            lock (handover)
                return WithWhatIsHanded(rows);
        }
    }

    /// <summary>The rows, with what has been handed over and not yet written laid over them.</summary>
    List<SaveRow> WithWhatIsHanded(IEnumerable<SaveRow> read)
    {
        var rows = read.ToDictionary(row => (row.Section, row.Key));
        // The one taken is older than what was handed since.
        foreach (var (key, row) in taken.Concat(handed))
        {
            if (row.Value is null)
                rows.Remove(key);
            else
                rows[key] = row;
        }
        return [.. rows.Values];
    }

    /// <summary>Hands the changes to the writer, and returns at once.</summary>
    /// <exception cref="IOException">What the writer's last try met, handed changes and all.</exception>
    public void Write(IReadOnlyCollection<SaveRow> changes)
    {
        lock (handover)
        {
            foreach (var row in changes)
                handed[(row.Section, row.Key)] = row;
            handedWrites++;
        }
        KeepOnTheDisk();
    }

    /// <summary>Asks the writer for a try, and returns at once.</summary>
    /// <exception cref="IOException">What the writer's last try met.</exception>
    public void KeepOnTheDisk()
    {
        List<(Action<Exception?> Told, Exception? Met)> made;
        ExceptionDispatchInfo? failure;
        lock (handover)
        {
            asked++;
            Monitor.PulseAll(handover);
            (made, copiesMade) = (copiesMade, []);
            failure = TakeWhatWasMet();
        }
        // Outside the lock, for what is told may commit again.
        foreach (var (told, met) in made)
            told(met);
        failure?.Throw();
    }

    /// <summary>
    /// Asks the writer for a copy of the save as it stands before the writes handed after this, a damaged one to keep
    /// beside it, and returns at once: on a slow disk the copy, and the start's backup before it, took seconds, and the
    /// frame waited for them.
    /// </summary>
    /// <param name="told">
    /// Called on the game's thread at the first commit after the copy, with what kept it from being made, an
    /// <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>, or null.
    /// </param>
    public void KeepCopyBeforeNextWrite(Action<Exception?> told)
    {
        lock (handover)
        {
            copiesAsked.Add(told);
            asked++;
            Monitor.PulseAll(handover);
        }
    }

    /// <summary>
    /// Waits until the writer has tried everything handed so far, for the close, which has no later frame to hear of it.
    /// </summary>
    /// <exception cref="IOException">What that try met.</exception>
    public void Settle()
    {
        lock (handover)
        {
            var wanted = ++asked;
            Monitor.PulseAll(handover);
            while (tried < wanted)
                Monitor.Wait(handover);
            // Left for the game's next commit to tell: a tool that waits for the save between frames is no player.
            (metFirst ?? met)?.Throw();
        }
    }

    /// <summary>
    /// Whether handed changes reached the save since the last time of asking, and no try failed since: what the game
    /// counts as a write that succeeded, a commit or more after it handed them.
    /// </summary>
    public bool TakeWhetherWritten()
    {
        lock (handover)
        {
            var was = wrote;
            wrote = false;
            return was;
        }
    }

    public void KeepCopy()
    {
        lock (gate)
            save.KeepCopy();
    }

    public void Dispose()
    {
        lock (handover)
        {
            if (stopping)
                return;
            stopping = true;
            Monitor.PulseAll(handover);
        }
        thread.Join();
        save.Dispose();
    }

    /// <summary>What the first met, once, or else what the last try met, for a commit to throw; under the handover's lock.</summary>
    ExceptionDispatchInfo? TakeWhatWasMet()
    {
        var failure = metFirst ?? met;
        metFirst = null;
        return failure;
    }

    /// <summary>
    /// Anything that the save met reaches the game as the save's own refusals do, which it tells the player: an error
    /// that the runtime does not count as one of a file's (a disk that answers with ECANCELED is told as an operation
    /// cancelled) ended the writer's thread, and the game with it, where the start's backup met it.
    /// </summary>
    static ExceptionDispatchInfo AsRefusal(Exception thrown) =>
        ExceptionDispatchInfo.Capture(
            thrown is IOException
                ? thrown
                : new IOException($"The save met {thrown.GetType().Name}: {thrown.Message}", thrown)
        );

    /// <summary>One copy for everyone who asked since the last, made before the batch that follows their asking.</summary>
    void KeepCopyFor(List<Action<Exception?>> copies)
    {
        Exception? met = null;
        try
        {
            save.KeepCopy();
        }
        catch (Exception thrown)
        {
            met = thrown is IOException or UnauthorizedAccessException
                ? thrown
                : AsRefusal(thrown).SourceException;
        }
        lock (handover)
            copiesMade.AddRange(copies.Select(told => (told, met)));
    }

    void WriteWhatIsHanded()
    {
        ExceptionDispatchInfo? firstFailure = null;
        lock (gate)
        {
            try
            {
                first?.Invoke();
            }
            catch (Exception thrown)
            {
                // Logged by the game's thread as it is told: this one has no world to log in.
                firstFailure = AsRefusal(thrown);
            }
        }
        lock (handover)
        {
            beforeFirst = null;
            metFirst = firstFailure;
        }
        while (true)
        {
            long wanted;
            long writes;
            Dictionary<(string Section, string Key), SaveRow> batch;
            List<Action<Exception?>> copies;
            lock (handover)
            {
                while (tried == asked && !stopping)
                    Monitor.Wait(handover);
                if (tried == asked)
                    return;
                wanted = asked;
                writes = handedWrites;
                (batch, handed) = (handed, []);
                taken = batch;
                (copies, copiesAsked) = (copiesAsked, []);
            }
            ExceptionDispatchInfo? failure = null;
            var isWritten = false;
            lock (gate)
            {
                if (copies.Count > 0)
                    KeepCopyFor(copies);
                try
                {
                    if (batch.Count > 0)
                    {
                        save.Write(batch.Values);
                        isWritten = true;
                    }
                    batch.Clear();
                    save.KeepOnTheDisk();
                }
                catch (Exception thrown)
                {
                    failure = AsRefusal(thrown);
                }
            }
            if (isWritten)
                Wrote?.Invoke(writes);
            lock (handover)
            {
                // Refused: it waits, under what was handed since, which is newer.
                foreach (var (key, row) in batch)
                    handed.TryAdd(key, row);
                taken = [];
                met = failure;
                wrote = failure is null && (wrote || isWritten);
                tried = wanted;
                Monitor.PulseAll(handover);
            }
        }
    }
}
