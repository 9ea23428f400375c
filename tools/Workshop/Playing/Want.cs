using SkilletStreet.Kitchens.Kit;

namespace SkilletStreet.Workshop.Playing;

/// <summary>One dish that a customer waits for, and the plate that is meant to become it.</summary>
/// <param name="containers">What the dish is served in, which a plate that still cooks in a pot gets only as it moves on.</param>
/// <param name="becomes">A container that turns into another as its dish cooks on, as a bowl of raw food becomes a pot of soup.</param>
/// <param name="bakedAway">Groups that the plate holds until an oven takes it in, and then no more, as a pie's lid becomes its crust.</param>
internal sealed class Want(
    int[] groups,
    int[] containers,
    IReadOnlyDictionary<int, int> becomes,
    int[] bakedAway
)
{
    public int[] Groups => groups;
    public BaseFoodPlate? Plate { get; set; }

    /// <summary>The groups that its plate still lacks; all of them while it has none.</summary>
    public IEnumerable<int> Missing => MissingFrom(Plate);

    public bool IsComplete => Plate != null && !Missing.Any();

    public IEnumerable<int> MissingFrom(BaseFoodPlate? plate)
    {
        bool inPot =
            plate != null && containers.Length > 0 && !containers.Any(container => Holds(plate, container));
        bool baked = plate?.machineTools is PlateOven;
        return groups.Where(group =>
            !Holds(plate, group)
            && !(inPot && containers.Contains(group))
            && !(baked && bakedAway.Contains(group))
        );
    }

    bool Holds(BaseFoodPlate? plate, int group) =>
        plate?.groupList.Exists(record => As(record) == group) == true;

    public bool Allows(BaseFoodPlate plate) =>
        plate.groupList.TrueForAll(record => groups.Contains(As(record)));

    int As(ShopUpgradeData record) => becomes.GetValueOrDefault(record.group_id, record.group_id);
}
