using SkilletStreet.Engine.Driving;
using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Tests.Rewards;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Events.Sprints;

public sealed class ChefSprintTests
{
    const GameActivityType Race = GameActivityType.Sprint_Chef;

    static PlayerInfo Player => PlayerInfo.Instance;
    static int State => SprintingManager.Instance.State_ChefSprint;

    [Fact]
    public void TheRaceRunsFromItsInvitationOverThePondToAShareOfThePool()
    {
        var game = SprintStage.Map(Race).OpenRace(Race).Choose("Btn_Start");
        game.Wait(5).TapAt(Vector2.Zero).Wait(1);
        Assert.Equal(("0/7", "100/100"), (game.TextOf("Progess_LV"), game.TextOf("Progess_User")));

        game.Choose("Btn_GO").BeginLevel().WinAtOnce().Reach<ChefSprint_LVChange>().WaitToRest();
        int left = Player.GetActivityScore(ActivityKey.ChefSprint);
        Assert.Equal(("1/7", $"{left}/100"), (game.TextOf("Progess_LV"), game.TextOf("Progess_User")));
        Assert.Equal(10, game["LV1"].GetAllBelow<Portrait>().Count);

        Player.SetActivityWinCount(ActivityKey.ChefStagesWon, 6);
        game.Choose("Btn_GO").BeginLevel().WinAtOnce().Reach<ChefSprint_LVChange>().WaitFor("Btn_Recive");
        var (gems, finishers) = (Player.PlayerGem, Player.GetActivityScore(ActivityKey.ChefSprint));
        game.Choose("Btn_Recive").Choose("Btn_Reward").Wait(4);

        Assert.Equal((gems + 1000 / finishers, ChefSprintState.Closed), (Player.PlayerGem, State));
    }

    // The crowd of ten hops the back row first, a hundredth of a second apart, each for 0.35 s: the one before the front
    // one lands 0.43 s into the hop and is heard, and those left behind start to fall 0.8 s after the first lands,
    // 1.15 s into it.
    [Fact]
    public void ThoseLeftBehindFallInCountedFromTheFirstOfTheCrowdToLand()
    {
        const float HeardToFall = 1.15f - 0.43f;
        var game = SprintStage.Map(Race).OpenRace(Race).Choose("Btn_Start");
        game.Wait(5).TapAt(Vector2.Zero).Wait(1);
        Dictionary<string, double> heardAt = [];
        game.World.Audio.Played.Add(sound => heardAt.TryAdd(sound, game.World.Clock.Now));

        game.Choose("Btn_GO").BeginLevel().WinAtOnce().Reach<ChefSprint_LVChange>().WaitToRest();

        Assert.Equal(
            HeardToFall,
            heardAt[SoundName.ChefsDrop] - heardAt[SoundName.ChefsJump],
            Driver.FrameSeconds
        );
    }

    [Fact]
    public void AQuitLevelDropsThePlayerIntoThePondAndTheWaitTurnsIntoANewInvitation()
    {
        var game = SprintStage.Chef(2).OpenRace(Race).Choose("Btn_GO").BeginLevel().AskToQuit();
        // The first losses are followed by a lesson in place of the pop-ups.
        Player.FailureGuideCount = GameManager.Instance.Failure_Guide_number;

        game.Choose("btn_Quite").ReachMap().Reach<ChefSprint_LVChange>().WaitToRest();
        Assert.Equal(
            (true, false, ChefSprintState.CoolingDown),
            (game.Shows("txt_InfoFinish"), game.Shows("Btn_GO"), State)
        );

        game.Back().Wait(2);
        while (Panels.Instance.Top is not null)
            game.Back().Wait(2);
        game.OpenRace(Race).Wait(1);
        Assert.False(game.Shows("Btn_Start"));
        game.Clock.Advance(TimeSpan.FromMinutes(31));
        NetWorkTime.Instance.UseDeviceClock();
        SprintingManager.Instance.ReduceIntervalTimer(31 * 60);
        game.WaitFor("Btn_Start");
    }

    /// <summary>
    /// After a loss the pads up to the one the player fell from tell nothing; the one the others hopped on to says how to
    /// get there.
    /// </summary>
    [Theory]
    [InlineData("LV2", null)]
    [InlineData("LV3", TextId.ChefStageAhead)]
    public void AfterALossOnlyThePadsAheadTellAnything(string pad, int? text)
    {
        var game = SprintStage.Chef(0);
        Player.SetActivitLVChange(ActivityKey.ChefSprint, -2);
        SprintingManager.Instance.ChefSprint_ShowLose = true;
        game.OpenRace(Race).Settle(3);

        game.Tap(pad).Wait(0.5f);

        Assert.Equal(
            text is { } id ? GameData.Instance.GetLanguage(id) : null,
            game.Shows("InfoTips") ? game.TextOf("InfoTips/txt_Info") : null
        );
    }

