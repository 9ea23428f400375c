using SkilletStreet.Tests.Player;
using static SkilletStreet.Tests.Events.Holiday.HolidayPlay;

namespace SkilletStreet.Tests.Events.Holiday;

public sealed class DiceBoardAcrossTheGoldCardTests
{
    // The squares whose prize is the gold card's points while its season runs, and coins outside it.
    static readonly int[] GoldCardSquares = [8, 17, 22];

    /// <summary>
    /// The board stands open as midnight ends the gold card's season on a month's 28th, or begins the next on the 1st:
    /// its squares went on showing the prizes of the season as it was when the board was laid, which a landing paid,
    /// points for a card that was over. The same holds for a game put away over that midnight for some hours.
    /// </summary>
    [Theory]
    [InlineData(0, 29, false, false)]
    [InlineData(1, 1, true, false)]
    [InlineData(0, 29, false, true)]
    [InlineData(1, 1, true, true)]
    public void TheSquaresFollowTheGoldCardAsItsSeasonEndsOrBegins(
        int monthsOn,
        int day,
        bool seasonRuns,
        bool putAway
    )
    {
        var game = OnMap(Halloween, 9);
        var now = game.Clock.Calendar;
        var midnight = new DateTime(now.Year, now.Month, day).AddMonths(monthsOn);
        game.Clock.Calendar = midnight.AddSeconds(-30);
        game.Restart().EnterGame().ClearMap();
        game.Tap(MainMenuPanel.Instance.Icon(IconName.Holiday)!);
        game.WaitForHolidayMap();
        Assert.NotEqual(seasonRuns, ActivityManager.Instance.ActivtyIsOpen(GameActivityType.GoldCard));

        if (putAway)
            game.Minimise(TimeSpan.FromHours(3));
        game.Wait(30);

        Assert.Equal(seasonRuns, ActivityManager.Instance.ActivtyIsOpen(GameActivityType.GoldCard));
        Assert.True(GameManager.Instance.CheckHolidayScene());
        foreach (int square in GoldCardSquares)
        {
            var row = GameData.Instance.GetHoliday_Dices.Single(dice => dice.id == square);
            var prize = RewardString.Parse(seasonRuns ? row.gold_card_yes : row.gold_card_no)[0];
            Assert.Equal(
                (RewardLook.Amount(prize.Id, prize.Count), RewardLook.Icon(prize.Id, isOpenWorld: true)),
                (
                    game.TextOf($"StepItem{square}//txt_Num"),
                    game[$"StepItem{square}//Img_Porp"].Require<Image>().Sprite
                )
            );
        }
    }
}
