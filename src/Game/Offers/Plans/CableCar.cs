namespace SkilletStreet.Offers.Plans;

/// <summary>A line of stops that are taken in order: some are free, some cost a video and some money.</summary>
public static class CableCar
{
    public const int VideoStop = 2;

    /// <summary>Its <c>target</c> is the product that it sells.</summary>
    public const int PaidStop = 3;

    public static IReadOnlyList<CableCarData> Stops => GameData.Instance.GetCableCarData;

    public static int Passed => PlayerInfo.Instance.GetActiveCommon_LevelDic(FeatureId.CableCar);

    public static CableCarData? Next => Stops.ElementAtOrDefault(Passed);

    public static void Advance()
    {
        var stop = Passed + 1;
        PlayerInfo.Instance.SetActiveCommon_LevelDic(FeatureId.CableCar, stop);
        PlayerInfo.Instance.AddActivityRecived(ActivityKey.CableCar, $"{stop}");
    }
}
