/*
 * Checks one kitchen's tables against each other and words each mismatch as a line of text.
 * Findings chains iterators over the upgrade groups, the dishes, the orders and the opening
 * levels, and adds level-group keys and endless rounds for a kitchen that is no event. They share
 * one lookup of upgrade rows by group id, whose first row stands for the group as it is before
 * upgrades, so the order of rows matters. Arrival, Feeds and Ingredients turn ids into unlock
 * levels, products and recipes. The checks run only as the caller enumerates the result.
 */
namespace SkilletStreet.Workshop.Checks.Tables;

/// <summary>What the level and the pre-level panel take for granted about one kitchen's groups, dishes and orders.</summary>
public sealed class KitchenRules(GameData data, int kitchen)
{
    private const int TopLevel = 3;
    /// <summary>
    /// Added to a kitchen's number to reach its endless table: kitchen 7 has its rounds under 1007.
    /// </summary>
    private const int EndlessOffset = 1000;
    private const int EndlessRounds = 50;
    private const int GiftSlots = 3;

    private readonly bool isEvent = data.GetAllFoodData(kitchen) is null;
    private readonly IReadOnlyList<FoodData> dishes = data.DishesOf(kitchen);
    /// <summary>
    /// A lookup gives an empty sequence for an unknown id, so groups[id] never throws, but First()
    /// on it does.
    /// </summary>
    private readonly ILookup<int, ShopUpgradeData> groups = data.UpgradesOf(kitchen)
        .ToLookup(row => row.group_id);

    private TargetBounds? bounds;

    /// <summary>
    /// Built when the first order is checked, then kept for the rest. A group without a top-level
    /// row is passed on as null.
    /// </summary>
    private TargetBounds Bounds =>
        bounds ??= new(data, group => groups[group].FirstOrDefault(row => row.level == TopLevel));

    public IEnumerable<string> Findings()
    {
        var findings = groups
            .SelectMany(Group)
            .Concat(dishes.SelectMany(Dish))
            .Concat(Orders(kitchen))
            .Concat(Openings());
        if (!isEvent)
            findings = findings.Concat(Keys()).Concat(Endless());
        return findings.Select(finding => $"kitchen {kitchen}: {finding}");
    }

    private IEnumerable<string> Group(IGrouping<int, ShopUpgradeData> levels)
    {
        var group = levels.First();
        // The rows must stand in the order 1, 2, 3; a missing, doubled or misplaced level fails,
        // since the other checks take the first row as level 1.
        if (!levels.Select(row => row.level).SequenceEqual(Enumerable.Range(1, TopLevel)))
            yield return $"group {levels.Key} does not have levels 1 to {TopLevel}";
        foreach (
            var other in Cell.Ints(group.produceId)
                .Concat(Cell.Ints(group.subclass))
                .Where(id => !groups.Contains(id))
        )
            yield return $"group {levels.Key} names group {other}, which is not here";
        if (
            Cell.Ints(group.subclass)
                .Any(id => groups[id].Any(row => row.unlock_conditions < group.unlock_conditions))
        )
            yield return $"group {levels.Key} arrives after a group that rises with it";
        // Zip pairs level 1 with 2 and 2 with 3. Equal values pass; prices of 5, 6, 4 fail on the
        // second pair.
        if (
            levels
                .Zip(levels.Skip(1))
                .Any(pair =>
                    pair.Second.price < pair.First.price
                    || pair.Second.number < pair.First.number
                    || pair.Second.seconds > pair.First.seconds
                )
        )
            yield return $"an upgrade makes group {levels.Key} worse";
    }

