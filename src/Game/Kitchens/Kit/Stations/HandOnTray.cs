namespace SkilletStreet.Kitchens.Kit;

/// <summary>A tray on which food waits for a tap that hands it on to a plate of another row.</summary>
public class HandOnTray : PlateRow
{
    const float PortionStep = 104;
    const float RackDrop = 10;
    const float RackMargin = 6;
    const int PortionsOnARack = 3;
    const float RackTapHeight = 110;
    const float WarmerPortionWidth = 100;
    const float WarmerPortionHeight = 110;
    const float WarmerRailDrop = 40;
    const float MouldStep = 100;
    const float MouldRise = 4;
    const float PieceTrayStep = 70;
    const float PieceTrayRise = 5;
    const float DishDrop = 6;
    static readonly Vector2 PieceTrayTap = new(180, 110);

    /// <param name="group">The group that unlocks the tray and sets its length, usually its cooker's.</param>
    /// <param name="to">The row that its food is handed on to, or a bank of slots that cooks it on.</param>
    public HandOnTray(string path, int group, IPlateTarget to)
        : base(path, group) => (To, ServedAutomatically) = (to, false);

    HandOnTray(string path, int group, IPlateTarget to, bool showsCookedPortions)
        : this(path, group, to) => this.showsCookedPortions = showsCookedPortions;

    public IPlateTarget To { get; }

    /// <summary>The area of a rack of three bare portions that takes its taps as a whole: their width and a margin.</summary>
    internal static Vector2 RackSpan(float step) => new(PortionsOnARack * step + RackMargin, RackTapHeight);

    /// <summary>How a tap hands the food on.</summary>
    public PlateUse HandOn { get; init; } = PlateUse.Start;

    /// <summary>What is handed on, whatever the tray shows: this group's product, or else the group itself. By default each plate's own food.</summary>
    public int? Food { get; init; }

    /// <summary>The group that each plate is handed on as, whatever it holds: a grilled piece takes its raw food's place
    /// on a platter.</summary>
    public int? HandsOnAs { get; init; }

    /// <summary>The sprite of a bare portion, for a tray that shows one picture in place of plated food.</summary>
    public string? Portion { get; init; }

    /// <summary>Its food lies bare, as <see cref="Portion"/> shows it or else as its record's cooked picture.</summary>
    bool ShowsPortions => Portion is not null || showsCookedPortions;

    readonly bool showsCookedPortions;

    /// <summary>What a tap hands on: the portion tapped, the first, or the last.</summary>
    public TrayTap TapMode { get; init; }

    /// <summary>While there is nowhere to hand its food, a double tap throws it away.</summary>
    public bool AllowsDiscard { get; init; }

    /// <summary>A tray under a cooker on which a batch waits in bare portions, each of which starts a dish.</summary>
    /// <param name="food">What a portion is: see <see cref="Food"/>.</param>
    /// <param name="middle">Where the middle portion lies.</param>
    /// <param name="picture">The sprite of one portion; by default the food's cooked picture.</param>
    /// <param name="step">How far apart the portions lie.</param>
    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public HandOnTray(
        string path,
        int cooker,
        int food,
        IPlateTarget to,
        Vector2 middle,
        string? picture = null,
        float step = PortionStep
    )
        : this(path, cooker, to) =>
        (Spots, PointSize, Food, Portion, showsCookedPortions) = (
            Across(middle, step),
            new(102, 110),
            food,
            picture,
            true
        );

    /// <summary>A rack of bare portions under a cooker, tapped anywhere as a whole, which hands on its first portion in
    /// the order of its points and which a new round clears: drumsticks on their way to the fryers, corn cheese to the
    /// chicken plates.</summary>
    /// <param name="portion">The sprite of one portion; none for the food's cooked picture.</param>
    /// <param name="rack">The sprite of the rack, a little below the portions.</param>
    /// <param name="handOn">How a portion is handed on: by default onto a new plate (or into a free slot of a bank).</param>
    /// <param name="order">Which portion a tap hands on: by default the first, or the last (grilled pieces stacked on
    /// their tray).</param>
    /// <param name="sizedBy">The group whose record sets how many portions it holds, when that is not its own: a board of
    /// its own under the cutter that fills it.</param>
    public static HandOnTray Rack(
        string path,
        int cooker,
        int food,
        IPlateTarget to,
        Vector2 middle,
        string? portion,
        string rack,
        float step = PortionStep,
        PlateUse? handOn = null,
        TrayTap order = TrayTap.InOrder,
        int? sizedBy = null
    ) =>
        new(path, cooker, food, to, middle, portion, step)
        {
            SizedBy = sizedBy,
            Under = new(rack, middle.X, middle.Y - RackDrop),
            PointSize = default,
            Tap = RackSpan(step),
            TapMode = order,
            HandOn = handOn ?? PlateUse.Start,
            Resets = true,
        };

