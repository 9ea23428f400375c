/*
 * Gives the numbers that tell achievements apart, and the rules that depend on them. TaskManager
 * groups the steps by these numbers and passes each report through Advance, then caps the result
 * at the step's target and saves it. PictureOf serves the cards of the achievements panel.
 */
namespace SkilletStreet.Player.Achievements;

/// <summary>What an achievement counts: the values of <see cref="Achievement.type"/>.</summary>
public static class AchievementKind
{
    public const int Boosters = 1;
    public const int Combos = 2;
    public const int HappyCustomers = 3;
    public const int Likes = 4;
    /// <summary>
    /// Advance tests the span from here to WinsToday by number, so 6 to 11 all take the report as
    /// the new total. With progress 4, a report of 1 gives 1, which is how a broken run starts
    /// over. A new kind numbered inside the span would behave the same way.
    /// </summary>
    public const int DaysInARow = 6;
    public const int NoWalkOut = 7;
    public const int NoBurn = 8;
    public const int NoDiscard = 9;
    public const int WinsInARow = 10;
    public const int WinsToday = 11;
    public const int Tips = 12;
    public const int CoinsEarned = 13;
    public const int UpgradeCoins = 14;
    public const int FullKitchens = 15;
    public const int Wins = 16;
    /// <summary>
    /// The reported amount is ignored for this kind and for KitchenStars: Advance reads the count
    /// afresh for the world or kitchen given as subject. That is why TaskManager.Init can report
    /// -1.
    /// </summary>
    public const int WorldKeys = 101;
    public const int KitchenStars = 102;
    public const int Dishes = 103;
    public const int KitchenLikes = 105;

    /// <summary>A step's progress after a report. Most reports are a gain, some a total, and two only a cue to read the save.</summary>
    internal static int Advance(int kind, int progress, int subject, int amount) =>
        kind switch
        {
            WorldKeys => Tools.GetWroldRecivedKeyCount(GameData.Instance.GetWorldDateById(subject)),
            KitchenStars => StarsOf(new KitchenProgress(subject)),
            (>= DaysInARow and <= WinsToday) or FullKitchens => amount,
            _ => progress + amount,
        };

    internal static string PictureOf(int kind) =>
        kind switch
        {
            Boosters => "icon_bolt",
            Combos => "goal_combo",
            HappyCustomers => "CustomersNumber",
            Likes or KitchenLikes => "zan",
            DaysInARow => "icon_calendar",
            NoWalkOut => "icon_no_leave",
            NoBurn => "icon_no_burn",
            NoDiscard => "icon_no_discard",
            WinsInARow => "icon_flame",
            WinsToday => "icon_clock",
            Tips => "goal_tip_jar",
            CoinsEarned => "pile_coins_2",
            UpgradeCoins => "icon_arrow_up",
            FullKitchens => "icon_crown",
            WorldKeys => "icon_globe",
            KitchenStars => "icon_star",
            Dishes => "platform_cup",
            _ => "icon_trophy",
        };

    /// <summary>
    /// Counts the orders that are no longer open: 12 such orders out of 40 give 12. Being a full
    /// recount, it can be repeated without adding anything twice.
    /// </summary>
    static int StarsOf(KitchenProgress kitchen) => kitchen.Orders.Count(order => !kitchen.IsOpen(order));
}
