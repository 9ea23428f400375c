/*
 * Decides the pop-ups of one arrival at the map. Begin turns the way the player came in into an
 * entry and prepares the queue shared through GameManager; the caller then asks TakeNext for one
 * key at a time until it gives null, and calls Finish to lead on. The entry changes on the way: a
 * car challenge shows its result and goes on as a normal win or loss, and the endless challenge
 * ends as None. The queue, the count in shown and the first-step flag carry over from one TakeNext
 * to the next.
 */
namespace SkilletStreet.Menu.PopUps;

/// <summary>The rules of one visit's pop-ups: which key comes next, how many may show, and what follows the last.</summary>
sealed class PopUpVisit(PopViewEnterType entry)
{
    const int StartLimit = 4;
    const int WinLimit = 2;
    const int FoodsPage = 2;
    const int ToolsPage = 3;

    int lossLimit = 2;
    int shown;
    bool hasBegun;
    bool isFirstStep;

    static GameManager Game => GameManager.Instance;
    static Queue<string> Keys => Game.Que_GameShowPopView;

    static bool LoseGuideIsDue =>
        Game.mainScenesEnterType == MainScenesEnterType.NormalShop_Lose
        && PlayerInfo.Instance.FailureGuideCount < Game.Failure_Guide_number;

    public static PopUpVisit Begin(MainScenesEnterType from)
    {
        var carChallengeRuns = ActivityManager.Instance.ActivtyIsOpen(GameActivityType.CarChallenge);
        var kind = from switch
        {
            MainScenesEnterType.GameStart or MainScenesEnterType.CityChange =>
                PopViewEnterType.GameFirstEnter,
            MainScenesEnterType.NormalShop_Win => PopViewEnterType.GameShopWinEnter,
            MainScenesEnterType.NormalShop_Lose => PopViewEnterType.GameShopLoseEnter,
            MainScenesEnterType.CarChallengeShop_Win when carChallengeRuns =>
                PopViewEnterType.CarChallengeWin,
            MainScenesEnterType.CarChallengeShop_Lose when carChallengeRuns =>
                PopViewEnterType.CarChallengeLose,
            MainScenesEnterType.HolidayShopWin => PopViewEnterType.HolidayShopWin,
            MainScenesEnterType.HolidayShopLose => PopViewEnterType.HolidayShpoLose,
            MainScenesEnterType.InifniteChallengeFinsh => PopViewEnterType.InfiniteChallengeFinsh,
            _ => PopViewEnterType.None,
        };
        // Cleared before the left-over gift is queued below, or the gift would be lost with the
        // old keys.
        if (kind == PopViewEnterType.None)
            Keys.Clear();
        // A car level won as its round ended, or as the next round began, has its gift handed out all the same, and
        // leads on as any win does.
        if (from == MainScenesEnterType.CarChallengeShop_Win && CarLadder.LeftOverAward is not null)
        {
            Keys.Enqueue(PopUpKey.CarChallengeLeftOverGift);
            kind = PopViewEnterType.GameShopWinEnter;
        }
        var visit = new PopUpVisit(kind);
        // An allowance of 1 makes the limit 3, and a negative one is ignored. It is reset whatever
        // the entry, so it counts for this visit alone.
        visit.lossLimit += Math.Max(0, Game.ShopLoseAddPopViewLimitCount);
        Game.ShopLoseAddPopViewLimitCount = 0;
        return visit;
    }

    /// <summary>Null when the pop-ups are over, and it is time to <see cref="Finish"/>.</summary>
    public (string Key, PopUpCall Call)? TakeNext()
    {
        (isFirstStep, hasBegun) = (!hasBegun, true);
        // Built before the switch, since AfterCarChallenge and AfterEndless change entry and the
        // call belongs to the entry this step began with.
        var call = PopUpCall.For(entry, isFirstStep);
        // A loss keeps its enter type, because LoseGuideIsDue and AdviseAfterLoss still read it;
        // AdviseAfterLoss resets it last.
        if (entry is not (PopViewEnterType.None or PopViewEnterType.GameShopLoseEnter))
            Game.RestMainScenesEnterType();
        if (entry is PopViewEnterType.HolidayShopWin or PopViewEnterType.HolidayShpoLose)
            return AfterHoliday();
        // With the lose guide due, a loss matches no arm but the last, so the visit ends at once
        // and Finish opens the guide.
        var key = entry switch
        {
            PopViewEnterType.GameFirstEnter => Take(PopUpTimes.Start, StartLimit),
            PopViewEnterType.GameShopWinEnter => NoAdsOffer()
                ?? Take(PopUpTimes.Win, WinLimit)
                ?? AchievementHint(),
            PopViewEnterType.GameShopLoseEnter when !LoseGuideIsDue => NoAdsOffer()
                ?? Take(PopUpTimes.Loss, lossLimit),
            PopViewEnterType.CarChallengeWin or PopViewEnterType.CarChallengeLose => AfterCarChallenge(),
            PopViewEnterType.InfiniteChallengeFinsh => AfterEndless(),
            _ => null,
        };
        return key is null ? null : (key, call);
    }

