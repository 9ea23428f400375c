namespace SkilletStreet.Level;

/// <summary>Everything that plates and stations ask of the tutorial or tell it.</summary>
public static class KitchenGuide
{
    const int TipLineSize = 2;

    /// <summary>The cooking time that the open tutorial step sets, if it sets one.</summary>
    // TODO wire GuideManager: => checkGuideNode && curGuide is { NextProductionTime: > 0 } step ? step.NextProductionTime : null
    public static float? CookingSeconds => null;

    /// <summary>True when the lesson on burnt food was due and has begun.</summary>
    // TODO wire GuideManager: => Instance.CheckGuideData(3, 0, 0, 0, 0, 0)
    public static bool StartBurnLesson() => false;

    /// <summary>Food is ready, so a step that waited for it may point at it.</summary>
    public static void FoodIsReady()
    {
        // TODO wire GuideItem: start the open step's EventPenetration() when ShopManager.Instance.GuideIsOpen
    }

    public static void SourceTapped()
    {
        // TODO wire ShopGuideManager: Instance?.OnMachineControllerClick()
    }

    public static void FoodStarted()
    {
        // TODO wire ShopGuideManager: Instance?.OnMachineControllerClickSussce()
    }

    public static void StationTapped(TapOutcome outcome)
    {
        // TODO wire ShopGuideManager: Instance?.OnMachineClick((int)outcome)
    }

    public static void IngredientAdded()
    {
        // TODO wire ShopGuideManager: Instance?.OnAddIngredientSuccess()
    }

    public static void IngredientRefused(int group, List<BaseFoodPlate> refusing, int shownPoints)
    {
        // TODO wire ShopGuideManager: Instance?.CheckGuide_ShopMachineClick(group, refusing, shownPoints)
    }

    /// <summary>Shows a tip to a player who is still new.</summary>
    public static void TipNewPlayer(int textId)
    {
        if (ShopManager.Instance.NewPlayerClickTips)
            TipsSystem.ShowTips(
                ShopManager.Instance.Node.Parent!,
                GameData.Instance.GetLanguage(textId),
                TipLineSize,
                null,
                0
            );
    }
}
