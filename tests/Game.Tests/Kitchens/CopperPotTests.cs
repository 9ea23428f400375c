using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The copper pot house: a pot that a meat starts and that needs a second food before it fills a bowl.</summary>
public class CopperPotTests() : KitchenTests(16)
{
    const string Pot = "MaLaTang/Slot1";
    const string Meatballs = "MaLaTang/KoftaObj";
    const string CrabSticks = "MaLaTang/CrabMeatObj";
    const string Noodles = "RiceNoodles";
    const string Cabbage = "ChineseCabbage";
    const string Enoki = "Mushroom";
    const string FirstBowl = "MaLaTang_Compose/Point1";
    const int Bowl = 438;
    const int Kofta = 439;
    const int Crab = 440;
    const int RiceNoodles = 441;
    const int NapaCabbage = 442;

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
        var cook = CookIn(upgrades: 1).Tap(Meatballs);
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
        var cook = CookIn(upgrades: 1).Tap(CrabSticks).Tap(Noodles).Tap(Cabbage);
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
        var cook = CookIn(upgrades: 1).Tap(Meatballs);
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

    // The pudding trays have no upgrades of their own: side by side, they are drawn as fine as the machine that fills
    // them, whatever level each pudding has reached.
    [Theory]
    [InlineData(3, 1)]
    [InlineData(1, 3)]
    public void EveryPuddingTrayIsDrawnAtTheMachinesLevel(int machine, int puddings)
    {
        const int Douhua = 450;
        var cook = CookIn(group => group == Douhua ? machine : puddings);

        Assert.All(
            [1, 2, 3],
            tray =>
                Assert.Equal(
                    $"k16_douhuatray_{machine}",
                    cook[$"Douhua_Compose/Point{tray}"]
                        .Require<PlateRow>()
                        .UnderNode!.Get<Image>()!
                        .Sprite!.Name
                )
        );
    }
}
