namespace SkilletStreet.Kitchens.Kit;

/// <summary>A tray under a cooker on which a batch waits in bare portions. A tap puts one on a plate of another row.</summary>
public sealed class PortionTray : PlateRow
{
    readonly int food;
    readonly PlateRow plates;
    readonly string picture;

    /// <param name="picture">The sprite of one portion.</param>
    /// <param name="middle">Where the middle portion lies.</param>
    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public PortionTray(string path, int cooker, int food, PlateRow to, string picture, Vector2 middle)
        : base(path, cooker)
    {
        (this.food, plates, this.picture) = (food, to, picture);
        (Spots, PointSize, ServedAutomatically, Announced) = (
            Across(middle, 104),
            new(102, 110),
            false,
            false
        );
    }

    /// <summary>While every plate is taken, a portion can be thrown away.</summary>
    public bool AllowsDiscard { get; init; }

    public override IEnumerable<ArtUse> Art => base.Art.Append(new(picture));

    public override BaseFoodPlate Lay(PlatePoint point, int group, int level, int? wrapper = null)
    {
        var portion = KitchenPlate.PutOn(point.Node);
        portion.upgradeData = Shop.GetShopUpgradeData(group, level);
        if (portion.upgradeData is { } record)
            portion.groupList.Add(record);
        portion.Art.ShowFood(picture);
        AnimTween.FoodAddIngredients(portion.Node, null);
        return portion;
    }

    protected override void Wire(PlatePoint point) =>
        point.Node.Add(
            new SendEventFoodPlate(food, plates.Points)
            {
                MainIngredient = true,
                PassesOnRefusedTaps = AllowsDiscard,
            }
        );

    // A portion is both cooked food that is on its way and something that starts a dish at once.
    protected override void DescribePlate(KitchenTap serve, BaseFoodPlate plate, List<KitchenTap> taps)
    {
        var take = new KitchenTap(serve.Target, TapVerb.Take, food, plates, plates.FreePoint is not null);
        taps.Add(take);
        taps.Add(take with { Verb = TapVerb.Lay });
    }
}
