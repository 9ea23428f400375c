namespace SkilletStreet.Kitchens.Shop9;

/// <summary>Sliced fruit, fruit bowls and boxes, coconuts and smoothies. Nothing here cooks or burns: every plate appears ready.</summary>
[Kitchen(9)]
public sealed class Shop9Manager() : KitchenManager(Declare())
{
    /// <summary>A bowl or a box heaped with every fruit covers the one behind it down its board, so both boards draw
    /// their dishes a little smaller, each clear of the next.</summary>
    const float BowlScale = 0.78f,
        BoxScale = 0.86f;

    /// <summary>A cutter's plates of sliced fruit fill their places across its tray rim to rim, so the trays draw them a
    /// little smaller, each clear of the next.</summary>
    const float SliceScale = 0.9f;

    static KitchenPlan Declare()
    {
        const int Knife = 279;
        var cups = new CupRow(277, x: -780);
        var bowls = new PlateRow("FruitBowl_Compose", 280)
        {
            Spots = PlateRow.Down(x: 150, stagger: 20),
            Under = new("k9_bowlboard", 160, -262),
            Empty = ["k9_bowl_{0}"],
            Dishes = new(ArriveReady: true, Scale: BowlScale),
        };
        var boxes = new PlateRow("FruitBox_Compose", 292)
        {
            Spots = PlateRow.Down(x: 390, stagger: 20),
            Under = new("k9_boxboard", 400, -262),
            Empty = ["k9_box_{0}"],
            Dishes = new(ArriveReady: true, Scale: BoxScale),
        };
        var coconuts = PlateRow.Shelf("Coconut_Compose", 285, new("k9_coconutmachine_shelf", 755, -398));
        var (kiwi, kiwiTray) = Cutter("KiwiFruit", 281, "k9_kiwi", y: -158);
        var (pitaya, pitayaTray) = Cutter("Pitaya", 282, "k9_pitaya", y: -262);
        var (mango, mangoTray) = Cutter("Mango", 283, "k9_mango", y: -366);

        return new(
            new BatchDrinks("Drinks/DrinkObj", cups)
            {
                At = new(-780, -318),
                Look = [new Machine { Working = "open" }],
                SoundsUnderQuickCooker = true,
            },
            cups,
            kiwi,
            kiwiTray,
            pitaya,
            pitayaTray,
            mango,
            mangoTray,
            bowls,
            boxes,
            new BatchMachine("CoconutMachine", coconuts)
            {
                At = new(755, -212),
                Look = [new Machine { Working = "open" }],
                Sound = SoundName.MachineHum,
            },
            coconuts,
            new TubRow(
                bowls,
                x: -190,
                step: 145,
                ("PassionJam", 288),
                ("SakyaFruit", 289),
                ("Mangosteen", 290),
                ("LotusFog", 291)
            )
            {
                Use = PlateUse.StartOrAdd,
            },
            new Ingredient("Durian", 284, boxes) { At = Tub.At(405), Use = PlateUse.Start },
            new Ingredient("CoconutMilk", 287, coconuts) { At = Tub.At(690) }
        )
        {
            BinAt = new(885, -480),
            Busy = BusyWhile.Working(kiwi),
            TimersShowUnderQuickCooker = true,
            Guide = GuideSupport.None,
        };

        static (Station Machine, PlateRow Tray) Cutter(string name, int fruit, string art, float y)
        {
            var tray = new PlateRow(name + "_Compose", fruit)
            {
                Spots = PlateRow.Across(new(-156, y + 4), step: 108),
                PointSize = new(106, 100),
                Under = new(art + "_tray_{0}", -156, y),
                SizedBy = Knife,
                ServedAutomatically = false,
                Dishes = new(Scale: SliceScale),
            };
            var machine = new BatchMachine(name + "Machine", fruit, tray)
            {
                At = new(-435, y),
                Tap = new(190, 100),
                TimerAt = new(-100, 24),
                Look = [new Machine(art + "_cutter") { Working = "qie" }],
                WorkedBy = Knife,
                Sound = SoundName.Chop,
                StopsSound = true,
            };
            return (machine, tray);
        }
    }
}
