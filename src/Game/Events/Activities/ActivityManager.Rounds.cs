/*
 * Resets the player's saved progress in each activity when a new round begins. Most methods write
 * straight to PlayerInfo, while the gold card and the star wishes are handed to GoldCardSeason and
 * StarWishes. The methods do not check whether a round is due, so calling one wipes progress at
 * once.
 */
using SkilletStreet.Platform.Purchases;

namespace SkilletStreet.Events;

// What a new round of each activity wipes.
public sealed partial class ActivityManager
{
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// The streak itself survives unless the caller asks for it to go; the end mark and the
    /// continue level are cleared either way.
    /// </summary>
    public void RefreshStreak(bool isRestStreakCount)
    {
        if (isRestStreakCount)
            Player.StreakCount = 0;
        Player.IsEndStreak = false;
        Player.StreakClickContinueLevel = 0;
    }

    /// <summary>The first dinner peak is of the table's first type; each later one differs from the one before.</summary>
    public void RefreshDinnerPeak()
    {
        Player.RestDinnerPeakRecivedList();
        Player.DinnerPeakProgess = 0;
        // Leaves out -1 and the type just played. With types 1, 2 and 3 and 2 just played, the
        // pick is between 1 and 3.
        var types = GameData
            .Instance.GetAllDinnerPeakTypes()
            .FindAll(type => type != -1 && type != Player.DinnerPeakType);
        // A saved type of 0 means that no peak has been held yet. If no other type is left, the
        // present one runs again, as there is nothing to pick from.
        if (types.Count > 0)
            Player.DinnerPeakType = Player.DinnerPeakType == 0 ? types[0] : Rng.Pick(types);
    }

    public void RefreshTreasurePackage()
    {
        Player.RestTreasurePackageRecivedList();
        Player.TreasurePackageKeyCount = 0;
    }

    public void RefreshSmashingIcePackage()
    {
        // Hammers go back to the table's starting number, so those left from the last round are
        // not carried over.
        Player.ResetPropNum(ItemId.Hammer, GameData.Instance.GetGlableInt("Hammer_Initial"));
        Player.ClearSmashingIceIndexList();
        Player.ClearIceRandomPosDic();
        Player.ClearAccomplishFruitIdList();
        Player.RemoveActivityRecived(ActivityKey.SmashingIce);
        Player.RemoveActiveCommon_LevelDic(FeatureId.SmashingIce);
    }

    /// <summary>A ladder that has been climbed stays climbed.</summary>
    public void RefreshCarChallenge()
    {
        Player.CarChallengeWinCount = 0;
        // The win count above is cleared even for a finished ladder; its level, claimed rewards
        // and start panel are left alone.
        if (Tools.CarChallengeIsFinsh(ShopID_CarChallenge))
            return;
        Player.SetCarChallengeShopLevel(ShopID_CarChallenge, 0);
        Player.RestCarChallengeRecived(ShopID_CarChallenge);
        CarChallengeShopChange = true;
    }

    public void RefreshCableCarRestaurant()
    {
        // The level is set to 0 here, whereas the smashing-ice round removes its entry altogether.
        Player.SetActiveCommon_LevelDic(FeatureId.CableCar, 0);
        Player.RemoveActivityRecived(ActivityKey.CableCar);
    }

    public void RefreshCandyRoom()
    {
        Player.RemoveActivityRecived(ActivityKey.CandyRoom);
        Player.RestPurchaseState(Products.CandyRoomWindow);
    }

    public void RefreshFreeGem()
    {
        var calendar = EventCalendar.Device;
        Player.FreeGemTimes = 0;
        // A setting of -1 restocks at the end of today; 3600 would restock an hour from now.
        Player.FreeGemRefreshTime =
            FreeGem_RefreshTime == -1 ? calendar.EndOfToday : calendar.In(FreeGem_RefreshTime);
    }

    public void RefreshBackGift()
    {
        Player.RemoveActivityRecived(ActivityKey.BackGift);
        // OfferPurchases counts back-gift purchases under this same offer, so the count is reset
        // along with the claims.
        Player.RestPackagePurchaseCount(PackageType.BackGift);
    }

    public void RefreshCakeData()
    {
        Player.CakeWinCount = 0;
        PlayerDiffcultyManager.Instance.RestActivityLevelTypeWinCount(false, "Cake");
    }

    /// <summary>Ends the gold-card season now and, if asked, starts the next for the time that is left.</summary>
    public void RefreshGoldCard(bool isRefreshVersion)
    {
        // The old season is closed before the next opens, and the new one takes over the end time
        // saved on the player.
        GoldCardSeason.Close();
        if (isRefreshVersion)
            GoldCardSeason.Open(Player.GoldCard_EndTime);
    }

    /// <summary>To be called in the frame in which the end rewards are credited or made pending awards.</summary>
    public void ClearGoldCardEndRewards() => GoldCardSeason.ClearEndRewards();

    public void RefreshStarsSpeakWish() => StarWishes.StartRound();

    /// <summary>
    /// Keeps what EndRound returns, so that screens can read the outcome later from
    /// StarsSpeakWishState.
    /// </summary>
    public void RefreshStarsSpeakWishState() => StarsSpeakWishState = StarWishes.EndRound();

    public void GetStarsSpeakWishUnclaimedAward() => StarWishes.GatherEndRewards();

    public void RefreshStarsSpeakCountDownTime()
    {
        // Bottles are numbered from 0 and the countdowns from 1. The values are snapshots, which
        // stand still until this is called again.
        StarsSperkWishRightCountDown1 = StarWishes.BottleSecondsLeft(0);
        StarsSperkWishRightCountDown2 = StarWishes.BottleSecondsLeft(1);
        StarsSperkWishRightCountDown3 = StarWishes.BottleSecondsLeft(2);
    }
}
