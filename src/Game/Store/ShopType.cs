namespace SkilletStreet.Store;

/// <summary>The store's tabs.</summary>
public enum ShopType
{
    None = 0,

    /// <summary>The best few of the gem offers.</summary>
    SampleGem = 1,
    AllGem = 2,

    /// <summary>Boosters.</summary>
    Prop = 3,
}
