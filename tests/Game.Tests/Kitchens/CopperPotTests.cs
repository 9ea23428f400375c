using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The copper pot house: a pot that a meat starts and that needs a second food before it fills a bowl, and a
/// tofu pudding machine that sets each batch on the emptiest of its three trays.</summary>
public class CopperPotTests
{
    const int Kitchen = 16;
    const string Pot = "MaLaTang/Slot1";
    const string Meatballs = "MaLaTang/KoftaObj";
    const string CrabSticks = "MaLaTang/CrabMeatObj";
    const string Noodles = "RiceNoodles";
    const string Cabbage = "ChineseCabbage";
    const string Enoki = "Mushroom";
    const string FirstBowl = "MaLaTang_Compose/Point1";
    const string MachinePath = "Douhua";
    const int Bowl = 438;
    const int Kofta = 439;
    const int Crab = 440;
    const int RiceNoodles = 441;
    const int NapaCabbage = 442;
    const int Machine = 450;
    static readonly int[] Puddings = [451, 452, 453];

    static int Foods(BaseFoodPlate plate) =>
        plate.Node.Children.Take(PlateArt.LayerCount).Count(layer => layer.Active);

    static BaseFoodPlate CookUntilDone(Cook cook, BaseFoodPlate plate)
    {
        cook.Game.WaitUntil(() => plate.matureType == MatureType.Mature, 30);
        return plate;
    }

    [Fact]
    public void APotOfMeatAloneStaysUntilASecondFoodJoinsItAndThenFillsABowlWithTheWholeDish()
    {
        var cook = new Cook(Kitchen, upgrades: 1).Tap(Meatballs);
        var plate = CookUntilDone(cook, cook.PlateOn(Pot)!);

        // A single tap on a done pot of meatballs alone neither ladles it nor throws it away.
        cook.Tap(Pot).Wait(1);
        Assert.Same(plate, cook.PlateOn(Pot));
        Assert.Null(cook.PlateOn(FirstBowl));
        Assert.Contains(cook.Taps, tap => tap is { Verb: TapVerb.Move, Ready: false } && tap.Plate == plate);

        // The noodles make it cook again for their own time, and then a tap ladles it.
        cook.Tap(Noodles);
        Assert.Equal(
            (MatureType.Production, Cooking.Seconds(Cooking.Current(RiceNoodles)!)),
            (plate.matureType, plate.makeTime)
        );
        Assert.Equal(2, Foods(plate));
        CookUntilDone(cook, plate);
        cook.Tap(Pot);

        Assert.Null(cook.PlateOn(Pot));
        Assert.Equal(
            [
                [Bowl, Kofta, RiceNoodles],
            ],
            cook.GroupsOn(FirstBowl)
        );
        Assert.Equal(3, Foods(cook.PlateOn(FirstBowl)!));
    }

    [Fact]
    public void ThePotRefusesWhatItHoldsAndWhatNoDishNeeds()
    {
        var cook = new Cook(Kitchen, upgrades: 1).Tap(CrabSticks).Tap(Noodles).Tap(Cabbage);
        var plate = cook.PlateOn(Pot)!;
        Assert.Equal(
            [Crab, RiceNoodles, NapaCabbage],
            plate.groupList.Select(group => group.group_id).Order()
        );
        var seconds = plate.makeTime;

        // Two additions are as many as a bowl takes, and a food already in the pot is not added twice.
        cook.Tap(Enoki).Tap(Noodles).Tap(Meatballs);
        Assert.Equal(
            [Crab, RiceNoodles, NapaCabbage],
            plate.groupList.Select(group => group.group_id).Order()
        );
        Assert.Equal((MatureType.Production, seconds), (plate.matureType, plate.makeTime));
        Assert.Same(plate, cook.PlateOn(Pot));
    }

    [Fact]
    public void ADoubleTapThrowsThePotAwayWhileItCooksButTheTapThatLadlesItThrowsNothingAway()
    {
        var cook = new Cook(Kitchen, upgrades: 1).Tap(Meatballs);
        cook.Shop.SetEarn(100);
        cook.DoubleTap(cook[Pot]);
        Assert.Null(cook.PlateOn(Pot));
        Assert.Equal(100 - Cooking.Current(Kofta)!.price / 2, cook.Shop.mEarn);

        cook.Tap(Meatballs).Tap(Cabbage);
        CookUntilDone(cook, cook.PlateOn(Pot)!);
        cook.DoubleTap(cook[Pot]);
        Assert.Null(cook.PlateOn(Pot));
        Assert.Equal(
            [
                [Bowl, Kofta, NapaCabbage],
            ],
            cook.GroupsOn(FirstBowl)
        );
        Assert.Equal(100 - Cooking.Current(Kofta)!.price / 2, cook.Shop.mEarn);
    }

    static string Tray(int pudding) => $"Douhua_Compose/Point{pudding - Machine}";

    static int[] FreeOnTrays(Cook cook) =>
        [.. Puddings.Select(pudding => 3 - cook.GroupsOn(Tray(pudding)).Length)];

    [Fact]
    public void EachBatchGoesToTheFirstEmptiestTrayAndNoFurtherAndATieOfAllThreeIsDrawn()
    {
        var drawn = new HashSet<int>();
        var cook = new Cook(Kitchen, upgrades: 2, ItemId.QuickCooker);
        cook.OrderNothing();
        var batch = Cooking.Current(Machine)!.number;
        for (var round = 0; round < 12; round++)
        {
            cook.Shop.OnRestShopState();
            Assert.Equal([3, 3, 3], FreeOnTrays(cook));
            while (FreeOnTrays(cook).Sum() > 0)
            {
                var before = FreeOnTrays(cook);
                cook.Tap(MachinePath);
                cook.Game.WaitUntil(
                    () => cook[MachinePath].Require<Station>().matureType != MatureType.Production,
                    30
                );
                var after = FreeOnTrays(cook);
                var filled = Enumerable.Range(0, 3).Where(tray => after[tray] != before[tray]).ToArray();

                // One tray only, as much of the batch as it has room for, each with its own pudding.
                Assert.True(
                    filled.Length == 1,
                    $"free {string.Join(",", before)} became {string.Join(",", after)}"
                );
                var tray = filled[0];
                Assert.Equal(Math.Min(batch, before[tray]), before[tray] - after[tray]);
                Assert.All(
                    cook.GroupsOn(Tray(Puddings[tray])),
                    groups => Assert.Equal([Puddings[tray]], groups)
                );
                if (before.Distinct().Count() == 1)
                    drawn.Add(tray);
                else
                    Assert.Equal(Array.IndexOf(before, before.Max()), tray);
            }

            // With every tray full, a batch is lost and the machine is ready again.
            cook.Tap(MachinePath).Wait(1);
            Assert.Equal([0, 0, 0], FreeOnTrays(cook));
            Assert.Contains(
                cook.Taps,
                tap => tap is { Verb: TapVerb.Start, Ready: true } && tap.Target == cook[MachinePath]
            );
        }
        Assert.Equal([0, 1, 2], drawn.Order());
    }
}
