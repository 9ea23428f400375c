namespace SkilletStreet.Menu;

/// <summary>Plays the arrival on a map: the level's winnings, then the tutorial or a lost life, the races' scores and the pop-ups.</summary>
sealed class MapArrival : Component
{
    const int OpenPiggyLesson = 1;
    const int FullPiggyLesson = 2;
    const float HeartSeconds = 1;
    static readonly Vector2 HeartFall = new(10, -150);

    static GameManager Game => GameManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;
    static MenuUIManager Root => MenuUIManager.Instance;
    static MainMenuPanel Hud => MainMenuPanel.Instance;

    protected override void Start()
    {
        MapVisit.RefreshServices();
        Hud.InitPanel();
        if (Game.CheckMainScene())
            MapVisit.EnterWorldMap();
        else
        {
            HandOver();
            MapVisit.EnterHolidayMap();
        }
        MapVisit.Report();
        Run(Arrive(Game.mainScenesEnterType));
    }

    IEnumerator<Wait> Arrive(MainScenesEnterType from)
    {
        var gains = LevelGains.Take();
        yield return Wait.For(Present(gains));
        if (from == MainScenesEnterType.HolidayShopWin && gains.Flights.Count == 0)
        {
            HandOver();
            yield break;
        }

        Root.PopUps.Prepare(from);
        yield return Wait.For(TellOfFailedDownload());
        GameMaskPanel.Instance.HideMaskNow();
        Game.lifeTimer = 1;

        var paysALife = !Game.Lives.AreUnlimited;
        // Unlimited lives may have run out since the loss that they spared.
        if (from == MainScenesEnterType.NormalShop_Lose && Game.LostALife)
            yield return Wait.For(DropHeart());
        else if (!paysALife || from != MainScenesEnterType.CarChallengeShop_Lose)
            AskTutorial(from);

        if (MenuUIManager.GuideIsOpen)
            Game.Que_GameShowPopView.Clear();
        if (MenuUIManager.GuideIsOpen || from == MainScenesEnterType.NormalShop_Lose)
            SprintAwards.Forget();
        else if (from == MainScenesEnterType.NormalShop_Win)
            yield return Wait.For(SprintAwards.Present());

        Root.StartViewDownTime = true;
        Map.Shown?.CheckHoldPanel(Panels.Instance.Top is null);
        if (!MenuUIManager.GuideIsOpen && from != MainScenesEnterType.HolidayScenes_Close)
            Root.PopUps.Begin();
    }

    static void HandOver()
    {
        GameMaskPanel.Instance.HideMaskNow();
        Root.StartViewDownTime = true;
    }

    /// <summary>The counters start from what the player had before the level, and catch up as the winnings land.</summary>
    static IEnumerator<Wait> Present(LevelGains gains)
    {
        Hud.ChangePlayerCoin(false, Player.PlayerGold - gains.CountOf(ShopFinshRewardType.Gold));
        Hud.ChangePlayerGem(false, Player.PlayerGem - gains.CountOf(ShopFinshRewardType.Gem));
        if (gains.Flights.Count == 0)
            yield break;
        var panel = ShopFinshRewardPanel.Instance;
        foreach (var (type, reward) in gains.Flights)
            panel.OnAddShopFinshRewardType(type, $"{reward.Id},{reward.Count}");
        var landed = false;
        panel.AniamtionComplete = () => landed = true;
        panel.OnStartShowAnimation();
        yield return Wait.Until(() => landed);
        Hud.ShowSavedMoney();
    }

    IEnumerator<Wait> TellOfFailedDownload()
    {
        if (!SDK_OnDemandAsset.Instance.ShowAssetPackageLoadFailTips)
            yield break;
        SDK_OnDemandAsset.Instance.ShowAssetPackageLoadFailTips = false;
        var read = false;
        TipsSystem.ShowGameNormalTips(
            Node,
            GameData.Instance.GetLanguage(TextId.DownloadFailed),
            closecomplete: () => read = true
        );
        yield return Wait.Until(() => read);
    }

    Tween DropHeart()
    {
        var heart = Node.AddChild(Ui.Icon("GameLove", Hud.loveIcon.Width, "icon_heart"));
        heart.WorldPosition = Hud.loveIcon.WorldPosition;
        heart.TweenScale(2, 0.4f).Eased(Ease.Flash).Loop(2, LoopMode.Yoyo);
        heart.TweenAlpha(0, 0.35f).Delay(0.4f);
        return heart.TweenLocal(heart.LocalPosition + HeartFall, HeartSeconds).OnComplete(heart.Destroy);
    }

    /// <summary>Starts the lesson due on the map for the kitchen, if one is, and holds the map still while it runs.</summary>
    internal static bool TeachOnMap(int kitchen)
    {
        // A kitchen that has just opened has yet to open a level of its own, and stands at its first.
        var (guide, level) = (GuideManager.Instance, Math.Max(1, Player.GetOpenedLv(kitchen)));
        if (
            !guide.CheckGuideData(
                GuideEvent.MapEntry,
                kitchen,
                level,
                Player.GetFinishOrde(kitchen, level),
                GuideReport.OnMap
            )
        )
            return false;
        if (Map.Shown is { } map)
        {
            map.EnableScrollRect(false);
            guide.Ended.Add(map, () => map.EnableScrollRect(true));
        }
        return true;
    }

    static void AskTutorial(MainScenesEnterType from)
    {
        // A game that has just started has chosen no kitchen yet: the lesson due is that of the newest.
        if (
            !TeachOnMap(Game.ShopLevel < 1 ? Game.OpenedShop : Game.ShopLevel)
            && from == MainScenesEnterType.NormalShop_Win
            && Hud.CheckPiggyHasFinish()
        )
            TeachPiggy(GuideManager.Instance);
    }

    // The first lesson has the player open the bank, which must never mean paying for it.
    static void TeachPiggy(GuideManager guide)
    {
        if (
            Game.currPiggyBank is not { ispay: 0 }
            || !guide.CheckGuideData(GuideEvent.PiggyFull, OpenPiggyLesson, return_UI: GuideReport.OnMap)
        )
            guide.CheckGuideData(GuideEvent.PiggyFull, FullPiggyLesson, return_UI: GuideReport.OnMap);
    }
}
