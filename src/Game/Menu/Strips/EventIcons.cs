using SkilletStreet.Offers.GoldCard;
using SkilletStreet.Offers.Plans;
using SkilletStreet.Rewards.Gifts;

namespace SkilletStreet.Menu.Strips;

/// <summary>The icons of the weekly, monthly and daily events.</summary>
static class EventIcons
{
    const int LastIceLevel = 5;

    static PlayerInfo Player => PlayerInfo.Instance;
    static ActivityManager Events => ActivityManager.Instance;

    public static IReadOnlyList<StripIcon> All { get; } =
    [
        StripIcon.During(GameActivityType.CookSteak, IconName.CookingStreak, TextId.IconEvent) with
        {
            // TODO wire CookingStreakPanel: Open = CookingStreakRewardTipsPanel.InitPanel("click_icon", false) when a Victory_ConsecutiveData row's victory_num equals StreakCount and StreakClickContinueLevel < 1, else CookingStreakPanel.InitPanel("click_icon", true)
            Progress = () => (float)Player.StreakCount / Tools.GetCookingStreakMaxProgess(),
        },
        StripIcon.During(GameActivityType.DinnerPeak, IconName.DinnerPeak, TextId.IconEvent) with
        {
            // TODO wire DinnerPeakPanel: Open = InitPanel("click_icon", true)
            Progress = () => (float)Player.DinnerPeakProgess / Tools.GetDinnerPeakMaxProgess(),
            Badge = Tools.CheckDinnerPeakRedPoint,
        },
        StripIcon.During(GameActivityType.TreasurePack, IconName.Treasure, TextId.IconEvent) with
        {
            // TODO wire TreasurePackagePanel: Open = InitPanel("click_icon", true)
            Progress = () => (float)Player.TreasurePackageKeyCount / Tools.GetTreasureMaxProgess(),
            Badge = Tools.CheckTreasureRedPoint,
        },
        StripIcon.During(GameActivityType.Cake, IconName.Cake, TextId.IconEvent) with
        {
            // TODO wire CakePanel: Open = InitPanel(CakeEnterType.Main_Click)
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
            // TODO wire StarsSpeakWishPanel_New: Open = Init()
            IsShown = WishesRemain,
            Badge = Tools.StarsSpeakWishRedPoint,
        },
        StripIcon.During(GameActivityType.SmashingIce, IconName.SmashingIce, TextId.IconEvent) with
        {
            // TODO wire SmashingIcePanel: Open = InitPanel()
            IsShown = () =>
                Events.ActivtyIsOpen(GameActivityType.SmashingIce)
                && Player.GetActiveCommon_LevelDic(FeatureId.SmashingIce) <= LastIceLevel,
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
        int[] bottles = [101, 102, 103];
        var now = Time.Calendar;
        var isOver =
            !Events.ActivtyIsOpen(GameActivityType.StarsSpeakWish)
            && Events.StarsSpeakWishState == StarWishes.Ended
            && bottles.All(bottle =>
                Player.GetActiveCommon_CountdownDic(StarWishes.CountdownKey(bottle), now) <= now
            );
        return !isOver
            && Player.GetActiveCommon_RewardsReceivedCount(ActivityKey.StarWishes)
                != GameData.Instance.GetwishData.Count;
    }
}
