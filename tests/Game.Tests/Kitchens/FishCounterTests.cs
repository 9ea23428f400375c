/*
 * Taps, double taps and waits drive the fish counter's rice, eel, salmon and octopus lines, and
 * the assertions read back each station's state and the food groups lying on each row. The strings
 * are node paths to tap or inspect, and the numbers are group ids, which also pick a group's
 * upgrade level and cooking time. Six tests work through a cook built for the kitchen; the last
 * plays an endless level and reads the shop singletons. Waits are worked out from the cooking data
 * with a small margin, so they follow changes to the cooking times.
 */
using SkilletStreet.Tests.Level;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The dawn-market fish counter: rice turned out of its pots into lacquer boxes for the grilled eel that the eel
/// box lays on the grill, salmon cut straight onto platters on the ice, and octopus and puffer sliced onto their boards
/// for the platters.</summary>
public class FishCounterTests() : KitchenTests(56)
{
    const string RiceTub = "Rice/RiceObj";
    const string Boxes = "Rice_Compose";
    const string EelBox = "Eel/EelObj";
    const string Grill = "Eel/Point1";
    const string EelBoard = "Eel_Compose";
    const string Salmon = "Salmon";
    const string Octopus = "Octopus";
    const string OctopusBoard = "Octopus_Compose";
    const string Platters = "SashimiPlatter";
    /// <summary>
    /// A machine's group differs from the food it yields: the grill's time is looked up under
    /// EelGrill, while what lies on the board is Eel. Swapping the two would read the wrong level
    /// or time.
    /// </summary>
    const int PotGroup = 1386;
    const int EelGrill = 1387;
    const int Box = 1388;
    const int Rice = 1389;
    const int Ginger = 1391;
    const int Glaze = 1392;
    const int SalmonCutter = 1393;
    const int Platter = 1396;
    const int SalmonSashimi = 1397;
    const int OctopusCutter = 1394;
    const int Wasabi = 1401;
    const int Eel = 1404;
    const int OctopusSlices = 1405;

    static string Pot(int number) => Slot("Rice", number);

    [Fact]
    public void GrilledEelWaitsOnItsBoardUntilABoxOfRiceTakesItAndThenItsToppings()
    {
        // Two fillets a batch, one pot of rice, three boxes.
        var cook = CookIn(group =>
            group switch
            {
                EelGrill => 2,
                PotGroup => 1,
                _ => 3,
            }
        );
        cook.OrderNothing();
        var grill = MachineOf(cook, Grill);
        // The margin of 0.2 takes the wait just past the cooking time, and the batch must then
        // still be in the grill, waiting for the tap below.
        cook.Tap(EelBox).Wait(Cooking.Current(EelGrill)!.seconds + 0.2f);
        Assert.Equal(MatureType.Mature, grill.matureType);
        cook.Tap(Grill);
        Assert.Equal(MatureType.None, grill.matureType);
        // Two fillets and not three, because the grill alone is set to level two.
        Assert.Equal(
            [
                [Eel],
                [Eel],
            ],
            cook.GroupsOn(EelBoard)
        );

        // With no rice waiting, the board keeps its eel.
        cook.Tap(EelBoard);
        Assert.Equal(2, cook.GroupsOn(EelBoard).Length);

        cook.Tap(RiceTub);
        TakeOnceDone(cook, Pot(1), Boxes, Box, Rice, "the rice");
        Assert.Empty(SlotOf(cook, Pot(1)).foodPlates_Production);
        // The taps run in this order: the eel has to be in the box before its ginger and glaze,
        // and the expected groups list them in the same sequence.
        cook.Tap(EelBoard, "Ginger", "SoySauce");
        Assert.Equal(
            [
                [Box, Rice, Eel, Ginger, Glaze],
            ],
            cook.GroupsOn(Boxes)
        );
        // The board gave its first fillet and keeps the other where it lay.
        Assert.Null(cook.PlateOn(Point(EelBoard, 1)));
        Assert.NotNull(cook.PlateOn(Point(EelBoard, 2)));
    }

