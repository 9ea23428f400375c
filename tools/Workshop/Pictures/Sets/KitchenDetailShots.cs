using SkilletStreet.Engine.Driving;
using SkilletStreet.Level.Customers;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>Moments of one kitchen that its busy screens seldom catch, staged by taps so that each shows every
/// time.</summary>
public sealed class KitchenDetailShots : IShotSet
{
    private const int LongestWaitSeconds = 120;

    /// <summary>How near the middle, in world units, both walkers are, so that neither is cut by the screen's edge.</summary>
    private const float OnTheFloor = 8;

    /// <summary>How near each other two walkers are, in world units, when one is drawn over the other.</summary>
    private const float Passing = 1.2f;

    /// <summary>How near each other two walkers are, in world units, a moment before one is drawn over the other.</summary>
    private const float Nearing = 4;

    public IEnumerable<Shot> Shots =>
        [
            new("kitchen-46-roast", RoastVegetables),
            new("kitchen-36-fryers", DrumsticksFrying),
            new("kitchen-46-scones", setup => Started(setup, 46, "SconeOven")),
            new("kitchen-43-plantains", setup => Started(setup, 43, "FryingPan")),
            new("kitchen-42-fajitas", setup => Started(setup, 42, "ChickenFajitas")),
            new("kitchen-36-corn-cheese", setup => Started(setup, 36, "FryingPan")),
            new("kitchen-56-yakitori", setup => Started(setup, 56, "Yakitori", upgrades: 1)),
            new("kitchen-50-one-order", OneDishAtTheThirdSeat),
            new("kitchen-31-arrivals", TwoPassing),
            new("kitchen-17-boosters", BoostersBesideTheSign),
            new("kitchen-18-fish-turning", setup => WaitingToBeTurned(setup, 18, "Fish")),
            new("kitchen-44-paddle-cut", setup => WaitingToBeTurned(setup, 44, "Cactus")),
            new("kitchen-44-conchas-baked", setup => HeldReady(setup, 44, "Oven", ofTheLevel: true)),
            new("kitchen-38-bobotie-baked", setup => HeldReady(setup, 38, "Oven")),
            new("kitchen-39-snoek-baked", setup => HeldReady(setup, 39, "Oven")),
            new("kitchen-39-snoek-lone", setup => HeldReady(setup, 39, "Oven", upgrades: 1, handedOut: 1)),
            new("kitchen-42-tamales-steamed", setup => HeldReady(setup, 42, "ZongziSteamer")),
            new("kitchen-42-fajitas-peppered", FajitasWithPeppersAlone),
            new(
                "kitchen-52-bacon-rolled",
                setup => HeldReady(setup, 52, "Gridiron", taps: ["BaconRoll", "Cheese"])
            ),
            new("kitchen-54-takoyaki-turning", setup => Started(setup, 54, "Takoyaki", upgrades: 1)),
            new("kitchen-54-takoyaki-turned", setup => HeldReady(setup, 54, "Takoyaki")),
            new("kitchen-52-pretzels-baking", setup => Started(setup, 52, "Oven", upgrades: 3)),
            new("kitchen-12-roti-griddling", setup => Started(setup, 12, "Pancake_Machine")),
            new(
                "kitchen-5-flavours-to-come",
                setup => Play.Level(5, 16, setup: new() { Game = setup }).Wait(1)
            ),
            new("kitchen-33-steamers-lidded", OneSteamedTwoSteaming),
            .. Enumerable
                .Range(1, 3)
                .Select(level => new Shot(
                    $"kitchen-43-ovens-{level}",
                    setup => OneOvenRoasting(setup, level)
                )),
            .. Enumerable
                .Range(1, 3)
                .Select(level => new Shot(
                    $"kitchen-56-rice-cooking-{level}",
                    setup => Started(setup, 56, "Rice/RiceObj", upgrades: level)
                )),
            .. ClosedWhileTheyWork.SelectMany(machine =>
                Enumerable
                    .Range(1, 3)
                    .SelectMany(level =>
                        new[]
                        {
                            new Shot(
                                $"kitchen-{machine.Kitchen}-{machine.Name}-working-{level}",
                                setup => Started(setup, machine.Kitchen, machine.Path, upgrades: level)
                            ),
                            new Shot(
                                $"kitchen-{machine.Kitchen}-{machine.Name}-done-{level}",
                                setup => BatchOut(setup, machine.Kitchen, machine.Path, level)
                            ),
                        }
                    )
            ),
            .. CupsOfTheirDrink.SelectMany(cups =>
                new[] { false, true }.Select(poured => new Shot(
                    $"kitchen-{cups.Kitchen}-cups-{(poured ? "poured" : "empty")}",
                    setup => DrinkFinerThanItsMachine(setup, cups.Kitchen, cups.Drink, poured)
                ))
            ),
        ];

