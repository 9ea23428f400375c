namespace SkilletStreet.Workshop.Checks.Tables;

/// <summary>The sprites that the shared tables and the kitchens' menus name.</summary>
public static class TablePictures
{
    private const int NotForSale = 99;

    public static IEnumerable<string> Named(GameData data)
    {
        string[] cells =
        [
            .. data.GetPropDatas.Select(item => item.icon_1),
            .. data.GetCustomerDatas.SelectMany(guest => new[] { guest.Guest_icon, guest.Guest_clothes }),
            .. data.GetWorldDatas.SelectMany(world => new[] { world.shopinfo_Gold, world.city_Unlock }),
            .. data.GetShopDatas.Select(shop => shop.food_ShopInfo_Img),
            .. data.GetJsonTable<Chapter_target>().Select(rule => rule.icon_in),
            .. data.GetJsonTable<FailureProcess>().Select(offer => offer.sprite_ad_name),
            .. data.GetJsonTable<ShopBgData>()
                .SelectMany(look => new[] { look.chapter_bg, look.chapter_desk }),
            .. data.EveryKitchensRows<ShopUpgradeData>()
                .SelectMany(group => (string[])[group.img_idle, group.img_upgrade]),
            .. data.EveryKitchensRows<ShopUpgradeData>().Where(IsShownAsFood).SelectMany(FoodPictures),
            .. data.GetJsonTable<TrophyData>().SelectMany(trophy => new[] { trophy.img_1, trophy.img_2 }),
            .. data.GetJsonTable<Victory_ConsecutiveData>().Select(streak => streak.Icon),
            .. data.GetJsonTable<Sprint>().Select(sprint => sprint.icon),
            .. data.GetHoliday_Dices.SelectMany(dice => new[] { dice.icon_1, dice.icon_2 }),
            .. data.EveryKitchensRows<FoodData>()
                .SelectMany(dish =>
                    new[] { dish.img_container, dish.img_hierarchy, dish.img_container1, dish.needfoodImg }
                ),
        ];
        return cells
            .Where(cell => !Cell.IsNone(cell))
            .SelectMany(cell => cell.Split(','))
            .SelectMany(_ => Enumerable.Range(1, 3), (name, level) => StringEx.Format(name, level))
            .Distinct();
    }

    /// <summary>Groups that are not for sale are parts of a station, never food on show.</summary>
    private static bool IsShownAsFood(ShopUpgradeData group) => group.type != NotForSale;

    /// <summary>
    /// Food that burns sits on the heat, where it is seen raw, done and burnt; a cup fills in its layers.
    /// Other food goes straight onto its plate, which draws the dish.
    /// </summary>
    private static string[] FoodPictures(ShopUpgradeData group) =>
        group.burning > 0
            ?
            [
                group.img_cooked.Contains("_layer_", StringComparison.Ordinal) ? Cell.None : group.img_raw,
                group.img_cooked,
                group.img_burned,
                group.img_FoodProcessing_1,
                group.img_FoodProcessing_2,
                group.img_food,
            ]
            : [group.img_FoodProcessing_1, group.img_FoodProcessing_2, group.img_food];
}
