namespace SkilletStreet.Level;

/// <summary>The table rows that one level is played from.</summary>
public sealed record LevelRecords(
    int KitchenId,
    Chapter Chapter,
    IReadOnlyList<FoodData> Dishes,
    IReadOnlyList<ShopUpgradeData> Upgrades
)
{
    public ShopData Kitchen { get; } = Data.GetShopData(KitchenId) ?? throw Missing($"kitchen {KitchenId}");
    public ShopBgData Backdrop { get; } =
        Data.GetShopBgDataById(KitchenId) ?? throw Missing($"the backdrop of kitchen {KitchenId}");

    /// <summary>The groups that let the player throw a plate away. Drinks and side dishes only ever wait for a customer.</summary>
    public IReadOnlySet<int> Discardable { get; } =
        Upgrades.Where(group => group.discardable == 1).Select(group => group.group_id).ToHashSet();

    /// <summary>A car-challenge or holiday level, which has a kitchen and upgrade levels of its own.</summary>
    public static bool IsEventLevel => Game.GameType_Carchange || Game.GameType_Holiday;

    /// <summary>The kitchen and level that the player has chosen to enter.</summary>
    public static (int Kitchen, int Level) Chosen =>
        Game.GameType_Carchange
            ? (ActivityManager.Instance.ShopID_CarChallenge, ActivityManager.Instance.ShopLevel_CarChallenge)
        : Game.GameType_Holiday ? (HolidayManager.Instance.ShopId, HolidayManager.Instance.ShopLevel)
        : (Game.ShopLevel, Game.Checkpoint);

    static GameData Data => GameData.Instance;
    static GameManager Game => GameManager.Instance;

    internal static LevelRecords Choose()
    {
        var (kitchen, level) = Chosen;
        if (IsEventLevel)
        {
            SetEventUpgrades(kitchen, level);
            var eventOrder =
                Data.GetChapter(kitchen, level) ?? throw Missing($"level {level} of kitchen {kitchen}");
            return new(
                kitchen,
                eventOrder,
                Data.GetActivityFoodDatas(kitchen) ?? [],
                Data.GetActivityUpgradeDatas(kitchen) ?? []
            );
        }
        var order = Game.GameType_Challenge_Infinite
            ? EndlessChapter()
            : Data.GetChapterByShopLevel(kitchen, level, Game.SelectOrde)
                ?? throw Missing($"order {kitchen},{level},{Game.SelectOrde}");
        return new(
            kitchen,
            order,
            Data.GetAllFoodData(kitchen) ?? [],
            Data.GetShopUpgradeDatas(kitchen) ?? []
        );
    }

    internal static Chapter EndlessChapter()
    {
        var run = ChallengeShopManager.instance;
        return Data.GetChapter(run.ShopId, Math.Min(run.ShopRound, ChallengeShopManager.MaxRound))
            ?? throw Missing($"endless round {run.ShopRound} of {run.ShopId}");
    }

    // Event kitchens are not upgraded with coins: their levels hand out the upgrades on the way.
    static void SetEventUpgrades(int kitchen, int level)
    {
        PlayerInfo.Instance.RestActivityMaterLv();
        foreach (var order in Data.GetChapter(kitchen).Where(order => order.Level <= level))
        foreach (var (group, upgrade) in GroupLevel.Parse(order.ShopUpgrade_level))
            PlayerInfo.Instance.SetActivityMaterLv(group, upgrade);
    }

    static InvalidOperationException Missing(string what) => new($"The tables have no row for {what}.");
}
