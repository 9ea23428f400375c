namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Xochimilco boat kitchen: corn chips from their ovens into clay bowls with avocado off the cutter's board,
/// fajitas from their pan onto its board, and a tamal steamer that keeps its batch until a tap lays each kind on its own
/// tray, from where a tap puts a tamal on a plate.</summary>
public class BoatKitchenTests() : KitchenTests(42)
{
    const string ChipSack = "CornFlakes/CornFlakesObj";
    const string Bowls = "CornFlakes_Compose";
    const string Cutter = "Avocado";
    const string AvocadoBoard = "Avocado_Compose";
    const string Steamer = "ZongziSteamer";
    const string Plates = "ZongziDish";
    const int Bowl = 1035;
    const int Chips = 1036;
    const int Beans = 1038;
    const int Avocado = 1037;
    const int SteamerGroup = 1040;
    const int TamalPlate = 1041;
    const int Salsa = 1046;
    static readonly int[] Tamales = [1042, 1043, 1044];

    static string Oven(int number) => $"CornFlakes/Slot{number}";

    static string Tray(int number) => $"ZongziSteamer_Compose/Point{number}";

    [Fact]
    public void TheSteamerKeepsItsTamalesUntilATapLaysEachKindOnItsTrayAndATrayTapPlatesItsFirst()
    {
        var cook = CookIn(group => group == SteamerGroup ? 2 : 3, ItemId.QuickCooker);
        cook.OrderNothing();
        var steamer = cook[Steamer].Require<BatchMachine>();
        cook.Tap(Steamer).Wait(1);
        Assert.Equal(MatureType.Mature, steamer.matureType);
        Assert.All(Enumerable.Range(1, 3), tray => Assert.Empty(cook.GroupsOn(Tray(tray))));

        // Laid out: as many of each kind as the steamer's level, each on its own tray.
        cook.Tap(Steamer);
        Assert.Equal(MatureType.None, steamer.matureType);
        for (var tray = 1; tray <= Tamales.Length; tray++)
            Assert.Equal(
                [
                    [Tamales[tray - 1]],
                    [Tamales[tray - 1]],
                ],
                cook.GroupsOn(Tray(tray))
            );

        // A tap on the tray puts its first tamal on a plate, where the salsa joins it; the next goes on a plate of its own.
        var first = cook[Tray(2)].Require<PlateRow>().Points[0];
        cook.Tap(Tray(2), "RedSalsa", Tray(2));
        Assert.Null(first.Plate);
        Assert.Equal(
            [
                [TamalPlate, Tamales[1], Salsa],
                [TamalPlate, Tamales[1]],
            ],
            cook.GroupsOn(Plates)
        );
        Assert.Empty(cook.GroupsOn(Tray(2)));
    }

    [Fact]
    public void WithEveryTrayFullTheReadySteamerKeepsItsTamalesUntilATrayHasRoom()
    {
        var cook = Equipped();
        cook.OrderNothing();
        var steamer = cook[Steamer].Require<BatchMachine>();
        cook.Tap(Steamer).Wait(1).Tap(Steamer, Steamer).Wait(1);
        var laid = cook[Tray(1)].GetAllBelow<BaseFoodPlate>().ToList();
        Assert.Equal(3, laid.Count);

        // No tray has room: the tap leaves the batch in the steamer, where it is not lost.
        cook.Tap(Steamer);
        Assert.Equal(MatureType.Mature, steamer.matureType);
        Assert.Equal(laid, cook[Tray(1)].GetAllBelow<BaseFoodPlate>().ToList());

        // Once a tamal has gone onto a plate, the next tap lays the new one in its place.
        cook.Tap(Tray(1), Steamer);
        Assert.Equal(MatureType.None, steamer.matureType);
        Assert.Equal(3, cook.GroupsOn(Tray(1)).Length);
        Assert.DoesNotContain(cook.PlateOn(Point(Tray(1), 1)), laid);
    }

    // What the steamer's record sells for, and what throwing its scorched batch away costs: half of it, whole coins,
    // whatever the tamales sell for. The menu gives the steamer no price.
    [Theory]
    [InlineData(null, 0)]
    [InlineData(5, 2)]
    public void BurntTamalesAreThrownAwayByADoubleTapAtHalfTheSteamersPrice(int? steamerPrice, int cost)
    {
        var cook = new Cook(
            Kitchen,
            new LevelSetup
            {
                Game = new() { Content = PricedMenu.With(Kitchen, SteamerGroup, steamerPrice) },
                UpgradeOf = _ => 3,
            }
        );
        var steamer = BurnABatch(cook, Steamer, "tamales");

        var charged = cook.Shop.WasteCharged;
        cook.Tap(Steamer);
        Assert.Equal(MatureType.Pasty, steamer.matureType);
        cook.DoubleTap(cook[Steamer]);

        Assert.Equal(MatureType.None, steamer.matureType);
        Assert.NotEqual(cost, Cooking.Current(Tamales[0])!.price / 2);
        Assert.Equal(cost, cook.Shop.WasteCharged - charged);
        Assert.All(Enumerable.Range(1, 3), tray => Assert.Empty(cook.GroupsOn(Tray(tray))));
    }

    [Fact]
    public void AChipOvenShutsItsDoorWhileTheChipsToastAndOpensItOnceTheyAreDone()
    {
        var cook = CookIn(3, ItemId.Thermostat);
        cook.OrderNothing();
        string? Door() =>
            cook[Oven(1)]
                .GetAllBelow<Rig>()
                .Where(rig =>
                    rig.Node.ActiveInTree && rig.Definition!.Name.EndsWith("lid", StringComparison.Ordinal)
                )
                .Select(rig => rig.CurrentClip)
                .SingleOrDefault();
        Assert.Equal("open_idle", Door());

        cook.Tap(ChipSack).Wait(0.5f);
        Assert.Equal("close_idle", Door());
        cook.Game.WaitUntil(() => cook.PlateOn(Oven(1))?.matureType == MatureType.Mature, what: "the chips");
        cook.Wait(0.5f);
        Assert.Equal("open_idle", Door());
    }

    [Fact]
    public void SlicedAvocadoWaitsOnItsBoardAndGoesOntoTheFirstBowlOfChipsThatTakesIt()
    {
        var cook = CookIn(3, ItemId.QuickCooker);
        cook.OrderNothing();
        cook.Tap(Cutter).Wait(1);
        Assert.Equal(3, cook.GroupsOn(AvocadoBoard).Length);

        // With no chips in a bowl the slices stay where they are.
        cook.Tap(AvocadoBoard);
        Assert.Equal(3, cook.GroupsOn(AvocadoBoard).Length);

        cook.Tap(ChipSack, ChipSack).Wait(1).Tap(Oven(1), Oven(2), "MagicSauce", "MagicSauce", AvocadoBoard);
        Assert.Equal(
            [
                [Bowl, Chips, Beans, Avocado],
                [Bowl, Chips, Beans],
            ],
            cook.GroupsOn(Bowls)
        );
        Assert.Equal(2, cook.GroupsOn(AvocadoBoard).Length);
    }
}
