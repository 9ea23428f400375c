namespace SkilletStreet.Kitchens.Kit;

/// <summary>A tray on which food waits for a tap that hands it on to a plate of another row.</summary>
public class HandOnTray : PlateRow
{
    /// <summary>How far apart bare portions lie on a tray under their cooker.</summary>
    internal const float PortionStep = 104;
    const float RackMargin = 6;
    const int PortionsOnARack = 3;
    const float RackTapHeight = 110;

    /// <summary>The tap area of a bare portion on a tray under its cooker.</summary>
    public static readonly Vector2 PortionArea = new(102, 110);

    /// <param name="group">The group that unlocks the tray and sets its length, usually its cooker's.</param>
    /// <param name="to">The row that its food is handed on to, or a bank of slots that cooks it on.</param>
    public HandOnTray(string path, int group, IPlateTarget to)
        : base(path, group) => (To, ServedAutomatically) = (to, false);

    public IPlateTarget To { get; }

    /// <summary>The area of a rack of three bare portions that takes its taps as a whole: their width and a margin.</summary>
    internal static Vector2 RackSpan(float step) => new(PortionsOnARack * step + RackMargin, RackTapHeight);

    /// <summary>How a tap hands the food on.</summary>
    public PlateUse HandOn { get; init; } = PlateUse.Start;

    /// <summary>What is handed on, whatever the tray shows. By default each plate's own food.</summary>
    public TrayFood? Food { get; init; }

    /// <summary>The sprite of a bare portion, for a tray that shows one picture in place of plated food; {0} is the
    /// level of the food laid there.</summary>
    public string? Portion { get; init; }

    /// <summary>Where a bare portion's timer stands, and with it the thermostat's badge over food that would burn
    /// elsewhere, for portions that would hide under it (snails on their rack). By default over the portion's middle.</summary>
    public Vector2? TimerAt { get; init; }

    /// <summary>Its food lies bare, as <see cref="Portion"/> shows it or else as its record's cooked picture.</summary>
    bool ShowsPortions => Portion is not null || ShowsCookedPortions;

    /// <summary>Its food lies bare in its record's cooked picture.</summary>
    internal bool ShowsCookedPortions { get; init; }

    /// <summary>What a tap hands on, the portion tapped, the first or the last, and what takes the tap: the mode alone sets
    /// the tray's tap areas, and its furniture where it has some. By default each portion is tapped over a plate's size.</summary>
    public TrayTap TapMode
    {
        get;
        init
        {
            field = value;
            // The station's own area is the tray's, for a tray tapped as a whole.
            base.Tap = value.TrayArea;
            Under = value.Furniture ?? Under;
            if (value is TrayTap.ServedOrHandedOn)
                ServedAutomatically = true;
        }
    } = new TrayTap.EachPortion(PlateSize);

    /// <summary>The tap area of each portion, as its <see cref="TapMode"/> says.</summary>
    public new Vector2 PointSize => TapMode.PointSize;

    /// <summary>The tray's own tap area, as its <see cref="TapMode"/> says: none unless it is tapped as a whole.</summary>
    public new Vector2 Tap => base.Tap;

    protected override Vector2 PointArea => TapMode.PointSize;

    /// <summary>While there is nowhere to hand its food, a double tap throws it away.</summary>
    public bool AllowsDiscard { get; init; }

    /// <summary>For a tray whose portions take their own taps: a tap that hands food on makes no sound, and one that
    /// hands nothing on plays this in place of the usual click (rice bowls that go onto pork plates).</summary>
    public string? MissedTapSound { get; init; }

    /// <summary>How a portion answers a tap that finds no dish to take it: by default it keeps still.</summary>
    public TrayRefusal Refused { get; init; }

    const float RefusedBounceScale = 1.1f;
    const float RefusedBounceSeconds = 0.1f;

    /// <summary>A tray under a cooker on which a batch waits in bare portions, each of which starts a dish.</summary>
    /// <param name="food">What a portion is: its product, or else itself, is what a tap hands on (<see cref="TrayFood.ProductOf"/>).</param>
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
        (Spots, TapMode, Food, Portion, ShowsCookedPortions) = (
            PlateRow.Across(middle, step),
            new TrayTap.EachPortion(PortionArea),
            new TrayFood.ProductOf(food),
            picture,
            true
        );

    /// <summary>A stand down the worktop, drawn as <paramref name="stand"/> and at its x, where the cooker's done food
    /// waits until a tap anywhere on it hands the first on; a new round clears it (the cake stands either side of a
    /// pastry oven).</summary>
    /// <param name="portion">The size of each place, which the stand's tap area takes in.</param>
    public static HandOnTray Stand(
        string path,
        int cooker,
        int food,
        IPlateTarget to,
        Still stand,
        Vector2 portion
    ) =>
        new(path, cooker, food, to, stand.At)
        {
            Spots = PlateRow.Down(stand.At.X),
            TapMode = new TrayTap.FirstAnywhere(portion, stand),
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
        if (TimerAt is { } timerAt)
            portion.Timer.Node.At(timerAt);
        portion.upgradeData = Shop.GetShopUpgradeData(group, level);
        if (portion.upgradeData is { } record)
            portion.groupList.Add(record);
        portion.Art.ShowFood(
            Portion is null ? portion.upgradeData?.img_cooked : StringEx.Format(Portion, level)
        );
        AnimTween.FoodAddIngredients(portion.Node, null);
        return portion;
    }

    // Food that waits here may still be handed on once the level is settled.
    protected override bool RestsOnceSettled => false;

