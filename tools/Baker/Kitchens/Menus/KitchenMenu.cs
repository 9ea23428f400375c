/*
 * Expands a menu file into numbered dishes and answers questions about its groups. The constructor
 * makes all dishes at once: MakeDish resolves group ids through Group, finds the stations behind
 * each part through PreparedBy or Producer, and works out when the dish unlocks. An id that the
 * menu lacks becomes a ContentFault naming the menu.
 */
namespace SkilletStreet.Baker.Kitchens.Menus;

/// <summary>A kitchen's groups and dishes, with what follows from them.</summary>
internal sealed class KitchenMenu
{
    private const int LastOrdinaryKitchen = 200;
    private const int DishIdsPerKitchen = GameData.DishIdsPerKitchen;

    public KitchenMenu(int kitchen, string place, MenuFile file)
    {
        (Kitchen, Place, File) = (kitchen, place, file);
        // Ids follow the position in the file, so a family or topping added early renumbers every
        // dish after it, including those that handwritten customers name. A family with two
        // toppings and the default count takes three ids: plain, then one for each topping.
        // MakeDish needs File and Place, so they are set first.
        Dishes =
        [
            .. file
                .Dishes.SelectMany(
                    family => family.ToppingChoices(),
                    (family, toppings) => (family, toppings)
                )
                .Select(
                    (choice, i) =>
                        MakeDish(kitchen * DishIdsPerKitchen + i + 1, choice.family, choice.toppings)
                ),
        ];
        if (!DishesAt(1).Any())
            throw new ContentFault(place, "no dish can be made in level 1");
    }

    public int Kitchen { get; }
    public string Place { get; }
    public MenuFile File { get; }
    public IReadOnlyList<Dish> Dishes { get; }
    public IReadOnlyList<MenuGroup> Groups => File.Groups;
    public bool IsEvent => Kitchen > LastOrdinaryKitchen;

    public MenuGroup Group(int id) =>
        Groups.FirstOrDefault(group => group.Id == id)
        ?? throw new ContentFault(Place, $"there is no group {id}");

    public Dish Dish(int id) =>
        Dishes.FirstOrDefault(dish => dish.Id == id)
        ?? throw new ContentFault(Place, $"there is no dish {id}");

    /// <summary>What customers may order in a level.</summary>
    public IEnumerable<Dish> DishesAt(int level) =>
        Dishes.Where(dish => dish.Family.OnMenu && dish.Unlock <= level);

    /// <summary>The group that is bought to raise this one.</summary>
    public MenuGroup Leader(MenuGroup group) =>
        Groups.FirstOrDefault(other => other.Subclass.Contains(group.Id)) ?? group;

    /// <summary>
    /// Finds what makes a food, either directly or by making the food's leader; null if nothing
    /// does.
    /// </summary>
    public MenuGroup? Producer(MenuGroup food) =>
        Groups.FirstOrDefault(station =>
            station != food
            && (station.Produces.Contains(food.Id) || station.Produces.Contains(Leader(food).Id))
        );

    /// <summary>
    /// A group that another lists in its Subclass is raised with that one and not sold itself. A
    /// leader is sold only if a level changes one of its numbers or it raises others.
    /// </summary>
    public bool IsForSale(MenuGroup group) =>
        Leader(group) == group
        && (group.Price.Varies || group.Seconds.Varies || group.Number.Varies || group.Subclass.Length > 0);

    public bool IsDrink(MenuGroup group) =>
        File.Dishes.Any(family => family.Drink && family.Main.Contains(group.Id));

    public string Sprite(string thing, string suffix) => $"k{Kitchen}_{thing}_{suffix}";

    private Dish MakeDish(int id, DishFamily family, int[] toppings)
    {
        MenuGroup[] ingredients = [.. family.Main.Concat(toppings).Select(Group)];
        MenuGroup[] parts = [.. ingredients, .. family.Container.Select(Group)];
        // PreparedBy goes before Producer. Parts with neither drop out, and a station shared by
        // two parts counts once.
        MenuGroup[] stations =
        [
            .. parts
                .Select(part => part.PreparedBy is { } tool ? Group(tool) : Producer(part))
                .OfType<MenuGroup>()
                .Distinct(),
        ];
        // Stations without a positive time are left out here but still hold back the unlock: parts
        // from levels 1 and 2 with a station from level 4 give a dish for level 4.
        return new(
            id,
            family,
            toppings,
            ingredients,
            [.. stations.Where(station => station.Seconds.First > 0)],
            parts.Concat(stations).Max(group => group.Unlock)
        );
    }
}
