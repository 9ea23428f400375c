using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Monkeying;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu.Tutorial;

// A class of its own, so that its many lessons are played beside the other tests rather than after them.
public sealed class LessonRestartTests
{
    static GuideManager Guide => GuideManager.Instance;

    [Theory]
    [MemberData(nameof(Lessons.Groups), MemberType = typeof(Lessons))]
    public void ALessonCutShortByARestartLeavesAGameThatCanBePlayed(int group)
    {
        var game = Lessons.Stage(group).Start();
        var steps = GameData.Instance.GetAllGuides()[group];
        var middle = steps[(steps.Count - 1) / 2].id;
        new TutorialFollower(game).FollowUntil(() =>
            Guide.curGuide?.id == middle && TutorialFollower.Invitation() is not null
        );

        game.Restart();
        Assert.True(
            new WayHome(game).Find(),
            $"Lesson {group}, cut short at step {middle}, traps the player."
        );
    }
}
