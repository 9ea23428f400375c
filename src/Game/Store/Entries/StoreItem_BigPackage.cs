/*
 * Builds the blue card that Take falls back on, with the behaviour of StorePackage unchanged.
 */
namespace SkilletStreet.Store.Entries;

/// <summary>A bundle of gems and boosters.</summary>
public sealed class StoreItem_BigPackage : StorePackage
{
    [Template(nameof(StoreItem_BigPackage), Pool = PoolScope.Run, Count = 0)]
    private static Node Build() => Card(nameof(StoreItem_BigPackage), "blue").With<StoreItem_BigPackage>();
}
