/*
 * Sends sprint requests to the platform's room service and keeps the last room fetched for each
 * event. Each request parks its callback in a Pending of its own, and the service replies with a
 * text to the matching Complete method, which turns it into a bool or a room id and passes it on.
 * A fetched room is parsed, sorted by score and stored in rooms. The ranking lookups read that
 * store without asking the service, and return their fallbacks for an event that has no room
 * there.
 */
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform;

/// <summary>The sprints' rooms: joining, scoring, fetching, and who stands where.</summary>
public sealed class SDK_ActivityRank
{
    public const string LikeSprintId = "SprintZan_GP";
    public const string TrophySprintId = "SprintTrophy_GP";

    /// <summary>
    /// Players whose open kitchen is 1 or 2 get weight 1, those from kitchen 3 on weight 2.
    /// </summary>
    const int FirstSeasonedKitchen = 3;

    static readonly BridgeLog log = new("【SDK_ActivityRank】====>");

    readonly Dictionary<string, List<ActivityRoomInfo_Self>> rooms = [];
    /// <summary>
    /// One slot for each kind of request, so a reply to a join cannot reach the callback of a
    /// fetch.
    /// </summary>
    readonly Pending<bool> activityFetch = new();
    readonly Pending<string> join = new();
    readonly Pending<bool> commit = new();
    readonly Pending<bool> roomFetch = new();

    public static SDK_ActivityRank Instance => World.Current.Get<SDK_ActivityRank>();

    /// <summary>The last fetched room of each event, highest score first.</summary>
    public IReadOnlyDictionary<string, List<ActivityRoomInfo_Self>> activityroominfoDic => rooms;

    /// <summary>Keeps beginners and seasoned players in separate rooms.</summary>
    public int Weight => GameManager.Instance.OpenedShop < FirstSeasonedKitchen ? 1 : 2;

    public bool Activity => Lab_PlayerActivityManager.Instance.lab_ActivityType == Lab_ActivityType.Activity;

    static IRooms Service => PlatformLayer.Current.Rooms;

    public void FetchActivity(string activityId, Action<bool>? complete)
    {
        // Parked before the service is called, so that a reply arriving during the call finds its
        // callback.
        activityFetch.Await(complete);
        Service.FetchActivity(activityId, FetchActivityComplete);
    }

    /// <summary>The callback receives the room id, or the empty text.</summary>
    public void JoinActivity(int type, string activityId, int score, Action<string>? complete)
    {
        join.Await(complete);
        var endTime = NetWorkTime.OnGetNetWorkTimeSpan(
            PlayerInfo.Instance.GetActivityEndTime(Wire.Of(type), NetWorkTime.Instance.WebDateTime)
        );
        // The score travels twice, as a number and inside the profile, where OnGetUserRankInfo
        // looks for it when the room is shown.
        var profile = OwnProfile(activityId, score);
        log.Debug(
            $"加入活动,activityId={activityId},weight={Weight},endtime={endTime},extend={profile},score={score}"
        );
        Service.JoinActivity(activityId, Weight, endTime, Activity, profile, score, JoinActivityComplete);
    }

    public void CommitActivityScore(
        int type,
        string activityId,
        int score,
        string roomId,
        Action<bool>? complete = null
    )
    {
        commit.Await(complete);
        var profile = OwnProfile(activityId, score);
        log.Debug(
            $"提交活动成绩,activityId={activityId},,active={Activity},extend={profile},progess={score},roomId={roomId}"
        );
        Service.CommitActivityScore(
            activityId,
            roomId,
            profile,
            score,
            Activity,
            CommitActivityScoreComplete
        );
    }

    public void FetchActivityRoom(string activityId, string roomId, Action<bool>? complete)
    {
        roomFetch.Await(complete);
        Service.FetchActivityRoom(activityId, roomId, FetchActivityRoomComplete);
    }

    /// <summary>
    /// Counts the members of the stored room; an event without one is logged and gives 0.
    /// </summary>
    public int OnGetRankDataCount(string activityId)
    {
        if (rooms.TryGetValue(activityId, out var members))
            return members.Count;
        log.Error("SDK_ActivityRank===> activityroominfoDic不包含活动，id=" + activityId);
        return 0;
    }

