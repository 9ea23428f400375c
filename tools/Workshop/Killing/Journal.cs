using System.Text.Json;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.Workshop.Killing;

/// <summary>Stands between a game and its save, and prints what the player holds before each write and after each frame.</summary>
internal sealed class Journal(ISaveFile disk) : ISaveFile
{
    private int paid = OrdersIn(disk.Read()) ?? 0;
    private JournalEntry? last;

    public SaveHealth Health => disk.Health;

    /// <summary>The store's own count of orders, if it is among the rows.</summary>
    public static int? OrdersIn(IEnumerable<SaveRow> rows) =>
        rows.FirstOrDefault(row => row is { Section: "store", Key: "last-order" }).Value is { } count
            ? StringConvertNum.ToInt(count)
            : null;

    public IEnumerable<SaveRow> Read() => disk.Read();

    public void Write(IReadOnlyCollection<SaveRow> changes)
    {
        paid = OrdersIn(changes) ?? paid;
        Note(isFinished: false);
        disk.Write(changes);
    }

    public void EndFrame() => Note(isFinished: true);

    public void KeepCopy() => disk.KeepCopy();

    public void Dispose() => disk.Dispose();

    private void Note(bool isFinished)
    {
        if (!GameManager.Instance.IsLogin)
            return;
        var entry = new JournalEntry(Time.Calendar, Holdings.Now(), paid, isFinished);
        if (last is not null && entry == last with { Date = entry.Date })
            return;
        last = entry;
        Console.WriteLine(JsonSerializer.Serialize(entry));
    }
}
