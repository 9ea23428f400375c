namespace SkilletStreet.Core;

/// <summary>The ways of leaving a level. The save counts them under these names.</summary>
public static class LevelExit
{
    public const string None = "none";
    public const string Win = "gamewin";
    public const string Quit = "gamequite";
    public const string Lose = "gamelose";
}
