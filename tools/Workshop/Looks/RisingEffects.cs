using System.Text.RegularExpressions;

namespace SkilletStreet.Workshop.Looks;

/// <summary>
/// The pictures of steam, smoke, cold mist or flames: puffs that rise and spread and fade on a loop of a second or
/// two, and flames that lick up and sink. A player sees each at its tallest and widest sooner or later, so the look at
/// what hides a timer or a plate sees them at every moment of their loop, not only at the one that a stage stops at.
/// </summary>
public static partial class RisingEffects
{
    /// <summary>The kitchens' own pictures of steam, smoke, mist and flame, and those that every kitchen shares, by the
    /// end of their names: a puff, wisp or soot, a chill or a frosted cloud, flames, fire or embers.</summary>
    public static bool IsEffect(string sprite) => EffectName().IsMatch(sprite);

    [GeneratedRegex(
        "^(kitchen|cooking|k[0-9]+)_[a-z]*(puff|wisp|soot|chill|frostcloud|flames?|fire|embers|steamcurl)$"
    )]
    private static partial Regex EffectName();
}
