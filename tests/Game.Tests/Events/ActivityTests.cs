/*
 * Checks when timed activities open, count down, end and wipe their progress, mostly by moving the
 * calendar between visits. A typical test builds a Visits at some moment, unlocks a feature,
 * writes progress into PlayerInfo, and then returns at another moment or lets time run.
 * ActivityManager then tells what is open, and PlayerInfo what is left of the progress. The order
 * matters: progress goes in after the unlock and before the move in time, because that move
 * decides whether it survives.
 */
using SkilletStreet.Tests.Data.Save;
using static SkilletStreet.Events.GameActivityType;

namespace SkilletStreet.Tests.Events;

public class ActivityTests
{
    /// <summary>
    /// This is noon: the cable car, whose rounds end at midnight, has 57 hours left three hours
    /// after it.
    /// </summary>
    static readonly DateTime Monday = Visits.Monday;

    static PlayerInfo Player => PlayerInfo.Instance;
    static ActivityManager Activities => ActivityManager.Instance;

    /// <summary>
    /// The activity is open in all three rows, so only the streak tells the rounds apart. Two days
    /// on is still the same round and keeps the 4; eleven days on and fourteen days back fall into
    /// other rounds, which begin at 0.
    /// </summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(11, 0)]
    [InlineData(-14, 0)]
    public void ProgressLastsForItsRoundOnly(int daysAway, int streak)
    {
        var visits = new Visits(Monday).Unlock(FeatureId.CookingStreak);
        Player.StreakCount = 4;

        visits.Return(Monday.AddDays(daysAway));

        Assert.Equal((true, streak), (Activities.ActivtyIsOpen(CookSteak), Player.StreakCount));
    }

    /// <summary>A clock set back to before the cake's round hides the cake; put right, it stands as tall as it was.</summary>
    [Fact]
    public void AClockSetBackKeepsTheCakeForWhenItIsPutRight()
    {
        var visits = new Visits(Monday).Unlock(FeatureId.RainbowCake);
        Player.CakeWinCount = 3;

        // The cake is closed at this visit, yet its count must not be wiped, as it would be for a
        // round that has run out.
        visits.Return(Monday.AddHours(-3));
        Assert.False(Activities.ActivtyIsOpen(Cake));
        visits.Return(Monday.AddMinutes(1));

        Assert.Equal((true, 3), (Activities.ActivtyIsOpen(Cake), Player.CakeWinCount));
    }

    [Fact]
    public void ARoundCountsDownAndLeavesTheListWithoutStartingAgainInItsLastSecond()
    {
        // The round ends at the midnight that begins Thursday, 4.2 seconds from here, so the wait
        // of 8 seconds runs well past it.
        var visits = new Visits(Monday.Date.AddDays(3).AddSeconds(-4.2)).Unlock(FeatureId.CookingStreak);
        Player.StreakCount = 4;
        List<int> shown = [];
        int changes = 0;
        EventBoard.Instance.Countdown(CookSteak).Add(left => shown.Add(left.TotalSeconds));
        // Midnight also brings the endless challenge's runs of the new day.
        EventBoard.Instance.Changed.Add(changed => changes += changed == CookSteak ? 1 : 0);

        visits.Game.Wait(8);

        // A value may be reported more than once, so repeats are dropped; what counts is that no
        // second is skipped and that 0 is reached.
        Assert.Equal([4, 3, 2, 1, 0], shown.Distinct());
        Assert.InRange(changes, 1, 2);
        // The end of the round leaves the streak at 4. It is the start of a later round that sets
        // it to 0.
        Assert.Equal((false, 4), (Activities.ActivtyIsOpen(CookSteak), Player.StreakCount));
    }

    [Fact]
    public void TimeInTheBackgroundEndsARound()
    {
        var visits = new Visits(Monday).Unlock(FeatureId.CableCar, FeatureId.RainbowCake);
        GameManager.Instance.IsEnterMap = true;
        Player.CakeWinCount = 3;

        // Three hours outlast the cake's round, which must close and lose its 3 wins on the way
        // back, while the cable car's round goes on.
        visits.Game.Minimise(TimeSpan.FromHours(3));

        Assert.Equal([CableCarRestaurant], Activities.ActivityTypeList);
        Assert.Equal(0, Player.CakeWinCount);
        // From 15:00 on Monday to the midnight that begins Thursday is 9 + 48 = 57 hours, with two
        // seconds of slack for a running clock.
        Assert.InRange(Activities.SecondsLeft(CableCarRestaurant), 57 * 3600 - 2, 57 * 3600);
    }

