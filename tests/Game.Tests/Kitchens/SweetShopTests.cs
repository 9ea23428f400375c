/*
 * Drives kitchen 30 through simulated taps and waits, then checks what stands on its plates, trays
 * and cup places. A test gets its own cook from CookIn, whose argument sets the upgrade levels and
 * so how many places and portions there are, and taps nodes by the path constants. GroupsOn gives
 * one list of group ids per plate, which is compared with the id constants. Cooking runs on game
 * time, so the order of taps and waits is part of what each test proves. Plates are often held in
 * a variable first, so that a later check can tell the same plate from a new one in its place.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Karaköy sweet shop: knafeh is turned once in its pan, a cup of coffee only ever goes beside a baklava,
/// and the delight oven sets sweets on three trays that each hand one on to a pudding that has none.</summary>
public class SweetShopTests() : KitchenTests(30)
{
    const string PastryBowl = "Knafeh/KnafehObj";
    const string Pan = "Knafeh/Slot1";
    const string KnafehPlates = "Knafeh_Compose";
    const string CoffeeUrn = "Drinks/DrinksObj";
    const string Cups = "Drinks/EventClick";
    const string FirstCup = "Drinks/EventClick/Point1";
    const string BaklavaOven = "BaklavaOven";
    const string Baklavas = "BaklavaOven_Compose";
    const string PuddingOven = "PuddingOven";
    const string Puddings = "PuddingOven_Compose";
    const string DelightOven = "SoftSweetsOven";
    /// <summary>
    /// Trays are themselves points of the oven's compose node, and their sweets are points one
    /// level further down: RoseTray + "/Point2" is the second sweet on the first tray.
    /// </summary>
    const string RoseTray = "SoftSweetsOven_Compose/Point1";
    const string LemonTray = "SoftSweetsOven_Compose/Point2";
    const string Raspberries = "Raspberry";
    /// <summary>
    /// In the expected lists these ids stand in the order the parts went on, not in numeric order:
    /// the sweet, 779, comes before the raspberry, 765, that follows it.
    /// </summary>
    const int KnafehPlate = 768;
    const int Knafeh = 769;
    const int BaklavaPlate = 773;
    const int Baklava = 774;
    const int Coffee = 776;
    const int PuddingBowl = 760;
    const int Pudding = 764;
    const int RoseDelight = 779;
    const int Raspberry = 765;

    [Fact]
    public void AKnafehWaitsUnburntToBeTurnedAndIsPlatedOnceItsOtherSideIsDone()
    {
        var cook = CookIn(1);
        cook.Tap(PastryBowl).Wait(0.3f);
        var knafeh = cook.PlateOn(Pan)!;

        cook.Game.WaitUntil(() => knafeh.matureType == MatureType.rework, what: "the first side");
        // Three burn times pass untouched. A burn countdown running on the half-done knafeh would
        // have moved it out of rework by then.
        cook.Wait(cook.BurnSeconds * 3);
        Assert.Equal(MatureType.rework, knafeh.matureType);
        Assert.Empty(cook.GroupsOn(KnafehPlates));

        // The same tap does two jobs, chosen by the knafeh's state: in rework it turns it, and
        // once Mature it moves it to a plate. The wait between the two taps is therefore needed.
        cook.Tap(Pan);
        cook.Game.WaitUntil(() => knafeh.matureType == MatureType.Mature, what: "the second side");
        cook.Tap(Pan);
        Assert.Equal(
            [
                [KnafehPlate, Knafeh],
            ],
            cook.GroupsOn(KnafehPlates)
        );
        Assert.Null(cook.PlateOn(Pan));
    }

    [Fact]
    public void AnEmptyPlateWaitsOnEachFreePlaceOfTheOvensShelvesUntilABakedDishTakesItsPlace()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        static Node Empty(Cook cook, string shelf, int point) =>
            cook[$"{shelf}/Point{point}"][PlatePoint.EmptyName];
        foreach (var (shelf, plate) in new[] { (Baklavas, BaklavaPlate), (Puddings, PuddingBowl) })
            Assert.All(
                Enumerable.Range(1, 3),
                point =>
                {
                    Assert.True(
                        Empty(cook, shelf, point).ActiveInTree,
                        $"{shelf} {point} shows its empty dish"
                    );
                    // Single also checks that the empty dish is drawn by exactly one image. The
                    // expected sprite is looked up at the plate's current level, so it holds if
                    // the upgrade level above is changed.
                    Assert.Equal(
                        Cooking.Current(plate)!.img_idle,
                        Empty(cook, shelf, point).GetAllBelow<Image>().Single().Sprite?.Name
                    );
                }
            );

        cook.Tap(BaklavaOven);
        cook.Game.WaitUntil(() => cook.GroupsOn(Baklavas).Length == 3, what: "the baklava");
        // At level 3 one bake fills all three places, so no empty plate may be left showing on
        // this shelf.
        Assert.All(Enumerable.Range(1, 3), point => Assert.False(Empty(cook, Baklavas, point).ActiveInTree));
    }

    [Fact]
    public void AnEmptyCupOnItsSaucerOfTheCoffeesLevelWaitsOnEachFreeCupPlaceUntilTheUrnFillsIt()
    {
        // Only the coffee is at level 2. The _2 in the sprite names below can then come only from
        // the coffee's own level, as every other group is at 3.
        var cook = CookIn(upgradeOf: group => group == Coffee ? 2 : 3);
        cook.OrderNothing();
        // Gives the names of the enabled images in tree order, or an empty list when the empty cup
        // is hidden. An image without a sprite counts as "", so it still upsets the comparison
        // instead of dropping out.
        string[] EmptyCup(int point) =>
            cook[$"{Cups}/Point{point}/{PlatePoint.EmptyName}"] is { ActiveInTree: true } empty
                ?
                [
                    .. empty
                        .GetAllBelow<Image>()
                        .Where(image => image.Enabled)
                        .Select(image => image.Sprite?.Name ?? ""),
                ]
                : [];
        // This must come before any waiting, because the urn brews without a tap and would fill
        // the places. The order matters too: the saucer comes before the cup.
        Assert.All([1, 2, 3], point => Assert.Equal(["k30_saucer_2", "k30_emptycup_2"], EmptyCup(point)));

        cook.Game.WaitUntil(() => cook.PlateOn(FirstCup) is not null, what: "a cup");
        Assert.Empty(EmptyCup(1));
        // The full cup is the empty one with its coffee in.
        Assert.Contains(
            "k30_coffee_cup_2",
            cook.PlateOn(FirstCup)!.Node.GetAllBelow<Image>().Select(image => image.Sprite?.Name)
        );
    }

    [Fact]
    public void ACupOfCoffeeWithNoBaklavaToGoBesideBouncesUnderTheTap()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        cook.Game.WaitUntil(() => cook.PlateOn(FirstCup) is not null, what: "a cup");
        var cup = cook.PlateOn(FirstCup)!;
        cook.Wait(1);

        cook.Game.Tap(cook[FirstCup]).Wait(0.08f);
        // The scale is read 0.08 seconds after the tap, in mid-bounce, when the cup must be more
        // than 2% larger. After a further 0.4 seconds it must be back to 1, to three decimals.
        Assert.True(cup.Node.Scale.X > 1.02f, $"the cup stands at {cup.Node.Scale.X}");
        cook.Wait(0.4f);
        Assert.Same(cup, cook.PlateOn(FirstCup));
        Assert.Equal(1, cup.Node.Scale.X, 3);
    }

    [Fact]
    public void ACupOfCoffeeGoesOnlyBesideABaklavaAndTheUrnFillsAnotherAtOnce()
    {
        var cook = CookIn(1);
        cook.Game.WaitUntil(() => cook.PlateOn(FirstCup) is not null, what: "a cup");
        var cup = cook.PlateOn(FirstCup)!;
        Assert.Equal(Coffee, cup.upgradeData!.group_id);

        // Nobody orders a coffee alone, and with no baklava out the cup stays where it is.
        cook.Shop.PropAutomaticService(true, false);
        cook.Shop.PropAutomaticService(false, false);
        cook.Tap(FirstCup);
        Assert.Same(cup, cook.PlateOn(FirstCup));

        cook.Tap(BaklavaOven);
        cook.Game.WaitUntil(() => cook.GroupsOn(Baklavas).Length > 0, what: "a baklava");
        cook.Tap(FirstCup);
        Assert.Equal(
            [
                [BaklavaPlate, Baklava, Coffee],
            ],
            cook.GroupsOn(Baklavas)
        );
        Assert.Null(cook.PlateOn(FirstCup));
        // No tap or wait comes between the cup leaving and this check, so the freed place alone
        // must have set the urn brewing again.
        Assert.Equal(MatureType.Production, cook[CoffeeUrn].Require<BatchDrinks>().matureType);

        // A baklava takes one cup only.
        cook.Game.WaitUntil(() => cook.PlateOn(FirstCup) is not null, what: "the next cup");
        cook.Tap(FirstCup);
        Assert.NotNull(cook.PlateOn(FirstCup));
        // At level 1 there is one baklava and it already has its coffee, so the second cup has
        // nowhere to go. Single fails on two coffees as well as on none.
        Assert.Single(cook.GroupsOn(Baklavas)[0], group => group == Coffee);
    }

    // The urn takes taps too: one hands its first cup on beside the first baklava that takes one, as a tap on that cup
    // would, and leaves the others where they stand.
    [Fact]
    public void ATapOnTheCoffeeUrnSetsItsFirstCupBesideTheFirstBaklava()
    {
        var cook = CookIn(3, ItemId.QuickCooker);
        cook.OrderNothing();
        cook.Tap(BaklavaOven);
        cook.Game.WaitUntil(() => cook.GroupsOn(Cups).Length == 3, what: "the cups");
        // Both cups are kept because the urn may refill the first place at once. The check below
        // is thus that this very cup has gone, not that its place is empty.
        var (first, second) = (cook.PlateOn(FirstCup), cook.PlateOn(Point(Cups, 2)));

        cook.Tap(CoffeeUrn);

        Assert.Equal(
            [
                [BaklavaPlate, Baklava, Coffee],
                [BaklavaPlate, Baklava],
                [BaklavaPlate, Baklava],
            ],
            cook.GroupsOn(Baklavas)
        );
        Assert.NotSame(first, cook.PlateOn(FirstCup));
        Assert.Same(second, cook.PlateOn(Point(Cups, 2)));
    }

    [Fact]
    public void TheDelightOvenSetsASweetPerLevelOnEachTrayAndATrayHandsOneOnlyToAPuddingWithoutOneAndBerriesFollowIt()
    {
        var cook = CookIn(2, ItemId.QuickCooker);
        cook.Tap(DelightOven).Wait(0.5f);
        Assert.Equal(2, cook.GroupsOn(RoseTray).Length);
        Assert.Equal(2, cook.GroupsOn(LemonTray).Length);

        // No pudding yet to take one.
        cook.Tap(RoseTray + "/Point1");
        Assert.Equal(2, cook.GroupsOn(RoseTray).Length);

        // Berries wait for the sweet: a bare pudding refuses them.
        cook.Tap(PuddingOven).Wait(0.5f).Tap(Raspberries);
        Assert.Equal(
            [
                [PuddingBowl, Pudding],
                [PuddingBowl, Pudding],
            ],
            cook.GroupsOn(Puddings)
        );

        // The two rose sweets go to the first and second pudding. The lemon one then finds no
        // pudding without a sweet and stays, which leaves its tray at 2, and the single tap on the
        // berries reaches only the first pudding.
        cook.Tap(RoseTray + "/Point1", RoseTray + "/Point2", LemonTray + "/Point1", Raspberries);
        Assert.Equal(
            [
                [PuddingBowl, Pudding, RoseDelight, Raspberry],
                [PuddingBowl, Pudding, RoseDelight],
            ],
            cook.GroupsOn(Puddings)
        );
        Assert.Empty(cook.GroupsOn(RoseTray));
        Assert.Equal(2, cook.GroupsOn(LemonTray).Length);
    }

    // A delight tray is tapped as the one tray it is: a tap anywhere on it, on a later sweet or where one has gone, hands
    // its first sweet on.
    [Fact]
    public void ATapAnywhereOnADelightTrayHandsItsFirstSweetOn()
    {
        var cook = CookIn(3, ItemId.QuickCooker);
        cook.OrderNothing();
        cook.Tap(PuddingOven, DelightOven).Wait(0.5f);
        var third = cook.PlateOn(Point(RoseTray, 3));
        Assert.NotNull(third);

        // Tapping the third sweet sends off the first, and tapping the now empty first place sends
        // off the second. The third never moves, though it was the one tapped.
        cook.Tap(Point(RoseTray, 3));
        Assert.Null(cook.PlateOn(Point(RoseTray, 1)));
        Assert.Same(third, cook.PlateOn(Point(RoseTray, 3)));

        cook.Tap(Point(RoseTray, 1));
        Assert.Null(cook.PlateOn(Point(RoseTray, 2)));
        Assert.Equal(2, cook.GroupsOn(Puddings).Count(pudding => pudding.Contains(RoseDelight)));
        Assert.Same(third, cook.PlateOn(Point(RoseTray, 3)));
    }

    [Fact]
    public void ABakeCutShortByANewRoundLeavesTheNextOneItsWholeTime()
    {
        var cook = CookIn(1);
        var oven = MachineOf(cook, DelightOven);
        var bake = oven.makeTimeMax;
        cook.Tap(DelightOven).Wait(bake * 0.7f);
        cook.Shop.OnRestShopState();
        Assert.Empty(cook.GroupsOn(RoseTray));

        // Time carried over from the cut bake would show here: 0.7 + 0.6 makes 1.3 bakes, and the
        // tray would be full. Counted from zero it is at 0.6, still empty, and the next wait takes
        // it to 1.2, past the end.
        cook.Tap(DelightOven).Wait(bake * 0.6f);
        Assert.Empty(cook.GroupsOn(RoseTray));
        cook.Wait(bake * 0.6f);
        Assert.Single(cook.GroupsOn(RoseTray));
    }

    [Fact]
    public void ANewRoundLeavesTheCoffeeUrnBrewingAndItsCupsStanding()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        var urn = MachineOf(cook, CoffeeUrn);
        var brew = Cooking.Current(urn.groupId)!.seconds;
        cook.Wait(brew / 2);
        Assert.Equal(MatureType.Production, urn.matureType);

        cook.Shop.OnRestShopState();

        Assert.Equal(MatureType.Production, urn.matureType);
        // Had the new round restarted the brew, only half of it and half a second would have run
        // by now, and the urn would still be in Production as long as half a brew outlasts that
        // half second.
        cook.Wait(brew / 2 + 0.5f);
        Assert.Equal(MatureType.None, urn.matureType);
        var cups = cook[Cups].GetAllBelow<BaseFoodPlate>().ToList();
        Assert.Equal(3, cups.Count);

        cook.Shop.OnRestShopState();

        // The list was taken before the second new round, so this asks for the same cups in the
        // same order, not merely three of them.
        Assert.Equal(cups, cook[Cups].GetAllBelow<BaseFoodPlate>());
    }

    [Fact]
    public void PansEmptiedByANewRoundNoLongerKeepTheIdleHandAway()
    {
        var cook = CookIn(1);
        // Taps once for each pan the bowl feeds, so the count follows the kitchen.
        foreach (var _ in cook[PastryBowl].Require<FoodSource>().MachineToolses)
            cook.Tap(PastryBowl);
        // Without this check the two below would prove nothing, as they would also hold for a
        // kitchen that had never been busy.
        Assert.True(cook.IsBusy);

        cook.Shop.OnRestShopState();

        Assert.False(cook.IsBusy);
        Assert.False(cook.ShowsBusyTimer);
    }
}
