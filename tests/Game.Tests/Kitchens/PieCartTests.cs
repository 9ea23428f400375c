/*
 * Plays kitchen 20 by taps and reads the result from the group numbers of the food on each row.
 * Pots and fryers put their batches out onto racks; a tap on a rack hands one portion on, soup to
 * a baked pie, chips or fish to the cone on the stand. A tap on the stand then sends the cone to
 * the shelf when nobody has ordered it. The tests follow these paths, refused taps included, and
 * end with what a thrown cone costs and what a new round resets.
 */
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The harbourside pie cart: pies that take soup from the pots' racks, and fish and chips put together in
/// a paper cone on its stand, which goes to the shelf when nobody wants it yet.</summary>
public class PieCartTests() : KitchenTests(20)
{
    /// <summary>
    /// Paths start below the kitchen's content node, as the cook looks them up; a lookup on the
    /// game itself needs "Content/" in front.
    /// </summary>
    const string PieTub = "MeatPie/MeatPieObj";
    const string WaffleTub = "Waffle/WaffleObj";
    const string Pies = "MeatPie_Compose";
    const string MushroomPot = "MushroomSoupPot";
    const string MushroomRack = "MushroomSoupPot_Compose";
    const string TomatoPot = "CreamedTomatoSoupPot";
    const string TomatoRack = "CreamedTomatoSoupPot_Compose";
    const string ChipFryer = "PotatoChipsMakingMachine";
    const string ChipRack = "PotatoChipsMakingMachine_Compose";
    const string FishFryer = "OilPot";
    const string FishRack = "OilPot_Compose";
    const string Stand = "Dish";
    const string Shelf = "Dish_Compose";
    const string Tartare = "EggAndMilkHoisinSauce";
    /// <summary>
    /// A plate is read as a list of these numbers in the order in which its food was added: a pie
    /// with mushroom soup is 525, 539, 529.
    /// </summary>
    const int PiePlate = 525;
    const int Pie = 539;
    const int MushroomSoup = 529;
    const int TomatoSoup = 530;
    const int Cone = 533;
    const int Chips = 534;
    const int Fish = 535;
    const int TartareSauce = 536;

    Cook Ready() => Equipped();

    /// <summary>
    /// Bakes one pie at a time: it waits until a baked pie can be taken, and takes it, before it
    /// taps the tub again. The pies join those already on their row.
    /// </summary>
    static void BakePies(Cook cook, int count)
    {
        for (var pie = 0; pie < count; pie++)
        {
            cook.Tap(PieTub);
            cook.Tap(cook.Await(tap => tap is { Verb: TapVerb.Take, Group: Pie }, "a baked pie").Target);
        }
    }

    /// <summary>
    /// Follows one batch of three bowls: none leaves without a pie, two go onto two pies, the pot
    /// refuses to boil over the third, and once a new pie has taken that one the pot fills the rack
    /// again.
    /// </summary>
    [Theory]
    [InlineData(MushroomPot, MushroomRack, MushroomSoup)]
    [InlineData(TomatoPot, TomatoRack, TomatoSoup)]
    public void APotBoilsAgainOnlyOnceEveryBowlOfItsBatchIsOnAPie(string pot, string rack, int soup)
    {
        // The rack is brought out with the bowls, and taken away with the last of them.
        var cook = Ready();
        bool RackInSight() => cook[rack]["Image"].Active;
        Assert.False(RackInSight());
        cook.Tap(pot);
        cook.Wait(1);
        Assert.Equal(3, cook.GroupsOn(rack).Length);
        Assert.True(RackInSight());
        var station = cook[pot].Require<Station>();

        // With no pie to take it, a bowl stays on its rack, and the pot will not boil over it.
        cook.Tap(rack);
        Assert.Equal(3, cook.GroupsOn(rack).Length);
        BakePies(cook, 2);
        // Three taps meet two pies. Each pie takes this soup once, so the third tap moves nothing
        // and one bowl is left.
        cook.Tap(rack, rack, rack);
        Assert.Equal(
            [
                [PiePlate, Pie, soup],
                [PiePlate, Pie, soup],
            ],
            cook.GroupsOn(Pies)
        );
        Assert.Single(cook.GroupsOn(rack));
        cook.Tap(pot);
        Assert.Single(cook.GroupsOn(rack));
        // The bowl count alone would not show a pot that had started to boil, so its state is
        // checked as well.
        Assert.NotEqual(MatureType.Production, station.matureType);
        Assert.True(RackInSight());

        // The two pies from before still stand there with their soup; only this new one can take
        // the last bowl.
        BakePies(cook, 1);
        cook.Tap(rack);
        Assert.Empty(cook.GroupsOn(rack));
        Assert.False(RackInSight());
        cook.Tap(pot);
        cook.Wait(1);
        Assert.Equal(3, cook.GroupsOn(rack).Length);
        Assert.True(RackInSight());
    }