    /// <summary>The food that the plate stands for.</summary>
    protected int FoodOf(BaseFoodPlate plate) =>
        Food switch
        {
            TrayFood.As(var given) => given,
            TrayFood.ProductOf(var food) => Cell.Ints(Cooking.Current(food)?.produceId) is [var product, ..]
                ? product
                : food,
            _ => plate.upgradeData?.group_id ?? groupId,
        };

    internal override void BuildOn(Node node)
    {
        base.BuildOn(node);
        if (TakesTapsOnItsFurniture)
            furniture = node.With<ConstomButton>().Children[0];
        furniture?.Require<Image>().TakesTaps = true;
        // A rack tapped as a whole takes a tap anywhere that its picture is drawn as well as over its portions, however
        // small and close they lie on it, and only there, not on what shows beside its ends.
        if (IsTappedWhole && UnderNode?.Require<Image>() is { } rack)
            (rack.TakesTaps, rack.MinHitAlpha) = (true, DrawnAlpha);
        // A tray whose portions take their own taps takes them where its picture shows beside them too, for the
        // portion nearest the tap: the outer ones are found a little past their own areas, out to the tray's ends.
        if (TapMode is TrayTap.EachPortion && UnderNode is { } tray)
        {
            var button = tray.With<ConstomButton>().Require<ConstomButton>();
            tray.Require<Image>().MinHitAlpha = DrawnAlpha;
            button.AddListener(() => OnTrayTap(Points.MinBy(point => Distance(point, button.PressedAt))!));
        }
    }

    static float Distance(PlatePoint point, Vector2 tap) => Math.Abs(point.Node.CanvasRect.Center.X - tap.X);

    Node? furniture;

    bool TakesTapsOnItsFurniture => TapMode.Furniture is not null;

    // The station's own tap, which has made the tap's sound already: only a tray that takes taps as one, or its last
    // plate first, has one.
    protected override void OnTap()
    {
        if (IsTappedWhole)
        {
            var next =
                TapMode is TrayTap.InOrder
                    ? Points.FirstOrDefault(HoldsAPlate)
                    : Points.LastOrDefault(HoldsAPlate);
            if (next is { Plate: { } plate })
                HandOnFrom(plate);
        }
        else if (TakesTapsOnItsFurniture)
        {
            if (FirstReady is { } first)
                HandOnFrom(first);
        }
        else
            base.OnTap();
    }

    protected override void Wire(PlatePoint point)
    {
        // A portion that is served where it waits is tapped as on any row.
        if (TapMode is TrayTap.ServedOrHandedOn)
            base.Wire(point);
        else if (!IsTappedWhole)
            point.Node.Require<ConstomButton>().AddListener(() => OnTrayTap(point));
    }

    // A tray tapped as a whole takes its taps over its own area, and its points have none.
    bool IsTappedWhole => TapMode is TrayTap.LastFirst or TrayTap.InOrder;

    static bool HoldsAPlate(PlatePoint point) => point.Plate is not null;

    void OnTrayTap(PlatePoint point)
    {
        if (MissedTapSound is null)
            PlayTapSound();
        var handedOn =
            (TapMode is TrayTap.FirstAnywhere ? FirstReady : point.Plate) is { } portion
            && HandOnFrom(portion, tapped: point.Plate);
        if (!handedOn && MissedTapSound is { } missed)
            SoundManager.Instance.PlayInterfaceSound(missed);
    }

    /// <summary>Hands its first portion on, as a tap on it would, for a machine whose own tap does so.</summary>
    internal void HandOnFirst()
    {
        if (FirstReady is { } first)
            HandOnFrom(first);
    }

    /// <summary>The first portion that is ready to go on: one still cooking where it waits, as a croûton under a heat gun,
    /// is passed over for the next.</summary>
    BaseFoodPlate? FirstReady =>
        Plates.FirstOrDefault(portion => portion.matureType != MatureType.Production);

    /// <summary>Hands the portion on, and says whether it went. Food that still cooks where it waits, as a croûton under a
    /// heat gun, is not ready to go on.</summary>
    /// <param name="tapped">The portion under the tap, which a double tap throws away where nothing takes the food: on a
    /// tray that hands on its first whichever is tapped, the pilaf tapped, not the first. By default the one handed on.</param>
    bool HandOnFrom(BaseFoodPlate portion, BaseFoodPlate? tapped = null)
    {
        if (portion.matureType == MatureType.Production)
            return false;
        var food = FoodOf(portion);
        // A drinks machine whose cups go into dishes makes more as soon as one is handed on.
        var maker = portion.machineTools;
        if (HandOn.Put(To, food, Shop.OnGetGroupLevel(food)) > 0)
        {
            portion.ResetFoodPlate();
            maker?.CreateAutoMachineFood();
            return true;
        }
        if (AllowsDiscard)
            (tapped ?? portion).OnClick();
        // A portion that the tap threw away is gone; one that is still there bounces where its tray says so.
        if (BouncesWhenRefused && !portion.IsDying)
            AnimTween.ShopButtomScaleTween(portion.Node, RefusedBounceScale, RefusedBounceSeconds);
        return false;
    }

    bool BouncesWhenRefused =>
        Refused switch
        {
            TrayRefusal.Bounces => true,
            TrayRefusal.BouncesWhileARowPlaceIsBare => Enumerable
                .Range(0, To.Places)
                .Any(place => To.PlateAt(place) is null),
            _ => false,
        };

    // What stands here is cooked food on its way: a tap takes it onto a new plate or adds it to one.
    protected override void DescribePlate(KitchenTap serve, BaseFoodPlate plate, List<KitchenTap> taps)
    {
        if (IsTappedWhole)
            serve = serve with { Target = Node };
        // Served where it waits, or handed on by a tap on the furniture.
        if (TapMode is TrayTap.ServedOrHandedOn)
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