    [Fact]
    public void ALossIsNotForgivenByStoppingTheGameWhileItIsShown()
    {
        var game = SprintStage.Chef(0);
        Player.SetActivitLVChange(ActivityKey.ChefSprint, -2);
        SprintingManager.Instance.ChefSprint_ShowLose = true;

        game.OpenRace(Race).RestartToMap().Wait(1);

        Assert.Equal(ChefSprintState.CoolingDown, State);
    }

    [Fact]
    public void ARaceThatRanOutOfTimeIsClearedByClosingItsPanel()
    {
        var game = SprintStage.Chef(3).PassRace(Race).OpenRace(Race);

        game.WaitFor("Btn_Conform").Wait(1).Back().Wait(1);

        Assert.Equal((0, 60), (Player.ChefSprintAvatarList.Count, Player.PlayerGem));
    }

    /// <summary>The pond's Play would lead to a level that no longer counts, so the pond gives way to the race's end.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePondLeftOpenAsTheRaceRunsOutOfTimeTurnsIntoItsEnd(bool withHelp)
    {
        var game = SprintStage.Chef(3).OpenRace(Race).Settle(3);
        if (withHelp)
            game.Choose("Btn_Tips").Settle(2);
        game.Minimise(TimeSpan.FromSeconds(SprintingManager.Instance.SecondsLeft(Race) - 3));

        game.Wait(5);
        Assert.Equal(ChefSprintState.OutOfTime, State);
        Assert.False(game.Shows("Btn_GO"));
        game.Choose("Btn_Conform").Wait(1);

        Assert.Equal(
            (0, ChefSprintState.Closed, null),
            (Player.ChefSprintAvatarList.Count, State, Panels.Instance.Top)
        );
    }

    /// <summary>
    /// A clock put back a week or two ends the race at the next start, and its share is taken there and then. Put
    /// right again, the race's own window runs once more: it stays closed, so that the share is not to be won twice in it,
    /// whether or not the earlier week had a race of its own.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(14)]
    public void ARaceWonUnderAClockPutBackStaysClosedWhenTheClockIsPutRight(int daysBack)
    {
        var game = SprintStage.Chef(7);
        var won = game.Wait(2).Clock.Calendar;

        game.RestartAt(won.AddDays(-daysBack), panel => panel is ChefSprint_Recive);
        int gems = Player.PlayerGem;
        game.Choose("Btn_Recive", "Btn_Reward").Wait(4);
        Assert.Equal(gems + 20, Player.PlayerGem);

        game.RestartAt(won.AddMinutes(5));
        Assert.Equal((ChefSprintState.Closed, false), (State, game.Shows(IconName.ChefSprint)));

        game.RestartAt(won.AddDays(14));
        Assert.Equal(ChefSprintState.Open, State);
    }

    /// <summary>
    /// Wednesday's race lasts 259,200 s from that day's midnight and ends on Friday's. A clock put back keeps it running
    /// as long as its end is no further than that away, showing what is left by the clock; one put back before
    /// Wednesday has left the race's window, which then is over for the player in it.
    /// </summary>
    [Theory]
    [InlineData(11, 0, 219_600, "02 d 12 h")]
    [InlineData(0, 0, 259_200, "02 d 23 h")]
    [InlineData(0, -60, 0, null)]
    public void AClockPutBackUnderTheRaceShowsNoMoreThanItsLength(
        int hour,
        int seconds,
        int secondsLeft,
        string? countdown
    )
    {
        var game = SprintStage.Chef(3);
        game.Wait(2);
        var clock = SprintStage.Wednesday.Date.AddHours(hour).AddSeconds(seconds);

        if (countdown is null)
        {
            // Its end is among the pop-ups of the start.
            game.RestartAt(clock, panel => panel is ChefSprintPanel);
            Assert.Equal((ChefSprintState.OutOfTime, true), (State, game.Shows("Btn_Conform")));
            return;
        }
        game.RestartAt(clock);
        Assert.Equal(ChefSprintState.Racing, State);
        Assert.InRange(SprintingManager.Instance.SecondsLeft(Race), secondsLeft - 10, secondsLeft);
        game.OpenRace(Race).Settle(3);
        Assert.Equal(countdown, game.TextOf($"State_Open/{EventClock.Name}"));
    }

    [Fact]
    public void TheShareIsWrittenAsItsBareAmountsOfCoinsAndGems()
    {
        var game = SprintStage.Chef(7).OpenRace(Race).WaitFor("Btn_Recive");
        var sprints = SprintingManager.Instance;
        int finishers = Player.GetActivityScore(ActivityKey.ChefSprint);

        Assert.Equal(
            [$"{sprints.ChefSpint_GoldNum / finishers}", $"{sprints.ChefSpint_GemNum / finishers}"],
            game["ChefSprint_Recive//Awards"].GetAllBelow<RewardSlot>().Select(slot => slot.Amount.Text)
        );
    }

    [Fact]
    public void TheShareIsPaidOnceWhereverTheGameStops() =>
        ClaimSafety.Verify(
            new()
            {
                Start = () => SprintStage.Chef(7).OpenRace(Race),
                Taps = ["Btn_Recive", "Btn_Reward"],
                Pays = 20,
                IsOpen = () => Player.ChefSprintAvatarList.Count > 0,
            }
        );
}
