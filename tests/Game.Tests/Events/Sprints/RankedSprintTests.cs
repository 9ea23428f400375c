using SkilletStreet.LocalPlatform;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Tests.Rewards;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Events.Sprints;

public sealed class RankedSprintTests
{
    const GameActivityType Likes = GameActivityType.Sprint_Zan,
        Trophies = GameActivityType.Sprint_Trophy;
    const int UnbeatableScore = 5000;

    // Long enough to reach a level and serve a few customers in it.
    const int EndsAfterSeconds = 40;

    static PlayerInfo Player => PlayerInfo.Instance;
    static SprintingManager Sprints => SprintingManager.Instance;
    static int LivesMinutes => (int)Math.Round(Player.infinitestrength / 60);

    [Theory]
    [InlineData(Likes)]
    [InlineData(Trophies)]
    public void ARaceRunsFromItsInvitationToTheRewardForThePlace(GameActivityType type)
    {
        var race = RankedRace.Of(type);
        var game = SprintStage.Map(type);
        game.OpenRace(type).Choose("Btn_Continue").BeginLevel();
        Assert.InRange(LivesMinutes, 29, 30);

        // Enough for first place however the rivals do, once this level's score sends it in.
        Player.SetActivitySocre($"{race.Feature}", UnbeatableScore);
        game.Win();
        if (type == Trophies)
            game.Reach<TrophySprint_LVChange>().WaitUntil(() => game.Shows("txt_Continue"));
        game.Reach<ShopInfoPanel>()
            .Settle(4)
            .Choose(type == Likes ? "Btn_ZanSprint_ShopInfo" : "Btn_ThophySprint_ShopInfo")
            .WaitFor("Btn_GO");
        Assert.True(race.Room[0].score > UnbeatableScore);
        Assert.Equal(Player.GetUserInfo(RankProfile.Name), game.TextOf("Tips_First"));

        game.Back().Wait(1);
        int gems = Player.PlayerGem;
        game.PassRace(type).OpenRace(type).Choose("Btn_Recive").Choose("Btn_Reward").Wait(4);
        Assert.Equal((gems + 30, ""), (Player.PlayerGem, Player.GetSrpintRoomId($"{race.Feature}")));
    }

    [Fact]
    public void AFailedJoinGivesNothingAndCanBeTriedAgain()
    {
        var game = SprintStage.Map(Likes).OpenRace(Likes);
        game.Host.Faults.FailNext(Request.JoinRoom);

        game.Choose("Btn_Continue").Wait(1);
        Assert.True(game.ShowsText(GameData.Instance.GetLanguage(TextId.RankingUnavailable)));
        Assert.Equal((RankedSprintState.Open, false), (Sprints.State_ZanSprint, game.Shows("Btn_Reward")));

        game.Choose("Btn_Continue").WaitFor("Btn_Reward");
        Assert.Equal(RankedSprintState.Joined, Sprints.State_ZanSprint);
    }

    /// <summary>Likes served after the race has ended would be banked nowhere, so none are shown flying up.</summary>
    [Fact]
    public void CustomersServedAfterTheLikeSprintHasEndedGiveNoLikes()
    {
        var game = SprintStage.Joined(Likes, 0);
        game.Minimise(TimeSpan.FromSeconds(Sprints.SecondsLeft(Likes) - EndsAfterSeconds));
        game.OpenRace(Likes).Settle().Choose("Btn_GO").Wait(1.5f).Tap("Begin");
        game.WaitForLoading().Wait(1).WaitUntil(() => Panels.Instance.Top is null);
        var (before, after) = (0, 0);
        bool flying = false;

        new AutoPlayer(game).PlayUntil(() =>
        {
            bool flies = game.Shows(ZanSprint_Score.Key);
            if (flies && !flying)
                _ = Sprints.State_ZanSprint == RankedSprintState.Joined ? before++ : after++;
            flying = flies;
            return false;
        });

        Assert.Equal(RankedSprintState.Ended, Sprints.State_ZanSprint);
        Assert.True(before > 0, "No likes flew up while the race ran.");
        Assert.Equal(0, after);
    }

