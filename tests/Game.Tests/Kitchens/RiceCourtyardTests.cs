/*
 * Plays kitchen 13 through the Cook driver, which taps stations by their node paths, and checks
 * the plates, food groups, earnings and drawn nodes that result. Most tests start from CookIn with
 * chosen upgrade levels, while two enter an early level through Play.Level to see what has not
 * arrived yet. Taps and waits run in order on one running kitchen, so each assertion depends on
 * the steps before it.
 */
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Kitchens;

public class RiceCourtyardTests() : KitchenTests(13)
{
    /// <summary>
    /// Both bases cook in this one slot, so a base can be started only while it is empty.
    /// </summary>
    const string Pot = "CoverRice/Slot1";
    const string RiceBase = "CoverRice/RiceObj";
    const string NoodleBase = "CoverRice/NoodleObj";
    const string FirstPlate = "CoverRice_Compose/Point1";
    const int CoverPlate = 373;
    const int Rice = 374;
    const int Noodles = 375;
    const int Pork = 376;
    const int Prawns = 377;
    const int Urn = 370;

    // The empty cups that show while the urn fills them are in the colours of the plum drink's level, as the drink poured
    // into them is, whatever the urn's own level.
    [Theory]
    [InlineData(3, 1)]
    [InlineData(1, 3)]
    public void TheCupsWaitingToBeFilledShowTheDrinksLevel(int urn, int drink)
    {
        // Every group but the urn gets the drink's level, so in the row (3, 1) a cup drawn from
        // the urn's level would be named k13_cup_3 instead of k13_cup_1.
        var cook = CookIn(group => group == Urn ? urn : drink);

        Assert.Equal(
            ["k13_cup_" + drink],
            cook["Drinks/EventClick"]
                .Descendants()
                .Where(node => node.ActiveInTree)
                .Select(node => node.Get<Image>()?.Sprite?.Name)
                .OfType<string>()
                .Distinct()
        );
    }

    [Fact]
    public void ToppingsJoinThePotAndADoneDishCooksAgainBeforeItIsPlatedWhole()
    {
        var cook = CookIn(upgrades: 1).Tap(RiceBase);
        var plate = cook.PlateOn(Pot)!;
        cook.Wait(1);
        // Read before any topping goes in, so that a change to the cooking time would show.
        var seconds = plate.makeTime;

        cook.Tap("Meat");
        // Pork added while the base still cooks changes neither the state nor the time.
        Assert.Equal((MatureType.Production, seconds), (plate.matureType, plate.makeTime));
        Assert.Equal(2, plate.Node.Children.Take(PlateArt.LayerCount).Count(layer => layer.Active));

        cook.Game.WaitUntil(() => plate.matureType == MatureType.Mature, seconds + 1);
        // Prawns added to a done dish put it back into production, now for the prawns' own cooking
        // time.
        cook.Tap("Seafood");
        Assert.Equal(
            (MatureType.Production, Cooking.Seconds(Cooking.Current(Prawns)!)),
            (plate.matureType, plate.makeTime)
        );
        Assert.Equal(3, plate.Node.Children.Take(PlateArt.LayerCount).Count(layer => layer.Active));

        // A single tap while the dish cooks again must leave it in the pot.
        cook.Tap(Pot);
        Assert.Same(plate, cook.PlateOn(Pot));
        cook.Game.WaitUntil(() => plate.matureType == MatureType.Mature, seconds + 1);
        // A known sum makes any charge for discarded food visible when the dish is plated below.
        cook.Shop.SetEarn(100);
        // Even a double tap only plates a done dish, and throws nothing away.
        cook.DoubleTap(cook[Pot]);

        Assert.Null(cook.PlateOn(Pot));
        Assert.Equal(100, cook.Shop.mEarn);
        // The cover plate comes first, then the base and its toppings in the order they were
        // tapped.
        Assert.Equal(
            [
                [CoverPlate, Rice, Pork, Prawns],
            ],
            cook.GroupsOn(FirstPlate)
        );
        Assert.Contains(cook.Taps, tap => tap is { Verb: TapVerb.Start, Group: Noodles, Ready: true });
    }

    [Fact]
    public void ThePotIsEmptiedByADoubleTapWhileItCooksAndItsRiceIsCharged()
    {
        var cook = CookIn(upgrades: 1).Tap(NoodleBase);
        Assert.Equal(Noodles, cook.PlateOn(Pot)!.upgradeData!.group_id);
        cook.Shop.SetEarn(100);

        // The pot is still cooking here, so the double tap discards, whereas on a done dish it
        // plates.
        cook.DoubleTap(cook[Pot]);

        Assert.Null(cook.PlateOn(Pot));
        // Half the base's price at its current level is taken off: a price of 30 would leave 70 +
        // 15 = 85.
        Assert.Equal(100 - Cooking.Current(Noodles)!.price / 2, cook.Shop.mEarn);
    }

