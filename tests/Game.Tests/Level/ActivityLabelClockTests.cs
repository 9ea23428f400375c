namespace SkilletStreet.Tests.Level;

public class ActivityLabelClockTests
{
    const int ActiveValue = 5;
    const int ValueAfterClockChange = 2;

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// A player whose last visit lies ahead, because the computer's clock was put back a day while the game was
    /// stopped, counts no days away: the activity value is set to 2, whatever it was, where a player back the same
    /// day keeps theirs.
    /// </summary>
    [Theory]
    [InlineData(0, 0, ActiveValue, Lab_ActivityType.Activity)]
    [InlineData(-1, -1, ValueAfterClockChange, Lab_ActivityType.Normal)]
    public void AClockPutBackSetsTheActivityValueToTwo(
        int clockDays,
        int daysAway,
        int value,
        Lab_ActivityType label
    )
    {
        var game = Play.Level(2, 1);
        (Player.Lab_PlayerFirstDayEnterGame, Player.Lab_PlayerActivityLevel) = (false, ActiveValue);
        game.Step(2);

        game.Clock.Calendar = game.Clock.Calendar.AddDays(clockDays);
        game.Restart().EnterGame();

        Assert.Equal(
            (daysAway, value, label),
            (
                ActivityManager.Instance.IntervalDay,
                Player.Lab_PlayerActivityLevel,
                Lab_PlayerActivityManager.Instance.lab_ActivityType
            )
        );
    }
}