    /// <summary>
    /// Null for an event without a stored room, and for an index below 0 or past the last member.
    /// </summary>
    public ActivityRoomInfo_Self? OnGetUserInfoByIndex(string activityId, int index) =>
        rooms.GetValueOrDefault(activityId)?.ElementAtOrDefault(index);

    /// <summary>The player's place from 0, or -1.</summary>
    public int OnGetSelfRankLv(string activityId) =>
        rooms
            .GetValueOrDefault(activityId)
            ?.FindIndex(member => member.userId == SDK_UserLogin.Instance.UserID)
        ?? -1;

    /// <summary>
    /// The members are sorted by score, so index 0 is the leader; with no room, no member or no
    /// name the result is empty.
    /// </summary>
    public string OnGetFirstUserName(string activityId) =>
        OnGetUserInfoByIndex(activityId, 0)?.extendsInfo.GetValueOrDefault(RankProfile.Name) ?? "";

    /// <summary>Type 1 is the score, 2 the name, 3 the avatar, any other its frame.</summary>
    public string OnGetUserRankInfo(ActivityRoomInfo_Self? info, int type) =>
        RankProfile.ValueOf(
            info?.extendsInfo,
            type switch
            {
                1 => RankProfile.SprintScore,
                2 => RankProfile.Name,
                3 => RankProfile.Avatar,
                _ => RankProfile.Frame,
            }
        );

    /// <summary>
    /// Only the text for false is a failure here; any other reply counts as success.
    /// </summary>
    public void FetchActivityComplete(string result) =>
        activityFetch.Answer(Logged("Activity", result) != Wire.False);

    /// <summary>
    /// Any reply but the text for false is taken as the room id itself.
    /// </summary>
    public void JoinActivityComplete(string result) =>
        join.Answer(Logged("Join", result) == Wire.False ? "" : result);

    /// <summary>
    /// Stricter than the fetches: only the text for true is a success, so an unexpected reply
    /// counts as a failed commit.
    /// </summary>
    public void CommitActivityScoreComplete(string result) =>
        commit.Answer(Logged("Score", result) == Wire.True);

    /// <summary>
    /// ReadRoom is skipped after a refusal. Otherwise it has stored the room before the callback
    /// runs, so the callback can read the new ranking.
    /// </summary>
    public void FetchActivityRoomComplete(string result) =>
        roomFetch.Answer(Logged("Room", result) != Wire.False && ReadRoom(result));

    /// <summary>
    /// Builds a new dictionary at each call, because InRoom writes the score and the event id into
    /// the one it is given.
    /// </summary>
    internal static string OwnProfile(string activityId, int score)
    {
        var player = PlayerInfo.Instance;
        var profile = RankProfile.Of(
            player.GetUserInfo(RankProfile.Name),
            player.GetUserInfo(RankProfile.Avatar),
            player.GetUserInfo(RankProfile.Frame)
        );
        return RankProfile.InRoom(profile, activityId, score);
    }

    /// <summary>Members with equal scores keep their order.</summary>
    internal void Keep(string activityId, IEnumerable<ActivityRoomInfo_Self> members) =>
        rooms[activityId] = [.. members.OrderByDescending(member => member.score)];

    bool ReadRoom(string json)
    {
        if (Wire.FromJson<List<ActivtyRoomInfo?>>(json) is not { } sent)
        {
            log.Error("获取活动房间数据回调数据解析【List<ActivtyRoomInfo>】失败===>result", json);
            return false;
        }
        // Null entries are dropped here, so the steps below can rely on real members.
        var members = sent.OfType<ActivtyRoomInfo>()
            .Select(member => new ActivityRoomInfo_Self(member.user_id, member.extends_info))
            .ToList();
        // An empty room is a valid answer, but names no event to store it under, so a room kept
        // earlier stays.
        if (members is not [var first, ..])
            return true;
        // The reply is filed under the event id of its first member; without that id it has no key
        // and the fetch fails.
        if (first.activityid.Length == 0)
            return false;
        Keep(first.activityid, members);
        log.Debug("Members", members.Count);
        return true;
    }

    /// <summary>
    /// Returns the text unchanged, so that the Complete methods can log and compare it in one
    /// expression.
    /// </summary>
    static string Logged(string request, string result)
    {
        log.Debug(request, result);
        return result;
    }
}
