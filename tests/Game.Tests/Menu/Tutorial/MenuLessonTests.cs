using SkilletStreet.Menu.Strips;
using SkilletStreet.Offers.GoldCard;
using SkilletStreet.Workshop.Looks;
using SkilletStreet.Workshop.Playing;
using SkilletStreet.Workshop.Staging;
using static SkilletStreet.Tests.Menu.Tutorial.LessonGuide;

namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The lessons given outside a kitchen: on the gold card, the map, the list of worlds, the level
/// panel and the gift road.</summary>
public sealed class MenuLessonTests
{
    // The gold card's first step speaks of the prizes of its steps: the box leaves both rows of them in sight.
    [Fact]
    public void TheChefsBoxLeavesTheGoldCardsPrizesInSight()
    {
        var game = AtTheGoldCardsPrizes();
        var box = game["GuideItem/Dialogue/DialogueBg"].CanvasRect;
        Assert.All(
            new[] { "Shelf/GoldLane", "Shelf/FreeLane" },
            lane =>
                Assert.True(
                    box.Intersect(game[lane].CanvasRect).IsEmpty,
                    $"The box {box} covers {lane} at {game[lane].CanvasRect}."
                )
        );
    }

    // The same step frames the row of free prizes, whole, inside the card's window. It was a round light, which could
    // not hold the long row whole without running past the window's right border and over the poster beside the row,
    // where it lit the edge of the Activate button.
    [Fact]
    public void TheGoldCardsFreePrizesAreFramedInsideTheCardsWindow()
    {
        var game = AtTheGoldCardsPrizes();
        var lights = new[] { "Mask", "MaskCircle" }
            .Select(name => GuideItem.Instance.Node[$"MaskPanel/{name}"])
            .Where(light => light.ActiveInTree)
            .Select(light => light.CanvasRect)
            .ToList();
        var (window, poster, row) = (
            game["GoldCardPanel//Background"].CanvasRect,
            game["GoldCardPanel//Poster"].CanvasRect,
            game["Shelf/FreeLane"].CanvasRect
        );
        Assert.Equal(row, GuideItem.Instance.Framed);
        Assert.All(
            lights,
            light =>
            {
                Assert.True(
                    light.Min.X >= window.Min.X && light.Max.X <= window.Max.X,
                    $"The light {light} leaves {window}."
                );
                Assert.True(
                    light.Intersect(poster).IsEmpty,
                    $"The light {light} lies over the poster at {poster}."
                );
            }
        );
    }

    // The card's season runs out while its first lesson shows (it runs for the month's first 28 days): the card shuts
    // itself, and the lesson on its prizes goes with it, where it stood over the map with its box and gave up on the
    // card after some seconds as though the lesson named a target that is not there.
    [Fact]
    public void TheGoldCardsLessonEndsWithTheCardWhenItsSeasonRunsOut()
    {
        var game = AtTheGoldCardsPrizes();
        game.Clock.Calendar = PlayerInfo.Instance.GoldCard_EndTime.AddSeconds(-2);
        game.WaitUntil(() => game.World.Find<GoldCardPanel>() is not { IsOpen: true });
        game.Wait(2);
        Assert.False(Guide.CheckGuideNode, $"Step {Guide.curGuide?.id} still runs with the card shut.");
        Assert.False(game.Shows("GuideItem/Dialogue"));
        game.Wait(10);
        Assert.False(Guide.CheckGuideNode);
    }

    // The season runs out in the 0.4 s that the card's first step waits before it shows, as when the player comes
    // back to the game after the month's 28th day with the card open: the lesson goes with the card, where it looked
    // for the card's prizes over the map and, after some seconds, gave up on them as a target it could not reach.
    [Fact]
    public void TheGoldCardsLessonEndsWithTheCardThatShutsBeforeItsFirstStepShows()
    {
        const int goldCard = 1061;
        var game = Play.Map(
            2,
            14,
            new()
            {
                Game = new() { WithTutorial = true, Date = OfferStage.Monday },
                Prepare = () => LessonStage.LearnAllBut(goldCard),
            }
        );
        game.Wait(1).ScrollTo(MainMenuPanel.Instance.Icon(IconName.GoldCard)!);
        game.Tap(MainMenuPanel.Instance.Icon(IconName.GoldCard)!).WaitUntil(() => Guide.CheckGuideNode);
        game.Clock.Calendar = PlayerInfo.Instance.GoldCard_EndTime.AddSeconds(0.1);
        game.WaitUntil(() => game.World.Find<GoldCardPanel>() is not { IsOpen: true }, 0.3f);
        game.Wait(10);
        Assert.False(Guide.CheckGuideNode, $"Step {Guide.curGuide?.id} still runs with the card shut.");
        Assert.False(game.Shows("GuideItem/Dialogue"));
    }

