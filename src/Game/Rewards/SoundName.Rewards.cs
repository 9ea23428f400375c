/*
 * Holds the sound names that reward code passes to SoundManager, such as RewardPanel when a pop-up
 * is presented; the odd spellings are part of the values, so renaming a constant must leave its
 * string alone.
 */
namespace SkilletStreet.Core;

// Rewards popping up, flying and landing.
public static partial class SoundName
{
    public const string RewardPanel = "Common_RewardPanel";
    public const string RewardsTakeOff = "SelectRandomProp";
    public const string ReceiveItem = "sound_ReciveProp";
    public const string ReceiveCurrency = "sound_ReciveGold";
    public const string ReceiveToken = "sound_ReciveActivity";
    public const string GiftBoxFlies = "RecivePackage_Step1";
    public const string GiftBoxLands = "RecivePackage_Step2";
    public const string GiftBoxShakes = "RecivePackage_Step3";
    public const string GiftBoxOpens = "Cake_Step1";
}