    /// <summary>A small tray in front of a grill on which two grilled pieces wait side by side, tapped anywhere as a whole:
    /// a tap hands the last one first onto a plate that takes it, or else onto a new one, in the place of its raw food,
    /// and a new round clears it (prawns, pork, squid and crab off the charcoal, each on its own tray).</summary>
    /// <param name="raw">The raw food, which unlocks the tray and whose place a grilled piece takes on a platter.</param>
    /// <param name="tray">The tray's sprite, a little below the pieces.</param>
    public static HandOnTray PieceTray(string path, int raw, IPlateTarget to, Still tray) =>
        new(path, raw, to)
        {
            Spots =
            [
                tray.At + new Vector2(-PieceTrayStep / 2, PieceTrayRise),
                tray.At + new Vector2(PieceTrayStep / 2, PieceTrayRise),
            ],
            PointSize = default,
            Tap = PieceTrayTap,
            TapMode = TrayTap.LastFirst,
            Under = tray,
            HandOn = PlateUse.AddElseStart,
            HandsOnAs = raw,
            Resets = true,
        };

    /// <summary>A mould that holds one kind of what a machine puts out, in bare portions side by side a little above it,
    /// each in its food's cooked picture and as many as the machine's record says: a tap anywhere on it presses its
    /// first portion onto the first plate that takes one, or else onto a free plate, and a new round clears it (rice
    /// balls from the moulds that the rice cooker fills).</summary>
    /// <param name="at">Where the mould stands, whose picture is named after its group (<see cref="Still.OfGroup"/>).</param>
    /// <param name="machine">The machine that fills it, whose record sets how many portions it holds.</param>
    public static HandOnTray Mould(string path, int group, IPlateTarget to, Vector2 at, int machine) =>
        new(path, group, to, showsCookedPortions: true)
        {
            Spots = Across(at + new Vector2(0, MouldRise), MouldStep),
            PointSize = new(MouldStep, MouldStep),
            Under = Still.OfGroup(at),
            SizedBy = machine,
            HandOn = PlateUse.StartOrAdd,
            TapMode = TrayTap.FirstAnywhere,
            Resets = true,
        };

    /// <summary>A dish beside the machine that fills it, on which what the machine sets out waits as plates, three side by
    /// side a hundred apart: a tap anywhere on it, the dish too, hands its first plate on, and a new round clears it
    /// (roast tomatoes and peppers that the side oven sets out, each kind on its dish, for the kebabs).</summary>
    /// <param name="group">The dish's own group, which unlocks it.</param>
    /// <param name="middle">Where the middle plate stands.</param>
    /// <param name="dish">The sprite of the dish, a little below the plates.</param>
    /// <param name="machine">The machine that fills it, whose record sets how many plates it holds.</param>
    /// <param name="handsOnAs">What a plate is handed on as: see <see cref="HandsOnAs"/>.</param>
    public static HandOnTray Dish(
        string path,
        int group,
        IPlateTarget to,
        Vector2 middle,
        string dish,
        int machine,
        PlateUse handOn,
        int? handsOnAs = null
    ) =>
        new(path, group, to)
        {
            Spots = Across(middle, MouldStep),
            PointSize = new(MouldStep, MouldStep),
            Under = new(dish, middle.X, middle.Y - DishDrop),
            SizedBy = machine,
            HandOn = handOn,
            HandsOnAs = handsOnAs,
            TapMode = TrayTap.FirstAnywhere,
            Resets = true,
        };

