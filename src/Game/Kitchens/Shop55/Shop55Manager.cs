namespace SkilletStreet.Kitchens.Shop55;

/// <summary>A family diner over Tokyo's scramble crossing: pork cutlets fry in their pans and are laid on a plate for
/// cutlet sauce, lemon and cabbage that the cutter shreds onto its board; dorayaki bake by the batch straight onto their
/// plates for strawberry cream; sukiyaki is started by any of beef, greens, tofu and shiitake, takes each next one once it is
/// done, simmers again after every addition and is poured into a bowl; and melon soda comes from the drink bar.</summary>
[Kitchen(55)]
public sealed class Shop55Manager() : KitchenManager(Declare())
{
    const int Beef = 1368;
    const int Greens = 1369;
    const int Tofu = 1370;
    const int Shiitake = 1371;

    /// <summary>A sukiyaki heaped with everything fills its bowl to the rim and past, and a cutlet plate's lemon and
    /// cabbage reach past its own, so their counters draw them a little smaller, each clear of the next.</summary>
    const float BowlScale = 0.82f;
    const float CutletScale = 0.92f;

    static KitchenPlan Declare()
    {
        // Each melon soda is set down on a paper coaster, which stays at the drink bar once the soda is served.
        var cups = new CupRow(1364, x: -812, step: 86)
        {
            TapsSilently = true, // a glass's place has nothing of its own to do, as a dorayaki plate's has not
            Coaster = "k55_coaster",
        };
        var plates = PlateRow.Counter(
            "PorkChop_Compose",
            1374,
            new(-470, -318),
            130,
            "k55_katsurail",
            scale: CutletScale
        );
        var dorayaki = PlateRow.Counter(
            "Dorayaki_Compose",
            1379,
            new(250, -318),
            120,
            "k55_dorayakirail",
            mat: "k55_dorayakiplate_{0}",
            // The plates are as fine as the dorayaki baked onto them.
            emptyLevelOf: 1380,
            tapsSilently: true
        );
        var bowls = PlateRow.Counter(
            "Sukiyaki_Compose",
            1367,
            new(690, -318),
            120,
            "k55_bowlrail",
            scale: BowlScale
        );
        // The pans fry side by side over one range; those not bought yet wait under a padlock.
        var pans = SlotBank.Row(
            "PorkChop",
            new(-470, -165),
            130,
            () => CookingSlot.Grill(1372, rig: null, new ToRow(plates), timerAt: new(0, 66)),
            "k55_range",
            ClosedSlots.Padlocked
        );
        var cutlets = new FoodSource("PorkChop/PorkChopObj", 1375, pans) { At = Tub.At(-600) };
        // The cutter shreds cabbage onto its own board, dressed as fine as the cabbage, where it waits until a tap heaps
        // the first onto a cutlet plate that takes it. The cutter and the griddle take their own time even in an endless
        // run, whose faster cooking hurries the rest.
        var cutter = new RackedMachines(
            plates,
            -165,
            -318,
            100,
            new RackedMachine(
                "Cabbage",
                1373,
                -100,
                null,
                "k55_shredboard_{0}",
                PlateUse.Add,
                OpensWith: 1382,
                RackLevelOf: 1376
            )
        )
        {
            Tap = new(240, 160),
            TimerAt = new(110, 70),
            Sound = SoundName.Chop,
            IgnoresFasterCooking = true,
        };
        var griddle = new BatchMachine("Dorayaki", dorayaki, SoundName.Grill)
        {
            At = new(250, -170),
            Tap = new(300, 150),
            TimerAt = new(150, 60),
            IgnoresFasterCooking = true,
        };
        // Any ingredient starts the empty pot; each next one joins it once it is done, and it simmers again for its whole
        // time before a tap pours it into a bowl.
        var pot = SlotBank.GatheringPot("Sukiyaki", new(690, -170), 1366, bowls, SoundName.Grill);

        return new(
            BatchDrinks.Unwatched(cups, new(-812, -300), new(-30, 160), ignoresFasterCooking: true),
            cups,
            pans,
            plates,
            cutter,
            griddle,
            dorayaki,
            pot,
            bowls,
            cutlets,
            new TubRow(plates, -464, 136, ("SoySauce", 1377), ("Lemon", 1378)),
            new Ingredient("Cream", 1381, dorayaki) { At = Tub.At(180) },
            new TubRow(
                pot,
                370,
                140,
                ("Sukiyaki/BeefObj", Beef),
                ("Sukiyaki/GreensObj", Greens),
                ("Sukiyaki/DoufuObj", Tofu),
                ("Sukiyaki/ShiiTakeObj", Shiitake)
            )
            {
                Use = PlateUse.StartOrAdd,
            }
        )
        {
            // The bin stands at the middle of the worktop's front, between the cutlets' tubs and the dorayaki's.
            BinAt = new(-110, -478),
            TimersShowUnderQuickCooker = true,
            // No hint while every pan is taken, or while cabbage or dorayaki are on their way.
            Busy = BusyWhile.Full(cutlets).OrCooking([.. cutter.Stations, griddle]),
            // The sukiyaki breathes in its pot as it simmers and waits, but only the pork chops blink.
            Looks = new PlateLooks().Unblinking(Beef, Greens, Tofu, Shiitake),
        };
    }
}
