namespace SkilletStreet.Toolkit;

/// <summary>A remote ad switch: how likely an ad is, how far apart, how often a day and from which order on.</summary>
public readonly record struct AdRule(int Rate, string LevelSpace, int Max, string Condition)
{
    static readonly AdRule Never = new(Rate: 0, LevelSpace: "-1", Max: 0, Condition: "1,1,1");

    /// <summary>The switch for this player's segment. One that cannot be read offers nothing.</summary>
    public static AdRule Read(string name, bool isVideo = true)
    {
        if (GameData.Instance.GetAdGroupDataByCountrySwith(name, isVideo) is not { } row)
            return Unreadable("获得远程配置 AdGroupData 为空==> switch=" + name);
        string value = JSDK.Instance.TrygetFirebaseConfigValue(row.countrySwitch);
        return string.IsNullOrEmpty(value)
            ? Unreadable("获得远程配置value为空==> countrySwitch=" + row.countrySwitch)
            : Parse(value);
    }

    public static AdRule Parse(string value) =>
        value.Split('_') is [var rate, var levelSpace, var max, var condition]
        && StringConvertNum.TryInt(rate, out int percent)
        && StringConvertNum.TryInt(max, out int limit)
            ? new(percent, levelSpace, limit, condition)
            : Unreadable("远程配置数据格式错误==> value=" + value);

    /// <summary>Draws whether to offer the video to a player who has taken it so many times.</summary>
    public bool OffersVideo(int taken) =>
        Tools.IsUnlockTargetChapter(Condition)
        && taken < Max
        && JSDK.Instance.HasVideoAD(JSDK.MainPage)
        && Chance.Passes(Rate);

    static AdRule Unreadable(string complaint)
    {
        Log.Error(complaint);
        return Never;
    }
}