    /// <summary>Machines that shut a door or lid, or dip a basket, only while they work, each drawn as fine as it is at
    /// each of its levels: the kebab grill's stone oven, the noodle teahouse's skewer machine under its glass cover, the
    /// surf shack's fryer and the lid of its esky, shut while a round of drinks chills, the chicken shack's popcorn kettle and soft-serve hopper, the rice courtyard's freezer lid, the
    /// duck hall's pancake steamer lid, the harbour terrace café's pie oven door, the stilt house's oven door, the sweet shop's three oven doors, the donut
    /// bakery's cookie oven, the Christmas gingerbread oven's glass, and the sweetheart shop's fridge and oven
    /// doors.</summary>
    private static readonly (int Kitchen, string Name, string Path)[] ClosedWhileTheyWork =
    [
        (29, "oven", "Oven"),
        (14, "skewers", "TangHuLuMachine"),
        (17, "fryer", "FriedPot"),
        (17, "esky", "Drinks/DrinksObj"),
        (51, "popper", "CornPopper"),
        (51, "soft-serve", "Freezer"),
        (13, "freezer", "Machine"),
        (15, "pancake-steamer", "SpringPancake"),
        (18, "oven", "Oven"),
        (19, "oven", "Oven"),
        (30, "baklava-oven", "BaklavaOven"),
        (30, "pudding-oven", "PuddingOven"),
        (30, "sweets-oven", "SoftSweetsOven"),
        (50, "cookie-oven", "CookieOven"),
        (302, "gingerbread-oven", "Oven"),
        (303, "fridge", "Refrigerator"),
        (303, "oven", "Oven"),
    ];

    /// <summary>Kitchens whose empty glasses wait in the colours of the drink that is poured into them, and that drink:
    /// the kebab grill's tea and the clay-pot kebab house's sherbet.</summary>
    private static readonly (int Kitchen, int Drink)[] CupsOfTheirDrink = [(29, 733), (32, 808)];

    /// <summary>A kitchen's drink bought to its finest and nothing else, so that its machine is plainer than the drink:
    /// its cups wait empty as the first drinks are poured, or stand full once they are.</summary>
    private static Driver DrinkFinerThanItsMachine(GameSetup setup, int kitchen, int drink, bool poured)
    {
        var game = Play.Level(
            kitchen,
            KitchenShots.LastLevel(setup, kitchen),
            setup: new() { Game = setup, UpgradeOf = group => group == drink ? 3 : 1 }
        );
        if (poured)
            game.WaitUntil(() => Plate(game, "Drinks/EventClick/Point1") is not null, LongestWaitSeconds);
        return game.Wait(poured ? 1 : 0.1f);
    }

    /// <summary>The surf shack with every booster running and the rainbow cake's timed ones, whose icons and bars stand
    /// under and beside the clock at the top left, near the sign that hangs in the hatch.</summary>
    private static Driver BoostersBesideTheSign(GameSetup setup) =>
        Play.Level(17, KitchenShots.LastLevel(setup, 17), setup: HudShots.Boosted(setup)).Wait(10);

    /// <summary>A kitchen's first two cooking places, where food waits to be turned once its first side is done: one
    /// still cooks its first side beside one that waits, done on that side (the harbour terrace café's fish on their
    /// grills, the fonda's paddles cut on their boards).</summary>
    /// <param name="station">The station whose box starts the food and whose slots cook it.</param>
    private static Driver WaitingToBeTurned(GameSetup setup, int kitchen, string station)
    {
        var box = $"{station}/{station}Obj";
        var game = Play.Level(kitchen, KitchenShots.LastLevel(setup, kitchen), setup: new() { Game = setup });
        game.Tap(box);
        game.WaitUntil(
            () => Plate(game, $"{station}/Slot1") is { matureType: MatureType.rework },
            LongestWaitSeconds
        );
        return game.Tap(box).Wait(1);
    }

    /// <summary>
    /// The pie shop's range with pies baked under roast carrots and broccoli beside a pie that still waits on its
    /// plate with raw ones, so that raw, roast and the golden crust stand side by side.
    /// </summary>
    private static Driver RoastVegetables(GameSetup setup)
    {
        const string Beef = "Chips/ChipsObj";
        const string Lid = "MeatPieCrust";
        const string Carrots = "Carrot";
        const string Broccoli = "Broccoli";
        const int Pies = 3;
        var game = Play.Level(46, KitchenShots.LastLevel(setup, 46), setup: new() { Game = setup });
        for (var pie = 0; pie < Pies; pie++)
            game.Tap(Beef);
        game.WaitUntil(
            () => Plate(game, $"Chips/Slot{Pies}") is { matureType: MatureType.Mature },
            LongestWaitSeconds
        );
        for (var tin = 1; tin <= Pies; tin++)
            game.Tap($"Chips/Slot{tin}");
        // Each tub dresses the first pie that can take it: a lid, carrots and broccoli on each of the three.
        game.Tap(Lid).Tap(Lid).Tap(Lid).Tap(Carrots).Tap(Carrots).Tap(Carrots);
        game.Tap(Broccoli).Tap(Broccoli).Tap(Broccoli);
        game.Tap("MeatPiePlate/Point1").Tap("MeatPiePlate/Point2");
        game.WaitUntil(
            () => Plate(game, "MeatPieOven/Slot2") is { matureType: MatureType.Mature },
            LongestWaitSeconds
        );
        return game.Wait(0.5f);
    }

