namespace SkilletStreet.Level.Customers;

/// <summary>A customer's order, from the first dish served to the bill.</summary>
public sealed class Meal(GuestCtrl guest, Mission mission)
{
    public const int NoDish = -1;

    const int Drink = 1;

    readonly ShopManager level = ShopManager.Instance;
    int unlanded = new[] { mission.food1, mission.food2, mission.food3 }.Count(dish => dish > 0);
    int bill;

    /// <summary>The dish that each of the three slots still waits for.</summary>
    public int[] Wanted { get; } = [mission.food1, mission.food2, mission.food3];

    /// <summary>Every dish has been handed over, though the last may still be in the air.</summary>
    public bool IsAllServed => Array.TrueForAll(Wanted, dish => dish < 0);

    public bool IsPaid => unlanded == 0;

    /// <summary>Dishes that have been handed over and have not landed yet.</summary>
    public int InTheAir { get; private set; }

    static bool IsEndless => GameManager.Instance.GameType_Challenge_Infinite;

    /// <summary>The slot that the spoon serves: food before drinks; -1 when nothing is missing.</summary>
    public int FirstMissingSlot()
    {
        int food = Array.FindIndex(
            Wanted,
            dish => dish > 0 && level.GetShopFoodData(dish)?.is_drink != Drink
        );
        return food >= 0 ? food : Array.FindIndex(Wanted, dish => dish > 0);
    }

    /// <summary>A dish is on its way to the slot.</summary>
    internal void EatingFood(int slot)
    {
        if (GameManager.Instance.GameType_Normal)
            DaliyTaskManager.Instance.EatingFoodCount++;
        Wanted[slot] = NoDish;
        InTheAir++;
    }

    /// <summary>The customer's reaction to a dish: a tick, and more patience or else a like.</summary>
    internal void SatisfyAnim(int slot)
    {
        if (guest.Bubble is not { } bubble)
            return;
        bool isLast = IsAllServed;
        bubble.TickOff(slot, keepsSize: isLast, () => guest.React(isLast));
        if (!isLast)
            guest.ResetWaitTime(guest.mWaitMaxTime * GameManager.Instance.guestRestTime / 100);
        else if (bubble.Bar.LikeBadge.Active)
            GiveLike(bubble);
    }

    /// <summary>A dish has landed. It goes on the bill, which is paid with the last one.</summary>
    internal void EatedFood(FoodData dish, int slot, Vector2 at)
    {
        InTheAir--;
        if (guest.Bubble is not { } bubble)
            return;
        if (level.chapter.Target_1 == TargetKind.Dishes)
            SatiateCtrl.Instance.ShowPlatEarn(
                at,
                bubble.Top,
                guest.mInPointIdx,
                LevelScene.Hud,
                Earn(TargetKind.Dishes, 1)
            );
        unlanded--;
        bill += PriceOf(dish);
        var above = guest.Node[ComboReward.Anchor].WorldPosition;
        ComboReward.Advance(above);
        if (!IsPaid)
            return;
        Pay(bubble);
        // A customer who has eaten counts for the dinner rush that collects customers.
        GameUIManager.Instance.ChangeDinnerPeakProgess(ItemId.DinnerPeakDish, 1, above, true);
    }

    int PriceOf(FoodData dish) =>
        Cell.Ints(dish.ingredients_group1)
            .Concat(Cell.Ints(dish.ingredients_group2))
            .Sum(group => level.GetShopUpgradeData(group, level.OnGetGroupLevel(group))?.price ?? 0);

    void Pay(OrderBubble bubble)
    {
        guest.GuestLeaveSound();
        LikeSprint.Score(guest.mEmotion, bubble.Bar.MoodBadge);
        int tip = guest.Patience.Tip(level.chapter.Tip, guest.isStayPatienceBuff);
        if (!IsEndless)
            CountPayment(tip);
        int coins = (bill + tip) * (level.doubleIntegral ? 2 : 1);
        if (level.chapter.Target_1 == TargetKind.Coins)
            SatiateCtrl.Instance.ShowEarn(
                bubble.Centre,
                bubble.Top,
                guest.mInPointIdx,
                LevelScene.Hud,
                Earn(TargetKind.Coins, coins)
            );
        else
            level.AddCoinsAtOnce(coins);
    }

    void CountPayment(int tip)
    {
        if (guest.Patience.Mood == Emotion.Kaixin)
            TaskManager.Instance.CheckAchievement(AchievementKind.HappyCustomers, -1, 1);
        TaskManager.Instance.CheckAchievement(AchievementKind.Tips, -1, tip);
    }

    void CountLike()
    {
        DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.Likes, 1);
        TaskManager.Instance.CheckAchievement(AchievementKind.KitchenLikes, level.KitchenId, 1);
    }

    void GiveLike(OrderBubble bubble)
    {
        int likes = guest.isStayPatienceBuff || bubble.Bar.Fill > Patience.Impatient ? 1 : 0;
        if (IsEndless)
            ChallengeShopManager.instance.GetZan();
        else if (likes > 0)
            CountLike();
        SatiateCtrl.Instance.ShowZanEarn(
            bubble.Bar.LikeBadge.WorldPosition,
            bubble.Top,
            guest.mInPointIdx,
            LevelScene.Hud,
            Earn(TargetKind.Likes, likes)
        );
        bubble.Bar.LikeBadge.Active = false;
    }

    /// <summary>Counts progress now, and answers what shows it when its flight lands.</summary>
    Action Earn(int kind, int amount)
    {
        level.OnAddShopTarget1(kind, amount);
        // A flight can outlast an endless round, and must not count toward the next.
        var order = level.chapter;
        return () => level.AchievingSchedule(kind, level.chapter == order ? amount : 0);
    }
}
