namespace SkilletStreet.LevelEntry;

/// <summary>The tutorials that wait for the pre-level panel, and the advice after repeated losses.</summary>
public static class EntryGuides
{
    /// <summary>A tutorial that the player has not seen follows the order won last.</summary>
    public static bool IsLessonDue =>
        AfterLastOrder().Any(head => !PlayerInfo.Instance.GetGuideAchievement().Contains(head.group));

    private static bool IsRunning => GuideManager.Instance.CheckGuideNode;

    public static void OfferUpgradeAfterLoss() => Offer(GuideEvent.LostLevel);

    public static void OfferGift(KitchenProgress kitchen) =>
        Offer(GuideEvent.GiftReady, new(kitchen.Id, kitchen.Keys, 0));

    public static void PointAt(Node giftBox)
    {
        if (!IsRunning)
            GuideHandManager.Instance.ShowGuideHand(
                giftBox,
                5,
                0,
                0,
                fingertype: 2,
                intervalTimer: 1,
                size: 1.1f,
                AutomaticDel: true
            );
    }

    /// <summary>Offers the tutorials that follow the order won last.</summary>
    public static void OfferAfterLastOrder()
    {
        foreach (var head in AfterLastOrder())
            Offer(head.conditionEvent, Milestone.Parse(head.event_arg1)!.Value, GuideReport.InLevelPanel);
    }

    public static void OfferAfterKey(KitchenProgress kitchen, int level)
    {
        var won = new Milestone(kitchen.Id, level, kitchen.Stars(level));
        if (
            Heads()
                .Any(head =>
                    head is { conditionEvent: GuideEvent.MapEntry, return_UI: GuideReport.InLevelPanel }
                    && Milestone.Parse(head.event_arg1) == won
                )
        )
            Offer(GuideEvent.MapEntry, won, GuideReport.InLevelPanel);
    }

    /// <summary>Points at an upgrade or at a booster, preferring each in turn.</summary>
    public static void AdviseAfterLosses(KitchenProgress kitchen, UpgradeAdvice advice)
    {
        var game = GameManager.Instance;
        game.IsShowPropUsedGuide = false;
        PlayerInfo.Instance.HasCheckShopLoseGuide = true;
        if (kitchen.NextOrder(game.Checkpoint) is not { } order)
            return;
        foreach (var guide in AdviceFor(order, advice, upgradeFirst: game.GuideRecommendProp))
            if (!IsRunning)
                Offer(guide);
        game.GuideRecommendProp = !game.GuideRecommendProp;
    }

    /// <summary>The guides to try for a lost order, until one starts.</summary>
    public static IEnumerable<int> AdviceFor(Chapter order, UpgradeAdvice advice, bool upgradeFirst)
    {
        var booster = BoosterGuide(order);
        var (kind, upgrade) =
            order.Target_1 == TargetKind.Coins
                ? (UpgradeKind.Food, GuideEvent.AdviseFood)
                : (UpgradeKind.Tool, GuideEvent.AdviseTool);
        if (advice.Of(kind) is not null && (upgradeFirst || booster is null))
            yield return upgrade;
        if (booster is { } guide)
            yield return guide;
    }

    private static int? BoosterGuide(Chapter order)
    {
        var item = Cell.Ints(order.ItemRecommend)
            .FirstOrDefault(id => id > 0 && GameData.Instance.CheckPropUnlock(id));
        if (
            BoosterKind.Of(item) is not { } booster
            || PropInfiniteManager.Instance.PropInfiniteTypeIsOpen(booster.Period)
        )
            return null;
        return item switch
        {
            ItemId.Thermostat => GuideEvent.AdviseThermostat,
            ItemId.QuickCooker => GuideEvent.AdviseQuickCooker,
            ItemId.DoubleEarnings => GuideEvent.AdviseDoubleEarnings,
            ItemId.AutomaticService => GuideEvent.AdviseAutomaticService,
            _ => null,
        };
    }

    // Such a lesson teaches on the panel of the kitchen where the order was won. A tap as that panel rose may have
    // opened another kitchen's in its place; the lesson then waits until the player comes back to its own.
    private static IEnumerable<GuideData> AfterLastOrder() =>
        Heads()
            .Where(head =>
                head.conditionEvent is GuideEvent.LevelPanel or GuideEvent.FirstUpgrade
                && head.event_arg1 == PlayerInfo.Instance.CurrentFinshShopLevel
                && Tools.IsUnlockTargetChapter(head.event_arg1)
                && Milestone.Parse(head.event_arg1)?.Shop == KitchenProgress.Current.Id
            );

    private static IEnumerable<GuideData> Heads() =>
        GameData.Instance.GetAllGuides().Values.SelectMany(steps => steps.Take(1));

    private static void Offer(int type, Milestone at = default, int returnUi = 0) =>
        GuideManager.Instance.CheckGuideData(type, at.Shop, at.Level, at.Order, returnUi);
}
