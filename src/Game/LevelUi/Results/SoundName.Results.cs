/*
 * Supplies sound names for the end-of-level screens; WinCeremony, for one, repeats CoinTick while
 * the coins count up and ends with CoinsCounted.
 */
namespace SkilletStreet.Core;

// The panels that end a level.
public static partial class SoundName
{
    public const string ComboBonus = "CoinAdd_Win";
    public const string WinFireworks = "Sound_YanHua";
    public const string CoinTick = "Gold_Add";
    public const string CoinsCounted = "Coins_complete";
    public const string CoinCollected = "Gold_Recived";
    public const string ReviveOffer = "Sound_ShopRevive";
    public const string ReviveTick = "Common_OverTime";
}
