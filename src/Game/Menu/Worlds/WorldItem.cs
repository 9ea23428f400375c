/*
 * Shows one world in the list and acts on a tap according to its state. Init works the state out
 * from the save and the asset packs, while download events from the panel change it later through
 * ItemState or ChangeDownLoadProgess. Setting ItemState is what redraws the card, so the state and
 * the visible parts change together. A tap enters the world, starts its download or explains why
 * neither can happen.
 */
namespace SkilletStreet.Menu.Worlds;

/// <summary>A world's card: its picture, its name, and its keys or its download.</summary>
public sealed class WorldItem(WorldData world, Action<WorldData> enter) : Component
{
    public const float Height = 222;

    const int LastStoryKitchen = 199;

    public enum State
    {
        Locked = 1,
        Open = 2,
        NeedsDownload = 3,
        Downloading = 4,
    }

    public WorldData WorldData => world;

    /// <summary>
    /// The key bar, the download bar and the coming-soon text share one strip of the card, and
    /// these rules leave one of them showing for a world that has a scene. Whether a world is still
    /// to come is read from its data, not from the state, since such a world is merely Locked here.
    /// </summary>
    public State ItemState
    {
        get;
        set
        {
            field = value;
            Node["State_Lock"].Active = Node.Require<Image>("Icon_World").Grey = value == State.Locked;
            Node["State_NeedDownLoad"].Active = value == State.NeedsDownload;
            Node["State_DownLoading"].Active = value == State.Downloading;
            Node["ComingSoon"].Active = IsToCome;
            Node["KeyProgess"].Active = !IsToCome && value != State.Downloading;
        }
    }

    static SDK_OnDemandAsset Packs => SDK_OnDemandAsset.Instance;

    bool IsToCome => Cell.IsNone(world.city_scenename);
    bool IsAtHand => Packs.GetAssetPackageIsReady(world.assetpackagename) != "";

    public static Node Layout(WorldData world, Action<WorldData> enter) =>
        Ui.Plate(
                $"WorldItem{world.id}",
                Surface.Card,
                720,
                Height,
                Ui.Icon("Icon_World", 260, world.city_Unlock).At(-214, 2),
                Ui.Icon("State_Lock", 90, "icon_lock").At(-214, 0),
                Ui.Icon("State_NeedDownLoad", 100, "icon_arrow_down").At(-214, 0),
                Ui.Label("txt_WorldName", world.name_id, 400, 80, 50).At(130, 44),
                KeyBar.Layout("KeyProgess", 340, 56).At(140, -44),
                Ui.Bar("State_DownLoading", 360, 56, Tone.Offer).At(130, -44),
                Ui.Label("ComingSoon", TextId.ComingSoon, 380, 60, 36, color: Palette.SoftInk).At(130, -44)
            )
            .Tappable()
            .With(new WorldItem(world, enter));

    /// <summary>
    /// Called each time the panel opens, since the current world, the keys won and the packs may
    /// have changed in between.
    /// </summary>
    public void Init()
    {
        Node.Require<Image>()
            .Show(world.id == GameManager.Instance.WorldId ? Surface.GoldCard : Surface.Card);
        Node.Require<Bar>("KeyProgess")
            .Show(Tools.GetWroldRecivedKeyCount(world), Tools.GetWorldBuiltKeyCount(world));
        ItemState = FindState();
    }

    /// <summary>
    /// Takes 0 to 100, while the bar wants a share from 0 to 1: 45.4 fills 0.454 of it and reads
    /// 45. Each report also puts the card back in the Downloading state.
    /// </summary>
    public void ChangeDownLoadProgess(float percent)
    {
        ItemState = State.Downloading;
        var bar = Node.Require<Bar>("State_DownLoading");
        (bar.Share, bar.Text) = (
            percent / 100,
            GameData.Instance.Format(TextId.Percent, Math.Round(percent))
        );
    }

    protected override void OnCreate() => Node.OnTap(OnTap);

    /// <summary>
    /// The order counts: a world beyond the save's progress stays Locked even if its pack is
    /// already installed, and only then do the packs decide.
    /// </summary>
    State FindState()
    {
        if (world.id > PlayerInfo.Instance.OpenWorldId || IsToCome)
            return State.Locked;
        if (IsAtHand)
            return State.Open;
        return Packs.IsUnderWay(world.assetpackagename) ? State.Downloading : State.NeedsDownload;
    }

    void OnTap()
    {
        if (ItemState == State.Downloading)
            return;
        // Locked covers two cases, so the keys are checked again to choose between asking for more
        // of them and saying that the world isn't built.
        if (ItemState == State.Locked)
            TipsSystem.Toast(KeysAreMissing() ? TextId.WorldNeedsKeys : TextId.WorldNotBuilt);
        else if (IsAtHand)
            enter(world);
        else if (Packs.CanLoadAssetPackage)
        {
            // Marks the card before the request goes out, so a second tap is ignored from here on.
            ChangeDownLoadProgess(0);
            Packs.DownloadAssetPackage(world.assetpackagename);
        }
        else
            TipsSystem.Toast(TextId.OneDownloadAtATime);
    }

    /// <summary>
    /// Looks at kitchens of every world, not just this one, up to the lower of the two limits: with
    /// 12 developed shops, ids up to 12 count. One kitchen short of its key_max is enough.
    /// </summary>
    static bool KeysAreMissing() =>
        GameData.Instance.GetShopDatas.Any(kitchen =>
            kitchen.id <= Math.Min(LastStoryKitchen, GameManager.DevelopedShops)
            && PlayerInfo.Instance.GetAllKey(kitchen.id) < kitchen.key_max
        );
}
