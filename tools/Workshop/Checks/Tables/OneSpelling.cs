using System.Text.RegularExpressions;

namespace SkilletStreet.Workshop.Checks.Tables;

/// <summary>
/// Finds a word that a language writes in another way than the rest of the game, so that a player never reads two
/// names for one thing, or a slip of grammar that the other texts avoid.
/// </summary>
public static class OneSpelling
{
    /// <summary>A word written the wrong way, the way the game writes it, and a text or two that it must be found in.</summary>
    private sealed record Rule(
        string Language,
        Regex Wrong,
        string Right,
        (string Words, string Found)[] Examples,
        bool InKitchenNames = true
    );

    private static readonly Rule[] Rules =
    [
        // The like that a happy customer leaves is a "J’aime" on the item, the goals and the lessons.
        new("French", new(@"\blikes?\b", RegexOptions.IgnoreCase), "J’aime", [("Sprint des likes", "likes")]),
        // Before "en" or "y" the imperative keeps its s.
        new(
            "French",
            new(@"\b[Tt]ouche-(?=en\b|y\b)"),
            "Touches-",
            [("Touche-en un pour le servir.", "Touche-")]
        ),
        // French and German write their apostrophe curved, as in "C’est" and "geht’s".
        new("French", new("'"), "’", [("C'est parti !", "'")]),
        new("German", new("'"), "’", [("Los geht's!", "'")]),
        // A number stands a space apart from its unit, in a countdown as in an amount: "2 h 5 min", "3 j", "30 min";
        // and a minute is a "min" there too.
        new("French", new(@"(?:[0-9]|\{[0-9]\})(?:j|h|min|s)\b"), "2 h 5 min", [("Encore 2h", "2h")]),
        new(
            "English",
            new(@"(?:[0-9]|\{[0-9]\}) ?m\b|(?:[0-9]|\{[0-9]\})(?:d|h|min|s)\b"),
            "2 h 5 min",
            [("Ends in 2h", "2h"), ("Ends in 2 h 5 m", "5 m")]
        ),
        new("Portuguese", new(@"(?:[0-9]|\{[0-9]\})(?:d|h|min|s)\b"), "2 h 5 min", [("Faltam 5min", "5min")]),
        // The number that names a level, an order, a round, a day or a step keeps to the line of its word: a no-break
        // space joins them, so that a card never ends a line with "niveau" or "level" and begins the next with "10".
        new(
            "French",
            new(
                @"\b(?:niveau|commande|manche|jour|palier|cuisine|version|top) (?:\{[0-9]\}|[0-9]+)",
                RegexOptions.IgnoreCase
            ),
            "niveau\u00a0{0}, with a no-break space",
            [("Réussis la première commande du niveau {1}.", "niveau {1}"), ("Manche 3", "Manche 3")]
        ),
        new(
            "Portuguese",
            new(
                @"\b(?:fase|pedido|rodada|dia|nível|cozinha|versão) (?:\{[0-9]\}|[0-9]+)",
                RegexOptions.IgnoreCase
            ),
            "fase\u00a0{0}, with a no-break space",
            [("Conclua o primeiro pedido da fase {1}.", "fase {1}")]
        ),
        new(
            "English",
            new(
                @"\b(?:level|order|round|day|step|kitchen|version) (?:\{[0-9]\}|[0-9]+)",
                RegexOptions.IgnoreCase
            ),
            "level\u00a0{0}, with a no-break space",
            [("Win the first order of level {1} in {0} to join in.", "level {1}"), ("Day 3", "Day 3")]
        ),
        // German counts days in "an einem Tag {0} Aufträge", where the number is not the day's.
        new(
            "German",
            new(
                @"\b(?:level|auftrag|runde|stufe|küche|version) (?:\{[0-9]\}|[0-9]+)|\bTag (?:\{[0-9]\}|[0-9]+)(?= von|$)",
                RegexOptions.IgnoreCase
            ),
            "Level\u00a0{0}, with a no-break space",
            [
                ("Schaffe den ersten Auftrag von Level {1} in „{0}“, um mitzumachen.", "Level {1}"),
                ("Tag {0} von {1}", "Tag {0}"),
            ]
        ),
        // Portuguese is Brazil's all through the game, as its "você" and "US$" are: breakfast, a cup and cooking are
        // named as Brazil names them.
        new(
            "Portuguese",
            new(@"\b[Pp]equeno-[Aa]lmoço\b"),
            "Café da manhã",
            [("Pequeno-Almoço de Gálata", "Pequeno-Almoço")]
        ),
        new("Portuguese", new(@"\b[Cc]hávenas?\b"), "Xícara", [("Chávena de Chá", "Chávena")]),
        new("Portuguese", new(@"\b[Cc]ozedura\b"), "Cozimento", [("Armários de Cozedura", "Cozedura")]),
        new("Portuguese", new(@"\b[Cc]ebolinhos?\b"), "Cebolinha", [("Cebolinho", "Cebolinho")]),
        // What is braised is "braseado", as the braising pots are: in Brazil a pastel "estufa", puffing up in the fryer.
        new(
            "Portuguese",
            new(@"\b[Ee]stufa(?:d[oa]s?|r)\b"),
            "Braseado",
            [("Abalone Estufado", "Estufado"), ("Toque na panela para estufar uma leva.", "estufar")]
        ),
        // Candied hawthorns are the skewers of candied fruit, not the thorn bushes they grow on.
        new(
            "Portuguese",
            new(@"\b[Ee]spinheiros? [Cc]aramelizad[oa]s?\b"),
            "Espetinhos caramelizados",
            [("Espinheiros Caramelizados", "Espinheiros Caramelizados")]
        ),
        // The hutong teahouse and the roast duck truck dip one kind of fruit skewer in sugar, and name its fruits alike:
        // candied hawthorns, "Weißdornfrüchte", Brazil's "caramelizadas" and France's "confites".
        new("English", new(@"\bHaws?\b", RegexOptions.IgnoreCase), "Hawthorns", [("Candied Haws", "Haws")]),
        new(
            "German",
            new(@"\bKandierter Weißdorn\b"),
            "Kandierte Weißdornfrüchte",
            [("Kandierter Weißdorn", "Kandierter Weißdorn")]
        ),
        new(
            "Portuguese",
            new(@"\b[Cc]aramelad[oa]s?\b|\b[Pp]ilritos?\b"),
            "Caramelizado, Espetinhos caramelizados",
            [("Uvas Carameladas", "Carameladas"), ("Pilritos", "Pilritos")]
        ),
        new(
            "French",
            new(@"\b[Cc]enelles?\b|\b(?:[Ff]ruits|[Rr]aisins|[Mm]andarines|[Ff]raises) au sucre\b"),
            "Baies d’aubépine confites, fruits confits",
            [("Cenelles", "Cenelles"), ("Raisins au sucre", "Raisins au sucre")]
        ),
        // The cooking appliance is a "gril"; a "Grill" is the kind of restaurant that a kitchen's own name may be.
        new(
            "French",
            new(@"\b[Gg]rills?\b"),
            "gril",
            [("Touche le grill à rouleaux.", "grill")],
            InKitchenNames: false
        ),
        // The candy machine fills a "bocal", in its panel as in the store's word when it is full.
        new("French", new(@"\b[Bb]onbonnières?\b"), "bocal", [("Ta bonbonnière est pleine.", "bonbonnière")]),
        // The wishing stars fill the "flacons" of the wishes event, and the star's own help says so too.
        new(
            "French",
            new(@"\b[Bb]outeilles?(?= à vœux)"),
            "flacon",
            [("Remplit tes bouteilles à vœux.", "bouteilles")]
        ),
        new("German", new("Combo"), "Kombo", [("Schaffe 5 Combos", "Combo")]),
        // An order of a level, won or lost, is an "Auftrag"; a "Bestellung" is what a customer's bubble asks for, in the
        // kitchens as on the ice-breaker's board, where the chef's bubble asks for fruit.
        new(
            "German",
            new(@"\b(?:ge)?(?:[Ss]chaff|[Gg]ewinn|[Gg]ewonn)\w*(?: \S+){0,3} Bestellung(?:en)?\b"),
            "Auftrag",
            [
                ("Schaffe 5 Bestellungen", "Schaffe 5 Bestellungen"),
                ("in geschafften Bestellungen", "geschafften Bestellungen"),
            ]
        ),
        // Countdowns shorten their units as amounts do: "2 Std. 5 Min.", "3 T. 4 Std.", "30 Sek.".
        new("German", new(@"\b(?:T|Std|Min|Sek)\b(?!\.)"), "T., Std., Min., Sek.", [("2 Std 5 Min.", "Std")]),
        new("German", new("Endlosmodus"), "Endlos-Modus", [("Der Endlosmodus beginnt", "Endlosmodus")]),
        // The grated potato cakes of the vineyard bistro keep the name their menu gives them in every lesson.
        new("German", new(@"\bLatkes?\b"), "Kartoffelpuffer", [("Teig für die Latkes", "Latkes")]),
        new("Portuguese", new(@"\b[Ll]atkes?\b"), "Panquecas de batata", [("A batata dos latkes", "latkes")]),
        new("French", new(@"\b[Ll]atkes?\b"), "Galettes de patates", [("Les patates des latkes", "latkes")]),
        // The brasserie's seared liver keeps the name its menu gives it, Foie gras.
        new("German", new(@"\bGänseleber\b"), "Foie gras", [("Eine Scheibe zur Gänseleber", "Gänseleber")]),
        // A tap on something is a "Tippen"; a "Tipp" is a piece of advice.
        new("German", new(@"\bTipp auf\b"), "Tippen auf", [("Ein Tipp auf den Korb", "Tipp auf")]),
        // The sweet shop's baklava is a "die", as its own lessons say "eine Baklava".
        new(
            "German",
            new(@"\b(?:[Ee]in|[Dd]as) Baklava\b"),
            "eine Baklava",
            [("Eine Tasse neben ein Baklava", "ein Baklava")]
        ),
        // Seoul's fish cake is a Fischkuchen, skewered in the bibimbap house and sliced in the army stew tent alike.
        new("German", new(@"\bFischfrikadellen?\b"), "Fischkuchen", [("Fischfrikadelle", "Fischfrikadelle")]),
        // In Portuguese it is a "bolinho de peixe" there and in the izakaya's oden pan too.
        new(
            "Portuguese",
            new(@"\b[Bb]olos? de [Pp]eixe\b"),
            "Bolinho de peixe",
            [("Bolos de peixe!", "Bolos de peixe")]
        ),
        // The donut bakery's custard waits in a tub, as its dough does, and cooks in a pot, not in a jug.
        new(
            "German",
            new(@"\bPuddingkr(?:u|ü)ge?s?\b"),
            "Puddingwanne",
            [("Tippe auf den Puddingkrug", "Puddingkrug")]
        ),
        // The bowl kiosk serves its berries in "tigelas de frutas", as its tools page names them; only the kiosk's
        // own name keeps the English word.
        new(
            "Portuguese",
            new(@"\b[Bb]owls? de frutas\b"),
            "Tigela de frutas",
            [("Banana no bowl de frutas", "bowl de frutas")]
        ),
        // What a kitchen cooks with is its "equipamentos", on the level panel's tab, on its page and in the lessons.
        new(
            "Portuguese",
            new(@"\b[Uu]tensílios?\b"),
            "Equipamentos",
            [("Utensílios melhores cozinham mais", "Utensílios")]
        ),
        // The floating market's two kitchens pour one Thai iced tea.
        new(
            "French",
            new(@"\b[Tt]hé thaï glacé\b"),
            "Thé glacé thaï",
            [("Thé thaï glacé", "Thé thaï glacé")]
        ),
        // The comal kitchen, the boat kitchen and the fonda spoon on one red salsa.
        new(
            "French",
            new(@"\b[Ss]alsas? rouges?\b"),
            "Sauce rouge",
            [("Un peu de salsa rouge", "salsa rouge")]
        ),
        new("German", new(@"\b[Rr]ote[nr]? Salsa\b"), "Rote Soße", [("Etwas rote Salsa", "rote Salsa")]),
        new("Chinese", new("红辣酱"), "红莎莎酱", [("加一勺红辣酱", "红辣酱")]),
        // The surf shack, the pie cart and the chippy fry their chips in one chip fryer.
        new(
            "Portuguese",
            new(@"\b[Ff]ritadeira de [Bb]atata\b(?!s)"),
            "Fritadeira de Batatas",
            [("Toque na fritadeira de batata", "fritadeira de batata")]
        ),
        // Blueberries are Heidelbeeren, heaped on the ice creams and the shaved ice alike, and stirred into jam.
        new("German", new(@"\bBlaubeer\w*"), "Heidelbeeren", [("Blaubeermarmelade", "Blaubeermarmelade")]),
        // A grill that burns charcoal is a "gril à charbon", on the tools pages and in the lessons.
        new(
            "French",
            new(@"\b[Gg]rils? au charbon\b"),
            "Gril à charbon",
            [("Touche le gril au charbon.", "gril au charbon")]
        ),
        // Brazil fries its eggs: an "ovo frito", in the corner café as in every other kitchen.
        new(
            "Portuguese",
            new(@"\b[Oo]vos? [Ee]strelados?\b"),
            "Ovo Frito",
            [("Ovo Estrelado", "Ovo Estrelado")]
        ),
        // Chocolate sauce and strawberry jam are named one way in every kitchen that spoons them on.
        new("German", new(@"\bSchokosoße\b"), "Schokoladensoße", [("Etwas Schokosoße", "Schokosoße")]),
        new(
            "German",
            new(@"\bErdbeerkonfitüre\b"),
            "Erdbeermarmelade",
            [("Erdbeerkonfitüre", "Erdbeerkonfitüre")]
        ),
        new(
            "French",
            new(@"\b[Ss]auces? chocolat\b"),
            "Sauce au chocolat",
            [("Un peu de sauce chocolat", "sauce chocolat")]
        ),
        // The stilt house and the soup house boil their crabs by the batch in one "marmite à crabes".
        new(
            "French",
            new(@"\b[Mm]armites? à crabe\b"),
            "Marmite à crabes",
            [("La marmite à crabe bouillonne", "marmite à crabe")]
        ),
        // Brazil mashes its peas into a "purê de ervilha", toasts its coconut "torrado" and sells its prawns, raw or
        // grilled, as "camarão", in every kitchen.
        new(
            "Portuguese",
            new(@"\b[Pp]urê de [Ee]rvilhas\b"),
            "Purê de ervilha",
            [("Purê de Ervilhas", "Purê de Ervilhas")]
        ),
        new("Portuguese", new(@"\b[Cc]oco [Tt]ostado\b"), "Coco torrado", [("Coco Tostado", "Coco Tostado")]),
        new(
            "Portuguese",
            new(@"^Camarões(?: Grelhados)?$"),
            "Camarão",
            [("Camarões", "Camarões"), ("Camarões Grelhados", "Camarões Grelhados")]
        ),
        // A stew is an "ensopado" in Brazil, and the stew shack, the army stew tent and the corner café ladle it into a
        // "Schale" in German.
        new("Portuguese", new(@"\b[Gg]uisados?\b"), "Ensopado", [("Tigelas de Guisado", "Guisado")]),
        new(
            "German",
            new(@"\bEintopfschüsseln?\b"),
            "Eintopfschale",
            [("Eintopfschüsseln", "Eintopfschüsseln")]
        ),
        // The tea urns that pour by a tap, in the Montmartre café, the breakfast lane and the two London kitchens, are
        // "Teeurnen"; the duck hall's is a kettle.
        new("German", new(@"\bTeespender\b"), "Teeurne", [("Teespender", "Teespender")]),
        // The soda fountain is a "máquina de refrigerante", never shortened.
        new(
            "Portuguese",
            new(@"\bMáquina de Refri\b"),
            "Máquina de Refrigerante",
            [("Máquina de Refri", "Máquina de Refri")]
        ),
        // The chicken shack's soda fountain, which draws the soda water of its egg creams, is the drinks machine of the
        // other kitchens' soda fountains, never a spring in a town square or a counter.
        new("German", new(@"\bSodabrunnen\b"), "Soda-Zapfanlage", [("Sodabrunnen", "Sodabrunnen")]),
        new(
            "Portuguese",
            new(@"\bBalcão de Refrigerante\b"),
            "Máquina de Refrigerante",
            [("Balcão de Refrigerante", "Balcão de Refrigerante")]
        ),
        new("Chinese", new("汽水柜台"), "汽水机", [("汽水柜台", "汽水柜台")]),
        // A tart or a pie is a "torta" in Brazil, and a custard tart a "pastel de nata".
        new("Portuguese", new(@"\b[Tt]artes?\b"), "Torta, pastel de nata", [("Tarte de Nata", "Tarte")]),
        // German names these one way in every kitchen: roast carrots are "Ofenmöhren", toasted coconut "Kokosflocken",
        // sprinkles "Zuckerstreusel" (a "Streusel" alone is a crumble), scallions "Frühlingszwiebeln", enamel plates
        // "Emailteller" and hot chips "Pommes".
        new("German", new(@"\bRöstmöhren\b"), "Ofenmöhren", [("Röstmöhren!", "Röstmöhren")]),
        new(
            "German",
            new(@"\bGeröstete Kokosraspeln?\b"),
            "Geröstete Kokosflocken",
            [("Geröstete Kokosraspel", "Geröstete Kokosraspel")]
        ),
        new("German", new("^Streusel$"), "Zuckerstreusel", [("Streusel", "Streusel")]),
        new(
            "German",
            new(@"\bLauchzwiebel\w*"),
            "Frühlingszwiebel",
            [("Lauchzwiebelstreifen", "Lauchzwiebelstreifen")]
        ),
        new("German", new(@"\bEmaille-Teller\w*"), "Emailteller", [("Emaille-Teller", "Emaille-Teller")]),
        new("German", new("^Heiße Pommes$"), "Pommes", [("Heiße Pommes", "Heiße Pommes")]),
        // Hot chips are "frites", in the surf shack and the corner café alike.
        new("French", new("^Frites chaudes$"), "Frites", [("Frites chaudes", "Frites chaudes")]),
        // Brazil fries "batatas fritas", spices with "pimenta vermelha", eats off "pratos esmaltados", bakes in a
        // "forno de bolo" and strews "salsinha", the word that does not read as a sauce, in every kitchen.
        new("Portuguese", new("^Batata Frita$"), "Batatas Fritas", [("Batata Frita", "Batata Frita")]),
        new(
            "Portuguese",
            new("^Pimentas Vermelhas$"),
            "Pimenta Vermelha",
            [("Pimentas Vermelhas", "Pimentas Vermelhas")]
        ),
        new(
            "Portuguese",
            new(@"\b[Pp]ratos de [Ee]smalte\b"),
            "Pratos esmaltados",
            [("Pratos de Esmalte", "Pratos de Esmalte")]
        ),
        new(
            "Portuguese",
            new(@"\bForno de Bolos\b"),
            "Forno de Bolo",
            [("Forno de Bolos", "Forno de Bolos")]
        ),
        new("Portuguese", new(@"\b[Ss]alsa\b"), "Salsinha", [("Cebola Roxa e Salsa", "Salsa")]),
        // Shreds are a "julienne", of scallion as of carrot and cucumber.
        new(
            "French",
            new(@"\b[Ll]amelles d’oignon vert\b"),
            "Julienne d’oignon vert",
            [("Lamelles d’oignon vert", "Lamelles d’oignon vert")]
        ),
        // The espresso machine is a "máquina de café", whipped cream "chantili", sliced banana "banana em rodelas" and
        // steamed rice "arroz no vapor", in each kitchen that has them.
        new("Portuguese", new("^Cafeteira$"), "Máquina de Café", [("Cafeteira", "Cafeteira")]),
        new("Portuguese", new("^Creme$"), "Chantili", [("Creme", "Creme")]),
        new(
            "Portuguese",
            new("^Rodelas de Banana$"),
            "Banana em Rodelas",
            [("Rodelas de Banana", "Rodelas de Banana")]
        ),
        new("Portuguese", new("^Arroz Cozido$"), "Arroz no Vapor", [("Arroz Cozido", "Arroz Cozido")]),
    ];

    /// <summary>A text that each rule must find, with the words that it finds there: the rule's own proof.</summary>
    public static IEnumerable<(string Language, string Words, string Found, string Right)> Examples =>
        from rule in Rules
        from example in rule.Examples
        select (rule.Language, example.Words, example.Found, rule.Right);

    public static IEnumerable<string> Findings(LanguageInfo text, bool isKitchenName) =>
        from rule in Rules
        where rule.InKitchenNames || !isKitchenName
        from match in rule.Wrong.Matches(WordsIn(text, rule.Language) ?? "")
        select $"text {text.id} writes \"{match.Value}\" in {rule.Language}, where the game writes \"{rule.Right}\"";

    static string? WordsIn(LanguageInfo text, string language) =>
        language == "English"
            ? text.english
            : Translations.Of(text).Single(words => words.Language == language).Words;
}
