/*
 * Plays kitchen 40 by taps and reads the outcome from its slots, serving pots, boards and plates.
 * Soups leave their serving pot only for a plate that holds a wors, so the tests that empty one
 * first grill three. A potjie stays idle until its whole batch is handed out, whereas the cutter
 * may run again while some of its plates still stand. The ginger beer starts without a tap and
 * counts as work under way, so the tests of the idle hint must wait for it before they judge
 * anything else.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Langa shisa nyama of boerewors off the braai with soups from two potjies, roast chickens from the
/// rotisserie ovens, biltong from the cutter, and ginger beer.</summary>
public class ShisaNyamaTests() : KitchenTests(40)
{
    const string GingerBeer = "Drinks/DrinksObj";
    const string Wors = "Sausage/SausageObj";
    const string Chicken = "RoastChicken/RoastChickenObj";
    const string Plates = "Sausage_Compose";
    const string Boards = "RoastChicken_Compose";
    const string ChakalakaPot = "ChakalakaOven";
    const string Chakalaka = "ChakalakaOven_Compose";
    const string PapPot = "PorridgeOven";
    const string Pap = "PorridgeOven_Compose";
    const string Cutter = "SpicyJerky";
    const string Biltong = "SpicyJerky_Compose";
    const int WorsPlate = 986;
    const int Boerewors = 987;
    const int Onion = 988;
    const int ChakalakaSoup = 991;
    const int PapSoup = 993;
    const int ChickenBoard = 996;
    const int RoastChicken = 997;
    const int Salad = 998;
    const int BiltongCutter = 1001;
    const int SpicyBiltong = 1002;
    const int Chilli = 1003;

    static string Grid(int number) => Slot("Sausage", number);

    static string Oven(int number) => Slot("RoastChicken", number);

    [Fact]
    public void AGrilledWorsGoesToItsPlateWhereTheSoupsOfBothPotjiesAndItsToppingsJoinIt()
    {
        var cook = CookIn(3, ItemId.Thermostat).Tap(Wors);

        // While it still grills a tap leaves the wors on the braai.
        TakeOnceDone(cook, Grid(1), Plates, WorsPlate, Boerewors, "the wors to be grilled");

        cook.Tap(ChakalakaPot, PapPot);
        // Both potjies must have laid their three soups first, since the counts below start from
        // three.
        cook.Game.WaitUntil(() => cook.GroupsOn(Chakalaka).Length == 3 && cook.GroupsOn(Pap).Length == 3, 30);
        // A tap anywhere on a serving pot hands its first soup to the plate; a plate holds two of its extras at most.
        cook.Tap(Chakalaka, Pap, "Onion");
        // The onion was tapped last and is missing here: the two soups had already taken both
        // places for extras.
        Assert.Equal([WorsPlate, Boerewors, ChakalakaSoup, PapSoup], cook.GroupsOn(Plates)[0]);
        Assert.Equal(2, cook.GroupsOn(Chakalaka).Length);
        // The first point is the empty one, so a tap on the pot as a whole takes from the front.
        Assert.Null(cook[Point(Chakalaka, 1)].GetBelow<BaseFoodPlate>());
    }

    [Fact]
    public void APotjieStartsAgainOnlyOnceTheLastSoupOfItsBatchIsHandedOut()
    {
        var cook = Equipped().Tap(ChakalakaPot).Wait(1);
        var pot = MachineOf(cook, ChakalakaPot);
        Assert.Equal(3, cook.GroupsOn(Chakalaka).Length);

        // With no plate to take it a soup stays on the serving pot, and the potjie waits for it.
        cook.Tap(Chakalaka).Tap(ChakalakaPot);
        Assert.Equal(3, cook.GroupsOn(Chakalaka).Length);
        // The soup count alone would not show a batch under way, so the state of the potjie itself
        // is checked.
        Assert.NotEqual(MatureType.Production, pot.matureType);

        // Three wors make three plates, one for each soup of the batch.
        cook.Tap(Wors, Wors, Wors);
        cook.Await(tap => tap is { Verb: TapVerb.Take, Group: Boerewors }, "the wors to be grilled");
        cook.Tap(Grid(1), Grid(2), Grid(3));
        // Two of the three soups go out, and the tap on the potjie that follows must do nothing,
        // which leaves one.
        cook.Tap(Chakalaka, Chakalaka).Tap(ChakalakaPot);
        Assert.Single(cook.GroupsOn(Chakalaka));

        // The last soup handed out frees the potjie for its next batch, which fills the serving pot again.
        cook.Tap(Chakalaka).Tap(ChakalakaPot).Wait(1);
        Assert.Equal(3, cook.GroupsOn(Chakalaka).Length);
        // Three soups reached three plates, one each: a plate that has its chakalaka lets the next
        // soup pass to another plate.
        Assert.All(cook.GroupsOn(Plates), plate => Assert.Contains(ChakalakaSoup, plate));
    }

    [Fact]
    public void AServingPotIsInSightOnlyWhileItHoldsSoups()
    {
        var cook = Equipped();
        // Looks for a picture whose node and parents are all active and whose sprite name begins
        // with the given text, so any ending to the name matches. A node without an image or
        // sprite counts as not in sight.
        bool InSight(string rack, string sprite) =>
            cook[rack]
                .Descendants()
                .Any(node =>
                    node.ActiveInTree
                    && node.Get<Image>()?.Sprite?.Name.StartsWith(sprite, StringComparison.Ordinal) == true
                );
        Assert.False(InSight(Chakalaka, "k40_chakalakarack"));
        Assert.False(InSight(Pap, "k40_paprack"));

        // Only one potjie is started, so the pap pot staying hidden shows that each serving pot
        // follows its own soups.
        cook.Tap(ChakalakaPot).Wait(1);
        Assert.True(InSight(Chakalaka, "k40_chakalakarack"));
        Assert.False(InSight(Pap, "k40_paprack"));

        // It stays while any soup is left on it, and goes with the last one handed out.
        cook.Tap(Wors, Wors, Wors);
        cook.Await(tap => tap is { Verb: TapVerb.Take, Group: Boerewors }, "the wors to be grilled");
        cook.Tap(Grid(1), Grid(2), Grid(3)).Tap(Chakalaka, Chakalaka);
        Assert.True(InSight(Chakalaka, "k40_chakalakarack"));
        cook.Tap(Chakalaka);
        Assert.False(InSight(Chakalaka, "k40_chakalakarack"));
    }

    [Fact]
    public void TheOvenShutsItsDoorOnAChickenAndAllowsNoTapUntilItIsRoasted()
    {
        var cook = CookIn(3, ItemId.Thermostat).Tap(Chicken);
        var oven = SlotOf(cook, Oven(1));
        Assert.Equal(MatureType.Production, oven.Plate?.matureType);
        // The same tap succeeds further down once the chicken is done, so it is the roasting that
        // blocks it here.
        cook.Tap(Oven(1));
        Assert.Empty(cook.GroupsOn(Boards));

        // Waits until taking the chicken is among the taps on offer, rather than for a fixed time.
        cook.Await(tap => tap is { Verb: TapVerb.Take, Group: RoastChicken }, "the chicken to be roasted");
        cook.Tap(Oven(1), "Salad");
        Assert.Equal([ChickenBoard, RoastChicken, Salad], cook.GroupsOn(Boards)[0]);
        Assert.Null(oven.Plate);
    }

    [Fact]
    public void TheCutterIgnoresTapsWhileItCutsAndLaysBiltongOnlyOnTheFreePoints()
    {
        var cook = CookIn(3).Tap(Cutter);
        var cutter = MachineOf(cook, Cutter);
        cook.Wait(1).Tap(Cutter);
        Assert.Equal(MatureType.Production, cutter.matureType);
        cook.Game.WaitUntil(() => cook.GroupsOn(Biltong).Length == 3, 30);

        // Started again at once while two plates stand, it lays only the one that finds a free point.
        cook.Tap("Pepper");
        // Kept to compare by identity later: a new plate laid over this one could hold the same
        // food and go unnoticed.
        var dressed = cook.PlateOn(Point(Biltong, 1));
        // The double tap throws away the second plate, leaving points 1 and 3 taken and only point
        // 2 free.
        cook.DoubleTap(cook[Point(Biltong, 2)]);
        cook.Tap(Cutter);
        cook.Game.WaitUntil(() => cutter.matureType != MatureType.Production, 30);
        // Two plates stood and one was added; the rest of the new batch found no point.
        Assert.Equal(3, cook.GroupsOn(Biltong).Length);
        Assert.Same(dressed, cook.PlateOn(Point(Biltong, 1)));
        Assert.Equal([SpicyBiltong, Chilli], cook.GroupsOn(Point(Biltong, 1))[0]);
    }

    [Fact]
    public void AnEmptyBiltongBoardOfTheCuttersLevelWaitsOnEachFreePointUntilADishIsLaidThere()
    {
        // The cutter alone is at level 2, so the ending "_2" of the sprite can come only from its
        // level and not from the 3 given to everything else.
        var cook = CookIn(upgradeOf: group => group == BiltongCutter ? 2 : 3);
        // Gives the sprite name of the empty board on a point, or null where that board is hidden
        // or shows no enabled image. More than one enabled image would throw, so the check also
        // fails on doubled boards.
        string? EmptyBoard(int point) =>
            cook[$"{Point(Biltong, point)}/{PlatePoint.EmptyName}"] is { ActiveInTree: true } empty
                ? empty.GetAllBelow<Image>().SingleOrDefault(image => image.Enabled)?.Sprite?.Name
                : null;
        Assert.All([1, 2, 3], point => Assert.Equal("k40_biltongboard_2", EmptyBoard(point)));

        cook.Tap(Cutter).Game.WaitUntil(() => cook.GroupsOn(Biltong).Length == 3, 30);
        Assert.All([1, 2, 3], point => Assert.Null(EmptyBoard(point)));
        cook.DoubleTap(cook[Point(Biltong, 2)]);
        Assert.Equal("k40_biltongboard_2", EmptyBoard(2));
    }

    [Fact]
    public void WithTheQuickCookerThePotjiesAndTheCutterFinishAtOnceAndStaySilent()
    {
        var cook = CookIn(2, ItemId.QuickCooker);
        // Listening has to begin before the taps, or a sound made as a machine starts would be
        // missed.
        var heard = cook.Listen();
        cook.Tap(ChakalakaPot, PapPot, Cutter);

        // No wait comes between the taps and these counts, which is what proves that the batches
        // finish at once.
        Assert.Equal(3, cook.GroupsOn(Chakalaka).Length);
        Assert.Equal(3, cook.GroupsOn(Pap).Length);
        Assert.Equal(3, cook.GroupsOn(Biltong).Length);
        Assert.DoesNotContain(SoundName.Popcorn, heard);
        Assert.DoesNotContain(SoundName.Chop, heard);
    }

    [Fact]
    public void NoIdleHintWhileEveryOvenIsTakenThoughTheBraaiIsFree()
    {
        var cook = CookIn(1);
        // The ginger beer would keep the kitchen busy by itself and hide the effect of the
        // chicken.
        AwaitTheGingerBeer(cook);
        Assert.False(cook.IsBusy);

        // At level 1 a single chicken is enough to take every oven.
        cook.Tap(Chicken);
        Assert.True(cook.IsBusy);
        // With a grid still free, the busy state must come from the ovens.
        Assert.True(SlotOf(cook, Grid(1)).IsFree);
    }

    [Fact]
    public void NoIdleHintWhileTheGingerBeerIsMade()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        // Nothing has been tapped yet, so the running timer belongs to a drink that started by
        // itself.
        Assert.True(cook[GingerBeer].Require<Station>().HasTimeBackShow);
        Assert.True(cook.IsBusy);

        AwaitTheGingerBeer(cook);
        Assert.False(cook.IsBusy);
    }

    /// <summary>
    /// Judges by the timer on the drinks station, and gives up after 30 with the ginger beer named
    /// as what was awaited.
    /// </summary>
    static void AwaitTheGingerBeer(Cook cook) =>
        cook.Game.WaitUntil(
            () => !cook[GingerBeer].Require<Station>().HasTimeBackShow,
            30,
            "the ginger beer"
        );
}
