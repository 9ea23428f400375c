/*
 * Checks the rules by which the player's save changes: what is seeded, what is rebuilt on
 * entering, how items, coins and bought time are counted, and what a new day resets. Each test
 * sets up state on the PlayerInfo instance, often brings the game back at a chosen date through
 * visits, and reads the same instance property again. Dates are reckoned from one fixed Monday, so
 * a gap of days is exact and does not depend on the computer's clock.
 */
namespace SkilletStreet.Tests.Data.Save;

public class PlayerInfoTests
{
    static readonly DateTime Monday = Visits.Monday;

    /// <summary>
    /// The test framework builds a new object of this class for each test case, so each case begins
    /// its own run of visits.
    /// </summary>
    readonly Visits visits = new(Monday);

    /// <summary>
    /// A property, so the instance is looked up at each use; a field would go on holding the one
    /// from before a return.
    /// </summary>
    static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void ANewPlayerIsSeededOnce()
    {
        string name = Player.GetUserInfo(UserInfoKeyType.UserName);
        Assert.NotEmpty(name);
        // The seed gives 3 spoons and raises upgrade 28 to level 2, while 27 is left out of the
        // seed and reads as level 1.
        Assert.Equal(
            (3, 0, 2, 1),
            (
                Player.GetPropNum(ItemId.Spoon),
                Player.GetPropNum(ItemId.Candy),
                Player.GetMateriaLv(28),
                Player.GetMateriaLv(27)
            )
        );
        Assert.Equal((12, 12), (Player.GetGuestList.Count, Player.GetGuest_SkinList.Count));
        // Emptying the items makes a second seeding visible, as it would bring the 3 spoons back.
        Player.SetString("GAMEPROPDIC", "{}");

        visits.Return(Monday);

        Assert.Equal(
            (0, name),
            (Player.GetPropNum(ItemId.Spoon), Player.GetUserInfo(UserInfoKeyType.UserName))
        );
    }

    [Fact]
    public void EnteringRebuildsKeysAndTheOpenedKitchenFromTheOrdersWon()
    {
        // The first order that gives a key, so that the kitchen's key total after entering is just
        // that order's own number.
        var won = GameData.Instance.GetChapter(5).First(order => order.CanGetkey > 0);
        Player.SetOpenedLv(5, won.Level);
        // This group is planted by hand; entering must replace it with the group of the order won.
        Player.SetUnLockGroup(5, 5);
        Player.SetFinishOrde(5, won.Level, won.Orde);

        visits.Return(Monday);

        Assert.Equal((5, 2), (GameManager.Instance.OpenedShop, Player.OpenWorldId));
        Assert.Equal((won.CanGetkey, won.Group), (Player.GetAllKey(5), Player.GetUnLockGroup(5)));
    }

    [Fact]
    public void CoinsGoToTheCurrentWorldOrTheNewest()
    {
        GameManager.Instance.WorldId = 1;
        // No world has the id 99, so coins meant for the open world must go to the newest one that
        // the tables allow.
        Player.OpenWorldId = 99;
        int newest = GameData.Instance.WorldOpenMaxId();

        Player.ChangePropCount(ItemId.Coins3, 10);
        Player.ChangePropCount(ItemId.Coins, 100, isOpenWorld: true);

        Assert.Equal((10, 100), (Player.PlayerGold, Player.GetPlayGold_WolrdId(newest)));
        // The first world keeps its coins apart from the others; the total counts each world once.
        Assert.Equal(
            (110, 110),
            (
                GameData.Instance.GetWorldDatas.Sum(world => Player.GetPlayGold_WolrdId(world.id)),
                Player.AllWorldsGold
            )
        );
    }

