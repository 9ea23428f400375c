namespace SkilletStreet.Kitchens.Kit;

/// <summary>A batch machine that makes several kinds at once, and fills a row with each.</summary>
/// <param name="kinds">Each row's group is the food that goes on it.</param>
public sealed class AssortedBatch(string path, int group, IReadOnlyList<PlateRow> kinds)
    : BatchMachine(path, group, kinds[0])
{
    IEnumerable<PlateRow> OpenRows => kinds.Where(row => row.IsOpen);

    public override void CreateFoodPlate()
    {
        foreach (var row in OpenRows)
            row.LayBatch(row.groupId, BatchSize);
    }

    protected override void Describe(List<KitchenTap> taps)
    {
        foreach (var row in OpenRows)
            DescribeStart(row.groupId, row, taps);
    }
}
