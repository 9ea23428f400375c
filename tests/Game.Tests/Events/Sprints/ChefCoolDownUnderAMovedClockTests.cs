using SkilletStreet.Tests.Data.Save;

namespace SkilletStreet.Tests.Events.Sprints;

public sealed class ChefCoolDownUnderAMovedClockTests
{
    static readonly DateTime Wednesday = Visits.Monday.AddDays(2);

    static SprintingManager Sprints => SprintingManager.Instance;

    /// <summary>
    /// A cool-down further off than its half hour was begun under a clock since put back: it is dropped, and the race
    /// is open to be joined afresh, where a game come back to later waits out what is left of the half hour.
    /// </summary>
    [Theory]
    [InlineData(10, ChefSprintState.CoolingDown, 20 * 60)]
    [InlineData(-1, ChefSprintState.Open, 0)]
    [InlineData(-60, ChefSprintState.Open, 0)]
    public void ACoolDownUnderAClockPutBackLastsNoLongerThanItsHalfHour(
        int minutesOn,
        int state,
        int coolDownLeft
    )
    {
        var visits = new Visits(Wednesday).Unlock(FeatureId.ChefSprint);
        Sprints.OnJoinSprintActivity(FeatureId.ChefSprint);
        Sprints.OnSetChefSprintCDTime();
        Assert.Equal(ChefSprintState.CoolingDown, Sprints.State_ChefSprint);

        visits.Return(Wednesday.AddMinutes(minutesOn));

        Assert.Equal(state, Sprints.State_ChefSprint);
        Assert.Equal(
            coolDownLeft > 0,
            PlayerInfo.Instance.HasActivityEndTime(ActivityKey.ChefSprintCoolDown)
        );
        if (coolDownLeft > 0)
            Assert.InRange(Sprints.SecondsLeft(GameActivityType.Sprint_Chef), coolDownLeft - 2, coolDownLeft);
    }
}
