namespace SkilletStreet.Kitchens.Kit;

/// <summary>A drinks machine that starts a batch by itself whenever a dish is served and a cup is missing.</summary>
public sealed class BatchDrinks : BatchMachine
{
    public BatchDrinks(string path, int group, PlateRow cups)
        : base(path, group, cups) =>
        (Tap, TimerAt, Sound, StopsSound) = (default, new(120, 150), SoundName.DrinksMake, true);

    public override void CreateAutoMachineFood()
    {
        if (matureType == MatureType.None && Row.FreePoint is not null)
            StartCooking();
    }

    public override void CreateFoodPlate()
    {
        base.CreateFoodPlate();
        // A cup that is thrown away asks its machine for another.
        foreach (var cup in Row.Plates)
            cup.machineTools = this;
    }

    protected override void Describe(List<KitchenTap> taps)
    {
        if (matureType == MatureType.Production)
            taps.Add(new(Node, TapVerb.Coming, Product, Row, false) { Count = BatchSize });
    }
}
