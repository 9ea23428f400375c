namespace SkilletStreet.Kitchens.Kit;

/// <summary>The name that a group's own pictures and rigs share: its kitchen's number and the thing that it is, as in
/// "k20_pieoven", whose pictures at each level its record names ("k20_pieoven_1").</summary>
public static class GroupArt
{
    public static string Of(int kitchen, int group)
    {
        var data = GameData.Instance;
        var record =
            (data.GetShopUpgradeDatas(kitchen) ?? data.GetActivityUpgradeDatas(kitchen) ?? []).FirstOrDefault(
                record => record.group_id == group
            )
            ?? throw new InvalidOperationException($"group {group} is not on the menu of kitchen {kitchen}");
        var level = $"_{record.level}";
        return record.img_idle.EndsWith(level, StringComparison.Ordinal)
            ? record.img_idle[..^level.Length]
            : throw new InvalidOperationException(
                $"group {group}'s picture {record.img_idle} is not named by its level"
            );
    }
}
