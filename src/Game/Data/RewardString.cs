namespace SkilletStreet.Data;

/// <summary>Reads and writes reward strings, such as "1,50;2,5" for 50 coins and 5 gems.</summary>
public static class RewardString
{
    /// <summary>The entries in order. "-1" and empty entries are nothing; a malformed entry is logged and skipped.</summary>
    public static List<Reward> Parse(string? text)
    {
        List<Reward> rewards = [];
        if (Cell.IsNone(text))
            return rewards;
        foreach (
            var entry in text.Split(
                ';',
                StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
            )
        )
        {
            if (
                entry.Split(',') is [var item, var amount, ..]
                && StringConvertNum.TryInt(item, out var id)
                && StringConvertNum.TryInt(amount, out var count)
            )
                rewards.Add(new(id, count));
            else
                Log.Warn($"Skipped the malformed entry \"{entry}\" of the reward \"{text}\"");
        }
        return rewards;
    }

    /// <summary>The entries in order, with the counts of a repeated item added up.</summary>
    public static List<Reward> Sum(string? text) =>
        [
            .. Parse(text)
                .GroupBy(
                    reward => reward.Id,
                    (id, entries) => new Reward(id, entries.Sum(entry => entry.Count))
                ),
        ];

    /// <summary>Several reward strings as one, which names each item once.</summary>
    public static string Total(IEnumerable<string> texts) => Join(Sum(Join(texts.SelectMany(Parse))));

    public static string Join(IEnumerable<Reward> rewards) => string.Join(';', rewards);
}
