using System.Text.Json;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.Workshop.Killing;

/// <summary>
/// Stands between a game and its save's writer, and prints every write as it is handed over, what the player holds
/// after each frame, and, from the writer's thread, how many of the writes the file holds.
/// </summary>
internal sealed class Journal : ISaveFile
{
    private const string OrdersSection = "orders";

    private readonly SaveWriter disk;
    private readonly Dictionary<string, string> rows;

    // What each order on its way is to bring, as it stood when the journal first saw the order taken.
    private readonly Dictionary<string, List<Reward>> promised = [];
    private int paid;
    private int commits;
    private JournalEntry? last;

    public Journal(SaveWriter disk)
    {
        this.disk = disk;
        rows = RowsOf(disk.Read());
        paid = OrdersIn(disk.Read()) ?? 0;
        // No world runs yet, so the date is left to the killer, who knows it.
        Print(new JournalEntry(default, paid, IsFinished: true) { Rows = rows });
        disk.Wrote += written =>
            Console.WriteLine(
                JsonSerializer.Serialize(
                    new JournalEntry(default, 0, IsFinished: true) { Written = (int)written }
                )
            );
    }

    public SaveHealth Health => disk.Health;

    public bool HeldWhenOpened => disk.HeldWhenOpened;

    public Exception? UnkeptOnClosing => disk.UnkeptOnClosing;

    /// <summary>The store's own count of orders, if it is among the rows.</summary>
    public static int? OrdersIn(IEnumerable<SaveRow> rows) =>
        rows.FirstOrDefault(row => row is { Section: "store", Key: "last-order" }).Value is { } count
            ? StringConvertNum.ToInt(count)
            : null;

    /// <summary>Each row under one name of section and key.</summary>
    public static Dictionary<string, string> RowsOf(IEnumerable<SaveRow> rows) =>
        rows.ToDictionary(row => NameOf(row), row => row.Value!);

    public static string NameOf(SaveRow row) => $"{row.Section}/{row.Key}";

    public IEnumerable<SaveRow> Read() => disk.Read();

    public void Write(IReadOnlyCollection<SaveRow> changes)
    {
        var (paidBefore, held) = (paid, last?.Amounts);
        paid = OrdersIn(changes) ?? paid;
        commits++;
        foreach (var row in changes)
        {
            if (row.Value is null)
                rows.Remove(NameOf(row));
            else
                rows[NameOf(row)] = row.Value;
        }
        var entry = Entry(isFinished: false);
        var waits =
            paid != paidBefore
            || (entry.Amounts is { } amounts && (held is null || !amounts.SequenceEqual(held)));
        Print(
            entry with
            {
                Changes = changes.ToDictionary(row => NameOf(row), row => row.Value),
                Waits = waits,
            }
        );
        disk.Write(changes);
        if (waits)
            Console.ReadLine();
    }

    public void EndFrame()
    {
        var entry = Entry(isFinished: true);
        if (entry.Amounts is null || Same(entry, last))
            return;
        Print(entry);
    }

    public void KeepCopy() => disk.KeepCopy();

    public void KeepOnTheDisk() => disk.KeepOnTheDisk();

    public void Dispose() => disk.Dispose();

    private static bool Same(JournalEntry entry, JournalEntry? other) =>
        other is { Amounts: { } amounts, Owed: { } owed }
        && entry.Paid == other.Paid
        && entry.Commits == other.Commits
        && entry.IsFinished == other.IsFinished
        && amounts.SequenceEqual(entry.Amounts!)
        && owed.SequenceEqual(entry.Owed!);

    private JournalEntry Entry(bool isFinished)
    {
        var entry = new JournalEntry(Time.Calendar, paid, isFinished) { Commits = commits };
        if (!GameManager.Instance.IsLogin)
            return entry;
        var amounts = Amounts.Now();
        var orders = OnTheirWay(amounts);
        return entry with
        {
            Amounts = amounts,
            Owed = Owed(amounts, orders),
            OnTheirWay = orders.Count > 0 ? [.. orders.Select(order => order.Value)] : null,
        };
    }

    /// <summary>The orders that the store has taken and the game has not yet counted are the newest of its list.</summary>
    private List<KeyValuePair<string, string>> OnTheirWay(SortedDictionary<string, int> amounts) =>
        [
            .. rows.Where(row => row.Key.StartsWith($"{OrdersSection}/", StringComparison.Ordinal))
                .OrderByDescending(row => StringConvertNum.ToInt(row.Key.Split('-')[^1]))
                .Take(Math.Max(paid - amounts[Amounts.Purchases], 0)),
        ];

    private SortedDictionary<string, int> Owed(
        SortedDictionary<string, int> amounts,
        List<KeyValuePair<string, string>> orders
    )
    {
        var owed = new SortedDictionary<string, int>(amounts, StringComparer.Ordinal);
        foreach (var (order, sku) in orders)
        {
            owed[Amounts.Purchases]++;
            if (GameData.Instance.GetInAppPurchaseDataBySku(sku) is { } product)
            {
                if (!promised.TryGetValue(order, out var goods))
                    promised[order] = goods = Delivery.Of(product);
                Amounts.Add(owed, goods);
            }
        }
        return owed;
    }

    private void Print(JournalEntry entry)
    {
        last = entry;
        Console.WriteLine(JsonSerializer.Serialize(entry));
    }
}
