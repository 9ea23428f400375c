namespace SkilletStreet.Kitchens.Kit;

/// <summary>The food inside a station that keeps the time itself: raw, cooked or burnt.</summary>
public sealed class HeldFood : Piece
{
    /// <summary>Which of a batch it is, from 1. It shows only in batches that large, and only while that many are left in
    /// a machine that hands them out a portion a tap.</summary>
    public int Portion { get; init; } = 1;

    /// <summary>A closed lid hides it while it cooks.</summary>
    public bool HiddenWhileCooking { get; init; }

    /// <summary>It shows in its cooked picture already while it cooks, as food set whole into its tin or mould and seen
    /// through a glass door.</summary>
    public bool CookedWhileCooking { get; init; }

    /// <summary>While it cooks it is drawn as fine as the food is: its picture while it cooks, raw or already cooked, at
    /// the food's level, "_" and the level after that picture's name (aubergines baking raw in a stone oven, eggs baked
    /// whole in their pans behind a little oven's door).</summary>
    public bool AtItsLevel { get; init; }

    /// <summary>It breathes, a second each way, from the moment it goes in until it is taken out or thrown away, burnt
    /// or not: a sponge rising in its tin.</summary>
    public bool Breathes { get; init; }

    /// <summary>It is drawn smaller than its picture, in a mouth narrower than the dish (eggs in their pan, seen through
    /// a little oven's door). Food that breathes keeps its own size.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Which of its machine's kinds it is, from 1 in the order of the machine's rows, in a machine that makes
    /// several at once: it shows that kind's own food, and only while the batch under way holds that kind (tamales of
    /// three fillings steamed together).</summary>
    public int? Kind { get; init; }

    Tween? breath;

    /// <summary>Pictures for the states that the food's record does not draw, "{0}" standing for the food's level: bacon
    /// that waits for its egg and cheese, and cooks on under them.</summary>
    public IReadOnlyDictionary<MatureType, string> InStates { get; init; } =
        new Dictionary<MatureType, string>();

    /// <summary>Three portions side by side from the middle out, the first on the left: the dishes kept in an oven.</summary>
    /// <param name="inStates">Pictures for the states that the food's record does not draw (<see cref="InStates"/>).</param>
    public static HeldFood[] Across(
        Vector2 middle,
        float step,
        IReadOnlyDictionary<MatureType, string>? inStates = null
    ) =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(place => new HeldFood
                {
                    At = middle + new Vector2((place - 1) * step, 0),
                    Portion = place + 1,
                    InStates = inStates ?? new Dictionary<MatureType, string>(),
                }),
        ];

    /// <summary>One of each of a machine's kinds, the first in the middle and drawn over the others, which stand a step
    /// to either side of it: three fillings of tamal steamed together.</summary>
    /// <param name="cooked">Each shows in its cooked picture while it cooks: see <see cref="CookedWhileCooking"/>.</param>
    public static HeldFood[] OfEachKind(Vector2 middle, float step, int kinds, bool cooked = false) =>
        [
            .. Enumerable
                .Range(2, kinds - 1)
                .Select(kind => new HeldFood
                {
                    At = middle + new Vector2((kind % 2 == 0 ? -1 : 1) * (kind / 2) * step, 0),
                    Kind = kind,
                    CookedWhileCooking = cooked,
                }),
            new HeldFood
            {
                At = middle,
                Kind = 1,
                CookedWhileCooking = cooked,
            },
        ];

    /// <summary>The look of a machine that keeps its done batch in sight under its lid: its rig, the food (three portions
    /// side by side where a step apart is given), the lid shut over it while it cooks, and its steam and smoke (bobotie
    /// and conchas waiting in their ovens, cakes in theirs).</summary>
    /// <param name="at">Where the food shows, from the machine's centre, and its steam.</param>
    /// <param name="steamsWhileReady">It steams on over its ready food: see <see cref="Steam.WhileReady"/>.</param>
    /// <param name="readyAs">The picture of the ready food, "{0}" standing for its level, where it is not the food
    /// record's: conchas waiting in their oven in their flavour, which is their level, as they come out.</param>
    public static Piece[] UnderLid(
        Vector2 at,
        float? step = null,
        bool steamsWhileReady = false,
        string? readyAs = null
    )
    {
        var inStates = readyAs is null
            ? new Dictionary<MatureType, string>()
            : new Dictionary<MatureType, string> { [MatureType.Mature] = readyAs };
        return
        [
            new Machine(),
            .. step is { } apart
                ? Across(at, apart, inStates)
                : [new HeldFood { At = at, InStates = inStates }],
            Machine.Lid(),
            new Steam { At = at, WhileReady = steamsWhileReady },
        ];
    }

    /// <summary>The look of a machine whose food shows through the glass of its shut door or lid while it cooks: its rig,
    /// the food, and the lid, drawn over the food (pilaf under a glass lid, eggs behind a glass door).</summary>
    /// <param name="at">Where the food shows, from the machine's centre.</param>
    /// <param name="scale">The food drawn smaller than its picture: see <see cref="Scale"/>.</param>
    /// <param name="cooked">It shows in its cooked picture while it cooks: see <see cref="CookedWhileCooking"/>.</param>
    /// <param name="lid">The lid's rig, where it is not the one named after the machine's group.</param>
    /// <param name="atItsLevel">It is drawn as fine as the food is while it cooks: see <see cref="AtItsLevel"/>.</param>
    public static Piece[] UnderGlass(
        Vector2 at,
        float scale = 1,
        bool cooked = false,
        string? lid = null,
        bool atItsLevel = false
    ) =>
        [
            new Machine(),
            new HeldFood
            {
                At = at,
                Scale = scale,
                CookedWhileCooking = cooked,
                AtItsLevel = atItsLevel,
            },
            Machine.Lid(lid),
        ];

    public override void Show(Station station, MatureType state)
    {
        var (food, inTheBatch) = Food(station);
        var sprite = InStates.TryGetValue(state, out var named)
            ? StringEx.Format(named, food?.level ?? 1)
            : Recipes.SpriteIn(
                CookedWhileCooking && state == MatureType.Production ? MatureType.Mature : state,
                food
            );
        if (AtItsLevel && state == MatureType.Production && sprite is not null)
            sprite = $"{sprite}_{food?.level ?? 1}";
        Node.Active =
            sprite is not null
            && inTheBatch
            && Portion <= station.PortionsInSight
            && !(HiddenWhileCooking && state == MatureType.Production);
        if (sprite is not null)
            Node.Require<Image>().ShowNative(sprite);
        Breathe(Breathes && Node.Active && state is not MatureType.None);
    }

    // The food that it shows, its kind's where it is one of several, and whether the batch under way holds it.
    (ShopUpgradeData? Food, bool InTheBatch) Food(Station station)
    {
        if (Kind is not { } kind || station is not BatchMachine { Rows: var rows } || kind > rows.Parts.Count)
            return (station.UpgradeData_Product, true);
        var part = rows.Parts[kind - 1];
        return (Cooking.Current(rows.FoodOf(part)), rows.Laid.Contains(part));
    }

    void Breathe(bool inside)
    {
        if (inside == breath is { IsActive: true })
            return;
        breath?.Kill();
        Node.SetScale(Scale);
        breath = inside ? AnimTween.ChangeCookingScale(Node, new Vector2(FoodPulse.BreathScale), 1) : null;
    }

    protected override Node Layout()
    {
        var food = new Node("Food").With<Image>();
        food.SetScale(Scale);
        return food;
    }
}
