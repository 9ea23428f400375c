/*
 * Names the sounds heard while a level starts and runs. The end-of-level sounds are constants of
 * the same partial class, so a name added here must not already be taken there.
 */
namespace SkilletStreet.Core;

// The sounds of the level's HUD and of its opening.
public static partial class SoundName
{
    public const string LevelStart = "Sound_ShopStart";
    public const string TargetLands = "ShopTaregtEnter";
    public const string BoosterLands = "Sound_PropEnter";
    public const string ClockTick = "snd_ClockTick_1";
    public const string ClockTickUrgent = "snd_ClockTick_2";
    public const string ClockRings = "snd_ClockTick_3";
    public const string ComboFrozen = "ApplyChefSkill";
    public const string PickupLands = "MainMenu_Fly_ToHit";
    public const string LuckySpin = "RandomProp";
    public const string LuckyStop = "SelectRandomProp";
}
