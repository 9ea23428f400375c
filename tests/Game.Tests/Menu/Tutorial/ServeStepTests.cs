/*
 * Follows each opening lesson to its end and gathers the steps whose words ask for a serve but
 * whose tap serves nothing. A callback counts serves, and the count before each answer is compared
 * with the count shortly after. Failing ids are reported together once the lesson has ended.
 */
using System.Text.RegularExpressions;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu.Tutorial;

public sealed partial class ServeStepTests
{
    const float LongestLesson = 120;

    /// <summary>A step whose pointer asks for one tap.</summary>
    const int OneTap = 1;

    static GuideManager Guide => GuideManager.Instance;

    /// <summary>
    /// "Tap one to serve it." matches; "to serve it, or" does not, since there serving is only one
    /// of the choices.
    /// </summary>
    [GeneratedRegex(@"\bto serve (it|them|the)\b(?!, or)|^Serve ")]
    private static partial Regex AsksForAServe();

    /// <summary>A step whose words ask for a dish to be served waits until someone can be served, and then serves.</summary>
    [Theory]
    [MemberData(nameof(Lessons.OpeningGroups), MemberType = typeof(Lessons))]
    public void AStepThatAsksForAServeServes(int group)
    {
        var game = Lessons.Stage(group).Start();
        var served = 0;
        GuestManager.Instance.Served.Add(_ => served++);
        var follower = new TutorialFollower(game);
        var unserved = new List<int>();
        var deadline = Time.Now + LongestLesson;
        while (Guide.CheckGuideNode && Time.Now < deadline)
        {
            if (TutorialFollower.Invitation() is null)
            {
                game.Step(3);
                continue;
            }
            // Held before the answer, which can move curGuide on to another step.
            var step = Guide.curGuide!;
            var before = served;
            follower.Answer();
            game.Wait(0.3f);
            if (step.is_finger == OneTap && AsksForAServe().IsMatch(Words(step)) && served == before)
                unserved.Add(step.id);
        }
        // Running out of time also leaves the loop, so a stuck lesson fails here first.
        Assert.False(Guide.CheckGuideNode, $"lesson {group} did not end");
        Assert.True(
            unserved.Count == 0,
            $"steps {string.Join(", ", unserved)} ask for a serve and serve nothing"
        );
    }

    static string Words(GuideData step) =>
        step.text > 0 ? GameData.Instance.GetLanguage(step.text, LanguageType.English) : "";
}
