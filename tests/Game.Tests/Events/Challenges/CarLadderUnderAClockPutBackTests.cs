using SkilletStreet.Tests.Player;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Events.Challenges;

/// <summary>
/// A clock put back behind the car challenge's round, into last week's or a year back, and then set right, each between
/// two starts: the round waits for it with its kitchen, its ladder and the gifts claimed, where the start under the
/// clock put back began a round of the other kitchen and, set right, began another that wiped the ladder.
/// </summary>
public sealed class CarLadderUnderAClockPutBackTests
{
    const int Kitchen = ChallengeStage.CarKitchen;

    static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [InlineData(-8)]
    [InlineData(-365)]
    public void TheLadderOutlastsAClockPutBackBehindItsRound(int days)
    {
        var game = ChallengeStage.CarMap(levelsWon: 7, claimed: 1);
        var right = game.Clock.Calendar;

        game.Clock.Calendar = right.AddDays(days);
        game.ComeBack(TimeSpan.Zero);
        bool shownUnder = MainMenuPanel.Instance.Icon(IconName.CarChallenge) is not null;

        game.Clock.Calendar = right.AddMinutes(5);
        game.ComeBack(TimeSpan.Zero).TapStrip(IconName.CarChallenge);
        game.Reach<CarChallengePanel>();

        Assert.Equal(
            (false, Kitchen, 7, 1, "8"),
            (
                shownUnder,
                ActivityManager.Instance.ShopID_CarChallenge,
                Player.GetCarChallengeShopLevel(Kitchen),
                Player.GetCarChallengeRecived(Kitchen),
                game.TextOf("txt_CarNum")
            )
        );
    }

    /// <summary>
    /// A car level of the ninth stop is under way when the game is stopped, and the next start comes under a clock put
    /// back behind the round: the level is lost as a level left midway is, and the ladder falls back to the fifth stop,
    /// where it kept the eighth for when the clock was set right.
    /// </summary>
    [Fact]
    public void ALevelLeftMidwayFallsBackUnderAClockPutBack()
    {
        const int Level = 9;
        var wednesday = new GameSetup { Date = new DateTime(2027, 2, 3, 12, 0, 0) };
        var game = Play.Level(
            Kitchen,
            Level,
            setup: new()
            {
                Game = wednesday,
                Prepare = () =>
                {
                    ActivityManager.Instance.RefreshAll();
                    ActivityManager.Instance.ShopLevel_CarChallenge = Level;
                    Player.SetCarChallengeShopLevel(Kitchen, Level - 1);
                },
            }
        );
        var right = game.Clock.Calendar;

        game.Clock.Calendar = right.AddDays(-8);
        game.Restart().EnterGame().Wait(2);
        int underTheClock = Player.GetCarChallengeShopLevel(Kitchen);
        game.Clock.Calendar = right.AddMinutes(5);
        game.ComeBack(TimeSpan.Zero);

        Assert.Equal((5, 5), (underTheClock, Player.GetCarChallengeShopLevel(Kitchen)));
    }
}