    /// <summary>
    /// The computer's clock is put back while a race runs: the rivals keep the scores that the room showed, where they
    /// fell back to what they had had at the earlier hour.
    /// </summary>
    [Theory]
    [InlineData(Likes, 1)]
    [InlineData(Likes, 24)]
    [InlineData(Trophies, 1)]
    [InlineData(Trophies, 24 * 7)]
    public void TheRivalsScoresStandWhenTheClockIsPutBack(GameActivityType type, int hoursBack)
    {
        var race = RankedRace.Of(type);
        var game = SprintStage.Joined(type, 0);
        var start = game.Clock.Calendar;
        game.Clock.Calendar = start.AddSeconds(Sprints.SecondsLeft(type) / 2);
        var scores = RivalScoresOn(game.OpenRace(type).Settle(), race);
        game.Back().Wait(1);

        game.Clock.Calendar = game.Clock.Calendar.AddHours(-hoursBack);
        Assert.Equal(scores, RivalScoresOn(game.OpenRace(type).Settle(), race));
    }

    static string RivalScoresOn(GameDriver game, RankedRace race) =>
        string.Join(
            " ",
            race.Room.Where(member => member.userId != SDK_UserLogin.Instance.UserID)
                .Select(member => member.score)
        );

    [Fact]
    public void AnEndedRaceStaysUnsettledWhileItsRoomCannotBeFetched()
    {
        var game = SprintStage.Ended(Likes, UnbeatableScore);
        game.Host.Faults.FailNext(Request.FetchRoom);
        game.Host.Faults.FailNext(Request.JoinRoom);

        game.OpenRace(Likes).Wait(2);
        Assert.False(game.Shows("Btn_Conform") || game.Shows("Btn_Recive"));
        game.Back().Wait(1);

        Assert.Equal(RankedSprintState.Ended, Sprints.State_ZanSprint);
        game.OpenRace(Likes).WaitFor("Btn_Recive");
    }

    /// <summary>
    /// A damaged save can lose the room's row; a race that could never be fetched would never be settled, and the next one
    /// never begin. The room made again has rivals as strong as ever, so that a few likes win nothing by it.
    /// </summary>
    [Theory]
    [InlineData(UnbeatableScore, "Btn_Recive", 30)]
    [InlineData(100, "Btn_Conform", 0)]
    public void ARaceWhoseRoomTheSaveHasLostIsJoinedAgainAndSettled(int score, string button, int gemsWon)
    {
        var game = SprintStage.Ended(Likes, score);
        string room = Player.GetSrpintRoomId(ActivityKey.LikeSprint);
        game.Restart();
        game.Save.Write([new SaveRow("rooms", room, "{}")]);
        game.Restart().EnterGame().Wait(2);
        // The race's result is among the pop-ups of the start.
        for (int popUps = 0; popUps < 8 && Panels.Instance.Top is not (null or ZanSprintPanel); popUps++)
            game.Back().Wait(1.5f);

        int gems = Player.PlayerGem;
        game.Choose(button);
        if (gemsWon > 0)
            game.Choose("Btn_Reward");
        game.Wait(4);

        Assert.Equal(
            (gems + gemsWon, ""),
            (Player.PlayerGem, Player.GetSrpintRoomId(ActivityKey.LikeSprint))
        );
    }

    /// <summary>
    /// A clock put back a week under a joined race ends it at the next start, and it is settled there and then. Put
    /// right again, the race's own window runs once more: it stays closed, so that its joining gift, its places and the
    /// multiplier's gift are not to be had twice in it. The next window opens as ever.
    /// </summary>
    [Theory]
    [InlineData(Likes)]
    [InlineData(Trophies)]
    public void ARaceSettledUnderAClockPutBackStaysClosedWhenTheClockIsPutRight(GameActivityType type)
    {
        var race = RankedRace.Of(type);
        var game = SprintStage.Map(type);
        Player.SetActivitySocre($"{race.Feature}", UnbeatableScore);
        game.OpenRace(type).Choose("Btn_Continue", "Btn_Reward").Wait(3);
        Assert.InRange(LivesMinutes, 29, 30);
        var joined = game.Clock.Calendar;

        game.RestartAt(joined.AddDays(-7), panel => panel is ZanSprintPanel or TrophySprintPanel);
        int gems = Player.PlayerGem;
        game.Choose("Btn_Recive", "Btn_Reward").Wait(4);
        Assert.Equal((gems + 30, ""), (Player.PlayerGem, Player.GetSrpintRoomId($"{race.Feature}")));

        game.RestartAt(joined.AddMinutes(5));
        Assert.Equal(
            (RankedSprintState.Closed, false),
            (StateOf(type), game.Shows(type == Likes ? IconName.LikeSprint : IconName.TrophySprint))
        );

        game.RestartAt(joined.AddDays(14));
        Assert.Equal(RankedSprintState.Open, StateOf(type));
    }

