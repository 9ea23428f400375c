namespace SkilletStreet.Tests.Player;

/// <summary>The player and the achievements as their tests read them: the steps of a kind, and the progress
/// of its goal.</summary>
internal static class AchievementBook
{
    internal static PlayerInfo Player => PlayerInfo.Instance;
    internal static TaskManager Achievements => TaskManager.Instance;

    internal static IEnumerable<Achievement> Steps(int kind) =>
        GameData.Instance.GetAchievements.Where(step => step.type == kind);

    internal static int ProgressOf(int kind) => Achievements.GoalOf(Steps(kind).First()).Progress;
}
