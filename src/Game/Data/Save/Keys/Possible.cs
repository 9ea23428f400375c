namespace SkilletStreet.Data;

/// <summary>What play can leave in a saved value. Anything else is damage, however well it reads.</summary>
public static class Possible
{
    /// <summary>Beyond any play, and far enough from overflow to be added to.</summary>
    public const int Most = 500_000_000;

    /// <summary>The first year of the calendar on which the game keeps its days.</summary>
    public const int FirstYear = 2000;

    /// <inheritdoc cref="Engine.Clock.LastYear"/>
    public const int LastYear = Engine.Clock.LastYear;

    static GameData Data => GameData.Instance;

    /// <summary>The rule of a value that declares none. In many numbers, -1 stands for "none".</summary>
    public static bool Value<T>(T value) =>
        value switch
        {
            int number => number is >= -1 and <= Most,
            float number => Math.Abs(number) <= Most,
            DateTime time => time.Year <= LastYear,
            string[] texts => texts.All(text => text is not null),
            _ => true,
        };

    /// <summary>A clock off the calendar would take the game's reckoning of days past the ends of time.</summary>
    public static bool Today(DateTime today) => today.Year is >= FirstYear and <= LastYear;

    /// <summary>
    /// A year from which the game can reckon that year's days: none past the calendar's last, and any before its first,
    /// to which a clock put back under the running game may take it.
    /// </summary>
    public static bool Year(int year) => year is >= 1 and <= LastYear;

    /// <summary>A version of the game, such as 2.0.0.1: whole numbers joined by dots.</summary>
    public static bool Version(string version) =>
        version
            .Split('.')
            .All(part => part != "" && part.All(char.IsAsciiDigit) && StringConvertNum.TryInt(part, out _));

    public static bool Count(int number) => number is >= 0 and <= Most;

    /// <summary>
    /// What a purse or a count holds after a change: none when more is taken than is held, and no more than a count
    /// can hold when more is given, so that the next start finds a count that play can leave.
    /// </summary>
    public static int Held(long number) => (int)Math.Clamp(number, 0, Most);

    public static bool Change(int number) => number is >= -Most and <= Most;

    /// <summary>The last key opens the kitchen that is yet to come.</summary>
    public static bool Kitchen(int id) => id >= 1 && id <= GameManager.DevelopedShops + 1;

    public static bool Item(int id) => Data.GetProp(id) is not null;

    public static bool Guest(int id) => Data.GetCustomerBy(id) is not null;

    public static bool CandyLevel(int level) => level >= 1 && level <= Data.GetFreeCandyDatas.Count;

    public static bool PiggyTier(int id) => Data.GetPiggyDataById(id) is not null;

    /// <summary>A reward string of things that exist, in counts that play can give; "-1" is no reward.</summary>
    public static bool Reward(string? text) =>
        Cell.IsNone(text)
        || text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .All(entry =>
                entry.Split(',') is [var item, var amount]
                && StringConvertNum.TryInt(item, out var id)
                && StringConvertNum.TryInt(amount, out var count)
                && (Item(id) || Guest(id))
                && Count(count)
            );

    /// <summary>No season yet, or one that the pass's table has.</summary>
    public static bool PassSeason(int version) =>
        version == 0 || Data.GetGoldCardsByVersion(version).Count > 0;

    public static bool World(int id) => Data.GetWorldDateById(id) is not null;

    public static bool Level(int kitchen, int level) =>
        IsBuilt(kitchen) && level >= 0 && level <= Data.GetChapter(kitchen)[^1].Level;

    /// <summary>The last gift box opens a group beyond the last.</summary>
    public static bool Group(int kitchen, int group) =>
        IsBuilt(kitchen) && group >= 1 && group <= Data.GetChapter(kitchen).Max(order => order.Group) + 1;

    public static bool Upgrade(int group, int level) =>
        Enumerable
            .Range(1, GameManager.DevelopedShops)
            .Any(kitchen =>
                Data.GetShopUpgradeDatas(kitchen)?.Any(row => (row.group_id, row.level) == (group, level))
                == true
            );

    static bool IsBuilt(int kitchen) => kitchen >= 1 && kitchen <= GameManager.DevelopedShops;
}
