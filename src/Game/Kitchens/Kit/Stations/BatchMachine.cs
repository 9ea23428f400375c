namespace SkilletStreet.Kitchens.Kit;

/// <summary>A machine that a tap starts, and that fills the free points of its row when it is done.</summary>
public class BatchMachine : TimedStation
{
    public BatchMachine(string path, int group, PlateRow onto)
        : base(path, group) => (Row, Tap, TimerAt) = (onto, new(300, 210), new(125, 70));

    /// <summary>Another group whose record sets the time and the size of a batch. The machine's own group is then its food.</summary>
    public int? WorkedBy { get; init; }

    protected PlateRow Row { get; }

    protected int BatchSize => Tool?.number ?? 0;

    protected override ShopUpgradeData? Tool => WorkedBy is { } tool ? Cooking.Current(tool) : gradeData;

    public override void CreateFoodPlate() => Row.LayBatch(Product, BatchSize);

    public override bool Offers(int group, bool atOnce) =>
        group == Product && !(atOnce && matureType is MatureType.Production or MatureType.Pasty);

    protected override void OnTap()
    {
        if (IsCoaching)
            KitchenGuide.SourceTapped();
        if (matureType != MatureType.None)
            return;
        StartCooking();
        if (IsCoaching)
            KitchenGuide.FoodStarted();
    }

    protected override void OnCooked()
    {
        BecomeIdle();
        foreach (var machine in Look.OfType<Machine>())
            machine.PlayFinish();
        CreateFoodPlate();
    }

    protected override void Describe(List<KitchenTap> taps) => DescribeStart(Product, Row, taps);

    protected void DescribeStart(int food, PlateRow row, List<KitchenTap> taps)
    {
        var start = new KitchenTap(Node, TapVerb.Start, food, row, matureType == MatureType.None)
        {
            Count = BatchSize,
        };
        taps.Add(start);
        DescribeBatch(start, taps);
    }

    protected virtual void DescribeBatch(KitchenTap start, List<KitchenTap> taps)
    {
        if (matureType == MatureType.Production)
            taps.Add(start with { Verb = TapVerb.Coming });
    }
}