    private IEnumerable<string> Dish(FoodData dish)
    {
        var (container, ingredients) = (Cell.Ints(dish.group_container), Ingredients(dish));
        // Without an order of its own, a dish is layered container first, then ingredients.
        var layers = Cell.IsNone(dish.group_order)
            ? [.. container, .. ingredients]
            : Cell.Ints(dish.group_order);
        // The check of this dish ends here, because the ones below call First() on the group of
        // each layer, which throws when there are no rows.
        if (layers.Any(id => !groups.Contains(id)))
        {
            yield return $"dish {dish.id} has a group that is not here";
            yield break;
        }
        // Two pairs of picture columns must each add up to the layers: three layers may be one
        // container picture and two others.
        if (
            Count(dish.img_container) + Count(dish.img_hierarchy) != layers.Length
            || Count(dish.img_container1) + Count(dish.needfoodImg) != layers.Length
        )
            yield return $"dish {dish.id} does not have one picture for each layer";
        // Lays the first row of each layer on a plate and asks the game's own recogniser, which
        // must give back this dish and not another from the menu.
        if (Tools.IsFoodProducts([.. layers.Select(id => groups[id].First())], dishes) != dish)
            yield return $"a plate of dish {dish.id} is not recognised as that dish; check for a twin, and the order of the menu";
        if (ingredients.Sum(id => groups[id].First().price) <= 0)
            yield return $"dish {dish.id} sells for nothing";
        // Any level counts here, so a layer that is free at first but priced after an upgrade is
        // found too.
        if (layers.Except(ingredients).Any(id => groups[id].Any(row => row.price > 0)))
            yield return $"dish {dish.id} has a priced group that is none of its ingredients, and so is never paid for";
        // A container is struck from a recipe once it is on the plate, and would take its lid with it.
        if (container.Any(id => layers.Count(layer => layer == id) > 1))
            yield return $"dish {dish.id} repeats a group, which must then not be its container";
        // One discardable layer is enough; otherwise a smaller dish must exist, so that the plate
        // can be served on the way.
        if (!layers.Any(id => groups[id].First().discardable == 1) && !CanBeBuiltUp(dish))
            yield return $"a half-made dish {dish.id} can be neither served nor thrown away";
        // A plate with a burn window never gains its group, and cups are served where they are filled.
        if (dish.is_drink == 1 && ingredients.Any(id => groups[id].First().burning > 0))
            yield return $"drink {dish.id} burns";
    }

    /// <summary>Whether some dish has all but one of this one's ingredients, so that each step to it can be served.</summary>
    private bool CanBeBuiltUp(FoodData dish) =>
        Ingredients(dish) is var whole
        && (
            whole.Length == 1
            || dishes
                .Select(Ingredients)
                .Any(part => part.Length == whole.Length - 1 && part.All(whole.Contains))
        );

    private IEnumerable<string> Orders(int table) =>
        data.GetChapter(table)
            .SelectMany(order =>
                Order(table, order).Select(finding => $"order {table},{order.Level},{order.Orde} {finding}")
            );

    /// <summary>
    /// Takes a row of the kitchen's own table or of its endless one, as told by the table number,
    /// and yields a finding without the order's name, which Orders puts in front.
    /// </summary>
    private IEnumerable<string> Order(int table, Chapter order)
    {
        var customers = data.GetMissionS(table, order.Level, order.Orde);
        var ordered = customers
            .SelectMany(customer => new[] { customer.food1, customer.food2, customer.food3 })
            .Where(id => id != -1)
            .ToList();
        // An ordinary order may use only what has arrived by its level. Endless rounds have no
        // such limit, so no arrival exceeds their reach.
        var reach = table == kitchen ? order.Level : int.MaxValue;
        if (customers.Count == 0 || order.Target_1_Num < 1 || order.difficulty is < 1 or > 5)
            yield return "needs customers, a target and a difficulty from 1 to 5";
        // No bound means no finding, and a target equal to the bound passes.
        if (Bounds.Of(table, order, customers) is { } most && order.Target_1_Num > most)
            yield return $"asks for {order.Target_1_Num}, but its customers can give at most {most}";
        if (order.Target_2 != -1 && data.GetChapter_TargetBy(order.Target_2) is null)
            yield return "has an unknown special target";
        // A dish is out of reach when it is not on the menu or its last ingredient arrives after
        // this level: ingredients from levels 1 and 4 fail an order of level 3.
        foreach (
            var id in ordered
                .Distinct()
                .Where(id =>
                    dishes.FirstOrDefault(dish => dish.id == id) is not { } dish
                    || Arrival(Ingredients(dish)) > reach
                )
        )
            yield return $"asks for dish {id}, which cannot be made yet";
        // Comparing the arrivals with their sorted copy allows ties: 1, 3, 3 passes, 3, 1 does
        // not.
        var arrivals = GroupLevel
            .Parse(order.ShopUpgrade_level)
            .Select(upgrade => Arrival([upgrade.Group]))
            .ToList();
        if (arrivals.Any(level => level > reach) || !arrivals.Order().SequenceEqual(arrivals))
            yield return "must list only upgrades that have arrived, in the order they did";
    }

