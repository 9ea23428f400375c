using SkilletStreet.Workshop.Monkeying;
using SkilletStreet.Workshop.Playing;
using static SkilletStreet.Tests.Menu.Tutorial.LessonGuide;

namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>Every kitchen lesson followed by taps: each starts by itself, opens its targets in time, and ends
/// on the taps it asks for wherever they land on what it frames.</summary>
public sealed class LessonTests
{
    [Theory]
    [MemberData(nameof(Lessons.Groups), MemberType = typeof(Lessons))]
    public void EveryLessonStartsByItselfAndIsFinishedByFollowingTheHand(int group) =>
        Lessons.Follow(group, []);

    // A finger lands anywhere on what the hand points at: here, three tenths of the frame's width and height away from
    // its middle, towards another corner at each step.
    [Theory]
    [MemberData(nameof(Lessons.Groups), MemberType = typeof(Lessons))]
    public void EveryLessonIsFinishedByTapsOffTheMiddleOfWhatItFrames(int group) =>
        Lessons.Follow(group, [], offMiddle: 0.6f);

    // A step whose target waits for food gives up after ten seconds and opens it anyway. A step that waits for food
    // which has come already holds up a player who has done all that it asked, with the dish in front of them; under
    // the quick cooker the food is ready with the very tap that starts it, before the step that waits for it shows.
    [Theory]
    [MemberData(nameof(Lessons.Groups), MemberType = typeof(Lessons))]
    public void NoStepKeepsItsTargetShutUntilItGivesUpWaiting(int group) => OpensInTime(group, []);

    [Theory]
    [MemberData(nameof(Lessons.OpeningGroups), MemberType = typeof(Lessons))]
    public void UnderTheQuickCookerNoStepKeepsItsTargetShutUntilItGivesUpWaiting(int group) =>
        OpensInTime(group, [ItemId.QuickCooker]);

    // A step that has the player take food out opens its target only once the food that it frames is done: a tap on
    // food still cooking does nothing, and the chef's words would be wrong about it.
    [Theory]
    [MemberData(nameof(Lessons.Groups), MemberType = typeof(Lessons))]
    public void NoStepOpensItsTargetOnFoodThatStillCooks(int group) =>
        Lessons.FollowAsEachHandShows(
            group,
            (step, _) =>
            {
                var framed = GuideItem.Instance.FramedThing!;
                var cooking = framed
                    .GetAllBelow<BaseFoodPlate>()
                    .Select(plate => plate.matureType)
                    .Concat(framed.GetAllBelow<BaseMachineTools>().Select(station => station.matureType))
                    .Append(framed.GetAbove<BaseFoodPlate>()?.matureType ?? MatureType.None);
                Assert.False(
                    cooking.Contains(MatureType.Production),
                    $"Step {step.id} opened its target on {framed.Name} while its food still cooked."
                );
            },
            []
        );

    static void OpensInTime(int group, int[] boosters) =>
        Lessons.FollowAsEachHandShows(
            group,
            (step, seconds) =>
                Assert.True(seconds < 9, $"Step {step.id} opened its target only after {seconds:0.0} s."),
            boosters
        );

    // A step whose words ask for a tap now takes it on what it frames and lets it do what they say, where it ended on any
    // tap and the lesson's dim layer took the one on the food too, which stayed where it was: the hot-dog stand's "Done!
    // Tap the frank to put it into its bun" (the frank stayed on the roller), and the pizza counter's "Once it matches the
    // order, tap the pizza to slide it into the oven" (the pizza stayed on its board, and the next step spoke of serving
    // it from an empty oven).
    [Theory]
    [InlineData(5201, 5203, "", new[] { 1294, 1295, 1296 })]
    [InlineData(1018, 209, "PizzaOvenCompose", new[] { 264, 275, 265 })]
    public void AStepThatAsksForATapOnFoodTakesItThereAndDoesWhatItSays(
        int group,
        int step,
        string landsUnder,
        int[] dish
    )
    {
        var game = Lessons.Stage(group).Start();
        new TutorialFollower(game).FollowUntil(() =>
            Guide.curGuide?.id == step && TutorialFollower.Invitation() is not null
        );
        // Where a player would tap it, whatever takes the tap there.
        game.TapAt(GuideItem.Instance.FramedThing!.CanvasRect.Center).Wait(1);
        var under =
            landsUnder == "" ? ShopManager.Instance.Node : ShopManager.Instance.Node["Content/" + landsUnder];
        Assert.Contains(
            under.GetAllBelow<BaseFoodPlate>(),
            plate => plate.groupList.Select(part => part.group_id).SequenceEqual(dish)
        );
    }

