namespace SkilletStreet.Kitchens.Kit;

/// <summary>A batch machine that keeps its food, where it can burn, until a tap puts it out.</summary>
public sealed class HeldBatch(string path, int group, PlateRow onto) : BatchMachine(path, group, onto)
{
    /// <summary>With every point taken, a tap leaves the batch inside instead of wasting it.</summary>
    public bool WaitsForRoom { get; init; }

    /// <summary>Its food spoils whatever the food's own record says.</summary>
    public bool AlwaysSpoils { get; init; }

    protected override void OnTap()
    {
        if (matureType == MatureType.Mature && !(WaitsForRoom && Row.FreePoint is null))
        {
            BecomeIdle();
            CreateFoodPlate();
            Report(TapOutcome.MovedOn);
        }
        else if (matureType == MatureType.Pasty)
        {
            TapBurnt();
        }
        else
        {
            base.OnTap();
        }
    }

    protected override void OnCooked() => Hold(AlwaysSpoils ? Cooking.BurnSeconds : burnUpSeconds);

    protected override void DescribeBatch(KitchenTap start, List<KitchenTap> taps) =>
        DescribeHeld(taps, Row, BatchSize);
}
