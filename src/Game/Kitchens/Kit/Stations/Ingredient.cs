namespace SkilletStreet.Kitchens.Kit;

/// <summary>A tub of something that needs no cooking: a topping, or the first thing on a plate. Started on a bank of slots,
/// it is raw food that a tap starts cooking in the first free slot; added to one, it joins the plate that cooks there;
/// both, it starts an empty pot or joins the dish that is done in it.</summary>
public sealed class Ingredient : Station
{
    /// <param name="onto">A row, or a bank of slots whose cooking plates take it.</param>
    public Ingredient(string path, int group, IPlateTarget onto)
        : base(path, group) => (Onto, Tap, Look) = (onto, Tub.Size, [new Still()]);

    public IPlateTarget Onto { get; }

    /// <summary>Something put into a drink when an order asks for it, such as milk in coffee or lemon in tea: its tub
    /// stands at <paramref name="x"/> on the worktop's front, and a tap on it pleases a waiting
    /// tutorial step even when no cup takes it.</summary>
    /// <param name="y">Where it stands when not on the worktop's front: on a shelf over the drinks machine.</param>
    public static Ingredient ForDrinks(string path, int group, CupRow cups, float x, float? y = null) =>
        new(path, group, cups) { At = y is { } high ? new(x, high) : Tub.At(x), AlwaysSatisfiesGuide = true };

    /// <summary>The row that it fills, or the row that the slots put its raw food out on once cooked.</summary>
    public PlateRow? Row =>
        Onto is SlotBank { Slots: [IFedSlot slot, ..] } && Use.Starts ? slot.RowFrom(groupId) : Onto.Row;

    public PlateUse Use { get; init; } = PlateUse.Add;

    /// <summary>The tutorial hears of a success even when no plate took it.</summary>
    public bool AlwaysSatisfiesGuide { get; init; }

    /// <summary>Its food lands on a dish with a twinkle and shows a moment later, as an egg slid onto its steak.</summary>
    public bool Twinkles { get; init; }

    protected override bool TapHandlesAPlate => Target is { } place && Onto.PlateAt(place) is null;

    int? Target => Use.PlaceFor(Onto, groupId);

    public override bool Offers(int group, bool atOnce) => group == groupId;

    public override IEnumerable<string> MenuFaults(PlanMenu menu) => ArrivesWith(Row, menu);

    // On a bank, raw food is started or a topping joins what cooks, or an ingredient starts a pot or joins what is done
    // there; the automatic player follows nothing else there.
    public override IEnumerable<string> Faults()
    {
        if (Onto is not SlotBank bank)
            yield break;
        if (Use == PlateUse.StartOrAdd)
        {
            if (bank.Slots[0] is not CookingSlot { AddsOnlyWhenDone: true })
                yield return Says(
                    "Use StartOrAdd onto a bank whose slots do not take their additions only once done (WholeDish.OnlyWhenDone)"
                );
        }
        else if (Use != PlateUse.Start && Use != PlateUse.Add)
            yield return Says(
                $"onto a bank of slots, Use must be Start (raw food), Add (a topping) or StartOrAdd (a pot's ingredient), not {Use.Way}{(Use.After is null ? "" : " OnlyAfter")}"
            );
        else if (Use == PlateUse.Start && bank.Slots[0] is not IFedSlot)
            yield return Says(
                $"Use Start onto {bank.Slots[0].GetType().Name} slots, which do not say where the food goes"
            );
        else if (Use == PlateUse.Add && !bank.Slots[0].GathersToppings)
            yield return Says("Use Add onto a bank whose slots do not gather toppings (a WholeDish way out)");
    }

    internal override void BuildOn(Node node)
    {
        base.BuildOn(node);
        node.Add<ShopButtonScaleTweenr>();
    }

    protected override void OnTap()
    {
        // A basket lays its food on every free place at once.
        var count = Use.Way == PlateWay.EveryFree ? Onto.Places : 1;
        var placed = Use.Put(Onto, groupId, level, count, by: this) > 0;
        if (!IsCoaching)
            return;
        if (placed || AlwaysSatisfiesGuide)
            KitchenGuide.IngredientAdded();
        else
            KitchenGuide.IngredientRefused(groupId, [.. Row?.Plates ?? []], Row?.Length ?? Onto.Places);
    }

    protected override void Describe(List<KitchenTap> taps)
    {
        var target = Target;
        // Raw food put into a bank starts cooking there; a topping put into one joins what cooks.
        if (Onto is SlotBank && Use.Way == PlateWay.Start)
        {
            taps.Add(new(Node, TapVerb.Start, groupId, Row, target is not null));
            return;
        }
        if (Onto is SlotBank pots && Use.Way == PlateWay.StartOrAdd)
        {
            DescribePot(pots, target, taps);
            return;
        }
        var plate = target is { } place ? Onto.PlateAt(place) : null;
        if (Use.Adds)
            taps.Add(new(Node, TapVerb.Add, groupId, Row, plate is not null) { Plate = plate });
        // An ingredient that starts an empty pot starts it cooking there.
        if (Use.Starts)
            taps.Add(
                new(
                    Node,
                    Onto is SlotBank ? TapVerb.Start : TapVerb.Lay,
                    groupId,
                    Row,
                    target is not null && plate is null
                )
            );
    }

    // An ingredient starts an empty pot, or joins a pot that will take it, once that pot is done.
    void DescribePot(SlotBank pots, int? target, List<KitchenTap> taps)
    {
        if (target is { } place && pots.PlateAt(place) is null)
        {
            taps.Add(new(Node, TapVerb.Start, groupId, Row, true));
            return;
        }
        var joins = Enumerable.Range(0, pots.Places).Where(pot => pots.WillAccept(pot, groupId)).ToList();
        // What joins a pot stays there, as a topping does, until the pot is poured.
        if (joins is [var first, ..])
            taps.Add(
                new(Node, TapVerb.Add, groupId, null, target is not null)
                {
                    Plate = pots.PlateAt(target ?? first),
                }
            );
        else if (!pots.IsOpen || Enumerable.Range(0, pots.Places).Any(pots.IsFreeAt))
            taps.Add(new(Node, TapVerb.Start, groupId, Row, false));
    }
}
