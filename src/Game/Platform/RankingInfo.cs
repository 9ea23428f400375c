namespace SkilletStreet.Platform;

/// <summary>One leaderboard entry. <c>scores</c> holds the score's high part, its low part and the rounds.</summary>
public sealed record RankingInfo(string user_id, List<int>? scores, string? extends_info);
