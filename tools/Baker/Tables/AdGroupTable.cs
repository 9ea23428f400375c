/*
 * Expands a short list of ad switches into the full grid of rows by player label. Bake reads the
 * terms by switch name, and Rows repeats them for each combination, changing only the key and the
 * labels. Content without the file adds no rows.
 */
namespace SkilletStreet.Baker.Tables;

/// <summary>Gives each ad switch a row for every pair of player labels. All players get the same terms.</summary>
internal static class AdGroupTable
{
    private const string File = "ad-switches.json";
    private const int UserValueLabels = 12;

    public static void Bake(ContentFolder content, BakedTables tables)
    {
        if (content.Has(File))
            tables.Add(
                content
                    .Read<Dictionary<string, Terms>>(File)
                    .SelectMany(entry => Rows(entry.Key, entry.Value)),
                File
            );
    }

    private static IEnumerable<AdGroupData> Rows(string name, Terms terms)
    {
        // A switch that varies by activity gets 12 × 4 = 48 rows; others get 12, with -1 as the
        // activity label.
        int[] activityLabels = AdSwitch.VariesByActivity(name, terms.Video) ? [1, 2, 3, 4] : [-1];
        return from userValue in Enumerable.Range(1, UserValueLabels)
            from activity in activityLabels
            select new AdGroupData
            {
                countrySwitch = AdSwitch.Key(name, userValue, activity),
                Label_UserValue = userValue,
                Label_Active = activity,
                rote = $"{terms.Rate}",
                level_space = terms.Spacing,
                max = terms.Max,
                condition = terms.From,
                Parameter = $"{terms.Rate}_{terms.Spacing}_{terms.Max}_{terms.From}",
                rewardrandom_gold = terms.Coins,
                rewardrandom_gem = terms.Gems,
            };
    }

    /// <summary>
    /// From and Max have no default here, while the others may be left out of an entry.
    /// </summary>
    private sealed record Terms(
        string From,
        int Max,
        int Rate = 100,
        bool Video = true,
        string Spacing = Cell.None,
        string Coins = Cell.None,
        string Gems = Cell.None
    );
}
