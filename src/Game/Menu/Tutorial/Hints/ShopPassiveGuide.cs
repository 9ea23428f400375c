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
        return level.GetShopFoodData(Rng.Pick(needs)) is { } dish
            ? ShopGuideManager.PlaceOf(dishes.NextGroups(dish, level.allFoodDatas))
            : null;
    }
}
