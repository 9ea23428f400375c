namespace SkilletStreet.Kitchens.Kit;

/// <summary>A cooking slot whose one plate is shared out over the free points of its row. What finds no point is lost.</summary>
public sealed class BatchSlot(int group, PlateRow to) : CookingSlot(group, to)
{
    /// <summary>The food comes out as soon as it is ready, without a tap.</summary>
    public bool UnloadsItself { get; init; }

    public override int Yield => GetMachineToolsNumber();

    protected override TapVerb WayOut => UnloadsItself ? TapVerb.Coming : TapVerb.Take;

    protected override void FixedUpdate()
    {
        if (UnloadsItself && Plate is { matureType: MatureType.Mature } cooked)
            TakeOut(cooked);
    }

    protected override bool TakeOut(BaseFoodPlate cooked)
    {
        Row.LayBatch(Product, Yield);
        cooked.ResetFoodPlate();
        return true;
    }
}
