namespace SkilletStreet.Level;

/// <summary>Everything that plates and stations ask of the tutorial or tell it.</summary>
public static class KitchenGuide
{
    const int TipLineSize = 2;

    /// <summary>
    /// On the counter: below the order bubbles, which stand on its top edge, and above the stations, which the tips
    /// are about. The tip stays there as it fades, rather than rising into the orders.
    /// </summary>
    const float TipPlace = CustomerArea.CounterTop - 20;

    /// <summary>The cooking time that the open tutorial step sets, if it sets one.</summary>
    public static float? CookingSeconds =>
        GuideManager.Instance is { CheckGuideNode: true, curGuide: { NextProductionTime: > 0 } step }
            ? step.NextProductionTime
            : null;

    /// <summary>True while a lesson is open whose steps teach none of the groups.</summary>
    public static bool LessonIsOnAnythingBut(IReadOnlyCollection<int> groups) =>
        GuideManager.Instance is { CheckGuideNode: true, curGuide: { } step }
        && !GameData.Instance.GetAllGuides()[step.group].Any(taught => groups.Contains(taught.station));

    /// <summary>True when the lesson on burnt food was due and has begun.</summary>
    /// <remarks>It has the player throw the food away, so it waits for a level that allows that.</remarks>
    public static bool StartBurnLesson() =>
        !ShopManager.Instance.CheckChapter_Target(SpecialTarget.NoDiscarding)
        && GuideManager.Instance.CheckGuideData(GuideEvent.FoodBurnt);

    /// <summary>Food is ready, so a step that waited for it may point at it.</summary>
    public static void FoodIsReady()
    {
        if (ShopManager.Instance.GuideIsOpen)
            GuideItem.Instance.EventPenetration();
    }

    public static void SourceTapped() => ShopGuideManager.Instance?.OnMachineControllerClick();

    public static void FoodStarted() => ShopGuideManager.Instance?.OnMachineControllerClickSussce();

    public static void StationTapped(TapOutcome outcome) =>
        ShopGuideManager.Instance?.OnMachineClick(outcome);

    public static void IngredientAdded() => ShopGuideManager.Instance?.OnAddIngredientSuccess();

    public static void IngredientRefused(int group, List<BaseFoodPlate> refusing, int shownPoints) =>
        ShopGuideManager.Instance?.CheckGuide_ShopMachineClick(group, refusing, shownPoints);

    /// <summary>Shows a tip to a player who is still new. A newer tip takes the place of the one before.</summary>
    public static void TipNewPlayer(int textId)
    {
        if (!ShopManager.Instance.NewPlayerClickTips)
            return;
        var scene = ShopManager.Instance.Node.Parent!;
        foreach (var older in scene.Children.Where(child => child.Get<GameTips>() is not null))
            older.Destroy();
        TipsSystem.ShowTips(
            scene,
            GameData.Instance.GetLanguage(textId),
            TipLineSize,
            null,
            TipPlace,
            rise: 0
        );
    }
}
