/*
 * Builds the rows that concern one kitchen or event as a whole: its name, shop entry, scenery,
 * revive offers and timed difficulty steps. Name and Shop are tied together by one number,
 * FirstNameId plus the kitchen number, so a change to that sum must reach both. The methods share
 * no state and can be called in any order. ReviveVideos and TimeDifficulties need no menu, and
 * they build their rows only as a caller enumerates them.
 */
using SkilletStreet.Baker.Kitchens.Menus;

namespace SkilletStreet.Baker.Kitchens.Rows;

/// <summary>Writes the rows that describe a kitchen as a whole.</summary>
internal static class KitchenRows
{
    /// <summary>
    /// Group names start at 300000 in UpgradeRows, so a kitchen number of 10000 or more would run
    /// into that range.
    /// </summary>
    private const int FirstNameId = 290000;
    private const int ShuffleAllButFirst = 1;
    private const int EndlessOpensAfterLevel = 10;
    /// <summary>
    /// Only ordinary kitchens after the first get this condition; kitchen 1 and events are given an
    /// empty cell instead.
    /// </summary>
    private const int DoubleGemsLevel = 18;

    /// <summary>Timed difficulty runs from 1 to this; at <see cref="NeutralDifficulty"/> an order plays as planned.</summary>
    private const int TopDifficulty = 8;
    private const int NeutralDifficulty = 5;

    public static LanguageInfo Name(KitchenMenu menu) => menu.File.Name.Row(FirstNameId + menu.Kitchen);

    public static ShopData Shop(KitchenMenu menu, int world, int keys)
    {
        // The icon is the name of a thing, so the groups are searched for it to learn whether it
        // is food. Food is shown by its layer picture and a tool by its plain one, and an icon
        // that matches no group counts as a tool.
        var isFood = menu.Groups.Any(group => group.Thing == menu.File.Icon && group.IsFood);
        var picture = menu.Sprite(menu.File.Icon, $"{(isFood ? "layer_" : "")}{PerLevel.TopLevel}");
        return new ShopData
        {
            id = menu.Kitchen,
            name_id = FirstNameId + menu.Kitchen,
            note = menu.File.Name.En,
            city_id = world,
            key_max = keys,
            Rand_Customer_Type = ShuffleAllButFirst,
            Combo_time = "2.5",
            Customer_y = "0",
            guestneed_y = "0",
            dropGold_y = "0",
            food_icon = picture,
            food_ShopInfo_Img = picture,
            food_ShopInfo_Postion = "0,0",
            shopIcon_coordinates = "0,0",
            shopIconEffect_coordinates = "0,0",
            shopIcon_size = "1",
            DoubleGem_condition =
                menu.Kitchen > 1 && !menu.IsEvent ? $"{new Milestone(menu.Kitchen, DoubleGemsLevel, 1)}" : "",
            NewrestaurantPack_info = -1,
            Open_Condition = EndlessOpensAfterLevel,
            Infinite_ShopIcon = picture,
            InfiniteMode_IconSize = "1",
            Infinite_Icon_xy = "0,0",
            InfiniteMode_Credits1 = 1000,
            InfiniteMode_Credits2 = 3000,
            InfiniteMode_Credits3 = 7000,
            InfiniteMode_Reward1 = RewardString.Join([new(ItemId.Coins, 200), new(ItemId.Thermostat, 1)]),
            InfiniteMode_Reward2 = RewardString.Join([new(ItemId.Gems, 10), new(ItemId.QuickCooker, 1)]),
            InfiniteMode_Reward3 = RewardString.Join([new(ItemId.Gems, 25), new(ItemId.AutomaticService, 2)]),
        }.Completed(menu.File.Row, menu.Place);
    }

    /// <summary>
    /// Picture names come from the kitchen number alone: kitchen 4 needs k4_backdrop and
    /// k4_counter, in a holiday too.
    /// </summary>
    public static ShopBgData Look(KitchenMenu menu)
    {
        var (backdrop, counter) = ($"k{menu.Kitchen}_backdrop", $"k{menu.Kitchen}_counter");
        return new ShopBgData
        {
            id = menu.Kitchen,
            chapter_bg = backdrop,
            chapter_desk = counter,
            holiday_bg = backdrop,
            holiday_desk = counter,
            skin = "cg",
            holiday_skin = "cg",
        }.Completed();
    }

    /// <summary>In every level of an event, each kind of revive can be had for a video.</summary>
    public static IEnumerable<Activity_Chapter> ReviveVideos(int kitchen, int levels) =>
        Enumerable
            .Range(1, levels)
            .Select(level => new Activity_Chapter
            {
                chapter_id = kitchen,
                Level = level,
                add_timeAd = 1,
                add_guestAD = 1,
                add_reserveAd = 1,
            });

    /// <summary>A struggling player gets much more time than a strong one loses, and easy orders never speed up.</summary>
    public static IEnumerable<Chapter_TimeDifficulty> TimeDifficulties(int kitchen) =>
        from difficulty in Enumerable.Range(1, TopDifficulty)
        let ease = NeutralDifficulty - difficulty
        let stretch = 1 + ease * (ease > 0 ? 0.11m : 0.015m)
        select new Chapter_TimeDifficulty
        {
            // Difficulty 1 has an ease of 4, so stretch is 1 + 4 × 0.11 = 1.44 and the cooldown is
            // 8. Difficulty 8 has an ease of -3, so stretch is 1 - 3 × 0.015 = 0.955, which normal
            // orders raise back to 1, and the cooldown is 0. Kitchen 3 at difficulty 8 gets id
            // 308, which stays unique while TopDifficulty is below 100.
            id = kitchen * 100 + difficulty,
            chapter = kitchen,
            TimeDifficulty = difficulty,
            Coefficient_Normal = $"{Math.Max(1, stretch)}",
            Coefficient_Hard = $"{stretch}",
            Coefficient_SuperHard = $"{stretch}",
            ColdDown_TimeDifficulty = Math.Max(0, ease) * 2,
            // Only a win with room to spare makes later orders harder.
            AddDifficulty_Target2_4 = 1,
            AddDifficulty_Target2_5 = 1,
            AddDifficulty_Target3_3 = 1,
            AddDifficulty_Target3_4 = 1,
            AddDifficulty_Target3_5 = 1,
        };
}
