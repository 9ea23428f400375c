namespace SkilletStreet.Tests.Kitchens;

/// <summary>The waterfront steak house: sirloin seared in its skillet and stewed there by the pepper-sauce pot, lamb
/// sosaties turned from the braai into the covered slots of the clay oven, bobotie held in the oven, and granadilla
/// juice.</summary>
public class WaterfrontSteakHouseTests() : KitchenTests(38)
{
    const string Sirloin = "Sirloin/SirloinObj";
    const string Skillet = "Sirloin/Slot1";
    const string SaucePot = "SideDish";
    const string Boards = "Sirloin_Compose";
    const string Sosaties = "Kebab/KebabObj";
    const string Plates = "MeatSkewerPlate_Compose";
    const string Oven = "Oven";
    const string Dishes = "Oven_Compose";
    const int SirloinGrill = 948;
    const int BobotieOven = 942;
    const int BobotieDish = 943;
    const int Board = 952;
    const int Steak = 949;
    const int OvenSlots = 935;
    const int SosatiePlate = 936;
    const int Sosatie = 937;
    const int Chutney = 938;
    const int Lemon = 939;

    static string Grill(int number) => Slot("Kebab", number);

    static string OvenSlot(int number) => Slot("KebabObj_Compose", number);

    [Fact]
    public void ASearedSirloinWaitsInItsSkilletUntilTheSaucePotStewsItThereAndLaysASteakOnEveryFreeBoard()
    {
        var cook = CookIn(3, ItemId.Thermostat).Tap(Sirloin);
        var skillet = SlotOf(cook, Skillet);
        AwaitState(cook, Skillet, MatureType.AddAgain);

        // Seared, it neither burns nor goes on by itself, and a tap on the skillet does nothing.
        cook.Tap(Skillet).Wait(cook.BurnSeconds + 2);
        Assert.Equal(MatureType.AddAgain, skillet.Plate?.matureType);
        Assert.Equal("k38_sirloin_seared", skillet.Plate?.Art.Food.Sprite?.Name);
        Assert.Empty(cook.GroupsOn(Boards));

        // The sauce stews it where it is; a second tap while it stews starts nothing more.
        cook.Tap(SaucePot, SaucePot);
        Assert.True(skillet.Plate?.IsGoOn);
        Assert.Equal("k38_sirloin_cooked", skillet.Plate?.Art.Food.Sprite?.Name);
        Assert.Empty(cook.GroupsOn(Boards));

        cook.Game.WaitUntil(() => skillet.foodPlates_Production.Count == 0, 30, "the sirloin to be stewed");
        Assert.Equal(
            [
                [Board, Steak],
                [Board, Steak],
                [Board, Steak],
            ],
            cook.GroupsOn(Boards)
        );
        // The skillet is free for the next.
        cook.Tap(Sirloin);
        Assert.Equal(MatureType.Production, skillet.Plate?.matureType);
    }

    [Fact]
    public void AStewThatFindsEveryBoardTakenGoesWithoutItsSteaks()
    {
        var cook = Equipped();
        cook.Tap(Sirloin).Wait(1).Tap(SaucePot).Wait(1);
        var steaks = cook[Boards].GetAllBelow<BaseFoodPlate>().ToList();
        Assert.Equal(3, steaks.Count);

        cook.Tap(Sirloin).Wait(1).Tap(SaucePot).Wait(1);

        Assert.Null(SlotOf(cook, Skillet).Plate);
        Assert.Equal(steaks, cook[Boards].GetAllBelow<BaseFoodPlate>());
    }

    [Fact]
    public void ASosatieWaitingTurnedUpOnTheBraaiShowsItsGrilledSide()
    {
        var cook = CookIn(3).Tap(Sosaties);
        var plate = SlotOf(cook, Grill(1)).Plate!;
        Assert.Equal(Recipes.SpriteIn(MatureType.Production, plate.upgradeData), plate.Art.Food.Sprite?.Name);
        AwaitState(cook, Grill(1), MatureType.rework);
        Assert.Equal(Recipes.SpriteIn(MatureType.Mature, plate.upgradeData), plate.Art.Food.Sprite?.Name);
    }

