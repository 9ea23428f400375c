/*
 * Turns a reward's items into pooled icons, grouped by reward_type, and works out where each one
 * starts. The constructor does all of this at once, since a start can depend on which other lanes
 * the reward has. RewardFlight then reveals and launches the lanes, and uses Count to know how
 * many must land.
 */
namespace SkilletStreet.Rewards.Flights;

/// <summary>The icons of one reward, sorted into lanes and waiting, hidden, where they start.</summary>
sealed class RewardLanes
{
    const int Handful = 7;
    const int BagPlaces = 12;
    const int BagPlacesPerRow = 6;
    const float Gap = 1.4f;

    readonly Dictionary<Lane, List<RewardAnim_Item>> lanes = [];
    readonly List<PropData> items;

    public RewardLanes(Node parent, IEnumerable<Reward> rewards, bool isOpenWorld)
    {
        // Items the game data does not know are dropped. The list must be filled before the loop,
        // because StartOf asks it about the other lanes.
        items = [.. rewards.Select(reward => GameData.Instance.GetProp(reward.Id)).OfType<PropData>()];
        foreach (var lane in items.GroupBy(LaneOf).Where(lane => Enum.IsDefined(lane.Key)))
        {
            // These lanes fly one icon per item and the others seven, whatever count the reward
            // gives. Two gold card items make 14 icons.
            var single = lane.Key is Lane.Life or Lane.Bag or Lane.Guest or Lane.EndlessSkill;
            lanes[lane.Key] =
            [
                .. from entry in lane.Index()
                from _ in Enumerable.Range(0, single ? 1 : Handful)
                select RewardAnim_Item.Take(
                    parent,
                    StartOf(lane.Key, entry.Index, lane.Count()),
                    entry.Item,
                    single ? 0.65f : 0.6f,
                    isOpenWorld
                ),
            ];
            lanes[lane.Key].ForEach(icon => icon.Node.Hidden());
        }
    }

    /// <summary>The lanes that have icons.</summary>
    public int Count => lanes.Count;

    public IReadOnlyList<RewardAnim_Item> this[Lane lane] => lanes.GetValueOrDefault(lane) ?? [];

    public bool Has(Lane lane) => items.Exists(item => LaneOf(item) == lane);

    /// <summary>Shows a lane's icons, and tells whether it has any.</summary>
    public bool Reveal(Lane lane)
    {
        foreach (var icon in this[lane])
            icon.Node.Active = true;
        return Has(lane);
    }

    static Lane LaneOf(PropData item) => (Lane)item.reward_type;

    /// <summary>Things that take off together stand side by side.</summary>
    Vector2 StartOf(Lane lane, int index, int count) =>
        lane switch
        {
            Lane.Life when items.Exists(item => item.id == ItemId.NoAds) && count > 1 => new(
                index == 0 ? -1.2f : 1.2f,
                0
            ),
            Lane.Coin => new(Room(Lane.ActivityPoints), 0),
            Lane.Gem => new(Room(Lane.Coin, Lane.ActivityPoints), 0),
            Lane.ActivityPoints => new(-Room(Lane.Coin, Lane.Gem), 0),
            Lane.GoldCard or Lane.RoseCoupon or Lane.Hammer => FlightPaths.Scattered(default),
            Lane.Bag => BagPlace(Math.Min(index, BagPlaces - 1), Math.Min(count, BagPlaces)),
            Lane.EndlessSkill => InRow(index, count),
            _ => default,
        };

    /// <summary>
    /// Gives the distance from the centre. With coins, gems and points, coins start at 1.2, gems at
    /// 2 and points at -2; coins and gems alone start at 0 and 1.2.
    /// </summary>
    float Room(params Lane[] neighbours) =>
        neighbours.Count(Has) switch
        {
            0 => 0,
            1 => 1.2f,
            _ => 2,
        };

    /// <summary>
    /// Fills rows of six downwards, each centred on its own length. Index 7 of 8 is the second of
    /// two in row 1, at (0.7, -1.4). StartOf caps the index at 11, so items past the twelfth share
    /// the last place.
    /// </summary>
    static Vector2 BagPlace(int index, int count)
    {
        var (row, column) = Math.DivRem(index, BagPlacesPerRow);
        return InRow(column, Math.Min(BagPlacesPerRow, count - row * BagPlacesPerRow))
            - new Vector2(0, row * Gap);
    }

    /// <summary>
    /// Centres the row on 0: three items stand at -1.4, 0 and 1.4.
    /// </summary>
    static Vector2 InRow(int index, int count) => new((index - (count - 1) / 2f) * Gap, 0);
}