    static int StateOf(GameActivityType type) =>
        type == Likes ? Sprints.State_ZanSprint : Sprints.State_TrophySprint;

    [Fact]
    public void AnUnplacedPlayerSeesTheirRowPinnedAndConfirmsWithoutAReward()
    {
        var game = SprintStage.Ended(Trophies, 0).OpenRace(Trophies).Settle();
        Assert.Equal(("30", false), (game.TextOf("RankSelf/txt_LV"), game.Shows("RankSelf/Gift")));

        // From the middle of the list, clear of the row pinned at its foot.
        var middle = game["Scroll_Rank/Viewport"].CanvasRect.Center;
        for (int swipe = 0; swipe < 12; swipe++)
            game.Drag(middle, middle + new Vector2(0, 300)).Wait(0.5f);
        Assert.False(game.Shows("RankSelf"));

        game.Tap("Btn_Conform").Wait(2);
        Assert.Equal(
            (60, "", null),
            (Player.PlayerGem, Player.GetSrpintRoomId(ActivityKey.TrophySprint), Panels.Instance.Top)
        );
    }

    /// <summary>
    /// A race's icon shows the player's place in the race that they are in. The trophy sprint of the weekend is followed
    /// by Monday's at once, and settling the one leaves its place nowhere on the invitation to the next.
    /// </summary>
    [Fact]
    public void TheNextRaceIsOfferedWithoutThePlaceInTheLast()
    {
        var game = SprintStage.Ended(Trophies, 0).OpenRace(Trophies).Settle();

        game.Tap("Btn_Conform").Wait(2);

        Assert.Equal(
            (RankedSprintState.Open, false),
            (Sprints.State_TrophySprint, game.Shows($"{IconName.TrophySprint}/txt_LV"))
        );
    }

    [Fact]
    public void TheHelpClosesOnlyOnceItHasBeenShownWhole()
    {
        var game = SprintStage.Joined(Likes, 0).OpenRace(Likes).Choose("Btn_Tips");

        game.Wait(0.6f).TapAt(Vector2.Zero).Wait(1.5f);
        Assert.IsType<ZanSprint_Help>(Panels.Instance.Top);
        game.TapAt(Vector2.Zero).Wait(0.5f);
        Assert.IsType<ZanSprintPanel>(Panels.Instance.Top);
    }

    static readonly Dictionary<string, ClaimCase> Claims = new()
    {
        ["joining gift"] = new()
        {
            Start = () => SprintStage.Map(Likes).OpenRace(Likes),
            Taps = ["Btn_Continue", "Btn_Reward"],
            Balance = () => LivesMinutes,
            Pays = 30,
            IsOpen = () => Player.GetSrpintRoomId(ActivityKey.LikeSprint) == "",
            Resume = game => game.EnterGame().Wait(1),
        },
        ["first place, by the cross"] = new()
        {
            Start = () => SprintStage.Ended(Likes, UnbeatableScore).OpenRace(Likes).Settle(),
            Taps = ["State_Rank/Btn_Close", "Btn_Reward"],
            Pays = 30,
            IsOpen = () => Player.GetSrpintRoomId(ActivityKey.LikeSprint) != "",
        },
        ["top multiplier"] = new()
        {
            Start = () =>
            {
                var game = SprintStage.Joined(Trophies, 36);
                Player.SetActivityWinCount(ActivityKey.TrophyWinStreak, 4);
                return game.OpenRace(Trophies);
            },
            Taps = ["Btn_Reward"],
            Balance = () => LivesMinutes,
            Pays = 15,
            IsOpen = () => !Player.CheckActivityRecived(ActivityKey.TrophySprint, "1"),
        },
    };

    public static TheoryData<string> Names => [.. Claims.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AClaimPaysOnceWhereverTheGameStops(string name) => ClaimSafety.Verify(Claims[name]);
}
