using SkilletStreet.Workshop.Playing;
using static SkilletStreet.Tests.Menu.Tutorial.LessonGuide;

namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The lesson on burnt food: the level it waits for, the kitchen it freezes, where its hand points
/// and the taps it asks for.</summary>
public sealed class BurnLessonTests
{
    [Fact]
    public void TheBurnLessonFreezesTheKitchenUntilADoubleTapClearsThePan()
    {
        var game = Lessons.Stage(1030).Start();
        game.WaitUntil(() => TutorialFollower.Invitation() is not null);
        var pan = TutorialFollower.Invitation()!.Value.Point;
        game.TapAt(pan).Wait(0.4f).TapAt(pan).Wait(1);
        Assert.True(Guide.CheckGuideNode && ShopManager.Instance.GamePause);

        game.TapAt(pan).TapAt(pan).Wait(1);
        Assert.True(ShopManager.Instance.IsPlaying);
        Assert.Null(game["Roaster/Slot1"].GetBelow<BaseFoodPlate>());
    }

    // The café's first roll board stands against the window's left edge, where the burn lesson's wide frame moves in
    // and takes in the next board too: the hand stays on the burnt roll, which a double tap where it points clears.
    [Fact]
    public void TheBurnLessonsHandPointsAtTheBurntFoodWhereTheFrameMovesInFromTheEdge()
    {
        const string Board = "Bread/Slot1";
        var game = Play.Level(
            37,
            1,
            1,
            new()
            {
                Game = new() { WithTutorial = true },
                Prepare = () =>
                {
                    GameManager.Instance.IsFirstEnterGame = false;
                    LessonStage.LearnAllBut(1030);
                },
            }
        );
        var follower = new TutorialFollower(game);
        game.WaitFor("Bread/BreadObj");
        follower.FinishLesson();
        game.Tap("Bread/BreadObj");
        // The chef's skills have their lessons too, which come first.
        follower.FollowUntil(() =>
            Guide.curGuide?.group == 1030 && TutorialFollower.Invitation() is not null
        );
        Assert.Equal(game[Board], GuideItem.Instance.FramedThing);
        var (hand, taps) = TutorialFollower.Invitation()!.Value;
        Assert.True(
            game[Board].CanvasRect.Contains(hand),
            $"The hand at {hand} is off {game[Board].CanvasRect}."
        );

        for (var tap = 0; tap < taps; tap++)
            game.TapAt(hand);
        game.Wait(1);
        Assert.False(Guide.CheckGuideNode);
        Assert.Null(game[Board].GetBelow<BaseFoodPlate>());
    }

    // The lesson says the taps with which the player has chosen to throw food away, and a tap short of them does not
    // end it: the burnt food would stay in the pan.
    [Theory]
    [InlineData(2, TextId.BurntLesson)]
    [InlineData(3, TextId.BurntLessonThreeTaps)]
    public void TheBurnLessonAsksForTheTapsThatThePlayerChose(int taps, int words)
    {
        var head = LessonStage.Lessons().Single(lesson => lesson[0].group == 1030)[0];
        var game = new LessonStage(head, new())
        {
            Prepare = () => GameManager.Instance.DropLitterType = taps,
        }.Start();
        game.WaitUntil(() => TutorialFollower.Invitation() is not null);
        Assert.Equal(GameData.Instance.GetLanguage(words), game.TextOf("GuideItem//DialogueBg/Text"));
        var (pan, asked) = TutorialFollower.Invitation()!.Value;
        Assert.Equal(taps, asked);

        for (var tap = 1; tap < taps; tap++)
            game.TapAt(pan);
        game.Wait(1);
        Assert.True(Guide.CheckGuideNode && ShopManager.Instance.GamePause);
        Assert.NotNull(game["Roaster/Slot1"].GetBelow<BaseFoodPlate>());

        for (var tap = 0; tap < taps; tap++)
            game.TapAt(pan);
        game.Wait(1);
        Assert.True(ShopManager.Instance.IsPlaying);
        Assert.Null(game["Roaster/Slot1"].GetBelow<BaseFoodPlate>());
    }

    [Fact]
    public void TheBurnLessonWaitsForALevelInWhichWasteIsAllowed()
    {
        var game = Play.Level(1, 19, 1, new() { Game = new() { WithTutorial = true } });
        game.WaitFor("BigEggBreadObj")
            .Tap("BigEggBreadObj")
            .WaitUntil(() => ShopManager.Instance.gameNotBurnFood);
        Assert.False(Guide.CheckGuideNode);
        Assert.DoesNotContain(1030, PlayerInfo.Instance.GetGuideAchievement());
    }
}
