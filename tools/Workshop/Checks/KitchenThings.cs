using System.Text.RegularExpressions;

namespace SkilletStreet.Workshop.Checks;

/// <summary>
/// What a lesson may speak of in one kitchen: its groups by their English names, the level at which each arrives, and
/// which stations make or hold each food.
/// </summary>
public sealed class KitchenThings
{
    private const string Content = "Content";

    private static readonly Regex Heading = new("^<color=[^>]*>[^<]*!</color>", RegexOptions.Compiled);

    private readonly IReadOnlyList<ShopUpgradeData> records;
    private readonly List<(Node Node, int Group)> stations;
    private readonly List<(int Group, string Name, Regex Words)> names;
    private readonly Dictionary<int, HashSet<int>> placesOf = [];
    private readonly Dictionary<int, HashSet<int>> makers = [];
    private readonly Dictionary<int, HashSet<int>> servedWith = [];

    public KitchenThings(int kitchen, Node scene)
    {
        Scene = scene;
        Plan = scene.Require<KitchenManager>().Plan;
        var data = GameData.Instance;
        records = data.UpgradesOf(kitchen);
        stations =
        [
            .. Plan.Stations.Select(station => (station.Node, station.groupId)),
            .. Plan.Sources.Select(source => (source.Node, source.groupId)),
        ];
        // Only foods, which sell for something: the words may well name the station that a food goes to.
        names =
        [
            .. records
                .Where(record => record.price > 0)
                .DistinctBy(record => record.group_id)
                .Select(record => (record.group_id, data.GetLanguage(record.name_id, LanguageType.English)))
                .Where(named => named.Item2.Length > 0)
                .Select(named =>
                    (
                        named.group_id,
                        named.Item2,
                        new Regex(
                            $@"(?<!\w){Regex.Escape(named.Item2)}(s|es)?(?!\w)",
                            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
                        )
                    )
                ),
        ];
        foreach (var record in records)
        foreach (var made in Cell.Ints(record.produceId))
        {
            PlacesOf(made).Add(record.group_id);
            SetOf(makers, made).Add(record.group_id);
        }
        // A food is served in its dish's container, and a topping also lies on the dish's main food.
        foreach (var dish in data.DishesOf(kitchen))
        {
            var mains = Cell.Ints(dish.ingredients_group1);
            var toppings = Cell.Ints(dish.ingredients_group2);
            foreach (var container in Cell.Ints(dish.group_container))
            foreach (var food in mains.Concat(toppings))
                PlacesOf(food).Add(container);
            foreach (var main in mains)
            foreach (var topping in toppings)
                PlacesOf(topping).Add(main);
            foreach (var food in mains.Concat(toppings))
                SetOf(servedWith, food).UnionWith(mains.Concat(toppings));
        }
    }

    public Node Scene { get; }

    public KitchenPlan Plan { get; }

    /// <summary>The groups that have a tub or a station of their own, each with its first one.</summary>
    public IEnumerable<(int Group, Node Node)> Tools =>
        stations.DistinctBy(tool => tool.Group).Select(tool => (tool.Group, tool.Node));

    /// <summary>Each group's first station and its first tub, where it has both: a flavour's tub and the rack that its
    /// batches come out onto.</summary>
    public IEnumerable<(int Group, Node Node)> StationsAndTubs =>
        Plan
            .Stations.DistinctBy(station => station.groupId)
            .Select(station => (station.groupId, station.Node))
            .Concat(
                Plan.Sources.DistinctBy(source => source.groupId)
                    .Select(source => (source.groupId, source.Node))
            );

    /// <summary>The machine that makes several kinds, each onto a row of its own, whose row the group is: none for
    /// a group that is no such row, or one that is there as soon as its machine is.</summary>
    public int? MachineOfLaterKind(int group) =>
        Plan
            .Stations.OfType<BatchMachine>()
            .Where(machine => machine.Parts.Select(part => part.Row.groupId).Distinct().Count() > 1)
            .FirstOrDefault(machine =>
                machine.Parts.Any(part => part.Row.groupId == group) && Opens(group) > Opens(machine.groupId)
            )
            ?.groupId;