    [Fact]
    public void TheCakeStartsOnceADay()
    {
        var visits = new Visits(Monday).Unlock(FeatureId.RainbowCake);
        Assert.True(Activities.ActivtyIsOpen(Cake));

        // The first cake is over by now, and a visit on the same date must not start a second one.
        visits.Return(Monday.AddHours(5));
        Assert.False(Activities.ActivtyIsOpen(Cake));

        visits.Return(Monday.AddDays(1));
        Assert.True(Activities.ActivtyIsOpen(Cake));
    }

    [Fact]
    public void TheCarChallengeRotatesAmongUnfinishedKitchensAndThenEnds()
    {
        var visits = new Visits(Monday.AddDays(2)).Unlock(FeatureId.CarChallenge);
        int Kitchen() => Activities.ActivtyIsOpen(CarChallenge) ? Activities.ShopID_CarChallenge : 0;
        List<int> kitchens = [Kitchen()];
        // Each number is the kitchen finished in that week, at level 15, with 0 for none. After
        // 201 the turn passes to 202; finishing 202 gives 201; with 202 done, 201 comes round
        // again although it was just on; finishing 201 leaves no kitchen, so the challenge stays
        // closed and reads 0.
        foreach (int climbed in (int[])[0, 202, 0, 201])
        {
            Player.SetCarChallengeShopLevel(climbed, 15);
            visits.Return(visits.Now.AddDays(7));
            kitchens.Add(Kitchen());
        }

        Assert.Equal([201, 202, 201, 201, 0], kitchens);
    }

    /// <summary>
    /// With types 1 and 2 the second round must switch to 2. In the other row -1 does not count as
    /// a type to switch to, so 1 is repeated.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, 2)]
    [InlineData(new[] { 1, -1 }, 1)]
    public void TheNextDinnerPeakIsOfAnotherTypeIfThereIsOne(int[] types, int expected)
    {
        new Visits(
            Monday.AddDays(3),
            types.Select(type => new DinnerPeak { num = type, type = type }).ToArray()
        )
            .Unlock(FeatureId.DinnerPeak)
            .Return(Monday.AddDays(7));

        Assert.Equal(expected, Player.DinnerPeakType);
    }

    /// <summary>
    /// The chests ask for 5, 10 and 15 keys. Seven keys are past 5, so the bar aims at 10 while the
    /// red point tells of the unclaimed first chest. Exactly 10 keys stay on 10, and 20 keys are
    /// held at the last goal, 15. With all three claimed the goal is 0 and the activity is closed.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 5, false)]
    [InlineData(7, 0, 10, true)]
    [InlineData(10, 1, 10, true)]
    [InlineData(20, 2, 15, true)]
    [InlineData(20, 3, 0, false)]
    public void TheTreasureBarRestsOnAGoalUntilItIsClaimed(int keys, int claimed, int goal, bool redPoint)
    {
        var chests = Enumerable
            .Range(1, 3)
            .Select(chest => new TreasureChestData { num = chest, target_Arg2 = chest * 5 })
            .ToArray();
        new Visits(Monday.AddDays(1), chests).Unlock(FeatureId.Treasure);
        Player.TreasurePackageKeyCount = keys;
        Array.ForEach(chests[..claimed], chest => Player.AddTreasurePackageRecivedList(chest.num));

        // Keys and claims were written after the unlock, so the activity is evaluated again before
        // its state is read.
        Activities.GetActivityByWeek(false, TreasurePack);

        Assert.Equal(
            (goal, redPoint, claimed < 3),
            (
                Tools.GetTreasureMaxProgess(),
                Tools.CheckTreasureRedPoint(),
                Activities.ActivtyIsOpen(TreasurePack)
            )
        );
    }