    /// <summary>
    /// A loss larger than the stock stops at 0, as does a loss from nothing. The timed thermostat
    /// stays at 0 after a gain of 2, because it is not an item that is kept by count.
    /// </summary>
    [Theory]
    [InlineData(ItemId.Thermostat, -5, 0)]
    [InlineData(ItemId.Candy, -1, 0)]
    [InlineData(ItemId.Candy, 2, 2)]
    [InlineData(ItemId.TimedThermostat, 2, 0)]
    public void CountsNeverFallBelowZeroAndOnlyOwnableItemsAreCounted(int item, int change, int expected)
    {
        Player.ChangePropCount(item, change);
        Assert.Equal(expected, Player.GetPropNum(item));
    }

    [Fact]
    public void BoughtTimeAddsToWhatIsLeftAndSurvivesACrash()
    {
        // Two thermostats of 30 minutes add up to one hour from Monday, and one 30 minutes of
        // lives reads as 1800 seconds.
        int[] items = [ItemId.UnlimitedThermostat, ItemId.UnlimitedThermostat, ItemId.UnlimitedLivesMinutes];
        Array.ForEach(items, item => Player.ChangePropCount(item, 30));

        visits.Enter(Monday);

        Assert.Equal(Monday.AddHours(1), Player.GetPropInfiniteEndDateTime(ItemId.UnlimitedThermostat));
        Assert.Equal(1800, Player.infinitestrength);
    }

    [Fact]
    public void BoughtTimeStartsNowWhenTheOldHasRunOut()
    {
        Player.ChangePropCount(ItemId.AdFreeDay, 1);
        // The day bought on Monday has long ended by the tenth day, so two more days run from then
        // to day 12 and not from the old end to day 3.
        visits.Return(Monday.AddDays(10));

        Player.ChangePropCount(ItemId.AdFreeDay, 2);

        Assert.Equal(Monday.AddDays(12), Player.GetPrivilegeCardEndTimeDic(FeatureId.AdFreeCard));
    }

    [Fact]
    public void AWonGuestBecomesItsGroupsLookAndComesNext()
    {
        Player.ChangePropCount(10202, 1);

        // A group wears one look at a time: 10202 takes the place of 10201, the look its group
        // started with.
        Assert.Equal(
            (true, true, false),
            (
                Player.HadGuest(10202),
                Player.GuestSkinListHasGuestId(10202),
                Player.GuestSkinListHasGuestId(10201)
            )
        );
        Assert.Equal([10202], Player.GetGuest_NewList);
    }

    [Fact]
    public void OnlyLoweringTheGemsCountsAsASpend()
    {
        // The gems go from 25 to 10 and up to 40. One step lowers them, so the count is 1; it
        // counts spends and not the 15 gems spent.
        Player.PlayerGem = 25;
        Player.ChangePropCount(ItemId.Gems, -15);
        Player.PlayerGem = 40;

        Assert.Equal(1, Player.Adjust_UsedGemCount);
    }

    /// <summary>
    /// Back on the same day, the 2 videos and the streak of 1 stay. One day later the videos are 0
    /// and the streak is 2. After two days the streak starts over at 1 and is marked as broken.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, true)]
    [InlineData(1, 0, 2, true)]
    [InlineData(2, 0, 1, false)]
    public void ANewDayResetsTheCountersAndMovesTheLoginStreaks(
        int daysAway,
        int videos,
        int streak,
        bool unbroken
    )
    {
        Player.FreeCoinTimes = 2;

        visits.Return(Monday.AddDays(daysAway));

        Assert.Equal(
            (videos, streak, streak, unbroken),
            (
                Player.FreeCoinTimes,
                Player.ContinuousLoginDays,
                Player.ContinueLoginDays,
                Player.StartRecordingContinueLogin
            )
        );
    }

    [Fact]
    public void ADayChangeComesExactlyOnceDespiteCrashesAndGlancesAtTheStartScreen()
    {
        Player.FreeCoinTimes = 2;
        // The start screen is reached on the new day without entering. That must not use up the
        // day change, which the return after it still has to bring.
        visits.Launch(Monday.AddDays(1));
        visits.Return(Monday.AddDays(1));
        Assert.Equal(0, Player.FreeCoinTimes);

        // A value set after the reset shows whether a second entry on the same day resets again;
        // it must stay 1.
        Player.FreeCoinTimes = 1;
        visits.Enter(Monday.AddDays(1));
        Assert.Equal(1, Player.FreeCoinTimes);
    }

