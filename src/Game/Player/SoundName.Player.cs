/*
 * Names the sound that DaliyRewardPanel.Take plays before showing the gift.
 */
namespace SkilletStreet.Core;

public static partial class SoundName
{
    public const string Signing = "Signing";
}
