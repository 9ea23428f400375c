namespace SkilletStreet.Kitchens.Shop20;

/// <summary>A pie cart on the Sydney waterfront: meat pies from the oven with tomato sauce, mushy peas and a bowl of
/// mushroom or tomato soup ladled from the pots' racks, waffles with three sweet toppings, fish and chips in a paper
/// cone that goes to the shelf when nobody wants it yet, and lemon, lime and bitters.</summary>
[Kitchen(20)]
public sealed class Shop20Manager() : KitchenManager(Declare())
{
    static readonly Vector2 RackArea = new(190, 105);

    static KitchenPlan Declare()
    {
        const int MushroomPot = 523;
        const int TomatoPot = 524;
        const int ChipFryer = 531;
        const int FishFryer = 532;
        const int Cone = 533;
        var cups = new CupRow("Drinks/EventClick", 520, x: -815) { Empty = ["k20_glass_{0}"] };
        var pies = PlateRow.Bench("MeatPie_Compose", 525, -420, 10, new("k20_piebench", -416, -242));
        var waffles = PlateRow.Bench("Waffle_Compose", 538, -80, 10, new("k20_wafflebench", -76, -242));
        var shelf = new PlateRow("Dish_Compose", Cone)
        {
            Spots = PlateRow.Down(858),
            Under = new("k20_shelf", 858, -242),
            ServesOnTap = true,
            Announced = false,
        };
        var stand = new DressingStand("Dish", Cone, aside: shelf)
        {
            Spots = [new(540, -462)],
            Under = new("k20_conestand", 540, -470),
            Empty = ["k20_fishplate_{0}"],
        };
        var ovens = new SlotBank(
            "MeatPie",
            -590,
            () => Baker(522, "k20_pieoven", pies, timerX: 78),
            new("k20_ovenstack", -590, -242)
        );
        var irons = new SlotBank(
            "Waffle",
            -250,
            () => Baker(537, "k20_waffleiron", waffles, timerX: 50),
            new("k20_ironstand", -250, -242)
        );
        var mushroom = Rack(
            "MushroomSoupPot_Compose",
            MushroomPot,
            110,
            "k20_mushroombowl",
            pies,
            PlateUse.Add
        );
        var tomato = Rack(
            "CreamedTomatoSoupPot_Compose",
            TomatoPot,
            300,
            "k20_tomatobowl",
            pies,
            PlateUse.Add
        );
        var chips = Rack(
            "PotatoChipsMakingMachine_Compose",
            ChipFryer,
            490,
            "k20_chipsportion",
            stand,
            PlateUse.Start
        );
        var fish = Rack("OilPot_Compose", FishFryer, 680, "k20_fishportion", stand, PlateUse.Add);
        var pie = new FoodSource("MeatPie/MeatPieObj", 539, ovens) { At = Tub.At(-640) };

        return new(
            new SelfFillingCups("Drinks/DrinksObj", 520, cups) { At = new(-815, -250) },
            cups,
            // Benches first, so that the timers of the ovens and irons beside them stay in sight.
            pies,
            ovens,
            waffles,
            irons,
            Cooker("MushroomSoupPot", MushroomPot, mushroom, 110, "k20_mushroompot", pot: true),
            mushroom,
            Cooker("CreamedTomatoSoupPot", TomatoPot, tomato, 300, "k20_tomatopot", pot: true),
            tomato,
            Cooker("PotatoChipsMakingMachine", ChipFryer, chips, 490, "k20_chipfryer", pot: false),
            chips,
            Cooker("OilPot", FishFryer, fish, 680, "k20_fishfryer", pot: false, timerX: 0),
            fish,
            shelf,
            stand,
            pie,
            new FoodSource("Waffle/WaffleObj", 526, irons) { At = Tub.At(-232) },
            new TubRow(pies, -504, 136, ("Ketchup", 527), ("Sauce", 528)),
            new TubRow(waffles, -96, 136, ("Syrup", 540), ("Banana", 541), ("Juice", 542)),
            new Ingredient("EggAndMilkHoisinSauce", 536, stand) { At = Tub.At(340) }
        )
        {
            BinAt = new(880, -478),
            StationsRestOnceSettled = true,
            Busy = BusyWhile.Full(pie),
        };

        // An iron keeps its timer on its own grid, clear of the waffle bench beside it.
        static Station Baker(int group, string rig, PlateRow to, float timerX) =>
            new CookingSlot(group, to)
            {
                Look = [Machine.Cooker(rig)],
                Sound = SoundName.Grill,
                TimerAt = new(timerX, Pan.TimerAt.Y),
            };
        // A pot ladles its batch into bowls on its rack, and boils again only once every bowl of it is used; a fryer
        // drops its basket whenever it is idle, and what it fries joins its rack beside what is left there.
        // The last fryer keeps its timer over its middle, clear of the shelf beside it.
        static BatchMachine Cooker(
            string path,
            int group,
            PlateRow rack,
            float x,
            string rig,
            bool pot,
            float timerX = 66
        ) =>
            new(path, group, rack)
            {
                At = new(x, -178),
                Tap = new(190, 170),
                TimerAt = new(timerX, 60),
                Look = pot ? [new Machine(rig), Machine.Lid(rig + "lid")] : [new Machine(rig)],
                Sound = SoundName.Popcorn,
                StopsSound = true,
                Starts = pot ? BatchStart.WhenRowsEmpty : BatchStart.WhenIdle,
            };
        // A bowl of soup or a fried piece never makes a dish alone: a tap anywhere on its rack hands one on, a bowl to a
        // pie (the first bowl of the rack) and a piece to the paper cone (its last piece). A new round clears the racks,
        // whose pieces are listed with the standing food for that (no piece is a dish by itself).
        static HandOnTray Rack(string path, int cooker, float x, string look, PlateRow to, PlateUse use) =>
            new(path, cooker, food: cooker, to, new(x, -335), look)
            {
                Spots = PlateRow.Across(new(x, -335), 60),
                PointSize = default,
                Tap = RackArea,
                TapMode = to is DressingStand ? TrayTap.LastFirst : TrayTap.InOrder,
                Under = new(to is DressingStand ? "k20_fryrack" : "k20_bowlrack", x, -345),
                SizedBy = cooker,
                HandOn = use,
                ServedAutomatically = true,
            };
    }
}
