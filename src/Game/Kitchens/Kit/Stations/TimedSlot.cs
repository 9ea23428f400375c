namespace SkilletStreet.Kitchens.Kit;

/// <summary>A slot with a clock of its own, which makes whichever food its source asks for. Anything left in it spoils.</summary>
public sealed class TimedSlot : TimedStation, IFedSlot
{
    public TimedSlot(int group, PlateRow to)
        : base("", group) => (Row, Tap, TimerAt) = (to, Pan.Size, Pan.TimerAt);

    public PlateRow Row { get; }

    public bool Joins => false;

    public int RecordGroup => groupId;

    public override IEnumerable<string> MenuFaults(PlanMenu menu) => ArrivesWith(Row, menu);

    // Every kind of a family of foods is charged as the family.
    protected override ShopUpgradeData? WastedFood =>
        Cooking.Current(Tools.GetUpgradeProduceId(gradeData?.produceId));

    /// <summary>It clicks as its source starts it, beside the click of the source's own tap: the sweet corner's chillers
    /// and puff ovens.</summary>
    public bool ClicksAsItStarts { get; init; }

    public override void CreateFood()
    {
        if (ClicksAsItStarts)
            PlayTapSound();
        UpgradeData_Product = Cooking.Current(produceId);
        StartCooking();
    }

    protected override void OnCooked() => Hold(Shop.thermostat ? 0 : Cooking.BurnSeconds);

    // Its bell is its timer's, which rings as it turns to the food's burn window, so that food which the thermostat
    // keeps, or which a lesson holds, is done quietly.
    protected override bool RingsWhenCooked => false;

    protected override void OnTap()
    {
        if (matureType == MatureType.Mature && Row.FreePoint is { } point)
        {
            BecomeIdle();
            Row.Lay(point, Product, Shop.OnGetGroupLevel(Product));
        }
        else if (matureType == MatureType.Pasty)
        {
            TapBurnt();
        }
    }

    protected override void Describe(List<KitchenTap> taps) => DescribeHeld(taps, Row, 1);
}