    [Fact]
    public void APieTakesBothSoupsAndItsSauceButNotTheSameSoupTwice()
    {
        var cook = Ready().Tap(MushroomPot, TomatoPot);
        cook.Wait(1);
        BakePies(cook, 1);
        cook.Tap(MushroomRack, MushroomRack, TomatoRack, "Ketchup");

        Assert.Equal(
            [
                [PiePlate, Pie, MushroomSoup, TomatoSoup],
            ],
            cook.GroupsOn(Pies)
        );
        // Three bowls less one: the second tap on the mushroom rack found no pie without that
        // soup.
        Assert.Equal(2, cook.GroupsOn(MushroomRack).Length);
    }

    [Fact]
    public void ChipsStartAConeThatTakesFishAndTartareAndGoesToTheShelfWhenNobodyWantsIt()
    {
        var cook = Ready().Tap(ChipFryer, FishFryer);
        cook.Wait(1);
        // Fish never starts a cone by itself.
        cook.Tap(FishRack);
        Assert.Empty(cook.GroupsOn(Stand));
        Assert.Equal(3, cook.GroupsOn(FishRack).Length);

        // The chips must come first, as they open the cone that the fish and the sauce then join.
        cook.Tap(ChipRack, FishRack, Tartare);
        Assert.Equal(
            [
                [Cone, Chips, Fish, TartareSauce],
            ],
            cook.GroupsOn(Stand)
        );
        Assert.Equal(2, cook.GroupsOn(ChipRack).Length);

        // Nobody may want the cone, or the tap on the stand could serve it instead of sending it
        // to the shelf.
        cook.OrderNothing();
        cook.Tap(Stand);
        Assert.Empty(cook.GroupsOn(Stand));
        Assert.Equal(
            [
                [Cone, Chips, Fish, TartareSauce],
            ],
            cook.GroupsOn(Shelf)
        );

        // A fryer drops its basket again with pieces still on its rack, and fills only the free places.
        cook.Tap(ChipFryer);
        cook.Wait(1);
        // Two pieces were left on the rack, so just one of the new batch finds a place: three, not
        // five.
        Assert.Equal(3, cook.GroupsOn(ChipRack).Length);
    }

    [Fact]
    public void AnEmptyConeWaitsOnEachPlaceThatTheShelfHasOpenUntilAConeIsSetThere()
    {
        // Two places are open at the cone's second level, each with an empty cone as the stand's; the third is not.
        var cook = CookIn(group => group == Cone ? 2 : 3, ItemId.QuickCooker).Tap(ChipFryer);
        cook.OrderNothing();
        // What each place shows under no cone: nothing where a cone stands or the place is closed.
        string[] EmptyCones() =>
            [
                .. Enumerable
                    .Range(1, 3)
                    .Select(place =>
                        cook[$"{Shelf}/Point{place}/{PlatePoint.EmptyName}"] is { ActiveInTree: true } empty
                            ? empty.GetAllBelow<Image>().SingleOrDefault()?.Sprite?.Name ?? "nothing"
                            : ""
                    ),
            ];
        // A place whose empty cone is shown without a picture would read "nothing", so it cannot
        // be mistaken for a closed or taken place, which reads as an empty string.
        Assert.Equal(["k20_fishplate_2", "k20_fishplate_2", ""], EmptyCones());

        cook.Wait(1);
        cook.Tap(ChipRack, Stand);
        Assert.Single(cook.GroupsOn(Shelf));
        Assert.Equal(["", "k20_fishplate_2", ""], EmptyCones());

        // The order is made from the groups of the cone on the shelf, so that the tap on its place
        // serves it and frees the place.
        cook.Order(Tools.IsFoodProducts(cook.PlateOn(Shelf)!.groupList)!);
        cook.Tap($"{Shelf}/Point1");
        Assert.Empty(cook.GroupsOn(Shelf));
        Assert.Equal(["k20_fishplate_2", "k20_fishplate_2", ""], EmptyCones());
    }

