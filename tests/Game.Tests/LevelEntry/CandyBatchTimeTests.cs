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
}
