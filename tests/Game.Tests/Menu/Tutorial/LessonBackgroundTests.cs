using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;
using static SkilletStreet.Tests.Menu.Tutorial.LessonGuide;

namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>A game put in the background during the first level: the lesson waits where it stood, and the pause
/// comes only once the lesson has let go of the kitchen.</summary>
public sealed class LessonBackgroundTests
{
    [Fact]
    public void AStepOfALessonComesBackAsItWasAndOnlyPlayBetweenStepsComesBackPaused()
    {
        var game = new GameDriver(new() { WithTutorial = true }).Launch().EnterGame();
        var follower = new TutorialFollower(game);
        follower.FollowUntil(() => Guide.curGuide?.id == 104);

        game.Minimise(TimeSpan.FromMinutes(1)).Wait(1);

        Assert.Empty(Panels.Instance.Open);
        Assert.True(Guide.CheckGuideNode && Guide.curGuide?.id == 104);

        follower.FollowUntil(() => !Guide.CheckGuideNode && ShopManager.Instance.IsPlaying);
        game.Minimise(TimeSpan.FromMinutes(1)).Wait(1);

        Assert.IsType<PauseGamePanel>(Assert.Single(Panels.Instance.Open));
    }
}
