namespace SkilletStreet.LocalPlatform;

/// <summary>
/// Words told outside the game, for a refusal at start or a loss at the close, from the text tables and in the
/// computer's language.
/// </summary>
public static class StartupTexts
{
    /// <param name="language">A two-letter language code; one without texts of its own reads English.</param>
    public static string Of(int id, string language, params ReadOnlySpan<object?> values)
    {
        var type = LanguageInfo
            .Written.FirstOrDefault(written => written.Value == language, new(LanguageType.English, ""))
            .Key;
        var text = TableSet
            .Of(ContentLibrary.Baked)
            .First((LanguageText row) => row.id, id, LanguageText.TableOf(type));
        return StringEx.Format(
            text?.text ?? throw new InvalidOperationException($"There is no text {id}."),
            values
        );
    }
}
