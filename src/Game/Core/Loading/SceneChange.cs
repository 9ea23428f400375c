namespace SkilletStreet.Core;

/// <summary>What the loading scene has been asked for: it frees the old scene's art and pools, and readies the next one's.</summary>
sealed class SceneChange
{
    public string Target { get; init; } = "";

    /// <summary>The ids of the tips that suit the coming level.</summary>
    public string? Tips { get; init; }

    bool ToHolidayMap => Target == SceneName.GetHolidaySceneName;
    bool ToMap => Target == SceneName.GameMain || ToHolidayMap;
    bool ToLevel => !ToMap && Target is not (SceneName.GameStart or SceneName.GameLoading);

    static GameManager Game => GameManager.Instance;
    static ABResourcesManager Art => ABResourcesManager.Instance;

    static int Kitchen =>
        Game.GameType_Carchange ? ActivityManager.Instance.ShopID_CarChallenge
        : Game.GameType_Holiday ? HolidayManager.Instance.ShopId
        : Game.ShopLevel;

    static Wait Breather => Wait.Seconds(0.1f);

    public int PickTip()
    {
        if (!Cell.IsNone(Tips))
            return Rng.Pick(Cell.Ints(Tips));
        var range = Cell.Ints(GameData.Instance.GetGlableDateValue("loadingTips"));
        return Rng.Range(range[0], range[^1] + 1);
    }

    public IEnumerator<Wait> Release()
    {
        yield return Wait.Seconds(0.15f);
        if (ToMap)
        {
            PoolManager.Instance.OnExitShop();
            yield return Breather;
            Art.OnShopExit(Kitchen);
        }
        else if (ToLevel)
        {
            PoolManager.Instance.OnExitMap();
            yield return Breather;
            Art.OnExitWorld(Game.WorldId);
            foreach (var holiday in GameData.Instance.GetHolidays)
                Art.UnLoadHolidayAssetBundle(holiday.AB_map);
        }
    }

    public IEnumerator<Wait> Load()
    {
        yield return Wait.Seconds(0.6f);
        if (ToMap)
        {
            if (!ToHolidayMap)
            {
                SprintingManager.Instance.OnGetSprintState(true);
                SprintingManager.Instance.OnCheckFetchVLActivity(true);
            }
            Art.OnWorldEnter(Game.WorldId);
            if (ToHolidayMap && SceneName.ShowingHoliday is { } holiday)
                Art.LoadHoldayAssetBundle(holiday.AB_map);
            yield return Breather;
            PoolManager.Instance.OnEnterMap();
        }
        else if (ToLevel)
        {
            Art.OnShopEnter(Kitchen);
            yield return Breather;
            PoolManager.Instance.OnEnterShop(Kitchen);
        }
        if (ToMap || ToLevel)
            LetGoOfOtherScenes();
        yield return Breather;
    }

    /// <summary>
    /// Forgets the tables and parsed art that the coming scene does not hold, whatever the scenes before it
    /// borrowed: what it needs is read again, so that what the content keeps does not grow with the kitchens seen.
    /// </summary>
    void LetGoOfOtherScenes()
    {
        GameData.Instance.ReleaseKitchenTables(kept: ToLevel ? Kitchen : null);
        Assets.KeepOnly(ABManager.Instance.Loaded);
    }
}
