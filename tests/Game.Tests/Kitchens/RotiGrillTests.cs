/*
 * Plays kitchen 12 from raw food to platter by tapping nodes and reading which plate lies where. A
 * piece passes from a grill slot to the tray and from there to the board, where a sauce completes
 * it. The tests follow single plate objects along that path, so the order of taps matters and each
 * wait must let the food reach the state that the next tap needs.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>The roti grill: roti from a griddle that lays a batch on every free plate, and seafood and pork grilled
/// over charcoal, set out on their trays and laid on a platter with a sauce.</summary>
public class RotiGrillTests() : KitchenTests(12)
{
    /// <summary>
    /// The same food has two groups: 357 while it is on the grill and 351 once it lies on a
    /// platter.
    /// </summary>
    const int Prawns = 351;
    const int GrilledPrawns = 357;
    const int ChilliSauce = 355;
    const string Tray = "Shrimp_Compose";
    const string Board = "OvenPlate_Compose1/Point1";

    [Fact]
    public void RawFoodGoesOnlyOntoOpenGrillsAndIsThrownAwayThereRawCookingOrBurnt()
    {
        // Three taps meet two open slots at this level, so the third lays nothing and the third
        // slot keeps its lock.
        var cook = CookIn(1).Tap("Shrimp", "Shrimp", "Shrimp");
        Assert.Equal(
            [GrilledPrawns, GrilledPrawns],
            cook["Oven"].GetAllBelow<BaseFoodPlate>().Select(piece => piece.upgradeData!.group_id)
        );
        Assert.True(cook["Oven/Slot3/Lock"].Active);

        cook.Shop.SetEarn(100);
        cook.DoubleTap(cook["Oven/Slot1"]);
        Assert.Null(cook.PlateOn("Oven/Slot1"));
        Assert.Equal(100 - Cooking.Current(GrilledPrawns)!.price / 2, cook.Shop.mEarn);

        var burnt = cook.PlateOn("Oven/Slot2")!;
        cook.Game.WaitUntil(() => burnt.matureType == MatureType.Pasty, 60);
        // A single tap leaves burnt food where it is; only the double tap clears it.
        cook.Tap(cook["Oven/Slot2"]);
        Assert.Same(burnt, cook.PlateOn("Oven/Slot2"));
        cook.DoubleTap(cook["Oven/Slot2"]);
        Assert.Null(cook.PlateOn("Oven/Slot2"));
    }

    [Fact]
    public void GrilledPiecesWaitOnTheirTrayWhichHandsOnTheLastOneFirstAsTheRawFoodOfAPlatter()
    {
        // With the quick cooker, half a second is enough for the pieces to be ready to leave the
        // grill.
        var cook = CookIn(2, ItemId.QuickCooker).Tap("Shrimp", "Shrimp", "Shrimp").Wait(0.5f);
        cook.Tap("Oven/Slot1", "Oven/Slot2", "Oven/Slot3");
        var pieces = cook[Tray].GetAllBelow<BaseFoodPlate>().ToList();
        // The tray holds two pieces at this level, so the third waits in its slot.
        Assert.Equal(2, pieces.Count);
        Assert.NotNull(cook.PlateOn("Oven/Slot3"));

        cook.Tap(Tray);
        // The list was taken before the tap, so its second entry is the piece laid last, and that
        // one leaves first.
        Assert.False(pieces[1].Enabled);
        Assert.True(pieces[0].Enabled);
        Assert.Equal(
            [
                [349, Prawns],
            ],
            cook.GroupsOn("OvenPlate_Compose1")
        );
        // The piece handed on has freed a place, so the tap that failed before now succeeds.
        cook.Tap("Oven/Slot3");
        Assert.Null(cook.PlateOn("Oven/Slot3"));

        // The second piece would make a platter of its own, and the board holds one.
        cook.Tap(Tray);
        Assert.Equal(2, cook[Tray].GetAllBelow<BaseFoodPlate>().Count());
    }

    [Fact]
    public void AWholePlatterThatNobodyTakesIsSetAsideAndAnUnfinishedOneStays()
    {
        var cook = CookIn(3, ItemId.QuickCooker).Tap("Shrimp").Wait(0.5f);
        cook.Tap("Oven/Slot1", Tray);
        // Without a customer who wants it, the finished platter cannot be served and has to go to
        // the second board.
        cook.OrderNothing();
        var platter = cook.PlateOn(Board)!;

        // The sauce must come first, because it makes the platter whole before the board is
        // tapped.
        cook.Tap("BarbecueSauce", Board);
        Assert.Null(cook.PlateOn(Board));
        // The platter itself moves, keeping its groups, and the point it left shows its empty
        // picture.
        Assert.Same(platter, cook.PlateOn("OvenPlate_Compose2/Point1"));
        Assert.Equal([349, Prawns, ChilliSauce], platter.groupList.Select(group => group.group_id));
        Assert.True(cook[Board].Find(PlatePoint.EmptyName)!.Active);
    }

    [Fact]
    public void OnceTheLevelIsSettledItsStationsIgnoreTapsButATrayStillHandsOnItsPiece()
    {
        var cook = CookIn(3, ItemId.QuickCooker).Tap("Shrimp", "Shrimp").Wait(0.5f);
        cook.Tap("Oven/Slot1");
        // One piece is on the tray and one on the grill by now, so both kinds of tap can be tried
        // after settling.
        cook.Shop.ChangeGameStatus(true);

        cook.Tap("Shrimp", "Oven/Slot2", "Pancake_Machine");
        // The first slot was empty and stays so, the second keeps its piece, and the machine does
        // not start.
        Assert.Null(cook.PlateOn("Oven/Slot1"));
        Assert.NotNull(cook.PlateOn("Oven/Slot2"));
        Assert.Equal(MatureType.None, cook["Pancake_Machine"].Get<BatchMachine>()!.matureType);

        cook.Tap(Tray);
        Assert.Equal(
            [
                [349, Prawns],
            ],
            cook.GroupsOn("OvenPlate_Compose1")
        );
        // The sauce is ignored too, so the platter keeps its two groups and gains no 355.
        cook.Tap("BarbecueSauce");
        Assert.Equal(
            [
                [349, Prawns],
            ],
            cook.GroupsOn("OvenPlate_Compose1")
        );
    }
}
