/*
 * Plays kitchen 22 by taps and follows food through its two stages: a grill lays its batch on side
 * plates, and a tap on those moves one piece to a grill plate, where toppings join it. Tapioca
 * goes from its griddle to a board in the same way. Most checks compare the group ids on a row,
 * while those on the fryer and the jug look at what is drawn or where it stands. Tests that need
 * to catch a machine at work use CookIn with chosen upgrades and wait for a state instead of a
 * fixed time.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Copacabana grill house: grills that cook for side plates, grill plates that take one grilled piece
/// each, tapioca griddles, and limeade poured by a jug that goes from glass to glass.</summary>
public class GrillHouseTests() : KitchenTests(22)
{
    /// <summary>
    /// The grills are the machines; BeefPlate, SausagePlate and PineapplePlate below are the rows
    /// of side plates that they fill.
    /// </summary>
    const string BeefGrill = "Beef";
    const string SausageGrill = "Sausage";
    const string PineappleGrill = "Ananas";
    const string Fryer = "FryerMachine";
    const string BeefPlate = "BeefObj";
    const string SausagePlate = "SausageObj";
    const string PineapplePlate = "AnanasObj";
    const string GrillPlates = "MadeDish";
    const string TapiocaTub = "Paste/PasteObj";
    const string Boards = "Paste_Compose";
    const int GrillPlate = 575;
    const int Picanha = 570;
    const int Linguica = 572;
    const int Pineapple = 574;
    const int Farofa = 576;
    const int Vinaigrette = 577;
    const int Board = 580;
    const int Tapioca = 581;

    [Fact]
    public void ASidePlateTapStartsAGrillPlateWithOnePieceWhichTakesItsToppings()
    {
        var cook = Equipped().Tap(BeefGrill, SausageGrill);
        // Half a second is enough for the equipped grills to finish and lay out their pieces.
        cook.Wait(0.5f);
        Assert.Equal(3, cook.GroupsOn(BeefPlate).Length);

        cook.Tap(BeefPlate, SausagePlate, "Farofa", "Vinaigrette");

        // A grill plate holds one grilled piece: the sausage starts a plate of its own.
        Assert.Equal(
            [
                [GrillPlate, Picanha, Farofa, Vinaigrette],
                [GrillPlate, Linguica],
            ],
            cook.GroupsOn(GrillPlates)
        );
        // One piece of three has left each row, as a tap on a row moves a single piece.
        Assert.Equal(2, cook.GroupsOn(BeefPlate).Length);
        Assert.Equal(2, cook.GroupsOn(SausagePlate).Length);
    }

    [Fact]
    public void WithEveryGrillPlateTakenThePieceStaysOnItsSidePlate()
    {
        var cook = Equipped().Tap(BeefGrill, PineappleGrill);
        // Two pieces of beef and one of pineapple take all three grill plates.
        cook.Wait(0.5f).Tap(BeefPlate, BeefPlate, PineapplePlate);
        Assert.Equal(3, cook.GroupsOn(GrillPlates).Length);

        cook.Tap(PineapplePlate);

        // The last plate still holds one pineapple, and two of three remain on the side plates, so
        // the refused tap used nothing up.
        Assert.Equal([GrillPlate, Pineapple], cook.GroupsOn(GrillPlates)[^1]);
        Assert.Equal(2, cook.GroupsOn(PineapplePlate).Length);
    }

    [Fact]
    public void TheFryersBasketHangsEmptyAndDipsThePastelsRawOnlyWhileItFries()
    {
        const string RawPastels = "k22_rawpastels";
        var cook = CookIn(3);
        cook.OrderNothing();
        // Reads the rigs afresh at each call, so the same function serves before, during and after
        // the frying.
        string[] Shown() => [.. cook[Fryer].GetAllBelow<Rig>().SelectMany(rig => rig.ShownSprites())];
        Assert.Contains("k22_fryerbasket", Shown());
        Assert.DoesNotContain(RawPastels, Shown());

        cook.Tap(Fryer);
        Assert.Contains(RawPastels, Shown());
        cook.Game.WaitUntil(
            () => MachineOf(cook, Fryer).matureType != MatureType.Production,
            30,
            "the pastels"
        );
        Assert.DoesNotContain(RawPastels, Shown());
    }

    [Fact]
    public void AGrillWithAFullSidePlateStillCooksAndItsBatchIsLost()
    {
        var cook = Equipped().Tap(BeefGrill);
        cook.Wait(0.5f);
        // ToList fixes the plates as they are now. Left lazy, the query would run only after the
        // second batch and compare the row with itself.
        var pieces = Enumerable
            .Range(1, 3)
            .Select(point => cook.PlateOn($"{BeefPlate}/Point{point}"))
            .ToList();
        var grill = cook[BeefGrill].Require<Station>();

        cook.Tap(BeefGrill).Wait(0.5f);

        // The grill is idle again, so the batch that found no room is not held back in it.
        Assert.Equal(MatureType.None, grill.matureType);
        Assert.Equal(
            pieces,
            Enumerable.Range(1, 3).Select(point => cook.PlateOn($"{BeefPlate}/Point{point}"))
        );
    }

    [Fact]
    public void ANewRoundClearsTheSidePlatesButLeavesTheGrillsCookingTheirNextBatch()
    {
        var cook = CookIn(upgrades: 3).Tap(BeefGrill);
        var grill = MachineOf(cook, BeefGrill);
        var sausages = MachineOf(cook, SausageGrill);
        cook.Game.WaitUntil(() => cook.GroupsOn(BeefPlate).Length == 3, 60);
        // Starts a second batch of beef while its side plates are full, and a first of sausage, so
        // that the reset falls in the middle of the cooking.
        cook.Tap(BeefGrill, SausageGrill).Wait(0.5f);
        Assert.Equal(MatureType.Production, grill.matureType);

        cook.Shop.OnRestShopState();

        Assert.Empty(cook.GroupsOn(BeefPlate));
        Assert.Equal(MatureType.Production, grill.matureType);
        Assert.True(grill.HasTimeBackShow);
        // Both grills must be idle before the rows are counted. The beef finds its three side
        // plates free only because the reset cleared them.
        cook.Game.WaitUntil(
            () => grill.matureType == sausages.matureType && grill.matureType == MatureType.None,
            60
        );
        Assert.Equal(3, cook.GroupsOn(BeefPlate).Length);
        Assert.Equal(3, cook.GroupsOn(SausagePlate).Length);
    }

    [Fact]
    public void TapiocaLeavesItsGriddleOnlyOnceItIsCookedAndTakesItsToppingsOnTheBoard()
    {
        // The second tap comes while the tapioca is still raw, and must leave it on the griddle
        // with no board started.
        var cook = CookIn(3, ItemId.Thermostat).Tap(TapiocaTub, "Paste/Slot1");
        Assert.Empty(cook.GroupsOn(Boards));
        Assert.NotNull(cook.PlateOn("Paste/Slot1"));

        // Matches the slot as well as the group and waits for Ready, so the next tap comes only
        // when this griddle's tapioca can be taken.
        cook.Await(
            tap => tap.Group == Tapioca && tap.Target == cook["Paste/Slot1"] && tap.Ready,
            "the tapioca"
        );
        cook.Tap("Paste/Slot1", "Coconut", "CondensedMilk");

        Assert.Equal(
            [
                [Board, Tapioca, 582, 583],
            ],
            cook.GroupsOn(Boards)
        );
        Assert.Null(cook.PlateOn("Paste/Slot1"));
    }

    [Fact]
    public void BurntTapiocaThrownAwayLeavesItsGriddlesFreeForTheIdleHint()
    {
        var cook = CookIn(upgrades: 3).Tap(TapiocaTub, TapiocaTub, TapiocaTub);
        Assert.True(cook.IsBusy);

        foreach (var slot in new[] { "Paste/Slot1", "Paste/Slot2", "Paste/Slot3" })
        {
            // Waits for each griddle in turn, as a discard offered on one says nothing of the
            // others.
            cook.Await(
                tap => tap is { Verb: TapVerb.Discard } && tap.Target == cook[slot],
                "the tapioca to burn"
            );
            cook.Tap(cook[slot]);
            cook.DoubleTap(cook[slot]);
            // Checked griddle by griddle, so that a plate left in the list is pinned to its slot
            // before the busy state of the whole kitchen is read.
            Assert.Empty(cook[slot].Require<CookingSlot>().foodPlates_Production);
        }

        Assert.False(cook.IsBusy);
        Assert.False(cook.ShowsBusyTimer);
    }

    [Fact]
    public void TheJugVisitsEachNewGlassAndGoesHomeOnceTheyAreFull()
    {
        var cook = CookIn(3, ItemId.Thermostat);
        var jug = cook["Drinks/DrinksObj/Jug"];
        cook.Wait(0.5f);
        // Zero is the jug's place at home, so any other position means that it is out at a glass.
        // All three glasses are already on the row while it pours.
        Assert.NotEqual(Vector2.Zero, jug.LocalPosition);
        Assert.Equal(3, cook.GroupsOn("Drinks/EventClick").Length);

        cook.Await(
            tap => tap.Group == 568 && tap.Ready && tap.Target == cook["Drinks/EventClick/Point3"],
            "the last glass"
        );
        // Leaves the jug time to travel home after the third glass is ready.
        cook.Wait(0.5f);

        Assert.Equal(Vector2.Zero, jug.LocalPosition);
    }
}