    /// <summary>A board beside a grill or a cutter on which what it puts out waits, bare in its cooked picture, tapped
    /// anywhere as a whole: a tap adds its first piece to the first dish that takes it, and a new round clears it
    /// (grilled eel for the bowls of rice, octopus and puffer slices for the sashimi platters).</summary>
    /// <param name="cooker">The grill or cutter, which unlocks the board, sets its length and makes its food.</param>
    /// <param name="board">The sprite of the board, a little below the pieces.</param>
    public static HandOnTray Board(
        string path,
        int cooker,
        IPlateTarget to,
        Vector2 middle,
        float step,
        string board
    ) =>
        new(path, cooker, cooker, to, middle, step: step)
        {
            Under = new(board, middle.X, middle.Y - RackDrop),
            PointSize = default,
            Tap = RackSpan(step),
            TapMode = TrayTap.InOrder,
            HandOn = PlateUse.Add,
            Resets = true,
        };

    /// <summary>A warmer on which portions wait side by side over its rail: each is served where it waits by a tap on it,
    /// while a tap on the rail puts the first into a plate that takes it, and a new round clears it (wings beside the
    /// chicken baskets, onion rings beside the boats of chicken).</summary>
    /// <param name="middle">Where the middle portion stands.</param>
    /// <param name="rail">The sprite of the rail, a little below the portions.</param>
    /// <param name="sizedBy">The group whose record sets how many portions it holds, when that is not its own.</param>
    public static HandOnTray Warmer(
        string path,
        int group,
        IPlateTarget to,
        Vector2 middle,
        float step,
        string rail,
        int? sizedBy = null
    ) =>
        new(path, group, to)
        {
            SizedBy = sizedBy,
            Spots = Across(middle, step),
            PointSize = new(WarmerPortionWidth, WarmerPortionHeight),
            Under = new(rail, middle.X, middle.Y - WarmerRailDrop),
            HandOn = PlateUse.Add,
            TapMode = TrayTap.ServedOrHandedOn,
            ServedAutomatically = true,
            Resets = true,
        };

    public override IEnumerable<ArtUse> Art => Portion is null ? base.Art : base.Art.Append(new(Portion));

    // A bare portion needs no dish to wait here.
    public override bool StartsWith(int group) => ShowsPortions || base.StartsWith(group);

    public override BaseFoodPlate Lay(PlatePoint point, int group, int level, int? wrapper = null)
    {
        if (!ShowsPortions)
            return base.Lay(point, group, level, wrapper);
        var portion = KitchenPlate.PutOn(point.Node);
        portion.upgradeData = Shop.GetShopUpgradeData(group, level);
        if (portion.upgradeData is { } record)
            portion.groupList.Add(record);
        portion.Art.ShowFood(Portion ?? portion.upgradeData?.img_cooked);
        AnimTween.FoodAddIngredients(portion.Node, null);
        return portion;
    }

    // Food that waits here may still be handed on once the level is settled.
    protected override bool RestsOnceSettled => false;

    /// <summary>The food that the plate stands for.</summary>
    protected int FoodOf(BaseFoodPlate plate) =>
        HandsOnAs is { } given ? given
        : Food is not { } food ? plate.upgradeData?.group_id ?? groupId
        : Cell.Ints(Cooking.Current(food)?.produceId) is [var product, ..] ? product
        : food;

    public override IEnumerable<string> Faults()
    {
        if (IsTappedWhole && PointSize != default)
            yield return Says(
                $"TapMode {TapMode} takes the tray's taps as a whole, so its points must have no PointSize"
            );
        if (IsTappedWhole && Tap == default)
            yield return Says($"TapMode {TapMode} needs a Tap area for the whole tray");
        if (!IsTappedWhole && Tap != default)
            yield return Says(
                $"a Tap area on the whole tray is only for TapMode LastFirst or InOrder, not {TapMode}"
            );
        if (TakesTapsOnItsFurniture && Under is null)
            yield return Says(
                $"TapMode {TapMode} needs furniture (Under) to take the taps beside the portions"
            );
        if (TapMode == TrayTap.ServedOrHandedOn && !ServedAutomatically)
            yield return Says(
                "TapMode ServedOrHandedOn serves its portions, so automatic service must hand them out too"
            );
        if (Dishes.ServedOnTap)
            yield return Says(
                "Dishes.ServedOnTap serves from a tray whose food is handed on; use TapMode FirstAnywhere"
            );
        if (HandsOnAs is not null && Food is not null)
            yield return Says("HandsOnAs and Food both say what is handed on; give one");
        foreach (var fault in base.Faults())
            yield return fault;
    }

