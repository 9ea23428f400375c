namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>A save that lasts as long as the object: for tests and tools, which restart games on it.</summary>
public sealed class MemorySaveFile : ISaveFile
{
    readonly Dictionary<(string Section, string Key), SaveRow> rows = [];

    /// <summary>Makes every write fail, like a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>Makes every write fail, as if another program had cut the file short.</summary>
    public bool IsDamaged { get; set; }

    /// <summary>Makes every write fail, as a failing disk does, with an input/output error.</summary>
    public bool IsFailing { get; set; }

    /// <summary>Makes every write fail, as if another program held the file; from the start if set then.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Makes the copy of a damaged save fail, as a disk that fails to read it does, with an input/output error.</summary>
    public bool CopyFails { get; set; }

    /// <summary>Raised after each commit that changed something.</summary>
    public event Action? Written;

    /// <summary>What the start is told that it found, a save gone perhaps, for the notice that the player sees.</summary>
    public SaveHealth Health { get; init; } = SaveHealth.Sound;

    public bool HeldWhenOpened => IsHeld;

    public Exception? UnkeptOnClosing => null;

    public void KeepCopy()
    {
        if (CopyFails)
            throw new DiskErrorException("disk I/O error");
    }

    public void KeepOnTheDisk() { }

    public IEnumerable<SaveRow> Read() => rows.Values;

    public void Write(IReadOnlyCollection<SaveRow> changes)
    {
        if (IsFull)
            throw new IOException("The disk is full.");
        if (IsDamaged)
            throw new SaveDamagedException("The file is cut short.");
        if (IsFailing)
            throw new DiskErrorException("disk I/O error");
        if (IsHeld)
            throw new SaveHeldException("Another program holds the file.");
        foreach (var row in changes)
        {
            if (row.Value is null)
                rows.Remove((row.Section, row.Key));
            else
                rows[(row.Section, row.Key)] = row;
        }
        Written?.Invoke();
    }

    public void Dispose() { }
}
