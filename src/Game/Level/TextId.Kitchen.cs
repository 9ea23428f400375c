namespace SkilletStreet.Data;

// The texts of plates and stations.
public static partial class TextId
{
    public const int StillCooking = 12452;
    public const int NobodyWantsThis = 12453;
    public const int NobodyWantsThisThreeTaps = 12454;
    public const int NewGoods = 205000;
}
