/*
 * Hand settles the order at once and leaves the rest to a tween. It claims the slot through
 * Meal.EatingFood before the flight ends, so a second plate cannot match the same slot meanwhile.
 * Toss or Carry builds the flight, whose completion runs Land; that releases the plate and bills
 * the dish through Meal.EatedFood.
 */
namespace SkilletStreet.Level.Customers;

/// <summary>Takes a plate from the kitchen and flies it into a customer's order.</summary>
static class Serving
{
    const string HandTemplate = "Automatic";
    const float UnitsPerSecond = 39;
    const float LongestFlight = 0.2f;
    const float LandingScale = 0.5f;
    const float LiftPixels = 80;
    const float LiftSeconds = 0.25f;

    static ShopManager Level => ShopManager.Instance;
    static bool IsEndless => GameManager.Instance.GameType_Challenge_Infinite;

    public static void Hand(BaseFoodPlate plate, FoodData dish, GuestCtrl guest, bool automatic)
    {
        var meal = guest.Meal;
        // The bubble must exist and the dish still be wanted, since a slot of -1 cannot index
        // Slots. Look the slot up before EatingFood overwrites its id; a dish wanted twice fills
        // the lower slot first.
        int slot = Array.IndexOf(meal.Wanted, dish.id);
        var target = guest.Bubble!.Slots[slot].WorldPosition;

        plate.matureType = MatureType.Used;
        plate.machineTools?.OnProductionFinsh(plate);
        ShopGuideManager.Instance?.OnGuestWantFood();
        plate.NotifyLeaving();
        meal.EatingFood(slot);
        plate.Node.SetParent(Level.Node, keepWorldPosition: true);

        // At 39 units a second, 3.9 units take 0.1 s; from 7.8 units on the cap holds, so longer
        // flights go faster instead of lasting longer.
        float seconds = Math.Min(
            Vector2.Distance(plate.Node.WorldPosition, target) / UnitsPerSecond,
            LongestFlight
        );
        var flight = automatic ? Carry(plate.Node, target, seconds) : Toss(plate.Node, target, seconds);
        flight.OnComplete(() => Land(plate, dish, meal, slot, target));

        plate.NotifyLeft();
        GameUIManager.Instance.ChangeDinnerPeakProgess(dish.id, 1, target, true);
        if (!IsEndless)
            TaskManager.Instance.CheckAchievement(AchievementKind.Dishes, dish.id, 1);
        Level.CreateFood();
        Level.CreatFoodByTiming();
        // Must follow EatingFood, because the reaction depends on whether any slot is still
        // waiting.
        meal.SatisfyAnim(slot);
    }

    static Sequence Toss(Node plate, Vector2 target, float seconds) =>
        plate
            .Sequence()
            .Append(plate.TweenWorld(target, seconds))
            .Join(plate.TweenScale(LandingScale, seconds));

    static Sequence Carry(Node plate, Vector2 target, float seconds)
    {
        SoundManager.Instance.PlayEffectSound(SoundName.FoodTrigger);
        var hand = plate.AddChild(
            ResourcesManager.Instance.GetObject(HandTemplate).At(0, -LiftPixels).Scaled(2)
        );
        hand.SendToBack();
        // For a 0.2 s flight the lift takes 0.25 s, the pause lasts until 0.5 s, and the shrink is
        // placed at 0.45 s, just ahead of the move.
        return plate
            .Sequence()
            .Append(plate.TweenLocalY(plate.LocalPosition.Y + LiftPixels, LiftSeconds))
            .Wait(LiftSeconds)
            .Append(plate.TweenWorld(target, seconds))
            .Insert(seconds + LiftSeconds, plate.TweenScale(LandingScale, seconds))
            .Call(() =>
            {
                // Detached at once, because the plate may be taken from the pool again in this frame.
                hand.SetParent(null);
                hand.Destroy();
            });
    }

    static void Land(BaseFoodPlate plate, FoodData dish, Meal meal, int slot, Vector2 at)
    {
        // Undoes the flight's shrink before the plate is released for reuse.
        plate.Node.SetScale(1);
        plate.Release();
        if (IsEndless)
            ChallengeShopManager.instance.OnSellFood(Level.chapter.Golds);
        meal.EatedFood(dish, slot, at);
    }

    [Template(HandTemplate)]
    static Node HandLayout() => Ui.Image(HandTemplate, "waiter_hand");
}
