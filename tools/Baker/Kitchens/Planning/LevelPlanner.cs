/*
 * Walks the plan's groups, levels and orders and yields a staffed shift for each order. Parsed
 * outlines pass through Fitted, which eases them to suit the menu, then ShiftOf, which works out
 * the numbers, then Staffed, which adds customers. Upgrades comes from the same menu and plan; it
 * sets the station levels here and the prices in KitchenTables.
 */
using SkilletStreet.Baker.Kitchens.Menus;

namespace SkilletStreet.Baker.Kitchens.Planning;

/// <summary>Lays a plan over a menu, giving every order of the kitchen.</summary>
internal sealed class LevelPlanner(KitchenMenu menu, PlanFile plan, string planPlace)
{
    /// <summary>The hardest that a level may be while the player learns a dish.</summary>
    private const int LearningGrade = 2;

    /// <summary>
    /// Indexed by grade less one. A level of grade 3 gives 0.68 in its first order and 0.70 in its
    /// second; the third is raised to grade 4 and gives 0.75 + 0.04 = 0.79.
    /// </summary>
    private static readonly double[] ShareByGrade = [0.5, 0.6, 0.68, 0.75, 0.82];

    public UpgradeSchedule Upgrades { get; } = new(menu, plan);

    public IEnumerable<PlannedOrder> Orders()
    {
        // Levels are numbered through all groups, not afresh in each.
        var level = 0;
        foreach (var (index, group) in plan.Groups.Index())
        {
            foreach (var (place, text) in group.Levels.Index())
            {
                var outline = Fitted(LevelOutline.Parse(text, planPlace), ++level);
                for (var order = 1; order <= plan.Orders; order++)
                {
                    // The gift is given once, with the last order of the group's last level.
                    var closesGroup = place == group.Levels.Length - 1 && order == plan.Orders;
                    yield return Staffed(
                        ShiftOf(outline, index + 1, level, order) with
                        {
                            Award = closesGroup ? group.Gift : Cell.None,
                        }
                    );
                }
            }
        }
    }

    private LevelOutline Fitted(LevelOutline outline, int level)
    {
        // A dish is new here only if its whole family is; another topping on a known family
        // changes nothing. In level 1 every family is new, so it has no rule and at most grade 2.
        if (Specials(level).Any(dish => menu.DishesAt(level - 1).All(known => known.Family != dish.Family)))
            return outline with { Grade = Math.Min(outline.Grade, LearningGrade), Rule = HouseRule.None };
        var canBurn = menu.DishesAt(level)
            .SelectMany(dish => dish.Stations)
            .Any(station => station.Burning > 0);
        // With nothing that can burn, the rule would keep itself, so another takes its place.
        return outline.Rule == HouseRule.NoBurning && !canBurn
            ? outline with
            {
                Rule = HouseRule.NoWaste,
            }
            : outline;
    }

    private Shift ShiftOf(LevelOutline outline, int group, int level, int order)
    {
        // Goes from 0 in the first level to 1 in the last; Max avoids dividing by zero in a plan
        // of one level.
        var progress = (level - 1.0) / Math.Max(1, plan.LevelCount - 1);
        var grade = Math.Min(LevelOutline.TopGrade, outline.Grade + (order == 3 ? 1 : 0));
        // Seconds come in steps of five: 5 * 8 = 40 for the first order of the first level, 5 * (8
        // + 7 + 4) = 95 for the third of the last.
        return new(level, order, outline with { Grade = grade })
        {
            // The first order has a key, and from the second group on so does the second order of
            // odd levels.
            Group = group,
            HasKey = !menu.IsEvent && (order == 1 || (order == 2 && group > 1 && level % 2 == 1)),
            Golds = plan.Coupons * grade,
            Progress = progress,
            Pace = double.Lerp(plan.Pace[0], plan.Pace[^1], progress) / 100 * (1 + 0.04 * (order - 1)),
            Share = ShareByGrade[grade - 1] + 0.02 * (order - 1),
            Seconds = 5 * (int)(8 + 7 * progress + 2 * (order - 1)),
            Dishes = [.. menu.DishesAt(level)],
            Specials = [.. Specials(level)],
            Upgrades = menu.Groups.ToDictionary(group => group, group => Upgrades.At(level, group)),
        };
    }

    private IEnumerable<Dish> Specials(int level) => menu.DishesAt(level).Where(dish => dish.Unlock == level);

    private PlannedOrder Staffed(Shift shift)
    {
        // Kitchen 3, level 12, order 2 gives seed 3122; levels below 100 and orders below 10 keep
        // seeds apart.
        var draw = new CustomerDraw(shift, seed: (menu.Kitchen * 100 + shift.Level) * 10 + shift.Order);
        // Handwritten customers, under a key like "12,2", keep their dishes and sequence; only
        // their timing is worked out. An unknown dish id throws a ContentFault.
        var written = menu.File.Customers.GetValueOrDefault($"{shift.Level},{shift.Order}");
        return new(
            shift,
            written is null
                ? draw.Draw()
                : draw.Timed([.. written.Select(ids => Array.ConvertAll(ids, menu.Dish))])
        );
    }
}
