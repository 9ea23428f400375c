namespace SkilletStreet.Data;

// The orders of each kitchen, their customers, targets and difficulty.
public sealed partial class GameData
{
    /// <summary>Every order of a kitchen, by level and then by order.</summary>
    public IReadOnlyList<Chapter> GetChapter(int chapterId) => tables.Rows<Chapter>($"Chapter_{chapterId}");

    /// <summary>An order by its row id, which equals the level only in kitchens with one order a level.</summary>
    public Chapter? GetChapter(int chapterId, int id) =>
        GetChapter(chapterId).FirstOrDefault(row => row.ID == id);

    public Chapter? GetChapter(int shopId, int group, int orde) =>
        GetChapter(shopId).FirstOrDefault(row => row.Group == group && row.Orde == orde);

    public Chapter? GetChapterByShopLevel(int shopId, int level, int order) =>
        GetChapter(shopId).FirstOrDefault(row => row.Level == level && row.Orde == order);

    public List<Chapter> GetChapterList(int chapterId, int groupId) =>
        [.. GetChapter(chapterId).Where(row => row.Group == groupId)];

    public List<Chapter> GetChapterByLv(int chapterId, int level) =>
        [.. GetChapter(chapterId).Where(row => row.Level == level)];

    public int GetShopChapterLevelCount(int shopId) =>
        GetChapter(shopId).DistinctBy(row => row.Level).Count();

    /// <summary>The customers of one order of level <paramref name="id"/>, as they come.</summary>
    public List<Mission> GetMissionS(int shopLevel, int id, int orde) =>
        [.. tables.Rows<Mission>($"Mission_{shopLevel}").Where(row => row.id == id && row.orde == orde)];

    public Chapter_target? GetChapter_TargetBy(int id) => tables.First((Chapter_target row) => row.id, id);

    public Chapter_GoalInfo? GetChapter_GoalInfo(int note, int type)
    {
        // The texts about an order's limit only tell timed orders from untimed ones.
        const int LimitTexts = 2;
        if (note == LimitTexts)
            type = type >= 1 ? 1 : -1;
        return tables.First((Chapter_GoalInfo row) => (row.note, row.type), (note, type));
    }

    public Combo? GetComboBy(int id) => tables.First((Combo row) => row.id, id);

    public Activity_Chapter? GetActivity_Chapter(int shopid, int shoplevel) =>
        tables.First((Activity_Chapter row) => (row.chapter_id, row.Level), (shopid, shoplevel));

    public IReadOnlyList<Chapter_TimeDifficulty>? GetChapter_TimeDifficulties(int shoplevel) =>
        tables.Group((Chapter_TimeDifficulty row) => row.chapter, shoplevel);

    public IReadOnlyList<Chapter_NotTimeDifficulty>? GetChapter_NotTimeDifficulties(int notTimeType) =>
        tables.Group((Chapter_NotTimeDifficulty row) => row.chapter_type, notTimeType);

    public IReadOnlyList<Chapter_ReduceDifficulty>? GetChapter_ReduceDifficulties(int playerActivityType) =>
        tables.Group((Chapter_ReduceDifficulty row) => row.Label_Active, playerActivityType);
}
