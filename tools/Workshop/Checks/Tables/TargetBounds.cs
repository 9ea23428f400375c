namespace SkilletStreet.Workshop.Checks.Tables;

/// <summary>
/// The most that an order can give towards its target, played perfectly and without paid help: every dish at its
/// top price with a combo bonus and a full tip, and in a timed order every customer coming as soon as the
/// quickest pace of the dynamic difficulty allows. A target above it can never be won.
/// </summary>
public sealed class TargetBounds(GameData data, Func<int, ShopUpgradeData?> topLevelOf)
{
    private readonly int mostComboBonus = data.GetJsonTable<Combo>()
        .SelectMany(rule => Cell.Ints(rule.combo_award))
        .DefaultIfEmpty(0)
        .Max();

    // Until the first order is won, customers come one at a time, as fast as the player serves them.
    private readonly Milestone? beginnerUntil = Milestone.Parse(
        data.GetGlableDateValue("GuestSpanTime_Level")
    );

    /// <summary>Null when nothing bounds it: no target that this check knows, or a beginner's timed order.</summary>
    public int? Of(int table, Chapter order, IReadOnlyList<Mission> customers)
    {
        if (customers.Count == 0)
            return null;
        int[] pays = [.. customers.Select(customer => Pay(customer, order.Tip))];
        int[] dishes = [.. customers.Select(customer => Dishes(customer).Count())];
        if (!order.IsTimed)
            return order.Target_1 switch
            {
                TargetKind.Coins => pays.Sum(),
                TargetKind.Dishes => dishes.Sum(),
                TargetKind.Likes => customers.Count,
                _ => null,
            };
        if (IsBeginners(table, order) || MostCustomers(table, order, customers) is not { } arrivals)
            return null;
        return order.Target_1 switch
        {
            TargetKind.Coins => MostOf(arrivals, pays),
            TargetKind.Dishes => MostOf(arrivals, dishes),
            TargetKind.Likes => arrivals,
            _ => null,
        };
    }

    /// <summary>
    /// How many customers can come before the longest clock runs out, at the quickest pace. The queue repeats in
    /// some order, so that so many in a row take at least the shortest of its gaps.
    /// </summary>
    private int? MostCustomers(int table, Chapter order, IReadOnlyList<Mission> customers)
    {
        var rows = data.GetChapter_TimeDifficulties(table) ?? [];
        float clock = rows.Select(row => (float)ChapterRules.TimeLimit(order, row))
            .Append(order.RevisedTime)
            .Max();
        float pace = rows.Select(row => ChapterRules.Coefficient(order, row) ?? 1).DefaultIfEmpty(1).Min();
        float[] gaps =
        [
            .. customers.Select(customer => StringConvertNum.CovertFloat(customer.interval) * pace),
        ];
        if (gaps.Sum() <= 0)
            return null;
        var arrivals = 0;
        while (-MostOf(arrivals + 1, [.. gaps.Select(gap => -gap)]) <= clock)
            arrivals++;
        return arrivals;
    }

    /// <summary>The most that so many customers in a row of the repeating queue can add up to.</summary>
    private static float MostOf(int count, float[] each) =>
        count / each.Length * each.Sum() + each.OrderDescending().Take(count % each.Length).Sum();

    private static int MostOf(int count, int[] each) =>
        (int)MostOf(count, [.. each.Select(value => (float)value)]);

    private bool IsBeginners(int table, Chapter order) =>
        beginnerUntil is { } until
        && (table, order.Level, order.Orde).CompareTo((until.Shop, until.Level, until.Order)) <= 0;

    private int Pay(Mission customer, int tip) =>
        tip
        + Dishes(customer)
            .Sum(id =>
                mostComboBonus
                + (
                    data.GetJsonTable<FoodData>($"FoodData_{id / GameData.DishIdsPerKitchen}")
                        .FirstOrDefault(dish => dish.id == id)
                        is { } dish
                        ? KitchenRules.Ingredients(dish).Sum(group => topLevelOf(group)?.price ?? 0)
                        : 0
                )
            );

    private static IEnumerable<int> Dishes(Mission customer) =>
        new[] { customer.food1, customer.food2, customer.food3 }.Where(id => id != -1);
}
