/*
 * Plays the leaderboard and sprint-room servers with rivals derived from their index. A fetch
 * builds its whole JSON text during the call and hands it over later through Answer. A commit
 * instead edits the list that SDK_Rank or SDK_ActivityRank already holds, before its answer is
 * sent, and changes nothing while no list is held.
 */
namespace SkilletStreet.Platform.Layer;

public sealed partial class NoPlatform : IRankings, IRooms
{
    const int RoomSize = 50;
    const float RequestWait = 1.5f;

    public void FetchRanking(string boardId, int start, int end, Action<string> answer)
    {
        var entries = Enumerable
            .Range(1, end)
            .Select(n =>
            {
                var profile = Bot(n);
                profile[RankProfile.BoardId] = boardId;
                // The scores stand in the order high, low, rounds, as in CommitRankingScore: bot 3
                // gets 0, 3000 and 90.
                return new RankingInfo($"aaaaa_{n}", [0, 1000 * n, 30 * n], Wire.ToJson(profile));
            });
        Answer(answer, Wire.ToJson(entries), seconds: 8);
    }

    public void CommitRankingScore(
        string boardId,
        int rounds,
        int scoreHigh,
        int scoreLow,
        string extraJson,
        Action<string> answer
    )
    {
        if (SDK_Rank.Instance.RankInfos is { Count: > 0 } board)
        {
            // Renaming by place turns the player's row from an earlier commit into a bot's, so
            // that the row inserted next carries the player's id alone. A board of three becomes
            // the player followed by aaaaa_1 to aaaaa_3.
            for (var place = 0; place < board.Count; place++)
                board[place] = board[place] with { user_id = $"aaaaa_{place + 1}" };
            board.Insert(0, new(SDK_UserLogin.Instance.UserID, [scoreHigh, scoreLow, rounds], extraJson));
        }
        Answer(answer, Wire.True, RequestWait);
    }

    public void FetchActivity(string activityId, Action<string> answer) =>
        Answer(answer, "50,2", RequestWait);

    public void JoinActivity(
        string activityId,
        int weight,
        long endTime,
        bool active,
        string extendInfo,
        int score,
        Action<string> answer
    ) => Answer(answer, "local-room", RequestWait);

    public void CommitActivityScore(
        string activityId,
        string roomId,
        string extendInfo,
        int score,
        bool active,
        Action<string> answer
    )
    {
        var player = SDK_UserLogin.Instance.UserID;
        // The player's old row is left out before the new one is appended, so repeated commits do
        // not pile up rows for one user.
        if (SDK_ActivityRank.Instance.activityroominfoDic.TryGetValue(activityId, out var room))
            SDK_ActivityRank.Instance.Keep(
                activityId,
                [.. room.Where(member => member.userId != player), new(player, extendInfo)]
            );
        Answer(answer, Wire.True, seconds: 1.2f);
    }

    public void FetchActivityRoom(string activityId, string roomId, Action<string> answer)
    {
        // An activity that is neither sprint leaves this null, and then the player and the bots
        // all score 0.
        int? sprint = activityId switch
        {
            SDK_ActivityRank.LikeSprintId => FeatureId.LikeSprint,
            SDK_ActivityRank.TrophySprintId => FeatureId.TrophySprint,
            _ => null,
        };
        var ownScore = sprint is { } id ? PlayerInfo.Instance.GetActiveCommon_LevelDic(id, 0) : 0;
        var player = new ActivtyRoomInfo(
            SDK_UserLogin.Instance.UserID,
            SDK_ActivityRank.OwnProfile(activityId, ownScore)
        );
        // Yields numbers 2 to 50, which is 49 bots; the player put in front fills the room to
        // RoomSize. In a sprint a bot's number is also its score.
        var bots = Enumerable
            .Range(2, RoomSize - 1)
            .Select(n => new ActivtyRoomInfo(
                $"aaaa{n}",
                RankProfile.InRoom(Bot(n), activityId, sprint is null ? 0 : n)
            ));
        Answer(answer, Wire.ToJson(bots.Prepend(player)), seconds: 1);
    }

    /// <summary>
    /// The remainders vary the profiles, and Max lifts a remainder of 0 to 1: bot 7 gets 1 and 3,
    /// bot 8 gets 1 and 1.
    /// </summary>
    static Dictionary<string, string> Bot(int n) =>
        RankProfile.Of($"人机_{n}", Math.Max(1, n % 7), Math.Max(1, n % 4));
}