    private IEnumerable<string> Keys()
    {
        var orders = data.GetChapter(kitchen);
        foreach (var group in orders.GroupBy(order => order.Group))
        {
            var keys = group.Where(order => order.CanGetkey == 1).ToList();
            // With two key orders, each order of the group must have a NeedKey of 2. All is true
            // of an empty list, so a group without keys is reported as well.
            if (
                group.Any(order => order.NeedKey != keys.Count)
                || keys.All(order => order.Level != group.Last().Level)
            )
                yield return $"level group {group.Key} must need exactly its keys, and have one in its last level";
            if (RewardString.Parse(group.Last().Award).Count is < 1 or > GiftSlots)
                yield return $"the gift of level group {group.Key} must have 1 to {GiftSlots} entries";
        }
        var ordered = data.GetJsonTable<Mission>($"Mission_{kitchen}")
            .SelectMany(customer => new[] { customer.food1, customer.food2, customer.food3 })
            .ToHashSet();
        // Starts from the ingredients of ordered dishes, then adds the subclass groups of those.
        // The additions are listed before the union, so they are not followed further in the same
        // pass.
        var sold = dishes.Where(dish => ordered.Contains(dish.id)).SelectMany(Ingredients).ToHashSet();
        // A food that rises with one that is sold (the pot's beef with the beef knocked out of it) is sold with it.
        sold.UnionWith(
            groups
                .Select(levels => levels.First())
                .Where(row => sold.Contains(row.group_id))
                .SelectMany(row => Cell.Ints(row.subclass))
                .ToList()
        );
        foreach (
            var food in groups
                .Select(levels => levels.First())
                .Where(row => row.price > 0 && Cell.IsNone(row.subclass) && !sold.Contains(row.group_id))
        )
            yield return $"nobody ever orders group {food.group_id}";
    }

    /// <summary>A group stands open from its level on, so a customer must want something of it by then.</summary>
    private IEnumerable<string> Openings()
    {
        // Maps each dish to the lowest level that orders it; int.MaxValue stands for a dish not
        // ordered yet, so Math.Min takes the first level it meets.
        var firstOrdered = new Dictionary<int, int>();
        foreach (var order in data.GetChapter(kitchen))
        foreach (var customer in data.GetMissionS(kitchen, order.Level, order.Orde))
        foreach (var id in new[] { customer.food1, customer.food2, customer.food3 }.Where(id => id != -1))
            firstOrdered[id] = Math.Min(firstOrdered.GetValueOrDefault(id, int.MaxValue), order.Level);
        foreach (var levels in groups)
        {
            var feeds = Feeds(levels.Key);
            var wanted = dishes
                .Where(dish => Recipes.Groups(dish).Any(feeds.Contains))
                .Select(dish => firstOrdered.GetValueOrDefault(dish.id, int.MaxValue))
                .DefaultIfEmpty(int.MaxValue)
                .Min();
            // An unlock level below 1 counts as 1. A group with 0 whose dish is first ordered at
            // level 3 is reported; one that no ordered dish needs is passed over here.
            var opens = Math.Max(1, levels.First().unlock_conditions);
            if (wanted != int.MaxValue && opens < wanted)
                yield return $"group {levels.Key} opens at level {opens}, but no dish that needs it is ordered before level {wanted}";
        }
    }

    /// <summary>The group and everything that it makes, and what those make in turn.</summary>
    private HashSet<int> Feeds(int group)
    {
        // Add returns false for a group already seen, so groups that make each other do not loop
        // forever.
        HashSet<int> made = [group];
        var next = new Queue<int>([group]);
        while (next.TryDequeue(out var maker))
            foreach (var product in groups[maker].SelectMany(row => Cell.Ints(row.produceId)))
                if (made.Add(product))
                    next.Enqueue(product);
        return made;
    }

    private IEnumerable<string> Endless()
    {
        var rounds = data.GetChapter(kitchen + EndlessOffset);
        // The rounds' orders are checked only once their count and times are right; otherwise this
        // one finding replaces them.
        return rounds.Count == EndlessRounds && rounds.All(round => round.ColdDown > 0)
            ? Orders(kitchen + EndlessOffset)
            : [$"needs {EndlessRounds} timed endless rounds"];
    }

    /// <summary>
    /// The latest unlock level among the ids, as a recipe waits for its last group: 1, 4 and 2 give
    /// 4. An unknown group gives int.MaxValue. The array must not be empty, or Max throws.
    /// </summary>
    private int Arrival(int[] ids) =>
        ids.Max(id => groups[id].FirstOrDefault()?.unlock_conditions ?? int.MaxValue);

    /// <summary>
    /// Repeated ids are kept, so a double ingredient counts twice in the price and in the length of
    /// the recipe.
    /// </summary>
    internal static int[] Ingredients(FoodData dish) =>
        [.. Cell.Ints(dish.ingredients_group1), .. Cell.Ints(dish.ingredients_group2)];

    private static int Count(string pictures) => Cell.IsNone(pictures) ? 0 : pictures.Split(',').Length;
}