    internal override void BuildOn(Node node)
    {
        base.BuildOn(node);
        if (TakesTapsOnItsFurniture)
            furniture = node.With<ConstomButton>().Children[0];
        furniture?.Require<Image>().TakesTaps = true;
    }

    Node? furniture;

    bool TakesTapsOnItsFurniture => TapMode is TrayTap.FirstAnywhere or TrayTap.ServedOrHandedOn;

    // The station's own tap, which has made the tap's sound already: only a tray that takes taps as one, or its last
    // plate first, has one.
    protected override void OnTap()
    {
        if (IsTappedWhole)
        {
            var next =
                TapMode == TrayTap.InOrder
                    ? Points.FirstOrDefault(HoldsAPlate)
                    : Points.LastOrDefault(HoldsAPlate);
            if (next is { Plate: { } plate })
                HandOnFrom(plate);
        }
        else if (TakesTapsOnItsFurniture)
        {
            if (Plates.FirstOrDefault() is { } first)
                HandOnFrom(first);
        }
        else
            base.OnTap();
    }

    protected override void Wire(PlatePoint point)
    {
        // A portion that is served where it waits is tapped as on any row.
        if (TapMode == TrayTap.ServedOrHandedOn)
            base.Wire(point);
        else if (!IsTappedWhole)
            point.Node.Require<ConstomButton>().AddListener(() => OnTrayTap(point));
    }

    // A tray tapped as a whole takes its taps over its own area, and its points have none.
    bool IsTappedWhole => TapMode is TrayTap.LastFirst or TrayTap.InOrder;

    static bool HoldsAPlate(PlatePoint point) => point.Plate is not null;

    void OnTrayTap(PlatePoint point)
    {
        PlayTapSound();
        if ((TapMode == TrayTap.FirstAnywhere ? Plates.FirstOrDefault() : point.Plate) is { } portion)
            HandOnFrom(portion);
    }

    // Food that still cooks where it waits, as a croûton under a heat gun, is not ready to go on.
    void HandOnFrom(BaseFoodPlate portion)
    {
        if (portion.matureType == MatureType.Production)
            return;
        var food = FoodOf(portion);
        // A drinks machine whose cups go into dishes makes more as soon as one is handed on.
        var maker = portion.machineTools;
        if (HandOn.Put(To, food, Shop.OnGetGroupLevel(food)) > 0)
        {
            portion.ResetFoodPlate();
            maker?.CreateAutoMachineFood();
        }
        else if (AllowsDiscard)
            portion.OnClick();
    }

    // What stands here is cooked food on its way: a tap takes it onto a new plate or adds it to one.
    protected override void DescribePlate(KitchenTap serve, BaseFoodPlate plate, List<KitchenTap> taps)
    {
        if (IsTappedWhole)
            serve = serve with { Target = Node };
        // Served where it waits, or handed on by a tap on the furniture.
        if (TapMode == TrayTap.ServedOrHandedOn)
        {
            base.DescribePlate(serve, plate, taps);
            if (furniture is null || Plates.FirstOrDefault() != plate)
                return;
            serve = serve with { Target = furniture };
        }
        var food = FoodOf(plate);
        var place = HandOn.PlaceFor(To, food);
        var receiver = place is { } at ? To.PlateAt(at) : null;
        // What waits on a tray keeps there, whether its portions are tapped one by one or the tray as a whole, so the
        // tap may wait for room further on: snails go into their ovens only while a dish beyond them is free.
        var lay = new KitchenTap(
            serve.Target,
            TapVerb.Lay,
            food,
            To.Row,
            place is not null && receiver is null
        )
        {
            Keeps = true,
        };
        // Portions that only ever start a dish are cooked food on its way; food that would rather join a plate is not.
        if (HandOn.Way == PlateWay.Start)
            taps.Add(lay with { Verb = TapVerb.Take });
        // Food handed into a bank of slots cooks on there, and is never laid as a plate.
        if (HandOn.Starts && To.Row is not null)
            taps.Add(lay);
        if (HandOn.Adds)
            taps.Add(new(serve.Target, TapVerb.Add, food, To.Row, receiver is not null) { Plate = receiver });
        if (AllowsDiscard && place is null && plate.IsDiscardable)
            taps.Add(serve with { Verb = TapVerb.Discard });
    }
}
