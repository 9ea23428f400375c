namespace SkilletStreet.Workshop.Playing;

/// <summary>One dish that a customer waits for, and the plate that is meant to become it.</summary>
/// <param name="becomes">A container that turns into another as its dish cooks on, as a bowl of raw food becomes a pot of soup.</param>
internal sealed class Want(int[] groups, IReadOnlyDictionary<int, int> becomes)
{
    public int[] Groups => groups;
    public BaseFoodPlate? Plate { get; set; }

    /// <summary>The groups that its plate still lacks; all of them while it has none.</summary>
    public IEnumerable<int> Missing => MissingFrom(Plate);

    public bool IsComplete => Plate != null && !Missing.Any();

    public IEnumerable<int> MissingFrom(BaseFoodPlate? plate) =>
        groups.Where(group => plate?.groupList.Exists(record => As(record) == group) != true);

    public bool Allows(BaseFoodPlate plate) =>
        plate.groupList.TrueForAll(record => groups.Contains(As(record)));

    int As(ShopUpgradeData record) => becomes.GetValueOrDefault(record.group_id, record.group_id);
}
