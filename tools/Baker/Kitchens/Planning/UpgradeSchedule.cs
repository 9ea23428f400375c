using SkilletStreet.Baker.Kitchens.Menus;

namespace SkilletStreet.Baker.Kitchens.Planning;

/// <summary>When each upgrade of a kitchen is expected, and what it costs.</summary>
internal sealed class UpgradeSchedule
{
    /// <summary>The last levels are played with everything at the top.</summary>
    private const int FinalLevels = 3;

    /// <summary>The part of flawless pay that the upgrades take, so that a player who drops a few customers still keeps up.</summary>
    private const double SpentShare = 0.8;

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

    /// <summary>The price of reaching each upgrade level: in step with the pay at the time, and as high as the key orders before it can bear.</summary>
    public Dictionary<(MenuGroup Group, int To), int> Prices(IReadOnlyList<PlannedOrder> orders)
    {
        double EarnedBefore(int level) =>
            orders.Where(order => order.Shift.HasKey && order.Shift.Level < level).Sum(order => order.Pay)
            * SpentShare;

        // The average so far rises smoothly, where the pay of single levels jumps about.
        double Weight(Step step) =>
            EarnedBefore(step.Level) / Math.Max(1, step.Level - 1) * (step.Group.IsFood ? 1 : 1.25) * step.To;

        var rate = steps
            .Select(step =>
                EarnedBefore(step.Level)
                / Math.Max(1, steps.Where(due => due.Level <= step.Level).Sum(Weight))
            )
            .DefaultIfEmpty()
            .Min();
        return steps.ToDictionary(
            step => (step.Group, step.To),
            step => Math.Max(1, (int)(Weight(step) * rate / PriceStep)) * PriceStep
        );
    }

    /// <summary>About when an upgrade is wanted. A station comes before the food it makes dearer.</summary>
    private static double Urgency(MenuGroup group, int to, int lastLevel) =>
        group.Unlock
        + (lastLevel - group.Unlock) * ((to - group.Starts == 1 ? 0.15 : 0.65) - (group.IsFood ? 0 : 0.1));

    private sealed record Step(MenuGroup Group, int To, int Level);
}
