using System.Globalization;

namespace SkilletStreet.LocalPlatform.Services;

/// <summary>Writes a price in dollars as the player's language writes money, as a store in that country would.</summary>
static class Money
{
    // Between a figure and its sign, so that a line never breaks there.
    const string NoBreak = "\u00A0";

    static readonly NumberFormatInfo Comma = new()
    {
        NumberDecimalSeparator = ",",
        NumberGroupSeparator = ".",
    };

    public static string Dollars(string amount, LanguageType language)
    {
        if (!decimal.TryParse(amount, NumberStyles.Number, CultureInfo.InvariantCulture, out var dollars))
            return "$" + amount;
        return language switch
        {
            LanguageType.German or LanguageType.French => dollars.ToString("0.00", Comma) + NoBreak + "$",
            LanguageType.Portuguese => "US$" + NoBreak + dollars.ToString("0.00", Comma),
            LanguageType.Chinese => "US$" + dollars.ToString("0.00", CultureInfo.InvariantCulture),
            _ => "$" + dollars.ToString("0.00", CultureInfo.InvariantCulture),
        };
    }
}
