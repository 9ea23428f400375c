using System.Diagnostics;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>Everything that one run keeps, in sections. All that changed since the last commit is written as one.</summary>
public sealed class SaveDatabase
{
    static readonly TimeSpan LeavingRetry = TimeSpan.FromMilliseconds(50);

    readonly ISaveFile file;
    readonly Dictionary<string, Section> sections = [];
    readonly Dictionary<(string Section, string Key), SaveRow> changes = [];

    public SaveDatabase(ISaveFile file)
    {
        this.file = file;
        foreach (var row in file.Read())
            this[row.Section].Load(row.Key, row.Value!);
    }

    public Section this[string name] => sections.GetValueOrDefault(name) ?? Add(name);

    /// <summary>Whether the rows were read from a file whose checksum held, or from its whole backup.</summary>
    public bool IsSealed => file.Health != SaveHealth.Salvaged;

    /// <summary>When the file refuses, the changes wait for the next commit.</summary>
    /// <returns>
    /// Whether changes reached the file: this commit's, or, where the save's own writer writes it, those that the writer
    /// wrote since the last commit, so that changes still waiting for it never count as written.
    /// </returns>
    /// <exception cref="IOException">The file could not be written.</exception>
    /// <exception cref="SaveHeldException">Another program holds the file.</exception>
    public bool Commit()
    {
        var any = changes.Count > 0;
        if (any)
        {
            file.Write(changes.Values);
            changes.Clear();
        }
        file.KeepOnTheDisk();
        return file is SaveWriter writer ? writer.TakeWhetherWritten() : any;
    }

    /// <summary>
    /// The last commit, when the game ends: it gives another program that holds the file a while to let go, since
    /// there is no later frame.
    /// </summary>
    /// <returns>What kept the changes from the file, or null when everything was written.</returns>
    public IOException? CommitLeaving(TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                CommitAndSettle();
                return null;
            }
            catch (SaveHeldException) when (waited.Elapsed < patience)
            {
                Thread.Sleep(LeavingRetry);
            }
            catch (IOException failure)
            {
                return failure;
            }
        }
    }

    /// <summary>Commits, and where a writer of its own writes the file, waits for it to try what it was handed.</summary>
    void CommitAndSettle()
    {
        if (file is not SaveWriter writer)
        {
            Commit();
            return;
        }
        try
        {
            Commit();
        }
        catch (IOException)
        {
            // Met by an earlier try, and the changes are handed all the same: the writer's next try tells.
        }
        writer.Settle();
    }

    /// <summary>
    /// Keeps what has been written so far beside the save, for good; where the save's own writer writes it, that writer
    /// makes the copy, before the writes that follow, and the game's thread goes on meanwhile.
    /// </summary>
    /// <param name="told">
    /// Called on the game's thread once the copy is made, at once or at a later commit, with what kept it from being
    /// made, an <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>, or null.
    /// </param>
    public void KeepCopy(Action<Exception?> told)
    {
        if (file is SaveWriter writer)
        {
            writer.KeepCopyBeforeNextWrite(told);
            return;
        }
        Exception? met = null;
        try
        {
            file.KeepCopy();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            met = failure;
        }
        told(met);
    }

    Section Add(string name) =>
        sections[name] = new((key, value) => changes[(name, key)] = new(name, key, value));
}
