namespace SkilletStreet.Toolkit;

// The panels that open by themselves on the map, and the road from the map into play.
public static partial class Tools
{
    public static List<string> GetGameStartPopViewList_FirstEnter() => MapGreeting.FirstOfTheDay();

    public static List<string> GetGameStartPopViewList_DefultEnter() => MapGreeting.Later();

    public static List<string> GetGameUnlockPopViewName(int shopLevel, int level, int order) =>
        UnlockPopUps.For(shopLevel, level, order);

    /// <summary>Replaces the map's queue with what follows a level that was not won.</summary>
    public static void GetGameLosePopView()
    {
        var game = GameManager.Instance;
        game.Que_GameShowPopView.Clear();
        game.UIpopDataId = 0;
        foreach (string key in LosePopUps.Choose())
            game.Que_GameShowPopView.Enqueue(key);
    }

    /// <summary>Counts an offer's trigger, and gives its record once the offer is due. The caller resets the count.</summary>
    public static UIPopUpData? AddPackageConditionCount(int condition)
    {
        if (GameData.Instance.GetUIPopUpDataByCondotion(condition) is not { } popUp)
        {
            Log.Error($"获得 uIPopUpData 数据为空===> codition={condition}");
            return null;
        }
        if (popUp.interval_count < 1)
            return null;
        PlayerInfo.Instance.AddPackageConditionCount(condition, 1);
        return PlayerInfo.Instance.GetPackageConditionCount(condition) >= popUp.interval_count ? popUp : null;
    }

    /// <summary>Leads to the newest kitchen. The two actions answer the prompt to download its world.</summary>
    public static void OnGameStart(Action? cancelcomplete = null, Action? conformcomplete = null)
    {
        var game = GameManager.Instance;
        game.ShopLevel = Math.Min(game.OpenedShop, GameManager.DevelopedShops);
        if (GameData.Instance.GetWoldIdByShopLevel(game.ShopLevel) is not { } world)
        {
            if (game.IsDebug)
                Log.Error($"无法根据 shoplevel={game.ShopLevel} 获取到worldData数据");
        }
        else if (SDK_OnDemandAsset.Instance.GetAssetPackageIsReady(world.assetpackagename) == "")
        {
            TipsSystem.ShowGameNormalTips(
                Scenes.Root,
                GameData.Instance.GetLanguage(TextId.DownloadNeeded),
                ishappy: true,
                buttonNum: 2,
                cancelcomplete,
                conformcomplete
            );
        }
        else if (world.id == game.WorldId)
        {
            ShopInfoPanel.Instance.InitInfoPanel();
        }
        else if (world.city_scenename == Cell.None)
        {
            PleaseExpectPanel.Instance.InitPleaseExpect();
        }
        else
        {
            game.WorldId = world.id;
            game.mainScenesEnterType = MainScenesEnterType.CityChange;
            game.Que_GameShowPopView.Enqueue(PopUpKey.ShopInfo);
            SceneName.LoadGame(SceneName.GetCurWorldSceneName);
        }
    }
}
