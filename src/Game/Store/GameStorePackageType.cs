namespace SkilletStreet.Store;

/// <summary>What a small entry of the store sells.</summary>
public enum GameStorePackageType
{
    None = 0,
    GemPackage = 1,
    Prop = 2,
    FreeGem = 3,
    AdRemove = 4,
    GoldCard = 5,
    FreeCandy = 6,
}
