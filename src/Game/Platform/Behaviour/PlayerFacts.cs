/*
 * Words the player's live state for behaviour reports, reading it anew at each access and keeping
 * nothing. Head starts a Report with position, balances and item stocks, and Labels gives two
 * further pairs that Head leaves out. The texts are positional, with commas inside a level,
 * underscores between stocks and bars between worlds, so order matters throughout.
 */
namespace SkilletStreet.Platform.Behaviour;

/// <summary>The player's state in the words of the behaviour reports.</summary>
static class PlayerFacts
{
    /// <summary>
    /// The order carries meaning: CashLabel takes its indexes into both arrays from one number, so
    /// adding or moving an entry here changes the label of existing types.
    /// </summary>
    static readonly string[] AdLevels = ["noad", "minad", "normalad", "hightad"];
    static readonly string[] PayLevels = ["nopay", "minpay", "hightpay"];

    public static (int Shop, int Level, int Order) Current =>
        (Player.Cur_Shop_Id, Player.Cur_Chapter_Id, Player.Cur_Order_Id);

    public static string CurrentLevel => $"{Current.Shop},{Current.Level},{Current.Order}";

    /// <summary>
    /// Starts from OpenedShop and the level opened there, not from the shop being played, so it can
    /// differ from CurrentLevel.
    /// </summary>
    public static string HighestLevel
    {
        get
        {
            var shop = GameManager.Instance.OpenedShop;
            var level = Player.GetOpenedLv(shop);
            return $"{shop},{level},{Player.GetFinishOrde(shop, level)}";
        }
    }

    public static string Boosters =>
        Stock(ItemId.Thermostat, ItemId.DoubleEarnings, ItemId.QuickCooker, ItemId.AutomaticService);
    public static string Revives => Stock(ItemId.MoreTime, ItemId.MoreCustomers, ItemId.SecondChance);
    public static string Skills => Stock(ItemId.Candy, ItemId.Cake, ItemId.Spoon);

    /// <summary>
    /// Two open worlds with 500 and 80 coins give 1_500|2_80. Math.Max keeps a negative OpenWorldId
    /// from making Range throw; the result is then empty.
    /// </summary>
    public static string CoinsByWorld =>
        string.Join(
            '|',
            Enumerable
                .Range(1, Math.Max(0, Player.OpenWorldId))
                .Select(world => $"{world}_{Player.GetPlayGold_WolrdId(world)}")
        );

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>What every event begins with.</summary>
    public static Report Head((int Shop, int Level, int Order) at) =>
        new Report().Add(
            ("shop_id", at.Shop),
            ("chapter_id", at.Level),
            ("order_id", at.Order),
            ("cur_levelmax", HighestLevel),
            ("cur_coins", Player.PlayerGold),
            ("cur_gem", Player.PlayerGem),
            ("cur_prop_before", Boosters),
            ("cur_prop_revive", Revives),
            ("cur_prop_mini", Skills),
            ("cur_shoptime_diffculty_level", TimedDifficulty)
        );

    public static (string, object)[] Labels() =>
        [("cur_lab_activity", ActivityLabel(ActivityType)), ("cur_lab_cash", CashLabel(CashType))];

    static int TimedDifficulty =>
        PlayerDiffcultyManager.Instance.GetPlayerDifficultyLevel(LevelType.Level_ColdDown);

    static int ActivityType => (int)Lab_PlayerActivityManager.Instance.lab_ActivityType;

    static int CashType => (int)Lab_PlayerCashManager.Instance.lab_CashType;

    static string ActivityLabel(int type) =>
        type switch
        {
            1 => "normal",
            2 => "activity",
            3 => "silence",
            _ => "new",
        };

    static string CashLabel(int type)
    {
        var known = type >= 0 && type < AdLevels.Length * PayLevels.Length;
        // Type 6 divided by the four ad levels gives pay 1 and ads 2, so normalad_and_minpay. A
        // type outside 0 to 11 becomes noad, with minpay if PurchaseHistory is above zero and
        // nopay otherwise.
        var (pay, ads) = known ? Math.DivRem(type, AdLevels.Length) : (Player.PurchaseHistory > 0 ? 1 : 0, 0);
        return $"{AdLevels[ads]}_and_{PayLevels[pay]}";
    }

    /// <summary>
    /// Counts appear in the order of the arguments, zeros included: 3, 0 and 1 give 3_0_1.
    /// </summary>
    static string Stock(params int[] items) =>
        string.Join('_', items.Select(item => Player.GetPropNum(item)));
}
