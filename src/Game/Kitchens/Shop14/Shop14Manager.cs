namespace SkilletStreet.Kitchens.Shop14;

/// <summary>Noodles with fried bean sauce and sides, shredded pork with its wraps and shreds, candied skewers that a
/// machine sets on whichever rack is emptiest, and soy milk.</summary>
[Kitchen(14)]
public sealed class Shop14Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int SaucePot = 393;
        const int Stand = 410;
        var cups = new CupRow("Drinks/EventClick", 390, x: -780);
        var bowls = Dishes("Noodles_Compose", 394, -360, "k14_bowl");
        var plates = Dishes("CoverMeat_Compose", 400, 300, "k14_plate");
        var sauce = new HandOnTray("SauceMachine_Compose", SaucePot, bowls)
        {
            Food = SaucePot,
            Portion = "k14_sauceportion",
            Spots = PlateRow.Across(new(-110, -335), 100),
            PointSize = new(100, 100),
            Under = new("k14_saucetray_{0}", -110, -350),
            HandOn = PlateUse.Add,
            // The portions of a round go with it.
            Resets = true,
        };
        var saucePot = new BatchMachine("SauceMachine", SaucePot, sauce)
        {
            At = new(-110, -165),
            Tap = new(220, 170),
            TimerAt = new(100, 60),
            Look = [new Machine(), Machine.Lid("k14_saucelid")],
            Sound = SoundName.Popcorn,
            StopsSound = true,
        };
        PlateRow[] racks = [Rack(407, 660), Rack(408, 770), Rack(409, 880)];
        var pots = Stoves("Noodles", -540, 392, bowls, "k14_noodlepot", SoundName.Boil, "k14_noodlestove");
        var woks = Stoves("ShreddedMeat", 120, 399, plates, "k14_wok", SoundName.Grill, "k14_wokstove");
        var meat = new FoodSource("ShreddedMeat/MeatObj", 401, woks) { At = Tub.At(100) };

        return new(
            new BatchDrinks("Drinks/DrinksObj", 390, cups)
            {
                At = new(-780, -300),
                // Its timer stands on its own shoulder, clear of the noodle pots.
                TimerAt = new(90, 130),
            },
            cups,
            bowls,
            pots,
            saucePot,
            sauce,
            plates,
            woks,
            new BatchMachine("TangHuLuMachine", 406, racks, new(495, -190), new(200, 260), new(80, 110))
            {
                Spread = BatchSpread.Emptiest,
                KeepsOwnTime = true,
                Announced = false,
            },
            racks[0],
            racks[1],
            racks[2],
            new FoodSource("Noodles/NoodlesObj", 395, pots) { At = Tub.At(-545) },
            meat,
            new TubRow(bowls, -408, 137, ("Cuke", 397), ("Pea", 398)),
            new TubRow(plates, 237, 137, ("Cake", 402), ("Scallion", 403), ("Carrot", 404), ("Pepper", 405))
        )
        {
            BinAt = new(880, -485),
            // The meat's woks answer for both food sources, as the noodles' pots never get a say.
            Busy = BusyWhile.Full(meat).OrCooking(saucePot),
        };

        static PlateRow Dishes(string path, int group, float x, string empty) =>
            new(path, group)
            {
                Spots = PlateRow.Down(x, 10),
                Under = new(empty + "board", x + 5, -262),
                Empty = [empty + "_{0}"],
            };
        static SlotBank Stoves(
            string path,
            float x,
            int slot,
            PlateRow to,
            string rig,
            string sound,
            string stove
        ) =>
            new(
                path,
                PlateRow.Down(x),
                () => new CookingSlot(slot, to) { Look = [Machine.Cooker(rig)], Sound = sound }
            )
            {
                Under = new(stove, x, -262),
            };
        static PlateRow Rack(int skewer, float x) =>
            new($"TangHuLuMachine_Compose/Point{skewer - 406}", skewer)
            {
                Spots = PlateRow.Down(x),
                PointSize = new(110, 100),
                Under = new("k14_rack_{0}", x, -242),
                SizedBy = Stand,
            };
    }
}
