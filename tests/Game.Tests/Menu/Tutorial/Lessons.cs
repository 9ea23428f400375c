using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Monkeying;
using SkilletStreet.Workshop.Pictures;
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

    /// <summary>The lesson staged in a language and followed to its step.</summary>
    public static GameDriver Reach(int group, int step, string language)
    {
        var lesson = LessonStage.Lessons().Single(lesson => lesson[0].group == group);
        return new LessonStage(lesson[0], new() { Language = language }).Reach(
            lesson.Single(row => row.id == step)
        );
    }

    /// <summary>What the pointing hand of the step that shows hides of the chef's words at each moment of two seconds of
    /// its tapping, once it shows.</summary>
    public static List<string> WordsUnderTheHand(GameDriver game)
    {
        var step = GuideItem.Instance;
        game.WaitUntil(() => step.Node[GuideHand.Template].ActiveInTree);
        var hidden = new List<string>();
        for (var moment = 0; moment < 40; moment++)
        {
            game.Wait(1 / 20f);
            hidden.AddRange(
                BubbleFindings.Of(game.World, step).Where(finding => finding.StartsWith("the hand"))
            );
        }
        return hidden;
    }

    /// <summary>The lesson followed to a step that frames something and speaks, with the frame as it stands.</summary>
    public static (GameDriver Game, Box Frame) FramedAt(int group, int step)
    {
        var game = Stage(group).Start();
        new TutorialFollower(game).FollowUntil(() =>
            GuideManager.Instance.curGuide?.id == step
            && GuideItem.Instance.Framed is not null
            && game.Shows("GuideItem/Dialogue")
        );
        return (game, GuideItem.Instance.Framed!.Value);
    }

    public static GameDriver Follow(int group, int[] boosters, float offMiddle = 0)
    {
        var game = Stage(group, boosters).Start();
        var follower = new TutorialFollower(game) { OffMiddle = offMiddle }.FinishLesson();
        // Another lesson may follow at once, such as a skill's once the first customer waits.
        var steps = GameData.Instance.GetAllGuides()[group].Select(step => step.id).ToList();
        Assert.Equal(steps, follower.Steps.Take(steps.Count));
        return game;
    }

    /// <summary>Follows the lesson and checks one step as its hand shows, with the seconds since the step showed.</summary>
    public static void AsTheHandShows(int group, int step, Action<double> check)
    {
        var shown = false;
        FollowAsEachHandShows(
            group,
            (answered, seconds) =>
            {
                if (answered.id != step)
                    return;
                shown = true;
                check(seconds);
            },
            []
        );
        Assert.True(shown, $"Step {step} never showed its hand.");
    }

    /// <summary>
    /// Follows the hand through the lesson, as a player who taps the moment that it shows, and hands over each step
    /// that asks for a tap as its hand shows, with the seconds since the step itself showed.
    /// </summary>
    public static void FollowAsEachHandShows(int group, Action<GuideData, double> handShows, int[] boosters)
    {
        var game = Stage(group, boosters).Start();
        var follower = new TutorialFollower(game);
        var (shown, shownAt, handed) = ((GuideData?)null, 0.0, false);
        while (GuideManager.Instance.CheckGuideNode)
        {
            var now = GuideManager.Instance.curGuide;
            if (GuideItem.Instance.Framed is not null && now != shown)
                (shown, shownAt, handed) = (now, Time.Now, false);
            if (
                shown is { is_finger: not -1 }
                && shown == now
                && !handed
                && TutorialFollower.Invitation() is not null
            )
            {
                handShows(shown, Time.Now - shownAt);
                handed = true;
            }
            if (!follower.Answer())
                game.Step(3);
        }
    }
}
