namespace SkilletStreet.Kitchens.Shop20;

/// <summary>A pie cart on the Sydney waterfront: meat pies from the oven with tomato sauce, mushy peas and a bowl of
/// mushroom or tomato soup ladled from the pots' racks, waffles with three sweet toppings, fish and chips in a paper
/// cone that goes to the shelf when nobody wants it yet, and lemon, lime and bitters.</summary>
[Kitchen(20)]
public sealed class Shop20Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int Cone = 533;
        var cups = new CupRow("Drinks/EventClick", 520, x: -815) { Empty = ["k20_glass_{0}"] };
        var pies = PlateRow.Bench("MeatPie_Compose", 525, -420, 10, new("k20_piebench", -416, -242));
        // The waffles are dressed in a row on a counter before the cart on which their irons stand.
        var waffles = PlateRow.Counter("Waffle_Compose", 538, new(-152, -325), 118, "k20_wafflecounter");
        var shelf = new PlateRow("Dish_Compose", Cone)
        {
            Spots = PlateRow.Down(858),
            Under = new("k20_shelf", 858, -242),
            Dishes = new(ServedOnTap: true),
        };
        var stand = new DressingStand("Dish", Cone, aside: shelf)
        {
            Spots = [new(540, -462)],
            Under = new("k20_conestand", 540, -470),
            Empty = ["k20_fishplate_{0}"],
        };
        var ovens = SlotBank.Grills("MeatPie", -590, new("k20_ovenstack", -590, -242), 522, pies);
        var irons = SlotBank.Behind("Waffle", waffles, -170, 537, "k20_ironcart", timerAt: new(0, 70));
        // A pot ladles its batch into bowls on its rack, and boils again only once every bowl of it is used; a fryer
        // drops its basket whenever it is idle, and what it fries joins what is left on its rack. A tap anywhere on a
        // rack hands on a bowl to a pie (its first bowl) or a piece to the paper cone (its last piece).
        var pots = new RackedMachines(
            pies,
            -178,
            -335,
            60,
            new("MushroomSoupPot", 523, 125, "k20_mushroombowl", "k20_bowlrack", PlateUse.Add),
            new("CreamedTomatoSoupPot", 524, 315, "k20_tomatobowl", "k20_bowlrack", PlateUse.Add)
        )
        {
            Tap = new(190, 170),
            TimerAt = new(66, 60),
            RackTaps = new TrayTap.InOrder(new(190, 105)),
            Lidded = true,
            Starts = BatchStart.WhenRowsEmpty,
            RacksStandWithDishes = true,
        };
        var fryers = pots with
        {
            To = stand,
            Lidded = false,
            Starts = BatchStart.WhenIdle,
            RackTaps = new TrayTap.LastFirst(new(190, 105)),
            Machines =
            [
                new("PotatoChipsMakingMachine", 531, 500, "k20_chipsportion", "k20_fryrack"),
                // The last fryer keeps its timer over its middle, clear of the shelf beside it.
                new("OilPot", 532, 688, "k20_fishportion", "k20_fryrack", PlateUse.Add, new(0, 60)),
            ],
        };
        var pie = new FoodSource("MeatPie/MeatPieObj", 539, ovens) { At = Tub.At(-640) };

        return new([
            new SelfFillingCups("Drinks/DrinksObj", cups) { At = new(-815, -250) },
            cups,
            // Benches first, so that the timers of the ovens and irons beside them stay in sight.
            pies,
            ovens,
            waffles,
            irons,
            pots,
            fryers,
            shelf,
            stand,
            pie,
            new FoodSource("Waffle/WaffleObj", 526, irons) { At = Tub.At(-232) },
            new TubRow(pies, -504, 136, ("Ketchup", 527), ("Sauce", 528)),
            new TubRow(waffles, -96, 136, ("Syrup", 540), ("Banana", 541), ("Juice", 542)),
            new Ingredient("EggAndMilkHoisinSauce", 536, stand) { At = Tub.At(340) },
        ])
        {
            BinAt = new(880, -478),
            StationsRestOnceSettled = true,
            Busy = BusyWhile.Full(pie),
        };
    }
}
