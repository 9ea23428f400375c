namespace SkilletStreet.Kitchens.Kit;

/// <summary>A tub of something that needs no cooking: a topping, or the first thing on a plate.</summary>
public sealed class Ingredient : Station
{
    public Ingredient(string path, int group, PlateRow onto)
        : base(path, group) => (Row, Tap, Look) = (onto, Tub.Size, [new Still()]);

    public PlateRow Row { get; }

    public IngredientUse Use { get; init; } = IngredientUse.Add;

    /// <summary>The tutorial hears of a success even when no plate took it.</summary>
    public bool AlwaysSatisfiesGuide { get; init; }

    protected override bool TapHandlesAPlate => Target is { Plate: null };

    PlatePoint? Target =>
        Row.Points.FirstOrDefault(point =>
            point.Plate is { } plate
                ? Use.HasFlag(IngredientUse.Add) && plate.DishAccepting(groupId) is not null
                : Use.HasFlag(IngredientUse.Start) && point.IsFree
        );

    public override bool Offers(int group, bool atOnce) => group == groupId;

    internal override void BuildOn(Node node)
    {
        base.BuildOn(node);
        node.Add<ShopButtonScaleTweenr>();
    }

    protected override void OnTap()
    {
        var target = Target;
        if (target?.Plate is { } plate)
            plate.AddingAccessories(groupId, level);
        else if (target is not null)
            Row.Lay(target, groupId, level);

        if (!IsCoaching)
            return;
        if (target is not null || AlwaysSatisfiesGuide)
            KitchenGuide.IngredientAdded();
        else
            KitchenGuide.IngredientRefused(groupId, [.. Row.Plates], Row.Length);
    }

    protected override void Describe(List<KitchenTap> taps)
    {
        var (target, plate) = (Target, Target?.Plate);
        if (Use.HasFlag(IngredientUse.Add))
            taps.Add(new(Node, TapVerb.Add, groupId, Row, plate is not null) { Plate = plate });
        if (Use.HasFlag(IngredientUse.Start))
            taps.Add(new(Node, TapVerb.Lay, groupId, Row, target is not null && plate is null));
    }
}
