namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// Tells a save written with another cipher key from one with a few damaged values, by a known text that is
/// encrypted with the key and kept with the save.
/// </summary>
sealed class KeyCheck(string key)
{
    public const string Section = "format";

    const string Name = "key-check";
    const string Known = "Skillet Street";

    public SaveRow Row => new(Section, Name, EncryptHelper.AesEncrypt(Known, key));

    public bool IsIn(IEnumerable<SaveRow> rows) => rows.Contains(Row);

    /// <summary>
    /// Where the check is missing (an earlier save) or damaged, the account's values decide: with the right key
    /// nearly all of them can be read, and with another nearly none.
    /// </summary>
    public bool CanRead(IReadOnlyCollection<SaveRow> rows)
    {
        var check = rows.FirstOrDefault(row => (row.Section, row.Key) == (Section, Name));
        if (check.Value is { } text && EncryptHelper.AesDecrypt(text, key) == Known)
            return true;
        var values = rows.Where(row =>
                row.Section == "local" || row.Section.StartsWith("cloud/", StringComparison.Ordinal)
            )
            .ToList();
        return values.Count == 0
            ? check.Value is null
            : values.Count(row => EncryptHelper.CanDecrypt(row.Value, key)) * 2 >= values.Count;
    }
}
