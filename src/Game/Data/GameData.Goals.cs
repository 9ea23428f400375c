/*
 * Looks up the goal tables through the shared table set, by row id or by a grouping column.
 * Single-row lookups give null when nothing matches.
 */
namespace SkilletStreet.Data;

// Daily tasks, achievements and trophies.
public sealed partial class GameData
{
    public IReadOnlyList<Daytask_new> GetDaytask_new => tables.Rows<Daytask_new>();
    public IReadOnlyList<Achievement> GetAchievements => tables.Rows<Achievement>();

    /// <summary>The holiday of each run of neighbouring trophies.</summary>
    public IReadOnlyList<int> TrophyDataGroupIds
    {
        get
        {
            var trophies = tables.Rows<TrophyData>();
            // Compares each row with the one before it, so a holiday that returns later is listed
            // again: 3,3,5,3 gives 3,5,3.
            return
            [
                .. trophies
                    .Select(row => row.holiday_id)
                    .Where((holiday, i) => i == 0 || holiday != trophies[i - 1].holiday_id),
            ];
        }
    }

    /// <summary>
    /// Asks for the last row with the id, unlike the other lookups here, which matters if an id
    /// repeats.
    /// </summary>
    public DaytaskReward? GetDaytaskRewardBy(int id) => tables.Last((DaytaskReward row) => row.id, id);

    public List<DaytaskReward_new> GetdaytaskRewardList(int type) =>
        tables.Where((DaytaskReward_new row) => row.type, type);

    public Daytask_new? GetDaytask_newBy(int id) => tables.First((Daytask_new row) => row.id, id);

    public Achievement? GetAchievementById(int id) => tables.First((Achievement row) => row.num, id);

    public List<Achievement> GetAchievementsByLabel(int label) =>
        tables.Where((Achievement row) => row.label, label);
}