    // The pizza counter's last step, "Serve it straight from the oven, before it burns!", shows once the pizza is baked
    // and takes the tap on the oven, which serves it: it showed while the pizza still baked and ended on any tap, the
    // lesson's dim layer taking the one on the oven too.
    [Fact]
    public void ThePizzaLessonsLastStepServesThePizzaWithTheTapOnTheOven()
    {
        const int Step = 210;
        var game = Lessons.Stage(1018).Start();
        new TutorialFollower(game).FollowUntil(() =>
            Guide.curGuide?.id == Step && TutorialFollower.Invitation() is not null
        );
        var oven = ShopManager.Instance.Node["Content/PizzaOvenCompose/Slot1"].Require<PlateOven>();
        Assert.Equal(MatureType.Mature, oven.matureType);

        game.TapAt(GuideItem.Instance.FramedThing!.CanvasRect.Center).Wait(1);

        Assert.Null(oven.Plate);
        Assert.Equal(MatureType.None, oven.matureType);
    }

    // A step that has the player tap a tray or a station to put its food on a dish finds such a dish on the counter:
    // with none there, the tap does nothing, and the step ends all the same (the radish and the peppers that had no
    // caldo, the avocado with no bowl of chips, the chicken with no roll, the potjie with no wors); and the food itself is
    // there to be tapped (the croûton that the heat gun had not laid while the lesson was open, the sticky rice that
    // its steamer was still tipping out while the hand already pointed at the empty tray).
    [Theory]
    [InlineData(1401, 1402, 396)]
    [InlineData(1111, 1112, 316)]
    [InlineData(2611, 2613, 674)]
    [InlineData(3711, 3712, 920)]
    [InlineData(4011, 4012, 991)]
    [InlineData(4231, 4232, 1037)]
    [InlineData(4421, 4422, 1091)]
    [InlineData(4441, 4442, 1092)]
    public void AStepThatPutsFoodOnADishFindsTheDishThere(int group, int step, int food)
    {
        var game = Lessons.Stage(group).Start();
        var follower = new TutorialFollower(game);
        follower.FollowUntil(() => Guide.curGuide?.id == step && TutorialFollower.Invitation() is not null);
        follower.Answer();
        game.Wait(1);
        Assert.Contains(
            ShopManager.Instance.Node.GetAllBelow<BaseFoodPlate>(),
            plate => plate.groupList.Count > 1 && plate.groupList.Any(part => part.group_id == food)
        );
    }

    [Theory]
    [InlineData(1001, 2, false)]
    [InlineData(1001, 2, true)]
    [InlineData(1003, 1, false)]
    [InlineData(1005, 3, false)]
    [InlineData(1063, 1, false)]
    [InlineData(1064, 1, true)]
    public void TheDishesOfALessonReachItsCustomers(int group, int dishes, bool quickCooker)
    {
        var game = Lessons.Stage(group, quickCooker ? [ItemId.QuickCooker] : []).Start();
        var served = 0;
        GuestManager.Instance.Served.Add(_ => served++);
        new TutorialFollower(game).FinishLesson();
        Assert.Equal(dishes, served);
    }

    // The breakfast shop's mould has no size of its own: it takes its taps on its picture and on its portions, which
    // lie side by side once the rice cooker fills two at a time, and a tap on either presses a rice ball.
    [Theory]
    [InlineData(1, "Rice_Compose/Point1/Image")]
    [InlineData(2, "Rice_Compose/Point1/Point1")]
    [InlineData(2, "Rice_Compose/Point1/Point2")]
    public void ATapOnAnyPartOfATargetEndsItsStep(int riceCooker, string part)
    {
        const int moulds = 5311;
        const int pressTheMould = 5312;
        const int riceCookerGroup = 1317;
        var game = new LessonStage(
            LessonStage.Lessons().Single(lesson => lesson[0].group == moulds)[0],
            new()
        )
        {
            Prepare = () => PlayerInfo.Instance.SetMateriaLv(riceCookerGroup, riceCooker),
        }.Start();
        new TutorialFollower(game).FollowUntil(() =>
            Guide.curGuide?.id == pressTheMould && TutorialFollower.Invitation() is not null
        );
        var frame = GuideItem.Instance.Framed!.Value;
        var picture = game[part].CanvasRect;
        // Off the middle of the part, where a finger lands as often as not.
        var point = picture.Center + picture.Size / 5;
        Assert.True(frame.Contains(point), $"The frame {frame} leaves out {part} at {picture}.");

        game.TapAt(point).Wait(0.5f);
        Assert.NotEqual(pressTheMould, Guide.curGuide?.id);
        Assert.NotNull(game["Rice_MatchingPlate"].GetBelow<BaseFoodPlate>());
    }
}