    [Fact]
    public void RiceThatCooksOrWaitsInItsCookerIsNotThrownAway()
    {
        var cook = CookIn(upgrades: 1).Tap("Rice/RiceObj");
        var rice = cook.PlateOn("Rice/Slot1")!;
        cook.DoubleTap(cook["Rice/Slot1"]);
        Assert.Same(rice, cook.PlateOn("Rice/Slot1"));
        Assert.DoesNotContain(cook.Taps, tap => tap.Verb == TapVerb.Discard && tap.Group == 381);
    }

    [Fact]
    public void NoodlesArriveLaterThanTheirPotAndHideOnlyThemselvesUntilThen()
    {
        // At level 12 the rice base can already be used but the noodle base cannot, so only the
        // latter's node may be inactive.
        var game = Play.Level(Kitchen, 12);
        var shop = (KitchenManager)ShopManager.Instance;

        Assert.False(shop.Node["Content/" + NoodleBase].Active);
        Assert.True(shop.Node["Content/" + Pot].Active);
        Assert.DoesNotContain(Taps(shop), tap => tap.Group == Noodles);

        game.Tap(game["Content/" + RiceBase]).Wait(0.5f);
        Assert.Equal(Rice, game["Content/" + Pot].GetBelow<BaseFoodPlate>()!.upgradeData!.group_id);
    }

    [Fact]
    public void ThePotsCornerIsHiddenUnderAMatUntilItsFirstBaseArrives()
    {
        var game = Play.Level(Kitchen, 1);
        var shop = (KitchenManager)ShopManager.Instance;

        // The whole corner is inactive at level 1, yet its pot still has a position, which one of
        // the mats must cover.
        Assert.False(shop.Node["Content/CoverRice"].Active);
        Assert.Contains(
            game[LockedMats.NodeName].Children,
            mat => mat.CanvasRect.Contains(shop.Node["Content/" + Pot].CanvasPosition)
        );
    }

    [Fact]
    public void EmptyCupsShowOnlyWhileTheUrnRefillsThem()
    {
        var cook = CookIn(upgrades: 1);
        var drink = cook.Shop.FoodDatas[0];
        var served = cook.Make(drink);
        var point = served.Target;
        Assert.False(point[PlatePoint.EmptyName].Active);

        // The order has to exist before the tap, so that the drink is handed over and its point
        // falls free.
        cook.Order(drink);
        cook.Game.Tap(served.Target);

        // The empty cup grows in as the urn starts to pour.
        var cup = point[PlatePoint.EmptyName];
        Assert.True(cup.Active);
        Assert.True(cup.Scale.X < 1, $"{cup.Scale}");
        // The cup starts below full size and must have reached exactly full size after 0.4
        // seconds.
        cook.Wait(0.4f);
        Assert.Equal(Vector2.One, cup.Scale);
        cook.Make(drink);
        Assert.False(point[PlatePoint.EmptyName].Active);
    }

    [Fact]
    public void TheFreezerIgnoresTapsWhileItRunsAndFillsOnlyTheFreePoints()
    {
        var cook = CookIn(upgrades: 3).Tap("Machine");
        cook.Game.WaitUntil(() => cook.GroupsOn("Machine_Compose").Length == 3, 20);
        cook.Tap("Syrup");
        // This frees the second point, while the syrup has gone onto the first, so the next run
        // has one gap to fill.
        cook.DoubleTap(cook["Machine_Compose/Point2"]);
        var syruped = cook.PlateOn("Machine_Compose/Point1");

        // The second tap lands while the machine is already running and must change nothing.
        cook.Tap("Machine", "Machine");
        cook.Game.WaitUntil(() => cook.GroupsOn("Machine_Compose").Length == 3, 20);

        // The same plate object must still be there: an equal new one would mean that the run had
        // replaced it.
        Assert.Same(syruped, cook.PlateOn("Machine_Compose/Point1"));
        Assert.Equal(
            [
                [385, 386],
                [385],
                [385],
            ],
            cook.GroupsOn("Machine_Compose")
        );
    }

    /// <summary>
    /// Collects the taps that the shop describes, for a test that starts from Play.Level and so has
    /// no Cook to ask.
    /// </summary>
    static List<KitchenTap> Taps(KitchenManager shop)
    {
        var taps = new List<KitchenTap>();
        shop.DescribeTaps(taps);
        return taps;
    }
}
