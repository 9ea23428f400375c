/*
 * Plays a fresh game with its tutorial on from the start screen and checks that the pointing hand
 * leads the player onward, also after a restart in the middle. Each test gets its driver from
 * NewGame and lets a TutorialFollower answer the hand, mostly until FollowIntoSecondLevel sees the
 * second level's lesson running. The last test plays five levels through, mixing lessons,
 * automatic play and the map between them.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu.Tutorial;

public sealed class NewPlayerTests
{
    const string Continue = "GameWinPanel//Btn_Continue";
    const string Begin = "LevelInfo//Begin";
    const int FirstMapStep = 401;

    static GuideManager Guide => GuideManager.Instance;
    /// <summary>
    /// With no shop open, Current is null and the comparison gives false, so this can be polled on
    /// the map too.
    /// </summary>
    static bool IsInSecondLevel => ShopManager.Current?.chapter.Level == 2;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheHandAloneLeadsFromTheStartScreenToTheSecondLevel(int seed)
    {
        var game = NewGame(seed);
        FollowIntoSecondLevel(game);
        Assert.Equal(1, PlayerInfo.Instance.GetFinishOrde(1, 1));
    }

    [Theory]
    [InlineData(104)]
    [InlineData(106)]
    public void AGameKilledInTheFirstLessonTeachesItAgain(int step)
    {
        var game = NewGame();
        new TutorialFollower(game).FollowUntil(() => Guide.curGuide?.id == step);
        game.Restart().EnterGame();
        // Progress inside the lesson is not resumed: killed at 104 or 106, it begins again at 101.
        Assert.Equal(101, Guide.curGuide?.id);
        FollowIntoSecondLevel(game);
    }

    [Fact]
    public void AGameKilledInAMapLessonComesBackToAMapThatCanBeUsed()
    {
        var game = NewGame();
        new TutorialFollower(game).FollowUntil(() => Guide.curGuide?.id == 402);

        game.Restart().EnterGame().WaitFor(Begin).Wait(1);
        Assert.False(Guide.CheckGuideNode);
        game.Tap(Begin).WaitUntil(() => IsInSecondLevel);
    }

    [Fact]
    public void AGameKilledOnTheFirstWinTeachesTheWayOnFromTheMapAtTheNextStart()
    {
        var game = NewGame();
        new TutorialFollower(game).FollowUntil(() => game.Shows(Continue), 180);

        game.Restart().EnterGame();
        new TutorialFollower(game).FollowUntil(() => Guide.curGuide?.id == FirstMapStep);

        FollowIntoSecondLevel(game);
    }

    [Fact]
    public void TheFirstLevelsEarnTheUpgradeAndTheGiftThatTheLessonsShow()
    {
        var game = NewGame();
        // One follower serves all five levels, because its Steps are checked together at the end.
        var follower = new TutorialFollower(game);
        for (var level = 1; level <= 5; level++)
        {
            follower.FinishLesson();
            new AutoPlayer(game).PlayOut();
            game.WaitFor(Continue).Wait(1).Tap(Continue);
            game.WaitForLoading();
            // Only leaving the map ends the wait early; with no lesson to lead away, it runs the
            // full 30 seconds before Begin is tapped.
            var settled = Time.Now + 30;
            // Outside the lessons a hand may also rest on the map or the gift box, which is not this test's road.
            while (Time.Now < settled && GameManager.Instance.IsOnAnyMap)
                if (!Guide.CheckGuideNode || !follower.Answer())
                    game.Step();
            if (GameManager.Instance.IsOnAnyMap)
                game.Tap(Begin);
            game.WaitUntil(() => ShopManager.Current?.chapter.Level == level + 1).Step();
        }
        Assert.Equal(2, PlayerInfo.Instance.GetMateriaLv(27));
        Assert.Equal(2, PlayerInfo.Instance.GetUnLockGroup(1));
        // Superset takes the expected subset first: these five steps must be among those followed,
        // and others may be too.
        Assert.Superset(new HashSet<int> { 402, 411, 424, 433, 442 }, follower.Steps.ToHashSet());
    }

    static GameDriver NewGame(int seed = 1) =>
        new GameDriver(new() { Seed = seed, WithTutorial = true }).Launch().EnterGame();

    static void FollowIntoSecondLevel(GameDriver game) =>
        new TutorialFollower(game).FollowUntil(() => IsInSecondLevel && Guide.CheckGuideNode, 180);
}
