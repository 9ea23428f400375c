using SkilletStreet.Baker.Kitchens.Menus;

namespace SkilletStreet.Baker.Kitchens.Rows;

/// <summary>Writes a menu's dishes, with their groups and their picture layers in step.</summary>
internal static class DishRows
{
    public static IEnumerable<FoodData> Of(KitchenMenu menu) =>
        menu.Dishes.Select(dish =>
            Row(menu, dish).Completed(dish.Family.Row, $"{menu.Place}, dish {dish.Id}")
        );

    private static FoodData Row(KitchenMenu menu, Dish dish)
    {
        var family = dish.Family;
        DishFamily.LidLayer[] lid = family.Lid is null ? [] : [family.Lid];
        var ordered = family.Ordered || family.Lid is not null;
        string[] under = [.. family.Container.Select(id => menu.Group(id).Thing)];
        string[] food =
        [
            .. dish.Ingredients.Select(group => group.Thing),
            .. lid.Select(layer => layer.Thing),
        ];
        int[] groups =
        [
            .. family.Container,
            .. family.Main,
            .. dish.Toppings,
            .. lid.Select(layer => layer.Group),
        ];
        string Layers(string[] things) =>
            string.Join(',', things.Select(thing => menu.Sprite(thing, "layer_{0}")));
        // For the hints: a bun comes with its filling, and a lone addition has only one place in the order.
        var steps = dish
            .Ingredients.Select(group => group.Id)
            .Except(lid.Select(layer => layer.Group))
            .ToArray();
        var additions = string.Join(',', steps.Skip(1));
        return new()
        {
            id = dish.Id,
            chapter = menu.IsEvent ? -1 : menu.Kitchen,
            chapter_activity = menu.IsEvent ? menu.Kitchen : -1,
            foodname = string.Join(" + ", dish.Ingredients.Select(group => group.Name.En)),
            is_drink = family.Drink ? 1 : -1,
            NextFood_id = -1,
            group_container = string.Join(',', family.Container),
            ingredients_group1 = string.Join(',', family.Main),
            ingredients_group2 = string.Join(',', dish.Toppings),
            group_order = ordered ? string.Join(',', groups) : "",
            ingredients_order = -1,
            img_container = Layers(under),
            img_hierarchy = Layers(food),
            // The bubble lines its pictures up with group_order when there is one, and that includes the container.
            img_container1 = ordered ? "" : Layers(under),
            needfoodImg = Layers(ordered ? [.. under, .. food] : food),
            size = "1",
            food_x = "0",
            main_groupid = steps[0],
            other_gourpid_order = steps.Length == 2 ? additions : "",
            other_groupid_disorder = steps.Length == 2 ? "" : additions,
        };
    }
}
