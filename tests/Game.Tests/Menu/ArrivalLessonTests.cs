using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu;

/// <summary>A lesson that the map starts as it is reached takes the place of the visit's pop-ups.</summary>
public sealed class ArrivalLessonTests
{
    /// <summary>The lesson on the map that points at the second kitchen once it has opened.</summary>
    const int SecondKitchenLesson = 1051;

    [Fact]
    public void ALessonOnArrivalEmptiesTheQueueAndNoPopUpFollowsIt()
    {
        var opened = new List<string>();
        var game = Play.Map(
            2,
            1,
            new MapSetup
            {
                Game = new() { WithTutorial = true },
                From = MainScenesEnterType.NormalShop_Win,
                Prepare = () =>
                {
                    LessonStage.LearnAllBut(SecondKitchenLesson);
                    GameManager.Instance.Que_GameShowPopView.Enqueue(PopUpKey.DailyTasks);
                    Panels.Instance.Opened.Add(panel => opened.Add(panel.GetType().Name));
                },
            }
        );

        Assert.Equal(SecondKitchenLesson, GuideManager.Instance.curGuide?.group);
        Assert.Empty(GameManager.Instance.Que_GameShowPopView);
        new TutorialFollower(game).FinishLesson();
        game.Wait(3);

        Assert.DoesNotContain(nameof(DailyMissionPanel), opened);
    }
}
