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
}
