namespace SkilletStreet.Data.Records;

/// <summary>One UI text in one language. The bake writes a table of them for each language, so that a player reads one.</summary>
public sealed class LanguageText
{
    [Unique]
    public int id { get; init; }

    public string text { get; init; } = "";

    /// <summary>The table of a language's texts; a language with none of its own shows the English ones.</summary>
    public static string TableOf(LanguageType language) =>
        $"{nameof(LanguageText)}_{LanguageInfo.Written.GetValueOrDefault(language) ?? LanguageInfo.Written[LanguageType.English]}";
}
