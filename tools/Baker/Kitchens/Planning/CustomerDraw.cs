using SkilletStreet.Baker.Kitchens.Menus;

namespace SkilletStreet.Baker.Kitchens.Planning;

/// <summary>Makes up the customers of one shift. The same seed always gives the same ones.</summary>
internal sealed class CustomerDraw(Shift shift, int seed)
{
    private const int FewestCustomers = 5;
    private const int MostDishes = 3;
    private const int Candidates = 3;
    private const double SpecialChance = 0.35;
    private const double ShortestInterval = 1;

    private readonly Random random = new(seed);

    public Customer[] Draw()
    {
        // The first customer asks for what is new, so that nobody can miss it.
        List<Dish[]> orders =
        [
            [shift.Specials.LastOrDefault(dish => dish.Toppings.Length <= 1) ?? PickDish(shift.Dishes)],
        ];
        while (
            orders.Count < FewestCustomers
            || shift.SecondsFor(orders.SelectMany(order => order)) < shift.Seconds
        )
            orders.Add(
                Enumerable
                    .Range(0, Candidates)
                    .Select(_ => PickOrder())
                    .MinBy(order => SecondsPerTap([.. orders, order]))!
            );
        return Timed(orders);
    }

    /// <summary>Spaces the orders over the time they need, unevenly, so that rushes and breathers alternate.</summary>
    public Customer[] Timed(IReadOnlyList<Dish[]> orders)
    {
        var gap = shift.SecondsFor(orders.SelectMany(order => order)) / orders.Count;
        double[] rhythm = [1.25, 1, 0.6, 1.35, 0.8];
        return
        [
            .. orders.Select(
                (order, i) =>
                    new Customer(
                        i == 0
                            ? ShortestInterval
                            : Math.Max(ShortestInterval, Math.Round(gap * rhythm[i % rhythm.Length], 1)),
                        order
                    )
            ),
        ];
    }

    /// <summary>Rises when the player must wait for a station, so choosing by it keeps one slow machine from getting all the orders.</summary>
    private double SecondsPerTap(Dish[][] orders)
    {
        Dish[] dishes = [.. orders.SelectMany(order => order)];
        return Math.Round(shift.SecondsFor(dishes) / dishes.Sum(dish => dish.Taps), 1);
    }

    private Dish[] PickOrder()
    {
        var average = 1 + shift.Progress * 0.8 + (shift.Grade - 1) * 0.12 + (shift.Order - 1) * 0.15;
        var size = Math.Min(MostDishes, (int)(average + random.NextDouble()));
        List<Dish> order = [];
        while (
            order.Count < size
            && shift.Dishes.Where(dish => GoesWith(dish, order)).ToList() is [_, ..] choices
        )
            order.Add(PickDish(choices));
        return [.. order.OrderBy(dish => dish.Family.Drink)];
    }

    /// <summary>Nobody orders two drinks, or more from one station than it makes at once.</summary>
    private bool GoesWith(Dish dish, List<Dish> order) =>
        !(dish.Family.Drink && order.Any(other => other.Family.Drink))
        && dish.Stations.All(station =>
            order.Count(other => other.Stations.Contains(station)) < shift.Slots(station)
        );

    /// <summary>Each kind of dish is as likely as any other, however many toppings it has; richer ones grow likelier with progress.</summary>
    private Dish PickDish(IReadOnlyList<Dish> choices)
    {
        if (
            choices.Intersect(shift.Specials).ToList() is [_, ..] specials
            && random.NextDouble() < SpecialChance
        )
            choices = specials;
        var family = Pick([.. choices.GroupBy(dish => dish.Family)]);
        var byRichness = family.GroupBy(dish => dish.Toppings.Length).ToList();
        var richness = Math.Pow(random.NextDouble(), 1.4 - 0.7 * shift.Progress);
        return Pick([.. byRichness[(int)(richness * byRichness.Count)]]);
    }

    private T Pick<T>(T[] items) => items[random.Next(items.Length)];
}
