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
}
