/*
 * Checks where the skewer machine sets its batches and how portions from the sauce pot reach the
 * noodles. The rack tests run the machine through RunBatch and compare the racks through Counts,
 * calling OnRestShopState to empty them between rounds on one Cook. The sauce tests put bowls and
 * portions side by side and watch which portion leaves the tray. The lesson test differs: it
 * starts a LessonStage, lets a TutorialFollower play it, and reaches the kitchen through
 * ShopManager.Instance.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The teahouse: a skewer machine that sets each batch on the emptiest of its three racks, and the sauce pot's lesson.</summary>
public class TeahouseTests() : KitchenTests(14)
{
    /// <summary>
    /// Serves both as the machine's group id and as the base for numbering the racks, so the ids in
    /// Kinds must follow it directly: 407 gives Point1 and 409 gives Point3.
    /// </summary>
    const int Machine = 406;
    const string MachinePath = "TangHuLuMachine";
    static readonly int[] Kinds = [407, 408, 409];

    static string Rack(int kind) => $"TangHuLuMachine_Compose/Point{kind - Machine}";

    /// <summary>
    /// Plates on each rack in the order of Kinds, so index 0 is the rack of 407.
    /// </summary>
    static int[] Counts(Cook cook) => [.. Kinds.Select(kind => cook.GroupsOn(Rack(kind)).Length)];

    static void RunBatch(Cook cook)
    {
        // The tap has to put the machine into Production at once, since the wait ends as soon as
        // it is in any other state.
        cook.Tap(MachinePath);
        cook.Game.WaitUntil(
            () => cook[MachinePath].Require<Station>().matureType != MatureType.Production,
            30
        );
    }

    // The racks have no upgrades of their own: they are drawn as fine as the machine that fills them, whatever level each
    // fruit has reached.
    [Theory]
    [InlineData(3, 1)]
    [InlineData(1, 3)]
    public void EveryRackIsDrawnAtTheSkewerMachinesLevel(int machine, int fruit)
    {
        // The two levels differ in both rows, so a rack drawn at its fruit's level would show the
        // wrong sprite name.
        var cook = CookIn(group => group == Machine ? machine : fruit);

        Assert.All(
            Kinds,
            kind =>
                Assert.Equal(
                    [$"k14_rack_{machine}"],
                    cook[Rack(kind)]
                        .Descendants()
                        .Select(node => node.Get<Image>()?.Sprite?.Name)
                        .OfType<string>()
                )
        );
    }

    [Fact]
    public void ABatchGoesToTheFirstEmptiestRackAndOnlyThere()
    {
        var cook = CookIn(upgrades: 1, ItemId.QuickCooker);
        cook.OrderNothing();

        // Each round starts from three empty racks, so that the first batch is drawn afresh.
        for (var round = 0; round < 8; round++)
        {
            RunBatch(cook);
            // At level 1 a batch is a single plate, so the index of the count 1 is the rack that
            // was drawn. The sum checked next rules out a second filled rack, or none.
            var first = Array.IndexOf(Counts(cook), 1);
            Assert.Equal(1, Counts(cook).Sum());

            // Two racks are now emptier than the first: the batch goes to the earlier of them, and then to the last.
            int[] others = [.. Enumerable.Range(0, 3).Where(rack => rack != first)];
            // If the first batch went to rack 1, the others are 0 and 2: this batch must go to 0
            // and the next to 2.
            RunBatch(cook);
            Assert.Equal((1, 0), (Counts(cook)[others[0]], Counts(cook)[others[1]]));
            RunBatch(cook);
            Assert.Equal([1, 1, 1], Counts(cook));
            Assert.All(
                Kinds,
                kind => Assert.All(cook.GroupsOn(Rack(kind)), groups => Assert.Equal([kind], groups))
            );
            // Without this the next round would start from one plate on each rack, and its first
            // sum would be 4 instead of 1.
            cook.Shop.OnRestShopState();
        }
    }

    [Fact]
    public void OnAThreeWayTieAnyRackMayGetTheBatch()
    {
        var cook = CookIn(upgrades: 1, ItemId.QuickCooker);
        cook.OrderNothing();
        var chosen = new HashSet<int>();

        // Stops as soon as each rack has been drawn. If the draw is even, 24 rounds miss some rack
        // with a chance of about 3 × (2/3)^24, less than one in five thousand.
        for (var round = 0; round < 24 && chosen.Count < Kinds.Length; round++)
        {
            RunBatch(cook);
            chosen.Add(Array.IndexOf(Counts(cook), 1));
            cook.Shop.OnRestShopState();
            Assert.Equal([0, 0, 0], Counts(cook));
        }

        Assert.Equal([0, 1, 2], chosen.Order());
    }

    [Fact]
    public void AResetMidwayStartsTheNextBatchFromZero()
    {
        var cook = CookIn(upgrades: 1);
        cook.OrderNothing();
        var seconds = Cooking.Current(Machine)!.seconds;

        // Two runs of 0.7 make 1.4 batch times, so progress kept over the reset would finish a
        // batch by the second check. Counted from zero, the second run is still short at 0.7 and
        // done at 1.1.
        cook.Tap(MachinePath).Wait(seconds * 0.7f);
        cook.Shop.OnRestShopState();
        Assert.Equal(MatureType.None, cook[MachinePath].Require<Station>().matureType);

        cook.Tap(MachinePath).Wait(seconds * 0.7f);
        Assert.Equal([0, 0, 0], Counts(cook));
        cook.Wait(seconds * 0.4f);
        Assert.Equal(1, Counts(cook).Sum());
    }

    [Fact]
    public void TheSauceLessonCooksItsBatchInTheLessonsTimeAndAPortionDressesTheNoodles()
    {
        const string Pot = "SauceMachine";
        var lesson = LessonStage.Lessons().Single(steps => steps[0].group == 1401);
        var game = new LessonStage(lesson[0], new()).Start();
        var cook = (KitchenManager)ShopManager.Instance;
        var follower = new TutorialFollower(game);
        // Timing starts only once the guide has moved on to the lesson's second step.
        follower.FollowUntil(() => GuideManager.Instance.curGuide?.id == lesson[1].id);
        var started = Time.Now;

        game.WaitUntil(
            () => cook.Node["Content/" + Pot].Require<Station>().matureType == MatureType.None,
            10
        );
        // The half second on top is leeway over the cooking time that the lesson's first step
        // sets.
        Assert.InRange(Time.Now - started, 0, lesson[0].NextProductionTime + 0.5f);
        follower.FinishLesson();

        var bowl = cook.Node["Content/Noodles_Compose/Point1"].GetBelow<BaseFoodPlate>()!;
        Assert.Equal([394, 395, 396], bowl.groupList.Select(group => group.group_id).Order());
    }

    [Fact]
    public void ASaucePortionWaitsOnItsTrayUntilABowlOfNoodlesWithoutSauceTakesIt()
    {
        const string Tray = "SauceMachine_Compose";
        var cook = CookIn(upgrades: 2, ItemId.QuickCooker);
        cook.OrderNothing();
        cook.Tap("SauceMachine").Wait(0.5f);
        Assert.Equal(2, cook.GroupsOn(Tray).Length);

        // No bowl stands ready yet, so the tap must leave both portions where they are.
        cook.Tap($"{Tray}/Point1");
        Assert.Equal(2, cook.GroupsOn(Tray).Length);

        cook.Tap("Noodles/NoodlesObj").Wait(0.5f).Tap("Noodles/Slot1");
        // One bowl for two portions: the first dresses it, and the second stays because that bowl
        // already has its sauce.
        cook.Tap($"{Tray}/Point1", $"{Tray}/Point2");
        Assert.Equal(
            [
                [394, 395, 396],
            ],
            cook.GroupsOn("Noodles_Compose").Select(groups => groups.Order().ToArray())
        );
        Assert.Null(cook.PlateOn($"{Tray}/Point1"));
        Assert.NotNull(cook.PlateOn($"{Tray}/Point2"));
    }

    // As the chip tray and the pancake basket do, the sauce tray gives its first portion at a tap anywhere on it: on a
    // later portion, or on a place whose portion has gone.
    [Fact]
    public void ATapAnywhereOnTheSauceTrayHandsOnItsFirstPortion()
    {
        const string Tray = "SauceMachine_Compose";
        var cook = CookIn(upgrades: 3, ItemId.QuickCooker);
        cook.OrderNothing();
        cook.Tap("SauceMachine").Wait(0.5f);
        cook.Tap("Noodles/NoodlesObj", "Noodles/NoodlesObj").Wait(0.5f).Tap("Noodles/Slot1", "Noodles/Slot2");
        // The plates are held on to here because a portion that has left its place can no longer
        // be found there; Enabled then tells which ones were used.
        var portions = Enumerable.Range(1, 3).Select(point => cook.PlateOn(Point(Tray, point))!).ToList();

        cook.Tap(Point(Tray, 3));
        Assert.Equal([false, true, true], portions.Select(portion => portion.Enabled));
        // Place 1 is already empty, yet this tap hands on the portion from place 2, now the first
        // one left.
        cook.Tap(Point(Tray, 1));
        Assert.Equal([false, false, true], portions.Select(portion => portion.Enabled));
        Assert.Equal(
            [
                [394, 395, 396],
                [394, 395, 396],
            ],
            cook.GroupsOn("Noodles_Compose").Select(groups => groups.Order().ToArray())
        );
    }
}
