namespace SkilletStreet.Level.Difficulty;

/// <summary>The two win streaks: the ordinary one, and the one inside the rainbow-cake event.</summary>
public static class ActivityLevelType
{
    public const string None = "None";
    public const string Cake = "Cake";
}