    /// <summary>The charcoal house's three fryer pots lit under a drumstick each, which no busy screen catches at once,
    /// as the automatic player fries one drumstick at a time.</summary>
    private static Driver DrumsticksFrying(GameSetup setup)
    {
        const string Bin = "Flour";
        const string Tray = "ChickenLeg";
        const string LastFryer = "ChickenLegPot/Slot3";
        var game = Play.Level(36, KitchenShots.LastLevel(setup, 36), setup: new() { Game = setup });
        game.Tap(Bin);
        // Each tap on the tray drops its first breaded drumstick into a free fryer, once the bin has breaded them.
        for (var second = 0; second < LongestWaitSeconds && Plate(game, LastFryer) is null; second++)
            game.Tap(Tray).Wait(1);
        return game.Wait(0.5f);
    }

    /// <summary>A machine of a kitchen's last level a second after a tap has started it, with its food in sight as it
    /// cooks: the pie shop's scones behind the glass of their oven's door over its flames, the taqueria's plantains in
    /// the fat of their fryer, the boat kitchen's fajita chicken sizzling in its pan, the charcoal house's corn
    /// cheese bubbling in its skillet, the fish counter's chicken skewers, two to a tray, and the izakaya's takoyaki,
    /// three to a row of hollows, before anything is bought; the hot-dog cart's pretzels salted in their oven with every
    /// upgrade bought; the machines that close or dip while they work, and the fish counter's rice under its cooker's
    /// lid, at each level.</summary>
    /// <param name="upgrades">The level of every group, where not the level's own.</param>
    private static Driver Started(GameSetup setup, int kitchen, string machine, int? upgrades = null)
    {
        var game = Play.Level(
            kitchen,
            KitchenShots.LastLevel(setup, kitchen),
            setup: upgrades is { } level
                ? new() { Game = setup, UpgradeOf = _ => level }
                : new() { Game = setup }
        );
        return game.Tap(machine).Wait(1);
    }

    /// <summary>The taquería's first brick oven roasting the first pork cut from the trompo, with every group at one
    /// level, beside the ovens that stand empty or padlocked at that level.</summary>
    private static Driver OneOvenRoasting(GameSetup setup, int upgrades)
    {
        const string Board = "Pork_Compose";
        var game = Started(setup, 43, "Pork", upgrades);
        game.WaitUntil(() => Plate(game, $"{Board}/Point1") is not null, LongestWaitSeconds);
        return game.Tap(Board).Wait(1);
    }

    /// <summary>A machine of a kitchen's last level, with every group at one level, once a tap has started it and its
    /// batch has come out: the kebab grill's stone oven at rest again, its door set aside, and the others that close while
    /// they work open again.</summary>
    private static Driver BatchOut(GameSetup setup, int kitchen, string machine, int upgrades)
    {
        var game = Started(setup, kitchen, machine, upgrades);
        game.WaitUntil(
            () => game.Find(machine)?.Get<BatchMachine>() is { matureType: not MatureType.Production },
            LongestWaitSeconds
        );
        return game.Wait(1);
    }

