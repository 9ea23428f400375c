namespace SkilletStreet.Workshop.Playing;

/// <summary>One dish that a customer waits for, and the plate that is meant to become it.</summary>
/// <param name="containers">What the dish is served in, which a plate that still cooks in a pot gets only as it moves on.</param>
internal sealed class Want(int[] groups, int[] containers)
{
    public int[] Groups => groups;
    public BaseFoodPlate? Plate { get; set; }

    /// <summary>The groups that its plate still lacks; all of them while it has none.</summary>
    public IEnumerable<int> Missing => MissingFrom(Plate);

    public bool IsComplete => Plate != null && !Missing.Any();

    public IEnumerable<int> MissingFrom(BaseFoodPlate? plate)
    {
        bool inPot =
            plate != null && containers.Length > 0 && !containers.Any(plate.CheckGroupListContentGroupId);
        return groups.Where(group =>
            plate?.CheckGroupListContentGroupId(group) != true && !(inPot && containers.Contains(group))
        );
    }

    public bool Allows(BaseFoodPlate plate) =>
        plate.groupList.TrueForAll(record => groups.Contains(record.group_id));
}
