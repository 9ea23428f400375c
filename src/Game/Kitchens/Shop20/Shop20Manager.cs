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
        const int Cone = 533;
        const float WaffleX = -152;
        const float WaffleStep = 118;
        var cups = new CupRow("Drinks/EventClick", 520, x: -815) { Empty = ["k20_glass_{0}"] };
        var pies = PlateRow.Bench("MeatPie_Compose", 525, -420, 10, new("k20_piebench", -416, -242));
        // The waffles are dressed in a row on a counter before the cart on which their irons stand.
        var waffles = PlateRow.Counter(
            "Waffle_Compose",
            538,
            new(WaffleX, -325),
            WaffleStep,
            "k20_wafflecounter"
        );
        var shelf = new PlateRow("Dish_Compose", Cone)
        {
            Spots = PlateRow.Down(858),
            Under = new("k20_shelf", 858, -242),
            Dishes = new(ServedOnTap: true),
            Announced = false,
        };
        var stand = new DressingStand("Dish", Cone, aside: shelf)
        {
            Spots = [new(540, -462)],
            Under = new("k20_conestand", 540, -470),
            Empty = ["k20_fishplate_{0}"],
        };
        var ovens = SlotBank.Grills("MeatPie", -590, new("k20_ovenstack", -590, -242), 522, pies);
        var irons = SlotBank.Row(
            "Waffle",
            new(WaffleX, -170),
            WaffleStep,
            () => CookingSlot.Grill(537, rig: null, new ToRow(waffles), timerAt: new(0, 70)),
            "k20_ironcart"
        );
        var pie = new FoodSource("MeatPie/MeatPieObj", 539, ovens) { At = Tub.At(-640) };

        return new([
            new SelfFillingCups("Drinks/DrinksObj", 520, cups) { At = new(-815, -250) },
            cups,
            // Benches first, so that the timers of the ovens and irons beside them stay in sight.
            pies,
            ovens,
            waffles,
            irons,
            .. Cooker("MushroomSoupPot", 523, 125, "k20_mushroombowl", pies, PlateUse.Add),
            .. Cooker("CreamedTomatoSoupPot", 524, 315, "k20_tomatobowl", pies, PlateUse.Add),
            .. Cooker("PotatoChipsMakingMachine", 531, 500, "k20_chipsportion", stand, PlateUse.Start),
            // The last fryer keeps its timer over its middle, clear of the shelf beside it.
            .. Cooker("OilPot", 532, 688, "k20_fishportion", stand, PlateUse.Add, timerX: 0),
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

        // A pot ladles its batch into bowls on its rack, and boils again only once every bowl of it is used; a fryer
        // drops its basket whenever it is idle, and what it fries joins its rack beside what is left there. A bowl of
        // soup or a fried piece never makes a dish alone: a tap anywhere on its rack hands one on, a bowl to a pie (the
        // first bowl of the rack) and a piece to the paper cone (its last piece). A new round clears the racks, whose
        // pieces are listed with the standing food for that (no piece is a dish by itself).
        static IKitchenPart[] Cooker(
            string path,
            int group,
            float x,
            string look,
            PlateRow to,
            PlateUse use,
            float timerX = 66
        )
        {
            var pot = to is not DressingStand;
            var rack = new HandOnTray(path + "_Compose", group, food: group, to, new(x, -335), look)
            {
                Spots = PlateRow.Across(new(x, -335), 60),
                PointSize = default,
                Tap = RackArea,
                TapMode = pot ? TrayTap.InOrder : TrayTap.LastFirst,
                Under = new(pot ? "k20_bowlrack" : "k20_fryrack", x, -345),
                SizedBy = group,
                HandOn = use,
                ServedAutomatically = true,
            };
            var cooker = new BatchMachine(path, group, rack, SoundName.Popcorn, lidded: pot)
            {
                At = new(x, -178),
                Tap = new(190, 170),
                TimerAt = new(timerX, 60),
                Starts = pot ? BatchStart.WhenRowsEmpty : BatchStart.WhenIdle,
            };
            return [cooker, rack];
        }
    }
}
