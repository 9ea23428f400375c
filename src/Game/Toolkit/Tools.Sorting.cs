namespace SkilletStreet.Toolkit;

// The menu icons of each strip, and their order. Every sort is stable, in place, and ascending when its flag is true.
public static partial class Tools
{
    public static List<OpeniconData> SortOpeniconData(
        List<OpeniconData> list,
        bool isOrderBy,
        bool isholiday
    ) => SortBy(list, isOrderBy, icon => isholiday ? icon.Group_Halloween : icon.Group);

    public static List<OpeniconData> SortOpeniconDataByPiggyNotFull(
        List<OpeniconData> list,
        bool isOrderBy
    ) => SortBy(list, isOrderBy, icon => icon.Group_2);

    /// <summary>The icons of one strip of the world map.</summary>
    public static List<OpeniconData> GetOpeniconDatasByContent(
        int content,
        List<OpeniconData>? outlist = null
    ) => ListedIcons(icon => icon.content == content, outlist ?? []);

    /// <summary>The icons of one strip of the holiday map.</summary>
    public static List<OpeniconData> GetOpeniconDatasByHolidayContent(
        int content,
        List<OpeniconData>? outlist = null
    ) => ListedIcons(icon => icon.content_Halloween == content, outlist ?? []);

    private static List<OpeniconData> ListedIcons(Func<OpeniconData, bool> belongs, List<OpeniconData> icons)
    {
        icons.Clear();
        icons.AddRange(
            GameData.Instance.GetOpeniconDatas.Where(icon => icon.id != FeatureId.Unlisted && belongs(icon))
        );
        return icons;
    }

    private static List<T> SortBy<T>(List<T> list, bool ascending, Func<T, int> key)
    {
        T[] sorted = [.. ascending ? list.OrderBy(key) : list.OrderByDescending(key)];
        list.Clear();
        list.AddRange(sorted);
        return list;
    }
}
