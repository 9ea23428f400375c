namespace SkilletStreet.Core;

/// <summary>
/// The bundles of each scene, and the art of a kitchen or a world. Sprite and template names are unique in
/// the whole game, so kitchens and worlds may borrow from each other. What is missing is a logged error.
/// </summary>
public sealed class ABResourcesManager
{
    const string MapCommon = "mapcommon";
    const string ShopCommon = "shopcommon";
    const string Guests = "guest";

    static readonly string[] Everywhere = ["items", "effects", "chef"];

    /// <summary>Events and offers are shown from the map. A level borrows from them seldom enough to draw on demand.</summary>
    static readonly string[] OnTheMap = ["activity", "package"];

    public static ABResourcesManager Instance => World.Current.Get<ABResourcesManager>();

    static ABManager Bundles => ABManager.Instance;

    public void OnShopEnter(int shoplevel)
    {
        Bundles.LoadScene(KitchenBundle(shoplevel));
        Bundles.Load([ShopCommon, Guests, .. Everywhere]);
    }

    public void OnShopExit(int shopLevel) => Bundles.Unload(ShopCommon, KitchenBundle(shopLevel), Guests);

    public void OnWorldEnter(int worldid)
    {
        Bundles.LoadScene(WorldBundle(worldid));
        Bundles.Load([MapCommon, .. Everywhere, .. OnTheMap]);
    }

    public void OnExitWorld(int worldid) => Bundles.Unload([MapCommon, WorldBundle(worldid), .. OnTheMap]);

    public void LoadHoldayAssetBundle(string resname) => Bundles.LoadScene(resname);

    public void UnLoadHolidayAssetBundle(string resname) => Bundles.Unload(resname);

    public Sprite? LoadShopGameSprite(int shoplevel, string? resname) => Sprite(resname);

    public Sprite? LoadWorldShopIcon(int worldid, int shoplevel) => Sprite($"Shop{shoplevel}");

    public Sprite? LoadWorldShopInfoIcon(int worldid, int shoplevel) =>
        Assets.FindSprite($"ShopInfo{shoplevel}_CN") ?? LoadWorldShopIcon(worldid, shoplevel);

    public Node? LoadMap(string name, int worldId) =>
        Template(name, $"获取地图时为空 name={name}===>")?.Create();

    public Sprite? LoadShopLvSlecIcon(string? spriteName) => Sprite(spriteName);

    static string KitchenBundle(int kitchen) => $"shop{kitchen}";

    static string WorldBundle(int world) => $"city_{world}";

    static Sprite? Sprite(string? name) => ResourcesManager.Instance.GetSprite(name);

    static Template? Template(string key, string complaint)
    {
        if (!Declarations.Templates.TryGetValue(key, out var template))
            Log.Error(complaint);
        return template;
    }
}
