using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Monkeying;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>Every lesson, and a lesson staged at its start as a player meets it.</summary>
static class Lessons
{
    public static TheoryData<int> Groups => [.. LessonStage.Lessons().Select(lesson => lesson[0].group)];

    public static TheoryData<int> OpeningGroups =>
        [
            .. LessonStage
                .Lessons()
                .Where(lesson => lesson[0].conditionEvent == GuideEvent.LevelStart)
                .Select(lesson => lesson[0].group),
        ];

    public static LessonStage Stage(int group, int[]? boosters = null) =>
        new(LessonStage.Lessons().Single(lesson => lesson[0].group == group)[0], new())
        {
            Boosters = boosters ?? [],
        };

    public static GameDriver Follow(int group, int[] boosters, float offMiddle = 0)
    {
        var game = Stage(group, boosters).Start();
        var follower = new TutorialFollower(game) { OffMiddle = offMiddle }.FinishLesson();
        // Another lesson may follow at once, such as a skill's once the first customer waits.
        var steps = GameData.Instance.GetAllGuides()[group].Select(step => step.id).ToList();
        Assert.Equal(steps, follower.Steps.Take(steps.Count));
        return game;
    }
}
