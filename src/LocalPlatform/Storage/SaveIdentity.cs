namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>The save's name for itself, which tells it apart from another save's file or log.</summary>
static class SaveIdentity
{
    /// <summary>The row under which a save keeps its name for itself.</summary>
    const string Name = "file";

    public static string? In(IEnumerable<SaveRow> rows) =>
        rows.FirstOrDefault(row => (row.Section, row.Key) == (KeyCheck.Section, Name)).Value;

    /// <summary>A new name, for a save that has none.</summary>
    public static SaveRow New() => new(KeyCheck.Section, Name, Guid.NewGuid().ToString("N"));
}
