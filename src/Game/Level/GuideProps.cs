/*
 * Turns map ids into scene nodes for the tutorial, and lays ready dishes on such nodes. NodeOf
 * answers its fixed ids from the HUD, the skill buttons, two panels and the level, and looks up
 * other ids by path under the level's node. LayDishes parses its list and has Lay place each dish
 * through NodeOf; a dish or point that can't be found is logged and skipped.
 */
namespace SkilletStreet.Level;

/// <summary>What the tutorial needs of a level: the nodes that it points at, and ready-made dishes.</summary>
static class GuideProps
{
    const int BurntFood = 33;
    const int ReviveButton = 34;
    const int ComboBonus = 490;
    const int TargetBar = 5,
        SpecialRule = 6,
        Limit = 7,
        Combo = 8,
        PauseButton = 9;
    const int Candy = 497,
        Cake = 498,
        Spoon = 499;
    const int NoKitchen = -1;

    static GameUIManager Hud => GameUIManager.Instance;

    /// <summary>
    /// Callers must expect null: the revive and combo bonus ids have a node only while their panel
    /// is shown, and an id without a path has none.
    /// </summary>
    public static Node? NodeOf(ShopManager level, int mapId) =>
        mapId switch
        {
            TargetBar => Hud.trans_Gold,
            SpecialRule => Hud.img_SpecialConditions.Node,
            Limit => Hud.txt_TimerNum.Node,
            Combo => Hud.trans_ComboTarget,
            PauseButton => Hud.btn_GamePause,
            Candy => PropSkillController.Instance.Skillitem1.Node,
            Cake => PropSkillController.Instance.Skillitem2.Node,
            Spoon => PropSkillController.Instance.Skillitem3.Node,
            ReviveButton => GameRevivePanel.Shown?.BtnOk,
            ComboBonus => GameWinPanel.Shown?.trans_Combos,
            BurntFood => level.guideTarget,
            _ => GameData.Instance.GetUIMapPath(mapId) is { Length: > 0 } path ? level.Node.Find(path) : null,
        };

    /// <summary>Lays out "dish,map id;dish,map id", one dish a frame.</summary>
    public static IEnumerator<Wait> LayDishes(
        ShopManager level,
        int kitchen,
        string dishes,
        string rotation,
        int guideId
    )
    {
        if (kitchen == NoKitchen)
        {
            Log.Error($"生成引导食物 关卡id为-1   guideId={guideId}");
            yield break;
        }
        // The query is lazy: "12,5;13,6" lays dish 12 at map id 5 before the second entry is
        // parsed, and an entry without two leading integers throws only when reached.
        foreach (
            var (dishId, mapId) in dishes
                .Split(';')
                .Select(entry => entry.Split(','))
                .Select(fields => (int.Parse(fields[0]), int.Parse(fields[1])))
        )
            if (Lay(level, dishId, mapId, StringConvertNum.CovertFloat(rotation)))
                yield return Wait.EndOfFrame;
    }

    static bool Lay(ShopManager level, int dishId, int mapId, float rotation)
    {
        // Both lookups come before PutOn, so a failed entry leaves no plate behind.
        if (level.GetShopFoodData(dishId) is not { } dish)
        {
            Log.Error($"生成引导食物 FoodId获得的foodData 为空==> FoodId={dishId}");
            return false;
        }
        if (NodeOf(level, mapId) is not { } point)
        {
            Log.Error($"生成引导食物 UIMap id获得的target 为空==> UIMapId={mapId}");
            return false;
        }
        var plate = KitchenPlate.PutOn(point);
        // False passes no callback, so this call doesn't offer the plate to customers even under
        // automatic service.
        plate.AddingFoodDataToPlate(dish, false);
        plate.Node.Rotation = rotation;
        return true;
    }
}
