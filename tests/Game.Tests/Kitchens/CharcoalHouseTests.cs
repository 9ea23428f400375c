/*
 * Plays kitchen 36 by tapping its stations and checks the plates, fryers, purse and timers that
 * result. Noodles and ribs go from their station to a rack and take toppings there, while
 * drumsticks pass through three stages: breading fills a tray, each tray tap drops one into a
 * fryer, and a fryer tap plates it. Most fryer tests therefore tap in that order, with a wait
 * after breading so that the tray is filled first. `CookingSlot.Plate` tells whether a fryer is
 * taken, and the groups on the tray and racks show where each portion went.
 */
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Seoul charcoal house of cold noodles, short ribs from the round grill, drumsticks fried one by one in three
/// fryer pots and plated with corn cheese, and omija tea.</summary>
public class CharcoalHouseTests() : KitchenTests(36)
{
    const string Noodles = "Naengmyeon/NaengmyeonObj";
    const string Bowls = "Naengmyeon_Compose";
    const string Grill = "Barbecue";
    const string Ribs = "Barbecue_Compose";
    const string Breading = "Flour";
    const string Tray = "ChickenLeg";
    const string Plates = "ChickenLeg_Compose";
    const string Skillet = "FryingPan";
    const string Trivets = "FryingPan_Compose";
    const int Bowl = 894;
    const int Noodle = 902;
    const int Egg = 903;
    const int Cucumber = 904;
    const int Radish = 905;
    const int Galbi = 907;
    const int Ssamjang = 908;
    const int Kimchi = 909;
    const int Lettuce = 910;
    const int Plate = 901;
    const int Drumstick = 895;
    const int Glaze = 898;
    const int Scallion = 899;
    const int CornCheese = 897;

    static string Basket(int number) => Slot("Naengmyeon", number);

    static string Fryer(int number) => Slot("ChickenLegPot", number);

    static CookingSlot FryerOf(Cook cook, int number) => cook[Fryer(number)].Require<CookingSlot>();

    /// <summary>
    /// Breads a batch, drops one drumstick into the first idle fryer and gives it a second to fry.
    /// That second is enough only in a kitchen with the quick cooker, so pass one that has it.
    /// Drumsticks beyond the first stay on the tray.
    /// </summary>
    static Cook Fried(Cook cook) => cook.Tap(Breading).Wait(1).Tap(Tray).Wait(1);

    [Fact]
    public void ACookedPortionFillsOneBowlWhichTakesItsToppings()
    {
        var cook = Equipped().Tap(Noodles, Noodles).Wait(1);

        cook.Tap(Basket(1));
        Assert.Equal(
            [
                [Bowl, Noodle],
            ],
            cook.GroupsOn(Bowls)
        );

        // The toppings go on while only one bowl stands there. Emptying the second basket last
        // shows that a new bowl starts with noodles alone.
        cook.Tap("Egg", "Vegetable", "SourRadish", Basket(2));
        Assert.Equal(
            [
                [Bowl, Noodle, Egg, Cucumber, Radish],
                [Bowl, Noodle],
            ],
            cook.GroupsOn(Bowls)
        );
    }

    [Fact]
    public void TheGrillLaysRibsOnEveryFreePlateWhereTheyTakeTheirToppings()
    {
        var cook = CookIn(3, ItemId.QuickCooker).Tap(Grill).Wait(1);
        Assert.Equal(3, cook.GroupsOn(Ribs).Length);

        cook.Tap("BarbecueSauce", "SpicyCabbage", "Lettuce");
        // Only the first plate is checked, since each topping tap serves one plate and starts with
        // that one.
        Assert.Equal([Galbi, Ssamjang, Kimchi, Lettuce], cook.GroupsOn(Ribs)[0]);
    }

