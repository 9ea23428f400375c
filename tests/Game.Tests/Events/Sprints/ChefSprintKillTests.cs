using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Events.Sprints;

/// <summary>A game stopped during a level of the chef's race.</summary>
public sealed class ChefSprintKillTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>The next start charges it as a quit: a life and the stages won go, and the race cools down at once,
    /// since no screen showed the fall.</summary>
    [Fact]
    public void ARaceLevelLeftRunningCostsALifeAndTheStagesWonAndCoolsTheRaceDown()
    {
        var game = SprintStage.Chef(2).OpenRace(GameActivityType.Sprint_Chef).Choose("Btn_GO").BeginLevel();
        Assert.True(Player.HasShopState(ShopStates.Start_SprintChef));
        int lives = Player.life;
        game.Step();

        game.RestartToMap().Wait(1);

        Assert.Equal(lives - 1, Player.life);
        Assert.Equal(
            (0, false, ChefSprintState.CoolingDown),
            (
                Player.GetActivityWinCount(ActivityKey.ChefStagesWon),
                Player.ActivityHasLvChange(ActivityKey.ChefSprint),
                SprintingManager.Instance.State_ChefSprint
            )
        );
    }
}
