/*
 * Names the holiday's sounds; the daily calendar plays HolidayStamp once a tick lands.
 */
namespace SkilletStreet.Core;

// The holidays.
public static partial class SoundName
{
    public const string DieRolls = "Dice_Animation_Sound";
    public const string TokenHops = "Dice_Step_Sound";
    public const string HolidayStamp = "Signing";
}