    /// <summary>
    /// Twenty days after the 10th is 2 March for the February row, already in the next season, but
    /// 30 March for the March row. The debt is thus met by two visits of the new season in one case
    /// and by one in the other, and must come out the same.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void WhatAGoldCardSeasonOwesIsKeptOnceUntilItIsCleared(int month)
    {
        Gold_Card Level(int version, int level) =>
            new()
            {
                Version = version,
                id = level,
                reward_free = $"2,{level}",
                reward_GoldCard = "15201,1",
                reward2_GoldCard = level == 1 ? "2,50" : "-1",
            };
        var visits = new Visits(
            new(2027, month, 10),
            new[] { Level(1, 1), Level(1, 2), Level(1, 3), Level(2, 1) }
        ).Unlock(FeatureId.GoldCard);
        Player.GoldCardLevel = 2;
        Player.AddGoldCard_FreeRecivedList(1);
        Player.AddGoldCard_PayRecivedList(2);
        Player.AddGoldCard_PurchaseDatetimeList(visits.Now);

        visits.Return(visits.Now.AddDays(20)).Enter(new(2027, month + 1, 3));

        // Of the levels reached, 1 and 2, the free reward of level 2 and the paid one of level 1
        // are unclaimed. Level 3 was not reached, so its "2,3" is missing.
        Assert.Equal([new(2, 2), new(15201, 1)], Activities.GoldCardEndRewards.ToList());
        Assert.Equal((2, 1), (Activities.GoldCardVersion, Player.GoldCardLevel));
        Assert.Equal(["2,50"], Player.GetGoldCard_Pay_ShowRewards);
        Activities.ClearGoldCardEndRewards();
        // Another visit at the same moment must not bring the cleared rewards back.
        visits.Return(visits.Now);
        Assert.Empty(Activities.GoldCardEndRewards);
    }

    /// <summary>
    /// The gift follows the date and not the claims: two days on it is the third, although the
    /// second was not taken. There are three gifts, so number 4 means that they are over.
    /// </summary>
    [Theory]
    [InlineData(0, 1, RestaurantGifts.ClaimedToday)]
    [InlineData(1, 2, RestaurantGifts.Claimable)]
    [InlineData(2, 3, RestaurantGifts.Claimable)]
    [InlineData(3, 4, RestaurantGifts.Over)]
    public void TheRestaurantGiftMovesOnEveryDay(int daysAway, int gift, int state)
    {
        var visits = new Visits(Monday).Unlock(FeatureId.RestaurantGift);
        Player.AddRestaurantGiftRecived(1);

        visits.Return(Monday.AddDays(daysAway));

        Assert.Equal((gift, state), (Player.RestaurantGiftRecivedId, Activities.State_RestaurantGift));
    }

    [Fact]
    public void AnAbsenceEarnsOneWeekOfBackGifts()
    {
        var visits = new Visits(Monday).Unlock(FeatureId.BackGift);
        Assert.False(Activities.ActivtyIsOpen(BackGift));

        Activities.IntervalDay = 30;
        Activities.RefreshAll();
        // From Monday noon, 6 days and 12 hours reach the midnight that closes the seventh day;
        // the window ends one second before it.
        Assert.Equal(6 * 86400 + 12 * 3600 - 1, Activities.SecondsLeft(BackGift));

        visits.Game.Clock.Advance(TimeSpan.FromDays(7));
        Activities.RefreshAll();
        Assert.False(Activities.ActivtyIsOpen(BackGift));
    }

    [Fact]
    public void StarWishesOweTheChosenRewardsThatAreDueAndUnclaimed()
    {
        // Built only for its effect on the shared instances that the next lines use.
        _ = new Visits(Monday);
        Array.ForEach([101, 102, 103, 104], wish => Player.AddWishingStoneSelectiveRewardDic(wish, "2,5"));
        Player.AddActivityRecived(ActivityKey.StarWishes, "101");
        // Wish 102 is still one second short of its end and 101 has been received, so only 103 and
        // 104 are owed: 5 + 5 = 10.
        Player.SetActivityEndTime(StarWishes.CountdownKey(102), Monday.AddSeconds(1));

        Activities.RefreshStarsSpeakWishState();

        Assert.Equal(
            (StarWishes.EndedWithRewards, "10"),
            (Activities.StarsSpeakWishState, Player.GetStarsSpeakWishEndRewardsStr(ItemId.Gems))
        );
    }
}
