namespace SkilletStreet.Tests;

/// <summary>The languages that the game speaks, for a test that looks at words in each.</summary>
static class Languages
{
    public static TheoryData<string> All => ["en", "zh", "de", "pt", "fr"];

    /// <summary>Each case in each language.</summary>
    public static TheoryData<T, string> InEach<T>(params T[] cases)
    {
        var data = new TheoryData<T, string>();
        foreach (var item in cases)
        foreach (string language in All)
            data.Add(item, language);
        return data;
    }

    /// <summary>
    /// The word for an order, or its stem, and the word for a level, as the level path and the win title write them:
    /// "Level 5: order 1 won!"
    /// </summary>
    public static (string Order, string Level) WordsForOrderAndLevel(string language) =>
        language switch
        {
            "zh" => ("单", "关"),
            "de" => ("Auftr", "Level"),
            "pt" => ("pedido", "fase"),
            "fr" => ("commande", "niveau"),
            _ => ("order", "level"),
        };

    /// <summary>Every word that the panel on top shows.</summary>
    public static IEnumerable<string> OnTop() =>
        Panels.Instance.Top!.Node.GetAllBelow<Label>().Select(label => label.Text);
}
