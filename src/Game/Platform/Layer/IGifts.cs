namespace SkilletStreet.Platform.Layer;

/// <summary>Gift codes, and rewards that the operators grant to a player.</summary>
public interface IGifts
{
    /// <summary>Answers the gift as JSON or "false".</summary>
    void UseGameCode(string code, Action<string> answer);

    /// <summary>Answers a JSON list of the unclaimed grants or "false".</summary>
    void QueryReward(Action<string> answer);

    /// <summary>Marks the grants of the last query as claimed.</summary>
    void ReissueReward(Action<string> answer);
}
