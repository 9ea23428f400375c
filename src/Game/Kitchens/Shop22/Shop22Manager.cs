namespace SkilletStreet.Kitchens.Shop22;

/// <summary>A churrasco grill house on the Copacabana promenade: picanha, linguiça and pineapple off three grills, each
/// moved from its side plate onto a grill plate that takes farofa, vinaigrette or cinnamon sugar; tapioca crepes off the
/// griddles with coconut and condensed milk; pastels from the fryer; and limeade poured cup after cup.</summary>
[Kitchen(22)]
public sealed class Shop22Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int BeefGrill = 569;
        const int SausageGrill = 571;
        const int PineappleGrill = 573;
        const int Fryer = 584;
        const int Pastel = 585;
        const float GrillY = -150;
        const float SidePlateY = -332;
        const float TapiocaX = 455;
        const float FryerX = 820;
        // The grill man carves the meat off its skewer as a grill starts.
        const string Carving = "shop22_qierou";
        var cups = new CupRow("Drinks/EventClick", 567, x: -826, step: 86) { Empty = ["k22_glass_{0}"] };
        var platters = PlateRow.Bench("MadeDish", 575, 130, 12, new("k22_platterstand", 134, -242));
        // The crepes are dressed on a counter before the range on which their griddles stand in a row.
        var boards = PlateRow.Counter("Paste_Compose", 580, new(TapiocaX, -330), 150, "k22_boardcounter");
        var pastels = new PlateRow("FryerMachineObj", Pastel)
        {
            // Two pastels at the rack's front and one behind them, under the fryer's basket.
            Spots =
            [
                new(FryerX, SidePlateY + 48),
                new(FryerX - 62, SidePlateY - 14),
                new(FryerX + 62, SidePlateY - 14),
            ],
            PointSize = new(110, 100),
            Under = new("k22_pastelrack", FryerX, SidePlateY - 4),
            SizedBy = Fryer,
        };
        var beef = SidePlate("BeefObj", BeefGrill, -600, "k22_beef");
        var sausage = SidePlate("SausageObj", SausageGrill, -345, "k22_sausage");
        var pineapple = SidePlate("AnanasObj", PineappleGrill, -90, "k22_pineapple");
        var griddles = SlotBank.Row(
            "Paste",
            new(TapiocaX, -165),
            150,
            () => CookingSlot.Grill(579, rig: null, new ToRow(boards), timerAt: new(0, 80)),
            "k22_griddlerange"
        );
        var fryer = new BatchMachine("FryerMachine", Fryer, pastels)
        {
            At = new(FryerX, -160),
            Tap = new(230, 190),
            TimerAt = new(100, 80),
            Look = [new Machine { Working = "animation" }],
            Sound = SoundName.DeepFry,
            StopsSound = true,
        };
        var tapioca = new FoodSource("Paste/PasteObj", 581, griddles) { At = Tub.At(300) };

        return new(
            new PouredCups(
                "Drinks/DrinksObj",
                567,
                cups,
                new("k22_pitcher", "dao") { WorksFrom = new(64, 96), StartsInHand = true }
            )
            {
                At = new(-810, -214),
                TimerAt = new(0, -92),
                Look = [new Still("k22_limecart_{0}") { At = new(0, -80) }],
            },
            cups,
            Grill("Beef", BeefGrill, beef, -600, "k22_beefgrill"),
            beef,
            Grill("Sausage", SausageGrill, sausage, -345, "k22_sausagegrill"),
            sausage,
            Grill("Ananas", PineappleGrill, pineapple, -90, "k22_pineapplegrill"),
            pineapple,
            platters,
            boards,
            griddles,
            fryer,
            pastels,
            tapioca,
            new TubRow(platters, -300, 140, ("Farofa", 576), ("Vinaigrette", 577), ("Cinnamon", 578)),
            new TubRow(boards, 455, 150, ("Coconut", 582), ("CondensedMilk", 583))
        )
        {
            BinAt = new(885, -470),
            StationsRestOnceSettled = true,
            // While a griddle is free the tapioca tub speaks for the kitchen; a batch of pastels on its way also keeps the hint away.
            Busy = BusyWhile.Full(tapioca).OrCooking(fryer),
        };
        // A grill cooks a batch for its side plate, and starts again whether or not the plate has room. A new round of
        // the endless challenge leaves it cooking, and its batch comes out into the new round.
        static BatchMachine Grill(string path, int group, PlateRow sidePlate, float x, string rig) =>
            new(path, group, sidePlate)
            {
                Resets = false,
                At = new(x, GrillY),
                Tap = new(250, 160),
                TimerAt = new(105, 70),
                Look = [new Machine(rig) { Working = "animation" }],
                Sound = Carving,
                StopsSound = true,
            };
        // The grilled pieces wait on the side plate; a tap anywhere on it starts a grill plate with one of them. A new
        // round clears them.
        HandOnTray SidePlate(string path, int grill, float x, string look) =>
            new(path, grill, food: grill, platters, new(x, SidePlateY), look + "portion")
            {
                Spots = PlateRow.Across(new(x, SidePlateY), 84),
                PointSize = default,
                Tap = new(260, 110),
                TapMode = TrayTap.InOrder,
                Under = new(look + "sideplate_{0}", x, SidePlateY - 12),
                Resets = true,
            };
    }
}
