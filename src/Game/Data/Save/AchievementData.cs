/*
 * Pairs an achievement id with a progress number and a status code, all settable without checks.
 */
namespace SkilletStreet.Data;

/// <summary>The player's progress toward one achievement.</summary>
public sealed class AchievementData
{
    /// <summary>
    /// Zero, so a new record has this status until another is set.
    /// </summary>
    public const int InProgress = 0;
    public const int Reached = 1;
    public const int Rewarded = 2;

    public int Id { get; set; }
    public int Progress { get; set; }
    public int Status { get; set; }
}
