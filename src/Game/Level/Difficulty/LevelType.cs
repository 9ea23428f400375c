namespace SkilletStreet.Level.Difficulty;

/// <summary>The kinds of order for which a player has a difficulty level of their own.</summary>
public static class LevelType
{
    public const string Level_ColdDown = "Level_ColdDown";
    public const string Level_Normal_Gold = "Level_Normal_Gold";
    public const string Level_Normal_Zan = "Level_Normal_Zan";
}
