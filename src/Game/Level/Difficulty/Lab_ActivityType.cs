namespace SkilletStreet.Level.Difficulty;

/// <summary>How regularly a player comes back.</summary>
public enum Lab_ActivityType
{
    None = -1,
    New,
    Normal,
    Activity,
    Silence,
}
