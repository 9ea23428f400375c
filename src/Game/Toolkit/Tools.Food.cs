namespace SkilletStreet.Toolkit;

// Which dish the groups on a plate make, and which group may join them.
public static partial class Tools
{
    /// <summary>The one group that a dish may hold more than once: the two halves of a sausage bun.</summary>
    private const int RepeatableGroup = 4;

    /// <summary>The group that a station puts on a plate; -1 for none.</summary>
    public static int GetUpgradeProduceId(string? produceId) =>
        Cell.Ints(produceId) is [var first, ..] ? first : -1;

    public static bool JudgeProduceIdAndGroupId(string? produceId, int groupId) =>
        Cell.Holds(produceId, groupId);

    public static bool CheckMatchMainOtherId(int mainOtherId, IReadOnlyList<ShopUpgradeData>? list) =>
        list?.Any(group => group.group_id == mainOtherId) ?? false;

    /// <summary>Whether a dish's groups cover both the new group and everything already on the plate.</summary>
    public static bool IsContainsItem(
        string? groupTargets,
        int group_id,
        IReadOnlyList<ShopUpgradeData> groupList
    ) => Cell.Holds(groupTargets, group_id) && AllListed(groupList, groupTargets);

    /// <summary>A dish's groups as far as this plate may go: toppings count only once the main material is on it.</summary>
    public static string GetFoodDataGroupString(FoodData? foodData, IReadOnlyList<ShopUpgradeData>? groupList)
    {
        if (foodData is null)
            return "";
        if (HasFixedOrder(foodData))
            return foodData.group_order;
        var main =
            WithComma(foodData.group_container)
            + (foodData.ingredients_group1 == Cell.None ? "" : foodData.ingredients_group1);
        return TakesToppings(foodData, main, groupList) ? $"{main},{foodData.ingredients_group2}" : main;
    }

    /// <summary>The same without the container. It ends in a comma while there are no toppings.</summary>
    public static string GetFoodDataGroupString_Notcontainer(
        FoodData foodData,
        IReadOnlyList<ShopUpgradeData>? groupList
    )
    {
        if (HasFixedOrder(foodData))
            return foodData.group_order;
        var main = WithComma(foodData.ingredients_group1);
        return TakesToppings(foodData, main, groupList) ? main + foodData.ingredients_group2 : main;
    }

    /// <summary>Whether every listed group is on the plate; true when there is no plate to ask.</summary>
    public static bool CheckMainMaterial(string groupTargets, IReadOnlyList<ShopUpgradeData>? groupList) =>
        groupList is null
        || StringSplitEx(groupTargets, ",")
            .All(id => CheckMatchMainOtherId(StringConvertNum.ToInt(id), groupList));

    /// <summary>Whether the plate holds as many groups as are listed, and only listed ones.</summary>
    public static bool JudgeFoodCombinations(string? foodGroups, IReadOnlyList<ShopUpgradeData>? groupList) =>
        groupList is not null
        && foodGroups.AsSpan().Count(',') + 1 == groupList.Count
        && AllListed(groupList, foodGroups);

    public static FoodData? IsRegulateFoodCombinations(
        IReadOnlyList<FoodData>? dishes,
        IReadOnlyList<ShopUpgradeData>? groupList
    ) =>
        dishes?.FirstOrDefault(dish =>
            JudgeFoodCombinations(GetFoodDataGroupString(dish, groupList), groupList)
        );

    public static FoodData? IsFoodProducts(IReadOnlyList<ShopUpgradeData> groupDataList) =>
        IsFoodProducts(groupDataList, ShopManager.Instance.FoodDatas);

    /// <summary>The first of the dishes that the groups on a plate make exactly.</summary>
    public static FoodData? IsFoodProducts(
        IReadOnlyList<ShopUpgradeData> groupDataList,
        IReadOnlyList<FoodData> dishes
    )
    {
        List<int> plate = [];
        foreach (var group in groupDataList)
        {
            if (group.group_id == RepeatableGroup || !plate.Contains(group.group_id))
                plate.Add(group.group_id);
        }
        foreach (var dish in dishes)
        {
            int[] container = Cell.Ints(dish.group_container),
                needed;
            if (dish.group_order == Cell.None)
                needed =
                [
                    .. container,
                    .. Cell.Ints(dish.ingredients_group1),
                    .. Cell.Ints(dish.ingredients_group2),
                ];
            else
            {
                needed = [.. Cell.Ints(dish.group_order).Where(id => !container.Contains(id))];
                // The container stays off the plate for the dishes that follow, so the order of a menu matters.
                plate.RemoveAll(container.Contains);
            }
            if (needed.Length == plate.Count && needed.All(plate.Contains))
                return dish;
        }
        return null;
    }

    private static bool HasFixedOrder(FoodData dish) =>
        dish.group_order != Cell.None && dish.ingredients_order != 1;

    private static bool TakesToppings(FoodData dish, string main, IReadOnlyList<ShopUpgradeData>? plate) =>
        dish.ingredients_group2 != Cell.None && CheckMainMaterial(main, plate);

    private static string WithComma(string cell) => cell == Cell.None ? "" : cell + ",";

    private static bool AllListed(IReadOnlyList<ShopUpgradeData> plate, string? groups)
    {
        for (var i = 0; i < plate.Count; i++)
        {
            if (!Cell.Holds(groups, plate[i].group_id))
                return false;
        }
        return true;
    }
}
