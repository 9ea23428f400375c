namespace SkilletStreet.Toolkit;

// Questions about one plate.
public static partial class Tools
{
    public static bool CheckFoodPlateContentGroupId(BaseFoodPlate? item, int groupid) =>
        CheckMatchMainOtherId(groupid, item?.groupList);

    /// <summary>Whether the plate is a cooked piece of the group.</summary>
    public static bool CheckGuideFoodPlateByGroupId(BaseFoodPlate? item, int groupid) =>
        item is { matureType: MatureType.Mature, upgradeData: { } food } && food.group_id == groupid;
}
