namespace SkilletStreet.Store;

/// <summary>Holds the cool-down settings of the free-gem videos.</summary>
public sealed class AdCDManager
{
    public static AdCDManager Instance => World.Current.Get<AdCDManager>();
}
