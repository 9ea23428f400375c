namespace SkilletStreet.Workshop.Checks.Tables;

/// <summary>The sprites that the shared tables and the kitchens' menus name.</summary>
public static class TablePictures
{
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
            .. data.GetJsonTable<ShopUpgradeData>().Select(group => group.img_upgrade),
            .. data.GetJsonTable<FoodData>()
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
}
