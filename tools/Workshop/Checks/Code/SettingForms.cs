using static SkilletStreet.Workshop.Checks.Tables.NumberColumns;

namespace SkilletStreet.Workshop.Checks.Code;

/// <summary>
/// Every setting that the code reads in a form, a whole number, a list of them, a span of days, a reward or an order
/// won, holds that form. A value in another fails only when play comes to read it, or quietly means something else. A
/// setting that is not there at all is found as missing.
/// </summary>
internal static class SettingForms
{
    const string Order = "an order, \"kitchen,level,order\" or \"-1\"";

    public static IEnumerable<string> Findings(GameData data)
    {
        bool IsReward(string value) =>
            value
                .Split(';')
                .All(entry =>
                    entry.Split(',') is [var item, var count]
                    && IsWhole(count)
                    && StringConvertNum.TryInt(item, out var id)
                    && data.GetProp(id) is not null
                );

        return
        [
            .. Unreadable("setting", data.GetGlableDateValue, data.GetGlableInt, "a whole number", IsWhole),
            .. Unreadable(
                "setting",
                data.GetGlableDateValue,
                data.GetGlableInts,
                "a list of whole numbers",
                IsWholeList
            ),
            .. Unreadable(
                "setting",
                data.GetGlableDateValue,
                data.GetGlableDays,
                "a span of days, \"first,last\"",
                IsSpan
            ),
            .. Unreadable(
                "setting",
                data.GetGlableDateValue,
                data.GetGlableReward,
                "a reward of items that exist",
                IsReward
            ),
            .. Unreadable("setting", data.GetGlableDateValue, data.IsGlableConditionMet, Order, IsOrder),
            .. Unreadable(
                "endless setting",
                data.GetGlableInfiniteDateValue,
                data.GetGlableInfiniteInt,
                "a whole number",
                IsWhole
            ),
            .. Unreadable(
                "endless setting",
                data.GetGlableInfiniteDateValue,
                data.GetGlableInfiniteInts,
                "a list of whole numbers",
                IsWholeList
            ),
        ];
    }

    static bool IsWholeList(string value) => IsList(value, IsWhole);

    static bool IsSpan(string value) => Cell.Days(value) is var (first, last) && first <= last;

    static bool IsOrder(string value) =>
        value == Cell.None
        || value.Split(',') is [var shop, var level, var order] && new[] { shop, level, order }.All(IsWhole);

    static IEnumerable<string> Unreadable<T>(
        string kind,
        Func<string, string> valueOf,
        Func<string, T> reader,
        string form,
        Func<string, bool> reads
    ) =>
        from constant in CodeCheck.Flow.Reaching(reader.Method.GetParameters()[0])
        where constant.Value is string and not ""
        let key = (string)constant.Value
        let value = valueOf(key)
        where value != "" && !reads(value)
        select $"{constant.WrittenIn} reads the {kind} \"{key}\" as {form}, which \"{value}\" is not";
}