    /// <summary>
    /// At level 1 the lookup itself throws, which shows that stand and shelf are absent from the
    /// tree and not merely hidden.
    /// </summary>
    [Fact]
    public void UntilTheConeStandOpensItsShelfIsNotInTheKitchenEither()
    {
        var game = Play.Level(20, 1);
        Assert.Throws<DriverException>(() => game["Content/" + Stand]);
        Assert.Throws<DriverException>(() => game["Content/" + Shelf]);

        var cook = Ready();
        Assert.True(cook[Stand].ActiveInTree);
        Assert.True(cook[Shelf].ActiveInTree);
    }

    /// <summary>
    /// The shelf is filled first, with three cones of chips alone, and a fourth is thrown away from
    /// the stand.
    /// </summary>
    [Fact]
    public void AConeThrownAwayFromItsStandNeverLandsOnTheShelf()
    {
        var cook = Ready().Tap(ChipFryer);
        cook.OrderNothing();
        for (var cone = 0; cone < 3; cone++)
        {
            cook.Wait(1);
            cook.Tap(ChipRack, Stand);
            // One batch gives three portions, so the rack runs empty with the third cone, and this
            // tap fries the chips for the fourth.
            if (cook.GroupsOn(ChipRack).Length == 0)
                cook.Tap(ChipFryer);
        }
        Assert.Equal(3, cook.GroupsOn(Shelf).Length);
        cook.Wait(1);
        cook.Tap(ChipRack);
        var thrown = cook.PlateOn(Stand)!;

        // A known sum, so that the charge can be read from what is left: half the price of the
        // chips, with nothing added for the cone.
        cook.Shop.SetEarn(100);
        cook.DoubleTap(cook[Stand + "/Point1"]);

        Assert.False(thrown.Enabled);
        Assert.Empty(cook.GroupsOn(Stand));
        Assert.Equal(3, cook.GroupsOn(Shelf).Length);
        // Compares the plate itself, since a count of three would not tell which cones are on the
        // shelf.
        Assert.DoesNotContain(cook[Shelf].Children, point => point.GetBelow<BaseFoodPlate>() == thrown);
        Assert.Equal(100 - Cooking.Current(Chips)!.price / 2, cook.Shop.mEarn);
    }

    /// <summary>
    /// The round changes with no wait after the taps, while irons, pot and fryer are at work. Both
    /// flags must be down as soon as the call returns, before the game steps.
    /// </summary>
    [Fact]
    public void ANewRoundLeavesNoIronBusyAndNoPotOrFryerTimingForTheIdleHint()
    {
        var cook = CookIn(3).Tap(WaffleTub, WaffleTub, WaffleTub, PieTub, MushroomPot, ChipFryer);
        Assert.True(cook.IsBusy);
        Assert.True(cook.ShowsBusyTimer);

        cook.Shop.OnRestShopState();

        Assert.False(cook.IsBusy);
        Assert.False(cook.ShowsBusyTimer);
        cook.Tap(PieTub, MushroomPot);
        Assert.Equal(MatureType.Production, cook[MushroomPot].Require<Station>().matureType);
        // One pie has just gone in, and starting another is still offered as ready, so an iron is
        // free after it.
        Assert.Contains(cook.Taps, tap => tap is { Verb: TapVerb.Start, Group: Pie, Ready: true });
    }
}
