using SkilletStreet.Workshop.Monkeying;
using SkilletStreet.Workshop.Playing;
using static SkilletStreet.Tests.Menu.Tutorial.LessonGuide;

namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>What the chef's box of a kitchen lesson leaves in sight: her words beside the hand, and the order
/// the step serves.</summary>
public sealed class LessonChefBoxTests
{
    // The hand that points at the revive panel's button taps just above the chef's box: her words stay below it at
    // every moment of its tap, in every language, where the French words of the extra time, the extra customers and
    // the second chance took three lines and the first rose under its fingers.
    public static TheoryData<string, int> RevivingSteps
    {
        get
        {
            var steps = new TheoryData<string, int>();
            foreach (var language in (string[])["en", "zh", "de", "pt", "fr"])
            foreach (var step in (int[])[331, 332, 333])
                steps.Add(language, step);
            return steps;
        }
    }

    [Theory]
    [MemberData(nameof(RevivingSteps))]
    public void TheHandOnTheRevivePanelLeavesTheChefsWordsInSight(string language, int step)
    {
        var group = LessonStage.Lessons().Single(lesson => lesson.Any(row => row.id == step))[0].group;
        var hidden = Lessons.WordsUnderTheHand(Lessons.Reach(group, step, language));
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    // The chef's box stands clear of the order that her words send the player to serve, and of what the step frames:
    // the bakery's cookies are served to a customer who waits in the middle of the counter.
    [Theory]
    [InlineData(5020, 5021)]
    public void TheChefsBoxLeavesTheOrderThatTheStepServesInSight(int group, int step)
    {
        var game = Lessons.Stage(group).Start();
        new TutorialFollower(game).FollowUntil(() =>
            Guide.curGuide?.id == step && TutorialFollower.Invitation() is not null
        );
        var box = game["GuideItem/Dialogue/DialogueBg"].CanvasRect;
        var orders = GuestManager
            .Instance.mOnlineGuest.Where(guest =>
                guest.mState == GuestState.Wait && guest.Bubble is { IsShown: true }
            )
            .SelectMany(guest => guest.Bubble!.Slots)
            .SelectMany(slot => slot.Descendants())
            .Where(dish => dish.ActiveInTree && dish.Get<Image>()?.Sprite is not null)
            .Select(dish => dish.CanvasRect)
            .ToList();
        Assert.NotEmpty(orders);
        Assert.All(
            orders,
            order => Assert.True(box.Intersect(order).IsEmpty, $"The box {box} covers the order at {order}.")
        );
        var frame = GuideItem.Instance.Framed!.Value;
        Assert.True(box.Intersect(frame).IsEmpty, $"The box {box} covers the frame {frame}.");
    }
}
