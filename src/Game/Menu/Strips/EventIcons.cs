/*
 * Lists the event icons that a strip can show. Each icon is made once, with delegates that read
 * PlayerInfo, ActivityManager and Tools anew when they are called, so the list need not be rebuilt
 * when the state changes. Most begin as StripIcon.During for their event and replace or add what
 * differs; the restaurant gift and the back gift are built from nothing and bring their own rule
 * for being shown. The star wishes have the longest such rule, kept apart in WishesRemain.
 */
using SkilletStreet.Offers.GoldCard;
using SkilletStreet.Offers.Plans;
using SkilletStreet.Rewards.Gifts;

namespace SkilletStreet.Menu.Strips;

/// <summary>The icons of the weekly, monthly and daily events.</summary>
static class EventIcons
{
    static PlayerInfo Player => PlayerInfo.Instance;
    static ActivityManager Events => ActivityManager.Instance;

    /// <summary>
    /// The casts to float keep Progress from whole-number division: 3 of 10 gives 0.3 and not 0.
    /// The wishes and the ice set IsShown themselves: wishes can outlast their event, and the ice
    /// goes away once SavedLevel passes IceBoard.Levels, the last level itself still showing it.
    /// The restaurant gift stays after being claimed today, but has its badge and its claim caption
    /// only while claimable. The back gift hides when its last joint award is recorded as received.
    /// </summary>
    public static IReadOnlyList<StripIcon> All { get; } =
    [
        StripIcon.During(GameActivityType.CookSteak, IconName.CookingStreak, TextId.IconEvent) with
        {
            Open = CookingStreak.OpenFromIcon,
            Progress = () => (float)Player.StreakCount / Tools.GetCookingStreakMaxProgess(),
        },
        StripIcon.During(GameActivityType.DinnerPeak, IconName.DinnerPeak, TextId.IconEvent) with
        {
            Open = () => MiniEvents.Open(GameActivityType.DinnerPeak),
            Progress = () => (float)Player.DinnerPeakProgess / Tools.GetDinnerPeakMaxProgess(),
            Badge = Tools.CheckDinnerPeakRedPoint,
        },
        StripIcon.During(GameActivityType.TreasurePack, IconName.Treasure, TextId.IconEvent) with
        {
            Open = () => MiniEvents.Open(GameActivityType.TreasurePack),
            Progress = () => (float)Player.TreasurePackageKeyCount / Tools.GetTreasureMaxProgess(),
            Badge = Tools.CheckTreasureRedPoint,
        },
        StripIcon.During(GameActivityType.Cake, IconName.Cake, TextId.IconEvent) with
        {
            Open = () => MiniEvents.Open(GameActivityType.Cake),
            Progress = () => (float)Player.CakeWinCount / Tools.GetCakeMaxProgess(),
        },
        StripIcon.During(GameActivityType.CarChallenge, IconName.CarChallenge, TextId.IconEvent) with
        {
            Open = CarChallengeStartPanel.OpenFromIcon,
            Progress = () =>
                (float)Player.GetCarChallengeShopLevel(Events.ShopID_CarChallenge)
                / Events.CarChallengeMaxLevel,
            Parts =
            [
                IconPart.When(
                    () => !Tools.CarChallengeIsFinsh(Events.ShopID_CarChallenge),
                    () => Ui.Rig("EffectAniamtion", "fx_twinkle", "animation")
                ),
            ],
        },
        new(IconName.RestaurantGift, TextId.IconTomorrow)
        {
            Open = () => RestaurantGiftPanel.Instance.InitPanel(isClickEnter: true),
            IsShown = () =>
                Events.State_RestaurantGift is RestaurantGifts.Claimable or RestaurantGifts.ClaimedToday,
            Badge = () => Events.State_RestaurantGift == RestaurantGifts.Claimable,
            Caption = () =>
                Events.State_RestaurantGift == RestaurantGifts.Claimable
                    ? GameData.Instance.GetLanguage(TextId.Claim)
                    : null,
        },
        StripIcon.During(GameActivityType.GoldCard, IconName.GoldCard, TextId.IconEvent) with
        {
            Open = () =>
                GoldCardPanel.Instance.InitPanel(
                    GameManager.Instance.CheckMainScene() ? "click_icon" : "holiday_click_icon"
                ),
            Badge = Tools.ChangeGoldCardRedPoint,
        },
        StripIcon.During(GameActivityType.StarsSpeakWish, IconName.StarWishes, TextId.IconWishes) with
        {
            Open = () => MiniEvents.Open(GameActivityType.StarsSpeakWish),
            IsShown = WishesRemain,
            Badge = Tools.StarsSpeakWishRedPoint,
        },
        StripIcon.During(GameActivityType.SmashingIce, IconName.SmashingIce, TextId.IconEvent) with
        {
            Open = () => MiniEvents.Open(GameActivityType.SmashingIce),
            IsShown = () =>
                Events.ActivtyIsOpen(GameActivityType.SmashingIce) && IceBoard.SavedLevel <= IceBoard.Levels,
            Badge = () => Player.GetPropNum(ItemId.Hammer) > 0,
        },
        new(IconName.BackGift, TextId.IconGift)
        {
            Open = () => BackGift.Show(0),
            IsShown = () =>
                Events.ActivtyIsOpen(GameActivityType.BackGift)
                && !Player.CheckActivityRecived(
                    ActivityKey.BackGift,
                    GameData.Instance.GetLastJointAward() ?? ""
                ),
            Badge = Tools.IsShowBackGiftPanel,
        },
    ];

    static bool WishesRemain()
    {
        // Taken once, so that all bottles are measured against the same moment.
        var now = Time.Calendar;
        // All three must hold: a bottle still counting down keeps the icon after the event has
        // closed and its state is Ended.
        var isOver =
            !Events.ActivtyIsOpen(GameActivityType.StarsSpeakWish)
            && Events.StarsSpeakWishState == StarWishes.Ended
            && StarWishes.BottleIds.All(bottle =>
                Player.GetActivityEndTime(StarWishes.CountdownKey(bottle), now) <= now
            );
        // Either is enough: an open event, or an end time stored under the wishes' key, which lets
        // the icon remain after closing.
        var hasBegun =
            Events.ActivtyIsOpen(GameActivityType.StarsSpeakWish)
            || Player.HasActivityEndTime(ActivityKey.StarWishes);
        // The icon goes once the rewards received equal the wishes: shown at 4 of 5, hidden at 5
        // of 5, even with the event open.
        return hasBegun
            && !isOver
            && Player.GetActiveCommon_RewardsReceivedCount(ActivityKey.StarWishes)
                != GameData.Instance.GetwishData.Count;
    }
}
