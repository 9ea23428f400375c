namespace SkilletStreet.LevelEntry;

/// <summary>The values of <see cref="ShopUpgradeData.upgrade_type"/>: the list in which an upgrade is sold.</summary>
public enum UpgradeKind
{
    Food = 1,
    Tool = 2,
}
