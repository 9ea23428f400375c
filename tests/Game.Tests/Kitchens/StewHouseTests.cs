/*
 * Plays the kitchen's stations through the Cook that CookIn builds for an upgrade level and a set
 * of boosters. The scenes follow one pattern: a tap starts a machine, its batch lands on a row of
 * places, and further taps move the pieces onto bowls or serve them. GroupsOn shows what lies on a
 * row, one array of food groups for each plate. RefillsOnlyTheFreePlaces ends both the cutter and
 * the oven scene, and needs a row that is partly empty when it is called. Two other scenes reset
 * the shop in the middle of cooking to check that nothing of the old round is left.
 */
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Rio kitchen of black beans with rice, greens and orange, shrimp puree, cheese bread and juice.</summary>
public class StewHouseTests() : KitchenTests(23)
{
    const string Beans = "BlackSoyaBean/BlackSoyaBeanObj";
    const string BeanPot = "BlackSoyaBean/Slot1";
    const string Bowls = "BlackSoyaBean_Compose";
    const string Cutter = "Cabbage";
    const string Board = "CabbageObj";
    const string Oven = "Oven";
    const string Rack = "Oven_Compose";
    const int Bowl = 594;
    const int Bean = 593;
    const int Rice = 595;
    const int Greens = 597;
    const int Orange = 599;
    const int Bread = 606;

    [Fact]
    public void CutPiecesFillTheFreePlacesOfTheirBoardAndGoOntoTheFirstBowlThatTakesThem()
    {
        var cook = CookIn(3, ItemId.Thermostat).Tap(Cutter);
        var cutter = cook[Cutter].Require<Station>();
        // A cutter that is at work ignores taps.
        cook.Tap(Cutter);
        Assert.Equal(MatureType.Production, cutter.matureType);
        // The cut is timed by group 596, while the pieces it lays out are group 597 once they are
        // in a bowl.
        cook.Wait(Cooking.Current(596)!.seconds + 0.5f);
        Assert.Equal(3, cook.GroupsOn(Board).Length);

        // With no bowl of beans to take it, a piece stays on its board.
        cook.Tap(Board);
        Assert.Equal(3, cook.GroupsOn(Board).Length);

        // Two taps fill two pots, so that there will be two bowls for the greens to choose
        // between.
        cook.Tap(Beans, Beans);
        cook.Await(tap => tap is { Verb: TapVerb.Take, Group: Bean } && tap.Target == cook[BeanPot], "beans");
        cook.Tap(BeanPot);
        cook.Await(tap => tap is { Verb: TapVerb.Take, Group: Bean }, "more beans");
        // The second pot makes the second bowl, and the rice goes to the first. The first tap on
        // the board gives greens to the first bowl; as that bowl takes no more, the second tap
        // gives them to the other.
        cook.Tap("BlackSoyaBean/Slot2", "Rice", Board, Board, "OrangeObj");

        // One bowl takes one helping of greens; the orange cutter has made nothing yet.
        Assert.Equal(
            [
                [Bowl, Bean, Rice, Greens],
                [Bowl, Bean, Greens],
            ],
            cook.GroupsOn(Bowls)
        );
        // Two of the three pieces were used, which also leaves the two gaps that the refill below
        // needs.
        Assert.Single(cook.GroupsOn(Board));
        Assert.DoesNotContain(cook.GroupsOn(Bowls), groups => groups.Contains(Orange));

        RefillsOnlyTheFreePlaces(cook, Cutter, Board);
    }

    [Fact]
    public void TheOvenFillsEveryFreePlaceOfItsRackWithBreadThatNeverBurns()
    {
        var cook = CookIn(3, ItemId.Thermostat).Tap(Oven);
        cook.Await(tap => tap is { Verb: TapVerb.Serve, Group: Bread }, "the bread");
        Assert.Equal(
            [
                [Bread],
                [Bread],
                [Bread],
            ],
            cook.GroupsOn(Rack)
        );

        cook.Wait(cook.BurnSeconds + 5);
        Assert.NotEqual(MatureType.Pasty, cook[Oven].Require<Station>().matureType);
        Assert.DoesNotContain(cook.Taps, tap => tap.Verb == TapVerb.Discard && tap.Group == Bread);

        var dish = cook.Shop.FoodDatas.Single(food => Recipes.Groups(food).SequenceEqual([Bread]));
        cook.Order(dish);
        // Serving the middle bread leaves a gap between two others, so the refill has to find a
        // free place that is not at the end of the row.
        cook.Tap($"{Rack}/Point2");
        Assert.Equal(2, cook.GroupsOn(Rack).Length);
        RefillsOnlyTheFreePlaces(cook, Oven, Rack);
    }

    [Fact]
    public void ACutStoppedByANewRoundStartsAfreshWithItsWholeTime()
    {
        var cook = CookIn(3, ItemId.Thermostat).Tap(Cutter);
        var seconds = Cooking.Current(596)!.seconds;
        // Stops one second short of the end, so a cut that wrongly kept its progress would finish
        // soon after the restart.
        cook.Wait(seconds - 1);
        cook.Shop.OnRestShopState();

        // With a cut of 5 seconds, 4 pass before the reset and 3.5 after it. The board must still
        // be empty, though 7.5 seconds have been cut in all; the last 1.5 complete the second cut.
        cook.Tap(Cutter).Wait(seconds - 1.5f);
        Assert.Empty(cook.GroupsOn(Board));
        Assert.Equal(MatureType.Production, cook[Cutter].Require<Station>().matureType);
        cook.Wait(1.5f);
        Assert.Equal(3, cook.GroupsOn(Board).Length);
    }

    [Fact]
    public void APotThatIsResetLeavesTheIdleHintFreeAndHidesItsTimer()
    {
        var cook = CookIn(upgrades: 3).Tap(Beans, Beans, Beans, Oven);
        var pot = cook[BeanPot].Require<CookingSlot>();
        Assert.True(cook.IsBusy);

        cook.Shop.OnRestShopState();

        // The slot's list of cooking plates must be emptied as well, not only the plates taken out
        // of sight.
        Assert.Empty(pot.foodPlates_Production);
        Assert.False(cook.IsBusy);
        Assert.False(cook.ShowsBusyTimer);
        // The pot must also take beans again, which shows that the reset left it usable.
        Assert.NotNull(cook.Tap(Beans).PlateOn(BeanPot));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheJugPoursAsManyCupsAsTheBarHasPlaces(int level)
    {
        var cook = CookIn(level, ItemId.Thermostat);
        // One tour lasts the same time at either level, so a second more than that time is enough
        // for one cup as well as for three.
        cook.Wait(Cooking.Current(590)!.seconds + 1);
        Assert.Equal(level, cook.GroupsOn("Drinks/EventClick").Length);
        Assert.All(
            cook["Drinks/EventClick"].GetAllBelow<BaseFoodPlate>(),
            cup => Assert.Equal(MatureType.Mature, cup.matureType)
        );
    }

    // A finished machine starts again at a tap, and its new batch fills only the places that are free.
    static void RefillsOnlyTheFreePlaces(Cook cook, string machine, string row)
    {
        var before = cook.GroupsOn(row).Length;
        // With a full row there would be no gap to fill, and with an empty one the test could not
        // show that the plates already there are kept.
        Assert.InRange(before, 1, 2);
        cook.Tap(machine);
        // The machine offers a start again only when its batch is out, so this waits for the whole
        // run.
        cook.Await(tap => tap is { Verb: TapVerb.Start } && tap.Target == cook[machine], "the next batch");
        Assert.Equal(3, cook.GroupsOn(row).Length);
    }
}
