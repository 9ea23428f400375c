namespace SkilletStreet.Tests.Data;

/// <summary>A player who reads two names for one thing wonders whether they are two things.</summary>
public class WordingTests
{
    // Each language's other words for the gems and the candy, which its texts have been seen to use.
    static readonly (LanguageType Language, string Word, string Instead)[] Synonyms =
    [
        (LanguageType.German, "Edelstein", "Diamanten"),
        (LanguageType.French, "gemme", "diamants"),
        (LanguageType.Portuguese, "gema", "diamantes"),
        (LanguageType.Portuguese, "joia", "diamantes"),
        (LanguageType.Portuguese, " de doces", "balas"),
        (LanguageType.Chinese, "宝石", "钻石"),
    ];

    [Fact]
    public void EveryLanguageCallsTheGemsAndTheCandyByOneName()
    {
        var data = new World().Get<GameData>();
        var texts = data.GetJsonTable<LanguageInfo>().Select(text => text.id).ToList();

        var strays =
            from synonym in Synonyms
            from id in texts
            where
                data.GetLanguage(id, synonym.Language)
                    .Contains(synonym.Word, StringComparison.OrdinalIgnoreCase)
            select $"{id} in {synonym.Language} says \"{synonym.Word}\" for {synonym.Instead}";

        Assert.Empty(strays);
    }
}
