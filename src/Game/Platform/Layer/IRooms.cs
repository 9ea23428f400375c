namespace SkilletStreet.Platform.Layer;

/// <summary>The small rooms of players in which the sprints are ranked.</summary>
public interface IRooms
{
    void FetchActivity(string activityId, Action<string> answer);

    /// <summary>Answers the room id or "false". <paramref name="endTime"/> is in Unix seconds.</summary>
    void JoinActivity(
        string activityId,
        int weight,
        long endTime,
        bool active,
        string extendInfo,
        int score,
        Action<string> answer
    );

    void CommitActivityScore(
        string activityId,
        string roomId,
        string extendInfo,
        int score,
        bool active,
        Action<string> answer
    );

    /// <summary>Answers a JSON list of members or "false".</summary>
    void FetchActivityRoom(string activityId, string roomId, Action<string> answer);
}
