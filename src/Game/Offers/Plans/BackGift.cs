using SkilletStreet.Platform.Purchases;

namespace SkilletStreet.Offers.Plans;

/// <summary>A week of daily gifts for a player who has been away. One purchase multiplies them all, even those already taken.</summary>
public static class BackGift
{
    public static IReadOnlyList<BackGiftData> Days => GameData.Instance.GetbackGiftDatasList;

    public static int Multiple => GameData.Instance.GetGlableInt("ReturnPackage_Multiple");

    public static bool IsMultiplied => Player.CheckPackagePurchased(PackageType.BackGift, Voucher.BackGift);

    public static BackGiftData? Next => Days.FirstOrDefault(day => !Has(GiftKey(day)));

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <param name="enterType">1 from the pop-up queue, 0 from the icon.</param>
    public static void Show(int enterType) =>
        BackGiftPanel.Instance.Init(enterType == 1 ? "gamestart_pop" : "click_icon");

    public static bool IsDue(BackGiftData day) => day == Next && Tools.IsShowBackGiftPanel();

    public static bool IsTaken(BackGiftData day) => Has(GiftKey(day));

    /// <summary>How many times the day's gift is still to be paid.</summary>
    public static int SharesLeft(BackGiftData day) =>
        (IsTaken(day) ? 0 : 1) + (IsMultiplied && !Has(BonusKey(day)) ? Multiple - 1 : 0);

    public static string RewardOf(BackGiftData day, int shares) =>
        RewardString.Total(Enumerable.Repeat(day.Reward, shares));

    /// <summary>Today's gift, and what the purchase adds to earlier ones.</summary>
    public static RewardClaim Owed()
    {
        // A gift whose pop-up stays open past midnight is still the old day's.
        var now = Time.Calendar;
        var days = Days.Where(day => (IsDue(day) || IsTaken(day)) && SharesLeft(day) > 0).ToList();
        return new(RewardString.Total(days.Select(day => RewardOf(day, SharesLeft(day)))))
        {
            ShowTop = true,
            OnCredited = () => days.ForEach(day => Record(day, now)),
        };
    }

    static void Record(BackGiftData day, DateTime claimed)
    {
        if (IsMultiplied)
            Player.AddActivityRecived(ActivityKey.BackGift, BonusKey(day));
        if (IsTaken(day))
            return;
        Player.AddActivityRecived(ActivityKey.BackGift, GiftKey(day));
        Player.SetActivityEndTime(ActivityKey.BackGiftLastClaim, claimed);
    }

    static bool Has(string key) => Player.CheckActivityRecived(ActivityKey.BackGift, key);

    static string GiftKey(BackGiftData day) => $"{day.id};{day.Reward}";

    static string BonusKey(BackGiftData day) => $"{day.id};bonus";

    [PopUp(PopUpKey.BackGift)]
    static void FromMap(PopUpCall call) => Show(1);
}