    /// <summary>The level at which a group arrives: 1 for one that is there from the start.</summary>
    public int Opens(int group) =>
        Math.Max(1, records.FirstOrDefault(record => record.group_id == group)?.unlock_conditions ?? 0);

    public string NameOf(int group) =>
        records.FirstOrDefault(record => record.group_id == group) is { } record
            ? GameData.Instance.GetLanguage(record.name_id, LanguageType.English)
            : $"group {group}";

    /// <summary>The foods that English words name, the longest names first, each where no longer name has it.</summary>
    public IReadOnlyList<int> Named(string words)
    {
        // A lesson's heading names the dish that it is about, not the step's station.
        var plain = TextMarkup.Strip(Heading.Replace(words, ""));
        var found = new List<int>();
        foreach (var (group, _, pattern) in names.OrderByDescending(named => named.Name.Length))
        {
            if (pattern.Match(plain) is not { Success: true } match)
                continue;
            plain = plain
                .Remove(match.Index, match.Length)
                .Insert(match.Index, new string(' ', match.Length));
            found.Add(group);
        }
        return found;
    }

    /// <summary>
    /// Whether a station belongs with the food: it is the food's own, makes it or is made with it, the one is served
    /// on or in the other, or the station's own food is served with it.
    /// </summary>
    public bool IsPlaceOf(int station, int food) =>
        Kin(station).Any(one => Kin(food).Any(other => IsOwnPlaceOf(one, other)));

    private bool IsOwnPlaceOf(int station, int food) =>
        station == food
        || PlacesOf(food).Contains(station)
        || PlacesOf(station).Contains(food)
        || servedWith.TryGetValue(food, out var dishmates) && dishmates.Contains(station)
        || makers.TryGetValue(food, out var made)
            && makers.TryGetValue(station, out var alike)
            && made.Overlaps(alike);

    /// <summary>The foods that a station is the place of: its own, and what it makes.</summary>
    public IEnumerable<int> FoodsOf(int station) =>
        names
            .Select(named => named.Group)
            .Where(food => food == station || makers.TryGetValue(food, out var by) && by.Contains(station));

    /// <summary>The group whose station holds the node, and the groups whose stations it holds.</summary>
    public int[] StationsAt(Node node)
    {
        var within = stations.Where(station => station.Node.IsWithin(node)).Select(station => station.Group);
        for (var at = node.Parent; at is not null && at.Name != Content; at = at.Parent)
            if (stations.FindIndex(station => station.Node == at) is >= 0 and var found)
                return [.. within.Prepend(stations[found].Group).Distinct()];
        return [.. within.Distinct()];
    }

    /// <summary>The node's path below the kitchen's content.</summary>
    public static string Under(Node node) =>
        node.Parent is null || node.Parent.Name == Content ? node.Name : $"{Under(node.Parent)}/{node.Name}";

    /// <summary>A group with the family it belongs to and the kinds that belong to it: a flavour of a sweet.</summary>
    private IEnumerable<int> Kin(int group)
    {
        var families = records
            .Where(record => record.group_id == group || Cell.Ints(record.subclass).Contains(group))
            .Select(record => record.group_id)
            .Distinct()
            .ToList();
        return families
            .Concat(
                records
                    .Where(record => families.Contains(record.group_id))
                    .SelectMany(record => Cell.Ints(record.subclass))
            )
            .Append(group)
            .Distinct();
    }

    private HashSet<int> PlacesOf(int food) => SetOf(placesOf, food);

    /// <summary>The set that a map keeps for a group, new and empty the first time it is asked for.</summary>
    private static HashSet<int> SetOf(Dictionary<int, HashSet<int>> map, int group) =>
        map.TryGetValue(group, out var set) ? set : map[group] = [];
}
