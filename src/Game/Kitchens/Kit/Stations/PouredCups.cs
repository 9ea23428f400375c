namespace SkilletStreet.Kitchens.Kit;

/// <summary>Self-filling cups with a jug that visits each new one for an equal share of the filling time.</summary>
/// <param name="jug">The station's place is its home.</param>
public sealed class PouredCups(string path, PlateRow cups, TravellingTool jug)
    : SelfFillingCups(path, cups, [])
{
    /// <summary>A tap on its jug at home is heard, as a tap on any drinks machine.</summary>
    public bool HeardAtHome { get; init; } = true;

    public override IEnumerable<ArtUse> Art => base.Art.Append(jug.Art);

    public override void Init(int level, int foodLevel)
    {
        base.Init(level, foodLevel);
        if (IsOpen)
            jug.Rest(level);
    }

    public override void CreateFoodPlate()
    {
        base.CreateFoodPlate();
        jug.Tour(makeTimeMax);
    }

    internal override void BuildOn(Node node)
    {
        base.BuildOn(node);
        jug.BuildOn(node, "Jug");
        if (!HeardAtHome)
            return;
        TakesTapsWhereDrawn(node);
        jug.TakesTapsOnlyAtHome();
    }

    protected override void Fill(PlatePoint point)
    {
        base.Fill(point);
        if (!Shop.quickCooker)
            jug.Enqueue(point.Node);
    }

    protected override void ShowFilling()
    {
        if (!IsFilling)
            jug.GoHome();
    }

    protected override void ShopGamePause(bool isGamePaused)
    {
        base.ShopGamePause(isGamePaused);
        jug.Freeze(isGamePaused);
    }
}
