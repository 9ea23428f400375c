namespace SkilletStreet.Events;

/// <summary>Ties a holiday kitchen's saved progress to one year's holiday, and wipes it afterwards.</summary>
static class HolidayProgress
{
    public const int Halloween = 301;
    public const int Christmas = 302;
    public const int Valentines = 303;

    // Without the year, a player who stays away from one holiday to the next would keep a finished map.
    static readonly SavedMap<int, int> YearOfProgress = Saved.Account.Map<int, int>(
        "HOLIDAYYEARDIC",
        possible: (_, year) => Possible.Year(year)
    );

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// The holiday of the year that the kitchen's progress was begun in, if it is known: before its end the progress
    /// is not over, though a clock put back may show other days.
    /// </summary>
    public static YearlyWindow? BegunIn(HolidayData holiday) =>
        YearOfProgress.Contains(holiday.shopid)
            ? YearlyWindow.InYear(holiday, YearOfProgress.Get(holiday.shopid, 0))
            : null;

    public static bool Exists(int kitchen) =>
        YearOfProgress.Contains(kitchen) || Player.GetHolidayShopPropgessDic.ContainsKey(kitchen);

    /// <remarks>
    /// Progress of a later year than the holiday's was made before the clock was put back, a year or more: it waits
    /// for the clock to be set right.
    /// </remarks>
    public static void Begin(int kitchen, int year)
    {
        if (YearOfProgress.Get(kitchen, year) < year)
            Reset(kitchen);
        if (!YearOfProgress.Contains(kitchen))
            YearOfProgress.Set(kitchen, year);
    }

    public static void Reset(int kitchen)
    {
        switch (kitchen)
        {
            case Halloween:
                ResetDiceBoard();
                ForgetOffers(PackageType.HalloweenPackage1, PackageType.HalloweenPackage2);
                break;
            case Christmas:
                Player.HolidaySignCount = 0;
                Player.HolidayLastSignDateTime = Time.Calendar.AddYears(-10);
                ForgetOffers(PackageType.HalloweenPackage1, PackageType.HalloweenPackage2);
                ResetFiveStepMap();
                break;
            case Valentines:
                ResetFiveStepMap();
                break;
            default:
                return;
        }
        Player.RestHolidayShopProgess();
        Player.RestHolidayChapterRewardsRecivedList();
        Player.RemoveEnterShopListItems(kitchen);
        Player.HolidayFirstEnter = true;
        YearOfProgress.Remove(kitchen);
    }

    static void ResetDiceBoard()
    {
        Player.RestHolidayGameWinRewardCount();
        Player.RestolidayStepPropgess();
        Player.HolidayBoxKeyCount = 0;
        Player.HolidayDicePlayCount = 0;
        Player.HolidayBoxState = 0;
    }

    static void ResetFiveStepMap()
    {
        ForgetOffers(PackageType.HolidayPackage1, PackageType.HolidayPackage2);
        Player.HolidayNumberOfRoseCoupon = 0;
        Player.HolidayVipOfValentines = Math.Max(Player.HolidayVipOfValentines - 1, 0);
    }

    static void ForgetOffers(int first, int second)
    {
        Player.RestPackagePurchaseCount(first);
        Player.RestPackagePurchaseCount(second);
    }
}
