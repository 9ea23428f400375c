namespace SkilletStreet.Menu.Tutorial.Hints;

/// <summary>After a while without progress, points at a dish that someone wants, or at the next step toward one.</summary>
sealed class ShopPassiveGuide(ShopGuideManager hints, DishSteps dishes) : Component
{
    const float IdleSeconds = 4;

    readonly ShopManager level = ShopManager.Instance;
    float check_Timer;
    BaseFoodPlate? Guide_Last;

    /// <summary>The first customer has arrived.</summary>
    public bool check_Start { get; set; }

    public void RestGuideCheckTime() => check_Timer = 0;

    protected override void Update()
    {
        if (!check_Start || !level.IsPlaying || (check_Timer += Time.Delta) < IdleSeconds)
            return;
        RestGuideCheckTime();
        if (ChooseTarget() is { } target)
            hints.OnShowGuideHand(target, ShopGuideType.Guide_Passive);
    }

    static List<int> WantedDishes() =>
        [
            .. GuestManager
                .Instance.mOnlineGuest.Where(guest => guest is { mState: GuestState.Wait, isEated: false })
                .SelectMany(guest => guest.mFoodList)
                .Where(dish => dish >= 1),
        ];

    Node? ChooseTarget()
    {
        var needs = WantedDishes();
        if (needs.Count == 0)
            return null;
        level.GetAllFoodDatas();
        var finished = level.allFoodDatas.FindAll(plate =>
            Tools.IsFoodProducts(plate.groupList) is { } made && needs.Contains(made.id)
        );
        if (finished.Count > 0)
        {
            // The same plate is not pointed at twice running.
            var plate = Rng.Pick(finished);
            Guide_Last = plate == Guide_Last ? null : plate;
            return Guide_Last?.Node;
        }
        Guide_Last = null;
        if (level.GetShopFoodData(Rng.Pick(needs)) is not { } dish)
            return null;
        var groups = dishes.NextGroups(dish, level.allFoodDatas);
        var place = ShopGuideManager.PlaceOf(groups);
        return place?.Get<BaseMachineController>() is { } source && EnoughIsCooking(source, needs)
            ? null
            : place;
    }

    /// <summary>One more than was ordered would only burn, in the hands of someone who does as the hint says.</summary>
    bool EnoughIsCooking(BaseMachineController source, List<int> needs) =>
        source
            .MachineToolses.SelectMany(slot => slot.foodPlates_Production)
            .Count(plate => plate.matureType == MatureType.Production)
        >= needs.Count(id =>
            level.GetShopFoodData(id) is { } dish && Recipes.Groups(dish).Contains(source.groupId)
        );
}