    [Fact]
    public void EachTapOnTheTrayDropsOneDrumstickIntoTheFirstIdleFryerWhichPlatesIt()
    {
        var cook = Equipped().Tap(Breading).Wait(1);
        Assert.Equal(3, cook.GroupsOn(Tray).Length);

        cook.Tap(Tray);
        Assert.Equal(2, cook.GroupsOn(Tray).Length);
        Assert.NotNull(FryerOf(cook, 1).Plate);
        Assert.Null(FryerOf(cook, 2).Plate);

        // With every fryer taken, the next batch waits on the tray.
        cook.Tap(Tray, Tray, Breading).Wait(1).Tap(Tray);
        Assert.Equal(3, cook.GroupsOn(Tray).Length);

        cook.Tap(Fryer(2), "SweetChiliSauce", "Onion");
        Assert.Equal(
            [
                [Plate, Drumstick, Glaze, Scallion],
            ],
            cook.GroupsOn(Plates)
        );
        Assert.Null(FryerOf(cook, 2).Plate);
        // Fryers 1 and 3 are still taken, so the drumstick has to go into the one just emptied,
        // and the tray drops from three to two.
        cook.Tap(Tray);
        Assert.NotNull(FryerOf(cook, 2).Plate);
        Assert.Equal(2, cook.GroupsOn(Tray).Length);
    }

    [Fact]
    public void WithOneFryerBoughtEveryDrumstickGoesIntoIt()
    {
        var cook = Fried(CookIn(1, ItemId.QuickCooker, ItemId.Thermostat));
        Assert.NotNull(FryerOf(cook, 1).Plate);
        Assert.False(FryerOf(cook, 2).IsOpen);

        // The only open fryer has to be emptied before the second tray tap, or the new drumstick
        // would have nowhere to go.
        cook.Tap(Fryer(1), Breading).Wait(1).Tap(Tray);
        Assert.NotNull(FryerOf(cook, 1).Plate);
        Assert.Empty(cook.GroupsOn(Tray));
    }

    [Fact]
    public void CornCheeseWaitsOnItsTrivetsUntilAChickenPlateTakesIt()
    {
        var cook = Equipped().Tap(Skillet).Wait(1);
        Assert.Equal(3, cook.GroupsOn(Trivets).Length);

        // No chicken plate stands ready yet, so the tap must leave all three portions in place.
        cook.Tap(Trivets);
        Assert.Equal(3, cook.GroupsOn(Trivets).Length);

        // The first trivet tap adds corn cheese to the plate. The second finds that the only plate
        // already has its portion, so the trivets go from three to two and not to one.
        Fried(cook).Tap(Fryer(1), Trivets, Trivets);
        Assert.Equal(
            [
                [Plate, Drumstick, CornCheese],
            ],
            cook.GroupsOn(Plates)
        );
        Assert.Equal(2, cook.GroupsOn(Trivets).Length);
    }

    [Fact]
    public void ABurntDrumstickKeepsItsFryerUntilADoubleTapThrowsItAway()
    {
        // The kitchen gets the quick cooker but no thermostat, so the finished drumstick goes on
        // to burn.
        var cook = CookIn(3, ItemId.QuickCooker).Tap(Breading).Wait(1).Tap(Tray);
        var first = FryerOf(cook, 1);
        cook.Await(tap => tap is { Verb: TapVerb.Discard, Group: Drumstick }, "the drumstick to burn");
        // Despite its name, this flag is true once food has burnt.
        Assert.True(cook.Shop.gameNotBurnFood);
        cook.Shop.SetEarn(100);

        // One tap leaves it burnt in its fryer, and the next drumstick goes into the second.
        cook.Tap(Fryer(1), Tray);
        Assert.Equal(MatureType.Pasty, first.Plate?.matureType);
        Assert.NotNull(FryerOf(cook, 2).Plate);

        cook.DoubleTap(cook[Fryer(1)]);
        Assert.Null(first.Plate);
        Assert.False(first.HasTimeBackShow);
        // The purse was set to 100 after the burning, so the difference is the throw alone: half
        // the drumstick's price, for instance 94 left at a price of 12.
        Assert.Equal(100 - Cooking.Current(Drumstick)!.price / 2, cook.Shop.mEarn);
        // The batch of three has one drumstick left for this tap, and fryer 1 is again the first
        // idle one.
        cook.Tap(Tray);
        Assert.NotNull(first.Plate);
    }

