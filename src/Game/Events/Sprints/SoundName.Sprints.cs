/*
 * Adds the names of three chef sounds to the partial SoundName class.
 */
namespace SkilletStreet.Core;

public static partial class SoundName
{
    public const string ChefsJoin = "Chef_steak_join";
    public const string ChefsJump = "Chef_steak_jump";
    public const string ChefsDrop = "Chef_steak_drop";
}
