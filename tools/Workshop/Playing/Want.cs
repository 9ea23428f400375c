namespace SkilletStreet.Workshop.Playing;

/// <summary>One dish that a customer waits for, and the plate that is meant to become it.</summary>
internal sealed class Want(int[] groups)
{
    public int[] Groups => groups;
    public BaseFoodPlate? Plate { get; set; }

    /// <summary>The groups that its plate still lacks; all of them while it has none.</summary>
    public IEnumerable<int> Missing => MissingFrom(Plate);

    public bool IsComplete => Plate != null && !Missing.Any();

    public IEnumerable<int> MissingFrom(BaseFoodPlate? plate) =>
        groups.Where(group => plate?.CheckGroupListContentGroupId(group) != true);

    public bool Allows(BaseFoodPlate plate) =>
        plate.groupList.TrueForAll(record => groups.Contains(record.group_id));
}
