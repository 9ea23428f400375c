using SkilletStreet.Engine.Driving;
using SkilletStreet.Rewards.Gifts;
using SkilletStreet.Tests.Platform;
using SkilletStreet.Tests.Player;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Rewards;

public sealed class MapRewardTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void TheMapsCounterWaitsForTheGemsToLand()
    {
        var game = Play.Map();
        var gems = Player.PlayerGem;
        RewardPanle.Claim("2,9", null);
        game.Wait(1.5f).Tap("Btn_Reward").Wait(0.8f);
        Assert.Equal((gems + 9, $"{gems}"), (Player.PlayerGem, game.TextOf("GameDiamonds/Num")));

        game.WaitUntil(() => game.TextOf("GameDiamonds/Num") != $"{gems}");
        Assert.True(RewardPanle.IsBusy);
        Assert.Equal($"{gems + 9}", game.Wait(3).TextOf("GameDiamonds/Num"));
    }

    // Over a panel the map's counters are dimmed, and the flight brings its own to the top of the screen.
    [Theory]
    [InlineData(0, "Point_Gem", "GameDiamonds")]
    [InlineData(1, "Point_GameCoin", "GameCoin")]
    [InlineData(-1, "Point_GameLove", "GameLove")]
    public void ACounterThatComesOverAPanelStandsOnTheMapsCounterOfItsKind(
        int ladderStep,
        string counter,
        string own
    )
    {
        var game = ladderStep < 0 ? LivesForGems() : FreeGemLadder(ladderStep);

        game.WaitUntil(() => game.Shows($"TopPoint/{counter}"));
        var before = game.TextOf($"TopPoint/{counter}");
        game.WaitUntil(() => game.TextOf($"TopPoint/{counter}") != before);

        var (mapCounter, flightCounter) = (
            game[$"{TopController.Name}/Items/{own}"].CanvasRect.Center,
            game[$"TopPoint/{counter}"].CanvasRect.Center
        );
        Assert.InRange(Vector2.Distance(mapCounter, flightCounter), 0, 1);
    }

    static Driver FreeGemLadder(int step)
    {
        var game = StoreStage.Map();
        Player.FreeGemTimes = step;
        return game.TapIcon(IconName.FreeGems)
            .Tap("Btn_Video")
            .WaitFor("Btn_Reward")
            .Wait(0.6f)
            .Tap("Btn_Reward");
    }

    static Driver LivesForGems()
    {
        var game = Play.LevelPanel(
            2,
            5,
            new MapSetup
            {
                Prepare = () =>
                {
                    Player.PlayerGem = 60;
                    GameManager.Instance.ReduceLife(Lives.Cap, true);
                },
            }
        );
        return game.Tap("Begin")
            .WaitFor("Btn_Gem")
            .Wait(1)
            .Tap("Btn_Gem")
            .WaitFor("Btn_Reward")
            .Wait(0.6f)
            .Tap("Btn_Reward");
    }

    [Fact]
    public void TheGreetingsComeOneAtATimeAndOnlyTheFirstTakesTheBackKey()
    {
        var game = Play.Map(
            2,
            1,
            new MapSetup
            {
                From = MainScenesEnterType.GameStart,
                Prepare = () =>
                {
                    SilenceRewardPanel.IsOwed = true;
                    Player.GameVersionCode = "0.9.0.0";
                },
            }
        );

        game.WaitFor("SilenceRewardPanel//Btn_Receive").Back().Wait(1);
        game.Press("Btn_Reward");
        Assert.True(RewardPanle.IsBusy && VersionUpdateRewardPanel.Shown is null);

        game.WaitFor("VersionUpdateRewardPanel//Btn_Receive").Back().Wait(1);
        Assert.True(game.CanTap("VersionUpdateRewardPanel//Btn_Receive"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void TheRestaurantGiftComesBackUntilItsLastDay(int day, bool goesOn)
    {
        var game = RewardStage.RestaurantGift(null, day).Press("Btn_Recive").Press("Btn_Reward");
        game.WaitUntil(() => !RewardPanle.IsBusy).Wait(1);

        Assert.Equal([day], Player.GetRestaurantGiftRecivedList);
        Assert.Equal((goesOn, goesOn), (game.Shows("Obj_Later"), game.Shows(IconName.RestaurantGift)));
        Assert.False(game.Shows("Btn_Recive"));
    }

    /// <summary>
    /// The day's gift taken just before midnight, the panel left open says at midnight that the next one can be taken,
    /// and the icon marks it so.
    /// </summary>
    [Fact]
    public void TheNextDaysGiftComesAtMidnightUnderAnOpenGame()
    {
        var game = RewardStage.RestaurantGift(
            new GameSetup { Date = new DateTime(2027, 2, 2, 23, 59, 0) },
            1
        );
        game.Press("Btn_Recive").Press("Btn_Reward").WaitUntil(() => !RewardPanle.IsBusy).Wait(1);
        Assert.True(game.Shows("Obj_Later") && !game.Shows("Btn_Recive"));

        game.Wait(70);

        Assert.Equal((2, true), (Player.RestaurantGiftRecivedId, game.Shows("Btn_Recive")));
        game.Back().Wait(1);
        Assert.True(game.Shows($"{IconName.RestaurantGift}/RedPoint"));
    }

    /// <summary>
    /// The day's gift is taken by the day's end. Under a clock put back a year, or to 2001, it counts down to the
    /// calendar's midnight at most, where it showed 365 days or more; the end it saved is kept, so that the gifts
    /// left are not lost, and the gift taken under the clock put back is not taken again once it is set right.
    /// </summary>
    [Theory]
    [InlineData(-365)]
    [InlineData(-9500)]
    public void UnderAClockPutBackTheDaysGiftCountsDownToTheCalendarsMidnight(int days)
    {
        var game = RewardStage.RestaurantGift(null, 1);
        game.Wait(1).Back().Wait(1);
        var right = game.Clock.Calendar;

        game.Clock.Calendar = right.AddDays(days);
        game.ComeBack(TimeSpan.Zero).Tap(MainMenuPanel.Instance.Icon(IconName.RestaurantGift)!).Wait(1);
        var midnight = game.Clock.Calendar.Date.AddDays(1);
        Assert.Equal(
            Countdown.Format((int)(midnight - game.Clock.Calendar).TotalSeconds),
            game.TextOf("TimeBack")
        );
        game.Press("Btn_Recive").Press("Btn_Reward").WaitUntil(() => !RewardPanle.IsBusy).Wait(1);
        Assert.Equal([1], Player.GetRestaurantGiftRecivedList);

        game.Clock.Calendar = right.AddMinutes(5);
        game.ComeBack(TimeSpan.Zero).Tap(MainMenuPanel.Instance.Icon(IconName.RestaurantGift)!).Wait(1);
        Assert.True(game.Shows("Obj_Later") && !game.Shows("Btn_Recive"));
        Assert.Equal(1, Player.RestaurantGiftRecivedId);
        Assert.Equal([1], Player.GetRestaurantGiftRecivedList);
    }
}