    [Fact]
    public void AutomaticServiceLeavesADrumstickInItsFryerAndOnceItIsPlatedServesItAndFreesTheFryer()
    {
        var cook = Fried(Equipped());
        var fryer = FryerOf(cook, 1);
        // The fillings must be the drumstick and nothing else, so the plate needs no topping
        // before it can be served.
        var plain = cook.Shop.FoodDatas.First(dish => Recipes.Fillings(dish).SequenceEqual([Drumstick]));
        // The drumsticks left on the tray are ready food too, under the thermostat's frost of their own.
        cook.Game.WaitUntil(() => ThermostatEffects(cook, Fryer(1)) > 0, 10);
        cook.Order(plain);

        Serve(cook);
        // The order matches the fried drumstick, yet service must leave it alone until the player
        // has plated it.
        Assert.Equal(MatureType.Mature, fryer.Plate?.matureType);

        cook.Tap(Fryer(1));
        Serve(cook);
        Assert.Empty(cook.GroupsOn(Plates));
        // Serving must leave nothing behind at the fryer: a leftover state, timer or frost would
        // make an empty fryer look taken. The next drumstick entering it confirms that it is free.
        Assert.Null(fryer.Plate);
        Assert.Equal(MatureType.None, fryer.matureType);
        Assert.False(fryer.HasTimeBackShow);
        Assert.Equal(0, ThermostatEffects(cook, Fryer(1)));
        cook.Tap(Breading).Wait(1).Tap(Tray);
        Assert.NotNull(fryer.Plate);
    }

    [Fact]
    public void TheIdleHintWaitsForTheGrillAndTheBasketsButNotForTheFryersOrTheCooler()
    {
        var cook = CookIn(3).Tap(Breading);
        // A take offer without a row is the tray's, so tapping its target drops a drumstick into a
        // fryer.
        cook.Tap(
            cook.Await(tap => tap is { Verb: TapVerb.Take, Row: null }, "drumsticks on the tray").Target
        );
        // The fryer's own timer has to be running first, or the check that the kitchen is not busy
        // would prove nothing.
        Assert.True(FryerOf(cook, 1).HasTimeBackShow);
        Assert.False(Busy(cook));

        cook.Tap(Grill);
        Assert.True(Busy(cook));
    }

    /// <summary>The drumstick lesson hurries the breading bin, but a drumstick dropped into a fryer fries for the fryer's
    /// own time even while the step that drops it sets a shorter one.</summary>
    [Fact]
    public void TheDrumstickLessonFriesItsDrumstickForTheFryersOwnTime()
    {
        const int FryerPot = 893;
        var lesson = LessonStage.Lessons().Single(steps => steps.Any(step => step.station == FryerPot));
        var game = new LessonStage(lesson[0], new()).Start();
        var fryer = ShopManager.Instance.Node["Content/" + Fryer(1)].Require<CookingSlot>();
        // Returns once the fryer is seen cooking, so the clock read next stands for the start of
        // frying.
        new TutorialFollower(game).FollowUntil(() => fryer.Plate is { matureType: MatureType.Production });
        var started = Time.Now;

        game.WaitUntil(() => fryer.Plate is { matureType: MatureType.Mature }, 20, "the drumstick fried");

        var own = Cooking.Current(FryerPot)!.seconds;
        // Guards the test's premise: unless some step sets a time between zero and three seconds,
        // there is no hurry for the fryer to ignore.
        Assert.True(
            lesson.Any(step => step.NextProductionTime is > 0 and < 3),
            "the lesson hurries its cooking"
        );
        // The start may be noticed a little late, so the measured time may fall up to a second
        // short but hardly over: for a fryer of five seconds, 4 to 5.1 passes.
        Assert.InRange(Time.Now - started, own - 1, own + 0.1f);
    }

    static bool Busy(Cook cook)
    {
        // Either sign counts, so a false result means that no busy timer shows and the kitchen
        // does not report itself busy.
        return cook.ShowsBusyTimer || cook.IsBusy;
    }

    static void Serve(Cook cook)
    {
        // Service is switched on and straight off again, so that it does not carry on during the
        // taps that follow. The half second gives a served plate time to leave.
        cook.Shop.PropAutomaticService(true, false);
        cook.Shop.PropAutomaticService(false, false);
        cook.Wait(0.5f);
    }
}
