using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Events.GameActivityType;

namespace SkilletStreet.Tests.Events.Mini;

public sealed class MilestoneTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [InlineData(TreasurePack, "Btn_Recive", new[] { 3, 11, 31 }, "openicon_25_packagerecive_3")]
    [InlineData(
        GameActivityType.DinnerPeak,
        "Btn_Recived",
        new[] { 2, 8, 26 },
        "openicon_24_packagerecive_3"
    )]
    public void StepsAreOfferedInOrderAndTheLastEndsTheEvent(
        GameActivityType activity,
        string claim,
        int[] gems,
        string report
    )
    {
        var game = MiniStage.Panel(
            activity,
            () => (Player.TreasurePackageKeyCount, Player.DinnerPeakProgess) = (15, 999)
        );
        var reports = game.Reports();
        TakeInTurn(game, claim, gems);
        Assert.Null(Panels.Instance.Top);
        Assert.False(game.Shows(MiniStage.IconOf(activity)));
        Assert.Contains(reports, line => line.Contains(report));
    }

    /// <summary>Takes the gifts reached one after another, each through its reward pop-up, the player holding so many
    /// gems after each.</summary>
    internal static void TakeInTurn(GameDriver game, string claim, int[] gems)
    {
        foreach (int total in gems)
        {
            game.WaitFor(claim)
                .Wait(0.6f)
                .Tap(claim)
                .WaitFor("One_Button/Btn_Reward")
                .Wait(0.6f)
                .Tap("One_Button/Btn_Reward")
                .Wait(4);
            Assert.Equal(total, Player.PlayerGem);
        }
    }

    [Fact]
    public void ALockedChestOnlyShowsItsContentsAndPlayLeadsToAKitchen()
    {
        var game = MiniStage.Panel(TreasurePack, () => Player.TreasurePackageKeyCount = 2);
        game.Tap("Award1").Wait(1);
        Assert.True(game.ShowsText("X150"));
        Assert.False(game.Shows("Btn_Recive"));
        game.Tap("Btn_Start").Wait(1.5f);
        Assert.Equal([ShopInfoPanel.Instance], Panels.Instance.Open);
    }

    /// <summary>
    /// A streak ended early leaves the map, but its round still counts down, in the background too: the game left there
    /// over the weekend shows Monday's new streak on its return.
    /// </summary>
    [Fact]
    public void TheRoundAfterAStreakEndedEarlyBeginsOnTheReturnFromTheBackground()
    {
        var game = MiniStage.Panel(CookSteak, () => Player.StreakCount = 10);
        game.Tap("btn_EndStreak").Wait(1.2f).Tap("Btn_EndStreak").Wait(1.5f).Tap("Btn_Reward").Wait(3);
        while (Panels.Instance.Top is not null)
            game.Back().Wait(1);
        Assert.False(game.Shows(IconName.CookingStreak));

        game.Minimise(TimeSpan.FromDays(3)).Wait(2);

        Assert.True(game.Shows(IconName.CookingStreak));
        Assert.Equal(0, Player.StreakCount);
    }

    /// <summary>
    /// The streak of the weekend begins at Friday's midnight, when no round before it runs out: the game left on the map
    /// overnight shows it as the day begins.
    /// </summary>
    [Fact]
    public void TheWeekendsStreakBeginsAtMidnightUnderAnOpenGame()
    {
        var game = MiniStage.Map(CookSteak, at: new TimeSpan(-1, 23, 59, 0));
        Assert.False(game.Shows(IconName.CookingStreak));

        game.Wait(70);

        Assert.True(game.Shows(IconName.CookingStreak));
    }

    [Fact]
    public void PlayingOnGivesUpTheGiftButKeepsTheStreak()
    {
        var game = MiniStage.Panel(CookSteak, () => Player.StreakCount = 5);
        game.Tap("btn_EndStreak")
            .Wait(1.2f)
            .Tap("Btn_ContinueStreak")
            .Wait(1)
            .Tap("btn_ContinueStreak")
            .Wait(1.5f);
        Assert.NotNull(ShopInfoPanel.Shown);
        game.Back().Wait(1);
        game.OpenEvent(CookSteak);
        Assert.Equal(
            (5, false, true),
            (Player.StreakCount, game.Shows("Btn_Gift1"), game.Shows("Btn_Gift2"))
        );
    }

    /// <summary>
    /// The choice at the streak's first milestone stands open, or its question whether to end the streak, as Sunday's
    /// midnight brings the next round: it stayed, and taking the gift then paid the old round's 100 coins and ended the
    /// new round's streak for its three days.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMilestonesChoiceGoesWithItsRound(bool asking)
    {
        var game = MiniStage.Panel(CookSteak, () => Player.StreakCount = 5);
        if (asking)
            game.Tap("btn_EndStreak").Wait(1.2f);

        game.RunOut(CookSteak);

        Assert.Equal(
            (false, false, true, 0),
            (
                CookingStreakRewardTipsPanel.Shown is not null,
                EndStreakTipsPanel.Shown is not null,
                ActivityManager.Instance.ActivtyIsOpen(CookSteak),
                Player.StreakCount
            )
        );
    }

    /// <summary>
    /// A cake begun late in the evening, three wins tall, runs on past midnight: the first look at the map after
    /// midnight began the new day's cake in its place, fallen and with two hours, where the evening's had 80 minutes
    /// left. The new day's cake comes at the first look once the evening's has ended.
    /// </summary>
    [Fact]
    public void ACakeRunsOnPastMidnightAndTheDaysCakeComesAfterIt()
    {
        var game = MiniStage.Map(Cake, () => Player.CakeWinCount = 3, at: new TimeSpan(23, 30, 0));

        game.Restart(TimeSpan.FromMinutes(40)).EnterGame().Reach<ShopInfoPanel>().Back().Wait(1);
        game.OpenEvent(Cake);
        Assert.Equal(("01 h 19 min", 3), (game.TextOf(EventClock.Name), Player.CakeWinCount));

        game.Restart(TimeSpan.FromMinutes(90)).EnterGame().Reach<ShopInfoPanel>();
        Assert.Equal((true, 0), (ActivityManager.Instance.SecondsLeft(Cake) > 7190, Player.CakeWinCount));
    }

    [Fact]
    public void TheCakesHelpComesOnceAndHoldsBackTheBoostersForATap()
    {
        var game = MiniStage.Map(
            Cake,
            () =>
            {
                Player.AddGameActivityOpen(FeatureId.RainbowCake);
                Player.CakeWinCount = 1;
            }
        );
        CakeRewardPanel.Instance.Init();
        game.Wait(3).Tap("CakeRewardPanel/Background").Wait(3).Back().Wait(1);
        Assert.NotNull(CakeTipsPanel.Shown);
        game.Tap("CakeRewardPanel/Background").Wait(2);
        Assert.Equal([CakePanel.Instance], Panels.Instance.Open);
    }

    [Fact]
    public void TheCakesBoostersTellTheirSecondsInALanguageChosenSinceTheCakeWasSeen()
    {
        var game = MiniStage.Panel(Cake);
        game.Back().Wait(1);
        game.OpenMenu("Btn_Setting")
            .Choose("Languages/Chinese")
            .Choose("GameSettingPanel//Btn_Close")
            .Wait(1);

        game.OpenEvent(Cake);

        var data = GameData.Instance;
        Assert.All(
            data.GetRainbowCakeDatas,
            cake =>
                Assert.Equal(
                    data.Format(TextId.CakeSeconds, RewardString.Parse(cake.reward)[^1].Count),
                    game.TextOf($"Prop_Level{cake.id}/txt_Timer")
                )
        );
    }
}
