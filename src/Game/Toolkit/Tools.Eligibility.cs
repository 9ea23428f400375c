namespace SkilletStreet.Toolkit;

// Whether a gift, an event or an offer has something left for the player.
public static partial class Tools
{
    /// <summary>Whether the sign-in has a reward waiting.</summary>
    public static bool CanSignin() =>
        NetWorkTime.Instance.CheckWork
        && GameManager.Instance.WorldId == PlayerInfo.Instance.OpenWorldId
        && (SignInCalendar.TodaysGiftWaits || SignInCalendar.Milestones.Exists(gift => gift.CanClaim));

    /// <summary>Whether a returning player has a gift left and has taken none today.</summary>
    public static bool IsShowBackGiftPanel()
    {
        var player = PlayerInfo.Instance;
        return ActivityManager.Instance.ActivtyIsOpen(GameActivityType.BackGift)
            && !player.CheckActivityRecived(ActivityKey.BackGift, GameData.Instance.GetLastJointAward() ?? "")
            && !IsSameDayByDataTime(
                player.GetActivityEndTime(ActivityKey.BackGiftLastClaim, Time.Calendar.AddDays(-10)),
                Time.Calendar
            );
    }

    /// <summary>The restaurant gift is for players who were here before it unlocked; asking while it is locked records that.</summary>
    public static bool CheckShowRestaurantGift()
    {
        var player = PlayerInfo.Instance;
        if (!player.ShowRestaurantGift && !IsUnlockOpenIconData(FeatureId.RestaurantGift))
            player.ShowRestaurantGift = true;
        return player.ShowRestaurantGift;
    }

    /// <summary>Whether the cable car has rewards left.</summary>
    public static bool CheckCableCarRestaurantPanel() =>
        PlayerInfo.Instance.GetActiveCommon_RewardsReceivedCount($"{FeatureId.CableCar}")
        < GameData.Instance.GetCableCarData.Count;

    public static bool CarChallengeIsFinsh(int shopid) =>
        PlayerInfo.Instance.GetCarChallengeShopLevel(shopid) >= ActivityManager.Instance.CarChallengeMaxLevel;

    /// <summary>0 while a Halloween package is on sale and 1 once it is not; 2 when the first package's guest is owned too.</summary>
    public static int GetHolidayPackageState(int packageType)
    {
        const int FirstPackageGuest = 15201,
            SecondPackageGuest = 10202;
        var player = PlayerInfo.Instance;
        return packageType switch
        {
            PackageType.HalloweenPackage1 when GetHolidayPackageState(packageType, 111, 112) =>
                player.HadGuest(FirstPackageGuest) ? 2 : 1,
            PackageType.HalloweenPackage2
                when player.HadGuest(SecondPackageGuest) || GetHolidayPackageState(packageType, 118, 119) =>
                1,
            _ => 0,
        };
    }

    /// <summary>Whether both products of a package were bought.</summary>
    public static bool GetHolidayPackageState(int packageType, int firstVoucher, int secondVoucher) =>
        PlayerInfo.Instance.CheckPackagePurchased(packageType, firstVoucher)
        && PlayerInfo.Instance.CheckPackagePurchased(packageType, secondVoucher);
}