    /// <summary>A machine that keeps its batch, with that batch ready and waiting in it, drawn as it will come out: the
    /// fonda's conchas of the flavour that their level is, at the level's own upgrades, as the customers' bubbles ask
    /// for them; the steak house's bobotie, the seafood house's snoek, the boat kitchen's tamales of every filling,
    /// the hot-dog cart's bacon rolls and the izakaya's takoyaki, five to a row, with every upgrade bought, at their
    /// finest.</summary>
    /// <param name="ofTheLevel">The level's own upgrades, not every one bought.</param>
    /// <param name="taps">What starts it and then takes it on, each tapped once what the one before it began is done;
    /// by default the machine itself.</param>
    /// <param name="upgrades">Every upgrade bought to this level, in place of the finest.</param>
    /// <param name="handedOut">How many of the batch a tap each then hands out, so that the rest wait alone: the seafood
    /// house's last snoek of two.</param>
    private static Driver HeldReady(
        GameSetup setup,
        int kitchen,
        string machine,
        bool ofTheLevel = false,
        string[]? taps = null,
        int upgrades = 3,
        int handedOut = 0
    )
    {
        var game = Play.Level(
            kitchen,
            KitchenShots.LastLevel(setup, kitchen),
            setup: ofTheLevel ? new() { Game = setup } : new() { Game = setup, UpgradeOf = _ => upgrades }
        );
        bool Is(params MatureType[] states) =>
            game.Find(machine)?.Get<BatchMachine>() is { } station && states.Contains(station.matureType);
        foreach (var tap in taps ?? [machine])
        {
            game.Tap(tap);
            game.WaitUntil(() => !Is(MatureType.Production, MatureType.rework), LongestWaitSeconds);
        }
        game.WaitUntil(() => Is(MatureType.Mature), LongestWaitSeconds);
        for (var dish = 0; dish < handedOut; dish++)
            game.Tap(machine).Wait(1);
        return game.Wait(1);
    }

    /// <summary>The boat kitchen's fajitas laid out on their board and given peppers and no onion, the peppers lying
    /// on the chicken strips with nothing between.</summary>
    private static Driver FajitasWithPeppersAlone(GameSetup setup)
    {
        var game = Play.Level(42, KitchenShots.LastLevel(setup, 42), setup: new() { Game = setup });
        game.Tap("ChickenFajitas");
        game.WaitUntil(() => Plate(game, "ChickenFajitas_Compose/Point1") is not null, LongestWaitSeconds);
        return game.Tap("SaladDressing").Wait(1);
    }

    /// <summary>The tavern's three steamers one above another at their finest: the first one's pork done and its lid
    /// lifted, the two others steaming under their lids, each lid on its own steamer.</summary>
    private static Driver OneSteamedTwoSteaming(GameSetup setup)
    {
        const string Pork = "SteamedPork/SteamedPorkObj";
        var game = Play.Level(
            33,
            KitchenShots.LastLevel(setup, 33),
            setup: new() { Game = setup, UpgradeOf = _ => 3 }
        );
        // The finest steamer takes 6 s.
        game.Tap(Pork).Wait(7);
        return game.Tap(Pork).Tap(Pork).Wait(1);
    }

    /// <summary>A customer at the third seat who wants one dish, whose short bubble shows the wall above it.</summary>
    private static Driver OneDishAtTheThirdSeat(GameSetup setup)
    {
        const int ThirdSeat = 2;
        // Its tenth level orders one dish a customer, at the full kitchen's pace.
        var game = Play.Level(50, 10, setup: new() { Game = setup });
        new AutoPlayer(game).PlayUntil(() =>
            GuestManager.Instance.mOnlineGuest.Any(guest =>
                guest.mInPointIdx == ThirdSeat
                && guest.IsShowNeed
                && guest.Bubble is { } bubble
                && bubble.Slots.Count(slot => slot.Active) == 1
            )
        );
        return game.Wait(0.5f);
    }

    /// <summary>
    /// The Galata breakfast house's last level played until two customers on the floor (walking in, or one in and one
    /// out) are drawn over each other: the one drawn in front walks a little lower, nearer the viewer, the other a
    /// little higher.
    /// </summary>
    private static Driver TwoPassing(GameSetup setup)
    {
        var game = Play.Level(31, KitchenShots.LastLevel(setup, 31), 3, setup: new() { Game = setup });
        var player = new AutoPlayer(game);
        // The player's taps take longer than a pass, so the last stretch goes a fixed step at a time.
        while (!ShopManager.Instance.GameSettlement)
        {
            player.PlayUntil(() => AreNearing(Nearing));
            while (AreNearing(Nearing) && !AreNearing(Passing))
                game.Step();
            if (AreNearing(Passing))
                return game;
        }
        throw new DriverException("No two customers walked over each other in the level.");
    }

    /// <summary>Whether two customers on the floor, walking in or out, are this near each other, in world
    /// units.</summary>
    private static bool AreNearing(float within)
    {
        var walking = GuestManager
            .Instance.Node.GetAllBelow<GuestCtrl>()
            .Where(guest =>
                guest.mState is GuestState.MoveIn or GuestState.MoveOut
                && guest.Node.AnchoredPosition.X != 0
                && MathF.Abs(guest.Node.WorldPosition.X) < OnTheFloor
            )
            .Select(guest => guest.Node.WorldPosition.X)
            .Order()
            .ToList();
        return walking.Zip(walking.Skip(1)).Any(pair => pair.Second - pair.First < within);
    }

    private static BaseFoodPlate? Plate(Driver game, string slot) =>
        game.Find(slot)?.GetAllBelow<BaseFoodPlate>().FirstOrDefault();
}
