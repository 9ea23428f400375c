/*
 * Submits results to the platform's leaderboards and keeps the last fetched board for the screens
 * to read. FetchRank stores the board id and callback, then OnFetchRankingComplete has ReadBoard
 * fill RankInfos before it calls back. CommitRankScore sends the score parts with the player's
 * profile, which comes back as the extends_info of an entry and supplies its name, avatar, frame
 * and board id. The lookups by index, by player and by type work on entries already fetched.
 */
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform;

/// <summary>The endless challenge's leaderboards: submits a result, fetches a board and reads its entries.</summary>
public sealed class SDK_Rank
{
    /// <summary>The service stores small numbers, so a score travels as its multiples of this and the rest.</summary>
    public const int ScorePart = 100_000;

    static readonly BridgeLog log = new("【SDK_Rank】==>");

    readonly Pending<bool> submission = new();
    /// <summary>
    /// Only the latest fetch has its callback here; a new FetchRank replaces it.
    /// </summary>
    Action<string, bool>? fetched;

    public static SDK_Rank Instance => World.Current.Get<SDK_Rank>();

    /// <summary>
    /// Set to the requested board at once, then to the id found in the first entry's profile when
    /// the answer names one.
    /// </summary>
    public string RankId_Cur { get; private set; } = "";

    /// <summary>The last fetched board, best first.</summary>
    public List<RankingInfo> RankInfos { get; private set; } = [];

    public int OnGetRankDataCount => RankInfos.Count;

    public void FetchRank(string rankId, int start, int end, Action<string, bool>? complete)
    {
        RankId_Cur = rankId;
        fetched = complete;
        log.Debug($"请求排行榜数据=> rankid={rankId},start={start},end={end}");
        PlatformLayer.Current.Rankings.FetchRanking(rankId, start, end, OnFetchRankingComplete);
    }

    /// <summary>
    /// The score parts are sent as given: nothing is split here, so a caller with a whole score
    /// uses OnPaseScoreToValue first.
    /// </summary>
    public void CommitRankScore(
        string rankId,
        int round,
        int score1,
        int score2,
        Action<bool>? complete = null
    )
    {
        submission.Await(complete);
        // A copy, so that the board id does not end up in the player's own dictionary. ReadBoard
        // reads this id back to tell which board it received.
        var profile = new Dictionary<string, string>(PlayerInfo.Instance.GetUserInfoDic)
        {
            [RankProfile.BoardId] = rankId,
        };
        PlatformLayer.Current.Rankings.CommitRankingScore(
            rankId,
            round,
            score1,
            score2,
            Wire.ToJson(profile),
            CommitRankingScoreComplete
        );
    }

    /// <summary>
    /// An index outside the board, negative ones included, gives null.
    /// </summary>
    public RankingInfo? OnGetUserInfoByIndex(int index) => RankInfos.ElementAtOrDefault(index);

    /// <summary>The player's place from 0, or -1.</summary>
    public int OnGetSelfRankLv() =>
        RankInfos.FindIndex(entry => entry.user_id == SDK_UserLogin.Instance.UserID);

    /// <summary>Type 1 is the avatar, 2 its frame, any other the name.</summary>
    public string OnGetUserRankInfo(RankingInfo? rankInfo, int type)
    {
        var profile = ProfileOf(rankInfo);
        // A null entry is an accepted input and logs nothing; an entry whose profile is missing or
        // empty is logged. Both still go on to ValueOf.
        if (rankInfo is not null && profile is not { Count: > 0 })
            log.Error("获取排行榜个人信息时解析dic失败====> extendsInfo", rankInfo.extends_info);
        return RankProfile.ValueOf(
            profile,
            type switch
            {
                1 => RankProfile.Avatar,
                2 => RankProfile.Frame,
                _ => RankProfile.Name,
            }
        );
    }

    /// <summary>Type 1 is the rounds, any other the score.</summary>
    public string OnGetUserRankScore(RankingInfo rankInfo, int type)
    {
        // Exactly three numbers are expected: multiples, rest and rounds. For [2, 34567, 8], type
        // 1 gives 8 and any other type gives 234567.
        if (rankInfo.scores is [var high, var low, var rounds])
            return Wire.Of(type == 1 ? rounds : OnPaseValueToScore(high, low));
        log.Error(
            rankInfo.scores is null
                ? $"用户分数集合为空===> userid={rankInfo.user_id}"
                : $"用户分数集合长度异常===> userid={rankInfo.user_id},scores={Wire.ToJson(rankInfo.scores)}"
        );
        return "0";
    }

    /// <summary>
    /// 1,234,567 becomes 12 and 34,567, while 99,999 becomes 0 and 99,999. A negative score also
    /// stays whole in num2, because OnPaseValueToScore ignores a num1 that is not positive.
    /// </summary>
    public void OnPaseScoreToValue(int score, out int num1, out int num2) =>
        (num1, num2) = score >= ScorePart ? Math.DivRem(score, ScorePart) : (0, score);

    /// <summary>
    /// Reverses OnPaseScoreToValue: 12 and 34,567 give 1,234,567.
    /// </summary>
    public int OnPaseValueToScore(int num1, int num2) => num1 > 0 ? num1 * ScorePart + num2 : num2;

    public void OnFetchRankingComplete(string result)
    {
        log.Debug("获取排行榜数据回调,result", result);
        // A refusal skips ReadBoard, so RankInfos keeps the previous board; the callback gets
        // false with the requested id.
        var read = result != Wire.False && ReadBoard(result);
        fetched?.Invoke(RankId_Cur, read);
    }

    public void CommitRankingScoreComplete(string result)
    {
        log.Debug("提交排行榜成绩回调,result", result);
        submission.Answer(result == Wire.True);
    }

    bool ReadBoard(string json)
    {
        var entries = Wire.FromJson<List<RankingInfo?>>(json);
        // Null entries are dropped, so indexes count the real ones only. The list is replaced even
        // when parsing fails, which leaves it empty rather than showing an old board.
        RankInfos = [.. (entries ?? []).OfType<RankingInfo>()];
        if (entries is null)
        {
            log.Error("获取排行榜数据回调数据解析【List<RankingInfo>】失败===>result", json);
            return false;
        }
        log.Debug("获取排行榜数据成功==>count", RankInfos.Count);
        // An empty board or a profile without the id keeps the requested one.
        RankId_Cur =
            ProfileOf(RankInfos.FirstOrDefault())?.GetValueOrDefault(RankProfile.BoardId) ?? RankId_Cur;
        return true;
    }

    /// <summary>
    /// The result is null for a missing entry or unreadable profile, so callers must check it.
    /// </summary>
    static Dictionary<string, string>? ProfileOf(RankingInfo? entry) =>
        Wire.FromJson<Dictionary<string, string>>(entry?.extends_info);
}
