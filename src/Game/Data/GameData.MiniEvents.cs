/*
 * Serves the tables of the small events, whole or narrowed by a column. The fruit getters share
 * one private lookup and turn a missing row into an empty name or zero, while the other single
 * answers give null.
 */
namespace SkilletStreet.Data;

// The small events: dinner peak, treasure, cake, streak, cable car, wishes and ice.
public sealed partial class GameData
{
    public IReadOnlyList<TreasureChestData> TreasureChestDataList => tables.Rows<TreasureChestData>();
    public IReadOnlyList<RainbowCakeData> GetRainbowCakeDatas => tables.Rows<RainbowCakeData>();
    public IReadOnlyList<CableCarData> GetCableCarData => tables.Rows<CableCarData>();
    public IReadOnlyList<WishData> GetwishData => tables.Rows<WishData>();
    public IReadOnlyList<IceCube> GetIceCubeDatas => tables.Rows<IceCube>();

    public IReadOnlyList<Victory_ConsecutiveData> GetVictory_ConsecutiveDatas() =>
        tables.Rows<Victory_ConsecutiveData>();

    public IReadOnlyList<DinnerPeak>? GetDinnerPeaksByType(int type) =>
        tables.Group((DinnerPeak row) => row.type, type);

    /// <summary>
    /// Types come in the order in which the table first shows them, without repeats.
    /// </summary>
    public List<int> GetAllDinnerPeakTypes() =>
        [.. tables.Rows<DinnerPeak>().Select(row => row.type).Distinct()];

    /// <summary>
    /// Reads only the first row of the type, so its target list stands for the whole type; null
    /// when the type has no rows.
    /// </summary>
    public string[]? GetAllDinnerPeakTargetArg1ByType(int type) =>
        GetDinnerPeaksByType(type)?[0].target_Arg1.Split(',');

    /// <summary>The highest tier of the cake that so many wins reach.</summary>
    public RainbowCakeData? GetRainbowCakeDataByWinCount(int winCount) =>
        GetRainbowCakeDatas.LastOrDefault(row => row.victory_num <= winCount);

    public List<IceCube> GetLevelIceCubeDatas(int level) => tables.Where((IceCube row) => row.level, level);

    public string GetFruitImgName(string id) => Fruit(id)?.FruitImg ?? "";

    public int GetFruitY(string id) => Fruit(id)?.FruitImg_y ?? 0;

    /// <summary>
    /// Turns a percentage into a factor, 85 into 0.85; the float divisor keeps the fraction.
    /// </summary>
    public float GetProportion(string id) => (Fruit(id)?.Proportion ?? 0) / 100f;

    private IceCubeFruit? Fruit(string id) =>
        tables.First((IceCubeFruit row) => row.id, StringConvertNum.ToInt(id));
}
