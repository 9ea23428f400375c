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
        var cups = new CupRow("Drinks/EventClick", 732, x: -830) { Empty = ["k29_teaglass_{0}"] };
        var kebabs = new PlateRow("Barbecue_Compose", 736)
        {
            Spots = PlateRow.Down(-330, 10),
            Under = new("k29_kebabbench", -326, -242),
            Empty = ["k29_kebabboard_{0}"],
        };
        var fishPlates = new PlateRow("Fish_Compose", 743)
        {
            Spots = PlateRow.Down(275, 10),
            Under = new("k29_fishbench", 279, -242),
            Empty = ["k29_fishplate_{0}"],
        };
        var aubergines = new PlateRow("Oven_Compose", 748)
        {
            Spots = PlateRow.Down(760, -8),
            Under = new("k29_ovenboard", 756, -242),
            Empty = ["k29_ovenpan_{0}"],
        };
        // A roast waits on its dish until a tap lays it beside a kebab that is already on its flatbread.
        var roasts = new Dictionary<int, HandOnTray>
        {
            [RoastTomato] = Holder("Tomato_Compose", 753, Tomato, -262),
            [RoastPepper] = Holder("GreenPepper_Compose", 754, Pepper, -362),
        };
        // The side oven roasts one kind at a time and sets the roast out by itself, as many as it is big.
        var sideOven = new SlotBank(
            "SideDishOven",
            [new(-110, -150)],
            () =>
                new CookingSlot(SideOven, to: roasts[RoastTomato])
                {
                    Look = [Machine.Cooker("k29_sideoven")],
                    CooksForSource = true,
                    RowFor = roast => roasts[roast],
                    Out = PlateUse.EveryFree,
                    UnloadsItself = true,
                    Sound = SoundName.Grill,
                }
        );
        var grills = new SlotBank(
            "Barbecue",
            PlateRow.Down(-520),
            () => Slot(735, "k29_grill", kebabs, PlateUse.Add)
        )
        {
            Under = new("k29_mangal", -520, -242),
        };
        var fishGrills = new SlotBank(
            "Fish",
            PlateRow.Down(90),
            () => Slot(742, "k29_fishgrill", fishPlates, PlateUse.Start)
        )
        {
            Under = new("k29_fishstove", 90, -242),
            Closed = ClosedSlots.Padlocked,
        };
        var kebab = new FoodSource("Barbecue/BarbecueObj", Kebab, grills) { At = Tub.At(-464) };
        var fish = new FoodSource("Fish/FishObj", 744, fishGrills) { At = Tub.At(80) };

        return new(
            new BatchDrinks("Drinks/DrinksObj", 732, cups)
            {
                At = new(-830, -240),
                Look = [new Machine("k29_samovar")],
            },
            cups,
            grills,
            kebabs,
            sideOven,
            roasts[RoastTomato],
            roasts[RoastPepper],
            fishGrills,
            fishPlates,
            new BatchMachine("Oven", 748, aubergines)
            {
                At = new(520, -200),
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
            new Ingredient("Lettuce", 745, fishPlates) { At = Tub.At(216) },
            new Ingredient("Coriander", 746, fishPlates) { At = Tub.At(352) },
            new Ingredient("Chips", 747, fishPlates) { At = Tub.At(488) },
            new Ingredient("ThickChilliSauce", 750, aubergines) { At = Tub.At(624) },
            new Ingredient("Beans", 751, aubergines) { At = Tub.At(760) }
        )
        {
            BinAt = new(885, -470),
            IsBusy = kebab.GetMachineToolsPointIsFull,
            Guide = GuideSupport.Pointing,
        };

        HandOnTray Holder(string path, int group, int food, float y) =>
            new(path, group, kebabs)
            {
                Spots = PlateRow.Across(new(-110, y), 100),
                PointSize = new(100, 100),
                Under = new("k29_roastdish", -110, y - 6),
                SizedBy = SideOven,
                HandOn = PlateUse.Add.OnlyAfter(Kebab),
                HandsOnAs = food,
                TapsAsOne = true,
            };

        static Station Slot(int group, string rig, PlateRow to, PlateUse out_) =>
            new CookingSlot(group, to)
            {
                Look = [Machine.Cooker(rig)],
                Sound = SoundName.Grill,
                Out = out_,
            };
    }
}
