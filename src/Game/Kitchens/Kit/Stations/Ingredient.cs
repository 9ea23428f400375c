namespace SkilletStreet.Kitchens.Kit;

/// <summary>A tub of something that needs no cooking: a topping, or the first thing on a plate.</summary>
public sealed class Ingredient : Station
{
    public Ingredient(string path, int group, PlateRow onto)
        : base(path, group) => (Row, Tap, Look) = (onto, Tub.Size, [new Still()]);

    public PlateRow Row { get; }

    public PlateUse Use { get; init; } = PlateUse.Add;

    /// <summary>The tutorial hears of a success even when no plate took it.</summary>
    public bool AlwaysSatisfiesGuide { get; init; }

    protected override bool TapHandlesAPlate => Target is { } place && Row.PlateAt(place) is null;

    int? Target => Use.PlaceFor(Row, groupId);

    public override bool Offers(int group, bool atOnce) => group == groupId;

    internal override void BuildOn(Node node)
    {
        base.BuildOn(node);
        node.Add<ShopButtonScaleTweenr>();
    }

    protected override void OnTap()
    {
        var placed = Use.Put(Row, groupId, level) > 0;
        if (!IsCoaching)
            return;
        if (placed || AlwaysSatisfiesGuide)
            KitchenGuide.IngredientAdded();
        else
            KitchenGuide.IngredientRefused(groupId, [.. Row.Plates], Row.Length);
    }

    protected override void Describe(List<KitchenTap> taps)
    {
        var target = Target;
        var plate = target is { } place ? Row.PlateAt(place) : null;
        if (Use.Adds)
            taps.Add(new(Node, TapVerb.Add, groupId, Row, plate is not null) { Plate = plate });
        if (Use.Starts)
            taps.Add(new(Node, TapVerb.Lay, groupId, Row, target is not null && plate is null));
    }
}
