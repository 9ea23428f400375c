namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// Every row as the game last wrote it. The backup at the close is made of these, not read from the file, which
/// another program may have cut short or written over meanwhile.
/// </summary>
sealed class WrittenRows
{
    readonly Dictionary<(string Section, string Key), SaveRow> written = [];

    public IReadOnlyCollection<SaveRow> Values => written.Values;

    /// <summary>Whether the game wrote any row, or found one, besides the check of the key.</summary>
    public bool HoldsAnything => written.Keys.Any(key => key.Section != KeyCheck.Section);

    public void Remember(IReadOnlyCollection<SaveRow> rows)
    {
        foreach (var row in rows)
        {
            if (row.Value is null)
                written.Remove((row.Section, row.Key));
            else
                written[(row.Section, row.Key)] = row;
        }
    }

    /// <summary>Whether the file at the path holds these rows and no others.</summary>
    public bool AreAllIn(string path)
    {
        try
        {
            var rows = SaveFileLook.ReadRows(path);
            return rows.Count == written.Count
                && rows.All(row => written.GetValueOrDefault((row.Section, row.Key)).Value == row.Value);
        }
        catch (SaveDamagedException)
        {
            return false;
        }
    }

    /// <summary>Writes them into a new save at the path, its log put into the file.</summary>
    public void WriteInto(string path)
    {
        using var copy = SqliteSaveFile.Open(path);
        copy.Write(written.Values);
        copy.PutLogIntoFile();
    }
}
