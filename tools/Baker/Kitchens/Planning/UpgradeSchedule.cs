using SkilletStreet.Baker.Kitchens.Menus;

namespace SkilletStreet.Baker.Kitchens.Planning;

/// <summary>When each upgrade of a kitchen is expected, and what it costs.</summary>
internal sealed class UpgradeSchedule
{
    /// <summary>The last levels are played with everything at the top.</summary>
    private const int FinalLevels = 3;

    /// <summary>No upgrade costs more than this many times its weight, however much has been saved for it.</summary>
    private const double DearestRate = 1.3;

    private const int PriceStep = 5;

    private readonly KitchenMenu menu;
    private readonly List<Step> steps = [];

    public UpgradeSchedule(KitchenMenu menu, PlanFile plan)
    {
        this.menu = menu;
        var last = plan.LevelCount - FinalLevels;
        var wanted = menu
            .Groups.Where(menu.IsForSale)
            .SelectMany(
                group => Enumerable.Range(group.Starts + 1, PerLevel.TopLevel - group.Starts),
                (group, to) => (Group: group, To: to)
            )
            .OrderBy(step => Urgency(step.Group, step.To, last))
            .ToList();
        foreach (var (i, (group, to)) in wanted.Index())
        {
            var evenly = plan.UpgradesFrom + (last - plan.UpgradesFrom) * i / Math.Max(1, wanted.Count - 1);
            var since = steps.LastOrDefault(step => step.Group == group)?.Level ?? group.Unlock;
            steps.Add(new(group, to, Math.Clamp(Math.Max(evenly, since + 1), 1, plan.LevelCount)));
        }
    }

    /// <summary>The upgrade level that a group should have in a level.</summary>
    public int At(int level, MenuGroup group)
    {
        var leader = menu.Leader(group);
        return steps.FindLast(step => step.Group == leader && step.Level <= level)?.To ?? leader.Starts;
    }

    /// <summary>What the key orders pay toward upgrades. Combos and gifts are left over, to make up for lost customers.</summary>
    public static int Budget(IEnumerable<PlannedOrder> orders) =>
        orders.Where(order => order.Shift.HasKey).Sum(order => order.Pay);

    /// <summary>The price of reaching each upgrade level: in step with the pay at the time, and as high as the key orders before it can bear.</summary>
    /// <param name="savings">What is left of the earlier kitchens that pay in the same coin.</param>
    public Dictionary<(MenuGroup Group, int To), int> Prices(IReadOnlyList<PlannedOrder> orders, int savings)
    {
        // The average so far rises smoothly, where the pay of single levels jumps about.
        double Weight(Step step) =>
            orders
                .Where(order => order.Shift.Order == 1 && order.Shift.Level <= step.Level)
                .Average(order => order.Pay)
            * (step.Group.IsFood ? 1 : 1.25)
            * step.To;

        var open = steps
            .OrderBy(step => step.Level)
            .Select(step =>
                (Step: step, Weight: Weight(step), Purse: savings + Budget(PlayedBefore(step.Level, orders)))
            )
            .ToArray();
        Dictionary<(MenuGroup Group, int To), int> prices = [];
        for (var spent = 0; open is [var next, .. var later]; open = later)
        {
            // The tightest of the moments still to come sets the price, so a poor start does not keep the whole kitchen cheap.
            var rate = open.Select(
                    (due, i) => (due.Purse - spent) / open.Take(i + 1).Sum(step => step.Weight)
                )
                .Append(DearestRate)
                .Min();
            var price = Math.Max(1, (int)(next.Weight * rate / PriceStep)) * PriceStep;
            prices[(next.Step.Group, next.Step.To)] = price;
            spent += price;
        }
        return prices;
    }

    /// <summary>The path leads through the first orders of a group before it turns back for the other keys.</summary>
    private static IEnumerable<PlannedOrder> PlayedBefore(int level, IReadOnlyList<PlannedOrder> orders)
    {
        var group = orders.First(order => order.Shift.Level == level).Shift.Group;
        return orders.Where(order =>
            order.Shift.Group < group || (order.Shift.Level < level && order.Shift.Order == 1)
        );
    }

    /// <summary>About when an upgrade is wanted. A station comes before the food it makes dearer.</summary>
    private static double Urgency(MenuGroup group, int to, int lastLevel) =>
        group.Unlock
        + (lastLevel - group.Unlock) * ((to - group.Starts == 1 ? 0.15 : 0.65) - (group.IsFood ? 0 : 0.1));

    private sealed record Step(MenuGroup Group, int To, int Level);
}
