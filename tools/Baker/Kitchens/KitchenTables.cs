/*
 * Turns each menu file and its plan into the rows of one kitchen: upgrades, dishes, the shop and
 * its orders, and endless rounds for an ordinary kitchen. Bake takes the kitchens in turn, and
 * savingsByWorld carries unspent coins from one to the next in the same world. The WorldData and
 * PropData rows are read from the tables, so the bakes that supply them must run before this one.
 * World keys are counted last, once every shop row is there.
 */
using SkilletStreet.Baker.Kitchens.Menus;
using SkilletStreet.Baker.Kitchens.Planning;
using SkilletStreet.Baker.Kitchens.Rows;

namespace SkilletStreet.Baker.Kitchens;

/// <summary>Expands every menu file into the tables of its kitchen.</summary>
internal static class KitchenTables
{
    public static void Bake(ContentFolder content, BakedTables tables)
    {
        var menus = content
            .Files("kitchens")
            .Select(file => new KitchenMenu(KitchenOf(file), file, content.Read<MenuFile>(file)));
        Dictionary<int, int> savingsByWorld = [];
        // Files come sorted as text, with shop10 before shop2; savings must pass on in the order
        // of the numbers.
        foreach (var menu in menus.OrderBy(menu => menu.Kitchen))
            BakeKitchen(menu, content, tables, savingsByWorld);
        CountWorldKeys(tables);
    }

    /// <summary>
    /// The name shop12 splits into an empty text and "12", giving 12. With myshop12 the first part
    /// is "my", so it is refused.
    /// </summary>
    private static int KitchenOf(string file) =>
        Path.GetFileNameWithoutExtension(file).Split("shop") is ["", var number]
        && int.TryParse(number, out var kitchen)
            ? kitchen
            : throw new ContentFault(file, "a menu is named shop<N>.json");

    private static void BakeKitchen(
        KitchenMenu menu,
        ContentFolder content,
        BakedTables tables,
        Dictionary<int, int> savingsByWorld
    )
    {
        var planFile = $"plans/{menu.File.Plan}.json";
        if (!content.Has(planFile))
            throw new ContentFault(menu.Place, $"there is no {planFile}");
        var planner = new LevelPlanner(menu, content.Read<PlanFile>(planFile), planFile);
        var orders = planner.Orders().ToList();
        // A kitchen that no world lists gets -1.
        var world =
            tables
                .Rows<WorldData>()
                .FirstOrDefault(world => Cell.Holds(world.shop_group_id, menu.Kitchen))
                ?.id
            ?? -1;

        // A world has one coin, so a kitchen's gifts and what its last levels pay are spent in the next.
        var savings = savingsByWorld.GetValueOrDefault(world);
        var prices = planner.Upgrades.Prices(orders, savings);
        // With 100 saved, a budget of 900, gifts of 50 and prices of 800, the next kitchen starts
        // with 250. An event is priced with its world's savings but leaves them as they were.
        if (!menu.IsEvent)
            savingsByWorld[world] =
                savings
                + UpgradeSchedule.Budget(orders)
                + orders.Sum(order => order.GiftCoins)
                - prices.Values.Sum();

        // Group names come first: their ids follow the groups', so they catch a group that two kitchens claim.
        tables.Add([KitchenRows.Name(menu), .. UpgradeRows.Names(menu)], menu.Place);
        tables.Add(UpgradeRows.Of(menu, prices), menu.Place);
        tables.Add(DishRows.Of(menu), menu.Place);
        tables.AddRow(
            KitchenRows.Shop(menu, world, keys: orders.Count(order => order.Shift.HasKey)),
            menu.Place
        );
        tables.AddRow(KitchenRows.Look(menu), menu.Place);
        tables.Add(KitchenRows.TimeDifficulties(menu.Kitchen), menu.Place);
        AddOrders(menu.Kitchen, orders);
        // Kitchen 3 stores its endless rounds as kitchen 1003, beside its ordinary orders; an
        // event has none.
        if (menu.IsEvent)
            tables.Add(KitchenRows.ReviveVideos(menu.Kitchen, orders.Count), menu.Place);
        else
            AddOrders(menu.Kitchen + EndlessRounds.KitchenOffset, [.. EndlessRounds.Of(menu)]);

        void AddOrders(int kitchen, List<PlannedOrder> planned)
        {
            // Endless rounds have a balance file of their own, such as balance/shop1003.json.
            // Without a file the targets passed on are empty.
            var balance = BalanceFile.Read(content, kitchen);
            tables.AddForKitchen(
                kitchen,
                OrderRows.Chapters(
                    menu,
                    planned,
                    balance.ToDictionary(level => level.Key, level => level.Value.Targets),
                    tables.Rows<PropData>()
                )
            );
            tables.AddForKitchen(kitchen, OrderRows.Missions(planned));
        }
    }

    /// <summary>A kitchen that is still to come counts like the largest one, so that its world cannot be finished without it.</summary>
    private static void CountWorldKeys(BakedTables tables)
    {
        var keys = tables.Rows<ShopData>().ToDictionary(shop => shop.id, shop => shop.key_max);
        // The 1 counts only when there are no shops at all.
        var largest = keys.Values.DefaultIfEmpty(1).Max();
        // If shops 1 and 2 have 40 and 60 keys, a world that lists 1, 2 and 3 needs 40 + 60 + 60 =
        // 160.
        foreach (var world in tables.Rows<WorldData>())
            typeof(WorldData)
                .GetProperty(nameof(world.key_max))!
                .SetValue(
                    world,
                    Cell.Ints(world.shop_group_id).Sum(kitchen => keys.GetValueOrDefault(kitchen, largest))
                );
    }
}
