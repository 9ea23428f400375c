namespace SkilletStreet.Core;

// The gold card.
public static partial class SoundName
{
    public const string GoldCardLevelUp = "GoldCard_LevelUp";
}
