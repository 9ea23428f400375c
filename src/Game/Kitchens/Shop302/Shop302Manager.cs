namespace SkilletStreet.Kitchens.Shop302;

/// <summary>Christmas: steak, mashed potatoes, cocoa with toppings, and gingerbread that is iced one piece at a time.</summary>
[Kitchen(302)]
public sealed class Shop302Manager() : KitchenManager(Declare())
{
    // The cocoa urn stands at the worktop's left end, its mugs in a row on its stand, clear of the screen's edge.
    const float UrnX = -776;

    static KitchenPlan Declare()
    {
        const int Oven = 30060;
        const int Steamer = 30073;
        var mugs = new CupRow(30056, x: UrnX) { Glass = ("k302_mug_{0}", 30057) };
        var plates = PlateRow.Bench(
            "Steak_Compose",
            30069,
            x: -504,
            stagger: 8,
            new("k302_steakboard", -500, -262)
        );
        var mash = PlateRow.Shelf("Steamer_Compose", Steamer, new("k302_mashshelf", 0, -372));
        var holders = PlateRow.Mats(
            "MatchingPlate_Compose",
            30062,
            x: 830,
            stagger: 0,
            new("k302_coolingboard", 830, -262),
            "k302_rest_{0}"
        );
        var stand = new DressingStand("MatchingPlate", 30061, aside: holders)
        {
            Spots = [new(620, -275)],
            PointSize = new(180, 180),
            Under = new("k302_standboard", 620, -262),
            Empty = ["k302_doily_{0}"],
        };
        // A tap anywhere on the tray puts its first gingerbread on the stand.
        var tray = new HandOnTray("Oven_Compose", Oven, 30063, stand, new(340, -356), "k302_cookie_portion")
        {
            TapMode = new TrayTap.FirstAnywhere(HandOnTray.PortionArea, new("k302_cookietray", 340, -372)),
        };
        var ovens = new SlotBank("Steak", [new(-284, -150), new(-284, -256), new(-284, -362)], SteakOven);
        var steak = new FoodSource("Steak/SteakObj", 30070, ovens) { At = Tub.At(-250) };
        var steamer = new BatchMachine("Steamer", mash)
        {
            At = new(0, -200),
            Tap = new(260, 170),
            Look = [new Machine()],
            Sound = SoundName.Popcorn,
            WakesGuide = false,
            // The mash is as good as the steamer that makes it.
            LaysAtLevelOf = Steamer,
            // Mash on its way steams on into the new round, and comes out there.
            Resets = false,
        };

        return new(
            // Cocoa on its way pours on into the new round, and fills its mugs there.
            new BatchDrinks("Drinks/DrinksObj", mugs)
            {
                At = new(UrnX, -318),
                HintsIdle = false,
                Resets = false,
            },
            mugs,
            plates,
            ovens,
            steamer,
            mash,
            holders,
            stand,
            new BatchMachine("Oven", tray)
            {
                Out = new BatchHold(new(280, 180), WaitsForRoom: true, AlwaysSpoils: true),
                At = new(340, -212),
                Look =
                [
                    new Still(),
                    new HeldFood { At = new(0, -2) },
                    new Machine("k302_ovenglass") { At = new(0, -20) },
                    new Steam(),
                ],
                Sound = SoundName.Popcorn,
                // The gingerbread is as good as the oven that bakes it, until the tray hands it on.
                LaysAtLevelOf = Oven,
            },
            tray,
            steak,
            new TubRow(mugs, x: -536, step: 140, ("Marshmallow", 30059), ("GingerbreadMan", 30058)),
            new TubRow(plates, x: -108, step: 142, ("Cranberry", 30071), ("Asparagus", 30072)),
            new TubRow(
                stand,
                x: 330,
                step: 140,
                ("StrawberryJam", 30064),
                ("Cream", 30065),
                ("StarCooky", 30066),
                ("SnowFlakeCooky", 30067)
            )
            { }
        )
        {
            BinAt = new(890, -480),
            Busy = BusyWhile.Full(steak).OrCooking(steamer),
            TimersShowUnderQuickCooker = true,
            // Its pans, ovens and pots carry their stars as its tubs and machines do.
            StarsEveryStation = true,
            SlotsSoundUnderQuickCooker = true,
            // Burnt gingerbread thrown out of the oven by a double tap clicks only for its tap.
            DiscardClicks = DiscardClick.OnlyOnTripleTap,
            Guide = GuideSupport.None,
        };

        Station SteakOven() =>
            new CookingSlot(30068, plates)
            {
                Look = [new Machine("k302_steakoven"), Machine.Lid("k302_door")],
                TimerAt = new(100, 24),
                Sound = SoundName.MachineHum,
            };
    }
}
