/*
 * Gathers broken references as plain sentences, one per finding, by joining the results of
 * independent passes. One pass holds the constants in code against the tables, others read the
 * texts themselves, and the widest walks the rows of the tables by reflection and lets a column's
 * name decide whether its cell is a text id, a tip list, a reward or an order. The generated
 * patterns at the end make that decision, so they are the place to change when a new column needs
 * checking. The set of known text ids is shared by most passes.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using SkilletStreet.Baker.Tables;

namespace SkilletStreet.Workshop.Checks.Tables;

/// <summary>Finds texts, items, features and orders that the tables or the code name but that do not exist.</summary>
public sealed partial class TableReferences(GameData data)
{
    // Names and single words are often the same in another language; a sentence that is has not been translated.
    private const int LeastWordsOfASentence = 3;
    /// <summary>
    /// Pairs are compared exactly, letter case included. Rio de Janeiro needs its entries because
    /// it counts as three words and so passes for a sentence.
    /// </summary>
    private static readonly HashSet<(string English, string Language)> SameAsEnglish =
    [
        ("Rio de Janeiro", "German"),
        ("Rio de Janeiro", "Portuguese"),
        ("Rio de Janeiro", "French"),
        ("Brasserie du Pont", "French"),
    ];

    /// <summary>
    /// Built once, since nearly every cell that names a text is looked up here.
    /// </summary>
    private readonly HashSet<int> texts = [.. data.GetJsonTable<LanguageInfo>().Select(text => text.id)];
    /// <summary>
    /// Tells the spelling check which texts are the names of kitchens.
    /// </summary>
    private readonly HashSet<int> kitchenNames =
    [
        .. data.GetJsonTable<ShopData>().Select(shop => shop.name_id),
    ];

    public IEnumerable<string> Findings() =>
        [
            .. NamedByCode(),
            .. data.GetJsonTable<LanguageInfo>().SelectMany(Text),
            .. data.GetJsonTable<LanguageInfo>().SelectMany(TextNumbers.Findings),
            .. data.GetJsonTable<LanguageInfo>()
                .SelectMany(text => OneSpelling.Findings(text, kitchenNames.Contains(text.id))),
            .. NamedByTables(),
            .. LoadingTips(),
        ];

    /// <summary>
    /// FeatureId.Unlisted is let through because it has no row to find. Kitchens are tried from 1
    /// to the last built one, so a gap in the middle is found too.
    /// </summary>
    private IEnumerable<string> NamedByCode() =>
        [
            .. Missing(typeof(TextId), texts.Contains),
            .. Missing(typeof(ItemId), id => data.GetProp(id) is not null),
            .. Missing(
                typeof(FeatureId),
                id => id == FeatureId.Unlisted || data.GetOpeniconDataById(id) is not null
            ),
            .. Enumerable
                .Range(1, data.LastBuiltKitchen)
                .Where(kitchen => data.GetShopData(kitchen) is null)
                .Select(kitchen => $"kitchen {kitchen} is playable but has no menu"),
        ];

    /// <summary>
    /// Only int constants count: IsLiteral passes over static readonly fields, and the int pattern
    /// passes over constants of other types.
    /// </summary>
    private static IEnumerable<string> Missing(Type ids, Func<int, bool> exists) =>
        from constant in ids.GetFields(BindingFlags.Public | BindingFlags.Static)
        where constant.IsLiteral && constant.GetValue(null) is int id && !exists(id)
        select $"{ids.Name}.{constant.Name} has no row";

    private static IEnumerable<string> Text(LanguageInfo text)
    {
        string[] languages = [text.english, text.chinese, text.german, text.portuguese, text.french];
        // A blank language would also differ in its placeholders, so the else keeps one fault from
        // being reported twice.
        if (languages.Any(string.IsNullOrWhiteSpace))
            yield return $"text {text.id} lacks a language";
        else if (
            languages
                .Select(words =>
                    string.Concat(
                        Placeholder().Matches(words).Select(match => match.Value).Distinct().Order()
                    )
                )
                .Distinct()
                .Count() > 1
        )
            yield return $"text {text.id} does not have the same placeholders in every language";
        // Ends the whole iterator for short texts, so a check meant for every text has to stand
        // above this line.
        if (Words().Count(text.english) < LeastWordsOfASentence)
            yield break;
        foreach (var (language, words) in Translations.Of(text))
            if (words == text.english && !SameAsEnglish.Contains((words, language)))
                yield return $"text {text.id} is in English in {language}: \"{words}\"";
    }

    /// <summary>
    /// Computed columns have no setter and are skipped. Rows are counted from 1 in the message, so
    /// index 0 reads as row 1.
    /// </summary>
    private IEnumerable<string> NamedByTables() =>
        from table in AllTables()
        from row in table.Rows.Index()
        from column in row.Item.GetType().GetProperties().Where(column => column.CanWrite)
        let fault = Fault(table.Name, column.Name, column.GetValue(row.Item))
        where fault is not null
        select $"{table.Name}, row {row.Index + 1}, {column.Name}: {fault}";

    /// <summary>Columns are told apart by their names, so that a new table is checked without being listed here.</summary>
    private string? Fault(string table, string column, object? cell) =>
        cell switch
        {
            int id and > 0 when TextColumn().IsMatch(column) && !texts.Contains(id) =>
                $"there is no text {id}",
            string tips when column == nameof(Chapter.LoadingTips_Groups) && !Cell.IsNone(tips) => TipsFault(
                tips
            ),
            string rewards when RewardColumn().IsMatch(column) && !Cell.IsNone(rewards) => RewardFault(
                table,
                rewards
            ),
            string condition
                when ConditionColumn().IsMatch(column)
                    && Order().IsMatch(condition)
                    && !Exists(Milestone.Parse(condition)!.Value) => $"there is no order {condition}",
            _ => null,
        };

    /// <summary>A level that names no tips of its own shows one from the range in the settings.</summary>
    private IEnumerable<string> LoadingTips()
    {
        const string Setting = "loadingTips";
        var range = data.GetGlableDateValue(Setting);
        // The pattern also fails on null, which TextIds gives for a bad list. A reversed pair must
        // stop here, because Enumerable.Range throws on a negative count.
        if (TextIds(range) is not [var first, var last] || first > last)
            return [$"GlableData, {Setting}: \"{range}\" is not a first and a last text id"];
        // Both ends belong to the range: 10 and 12 give a count of 3, for 10, 11 and 12.
        return from id in Enumerable.Range(first, last - first + 1)
            where !texts.Contains(id)
            select $"GlableData, {Setting}: there is no text {id}";
    }

    /// <summary>
    /// FirstOrDefault gives 0 when no id is missing, which can't be mistaken for an id because
    /// TextIds refuses zero.
    /// </summary>
    private string? TipsFault(string cell) =>
        TextIds(cell) is not { } ids ? $"\"{cell}\" is not a list of text ids"
        : ids.FirstOrDefault(id => !texts.Contains(id)) is var missing and not 0
            ? $"there is no text {missing}"
        : null;

    /// <returns>Null unless every entry of the comma-separated list is a positive number.</returns>
    private static int[]? TextIds(string cell)
    {
        // An entry that is no number, zero or negative becomes 0, so a single marker spoils the
        // list: "4,x" turns into 4 and 0, and the result is null.
        var ids = cell.Split(',')
            .Select(entry => StringConvertNum.TryInt(entry, out var id) && id > 0 ? id : 0)
            .ToArray();
        return ids.Contains(0) ? null : ids;
    }

    private string? RewardFault(string table, string cell)
    {
        // The shape is tested before parsing, so that the parser only gets cells made of number
        // pairs.
        if (!Rewards().IsMatch(cell))
            return $"\"{cell}\" is not a reward";
        var rewards = RewardString.Parse(cell);
        // Fewer distinct ids than rewards means a repeat: "5,1;5,2" holds two rewards but one id.
        if (rewards.DistinctBy(reward => reward.Id).Count() < rewards.Count)
            return $"\"{cell}\" repeats an item";
        // The store lays out what a product holds on a card of its own; every other reward is shown over its gift.
        if (table != nameof(InAppPurchase) && rewards.Count > AwardTipsTools.Slots)
            return $"\"{cell}\" holds more than the {AwardTipsTools.Slots} rewards that the bubble over a gift shows";
        return rewards.Any(reward => data.GetProp(reward.Id) is null)
            ? $"\"{cell}\" has an unknown item"
            : null;
    }

    /// <summary>An order of a kitchen that is still to come is taken on trust.</summary>
    private bool Exists(Milestone goal) =>
        data.GetShopData(goal.Shop) is null
        || data.GetChapterByShopLevel(goal.Shop, goal.Level, goal.Order) is not null;

    /// <summary>
    /// The texts are left out because they have passes of their own.
    /// </summary>
    private IEnumerable<(string Name, IEnumerable<object> Rows)> AllTables()
    {
        // GetMethod finds by name alone and throws if there are several matches, so a public
        // overload of either method would break this lookup.
        var read = typeof(GameData).GetMethod(nameof(GameData.GetJsonTable))!;
        var split = typeof(GameData).GetMethod(nameof(GameData.EveryKitchensRows))!;
        foreach (
            var (name, record) in BakedTables.Records.Where(table => table.Value != typeof(LanguageInfo))
        )
            yield return (
                name,
                (IEnumerable<object>)
                    (
                        BakedTables.IsSplitByKitchen(record)
                            ? split.MakeGenericMethod(record).Invoke(data, [])
                            : read.MakeGenericMethod(record).Invoke(data, [name])
                    )!
            );
        // Orders are read kitchen by kitchen, and a name such as Chapter_3 shows in the finding
        // which kitchen to open.
        foreach (var kitchen in data.GetShopDatas)
            yield return ($"Chapter_{kitchen.id}", data.GetChapter(kitchen.id));
    }

    /// <summary>
    /// The closing brace is not asked for, so {0} and {0:N0} count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Single letters and digits are not words: "Level 5 A" counts as one.
    /// </summary>
    [GeneratedRegex(@"\p{L}{2,}")]
    private static partial Regex Words();

    [GeneratedRegex(
        @"(name|info|title)_id$|^use_id\d?$|^(note_Hint|Share_info|helpDes|text|Purchase_TitleName)$",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex TextColumn();

    [GeneratedRegex(
        @"^(Award|rewards?\d?|reward\d?_(free|GoldCard|id)|(Purchase|Purchase_add|Holiday|InfiniteMode)_rewards?\d?|gem_Base|Exchange_prop)$",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex RewardColumn();

    /// <summary>
    /// These names are loose and also fit columns that hold something else, so a cell is checked
    /// only if it has the shape of an order as well.
    /// </summary>
    [GeneratedRegex(@"condition|^unlock_item|^target_level$|^value$", RegexOptions.IgnoreCase)]
    private static partial Regex ConditionColumn();

    /// <summary>
    /// Three numbers such as 3,12,2, the last from 1 to 3. Cells of another shape, 0,5,1 among
    /// them, are left unchecked.
    /// </summary>
    [GeneratedRegex(@"^[1-9]\d*,\d+,[1-3]$")]
    private static partial Regex Order();

    [GeneratedRegex(@"^\d+,\d+(;\d+,\d+)*$")]
    private static partial Regex Rewards();
}
