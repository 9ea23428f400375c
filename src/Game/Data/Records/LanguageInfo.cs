namespace SkilletStreet.Data.Records;

/// <summary>One UI text in the five languages.</summary>
public sealed class LanguageInfo
{
    [Unique]
    public int id { get; init; }

    /// <summary>The text in Chinese (language 0).</summary>
    public string chinese { get; init; } = "";

    /// <summary>The text in English (language 1, also used for language 2 and any other).</summary>
    public string english { get; init; } = "";

    /// <summary>The text in German (language 3).</summary>
    public string german { get; init; } = "";

    /// <summary>The text in Portuguese (language 4).</summary>
    public string portuguese { get; init; } = "";

    /// <summary>The text in French (language 5).</summary>
    public string french { get; init; } = "";

    /// <summary>The languages that have texts of their own, each with the code that names its table of texts.</summary>
    public static IReadOnlyDictionary<LanguageType, string> Written { get; } =
        new Dictionary<LanguageType, string>
        {
            [LanguageType.Chinese] = "zh",
            [LanguageType.English] = "en",
            [LanguageType.German] = "de",
            [LanguageType.Portuguese] = "pt",
            [LanguageType.French] = "fr",
        };

    /// <summary>The text in a language, English for one that has none of its own.</summary>
    public string In(LanguageType language) =>
        language switch
        {
            LanguageType.Chinese => chinese,
            LanguageType.German => german,
            LanguageType.Portuguese => portuguese,
            LanguageType.French => french,
            _ => english,
        };
}
