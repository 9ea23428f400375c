/*
 * Plays the Halloween holiday, where won levels and mission boxes earn rolls that carry the player
 * round a dice board to its big box. Tests start on the map with a number of levels won, or inside
 * a level with those before it won. They act through taps and then compare the save with LevelsWon
 * and Rolls. Roll is the shared step for one throw, including any reward it brings up.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;
using static SkilletStreet.Tests.Events.Holiday.HolidayPlay;

namespace SkilletStreet.Tests.Events.Holiday;

public sealed class DiceBoardTests
{
    [Fact]
    public void AWonLevelEarnsOneRoll()
    {
        var game = OnMap(Halloween, 0);
        // With no level won there is no roll to spend, so the tap must leave the play count at 0.
        game.Choose(IconName.HolidayDice).Wait(1);
        Assert.Equal(0, Save.HolidayDicePlayCount);

        new AutoPlayer(game.Choose(IconName.HolidayStart, "Begin").WaitForNextLevel()).PlayOut();
        game.LeaveWin();

        Assert.Equal((1, 1), (LevelsWon, Rolls));
        Assert.True(GuideHandManager.Instance.ske_Hand!.Node.IsWithin(game[IconName.HolidayDice]));
        Roll(game);
        Assert.Equal(0, Rolls);
        Assert.InRange(Save.GetHolidayStepPropgess(Halloween), 1, 6);
    }

    /// <summary>
    /// The seed fixes the game's random draws, so each case is a different but repeatable series of
    /// throws.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheRollsOfAllLevelsAndBoxesOpenTheBigBox(int seed)
    {
        var game = Play.HolidayMap(
            Halloween,
            50,
            new MapSetup
            {
                Game = new() { Seed = seed },
                Prepare = () => Save.AddHolidayGameWinRewardCount(Halloween, 50),
            }
        );
        game.Choose(IconName.HolidayStart);
        for (int box = 1; box <= MissionBoxes.Count; box++)
            game.Choose($"Btn_Package{box}").TakeReward();
        game.Back().Wait(1);
        // The fifty won levels give one roll each, so the mission boxes have to add the other
        // twelve.
        Assert.Equal(62, Rolls);

        // The throws stop once the big box is no longer collecting, which may leave rolls over;
        // those and the spent ones must still add up to 62.
        while (Rolls > 0 && Save.HolidayBoxState == HolidayBigBox.Collecting)
            Roll(game);
        // The second tap, on the box already emptied, must bring up no further reward; the last
        // assertion checks that.
        game.Choose("LastPackage").TakeReward().Tap("LastPackage").Wait(1);

        Assert.InRange(Save.HolidayDicePlayCount, 35, 62);
        Assert.Equal(62, Rolls + Save.HolidayDicePlayCount);
        Assert.True(Save.HadGuest(15301));
        Assert.False(RewardPanle.IsBusy);
    }

    [Fact]
    public void GiftsThatAreNotYetDueOnlyShowWhatIsInThem()
    {
        var game = OnMap(Halloween, 9);

        game.Tap("LastPackage").Wait(1).Tap("StepItem6//Btn_Package").Wait(1);
        Assert.Equal(2, game["PackageTips"].GetAllBelow<RewardSlot>().Count);
        // A second tap on the same package closes its bubble again.
        game.Tap("StepItem6//Btn_Package").Wait(1);
        Assert.False(game.Shows("PackageTips"));

        game.Choose(IconName.HolidayStart, "Btn_Package1").Wait(1);
        Assert.True(game.Shows("RewardsTips"));
        Assert.Empty(Save.GetHolidayChapterRewardsRecivedList);
    }

    [Theory]
    [InlineData(true, HolidayShopResultType.Holiday_GameLose)]
    [InlineData(false, HolidayShopResultType.Holiday_GameQuite)]
    public void GivingUpCostsALifeButNoProgress(bool failed, HolidayShopResultType result)
    {
        var game = InLevel(Halloween, 8);
        int lives = Save.life;

        (failed ? game.Fail() : game.Quit()).Choose("HolidayGameLosePanel//Btn_Continue").BackOnMap();

        // Level 8 is entered with seven levels won, and that number must stand however the level
        // is left.
        Assert.Equal(
            (7, lives - 1, result),
            (LevelsWon, Save.life, HolidayManager.Instance.HolidayShopResultType)
        );
    }

    [Fact]
    public void AReplayLeadsThroughTheLevelPanelAndItsBoosterShop()
    {
        var game = InLevel(
            Halloween,
            12,
            () =>
            {
                // With none in stock, tapping the thermostat leads to its shop; the single quick
                // cooker can be chosen and is used up by the replay.
                Save.ResetPropNum(Booster.Thermostat.Item, 0);
                Save.ResetPropNum(Booster.QuickCooker.Item, 1);
            }
        );

        game.Fail()
            .Choose("Btn_RePlay", "Btn_Package1", "HolidayStartLevelPanel//Thermostat")
            .WaitFor("BuyPropPanel")
            .Wait(1)
            .Back();
        game.Choose("HolidayStartLevelPanel//FastCooker", "Begin").WaitForNextLevel();

        Assert.Equal((Halloween, 12), (ShopManager.Instance.KitchenId, ShopManager.Instance.chapter.Level));
        Assert.Equal(0, Save.GetPropNum(Booster.QuickCooker.Item));
        // Btn_Package1 was tapped on the way, yet its reward must not count as received.
        Assert.Empty(Save.GetHolidayChapterRewardsRecivedList);
    }

    [Fact]
    public void ClosingTheReplaysLevelPanelReturnsToTheBoard()
    {
        InLevel(Halloween, 3).Fail().Choose("Btn_RePlay", "HolidayStartLevelPanel//Btn_Close").BackOnMap();

        Assert.Equal(2, LevelsWon);
    }

    static void Roll(GameDriver game)
    {
        int before = Rolls;
        // A throw ends in one of two ways: a reward panel opens, or the number of rolls falls.
        // Waiting for the fall alone could hang behind an open reward.
        game.Tap(IconName.HolidayDice).WaitUntil(() => RewardPanle.IsBusy || Rolls < before);
        if (RewardPanle.IsBusy)
            game.TakeReward();
        game.Wait(1.5f);
    }
}
