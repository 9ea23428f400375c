namespace SkilletStreet.Menu.Worlds;

/// <summary>The list of worlds, which slides in over the map and takes the player to any that is open.</summary>
public sealed partial class WorldPanel : Panel<WorldPanel>
{
    const float CardPitch = 238;

    List<WorldItem> cards = [];

    protected override float MaskAlpha => 0.6f;

    public void InitPanel()
    {
        cards.ForEach(card => card.Init());
        ShowChef(!GuideManager.Instance.CheckGuideNode);
        Open();
        // The current world comes second, so that its neighbours show. The list stops by itself at its end.
        Window["WorldContent/Viewport/Content"].AnchoredPosition = new Vector2(
            0,
            Math.Max(0, GameManager.Instance.WorldId - 2) * CardPitch
        );
    }

    protected override void Bind()
    {
        cards = Window.GetAllBelow<WorldItem>(includeInactive: true);
        OnCancel("Btn_Close");
        OnTap(Mask.Node.With<Button>(), () => Close());
        GuideManager.Instance.Ended.Add(this, () => ShowChef(true));
        SDK_OnDemandAsset.Instance.Progressed.Add(this, ChangeWorldItemProgess);
        SDK_OnDemandAsset.Instance.Ended.Add(
            this,
            download => OnAssetDownLoadComplete(download.Pack, download.Code)
        );
    }

    protected override Tween PopUp() =>
        Window.At(OffScreen, ShownY).TweenAnchoredX(ShownX, AnimTween.PopSeconds).Eased(Ease.InOutBack);

    protected override Tween PopDown() =>
        Window.TweenAnchoredX(OffScreen, AnimTween.PopSeconds).Eased(Ease.InCubic);

    // During a lesson the chef already speaks from its box, and must not stand here a second time.
    void ShowChef(bool shown)
    {
        SetShown("Chef", shown);
        SetShown("Question", shown);
    }

    void OnWorldItemEnter(WorldData world)
    {
        var game = GameManager.Instance;
        if (world.id == game.WorldId)
        {
            Close();
            return;
        }
        Latch(true);
        game.WorldId = world.id;
        game.mainScenesEnterType = MainScenesEnterType.CityChange;
        SceneName.LoadGame(SceneName.GameMain);
    }

    void ChangeWorldItemProgess(IReadOnlyDictionary<string, OnDemandAssetItem> downloads)
    {
        foreach (var (pack, download) in downloads)
            cards
                .Find(card => card.WorldData.assetpackagename == pack)
                ?.ChangeDownLoadProgess(download.DownLoadProgess);
    }

    void OnAssetDownLoadComplete(string pack, string code)
    {
        foreach (var card in cards.Where(card => card.WorldData.assetpackagename == pack))
            card.ItemState =
                code == SDK_OnDemandAsset.Installed ? WorldItem.State.Open : WorldItem.State.NeedsDownload;
    }
}
