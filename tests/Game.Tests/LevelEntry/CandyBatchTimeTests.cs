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

    /// <summary>A ready batch keeps the size it was begun with when the machine is upgraded; the batch after it takes
    /// the new level's size and refill time.</summary>
    [Fact]
    public void UpgradedWhileReadyTheBatchKeepsItsSizeAndTheNextTakesTheNewLevel()
    {
        var game = CandyMachineTests.Machine(held: 0, gems: 60);
        Taps(game, "UpgradeContent/Btn_Upgrade", "UpgradeContent/Btn_Upgrade");
        Assert.Equal((3, "x1"), (Player.PropSkillLevel, game.TextOf("State_Recived/txt_RecivedNum")));

        Taps(game, "Btn_Recived");

        Assert.Equal((1, 3), (Player.GetPropNum(ItemId.Candy), Player.PropSkillRecivedLevel));
        Assert.InRange(Manager.IntervalTime_PropSkill, 2390, 2400);
        game.Minimise(TimeSpan.FromMinutes(40)).Wait(1);
        Assert.Equal("x2", game.TextOf("State_Recived/txt_RecivedNum"));
    }

    /// <summary>At the top level the machine offers no upgrade, ready or refilling.</summary>
    [Fact]
    public void AtTheTopLevelNoUpgradeIsOffered()
    {
        var game = CandyMachineTests.Machine(
            held: 0,
            gems: 60,
            () => (Player.PropSkillLevel, Player.PropSkillRecivedLevel) = (5, 5)
        );
        Assert.Equal((false, true), (game.Shows("UpgradeContent"), game.Shows("TopLevel")));

        Taps(game, "Btn_Recived");

        Assert.Equal((3, 60), (Player.GetPropNum(ItemId.Candy), Player.PlayerGem));
        Assert.True(game.Shows("State_Expedite/txt_TimeBack"));
        Assert.Equal((false, true), (game.Shows("UpgradeContent"), game.Shows("TopLevel")));
        Assert.Contains("00:19:5", game.TextOf("State_Expedite/txt_TimeBack"));
    }
}
