/*
 * Plays kitchen 55 by taps and checks what its slots, plates and takings hold afterwards. The
 * strings are paths of places to tap or read, and the numbers are group ids of equipment and food.
 * Each test builds its own cook, whose levels and boosters decide how many places stand ready and
 * how long cooking takes, and orders nothing so that dishes stay where they can be counted. Order
 * matters throughout: a cutlet must be on its plate before toppings can join it, and the pot takes
 * a new ingredient only between being done and being burnt.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>The family diner over the scramble crossing: cutlets fried and dressed with sauce, lemon and cabbage from
/// the cutter's board, dorayaki baked onto their plates, and a sukiyaki pot that any ingredient starts and that simmers
/// again for its whole time after each addition.</summary>
public class ScrambleDinerTests() : KitchenTests(55)
{
    const string CutletTray = "PorkChop/PorkChopObj";
    const string CutletPlates = "PorkChop_Compose";
    const string Cutter = "Cabbage";
    const string Griddle = "Dorayaki";
    const string Board = "Cabbage_Compose";
    const string Pot = "Sukiyaki/Slot1";
    const string BeefTub = "Sukiyaki/BeefObj";
    const string GreensTub = "Sukiyaki/GreensObj";
    const string TofuTub = "Sukiyaki/DoufuObj";
    const string ShiitakeTub = "Sukiyaki/ShiiTakeObj";
    const string Bowls = "Sukiyaki_Compose";
    const int Pans = 1372;
    const int CutletPlate = 1374;
    const int Cutlet = 1375;
    const int Cabbage = 1376;
    const int Sauce = 1377;
    const int Lemon = 1378;
    const int SukiyakiPot = 1366;
    const int Bowl = 1367;
    const int Beef = 1368;
    const int Greens = 1369;
    const int Tofu = 1370;
    const int Shiitake = 1371;

    /// <summary>
    /// Slots are numbered from 1.
    /// </summary>
    static string Pan(int number) => Slot("PorkChop", number);

    /// <summary>
    /// Sorted by id, so the comparison does not hang on the order of the taps: tofu (1370) followed
    /// by beef (1368) reads as [1368, 1370].
    /// </summary>
    static int[] Groups(BaseFoodPlate plate) => [.. plate.groupList.Select(group => group.group_id).Order()];

    /// <summary>
    /// Call this only once an ingredient has started the pot, since an idle pot has no plate.
    /// Additions go onto the same plate, so a test may hold on to the result.
    /// </summary>
    static BaseFoodPlate PotPlate(Cook cook) => SlotOf(cook, Pot).Plate!;

    [Fact]
    public void ACutletLeavesItsFryerForAPlateThatTakesSauceLemonAndTheBoardsCabbage()
    {
        // Level 1 for the pans and the cutlet plate leaves a single plate to fill, while level 2
        // elsewhere has the cutter lay two cabbages. The later counts rest on both.
        var cook = CookIn(group => group is Pans or CutletPlate ? 1 : 2, ItemId.QuickCooker);
        cook.OrderNothing();
        // The board keeps its cabbage while no cutlet plate stands to take it.
        cook.Tap(Cutter).Wait(1).Tap(Board);
        Assert.Equal(2, cook.GroupsOn(Board).Length);

        // The fryer is tapped before the toppings because they need a plate with a cutlet on it.
        cook.Tap(CutletTray).Wait(1).Tap(Pan(1), "SoySauce", "Lemon", Board);
        Assert.Empty(SlotOf(cook, Pan(1)).foodPlates_Production);
        // The groups are compared in order: cabbage (1376) comes last, after sauce (1377) and
        // lemon (1378), so this list is not sorted by id.
        Assert.Equal(
            [
                [CutletPlate, Cutlet, Sauce, Lemon, Cabbage],
            ],
            cook.GroupsOn(CutletPlates)
        );
        Assert.Single(cook.GroupsOn(Board));
        // A second cutlet waits in its fryer while its only plate is taken.
        cook.Tap(CutletTray).Wait(1).Tap(Pan(1));
        Assert.Single(cook.GroupsOn(CutletPlates));
        Assert.Equal(MatureType.Mature, SlotOf(cook, Pan(1)).Plate?.matureType);
    }

    [Fact]
    public void AnyIngredientStartsThePotAndTheNextJoinsOnlyOnceItIsDoneForThePotsWholeTime()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        cook.Tap(TofuTub);
        var plate = PotPlate(cook);
        // The time is that of the pot's own group, not of the tofu, and the waits below are
        // fractions of it.
        var seconds = Cooking.Seconds(Cooking.Current(SukiyakiPot)!);
        Assert.Equal((MatureType.Production, seconds), (plate.matureType, plate.makeTime));

        // While it simmers the pot takes nothing more.
        cook.Tap(BeefTub);
        Assert.Equal([Tofu], Groups(plate));
        cook.Game.WaitUntil(() => plate.matureType == MatureType.Mature, 30, "the tofu to be done");

        // Done, it takes the beef and simmers again for the whole time, however long it had stood done.
        cook.Wait(seconds * 0.8f).Tap(BeefTub);
        Assert.Equal([Beef, Tofu], Groups(plate));
        Assert.Equal(MatureType.Production, plate.matureType);
        cook.Wait(seconds * 0.5f);
        Assert.Equal(MatureType.Production, plate.matureType);
        // About half the time is left here, so a limit of the whole time leaves room to spare.
        cook.Game.WaitUntil(() => plate.matureType == MatureType.Mature, seconds, "the beef to be done");

        // What it holds already it refuses, and it pours what it holds, not a larger dish.
        cook.Tap(TofuTub);
        // An accepted ingredient would have put the plate back into Production, so Mature shows
        // the refusal.
        Assert.Equal(MatureType.Mature, plate.matureType);
        cook.Tap(Pot);
        Assert.Null(SlotOf(cook, Pot).Plate);
        // Beef stands before tofu although the tofu went in first, so the poured dish does not
        // follow the order of the taps.
        Assert.Equal(
            [
                [Bowl, Beef, Tofu],
            ],
            cook.GroupsOn(Bowls)
        );
    }

    [Theory]
    [InlineData(new[] { ShiitakeTub }, new[] { Bowl, Shiitake })]
    [InlineData(new[] { GreensTub, ShiitakeTub }, new[] { Bowl, Greens, Shiitake })]
    [InlineData(new[] { ShiitakeTub, TofuTub, GreensTub }, new[] { Bowl, Greens, Tofu, Shiitake })]
    [InlineData(
        new[] { TofuTub, BeefTub, ShiitakeTub, GreensTub },
        new[] { Bowl, Beef, Greens, Tofu, Shiitake }
    )]
    public void ThePotPoursExactlyWhatWasPutIn(string[] tubs, int[] bowl)
    {
        var cook = Equipped();
        cook.OrderNothing();
        // The tubs are tapped with no wait between them. That works only because each addition is
        // done by the next tap, as a simmering pot would refuse it.
        cook.Tap(tubs).Tap(Pot);
        Assert.Equal([bowl.Order().ToArray()], cook.GroupsOn(Bowls).Select(dish => dish.Order().ToArray()));
    }

    [Fact]
    public void ABurntPotRefusesIngredientsUntilADoubleTapThrowsItAwayForHalfOfAllItHolds()
    {
        // With the quick cooker the greens can follow the beef at once, and the pot is then left
        // standing until it burns.
        var cook = CookIn(3, ItemId.QuickCooker);
        cook.OrderNothing();
        cook.Tap(BeefTub, GreensTub);
        var plate = PotPlate(cook);
        cook.Game.WaitUntil(() => plate.matureType == MatureType.Pasty, 60, "the pot to burn");

        // Set just before the discard, so the sum checked below reflects nothing but its cost.
        cook.Shop.SetEarn(100);
        cook.Tap(TofuTub, Pot);
        Assert.Equal([Beef, Greens], Groups(plate));
        Assert.Same(plate, PotPlate(cook));
        cook.DoubleTap(cook[Pot]);
        Assert.Null(SlotOf(cook, Pot).Plate);
        // Each ingredient's price is halved by itself and the pot adds no charge: with prices of
        // 10 and 6, 100 would become 92.
        Assert.Equal(
            100 - Cooking.Current(Beef)!.price / 2 - Cooking.Current(Greens)!.price / 2,
            cook.Shop.mEarn
        );
        Assert.NotNull(cook.Tap(TofuTub).PlateOn(Pot));
    }

    [Fact]
    public void CutletsAndAPotClearedByANewRoundLeaveTheirStationsFree()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(CutletTray, CutletTray, CutletTray, BeefTub);
        Assert.True(cook.IsBusy);

        cook.Shop.OnRestShopState();
        // The production list is checked as well as the busy state, because a plate left in it
        // would keep the pan taken.
        Assert.All(Enumerable.Range(1, 3), pan => Assert.Empty(SlotOf(cook, Pan(pan)).foodPlates_Production));
        Assert.Empty(SlotOf(cook, Pot).foodPlates_Production);
        Assert.False(cook.IsBusy);
        Assert.NotNull(cook.Tap(CutletTray).PlateOn(Pan(1)));
        Assert.NotNull(cook.Tap(GreensTub).PlateOn(Pot));
    }

    [Theory]
    [InlineData(Cutter)]
    [InlineData(Griddle)]
    public void AnIdlePlayerIsShownNoHintWhileCabbageOrDorayakiAreOnTheirWay(string machine)
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        bool Busy()
        {
            return cook.IsBusy;
        }

        Assert.False(Busy());
        cook.Tap(machine).Wait(1);
        Assert.True(Busy());
        // One second of the batch has already passed, so a batch of 5 seconds is looked at 7
        // seconds after its start, safely past its end.
        cook.Wait(Cooking.Current(MachineOf(cook, machine).groupId)!.seconds + 1);
        Assert.False(Busy());
    }

    [Theory]
    [InlineData(Cutter)]
    [InlineData(Griddle)]
    public void ABatchStartedAfterANewRoundCutItShortTakesItsWholeTime(string machine) =>
        AssertABatchCutShortByANewRoundLeavesTheNextItsWholeTime(machine, machine);
}
