namespace SkilletStreet.Data;

/// <summary>The ids of everything a player can own or be shown as a reward.</summary>
public static class ItemId
{
    public const int Coins = 1;
    public const int Gems = 2;
    public const int Key = 3;

    // The coins of later worlds only look different: all four ids credit the current world's purse.
    public const int Coins2 = 4;
    public const int Coins3 = 5;
    public const int Coins4 = 6;

    // Boosters chosen before a level.
    public const int Thermostat = 11;
    public const int DoubleEarnings = 12;
    public const int QuickCooker = 13;
    public const int AutomaticService = 14;

    // Boosters that rescue a failing level.
    public const int MoreTime = 21;
    public const int MoreCustomers = 22;
    public const int SecondChance = 23;
    public const int EndlessMoreTime = 24;
    public const int EndlessSecondChance = 25;

    // Lives.
    public const int Life = 30;
    public const int UnlimitedLivesMinutes = 31;

    // Tokens of the events and goals.
    public const int DinnerPeakDish = 33;
    public const int StreakStep = 34;
    public const int CakeStep = 35;
    public const int SprintLike = 36;
    public const int SprintTrophy = 37;
    public const int SprintChefHat = 38;
    public const int GoldCardExp = 41;
    public const int RoseCoupon = 43;
    public const int Hammer = 47;
    public const int ActivityPoints = 48;
    public const int HolidayBoxKey = 70;
    public const int HolidayDice = 71;
    public const int HolidayVip = 72;
    public const int WishStar = 73;

    // Skills used during a level.
    public const int Candy = 51;
    public const int Cake = 52;
    public const int Spoon = 53;

    // Boosters that last some seconds of one level.
    public const int TimedThermostat = 61;
    public const int TimedQuickCooker = 62;
    public const int TimedAutomaticService = 63;

    // Freedom from adverts.
    public const int NoAds = 60;
    public const int AdFreeDay = 67;
    public const int AdFreeHalfMonth = 68;
    public const int AdFreeMonth = 69;

    // Minutes during which a booster is free.
    public const int UnlimitedThermostat = 91;
    public const int UnlimitedQuickCooker = 92;
    public const int UnlimitedAutomaticService = 93;
    public const int UnlimitedDoubleEarnings = 94;

    // Timed skills of the endless challenge; 1004 to 1006 are their longer forms.
    public const int EndlessThermostat = 1001;
    public const int EndlessQuickCooker = 1002;
    public const int EndlessAutomaticService = 1003;

    // A customer's item id is its customer id.
    public const int FirstGuest = 10101;

    /// <summary>Every booster and skill a player can hold, in the order the boosters' help lists them.</summary>
    public static readonly IReadOnlyList<int> BoostersAndSkills =
    [
        Thermostat,
        DoubleEarnings,
        QuickCooker,
        AutomaticService,
        MoreTime,
        MoreCustomers,
        SecondChance,
        Candy,
        Cake,
        Spoon,
    ];

    public static bool IsCoins(int id) => id is Coins or Coins2 or Coins3 or Coins4;

    public static bool IsGuest(int id) => id >= FirstGuest;
}
