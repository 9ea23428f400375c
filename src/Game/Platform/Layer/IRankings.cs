namespace SkilletStreet.Platform.Layer;

/// <summary>The leaderboards of the endless challenge.</summary>
public interface IRankings
{
    /// <summary>Answers a JSON list of entries, best first, or "false".</summary>
    void FetchRanking(string boardId, int start, int end, Action<string> answer);

    void CommitRankingScore(
        string boardId,
        int rounds,
        int scoreHigh,
        int scoreLow,
        string extraJson,
        Action<string> answer
    );
}
