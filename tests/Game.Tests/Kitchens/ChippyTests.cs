namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Thames-side chippy: fryers that keep their food in the basket until a tap tips it onto the paper in
/// front, as much as the fryer's level and the paper's room allow; papers whose tap puts their first piece onto a plate,
/// new or waiting; a prawn copper that boils its cocktails in batches; and breakfast plates bought one by one.</summary>
public class ChippyTests() : KitchenTests(45)
{
    const string FishFryer = "Fish";
    const string FishPaper = "Fish_Compose";
    const string ChipFryer = "Chips";
    const string ChipPaper = "Chips_Compose";
    const string EggPan = "Omelette";
    const string Copper = "Prawn";
    const string Cocktails = "Prawn_Compose";
    const string Plates = "FishAndChipsPlate";
    const string Breakfasts = "EggBaconPlate";
    const int FishFryerGroup = 1116;
    const int Plate = 1118;
    const int Fish = 1119;
    const int Chips = 1120;
    const int BreakfastPlate = 1126;
    const int Cocktail = 1132;

    [Fact]
    public void AFryerTipsAsManyPiecesAsItsLevelAndEachPaperTapPlatesItsFirstWhereverItFitsFirst()
    {
        var cook = CookIn(group => group == FishFryerGroup ? 2 : 3, ItemId.QuickCooker, ItemId.Thermostat);
        cook.OrderNothing();
        var fryer = MachineOf(cook, FishFryer);
        cook.Tap(FishFryer).Wait(1);
        Assert.Equal(MatureType.Mature, fryer.matureType);
        Assert.Empty(cook.GroupsOn(FishPaper));

        // The fish leaves the basket only on a tap, two pieces at the fryer's second level.
        cook.Tap(FishFryer);
        Assert.Equal(MatureType.None, fryer.matureType);
        Assert.Equal(2, cook.GroupsOn(FishPaper).Length);

        // The first piece starts a plate; the chips join it, and the next chips start a plate of their own.
        cook.Tap(FishPaper, ChipFryer).Wait(1).Tap(ChipFryer, ChipPaper, ChipPaper);
        Assert.Equal(
            [
                [Plate, Fish, Chips],
                [Plate, Chips],
            ],
            cook.GroupsOn(Plates)
        );

        // With the first place free again, the last fish goes there on a plate of its own, not onto the chips beyond.
        cook.DoubleTap(cook[Point(Plates, 1)]);
        cook.Tap(FishPaper);
        Assert.Equal([Fish], cook.GroupsOn(Point(Plates, 1))[0][1..]);
        Assert.Equal([Plate, Chips], cook.GroupsOn(Point(Plates, 2))[0]);
        Assert.Empty(cook.GroupsOn(FishPaper));
    }

    [Fact]
    public void AFryerWhosePaperIsFullKeepsItsFishUntilItBurnsAndADoubleTapBinsItForHalfTheFishsPrice()
    {
        var cook = CookIn(1, ItemId.QuickCooker);
        cook.OrderNothing();
        cook.Shop.gameNotBurnFood = false;
        var fryer = MachineOf(cook, FishFryer);
        cook.Tap(FishFryer).Wait(1).Tap(FishFryer, FishFryer).Wait(1);

        // The paper holds the last piece, so the tap leaves the new one in the fat.
        cook.Tap(FishFryer);
        Assert.Equal(MatureType.Mature, fryer.matureType);
        Assert.Single(cook.GroupsOn(FishPaper));

        cook.Await(
            tap => tap is { Verb: TapVerb.Discard } && tap.Target == cook[FishFryer],
            "the fish to burn"
        );
        var charged = cook.Shop.WasteCharged;
        cook.DoubleTap(cook[FishFryer]);
        Assert.Equal(MatureType.None, fryer.matureType);
        Assert.Equal(Cooking.Current(Fish)!.price / 2, cook.Shop.WasteCharged - charged);
        Assert.Single(cook.GroupsOn(FishPaper));
    }

    [Fact]
    public void TheCopperIgnoresTapsWhileItBoilsAndItsNextBatchLeavesTheLastCocktailsStanding()
    {
        var cook = CookIn(2);
        cook.OrderNothing();
        var copper = MachineOf(cook, Copper);
        cook.Tap(Copper, Copper);
        Assert.Equal(MatureType.Production, copper.matureType);
        cook.Await(tap => tap.Verb == TapVerb.Serve && tap.Group == Cocktail, "the cocktails");
        Assert.Equal(2, cook.GroupsOn(Cocktails).Length);

        // A new batch while both places are taken: the cocktails stay, and what the copper boils finds no room.
        var standing = cook[Cocktails].GetAllBelow<BaseFoodPlate>().ToList();
        cook.Tap(Copper);
        Assert.Equal(MatureType.Production, copper.matureType);
        cook.Game.WaitUntil(() => copper.matureType == MatureType.None, what: "the second batch");
        Assert.Equal(standing, cook[Cocktails].GetAllBelow<BaseFoodPlate>().ToList());
    }

    [Fact]
    public void TheIdleHintWaitsOnlyWhileFishOrChipsAreInTheFat()
    {
        var cook = CookIn(1, ItemId.QuickCooker);
        cook.OrderNothing();
        bool Busy()
        {
            return cook.IsBusy;
        }

        // Breakfast in the pans does not keep the hand away.
        cook.Tap(EggPan).Wait(1);
        Assert.False(Busy());

        // The cod keeps it away while it fries and while it waits in the basket, until it is tipped out.
        cook.Tap(FishFryer);
        Assert.True(Busy());
        cook.Wait(1);
        Assert.Equal(MatureType.Mature, MachineOf(cook, FishFryer).matureType);
        Assert.True(Busy());
        cook.Tap(FishFryer).Wait(1);
        Assert.False(Busy());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void BreakfastPlatesAreBoughtOneByOneWhileTheChippyAlwaysSetsThree(int level)
    {
        var cook = CookIn(group => group == BreakfastPlate ? level : 1 + group % 3);
        Assert.Equal(level, cook[Breakfasts].Require<PlateRow>().Points.Count(point => point.Node.Active));
        Assert.Equal(3, cook[Plates].Require<PlateRow>().Points.Count(point => point.Node.Active));
    }
}