    [Fact]
    public void ASosatieIsTurnedFromTheBraaiIntoAnOpenOvenSlotWhileTheCoveredOnesTakeNone()
    {
        // One oven slot is bought; the other two stay under their covers.
        var cook = CookIn(group => group == OvenSlots ? 1 : 3, ItemId.Thermostat).Tap(Sosaties, Sosaties);
        Assert.True(cook[OvenSlot(2)].Active && cook[OvenSlot(2)].IgnoresTaps);

        AwaitState(cook, Grill(1), MatureType.rework);
        cook.Tap(Grill(1));
        Assert.True(SlotOf(cook, Grill(1)).IsFree);
        Assert.Equal(Sosatie, SlotOf(cook, OvenSlot(1)).Plate?.upgradeData?.group_id);

        // With the only open slot taken, the second sosatie waits turned up on the braai.
        AwaitState(cook, Grill(2), MatureType.rework);
        cook.Tap(Grill(2));
        Assert.Equal(MatureType.rework, SlotOf(cook, Grill(2)).Plate?.matureType);
        Assert.Null(SlotOf(cook, OvenSlot(2)).Plate);

        AwaitState(cook, OvenSlot(1), MatureType.Mature);
        cook.Tap(OvenSlot(1), "Chutney", "Lemon");
        Assert.Equal([SosatiePlate, Sosatie, Chutney, Lemon], cook.GroupsOn(Plates)[0]);
        // The roasted sosatie has left every station that listed it.
        Assert.Empty(SlotOf(cook, Grill(1)).foodPlates_Production);
        Assert.Empty(SlotOf(cook, OvenSlot(1)).foodPlates_Production);
        cook.Tap(Grill(2));
        Assert.NotNull(SlotOf(cook, OvenSlot(1)).Plate);
    }

    [Fact]
    public void TheBakedBobotieWaitsInTheOvenWhileEveryDishIsTaken()
    {
        var cook = Equipped().Tap(Oven).Wait(1);
        var oven = MachineOf(cook, Oven);

        cook.Tap(Oven);
        Assert.Equal(3, cook.GroupsOn(Dishes).Length);
        cook.Tap(Oven).Wait(1).Tap(Oven);

        Assert.Equal(MatureType.Mature, oven.matureType);
        Assert.Equal(3, cook.GroupsOn(Dishes).Length);
    }

    /// <summary>The steak boards and the bobotie shelf, the station that fills each and what starts it, and the group of
    /// the row itself.</summary>
    public static TheoryData<string, int, string[], int> FilledRows =>
        new()
        {
            { Boards, SirloinGrill, [Sirloin, SaucePot], Board },
            { Dishes, BobotieOven, [Oven, Oven], BobotieDish },
        };

    /// <summary>Each row has as many places as the station that fills it puts out, whichever of the two is bought
    /// further, and each place serves its own dish by a tap: a skillet or an oven bought further than its boards or
    /// dishes lost what found no place, and one bought less far left places bare.</summary>
    [Theory]
    [MemberData(nameof(FilledRows))]
    public void ARowHasAPlaceForEverythingThatItsStationPutsOut(
        string row,
        int station,
        string[] taps,
        int rowGroup
    )
    {
        foreach (var (stationLevel, rowLevel) in new[] { (3, 1), (1, 3), (2, 2) })
        {
            var cook = CookIn(
                group =>
                    group == station ? stationLevel
                    : group == rowGroup ? rowLevel
                    : 3,
                ItemId.QuickCooker,
                ItemId.Thermostat
            );
            cook.OrderNothing();
            var batch = Cooking.Current(station)!.number;
            var places = cook[row].Require<PlateRow>().Points.Where(point => point.Node.Active).ToList();
            Assert.Equal(batch, places.Count);

            cook.Tap(taps[0]).Wait(1).Tap(taps[1]).Wait(1);
            Assert.Equal(batch, cook.GroupsOn(row).Length);
            foreach (var place in places)
                Assert.Contains(
                    cook.Taps,
                    tap => tap.Verb == TapVerb.Serve && tap.Target == place.Node && tap.Plate is not null
                );
        }
    }

    [Fact]
    public void NoIdleHintWhileTheBobotieBakesOrTheBraaiIsFull()
    {
        var cook = CookIn(1).Wait(1);
        Assert.False(cook.ShowsBusyTimer || cook.IsBusy);

        cook.Tap(Oven);
        Assert.True(cook.IsBusy);

        // One braai grate is bought, so one sosatie fills it.
        var braai = CookIn(1).Tap(Sosaties);
        Assert.True(braai.IsBusy);
    }
}
