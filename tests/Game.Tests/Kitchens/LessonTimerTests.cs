using SkilletStreet.Kitchens.Kit;
using SkilletStreet.Tests.Menu.Tutorial;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>How the timer of a station started under a lesson's shorter cooking time fills.</summary>
public class LessonTimerTests
{
    /// <summary>The lesson, the station that it starts, and whether that station's timer fills over the time that the
    /// start gave it. The others count their time down against their own cooking time, so that a lesson's shorter time
    /// starts them part-full.</summary>
    public static TheoryData<int, int, bool> Starts =>
        new()
        {
            { 2001, 523, false }, // the soup pot of the soup kitchen, a batch machine
            { 2411, 618, false }, // a skillet that takes its plate in
            { 4998, 1222, false }, // a chicken-wing fryer
            { 601, 223, true }, // a jelly chiller's slot
            { 1063, 320, true }, // a tom yum pot that takes its bowl in
            { 5020, 1251, true }, // the cookie oven
            { 5121, 1270, true }, // the soft-serve freezer
        };

    [Theory]
    [MemberData(nameof(Starts))]
    public void TheTimerOfAStationStartedInALessonFillsAsItsKindCounts(int lesson, int group, bool countsUp)
    {
        var game = Lessons.Stage(lesson).Start();
        (float Fill, float Own, float Lesson)? start = null;
        game.Stepped += () =>
        {
            if (start is null && StartedOf(group) is { } station)
                start = (
                    station.Node.Require<Image>("TimerBack/Timer").Fill,
                    station.makeTimeMax,
                    KitchenGuide.CookingSeconds ?? 0
                );
        };
        new TutorialFollower(game).FollowUntil(() => start is not null);

        var (fill, own, lessonSeconds) = start!.Value;
        Assert.True(
            lessonSeconds > 0 && lessonSeconds < own,
            $"the lesson hurries the station: {lessonSeconds} s of {own} s"
        );
        var expected = countsUp ? 0 : 1 - lessonSeconds / own;
        Assert.InRange(fill, expected - 0.03f, expected + 0.03f);
    }

    static TimedStation? StartedOf(int group) =>
        ShopManager
            .Instance.Node.GetAllBelow<TimedStation>()
            .FirstOrDefault(station =>
                station.groupId == group && station.matureType == MatureType.Production
            );
}
