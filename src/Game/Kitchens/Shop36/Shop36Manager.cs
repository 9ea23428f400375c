namespace SkilletStreet.Kitchens.Shop36;

/// <summary>A charcoal house in Mapo under its steel smoke hoods: cold noodles chilled in ice-water baskets and laid in
/// steel bowls with egg, cucumber and pickled radish, short ribs from the round charcoal grill with ssamjang, kimchi and
/// lettuce, drumsticks breaded in their bin, fried one by one in three fryer pots where they burn if they are left, and
/// plated with chilli glaze, scallion and corn cheese from its skillet, and iced omija tea from the cooler.</summary>
[Kitchen(36)]
public sealed class Shop36Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int Breading = 892;
        const int Skillet = 896;
        const int Drumstick = 895;
        const string Iron = "k36_ribplate_{0}";
        // Dressed with everything, a bowl's rim, an iron plate's handle and a skillet of corn cheese reach the next dish
        // along or the frame at the end, so each row draws them a little smaller, each clear of the next and of the ends.
        const float BowlScale = 0.88f;
        const float RibScale = 0.81f;
        const float ChickenScale = 0.86f;
        var cups = new CupRow(890, x: -800) { Glass = ("k36_glass_{0}", 891) };
        var bowls = Plates("Naengmyeon_Compose", 894, new(-480, -300), "k36_bowlshelf", BowlScale);
        // The ribs lie on iron plates that stay on the board under them.
        var ribs = Plates("Barbecue_Compose", 906, new(-125, -310), "k36_ribboard", RibScale, mat: Iron);
        var plates = Plates("ChickenLeg_Compose", 901, new(500, -300), "k36_platerail", ChickenScale, 3);
        // The baskets and the fryers stand side by side; a fryer pot fries its drumstick for its own time, in the lesson
        // too, and lays it on a plate, where it burns if it is left, and stays until it is thrown away.
        var baskets = new SlotBank("Naengmyeon", new(-480, -150), 112, Basket)
        {
            Under = new("k36_icebasin", -480, -160),
        };
        var fryers = new SlotBank("ChickenLegPot", new(500, -150), 112, Fryer)
        {
            Under = new("k36_fryerrange", 500, -166),
            Closed = ClosedSlots.Padlocked,
        };
        // Breaded drumsticks wait on their tray until a tap anywhere on it drops the first into a free fryer, and corn
        // cheese on its trivets until a tap spoons the first onto a chicken plate that takes it. A new round clears
        // both, while the grill, the bin and the skillet go on with their batches. The drumsticks lie close and a little left
        // of the tray's middle, as their bones point right, clear of its rim at both ends; the tray is as fine as the bin.
        var tray = TrayPresets.Rack(
            "ChickenLeg",
            Breading,
            Drumstick,
            fryers,
            new(176, -316),
            "k36_legportion",
            "k36_legtray_{0}",
            80,
            rackRight: 4
        );
        var cheese = TrayPresets.Rack(
            "FryingPan_Compose",
            Skillet,
            897,
            plates,
            new(812, -296),
            "k36_cheeseportion",
            "k36_trivets",
            86,
            PlateUse.Add,
            rackRight: 3, // a pan's handle runs to its right
            scale: 0.84f // three at their own size reach the trivets' ends
        );
        var grill = new BatchMachine("Barbecue", ribs, SoundName.Popcorn)
        {
            At = new(-125, -165),
            Tap = new(310, 170),
            TimerAt = new(140, 60),
            Resets = false,
            // The ribs on the grate are as fine as those that it lays on the plates, and sizzle as they grill.
            Look =
            [
                new Machine(),
                new Still("k36_charcoalgrillribs_{1}") { During = [MatureType.Production], PulsesTo = 1.03f },
            ],
        };
        var noodles = new FoodSource("Naengmyeon/NaengmyeonObj", 902, baskets) { At = Tub.At(-572) };

        return new(
            BatchDrinks.Unwatched(cups, new(-800, -250)),
            cups,
            baskets,
            bowls,
            grill,
            ribs,
            new BatchMachine("Flour", Breading, tray, SoundName.Popcorn)
            {
                At = new(180, -150),
                Tap = new(210, 170),
                TimerAt = new(90, 70),
                Resets = false,
            },
            fryers,
            tray,
            plates,
            new BatchMachine("FryingPan", Skillet, cheese, SoundName.Popcorn)
            {
                At = new(796, -140),
                Tap = new(230, 130),
                TimerAt = new(40, 66),
                Resets = false,
                Look = [new Machine(), new Machine("k36_skilletcheese") { AtItsFoodsLevel = true }],
            },
            cheese,
            noodles,
            new TubRow(bowls, -436, 136, ("Egg", 903), ("Vegetable", 904), ("SourRadish", 905)),
            new TubRow(ribs, -28, 136, ("BarbecueSauce", 908), ("SpicyCabbage", 909), ("Lettuce", 910)),
            new TubRow(plates, 380, 136, ("SweetChiliSauce", 898), ("Onion", 899))
        )
        {
            BinAt = new(860, -480),
            StationsRestOnceSettled = true,
            TimersShowUnderQuickCooker = true,
            // No hint while every basket is taken or the grill is at work, whatever the cooler's and fryers' timers say.
            Busy = BusyWhile.Full(noodles).OrCooking(grill),
            // Only the noodles breathe as they boil and blink as they wait; the drumsticks keep still in their fryers.
            Looks = new PlateLooks().Steady(Drumstick),
        };

        Station Basket() => CookingSlot.SideBySide(900, bowls, SoundName.Grill, "k36_noodlebasket");
        Station Fryer() =>
            CookingSlot.SideBySide(893, plates, SoundName.Grill, hintsIdle: false, keepsOwnTime: true);

        // Three dishes in a row on their counter, a plate apart, the counter further right for pans' handles.
        static PlateRow Plates(
            string path,
            int group,
            Vector2 middle,
            string counter,
            float scale,
            float right = 0,
            string? mat = null
        ) => PlateRow.Counter(path, group, middle, 112, counter, mat: mat, scale: scale, counterRight: right);
    }
}
