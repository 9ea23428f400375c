/*
 * Tests the simulated rivals of a sprint room and of an endless leaderboard through the same calls
 * that the game makes. Each test gets a fresh in-memory save and a logged-in driver, sends a
 * request, and steps one frame so that its answer is in before the result is read. Moving the
 * driver's clock lets rivals gain score, and Crash builds a new world on the same save and clock,
 * which shows what outlives a restart.
 */
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.LocalPlatform.Tests;

public sealed class RivalTests
{
    const string Sprint = SDK_ActivityRank.TrophySprintId;
    const string Board = "rank_google_endless_1";

    readonly MemorySaveFile disk = new();
    readonly PlatformDriver game;

    public RivalTests()
    {
        game = new(new LocalHost(disk, new()));
        game.LogIn();
    }

    [Fact]
    public void ARoomsRivalsGrowUntilTheSprintEndsAndOutliveARestart()
    {
        var room = Join();
        var atStart = Scores(room);
        game.Clock.Advance(TimeSpan.FromDays(1));
        var halfway = Scores(room);
        game.Clock.Advance(TimeSpan.FromDays(1));
        var atEnd = Scores(room);
        // Join ends the sprint two days after joining, so these nine days fall after the end and
        // must add nothing to atEnd.
        game.Clock.Advance(TimeSpan.FromDays(9));
        game.Crash();

        Assert.True(atStart.Count > 10);
        Assert.True(atStart.Sum() < halfway.Sum() && halfway.Sum() < atEnd.Sum());
        Assert.Equal(atEnd, Scores(room));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{\"Joined\":1,\"Ends\":2,\"Weight\":0,\"Score\":5}")]
    public void ARoomWhoseRowHasLostThePlayersProfileIsJoinedAfresh(string damaged)
    {
        var room = Join();
        game.Crash();
        disk.Write([new SaveRow("rooms", room, damaged)]);
        // Restarts once more so that the new world meets the damaged row rather than a room
        // already in memory.
        game.Crash();

        // Starts as true, so the check below fails also if no answer comes.
        var fetched = true;
        SDK_ActivityRank.Instance.FetchActivityRoom(Sprint, room, answer => fetched = answer);
        game.Step();
        Assert.False(fetched);
        Assert.Equal(room, Join());
        Assert.True(Scores(room).Count > 10);
    }

    [Fact]
    public void APlayerRisesFromLastPlaceToFirstByScoring()
    {
        var ranks = SDK_ActivityRank.Instance;
        var room = Join();
        // Ranks count from 0, so last place is the count less one.
        Assert.Equal(Scores(room).Count - 1, ranks.OnGetSelfRankLv(Sprint));

        ranks.CommitActivityScore(501, Sprint, 9000, room);

        Assert.Equal(9000, Scores(room)[0]);
        Assert.Equal(0, ranks.OnGetSelfRankLv(Sprint));
    }

    [Fact]
    public void ABoardIsSortedKeepsThePlayersBestAndItsRivalsImprove()
    {
        var before = BoardScores();
        Commit(1_200_345);
        // A lower score after the best must not replace it.
        Commit(10);
        game.Clock.Advance(TimeSpan.FromDays(10));
        game.Crash();

        var after = BoardScores();

        Assert.Equal(after.OrderDescending(), after);
        Assert.Equal((0, 1_200_345, 50), (SDK_Rank.Instance.OnGetSelfRankLv(), after[0], after.Count));
        // With the player first, after[1] is the best rival, compared with the top score before
        // the player's first commit.
        Assert.True(after[1] > before[0]);
    }

    /// <summary>
    /// Sets the server time and the end before joining; gives an empty name if no answer comes
    /// within the frame.
    /// </summary>
    string Join()
    {
        var room = "";
        NetWorkTime.Instance.OnSetNetWorkTime(Time.Calendar.ToString(Wire.ServerTimeFormat));
        PlayerInfo.Instance.SetActivityEndTime("501", Time.Calendar.AddDays(2));
        SDK_ActivityRank.Instance.JoinActivity(501, Sprint, 0, joined => room = joined);
        game.Step();
        return room;
    }

    List<int> Scores(string room)
    {
        SDK_ActivityRank.Instance.FetchActivityRoom(Sprint, room, Assert.True);
        game.Step();
        return [.. SDK_ActivityRank.Instance.activityroominfoDic[Sprint].Select(member => member.score)];
    }

    void Commit(int score)
    {
        SDK_Rank.Instance.OnPaseScoreToValue(score, out var high, out var low);
        SDK_Rank.Instance.CommitRankScore(Board, 7, high, low, Assert.True);
        game.Step();
    }

    List<int> BoardScores()
    {
        var ranks = SDK_Rank.Instance;
        ranks.FetchRank(Board, 0, 50, (board, read) => Assert.Equal((Board, true), (board, read)));
        game.Step();
        return [.. ranks.RankInfos.Select(entry => int.Parse(ranks.OnGetUserRankScore(entry, 2)))];
    }
}
