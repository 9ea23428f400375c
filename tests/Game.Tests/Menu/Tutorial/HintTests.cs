/*
 * Checks when the pointing hand appears, where it stands and what removes it, in play and when
 * shown directly. Most tests start a level with the tutorial on, tap or wait for measured times,
 * and compare Hand with the canvas position of the thing it should point at.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu.Tutorial;

public sealed class HintTests
{
    const string Batter = "BigEggBreadObj";

    /// <summary>
    /// Null while nothing invites a tap, which is how the tests see that no hand is shown.
    /// </summary>
    static Vector2? Hand => TutorialFollower.Invitation()?.Point;

    [Fact]
    public void TheIdleHandLooksEveryFourSecondsWaitsForWhatCooksAndGoesOnAPause()
    {
        var game = AfterOpeningLesson(level: 1);
        game.WaitUntil(() => Hand is not null);
        Assert.Equal(game[Batter].CanvasPosition, Hand);

        // The hand is still absent 4.5 seconds after the slot is tapped and stands over it by 5.2.
        game.Tap(Batter).Wait(3).TapAt(default).Tap("Roaster/Slot1").Wait(4.5f);
        Assert.Null(Hand);
        game.Wait(0.7f);
        Assert.Equal(game["Roaster/Slot1"].CanvasPosition, Hand);

        game.Tap("GamePause").Wait(5);
        Assert.Null(Hand);
    }

    [Fact]
    public void TheIdleHandLeadsThroughADishWithATopping()
    {
        var game = AfterOpeningLesson(level: 3);
        var follower = new TutorialFollower(game);
        List<int> served = [];
        // Subscribed before play goes on, so that the condition below sees every dish served from
        // here.
        GuestManager.Instance.Served.Add(served.Add);
        follower.FollowUntil(() => served.Contains(1006));
    }

    [Fact]
    public void AToppingWithNothingToGoOnPointsAtTheBatter()
    {
        var game = AfterOpeningLesson(level: 3);
        game.Tap("Content/Strawberry");
        // No wait comes before this check: the hand must answer the tap at once, not after an idle
        // spell.
        Assert.Equal(game[Batter].CanvasPosition, Hand);
        game.Tap(Batter);
        Assert.Null(Hand);
    }

    [Fact]
    public void AKitchenWithoutHintsKeepsItsPlainIdleHand()
    {
        var game = Play.Level(8, 2, 1, new() { Game = new() { WithTutorial = true } });
        new TutorialFollower(game).FollowUntil(() => ShopManager.Instance.HandTips is not null, 30);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AButtonsHandComesLateIsNotReplacedAndMayOutstayATap(bool goesOnTap)
    {
        var game = new GameDriver().LaunchBare();
        GuideHandManager.Instance.ShowGuideHand(Scenes.Root, 10, 20, 0, 2, 1, 1, goesOnTap);
        // This second call asks for (0, 0) without the delay of 1. Had it replaced the first, the
        // hand would show before 0.9 seconds and stand at the wrong point.
        GuideHandManager.Instance.ShowGuideHand(Scenes.Root, 0, 0, 0, 2, 0, 1, true);
        game.Wait(0.9f);
        Assert.Null(Hand);
        game.Wait(0.2f);
        Assert.Equal(new Vector2(10, 20), Hand);
        game.TapAt(default);
        Assert.Equal(goesOnTap, Hand is null);
    }

    /// <summary>
    /// Finishes the opening lesson first, so that its own hand is not taken for the idle one.
    /// </summary>
    static GameDriver AfterOpeningLesson(int level)
    {
        var game = Play.Level(1, level, 1, new() { Game = new() { WithTutorial = true } });
        new TutorialFollower(game).FinishLesson();
        return game;
    }
}
