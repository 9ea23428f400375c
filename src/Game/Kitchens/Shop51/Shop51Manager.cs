namespace SkilletStreet.Kitchens.Shop51;

/// <summary>A chicken shack on the Coney Island boardwalk, under the big wheel: battered legs wait on the rack, fry one
/// by one in three pots where they burn if left, and go into paper boats with hot sauce, coleslaw or onion rings,
/// which fry by the batch onto their rack; vanilla, strawberry and chocolate cones swirl onto their stand, each set in
/// a sundae cup for blueberries or cookie crumbs; popcorn pops for a caramel drizzle; the soda fountain pours egg
/// creams.</summary>
[Kitchen(51)]
public sealed class Shop51Manager() : KitchenManager(Declare())
{
    const int SoftServe = 1270;
    const float RowY = -330;
    const float CupY = -428; // lower than the usual glasses: the third, once bought, stands clear below the rack's end

    // A boat of chicken with coleslaw and onion rings reaches past its place, so the boats are drawn a little smaller.
    const float BoatScale = 0.87f;

    static KitchenPlan Declare()
    {
        var cups = new CupRow(1260, x: -825, step: 70, y: CupY)
        {
            TapsSilently = true, // a glass's place has nothing of its own to do, as the popcorn shelf has not
            Glass = ("k51_glass_{0}", 1261),
        };
        var boats = PlateRow.Counter(
            "FriedChicken_Compose",
            1264,
            new(-290, RowY),
            112,
            "k51_boatcounter",
            scale: BoatScale
        );
        var sundaes = PlateRow.Counter(
            "Freezer_MatchingPlate",
            1271,
            new(440, RowY),
            112,
            "k51_sundaecups",
            arriveReady: true
        );
        var popcornShelf = new Still("k51_popcornshelf", 770, RowY - 30);
        var popcorn = PlateRow.Shelf("CornPopper_Compose", 1278, popcornShelf, tapsSilently: true);
        // Rings wait on their rack to be served or put into a boat; drawn for a boat's right, they stand left of it.
        var rings = TrayPresets.Warmer(
            "Fryer_Compose",
            1265,
            boats,
            new(21, RowY + 10),
            102,
            "k51_ringrack",
            railRight: 27
        );
        // A leg frying in its pot keeps the idle hint away, and waits there once fried, burning if left, for a tap.
        var pots = new SlotBank(
            "FriedChickenPot",
            new(-290, -150),
            105,
            () => CookingSlot.SideBySide(1263, boats, SoundName.Grill, ignoresFasterCooking: true)
        )
        {
            Under = new("k51_fryerrange", -290, -166),
            Closed = ClosedSlots.Padlocked,
        };
        // Battered legs wait on their rack until a tap anywhere on it drops the first into a free pot.
        var legs = TrayPresets.Rack(
            "FriedChicken",
            1262,
            1266,
            pots,
            new(-600, RowY),
            "k51_leg_portion",
            "k51_legrack_{1}",
            80
        );
        // Each column holds its own flavour; a tap sets its first swirl in a sundae cup lacking it, or in a new one.
        var columns = new KindColumns(
            "Freezer_Compose",
            sundaes,
            "k51_conestand",
            new(365, -175),
            105,
            SoftServe,
            (1273, "k51_vanillacone"),
            (1274, "k51_strawberrycone"),
            (1275, "k51_chocolatecone")
        );
        // Every station here takes its record's own time, even in an endless run.
        var batter = BatchPresets.AtTheBack(
            "Paste",
            legs,
            -600,
            new(90, 70),
            SoundName.TrashRun,
            ignoresFasterCooking: true,
            laysAtRest: true,
            // It is none of the stations that a new round sets back: a batch under way comes out into the next.
            resets: false
        );
        BatchMachine softServe = new("Freezer", SoftServe, columns.Columns, SoundName.Popcorn, countsUp: true)
        {
            LaysReady = false,
            At = new(215, -156),
            Tap = new(180, 236),
            TimerAt = new(0, 68),
            IgnoresFasterCooking = true,
        };

        return new([
            BatchDrinks.Unwatched(cups, new(-815, -230), ignoresFasterCooking: true),
            cups,
            batter,
            pots,
            legs,
            boats,
            BatchPresets.AtTheBack("Fryer", rings, 30, new(-60, 80), SoundName.Boil, true),
            rings,
            softServe,
            columns,
            sundaes,
            BatchPresets.AtTheBack(
                "CornPopper",
                popcorn,
                790,
                new(-90, 80),
                SoundName.Boil,
                true,
                hintsIdle: false
            ),
            popcorn,
            new TubRow(boats, -360, 136, ("PepperSauce", 1268), ("Salad", 1269)),
            new TubRow(sundaes, 370, 136, ("Blueberry", 1276), ("Biscuits", 1277)),
            new Ingredient("Juice", 1280, popcorn) { At = Tub.At(690) },
        ])
        {
            BinAt = new(885, -478),
            TimersShowUnderQuickCooker = true,
            Busy = BusyWhile.Cooking(batter, softServe),
        };
    }
}
