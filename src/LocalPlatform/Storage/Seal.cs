using System.Numerics;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>A checksum of all rows, in any order. SQLite checks its own structure, but not what the rows say.</summary>
sealed class Seal
{
    readonly Dictionary<(string Section, string Key), uint> sums = [];

    public Seal(IEnumerable<SaveRow> rows) => Apply([.. rows]);

    public int Value { get; private set; }

    /// <summary>What the value would be with these changes, each to a different row.</summary>
    public int After(IReadOnlyCollection<SaveRow> changes) =>
        changes.Aggregate(
            Value,
            (seal, row) => seal ^ (int)(sums.GetValueOrDefault((row.Section, row.Key)) ^ SumOf(row))
        );

    public void Apply(IReadOnlyCollection<SaveRow> changes)
    {
        Value = After(changes);
        foreach (var row in changes)
            sums[(row.Section, row.Key)] = SumOf(row);
    }

    static uint SumOf(SaveRow row)
    {
        if (row.Value is null)
            return 0;
        var sum = uint.MaxValue;
        foreach (var letter in $"{row.Section}\n{row.Key}\n{row.Value}")
            sum = BitOperations.Crc32C(sum, letter);
        return sum;
    }
}
