namespace SkilletStreet.Kitchens.Kit;

/// <summary>A batch machine that keeps its food, where it can burn, until a tap puts it out.</summary>
public sealed class HeldBatch(string path, int group, PlateRow onto) : BatchMachine(path, group, onto)
{
    protected override void OnTap()
    {
        if (matureType == MatureType.Mature)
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

    protected override void OnCooked() => Hold(burnUpSeconds);

    protected override void DescribeBatch(KitchenTap start, List<KitchenTap> taps) =>
        DescribeHeld(taps, Row, BatchSize);
}
