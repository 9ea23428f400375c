/*
 * Gives the mini events' sounds constant names for use in code. Keep each string as it stands, odd
 * spelling included, as it is the sound's own name.
 */
namespace SkilletStreet.Core;

// The mini events.
public static partial class SoundName
{
    public const string IceHammer = "SmashingIce_Hammer";
    public const string IceSplinters = "SmashingIce_Splintering";
    public const string IceFruitFreed = "SmashingIce_Magnify";
    public const string IceFruitFlies = "SmashingIce_Flight";
    public const string IceFruitLands = "SmashingIce_Shine";
    public const string IceNewBoard = "SmashingIce_Refresh";
    /// <summary>
    /// Step2 belongs to the rising and Step1 to the standing, against the order listed here.
    /// </summary>
    public const string CakeRises = "Cake_Step2";
    public const string CakeStands = "Cake_Step1";
    public const string CakeFalls = "sound_ActivityLossPropgess";
    public const string WishStarLands = "CoinAdd_Win";
}
