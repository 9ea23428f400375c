namespace SkilletStreet.Level;

/// <summary>The bookkeeping of entering a level, and the steps from there to the start of play.</summary>
static class LevelOpening
{
    static GameManager Game => GameManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>Clears what the services count per level.</summary>
    public static void ResetCounters()
    {
        Game.CollectionKey = 0;
        Game.ShopLoseAddPopViewLimitCount = 0;
        ActivityManager.Instance.ClearLevelGains();
        SprintingManager.Instance.ZanSprint_CollectScore = 0;
        DaliyTaskManager.Instance.EatingFoodCount = 0;
    }

    /// <summary>Saves which order is being played; answers whether it is a story order never entered before.</summary>
    public static bool Record(LevelRecords records)
    {
        if (Game.GameType_Challenge_Infinite)
        {
            ChallengeShopManager.instance.Init();
            return false;
        }
        var (kitchen, level) = LevelRecords.Chosen;
        int order = records.Chapter.Orde;
        (Player.Cur_Shop_Id, Player.Cur_Chapter_Id, Player.Cur_Order_Id) = (kitchen, level, order);
        if (LevelRecords.IsEventLevel)
            return false;
        bool isFirst = !Player.HadEnterShop(kitchen, level, order);
        Player.AddEnterShopList(kitchen, level, order);
        return isFirst;
    }

    /// <summary>These stay in the save until the level has a result, so a level left by quitting is found and charged.</summary>
    public static void SaveStartStates() =>
        Player.AddShopStates(
            Game.GameType_Carchange ? [ShopStates.Start_CarChallenge]
            : Game.GameType_Holiday ? [ShopStates.Start_Holiday]
            : Game.GameType_Challenge_Infinite ? [ShopStates.None]
            : StoryStates()
        );

    /// <summary>Starts the lesson that opens this order, if it has one.</summary>
    public static void OfferLesson(ShopManager level)
    {
        if (Game.GameType_Challenge_Infinite)
            return;
        GuideManager.Instance.CheckGuideData(
            Game.GameType_Carchange ? GuideEvent.CarChallengeStart : GuideEvent.LevelStart,
            level.KitchenId,
            LevelRecords.Chosen.Level,
            Game.GameType_Holiday ? 1 : level.chapter.Orde
        );
    }

    /// <summary>Starts play: at once under a tutorial step, else when the target card has closed.</summary>
    public static void Open(ShopManager level)
    {
        if (level.GuideIsOpen)
            OpenGuided(level);
        else
            ShopTargetEnterPanel.Instance.InitPanel(() => AfterTargetCard(level));
        if (!Game.GameType_Challenge_Infinite)
            ShopGuideManager.Instance?.OnShopStart();
    }

    static void OpenGuided(ShopManager level)
    {
        level.PlayShopBgm();
        if (!Game.GameType_Challenge_Infinite)
        {
            GameUIManager.Instance.GameUI_PropContent.OnPropEnter(level.ShopPropDataList);
            GameUIManager.Instance.GameUI_PropContent.OnTimedPropsEnter(level.Boosters);
            level.OnCheckNewFoods();
            PropSkillController.Instance.OnShopStart();
        }
        GameUIManager.Instance.OnShowShopTargetIcon();
    }

    static void AfterTargetCard(ShopManager level)
    {
        level.PlayShopBgm();
        if (Game.GameType_Challenge_Infinite)
            return;
        level.OnCheckNewFoods();
        level.OnCheckPlayTips();
        PropSkillController.Instance.OnShopStart();
    }

    static List<int> StoryStates()
    {
        (GameActivityType Type, int State)[] atStake =
        [
            (GameActivityType.CookSteak, ShopStates.Start_CookStreak),
            (GameActivityType.Cake, ShopStates.Start_Cake),
            (GameActivityType.Sprint_Trophy, ShopStates.Start_SprintThophy),
            (GameActivityType.Sprint_Chef, ShopStates.Start_SprintChef),
        ];
        return
        [
            .. atStake
                .Where(entry => Game.CheckGameType(entry.Type))
                .Select(entry => entry.State)
                .DefaultIfEmpty(ShopStates.Start_Nor),
        ];
    }
}
