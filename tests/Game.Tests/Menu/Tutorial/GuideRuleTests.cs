/*
 * Reports game events to the guide manager and checks which of them start a lesson, and how often.
 * CheckGuideData answers true when a lesson starts. xUnit builds the class anew for each case, so
 * every case launches its own game, and the field initialiser launches it before the constructor
 * loads the account.
 */
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Menu.Tutorial;

public sealed class GuideRuleTests
{
    const int Reports = 6;

    readonly GameDriver game = new GameDriver(new() { WithTutorial = true }).LaunchBare();

    public GuideRuleTests() => GameManager.Instance.InitDataByAccount();

    static GuideManager Guide => GuideManager.Instance;

    /// <summary>
    /// The last number is how many of the six reports must start a lesson: OutOfTime expects 4, so
    /// two go unanswered.
    /// </summary>
    [Theory]
    [InlineData(GuideEvent.LevelStart, 1, 1, 1, 0, 0, Reports)]
    [InlineData(GuideEvent.LevelStart, 1, 1, 2, 0, 0, 0)]
    [InlineData(GuideEvent.MapEntry, 1, 1, 1, 1, 0, 1)]
    [InlineData(GuideEvent.MapEntry, 1, 1, 1, 0, 0, 0)]
    [InlineData(GuideEvent.FoodBurnt, 0, 0, 0, 0, 0, 1)]
    [InlineData(GuideEvent.FirstUpgrade, 1, 3, 1, 2, 0, 1)]
    [InlineData(GuideEvent.OutOfTime, 0, 0, 0, 0, 0, 4)]
    [InlineData(GuideEvent.PiggyFull, 2, 0, 0, 1, 0, 1)]
    [InlineData(GuideEvent.PiggyFull, 3, 0, 0, 1, 0, 0)]
    [InlineData(GuideEvent.Skill, 0, 0, 0, 0, ItemId.Cake, 1)]
    [InlineData(GuideEvent.LostLevel, 0, 0, 0, 0, 0, 2)]
    [InlineData(GuideEvent.GiftReady, 1, 5, 0, 0, 0, 1)]
    [InlineData(GuideEvent.AdviseTool, 0, 0, 0, 0, 0, Reports)]
    public void ALessonStartsSoManyTimesAcrossRestarts(
        int type,
        int first,
        int second,
        int third,
        int screen,
        int item,
        int times
    )
    {
        var started = 0;
        for (var i = 0; i < Reports; i++)
        {
            started += Guide.CheckGuideData(type, first, second, third, screen, item) ? 1 : 0;
            Guide.SkipCurrentGuide();
            game.Step();
            game.Restart().EnterGame();
            // Entering the game may itself start a lesson, and a report made during a lesson is
            // refused.
            Guide.SkipCurrentGuide();
        }
        Assert.Equal(times, started);
    }

    [Fact]
    public void AReportDuringALessonIsNeitherAnsweredNorRecorded()
    {
        Guide.CheckGuideData(GuideEvent.AdviseFood);
        Assert.False(Guide.CheckGuideData(GuideEvent.FoodBurnt));
        Guide.SkipCurrentGuide();
        // FoodBurnt starts a lesson only once, so this would fail had the refused report been
        // counted.
        Assert.True(Guide.CheckGuideData(GuideEvent.FoodBurnt));
    }

    [Fact]
    public void WhoeverHasUpgradedAlreadyIsNotTaughtTo()
    {
        // The same report starts a lesson in the table above; only this upgrade differs.
        PlayerInfo.Instance.SetMateriaLv(28, 3);
        Assert.False(Guide.CheckGuideData(GuideEvent.FirstUpgrade, 1, 3, 1, return_UI: 2));
    }
}