    [Fact]
    public void TheEelBoxStartsOnlyAnIdleGrillAndReadyEelWaitsThereWhileItsBoardIsFull()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        var grill = MachineOf(cook, Grill);
        var seconds = Cooking.Current(EelGrill)!.seconds;
        // The grill's own tap starts nothing; the eel box does.
        cook.Tap(Grill);
        Assert.Equal(MatureType.None, grill.matureType);
        // The two waits add up to 0.3 short of the full time, and the 0.6 that follows ends 0.3
        // past it. For a grill of 6 seconds that is 5.7, then 6.3: a hurried batch would be ready
        // at the first check, a restarted one still cooking at the second.
        cook.Tap(EelBox).Wait(seconds / 2);
        // A second tap mid-grill neither restarts nor hurries it.
        cook.Tap(EelBox).Wait(seconds / 2 - 0.3f);
        Assert.Equal(MatureType.Production, grill.matureType);
        cook.Wait(0.6f);
        Assert.Equal(MatureType.Mature, grill.matureType);
        cook.Tap(EelBox);
        Assert.Equal(MatureType.Mature, grill.matureType);
        cook.Tap(Grill);
        Assert.Equal(3, cook.GroupsOn(EelBoard).Length);

        // The first batch still fills all three places, so this second one has nowhere to go; a
        // grill that emptied itself regardless would read None here.
        cook.Tap(EelBox).Wait(seconds + 0.2f).Tap(Grill);
        Assert.Equal(MatureType.Mature, grill.matureType);
        Assert.Equal(3, cook.GroupsOn(EelBoard).Length);
    }

    [Fact]
    public void EachCutSalmonStartsAPlatterWhereverOneIsFreeAlongTheIce()
    {
        // One platter a cut: it still finds a free place past the first.
        var one = CookIn(group => group == SalmonCutter ? 1 : 3, ItemId.QuickCooker);
        one.OrderNothing();
        one.Tap(Salmon).Wait(0.5f).Tap(Salmon).Wait(0.5f);
        // Clearing the first place while the second stays taken leaves a gap, so the next two cuts
        // must fill places one and three.
        one.DoubleTap(one[Point(Platters, 1)]);
        Assert.Null(one.PlateOn(Point(Platters, 1)));
        one.Tap(Salmon).Wait(0.5f).Tap(Salmon).Wait(0.5f);
        Assert.Equal(
            [
                [Platter, SalmonSashimi],
                [Platter, SalmonSashimi],
                [Platter, SalmonSashimi],
            ],
            one.GroupsOn(Platters)
        );

        // Three platters a cut, and only the one free place for them: the rest of the cut is lost.
        var three = CookIn(3, ItemId.QuickCooker);
        three.OrderNothing();
        three.Tap(Salmon).Wait(0.5f);
        Assert.Equal(3, three.GroupsOn(Platters).Length);
        three.DoubleTap(three[Point(Platters, 2)]);
        // Three new platters meet one gap. The count stays at three, and the check of place two
        // shows that the gap was filled.
        three.Tap(Salmon).Wait(0.5f);
        Assert.Equal(3, three.GroupsOn(Platters).Length);
        Assert.Equal([Platter, SalmonSashimi], three.GroupsOn(Point(Platters, 2))[0]);
    }

    [Fact]
    public void TheIceHoldsAsManyPlattersAsItsOwnLevelWhateverTheCutterCuts()
    {
        // The platters' own level shows their places after the cutter's: a cutter of three cuts onto a bed of one.
        var cook = CookIn(group => group == Platter ? 1 : 3, ItemId.QuickCooker);
        cook.OrderNothing();
        var platters = cook[Platters].Require<PlateRow>();
        // All three points exist at level one, but only the first is active, which is what limits
        // the cutter's three platters to one.
        Assert.Equal([true, false, false], platters.Points.Select(point => point.Node.ActiveInTree));
        cook.Tap(Salmon).Wait(0.5f);
        Assert.Equal(
            [
                [Platter, SalmonSashimi],
            ],
            cook.GroupsOn(Platters)
        );
        Assert.Null(cook.PlateOn(Point(Platters, 2)));
    }

    [Fact]
    public void SlicedOctopusWaitsOnItsBoardForAPlatterOfSalmonThatTakesIt()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(Octopus).Wait(0.5f);
        Assert.Equal(
            [
                [OctopusSlices],
                [OctopusSlices],
                [OctopusSlices],
            ],
            cook.GroupsOn(OctopusBoard)
        );
        // With no platter out, neither tap may change anything: the slices stay, and the wasabi
        // starts no plate of its own.
        cook.Tap(OctopusBoard, "WasabiSauce");
        Assert.Equal(3, cook.GroupsOn(OctopusBoard).Length);
        Assert.Empty(cook.GroupsOn(Platters));

        cook.Tap(Salmon).Wait(0.5f);
        // Each tap serves one platter. The octopus and the first wasabi go to the first, the
        // second wasabi to the next that lacks it, and the third platter stays plain.
        cook.Tap(OctopusBoard, "WasabiSauce", "WasabiSauce");
        Assert.Equal(
            [
                [Platter, SalmonSashimi, OctopusSlices, Wasabi],
                [Platter, SalmonSashimi, Wasabi],
                [Platter, SalmonSashimi],
            ],
            cook.GroupsOn(Platters)
        );
        Assert.Null(cook.PlateOn(Point(OctopusBoard, 1)));
        Assert.Equal(2, cook.GroupsOn(OctopusBoard).Length);
    }

    [Fact]
    public void ANewRoundMidGrillClearsThePotsAndLeavesTheGrillsNextEelItsFullTime()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        var grill = MachineOf(cook, Grill);
        var seconds = Cooking.Current(EelGrill)!.seconds;
        cook.Tap(RiceTub, RiceTub, RiceTub, EelBox).Wait(seconds / 2);
        Assert.Equal(MatureType.Production, grill.matureType);

        cook.Shop.OnRestShopState();
        Assert.Equal(MatureType.None, grill.matureType);
        Assert.All(
            Enumerable.Range(1, 3),
            place => Assert.Empty(SlotOf(cook, Pot(place)).foodPlates_Production)
        );
        Assert.False(cook.IsBusy);

        // Had the half grilled before the reset counted, the batch would be ready after another
        // half; at nine tenths it must still be cooking.
        cook.Tap(EelBox).Wait(seconds * 0.9f);
        Assert.Equal(MatureType.Production, grill.matureType);
        cook.Wait(seconds * 0.1f + 0.3f);
        Assert.Equal(MatureType.Mature, grill.matureType);
        Assert.Empty(cook.GroupsOn(EelBoard));
    }

    [Fact]
    public void InAnEndlessRunTheOctopusBoardTakesItsOwnTimeWhileFasterCookingHurriesTheRice()
    {
        var game = Play.Level(Kitchen, 12, 1, new() { GameTypes = [GameActivityType.Challenge_Infinite] });
        // The skill has to be chosen before the hurried time is read, and the assertion that it is
        // shorter keeps the later checks from passing without proving anything.
        EndlessSkillProps.ChooseFasterCooking();
        var content = ShopManager.Instance.Node["Content"];
        var cutter = content[Octopus].Require<BatchMachine>();
        var own = Cooking.Current(OctopusCutter)!.seconds;
        var hurried = ChallengeShopManager.instance.GetCookingTimer(own);
        Assert.True(hurried < own);

        game.Tap(content[Octopus]).Wait(hurried + 0.1f);
        Assert.Equal(MatureType.Production, cutter.matureType);
        // Together the waits come to the cutter's own time plus 0.1. With 4 seconds hurried to 3,
        // the check at 3.1 finds it cutting and the one at 4.1 finds it idle, its slices laid out
        // without a tap.
        game.Wait(own - hurried);
        Assert.Equal(MatureType.None, cutter.matureType);
        Assert.NotEmpty(content[OctopusBoard].GetAllBelow<BaseFoodPlate>());

        game.Tap(content[RiceTub]);
        // The plate is fetched while the rice cooks, so the same object is checked for ripeness
        // after the hurried time.
        var rice = content[Pot(1)].Require<CookingSlot>().Plate!;
        game.Wait(ChallengeShopManager.instance.GetCookingTimer(Cooking.Current(PotGroup)!.seconds) + 0.1f);
        Assert.Equal(MatureType.Mature, rice.matureType);
    }
}
