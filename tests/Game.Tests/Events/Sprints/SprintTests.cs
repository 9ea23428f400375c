/*
 * Checks the sprint events' rules through the state that the sprint manager and the player's save
 * report, and once through a level played out with its panels. Most tests start a visit on a fixed
 * Wednesday, join or unlock a race, write its progress straight into the player, then move the
 * clock by a later visit or time spent minimised. The state is read after that move, because the
 * passing of time is what ends, cools down or reopens a race.
 */
using SkilletStreet.Tests.Data.Save;
using SkilletStreet.Tests.Player;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Events.Sprints;

public class SprintTests
{
    static readonly DateTime Wednesday = Visits.Monday.AddDays(2);
    /// <summary>
    /// Cutting off the time of day makes this the midnight that begins Saturday, three whole days
    /// after Wednesday's own midnight.
    /// </summary>
    static readonly DateTime ChefSprintEnd = Wednesday.Date.AddDays(3);

    /// <summary>
    /// Read through the singleton at each use, so a test that starts another visit does not hold on
    /// to an earlier instance.
    /// </summary>
    static PlayerInfo Player => PlayerInfo.Instance;
    static SprintingManager Sprints => SprintingManager.Instance;

    public static TheoryData<GameActivityType, string> Races =>
        Languages.InEach(
            GameActivityType.Sprint_Zan,
            GameActivityType.Sprint_Trophy,
            GameActivityType.Sprint_Chef
        );

