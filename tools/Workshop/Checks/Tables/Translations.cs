namespace SkilletStreet.Workshop.Checks.Tables;

/// <summary>The languages into which a text is translated from the English, each named for a finding.</summary>
public static class Translations
{
    public static (string Language, string Words)[] Of(LanguageInfo text) =>
        [
            ("Chinese", text.chinese),
            ("German", text.german),
            ("Portuguese", text.portuguese),
            ("French", text.french),
        ];
}