    /// <summary>Leads on to a kitchen, and ends the visit.</summary>
    public void Finish()
    {
        if (entry == PopViewEnterType.GameFirstEnter)
            Map.Shown?.OnGameShopClick(Tools.GetWorldOPenMaxShopLevel(), iswindow: false);
        else if (entry == PopViewEnterType.GameShopWinEnter)
            Map.Shown?.OnGameShopClick(ChooseKitchenOfThisWorld(), iswindow: false);
        else if (entry == PopViewEnterType.GameShopLoseEnter)
            AdviseAfterLoss();
        // A second call then does nothing.
        entry = PopViewEnterType.None;
    }

    /// <summary>
    /// Drops keys until one may open. Refused and unknown keys can count too, and the limit is
    /// tested after counting, so the key that reaches it can still open while the rest are cleared.
    /// </summary>
    string? Take(PopUpTimes time, int limit)
    {
        while (Keys.TryDequeue(out var key))
        {
            var rule = PopUpRule.All.GetValueOrDefault(key);
            var opens =
                rule is not null
                && rule.Times.HasFlag(time)
                && (
                    time != PopUpTimes.Win
                    || rule.Event is not { } activity
                    || ActivityManager.Instance.ActivtyIsOpen(activity)
                );
            // For a win the limit is 2: an event that opens costs 2 and is the last from the
            // queue, two plain keys fill it as well, and a key in OpenIconPopViewList is free,
            // even for an event, as its arm comes first.
            shown += time switch
            {
                PopUpTimes.Start when rule?.IsGift == true => 0,
                PopUpTimes.Win when Game.OpenIconPopViewList.Contains(key) => 0,
                PopUpTimes.Win when opens && rule?.Event is not null => 2,
                _ => 1,
            };
            if (shown >= limit)
                Keys.Clear();
            if (opens)
                return key;
        }
        return null;
    }

    /// <summary>
    /// Offered on the first step alone and once per flag. It uses up one place: after a loss with
    /// limit 2, one counted key can follow.
    /// </summary>
    string? NoAdsOffer()
    {
        if (!isFirstStep || !Game.ShowNoAdPackage)
            return null;
        Game.ShowNoAdPackage = false;
        shown++;
        return PopUpKey.NoAdsOffer;
    }

    static string? AchievementHint() =>
        Tools.IsUnlockOpenIconData(FeatureId.Achievements) && TaskManager.Instance.CheckFinishAchievement()
            ? PopUpKey.AchievementHint
            : null;

    /// <summary>
    /// The result comes first; the new entry makes the next TakeNext go on as a win or loss, but no
    /// longer as the first step, so without the no-ads offer.
    /// </summary>
    string AfterCarChallenge()
    {
        entry =
            entry == PopViewEnterType.CarChallengeWin
                ? PopViewEnterType.GameShopWinEnter
                : PopViewEnterType.GameShopLoseEnter;
        Game.RestGameTypes();
        return PopUpKey.CarChallengeResult;
    }

    string AfterEndless()
    {
        // Only the front key is looked at, and it is dropped if it is not the offer. After an
        // offer, the next step shows the challenge.
        if (isFirstStep && Keys.TryDequeue(out var key) && key == PopUpKey.Offer)
            return key;
        entry = PopViewEnterType.None;
        return PopUpKey.InfiniteChallenge;
    }

    // A holiday level has no analytics timings of its own, and borrows those of other visits.
    (string, PopUpCall)? AfterHoliday()
    {
        while (Keys.TryDequeue(out var key))
        {
            if (key == PopUpKey.Offer)
                return (
                    key,
                    PopUpCall.For(
                        isFirstStep ? PopViewEnterType.GameShopLoseEnter : PopViewEnterType.GameFirstEnter,
                        isFirstStep
                    )
                );
            if (key == PopUpKey.Store)
                return (
                    key,
                    PopUpCall.For(
                        isFirstStep ? PopViewEnterType.GameShopWinEnter : PopViewEnterType.GameShopLoseEnter,
                        isFirstStep
                    )
                );
        }
        return null;
    }

    /// <summary>
    /// Stores the clamped level as well as returning it. With kitchens 10 to 14, level 7 becomes 10
    /// and 17 becomes 14.
    /// </summary>
    static int ChooseKitchenOfThisWorld() =>
        Game.ShopLevel = Math.Min(
            Math.Max(Game.ShopLevel, Tools.GetWorldMinShopLevel()),
            Tools.GetWorldOPenMaxShopLevel()
        );

    static void AdviseAfterLoss()
    {
        ChooseKitchenOfThisWorld();
        if (LoseGuideIsDue)
        {
            Keys.Clear();
            MenuUIManager.OpenKitchen(withLoseGuide: true);
        }
        else if (Game.ChackUpgradeFood)
        {
            // One piece of advice per loss: a tool flag raised together with the food flag stays
            // for a later one.
            Game.ChackUpgradeFood = false;
            MenuUIManager.OpenKitchen(FoodsPage);
        }
        else if (Game.ChackUpgradeTool)
        {
            Game.ChackUpgradeTool = false;
            MenuUIManager.OpenKitchen(ToolsPage);
        }
        else if (Game.mainScenesEnterType == MainScenesEnterType.NormalShop_Lose)
        {
            // At the limit the count starts again from 0 and the prop guide is turned on.
            var keepsLosing = Game.ShopLoseContinueCount >= Game.ShopLoseContinueCountLimit;
            if (keepsLosing)
                (Game.ShopLoseContinueCount, Game.IsShowPropUsedGuide) = (0, true);
            MenuUIManager.OpenKitchen(freshLevel: keepsLosing);
        }
        Game.RestMainScenesEnterType();
    }
}