    /// <summary>The gold card's first step, which speaks of the prizes of its steps, as it shows.</summary>
    static GameDriver AtTheGoldCardsPrizes()
    {
        const int goldCard = 1061;
        const int itsPrizes = 531;
        var game = Lessons.Stage(goldCard).Start();
        new TutorialFollower(game).FollowUntil(() =>
            Guide.curGuide?.id == itsPrizes && game.Shows("GuideItem/Dialogue")
        );
        game.Wait(1);
        return game;
    }

    // The map's lesson on the second restaurant leaves in sight what it frames, and the names of the map's buttons
    // along the bottom, which the box stood over ("Bag", "Cities"), though the step does not teach them.
    [Fact]
    public void TheChefsBoxLeavesTheMapsButtonsInSight()
    {
        const int secondRestaurant = 1051;
        const int itsDoor = 481;
        var game = Lessons.Stage(secondRestaurant).Start();
        new TutorialFollower(game).FollowUntil(() =>
            Guide.curGuide?.id == itsDoor && TutorialFollower.Invitation() is not null
        );
        var box = game["GuideItem/Dialogue/DialogueBg"].CanvasRect;
        var frame = GuideItem.Instance.Framed!.Value;
        Assert.True(box.Intersect(frame).IsEmpty, $"The box {box} covers the frame {frame}.");
        var names = new[] { "BottomLeftContainer", "BottomRightContainer" }
            .SelectMany(strip => game[strip].GetAllBelow<Label>())
            .Where(name => name.Node.ActiveInTree && name.Text.Length > 0)
            .ToList();
        Assert.NotEmpty(names);
        Assert.All(
            names,
            name =>
                Assert.True(
                    box.Intersect(name.Node.CanvasRect).IsEmpty,
                    $"The box {box} covers \"{name.Text}\" at {name.Node.CanvasRect}."
                )
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLessonAfterALossIsNotGivenWhileAWindowCoversTheLevelPanel(bool boosterTips)
    {
        const int lessonAfterLoss = 1054;
        // A tea machine that is not upgraded gives the lesson something to advise.
        const int teaMachine = 27;
        var game = Play.Level(
            1,
            9,
            1,
            new()
            {
                Game = new() { WithTutorial = true },
                Prepare = () =>
                {
                    GameManager.Instance.IsFirstEnterGame = false;
                    LessonStage.LearnAllBut(lessonAfterLoss);
                    PlayerInfo.Instance.SetMateriaLv(teaMachine, 1);
                },
            }
        );
        foreach (var button in (string[])["GamePause", "btnNomalBack", "btnDetermine"])
            game.WaitFor(button).Wait(1).Tap(button);
        game.WaitUntil(() => ShopInfoPanel.Shown is not null, 60);
        // The monkey met this by a tap in the instant that the level panel rose.
        if (boosterTips)
            BoostTipsPanel.Instance.InitPanel();
        game.Wait(8);
        Assert.Equal(!boosterTips, Guide.CheckGuideNode && Guide.curGuide?.group == lessonAfterLoss);
    }

    [Fact]
    public void TheChefOfTheListOfWorldsGivesWayToTheOneWhoTeaches()
    {
        const string Chef = "WorldPanel//Chef";
        var game = Lessons.Stage(1050).Start();
        var follower = new TutorialFollower(game);
        follower.FollowUntil(() => Guide.curGuide?.id == 472 && TutorialFollower.Invitation() is not null);
        Assert.True(game.Shows("GuideItem/Dialogue") && !game.Shows(Chef));

        follower.FinishLesson();
        Assert.True(game.Shows(Chef));
    }

    [Fact]
    public void TheGiftLessonFindsABoxThatTheRoadWasScrolledAwayFrom()
    {
        const int giftLesson = 1044;
        var game = Play.LevelPanel(
            1,
            13,
            new()
            {
                Game = new() { WithTutorial = true },
                Prepare = () =>
                {
                    GameManager.Instance.IsFirstEnterGame = false;
                    LessonStage.LearnAllBut(giftLesson);
                    Play.WinGroupKeys(1);
                },
            }
        );
        game.WaitUntil(() => Guide.curGuide?.group == giftLesson);
        // The road scrolled back to its first level as the lesson began, leaving the box at its end out of sight.
        game["LevelView"].Require<ScrollView>().Value = Vector2.One;

        var follower = new TutorialFollower(game).FinishLesson();
        Assert.Equal(GameData.Instance.GetAllGuides()[giftLesson].Select(step => step.id), follower.Steps);
    }
}
