namespace SkilletStreet.Kitchens.Shop29;

/// <summary>A kebab grill by the Grand Bazaar: Adana kebab off the charcoal laid on a griddle flatbread, with a tomato or
/// pepper from the side oven; mackerel from the fish grill with three toppings; aubergines baked in the stone oven by the
/// trayful and topped there; and Turkish tea from a samovar, with lemon if asked.</summary>
[Kitchen(29)]
public sealed class Shop29Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int SideOven = 737;
        const int Kebab = 738;
        const int Tomato = 740;
        const int Pepper = 741;
        const int RoastTomato = 755;
        const int RoastPepper = 756;
        var cups = new CupRow("Drinks/EventClick", 732, x: -810) { Empty = ["k29_teaglass_{0}"] };
        var kebabs = Row("Barbecue_Compose", 736, -370, 10, "k29_kebabbench", "k29_kebabboard_{0}");
        var fishPlates = Row("Fish_Compose", 743, 335, 10, "k29_fishbench", "k29_fishplate_{0}");
        var aubergines = Row("Oven_Compose", 748, 790, -8, "k29_ovenboard", "k29_ovenpan_{0}");
        // A roast waits on its dish until a tap lays it beside a kebab that is already on its flatbread.
        var roasts = new Dictionary<int, HandOnTray>
        {
            [RoastTomato] = Holder("Tomato_Compose", 753, Tomato, -262),
            [RoastPepper] = Holder("GreenPepper_Compose", 754, Pepper, -362),
        };
        // The side oven roasts one kind at a time and sets the roast out by itself, as many as it is big.
        var sideOven = new SlotBank(
            "SideDishOven",
            [new(-100, -150)],
            () =>
                new CookingSlot(
                    SideOven,
                    new ByFood(roasts[RoastTomato], roast => roasts[roast], PlateUse.EveryFree)
                )
                {
                    Look = [Machine.Cooker("k29_sideoven")],
                    CooksForSource = true,
                    UnloadsItself = true,
                    Sound = SoundName.Grill,
                    // A roast that is still in the oven goes on roasting into the new round.
                    Resets = false,
                }
        );
        var grills = Bank("Barbecue", -560, "k29_mangal", () => Slot(735, "k29_grill", kebabs, PlateUse.Add));
        var fishGrills = Bank(
            "Fish",
            150,
            "k29_fishstove",
            () => Slot(742, "k29_fishgrill", fishPlates, PlateUse.Start),
            padlocked: true
        );
        var kebab = new FoodSource("Barbecue/BarbecueObj", Kebab, grills) { At = Tub.At(-464) };
        var fish = new FoodSource("Fish/FishObj", 744, fishGrills) { At = Tub.At(80) };

        // Each grill stands in front of its bench, clear of the timers.
        return new(
            new BatchDrinks("Drinks/DrinksObj", 732, cups)
            {
                At = new(-810, -240),
                TimerAt = new(-45, 150),
                Look = [new Machine("k29_samovar")],
            },
            cups,
            kebabs,
            grills,
            sideOven,
            roasts[RoastTomato],
            roasts[RoastPepper],
            fishPlates,
            fishGrills,
            new BatchMachine("Oven", 748, aubergines)
            {
                At = new(560, -200),
                Tap = new(200, 240),
                TimerAt = new(92, 100),
                Look = [new Machine("k29_stoneoven")],
                Sound = SoundName.Popcorn,
                StopsSound = true,
            },
            aubergines,
            new Ingredient("Lemon", 734, cups)
            {
                At = Tub.At(-600),
                Announced = false,
                AlwaysSatisfiesGuide = true,
            },
            kebab,
            new Ingredient("GriddleCake", 739, kebabs) { At = Tub.At(-328), Use = PlateUse.Start },
            new Ingredient("Tomato", Tomato, sideOven) { At = Tub.At(-192), Use = PlateUse.Start },
            new Ingredient("GreenPepper", Pepper, sideOven) { At = Tub.At(-56), Use = PlateUse.Start },
            fish,
            new TubRow(fishPlates, 216, 136, ("Lettuce", 745), ("Coriander", 746), ("Chips", 747)),
            new TubRow(aubergines, 624, 136, ("ThickChilliSauce", 750), ("Beans", 751))
        )
        {
            BinAt = new(890, -478),
            StationsRestOnceSettled = true,
            IsBusy = kebab.GetMachineToolsPointIsFull,
            Guide = GuideSupport.Pointing,
        };

        HandOnTray Holder(string path, int group, int food, float y) =>
            new(path, group, kebabs)
            {
                Spots = PlateRow.Across(new(-100, y), 100),
                PointSize = new(100, 100),
                Under = new("k29_roastdish", -100, y - 6),
                SizedBy = SideOven,
                HandOn = PlateUse.Add.OnlyAfter(Kebab),
                HandsOnAs = food,
                TapMode = TrayTap.FirstAnywhere,
                // The side oven clears its roasts when a new round starts.
                Resets = true,
            };

        static PlateRow Row(string path, int group, float x, float stagger, string bench, string plate) =>
            new(path, group)
            {
                Spots = PlateRow.Down(x, stagger),
                Under = new(bench, x + stagger * 0.4f, -242),
                Empty = [plate],
            };

        // The fish grills not yet bought stay in sight, padlocked; the kebab's are hidden, so that its source counts as
        // full for the idle hint.
        static SlotBank Bank(
            string path,
            float x,
            string stove,
            Func<Station> slot,
            bool padlocked = false
        ) =>
            new(path, PlateRow.Down(x), slot)
            {
                Under = new(stove, x, -242),
                Closed = padlocked ? ClosedSlots.Padlocked : default,
            };

        static Station Slot(int group, string rig, PlateRow to, PlateUse out_) =>
            new CookingSlot(group, new ToRow(to, out_))
            {
                Look = [Machine.Cooker(rig)],
                Sound = SoundName.Grill,
            };
    }
}
