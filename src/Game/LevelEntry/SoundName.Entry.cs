namespace SkilletStreet.Core;

// The sounds of the pre-level panel and its family.
public static partial class SoundName
{
    public const string LevelAppears = "Common_GiftOpen_Level";
    public const string KeyWon = "Common_GetKeySound";
    public const string KeyLands = "MainMenu_Fly_ToHit";
    public const string Upgrade = "PropUpgrade";
    public const string BoosterDraw = "RandomProp";
    public const string BoosterDrawn = "SelectRandomProp";
}
