/*
 * Adds two challenge sounds to the names shared through SoundName.
 */
namespace SkilletStreet.Core;

public static partial class SoundName
{
    public const string CarChallengeOpens = "CarChallengePanelEnter";
    public const string NewBestStamp = "Signing";
}
