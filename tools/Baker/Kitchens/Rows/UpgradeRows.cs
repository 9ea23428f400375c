/*
 * Writes what a menu's groups look like, cost and do at each upgrade level, along with their
 * names. Of makes one row for each pair of group and level, and Row fills it from the group, from
 * the station that produces it, if there is one, and from the prices passed in. Names and Row add
 * the same FirstNameId to the group id, which is how a row finds its name.
 */
using SkilletStreet.Baker.Kitchens.Menus;

namespace SkilletStreet.Baker.Kitchens.Rows;

/// <summary>Writes each group of a menu as its name and its three upgrade levels.</summary>
internal static class UpgradeRows
{
    private const int FirstNameId = 300000;
    private const int FoodsTab = 1,
        ToolsTab = 2;
    private const int ToolType = 1,
        FoodType = 4,
        NotForSaleType = 99;

    public static IEnumerable<LanguageInfo> Names(KitchenMenu menu) =>
        menu.Groups.Select(group => group.Name.Row(FirstNameId + group.Id));

    /// <summary>
    /// Prices are keyed by the level they lead to, but a row holds the price of leaving its own
    /// level. The row for level 1 therefore looks up level 2, and the top level finds nothing and
    /// gets 0, as does a group that is not for sale.
    /// </summary>
    public static IEnumerable<ShopUpgradeData> Of(
        KitchenMenu menu,
        Dictionary<(MenuGroup Group, int To), int> prices
    ) =>
        menu.Groups.SelectMany(
            _ => Enumerable.Range(1, PerLevel.TopLevel),
            (group, level) =>
                Row(menu, group, level, prices.GetValueOrDefault((group, level + 1)))
                    .Completed(group.Row, $"{menu.Place}, group {group.Id}")
                    .Filling("L", level)
        );

    private static ShopUpgradeData Row(KitchenMenu menu, MenuGroup group, int level, int nextLevelPrice)
    {
        var producer = menu.Producer(group);
        string Cooking(string state) => producer is null ? Cell.None : menu.Sprite(group.Thing, state);
        // The group's own value goes before that of its producer, and -1 stands where neither has
        // one.
        var burning = group.Burning ?? producer?.Burning ?? -1;
        // A station with a burning time of its own does not pulse; only something produced on a
        // station does.
        var pulses = producer is not null && burning > 0;
        // Whether it is for sale must be tested first, or a food that cannot be bought would land
        // in the foods tab.
        var (type, tab) =
            !menu.IsForSale(group) ? (NotForSaleType, -1)
            : group.IsFood ? (FoodType, FoodsTab)
            : (ToolType, ToolsTab);
        // The id puts the level in the last digit, so group 12 at level 3 is 123, and levels must
        // stay below 10 to keep ids apart. Note that price is what the group adds to a dish at
        // this level, while upgrade_gold is the cost of the next one.
        return new()
        {
            id = group.Id * 10 + level,
            chapter_id = menu.IsEvent ? -1 : menu.Kitchen,
            chapter_activity_id = menu.IsEvent ? menu.Kitchen : -1,
            group_id = group.Id,
            name_id = FirstNameId + group.Id,
            name_note = group.Name.En,
            type = type,
            upgrade_type = tab,
            subclass = string.Join(',', group.Subclass),
            produceId = string.Join(',', group.Produces),
            level = level,
            level_max = PerLevel.TopLevel,
            price = group.Price[level],
            upgrade_gold = nextLevelPrice,
            number = group.Number[level],
            number1 = group.Number[level],
            seconds = group.Seconds[level],
            seconds1 = group.Seconds[level],
            seconds_activity = group.Seconds[level],
            clicks = -1,
            is_flip = -1,
            burning = burning,
            colorchange_time = pulses ? "0.5" : "",
            img_raw_effect = pulses ? "1" : "",
            img_idle = menu.Sprite(group.Thing, $"{level}"),
            img_upgrade = menu.Sprite(group.Thing, $"{level}"),
            img_raw = Cooking("raw"),
            // A full cup is served as it stands, and its layer shows its level.
            img_cooked = Cooking(menu.IsDrink(group) ? $"layer_{level}" : "cooked"),
            img_burned = Cooking("burnt"),
            unlock_conditions = group.Unlock,
            unlock_activity_conditions = group.Unlock,
            cooker_id = group.CookedAtLevelOf ?? 0,
            listed_as = group.SlotsListAs ?? 0,
            shares_slots = Flag(group.SharesSlots),
            own_slots = Flag(group.OwnSlots),
            poured_again = Flag(group.PouredAgain),
            discardable = Flag(group.Discardable),
            drawn_like = group.DrawnAtLevelOf ?? 0,
            charged_whole = Flag(group.ChargedWholeWhenBurnt),
            start_level = group.Starts,
        };
    }

    private static int Flag(bool isSet) => isSet ? 1 : 0;
}
