/*
 * Adds to the partial class SoundName the constants that menu code passes to the sound manager, as
 * SprintAwards.Land does with SprintScoreLands when a score arrives.
 */
namespace SkilletStreet.Core;

// The map and its kitchens.
public static partial class SoundName
{
    public const string KitchenOpens = "Common_MapShop_Open";
    public const string UnlockBalloons = "sound_UnlockShop";
    public const string UnlockFanfare = "UnlockShop_Bgm";
    public const string UnlockFireworks = "Sound_YanHua";
    public const string UnlockApplause = "UnlockShop_Applause";
    public const string SprintScoreLands = "sound_ReciveProp";
    public const string HolidayMapMusic = "BGM_HolidayScenes";
}
