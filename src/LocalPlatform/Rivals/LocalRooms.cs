using SkilletStreet.LocalPlatform.Services;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.LocalPlatform.Rivals;

/// <summary>Sprint rooms whose rivals score from the moment the player joins until the sprint ends.</summary>
sealed class LocalRooms(SaveDatabase database, LocalAccounts accounts, Responder responder) : IRooms
{
    const int RoomSize = 30;
    const double SecondsPerDay = 86_400;

    /// <summary>The best rival of a beginners' room; a seasoned room's wins half as many again.</summary>
    const double BestWinsPerDay = 12;

    /// <summary>Even a sprint joined in its last minutes has rivals worth beating.</summary>
    const double LeastDays = 0.25;

    readonly Section rooms = database["rooms"];

    static long Now => new DateTimeOffset(Time.CalendarUtc).ToUnixTimeSeconds();

    public void FetchActivity(string activityId, Action<string> answer) =>
        responder.Answer(Request.FetchActivity, answer, () => Wire.Of(RoomSize));

    public void JoinActivity(
        string activityId,
        int weight,
        long endTime,
        bool active,
        string extendInfo,
        int score,
        Action<string> answer
    ) =>
        responder.Answer(
            Request.JoinRoom,
            answer,
            () =>
            {
                var roomId = $"{activityId}-{endTime}-{accounts.GetUserId()}";
                var found = Find(roomId);
                var joined = found?.Joined ?? (Now < endTime ? Now : endTime - LongestRace(activityId));
                rooms.Write(roomId, new Room(joined, endTime, weight, extendInfo, score, found?.Seen));
                return roomId;
            }
        );

    public void CommitActivityScore(
        string activityId,
        string roomId,
        string extendInfo,
        int score,
        bool active,
        Action<string> answer
    ) =>
        responder.Answer(
            Request.CommitRoomScore,
            answer,
            () =>
            {
                if (Find(roomId) is not { } room)
                    return Wire.False;
                rooms.Write(roomId, room with { Profile = extendInfo, Score = score });
                return Wire.True;
            }
        );

    public void FetchActivityRoom(string activityId, string roomId, Action<string> answer) =>
        responder.Answer(
            Request.FetchRoom,
            answer,
            () =>
                Find(roomId) is { } room
                    ? Wire.ToJson(Members(activityId, roomId, Seen(roomId, room)))
                    : Wire.False
        );

    public void Forget(string user)
    {
        foreach (
            var roomId in rooms
                .Values.Keys.Where(id => id.EndsWith($"-{user}", StringComparison.Ordinal))
                .ToList()
        )
            rooms.Remove(roomId);
    }

    /// <summary>
    /// The room as it was saved, or none where its row has lost the player's profile, as a damaged save can: the player
    /// then joins afresh rather than stand in the room with no name.
    /// </summary>
    Room? Find(string roomId) => rooms.Read<Room>(roomId) is { Profile: not null } room ? room : null;

    /// <summary>The room counted to the latest moment at which it was seen, so that a clock put back takes no rival's score away.</summary>
    Room Seen(string roomId, Room room)
    {
        if (room.Seen is { } seen && seen >= Now)
            return room;
        rooms.Write(roomId, room = room with { Seen = Now });
        return room;
    }

    /// <summary>The player comes last among equals, so that merely joining wins nothing.</summary>
    IEnumerable<ActivtyRoomInfo> Members(string activityId, string roomId, Room room) =>
        Rival
            .Field(roomId, RoomSize - 1)
            .Select(rival => Member(activityId, rival, WinsOf(rival, room) * PointsPerWin(activityId)))
            .Append((Score: room.Score, Info: new(accounts.GetUserId(), room.Profile)))
            .OrderByDescending(member => member.Score)
            .Select(member => member.Info);

    static (int Score, ActivtyRoomInfo Info) Member(string activityId, Rival rival, int score) =>
        (score, new(rival.UserId, RankProfile.InRoom(rival.Profile(), activityId, score)));

    static int WinsOf(Rival rival, Room room)
    {
        double length = Math.Max(1, room.Ends - room.Joined);
        var finalWins =
            BestWinsPerDay
            * (1 + room.Weight)
            / 2
            * Math.Max(LeastDays, length / SecondsPerDay)
            * rival.Skill;
        // The keener ones were at it before the player came.
        var headStart = 2 * rival.Skill;
        return (int)(headStart + finalWins * rival.ProgressAt(((room.Seen ?? Now) - room.Joined) / length));
    }

    /// <summary>
    /// Nobody joins a sprint that is over: a room joined then is one that the save has lost, and is counted from the start
    /// of the sprint, so that its rivals are no weaker for it.
    /// </summary>
    static long LongestRace(string activityId)
    {
        int kind =
            activityId == SDK_ActivityRank.LikeSprintId ? FeatureId.LikeSprint : FeatureId.TrophySprint;
        return GameData
            .Instance.GetActivity_WeekDataByWeeks.Where(row => row.type == kind)
            .Select(row => (long)row.continuous_time)
            .DefaultIfEmpty((long)(LeastDays * SecondsPerDay))
            .Max();
    }

    /// <summary>About what the player's own wins bring in that sprint.</summary>
    static int PointsPerWin(string activityId) => activityId == SDK_ActivityRank.LikeSprintId ? 15 : 3;

    /// <summary>Times are Unix seconds; the profile and the score are the player's.</summary>
    /// <param name="Seen">The latest moment at which the room was fetched; none in a save from before it was kept.</param>
    sealed record Room(long Joined, long Ends, int Weight, string Profile, int Score, long? Seen = null);
}
