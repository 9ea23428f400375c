/*
 * Adds the text ids of the endless event and its rankings to the shared TextId class.
 */
namespace SkilletStreet.Data;

public static partial class TextId
{
    public const int EndlessOwnRank = 140103;
    public const int EndlessNotRanked = 140108;
    public const int EndlessRanked = 140109;
    public const int RankingUnavailable = 140114;
    public const int EndlessOverallRanking = 140115;
}
