namespace SkilletStreet.Tests.LevelEntry;

public sealed class CandyBatchTimeTests : EntryTest
{
    /// <summary>
    /// A batch keeps the refill time of the level it was started at, also once the countdown is read afresh on a new
    /// visit to the map: the generator's new level, with its shorter refill, cut the hour begun before the upgrade to
    /// fifty minutes.
    /// </summary>
    [Fact]
    public void AnUpgradeDuringARefillLeavesTheBatchItsOwnTimeAfterARestart()
    {
        var game = CandyMachineTests.Machine(held: 0, gems: 60);
        Taps(game, "Btn_Recived", "UpgradeContent/Btn_Upgrade");
        Assert.Equal((2, 1), (Player.PropSkillLevel, Player.PropSkillRecivedLevel));

        game.Restart().EnterGame().WaitUntil(Manager.CheckMainScene).Wait(2);

        Assert.InRange(Manager.IntervalTime_PropSkill, 3590, 3600);
    }

    /// <summary>
    /// With the computer's clock put back a day after the candy was taken, the batch is ready after its hour, also
    /// after a restart: the end saved a day ahead gave it a whole hour more at every start.
    /// </summary>
    [Fact]
    public void ABatchReadyAfterItsHourUnderAClockPutBackStaysReadyAfterARestart()
    {
        var game = CandyMachineTests.Machine(held: 0, gems: 0);
        Taps(game, "Btn_Recived");
        game.Clock.Calendar = game.Clock.Calendar.AddDays(-1);
        game.Minimise(TimeSpan.FromMinutes(61)).Wait(1);
        Assert.Equal(0, Manager.IntervalTime_PropSkill);

        game.Restart().EnterGame().WaitUntil(Manager.CheckMainScene).Wait(2);

        Assert.Equal(0, Manager.IntervalTime_PropSkill);
    }

    /// <summary>Under a clock put back a day, the hour that a start gives the batch runs on across the next start,
    /// where every start began it again.</summary>
    [Fact]
    public void UnderAClockPutBackTheBatchsHourRunsOnAcrossRestarts()
    {
        var game = CandyMachineTests.Machine(held: 0, gems: 0);
        Taps(game, "Btn_Recived");
        game.Clock.Calendar = game.Clock.Calendar.AddDays(-1);
        game.Restart().EnterGame().WaitUntil(Manager.CheckMainScene);

        game.Restart(TimeSpan.FromMinutes(30)).EnterGame().WaitUntil(Manager.CheckMainScene);

        Assert.InRange(Manager.IntervalTime_PropSkill, 1780, 1800);
    }
}
