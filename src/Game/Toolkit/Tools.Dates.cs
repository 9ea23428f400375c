using System.Globalization;

namespace SkilletStreet.Toolkit;

// Dates on the device's clock, and version numbers.
public static partial class Tools
{
    /// <summary>Whether now lies in the window "start,end", the whole day that begins at its end included.</summary>
    public static bool CheckTimeIsIncludeNow(string dateTimeStr)
    {
        var window = Array.ConvertAll(
            dateTimeStr.Split(','),
            date => DateTime.Parse(date, CultureInfo.InvariantCulture)
        );
        var (start, end, now) = (window[0], window[1], Time.Calendar);
        GameLog.Debug($"起始时间：{start};       结束时间：{end};    当前时间：{now}");
        return start <= now && now < end.AddDays(1);
    }

    public static bool IsSameDayByDataTime(DateTime dateTime1, DateTime dateTime2) =>
        dateTime1.Date == dateTime2.Date;

    /// <summary>Whether the target is newer. A version with more parts always is.</summary>
    public static bool GameVersionCodeNeedUpdate(string curVersion, string targetVersion)
    {
        var (current, target) = (curVersion.Split('.'), targetVersion.Split('.'));
        return target.Length > current.Length || CompareVersions(current, target) < 0;
    }

    /// <summary>Compares the parts that both versions have; the first that differs decides.</summary>
    public static int CompareVersions(string[] first, string[] second) =>
        first
            .Zip(second, (a, b) => StringConvertNum.ToInt(a).CompareTo(StringConvertNum.ToInt(b)))
            .FirstOrDefault(order => order != 0);
}
