namespace SkilletStreet.Menu.Tutorial.Hints;

/// <summary>Works out how far the plates have come with a kitchen's dishes.</summary>
sealed class DishSteps(IReadOnlyList<FoodData> dishes)
{
    // Dishes that share a base part ways at the first of their ordered groups.
    readonly int[] MainOtherGroupIds =
    [
        .. dishes.SelectMany(dish => Cell.Ints(dish.other_gourpid_order).Take(1)),
    ];

    /// <summary>The first dish that takes the group as one of its ordered parts.</summary>
    public FoodData? OrderedDishWith(int group) =>
        dishes.FirstOrDefault(dish => Cell.Holds(dish.other_gourpid_order, group));

    /// <summary>The first dish that has the group among its ordered parts or, lacking those, among its toppings.</summary>
    public FoodData? DishWith(int group) =>
        dishes.FirstOrDefault(dish =>
            Cell.Holds(
                Cell.IsNone(dish.other_gourpid_order)
                    ? dish.other_groupid_disorder
                    : dish.other_gourpid_order,
                group
            )
        );

    /// <summary>Whether the plate is on its way to another dish than this one.</summary>
    public bool LeadsElsewhere(BaseFoodPlate plate, FoodData dish)
    {
        var ownStart = Cell.Ints(dish.other_gourpid_order).FirstOrDefault(-1);
        return MainOtherGroupIds.Any(start => start != ownStart && plate.CheckGroupListContentGroupId(start));
    }

    /// <summary>What the first plate begun for the dish still lacks; with no such plate, the dish's base.</summary>
    public IReadOnlyList<int> NextGroups(FoodData dish, IEnumerable<BaseFoodPlate> plates)
    {
        if (plates.FirstOrDefault(plate => IsBegunFor(dish, plate)) is not { } begun)
            return dish.main_groupid >= 1 ? [dish.main_groupid] : [];
        var container = Cell.IsNone(dish.group_order) ? [] : Cell.Ints(dish.group_container);
        return
        [
            .. Recipes
                .Groups(dish)
                .Except(container)
                .Where(group => !begun.CheckGroupListContentGroupId(group)),
        ];
    }

    bool IsBegunFor(FoodData dish, BaseFoodPlate plate) =>
        plate.CheckGroupListContentGroupId(dish.main_groupid)
        && (
            !Cell.IsNone(dish.other_groupid_disorder)
            || (!Cell.IsNone(dish.other_gourpid_order) && !LeadsElsewhere(plate, dish))
        );
}
