/*
 * Finds worlds, kitchens, backgrounds and customers by id, and links a kitchen to its world
 * through the world's list of kitchens. The last world with a map also sets the highest open world
 * id.
 */
namespace SkilletStreet.Data;

// Worlds, kitchens and customers.
public sealed partial class GameData
{
    public IReadOnlyList<WorldData> GetWorldDatas => tables.Rows<WorldData>();
    public IReadOnlyList<ShopData> GetShopDatas => tables.Rows<ShopData>();
    public IReadOnlyList<CustomerData> GetCustomerDatas => tables.Rows<CustomerData>();

    public ShopData? GetShopData(int id) => tables.First((ShopData row) => row.id, id);

    /// <summary>
    /// An unknown kitchen gives Cell.None, so callers get a text and not null.
    /// </summary>
    public string GetShopDataPoints(int id) => GetShopData(id)?.default_gesture_points ?? Cell.None;

    public ShopBgData? GetShopBgDataById(int id) => tables.First((ShopBgData row) => row.id, id);

    public WorldData? GetWorldDateById(int worldId) => tables.First((WorldData row) => row.id, worldId);

    /// <summary>The world that holds a kitchen.</summary>
    public WorldData? GetWoldIdByShopLevel(int shoplevel) =>
        GetWorldDatas.FirstOrDefault(world => Cell.Holds(world.shop_group_id, shoplevel));

    /// <summary>The last world that has a map.</summary>
    public WorldData? GetDevelopMaxWorld() =>
        GetWorldDatas.LastOrDefault(world => world.city_scenename != Cell.None);

    /// <summary>
    /// Falls back to world 1 when no world has a map.
    /// </summary>
    public int WorldOpenMaxId() => GetDevelopMaxWorld()?.id ?? 1;

    public CustomerData? GetCustomerBy(int id) => tables.First((CustomerData row) => row.id, id);
}
