namespace SkilletStreet.Data;

// Player labels, and the remote switches that depend on them.
public sealed partial class GameData
{
    /// <summary>The value of every remote switch until the platform layer says otherwise.</summary>
    public IReadOnlyDictionary<string, string> GetRemoteConfigetgDefValueDic =>
        field ??= tables
            .Rows<AdGroupData>()
            .ToDictionary(row => row.countrySwitch.Trim(), row => row.Parameter.Trim());

    /// <summary>The row of a remote switch for the player's labels.</summary>
    public AdGroupData? GetAdGroupDataByCountrySwith(string? switchstr, bool isVideo)
    {
        if (string.IsNullOrEmpty(switchstr))
            return OrLog<AdGroupData>(null, "获得 AdGroupData数据为空==>  switch={0}", switchstr);
        var activity = Lab_PlayerActivityManager.Instance.LabConvertToType();
        var userValue = Lab_PlayerCashManager.Instance.LabConvertToUserValueType();
        var key = AdSwitch.Key(
            switchstr,
            userValue,
            AdSwitch.VariesByActivity(switchstr, isVideo) ? activity : -1
        );
        return OrLog(
            tables.First((AdGroupData row) => row.countrySwitch, key),
            "远程配置数据=>获得远程配置数据为空  switch={0}  变现标签={1} 活跃标签={2}",
            key,
            userValue,
            activity
        );
    }

    public Label_Active? GetLabel_ByActivityLevel(int activityLevel) =>
        tables
            .Rows<Label_Active>()
            .FirstOrDefault(row =>
                Cell.Ints(row.ActiveValue_between) is [var low, var high]
                && low <= activityLevel
                && activityLevel <= high
            );

    public Label_UserValue? GetLabel_UserValue(float videoRote, float purchaseCost) =>
        tables
            .Rows<Label_UserValue>()
            .FirstOrDefault(row =>
                InBand(videoRote, row.AdValue_between) && InBand(purchaseCost, row.PurchaseValue_between)
            );

    /// <summary>A band with a negative upper bound is open at the top.</summary>
    private static bool InBand(float value, string band) =>
        Cell.Floats(band) is [var low, var high] && low <= value && (high < 0 || value <= high);
}
