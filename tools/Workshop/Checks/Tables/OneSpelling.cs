using System.Text.RegularExpressions;

namespace SkilletStreet.Workshop.Checks.Tables;

/// <summary>
/// Finds a word that a language writes in another way than the rest of the game, so that a player never reads two
/// names for one thing, or a slip of grammar that the other texts avoid.
/// </summary>
public static class OneSpelling
{
    private sealed record Rule(
        string Language,
        Func<LanguageInfo, string> Words,
        Regex Wrong,
        string Right,
        bool InKitchenNames = true
    );

    private static readonly Rule[] Rules =
    [
        // The like that a happy customer leaves is a "J’aime" on the item, the goals and the lessons.
        new("French", text => text.french, new(@"\blikes?\b", RegexOptions.IgnoreCase), "J’aime"),
        // Before "en" or "y" the imperative keeps its s.
        new("French", text => text.french, new(@"\b[Tt]ouche-(?=en\b|y\b)"), "Touches-"),
        // French and German write their apostrophe curved, as in "C’est" and "geht’s".
        new("French", text => text.french, new("'"), "’"),
        new("German", text => text.german, new("'"), "’"),
        // A number stands a space apart from its unit, in a countdown as in an amount: "2 h 5 min", "3 j", "30 min";
        // and a minute is a "min" there too.
        new("French", text => text.french, new(@"(?:[0-9]|\{[0-9]\})(?:j|h|min|s)\b"), "2 h 5 min"),
        new(
            "English",
            text => text.english,
            new(@"(?:[0-9]|\{[0-9]\}) ?m\b|(?:[0-9]|\{[0-9]\})(?:d|h|min|s)\b"),
            "2 h 5 min"
        ),
        new("Portuguese", text => text.portuguese, new(@"(?:[0-9]|\{[0-9]\})(?:d|h|min|s)\b"), "2 h 5 min"),
        // Portuguese is Brazil's all through the game, as its "você" and "US$" are: breakfast, a cup and cooking are
        // named as Brazil names them.
        new("Portuguese", text => text.portuguese, new(@"\b[Pp]equeno-[Aa]lmoço\b"), "Café da manhã"),
        new("Portuguese", text => text.portuguese, new(@"\b[Cc]hávenas?\b"), "Xícara"),
        new("Portuguese", text => text.portuguese, new(@"\b[Cc]ozedura\b"), "Cozimento"),
        new("Portuguese", text => text.portuguese, new(@"\b[Cc]ebolinhos?\b"), "Cebolinha"),
        // What is braised is "braseado", as the braising pots are: in Brazil a pastel "estufa", puffing up in the fryer.
        new("Portuguese", text => text.portuguese, new(@"\b[Ee]stufa(?:d[oa]s?|r)\b"), "Braseado"),
        // Candied hawthorns are the skewers of candied fruit, not the thorn bushes they grow on.
        new(
            "Portuguese",
            text => text.portuguese,
            new(@"\b[Ee]spinheiros? [Cc]aramelizad[oa]s?\b"),
            "Espetinhos caramelizados"
        ),
        // The cooking appliance is a "gril"; a "Grill" is the kind of restaurant that a kitchen's own name may be.
        new("French", text => text.french, new(@"\b[Gg]rills?\b"), "gril", InKitchenNames: false),
        // The candy machine fills a "bocal", in its panel as in the store's word when it is full.
        new("French", text => text.french, new(@"\b[Bb]onbonnières?\b"), "bocal"),
        // The wishing stars fill the "flacons" of the wishes event, and the star's own help says so too.
        new("French", text => text.french, new(@"\b[Bb]outeilles?(?= à vœux)"), "flacon"),
        new("German", text => text.german, new("Combo"), "Kombo"),
        // Countdowns shorten their units as amounts do: "2 Std. 5 Min.", "3 T. 4 Std.", "30 Sek.".
        new("German", text => text.german, new(@"\b(?:T|Std|Min|Sek)\b(?!\.)"), "T., Std., Min., Sek."),
        new("German", text => text.german, new("Endlosmodus"), "Endlos-Modus"),
        // The grated potato cakes of the vineyard bistro keep the name their menu gives them in every lesson.
        new("German", text => text.german, new(@"\bLatkes?\b"), "Kartoffelpuffer"),
        new("Portuguese", text => text.portuguese, new(@"\b[Ll]atkes?\b"), "Panquecas de batata"),
        new("French", text => text.french, new(@"\b[Ll]atkes?\b"), "Galettes de patates"),
        // The brasserie's seared liver keeps the name its menu gives it, Foie gras.
        new("German", text => text.german, new(@"\bGänseleber\b"), "Foie gras"),
        // A tap on something is a "Tippen"; a "Tipp" is a piece of advice.
        new("German", text => text.german, new(@"\bTipp auf\b"), "Tippen auf"),
        // The sweet shop's baklava is a "die", as its own lessons say "eine Baklava".
        new("German", text => text.german, new(@"\b(?:[Ee]in|[Dd]as) Baklava\b"), "eine Baklava"),
        // Seoul's fish cake is a Fischkuchen, skewered in the bibimbap house and sliced in the army stew tent alike.
        new("German", text => text.german, new(@"\bFischfrikadellen?\b"), "Fischkuchen"),
        // In Portuguese it is a "bolinho de peixe" there and in the izakaya's oden pan too.
        new("Portuguese", text => text.portuguese, new(@"\b[Bb]olos? de [Pp]eixe\b"), "Bolinho de peixe"),
        // The donut bakery's custard waits in a tub, as its dough does, and cooks in a pot, not in a jug.
        new("German", text => text.german, new(@"\bPuddingkr(?:u|ü)ge?s?\b"), "Puddingwanne"),
        // The bowl kiosk serves its berries in "tigelas de frutas", as its tools page names them; only the kiosk's
        // own name keeps the English word.
        new("Portuguese", text => text.portuguese, new(@"\b[Bb]owls? de frutas\b"), "Tigela de frutas"),
        // What a kitchen cooks with is its "equipamentos", on the level panel's tab, on its page and in the lessons.
        new("Portuguese", text => text.portuguese, new(@"\b[Uu]tensílios?\b"), "Equipamentos"),
        // The floating market's two kitchens pour one Thai iced tea.
        new("French", text => text.french, new(@"\b[Tt]hé thaï glacé\b"), "Thé glacé thaï"),
        // The comal kitchen, the boat kitchen and the fonda spoon on one red salsa.
        new("French", text => text.french, new(@"\b[Ss]alsas? rouges?\b"), "Sauce rouge"),
        new("German", text => text.german, new(@"\b[Rr]ote[nr]? Salsa\b"), "Rote Soße"),
        new("Chinese", text => text.chinese, new("红辣酱"), "红莎莎酱"),
        // The surf shack, the pie cart and the chippy fry their chips in one chip fryer.
        new(
            "Portuguese",
            text => text.portuguese,
            new(@"\b[Ff]ritadeira de [Bb]atata\b(?!s)"),
            "Fritadeira de Batatas"
        ),
        // Blueberries are Heidelbeeren, heaped on the ice creams and the shaved ice alike, and stirred into jam.
        new("German", text => text.german, new(@"\bBlaubeer\w*"), "Heidelbeeren"),
        // A grill that burns charcoal is a "gril à charbon", on the tools pages and in the lessons.
        new("French", text => text.french, new(@"\b[Gg]rils? au charbon\b"), "Gril à charbon"),
        // Brazil fries its eggs: an "ovo frito", in the corner café as in every other kitchen.
        new("Portuguese", text => text.portuguese, new(@"\b[Oo]vos? [Ee]strelados?\b"), "Ovo Frito"),
        // Chocolate sauce and strawberry jam are named one way in every kitchen that spoons them on.
        new("German", text => text.german, new(@"\bSchokosoße\b"), "Schokoladensoße"),
        new("German", text => text.german, new(@"\bErdbeerkonfitüre\b"), "Erdbeermarmelade"),
        new("French", text => text.french, new(@"\b[Ss]auces? chocolat\b"), "Sauce au chocolat"),
    ];

    public static IEnumerable<string> Findings(LanguageInfo text, bool isKitchenName) =>
        from rule in Rules
        where rule.InKitchenNames || !isKitchenName
        from match in rule.Wrong.Matches(rule.Words(text) ?? "")
        select $"text {text.id} writes \"{match.Value}\" in {rule.Language}, where the game writes \"{rule.Right}\"";
}
