namespace SkilletStreet.Level;

/// <summary>Which groups make a dish, which may join a plate, and what a wasted plate costs.</summary>
public static class Recipes
{
    /// <summary>Every group of the dish, in drawing order. A lid repeats its group.</summary>
    public static int[] Groups(FoodData dish) =>
        Cell.IsNone(dish.group_order)
            ? [.. Cell.Ints(dish.group_container), .. Fillings(dish)]
            : Cell.Ints(dish.group_order);

    /// <summary>The groups that are cooked, which leaves out a container that has no place in the order.</summary>
    public static int[] Fillings(FoodData dish) =>
        Cell.IsNone(dish.group_order)
            ? [.. Cell.Ints(dish.ingredients_group1), .. Cell.Ints(dish.ingredients_group2)]
            : Cell.Ints(dish.group_order);

    /// <summary>The groups that a cook puts together for the dish, in order: for a dish that a raw one becomes in an oven
    /// and that lacks some of the raw one's groups (a pie whose pastry lid becomes its crust), the raw dish's, each
    /// container as the one that it becomes; for any other, its <see cref="Fillings"/>.</summary>
    public static int[] MadeOf(FoodData dish, IEnumerable<FoodData> menu)
    {
        // A dish that gains a food over the raw one (beef knocked out of its sealed dish) is made as itself, since the
        // kitchen tells the raw one's food as that food.
        if (
            menu.FirstOrDefault(raw => raw.NextFood_id == dish.id) is not { } raw
            || Groups(dish).Except(Groups(raw)).Any()
        )
            return Fillings(dish);
        var becomes = Cell.Ints(raw.group_container)
            .Zip(Cell.Ints(dish.group_container))
            .ToDictionary(pair => pair.First, pair => pair.Second);
        int[] made = [.. Fillings(raw).Select(group => becomes.GetValueOrDefault(group, group))];
        return made.Except(Groups(dish)).Any() ? made : Fillings(dish);
    }

    /// <summary>The sprite name of each of <see cref="Groups"/>, with {0} for the group's level.</summary>
    public static string[] Layers(FoodData dish) =>
        [.. Names(dish.img_container), .. Names(dish.img_hierarchy)];

    /// <summary>The group whose level a layer is drawn at: a group without upgrades may be drawn as fine as another,
    /// as its menu says.</summary>
    public static int DrawnLike(int group)
    {
        // Asked for every layer of every plate and order that is drawn, so without a closure.
        foreach (var record in ShopManager.Instance.shopUpgradeDatas)
        {
            if (record.group_id == group)
                return record.drawn_like > 0 ? record.drawn_like : group;
        }
        return group;
    }

    /// <summary>What becomes a food of its own once its dish is opened, as the pot's beef and its sealed clay dish become
    /// the beef knocked out of it: each group of a dish whose next dish holds one new food that is not a container.</summary>
    public static IEnumerable<(int Group, int Food, bool IsContainer)> OpenedInto(
        IReadOnlyList<FoodData> dishes
    )
    {
        foreach (var dish in dishes)
        {
            if (
                dish.NextFood_id < 0
                || dishes.FirstOrDefault(next => next.id == dish.NextFood_id) is not { } next
            )
                continue;
            int[] before = Groups(dish),
                after = Groups(next);
            if (after.Except(before).ToArray() is not [var food] || Containers(next).Contains(food))
                continue;
            var containers = Containers(dish).ToArray();
            foreach (int group in before.Except(after))
                yield return (group, food, containers.Contains(group));
        }
    }

    /// <summary>The containers that come with a dish's first ingredient.</summary>
    public static IEnumerable<int> Containers(FoodData dish)
    {
        var containers = Cell.Ints(dish.group_container);
        if (!Cell.IsNone(dish.group_order))
            return containers.Where(group => Cell.Holds(dish.group_order, group));
        return Cell.IsNone(dish.img_container) ? [] : containers;
    }

    /// <summary>The first dish that lets the group join what is on the plate.</summary>
    public static FoodData? Accepting(
        IEnumerable<FoodData> dishes,
        IReadOnlyList<ShopUpgradeData> plate,
        int group
    ) =>
        dishes.FirstOrDefault(dish =>
            Tools.IsContainsItem(Tools.GetFoodDataGroupString(dish, plate), group, plate)
        );

    /// <summary>The same for a plate that cooks, and so has no container yet.</summary>
    public static FoodData? AcceptingUncontained(
        IEnumerable<FoodData> dishes,
        IReadOnlyList<ShopUpgradeData> plate,
        int group
    ) =>
        dishes.FirstOrDefault(dish =>
            Tools.IsContainsItem(Tools.GetFoodDataGroupString_Notcontainer(dish, plate), group, plate)
        );

    public static int WasteCost(ShopUpgradeData? food) => (food?.price ?? 0) / 2;

    public static int WasteCost(
        MatureType state,
        ShopUpgradeData? leading,
        IEnumerable<ShopUpgradeData> plate
    ) =>
        (
            state == MatureType.Pasty
            && leading is not null
            // Skewers and the like: burnt, they are charged for everything on them, not only for what leads.
            && leading.charged_whole != 1
        )
        // Food that is still cooking has joined no plate yet.
        || !plate.Any()
            ? WasteCost(leading)
            : plate.Sum(WasteCost);

    /// <summary>The food's picture in a state of cooking, if it has one.</summary>
    public static string? SpriteIn(MatureType state, ShopUpgradeData? food)
    {
        var name = state switch
        {
            MatureType.Production => food?.img_raw,
            MatureType.Mature => food?.img_cooked,
            MatureType.Pasty => food?.img_burned,
            _ => null,
        };
        return Cell.IsNone(name) ? null : name;
    }

    static string[] Names(string cell) => Cell.IsNone(cell) ? [] : cell.Split(',');
}
