namespace SkilletStreet.Toolkit;

// Questions about one plate.
public static partial class Tools
{
    public static bool CheckFoodPlateContentGroupId(BaseFoodPlate? item, int groupid) =>
        CheckMatchMainOtherId(groupid, item?.groupList);

    /// <summary>Whether the plate is a cooked piece of the group.</summary>
    public static bool CheckGuideFoodPlateByGroupId(BaseFoodPlate? item, int groupid) =>
        item is { matureType: MatureType.Mature, upgradeData: { } food } && food.group_id == groupid;

    /// <summary>When something on the plate is processed into <paramref name="upgradeData"/>, leaves only that on it.</summary>
    public static void ChangeListValue(BaseFoodPlate? item, ShopUpgradeData upgradeData)
    {
        var (shop, product) = (ShopManager.Instance, StringConvertNum.IntConvertString(upgradeData.group_id));
        if (
            item is null
            || !item.groupList.Any(group =>
                shop.GetShopUpgradeData(group.group_id, shop.OnGetGroupLevel(group.group_id))?.produceId
                == product
            )
        )
            return;
        item.groupList.Clear();
        item.groupList.Add(upgradeData);
    }

    /// <summary>The points of each marked row below a path, by the row's group.</summary>
    public static Dictionary<int, List<Node?>>? FindingPointsDic(Node findPoint, string path, int pointNum) =>
        findPoint
            .Find(path)
            ?.Children.Select(row => row.Require<FoodPlateUpGradeTool>())
            .ToDictionary(
                marker => marker.UpGradeId,
                marker =>
                {
                    marker.Init();
                    return FindingPoints(marker.Node, "", pointNum)!;
                }
            );
}
