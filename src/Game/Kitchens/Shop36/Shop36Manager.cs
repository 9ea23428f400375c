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
        const int Drumstick = 895;
        const int Skillet = 896;
        var cups = new CupRow("Drinks/EventClick", 890, x: -800) { Empty = ["k36_glass_{0}"] };
        var bowls = new PlateRow("Naengmyeon_Compose", 894)
        {
            Spots = PlateRow.Across(new(-480, -300), 112),
            PointSize = new(110, 100),
            Under = new("k36_bowlshelf", -480, -316),
        };
        var ribs = new PlateRow("Barbecue_Compose", 906)
        {
            Spots = PlateRow.Across(new(-125, -310), 112),
            PointSize = new(110, 104),
            Under = new("k36_ribboard", -125, -324),
            Empty = ["k36_ribplate_{0}"],
            KeepsEmpty = true,
            Announced = false,
        };
        var plates = new PlateRow("ChickenLeg_Compose", 901)
        {
            Spots = PlateRow.Across(new(500, -300), 112),
            PointSize = new(110, 100),
            Under = new("k36_platerail", 500, -316),
        };
        var baskets = new SlotBank("Naengmyeon", PlateRow.Across(new(-480, -150), 112), Basket)
        {
            Under = new("k36_icebasin", -480, -160),
        };
        var fryers = new SlotBank("ChickenLegPot", PlateRow.Across(new(500, -150), 112), Fryer)
        {
            Under = new("k36_fryerrange", 500, -166),
            Closed = ClosedSlots.Padlocked,
        };
        // Breaded drumsticks wait on the tray until a tap anywhere on it drops the first into a free fryer. A new round
        // clears the tray and the trivets, while the grill, the bin and the skillet go on with their batches.
        var tray = new HandOnTray(
            "ChickenLeg",
            Breading,
            food: Drumstick,
            fryers,
            new(180, -316),
            "k36_legportion"
        )
        {
            Spots = PlateRow.Across(new(180, -316), 86),
            Under = new("k36_legtray", 180, -326),
            PointSize = default,
            Tap = new(264, 110),
            TapMode = TrayTap.InOrder,
            Resets = true,
        };
        // Corn cheese waits on its trivets until a tap spoons the first onto a chicken plate that takes it.
        var trivets = new HandOnTray(
            "FryingPan_Compose",
            Skillet,
            food: 897,
            plates,
            new(812, -296),
            "k36_cheeseportion"
        )
        {
            Spots = PlateRow.Across(new(812, -296), 86),
            Under = new("k36_trivets", 812, -306),
            PointSize = default,
            Tap = new(264, 110),
            TapMode = TrayTap.InOrder,
            HandOn = PlateUse.Add,
            Resets = true,
        };
        var noodles = new FoodSource("Naengmyeon/NaengmyeonObj", 902, baskets) { At = Tub.At(-572) };

        return new(
            new BatchDrinks("Drinks/DrinksObj", 890, cups) { At = new(-800, -250), TimerAt = new(110, 90) },
            cups,
            baskets,
            bowls,
            new BatchMachine("Barbecue", 906, ribs, SoundName.Popcorn)
            {
                At = new(-125, -165),
                Tap = new(310, 170),
                TimerAt = new(140, 60),
                Resets = false,
            },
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
            new BatchMachine("FryingPan", Skillet, trivets, SoundName.Popcorn)
            {
                At = new(796, -140),
                Tap = new(230, 130),
                TimerAt = new(40, 66),
                Resets = false,
            },
            trivets,
            noodles,
            new TubRow(bowls, -436, 136, ("Egg", 903), ("Vegetable", 904), ("SourRadish", 905)),
            new TubRow(ribs, -28, 136, ("BarbecueSauce", 908), ("SpicyCabbage", 909), ("Lettuce", 910)),
            new TubRow(plates, 380, 136, ("SweetChiliSauce", 898), ("Onion", 899))
        )
        {
            BinAt = new(860, -480),
            StationsRestOnceSettled = true,
            Busy = BusyWhile.Full(noodles),
        };

        Station Basket() => SideBySide(900, "k36_noodlebasket", bowls);
        // A fryer pot lays its drumstick on a plate; left there, it burns, and stays until it is thrown away.
        Station Fryer() => SideBySide(893, "k36_fryer", plates);
        // The baskets and the fryers stand side by side, so each takes the taps over its own width only, and shows its
        // timer over its back.
        static CookingSlot SideBySide(int group, string rig, PlateRow to) =>
            new(group, to)
            {
                Look = [Machine.Cooker(rig)],
                Sound = SoundName.Grill,
                Tap = new(110, 112),
                TimerAt = new(34, 64),
            };
    }
}
