/*
 * Checks when a lesson step takes input, ignores it or lets go. Each test gets its own game, as
 * xUnit builds the class anew per test, and Reach plays the lesson up to the wanted step. The
 * tests then tap, wait or alter the scene and read the guide's current step.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu.Tutorial;

public sealed class StepTests
{
    const string Batter = "BigEggBreadObj";
    const string Dialogue = "GuideItem/Dialogue";

    readonly GameDriver game = Play.Level(1, 1, 1, new() { Game = new() { WithTutorial = true } });

    static GuideManager Guide => GuideManager.Instance;
    static int? Step => Guide.curGuide?.id;

    [Fact]
    public void AStepOutlastsTapsUntilItHasShownForAMoment()
    {
        // Stops as soon as the step is current, so that the moment its dialogue appears can be
        // caught by the loop below.
        Reach(107, andItsInvitation: false);
        while (!game.Shows(Dialogue))
            game.TapAt(default);
        // The tap 0.3 s after the dialogue appears must be ignored; the one about 1.3 s after it
        // ends the step.
        game.Wait(0.3f).TapAt(default).Wait(1);
        Assert.True(game.Shows(Dialogue));

        game.TapAt(default).Wait(0.4f);
        Assert.True(ShopManager.Instance.IsPlaying);
    }

    [Fact]
    public void OnlyTheTargetTakesInput()
    {
        Reach(103);
        Assert.True(game.CanTap(Batter));
        Assert.False(game.CanTap("GamePause") || game.CanTap("Roaster/Slot1"));
        game.TapAt(default).Back().Minimise(TimeSpan.FromMinutes(1)).Wait(1);
        Assert.Equal(103, Step);
        Assert.Null(Panels.Instance.Top);
    }

    [Fact]
    public void FoodCannotBeTappedBeforeItIsDoneAndDoesNotBurnAfterwards()
    {
        Reach(104, andItsInvitation: false);
        game.Wait(1);
        Assert.False(game.CanTap("Roaster/Slot1"));
        // A minute is far past done, yet the food must still be Mature.
        game.Wait(60);
        Assert.True(game.CanTap("Roaster/Slot1"));
        Assert.Equal(MatureType.Mature, game["Roaster/Slot1"].GetBelow<BaseFoodPlate>()!.matureType);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStepWhoseTargetIsGoneOrCoveredEndsOnAnyTap(bool gone)
    {
        Reach(103);
        if (gone)
            game[Batter].Destroy();
        else
            Scenes.Root.AddChild(Ui.Cover("Stray", Color.Clear));
        // Exactly one error, naming the step, must be logged within these 7 s; only then is the
        // tap tried.
        var errors = game.CollectErrors(() => game.Wait(7));
        Assert.Contains("103", Assert.Single(errors));

        game.TapAt(default).Wait(0.4f);
        Assert.Equal(104, Step);
    }

    [Fact]
    public void LeavingTheSceneEndsTheLesson()
    {
        Reach(103);
        SceneName.LoadGame(SceneName.GameStart);
        game.WaitForLoading().TapPlay();
        Assert.False(Guide.CheckGuideNode);
    }

    /// <summary>
    /// By default also waits for the follower's invitation, so the step is ready to be answered on
    /// return.
    /// </summary>
    void Reach(int step, bool andItsInvitation = true) =>
        new TutorialFollower(game).FollowUntil(() =>
            Step == step && (!andItsInvitation || TutorialFollower.Invitation() is not null)
        );
}