    /// <summary>
    /// Three claims outlive one day but not two. A full cycle of seven stays for the rest of its
    /// day and starts over on the next.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(3, 2, 0)]
    [InlineData(7, 0, 7)]
    [InlineData(7, 1, 0)]
    public void TheSignInCycleRestartsAfterAGapOrWhenComplete(int claims, int daysAway, int expected)
    {
        (Player.RetentionCount, Player.LastGetDaliyAwardTime) = (claims, Monday);

        visits.Return(Monday.AddDays(daysAway));

        Assert.Equal(expected, Player.RetentionCount);
    }

    [Theory]
    [InlineData(18, 1, 5, 0, PackageType.Recommend)]
    [InlineData(18, 1, 5, 2, PackageType.DaliyLimit)]
    [InlineData(5, 1, 220, 0, PackageType.GrowthFund)]
    [InlineData(6, 1, 124, 0, PackageType.HolidayPackage1)]
    [InlineData(14, 2, 5, 0, null)]
    public void APurchaseIsFiledUnderItsOffer(int uiType, int type, int voucher, int dailyLimit, int? offer)
    {
        Player.AddPurChaseHistoryDic(
            new()
            {
                UiType = uiType,
                type = type,
                voucher = voucher,
                daliylimitcount = dailyLimit,
                Anroid_Product_Id = "sku",
            },
            1
        );

        Assert.Equal(1, Player.GetPurChaseHistoryCount("sku"));
        // Each kind from 0 to 19 is asked, so the purchase must be found under its own offer and
        // under no other; the last case belongs to none of them.
        Assert.Equal(
            offer is { } kind ? [kind] : [],
            Enumerable.Range(0, 20).Where(kind => Player.CheckPackagePurchased(kind, voucher))
        );
    }

    [Fact]
    public void ClaimedTasksCountTowardTheirGroupsAndAFourthTaskIsDropped()
    {
        Array.ForEach([101, 2100, 2121, 2122, 2500], Player.AddDaliyTaskRecivedReward);
        // Room is kept for three tasks in the order in which they come: 9, 3 and 7 stay, and 1 is
        // dropped although its number is the lowest.
        Array.ForEach([9, 3, 7, 1], task => Player.AddDaliyTaskProgess(task, 1));

        Player.InitDataMuster();

        Assert.Equal(
            (2, 4, 4),
            (
                Player.GetDaliyTaskRewardGroupCount(1),
                Player.GetDaliyTaskRewardGroupCount(2),
                Player.GetDaliyTaskRewardIdCount()
            )
        );
        Assert.Equal([9, 3, 7], Player.DaliyTaskProgessDic.Keys);
    }

    /// <summary>
    /// Twelve entries report nothing, and the thirteenth brings the first token. Fifteen entries
    /// with gems spent bring three.
    /// </summary>
    [Theory]
    [InlineData(12, false, "")]
    [InlineData(13, false, "z3gd5n")]
    [InlineData(15, true, "z3gd5n e5pj2m k4nh8q")]
    public void LevelEntriesReportTheirMilestones(int entries, bool spentGems, string expected)
    {
        Player.Adjust_UsedGemCount = spentGems ? 1 : 0;
        for (int i = 0; i < entries; i++)
            Player.OnShopEnter(1);

        // The filter keeps the order of this array, so the expected text must name the tokens in
        // that order too. The fourth is listed to show that none of the cases reports it.
        string[] tokens = ["z3gd5n", "e5pj2m", "k4nh8q", "n6cw9t"];
        Assert.Equal(expected, string.Join(' ', tokens.Where(Player.Adjust_CheckOnlyEventContent)));
    }
}