    /// <summary>
    /// One order won scores in the race, though its level has orders left to win, and the race and its help say that
    /// orders are won, in the word of the level path.
    /// </summary>
    [Theory]
    [MemberData(nameof(Races))]
    public void AnOrderWonScoresInTheRaceAndTheRaceSaysOrders(GameActivityType race, string language)
    {
        string order = Languages.WordsForOrderAndLevel(language).Order;
        var setup = new GameSetup { Language = language };
        var game =
            race == GameActivityType.Sprint_Chef
                ? SprintStage.Chef(0, setup)
                : SprintStage.Joined(race, 0, setup);
        // A function rather than a value, since it is read both before and after the level. The
        // chef's race counts stages won, the other two a score.
        Func<int> score = race switch
        {
            GameActivityType.Sprint_Zan => () => Player.GetActivityScore(ActivityKey.LikeSprint),
            GameActivityType.Sprint_Trophy => () => Player.GetActivityScore(ActivityKey.TrophySprint),
            _ => () => Player.GetActivityWinCount(ActivityKey.ChefStagesWon),
        };
        int before = score();

        game.BeginLevel();
        // Taken while the level runs, so that the check after the return still refers to the order
        // that was played.
        var played = ShopManager.Instance.chapter;
        new AutoPlayer(game).PlayOut();
        game.Wait(6).Tap("GameWinPanel//Btn_Continue");
        game.WaitForLoading();
        Assert.Equal(
            (1, 1),
            (played.Orde, Player.GetFinishOrde(GameManager.Instance.ShopLevel, played.Level))
        );
        // Only a rise is asked for, as the amount that an order brings differs between the races.
        Assert.True(score() > before, "the race did not count the order");

        // The trophies that the win brought are shown on the way back to the map, until they are tapped away.
        for (int waited = 0; waited < 20 && MenuUIManager.Shown?.StartViewDownTime != true; waited++)
            game.Wait(1).TapAt(Vector2.Zero);
        game.ClearMap().OpenRace(race).Wait(1.5f);
        // The race's texts are gathered before its help opens over it; the word for an order in
        // either set is enough.
        List<string> words = [.. Languages.OnTop()];
        game.Tap("Btn_Tips").Wait(2.5f);
        words.AddRange(Languages.OnTop());
        Assert.Contains(words, text => text.Contains(order, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void ARankedSprintHoldsItsResultThroughLaterWindowsUntilItIsCollected()
    {
        var visits = new Visits(Wednesday).Unlock(FeatureId.LikeSprint);
        Assert.Equal(RankedSprintState.Open, Sprints.State_ZanSprint);
        bool joined = false;
        Sprints.OnJoinSprintActivity(FeatureId.LikeSprint, answer => joined = answer);
        // The join answers through a callback, so the game has to run until the answer arrives.
        visits.Game.WaitUntil(() => joined);
        Assert.Equal(RankedSprintState.Joined, Sprints.State_ZanSprint);
        Player.AddActivitySocre(ActivityKey.LikeSprint, 40);

        // Two weeks on, the sprint's next window is running, yet the joined race still reports its
        // end and its 40 points.
        visits.Return(Wednesday.AddDays(14));
        Assert.Equal(
            (RankedSprintState.Ended, 40),
            (Sprints.State_ZanSprint, Player.GetActivityScore(ActivityKey.LikeSprint))
        );
        Assert.Single(Tools.GetGameStartPopViewList_FirstEnter(), PopUpKey.LikeSprint);

        // Collecting clears the score and frees the sprint for the window now running, hence open
        // and not closed.
        Sprints.OnRestSprintState(FeatureId.LikeSprint);
        Assert.Equal(
            (RankedSprintState.Open, 0),
            (Sprints.State_ZanSprint, Player.GetActivityScore(ActivityKey.LikeSprint))
        );
    }

    /// <summary>
    /// The window has 36 hours left at the start: 3 hours away leave 33, while 40 outlast it.
    /// </summary>
    [Theory]
    [InlineData(3, RankedSprintState.Open, 33 * 3600)]
    [InlineData(40, RankedSprintState.Closed, 0)]
    public void AnInvitationCountsTheTimeAwayOffItsRace(int hoursAway, int state, int secondsLeft)
    {
        var visits = new Visits(Wednesday).Unlock(FeatureId.LikeSprint);
        // Seen again in the same window, the race is open but not new.
        visits.Return(Wednesday);
        GameManager.Instance.IsEnterMap = true;

        visits.Game.Minimise(TimeSpan.FromHours(hoursAway));

        Assert.Equal(state, Sprints.State_ZanSprint);
        Assert.InRange(Sprints.SecondsLeft(GameActivityType.Sprint_Zan), secondsLeft - 2, secondsLeft);
    }

    /// <summary>
    /// The cool-down takes 1,800 s. With 1,801 s left the race could still reopen for a second, so
    /// it cools down; with 1,800 s nothing would remain, so it closes.
    /// </summary>
    [Theory]
    [InlineData(1801, ChefSprintState.CoolingDown)]
    [InlineData(1800, ChefSprintState.Closed)]
    public void ALossThatWasNeverShownCoolsDownOrClosesTheRace(int secondsLeft, int state)
    {
        var visits = JoinChefSprint();
        Player.SetActivitLVChange(ActivityKey.ChefSprint, -2);

        visits.Enter(ChefSprintEnd.AddSeconds(-secondsLeft));

        Assert.Equal(state, Sprints.State_ChefSprint);
        Assert.Empty(Player.ChefSprintAvatarList);
    }

    [Fact]
    public void TheChefSprintOpensAgainWhenItsCoolDownRunsOut()
    {
        var visits = JoinChefSprint();
        Sprints.OnSetChefSprintCDTime();

        visits.Return(Wednesday.AddSeconds(1795));
        Assert.Equal(ChefSprintState.CoolingDown, Sprints.State_ChefSprint);

        // 1,795 s and 20 s more pass the 1,800 s while the game is running, so no new visit is
        // needed to reopen the race.
        visits.Game.Wait(20);
        Assert.Equal(ChefSprintState.Open, Sprints.State_ChefSprint);
    }

    /// <summary>
    /// Seven stages win the race, and a win outlasts the window; six leave it racing until the
    /// window ends.
    /// </summary>
    [Theory]
    [InlineData(6, 0, ChefSprintState.Racing)]
    [InlineData(7, 0, ChefSprintState.Won)]
    [InlineData(6, 3, ChefSprintState.OutOfTime)]
    [InlineData(7, 3, ChefSprintState.Won)]
    public void AChefSprintEndsByItsStagesOrItsWindowAndIsRunOncePerWindow(
        int stages,
        int daysAway,
        int state
    )
    {
        var visits = JoinChefSprint();
        Player.SetActivityWinCount(ActivityKey.ChefStagesWon, stages);

        visits.Return(Wednesday.AddDays(daysAway));
        Assert.Equal(state, Sprints.State_ChefSprint);

        // Settling closes the race even on the same day, with its window still running; only a
        // later window offers it again.
        Sprints.OnRestSprintState(FeatureId.ChefSprint);
        Assert.Equal(ChefSprintState.Closed, Sprints.State_ChefSprint);
        visits.Return(Wednesday.AddDays(14));
        Assert.Equal(ChefSprintState.Open, Sprints.State_ChefSprint);
    }

    static Visits JoinChefSprint()
    {
        var visits = new Visits(Wednesday).Unlock(FeatureId.ChefSprint);
        Sprints.OnJoinSprintActivity(FeatureId.ChefSprint);
        return visits;
    }
}
