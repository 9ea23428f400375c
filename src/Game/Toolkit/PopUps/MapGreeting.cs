/*
 * Builds one of two lists, FirstOfTheDay or Later, by offering keys to a PopUpList in the order in
 * which they are to show. Owed rewards come first, then gifts and sprint results, then promotions,
 * and free coins last. A key that is already listed keeps its earlier place, so the order of the
 * calls matters. Choosing also writes state: the silence flag, the recorded game version and,
 * through AddOffer, the id of the offer window.
 */
using SkilletStreet.Rewards.Gifts;
using static SkilletStreet.Toolkit.PopUpList;

namespace SkilletStreet.Toolkit;

/// <summary>Chooses the pop-ups that meet the player on the map after the start or a change of world.</summary>
static class MapGreeting
{
    const int DoubleGemRate = 50;
    const int GoldCardRate = 25;
    const int FirstSprintRate = 75;
    const int LaterSprintRate = 50;
    const int SmashingIceRate = 40;
    const int LastStreakMilestone = 15;

    static Lab_ActivityType Label => Lab_PlayerActivityManager.Instance.lab_ActivityType;

    /// <summary>New and returning players are spared most of the promotions.</summary>
    static bool IsRegular => Label is Lab_ActivityType.Normal or Lab_ActivityType.Activity;

    /// <summary>
    /// Only asks whether a double gem window is on sale; the panel has its own key, so the id in
    /// UIpopDataId is left as it is.
    /// </summary>
    static bool DoubleGemsOnOffer =>
        Label != Lab_ActivityType.None && PopUpOffers.Running(PackageType.DoubleGem) > 0;

    public static List<string> FirstOfTheDay()
    {
        var activities = ActivityManager.Instance;
        var holiday = HolidayManager.Instance;
        var list = new PopUpList();
        // Must come before AddOwedRewards, which reads the flag. The |= keeps a reward that was
        // owed already, even if the label has changed since.
        SilenceRewardPanel.IsOwed |= Label == Lab_ActivityType.Silence;
        AddOwedRewards(list);
        list.Add(PopUpKey.GoldCardEndReward, activities.GoldCardEndRewards.Count > 0);
        list.Add(
            PopUpKey.StarWishes,
            activities.StarsSpeakWishState is StarWishes.Running or StarWishes.EndedWithRewards
        );
        list.Add(PopUpKey.StreakReward, StreakRewardWaits());
        AddBackGift(list);
        // Must be listed before the daily promotions, because CarChallengeMayShow looks for this
        // key and holds the car challenge back when it finds it.
        list.Add(
            PopUpKey.HolidayStart,
            holiday.ShowHolidayIcon && holiday.Holiday_UnLock && !holiday.HolidayShopFinsh
        );
        list.AddSprintResults(showWonStage: true);
        list.Add(PopUpKey.FreePackage, Tools.GetFreePackageRewardString() != "");
        list.Add(PopUpKey.DoubleGem, DoubleGemsOnOffer && Chance.Passes(DoubleGemRate));
        if (IsRegular)
            AddDailyPromotions(list);
        AddFreeCoins(list);
        return list.Keys;
    }

    /// <summary>
    /// Leaves out the gold card, star wishes, streak, holiday and free package entries of
    /// FirstOfTheDay, and lists double gems without a roll.
    /// </summary>
    public static List<string> Later()
    {
        var list = new PopUpList();
        AddOwedRewards(list);
        AddBackGift(list);
        list.AddSprintResults(showWonStage: true);
        list.Add(PopUpKey.DoubleGem, DoubleGemsOnOffer);
        if (IsRegular)
        {
            AddSprintInvitations(list, LaterSprintRate);
            list.Add(
                PopUpKey.SmashingIcePackage,
                IsOpen(GameActivityType.SmashingIce) && Chance.Passes(SmashingIceRate)
            );
        }
        AddFreeCoins(list);
        return list.Keys;
    }

    /// <summary>
    /// Not a pure query: VersionAwardIsDue may write the player's version while the list is built.
    /// </summary>
    static void AddOwedRewards(PopUpList list)
    {
        list.Add(PopUpKey.SilenceReward, SilenceRewardPanel.IsOwed);
        list.Add(PopUpKey.VersionUpdateAward, VersionAwardIsDue());
        list.Add(PopUpKey.ReissueReward, SDK_GameReissue.Instance.HasRewards);
        list.Add(PopUpKey.CarChallengeLeftOverGift, CarLadder.LeftOverAward is not null);
    }

    static void AddBackGift(PopUpList list) => list.Add(PopUpKey.BackGift, Tools.IsShowBackGiftPanel());

    /// <summary>
    /// The purchase offer takes the gold card's place both when its rewards have all been received
    /// and when its roll fails, so the two never show together.
    /// </summary>
    static void AddDailyPromotions(PopUpList list)
    {
        if (!Tools.GoldCardRecivedAllRewards() && Chance.Passes(GoldCardRate))
            list.Add(PopUpKey.GoldCardPush);
        else
            list.AddOffer(PopUpOffers.AtStart());
        AddSprintInvitations(list, FirstSprintRate);
        list.Add(
            PopUpKey.CarChallengeStart,
            list.CarChallengeMayShow && ActivityManager.Instance.CarChallengeShopChange
        );
    }

    /// <summary>
    /// Each sprint makes its own roll, so both, one or neither may be added. A sprint that has
    /// ended is not Closed and can pass here too, but AddSprintResults has listed its key by then
    /// and the repeat is dropped.
    /// </summary>
    static void AddSprintInvitations(PopUpList list, int rate)
    {
        var sprints = SprintingManager.Instance;
        list.Add(
            PopUpKey.LikeSprint,
            sprints.State_ZanSprint != RankedSprintState.Closed && Chance.Passes(rate)
        );
        list.Add(
            PopUpKey.TrophySprint,
            sprints.State_TrophySprint != RankedSprintState.Closed && Chance.Passes(rate)
        );
    }

    static void AddFreeCoins(PopUpList list) =>
        list.Add(
            PopUpKey.FreeCoins,
            Tools.CoinNotEnghtToUpgrade(Tools.GetWorldOPenMaxShopLevel(), 0)
                && Tools.CheckFreeCoinPopViewShow()
        );

    /// <summary>The version is recorded with its reward, or at once for a beginner, who gets none for the version they start on.</summary>
    static bool VersionAwardIsDue()
    {
        var player = PlayerInfo.Instance;
        bool eligible = GameData.Instance.IsGlableConditionMet("VersionUpdateAward_open");
        // Without eligibility only an empty version counts as new; it is recorded below and no
        // award is due. An older version is then left unrecorded, so its award can still come due
        // once the condition is met. With eligibility nothing is written here, and the award stays
        // due until the version is recorded elsewhere.
        bool isNew =
            player.GameVersionCode == ""
            || (eligible && Tools.GameVersionCodeNeedUpdate(player.GameVersionCode, player.VersionCode));
        if (isNew && !eligible)
            player.GameVersionCode = player.VersionCode;
        return isNew && eligible;
    }

    static bool StreakRewardWaits()
    {
        var player = PlayerInfo.Instance;
        // The cap lets longer streaks count as the last milestone: 17 wins become 15 and match the
        // row for 15, while 7 stays 7 and matches none.
        int wins = Math.Min(player.StreakCount, LastStreakMilestone);
        return player.StreakClickContinueLevel == 0
            && IsOpen(GameActivityType.CookSteak)
            && GameData
                .Instance.GetVictory_ConsecutiveDatas()
                .Any(row => row.victory_num is 5 or 10 or LastStreakMilestone && row.victory_num == wins);
    }
}
