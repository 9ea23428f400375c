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
        const int RoastPepper = 756;
        const float SamovarX = -821;
        const float KebabX = -445;
        const float KebabStep = 160;
        const float SideOvenX = -60;
        const float FishX = 325;
        const float FishStep = 155;
        const float AubergineX = 852;
        // How much smaller the aubergines show behind the stone oven's door than on their dish.
        const float BehindTheDoor = 0.55f;
        // Dressed with everything, lemon, skewers, chips and beans reach past dish or counter: these rows draw smaller.
        const float TeaScale = 0.9f;
        const float KebabScale = 0.84f;
        const float FishScale = 0.8f;
        const float AubergineScale = 0.73f;
        // An empty tea glass waits on a saucer in the colours of the tea that fills it.
        var cups = new CupRow(732, SamovarX, step: 84, scale: TeaScale, emptyCup: "k29_teaglass_{0}");
        // The flatbreads wait in a line on a wooden counter before the charcoal trough on which their kebabs grill.
        var kebabs = PlateRow.Counter(
            "Barbecue_Compose",
            736,
            new(KebabX, -325),
            KebabStep,
            "k29_kebabcounter",
            scale: KebabScale
        );
        // The mackerel is plated on a counter before the stove on which its grills stand in a row.
        var fishPlates = PlateRow.Counter(
            "Fish_Compose",
            743,
            new(FishX, -330),
            FishStep,
            "k29_fishcounter",
            scale: FishScale
        );
        var aubergines = PlateRow.Bench(
            "Oven_Compose",
            748,
            AubergineX,
            -8,
            new("k29_ovenboard", AubergineX - 3, -242),
            "k29_ovenpan_{0}",
            scale: AubergineScale
        );
        // A roast waits on its dish until a tap lays it beside a kebab that is already on its flatbread.
        var dishes = KindTrays.Dishes(
            "k29_roastdish",
            new(SideOvenX, -262),
            kebabs,
            SideOven,
            PlateUse.Add.OnlyAfter(Kebab),
            ("Tomato_Compose", 753, Tomato),
            ("GreenPepper_Compose", 754, Pepper)
        );
        // The side oven roasts one kind at a time, hurried in an endless run as the grills are, and sets out all it holds.
        var roasts = new ByFood(dishes.Trays[0], PlateUse.EveryFree, (RoastPepper, dishes.Trays[1]))
        {
            UnloadsItself = true,
        };
        var sideOven = new SlotBank("SideDishOven", [new(SideOvenX, -150)], SideOvenSlot);
        var ontoBread = new ToRow(kebabs, PlateUse.Add) { AtSlotLevel = true };
        // The grills stand side by side on their trough, each tapped over its own width with its timer over its back.
        var grills = SlotBank.Row(
            "Barbecue",
            new(KebabX, -165),
            KebabStep,
            () => CookingSlot.SideBySide(735, ontoBread, SoundName.Grill),
            "k29_mangalrange"
        );
        // The fish grills not yet bought stay padlocked in sight, as the kebab's do.
        var fishGrills = SlotBank.Row(
            "Fish",
            new(FishX, -165),
            FishStep,
            () => CookingSlot.Grill(742, rig: null, new ToRow(fishPlates), timerAt: new(0, 80)),
            "k29_fishrange",
            ClosedSlots.Padlocked
        );
        var kebab = new FoodSource("Barbecue/BarbecueObj", Kebab, grills) { At = Tub.At(-464) };
        var fish = new FoodSource("Fish/FishObj", 744, fishGrills) { At = Tub.At(80) };
        return new(
            BatchDrinks.Unwatched(cups, new(SamovarX, -240), new(-45, 150)),
            cups,
            kebabs,
            grills,
            sideOven,
            dishes,
            fishPlates,
            fishGrills,
            new BatchMachine("Oven", aubergines, SoundName.Popcorn, soundsAsATap: true)
            {
                At = new(AubergineX - 177, -200),
                Tap = new(200, 240),
                TimerAt = new(-84, 104),
                Look = HeldFood.UnderGlass(new(0, -40), BehindTheDoor, atItsLevel: true),
                // A bake on its way goes on into the new round, and comes out there.
                Resets = false,
            },
            aubergines,
            Ingredient.ForDrinks("Lemon", 734, cups, -600),
            kebab,
            new Ingredient("GriddleCake", 739, kebabs) { At = Tub.At(-328), Use = PlateUse.Start },
            TubRow.Starting(sideOven, -192, 136, ("Tomato", Tomato), ("GreenPepper", Pepper)),
            fish,
            new TubRow(fishPlates, 216, 136, ("Lettuce", 745), ("Coriander", 746), ("Chips", 747)),
            new TubRow(aubergines, 640, 136, ("ThickChilliSauce", 750), ("Beans", 751))
        )
        {
            BinAt = new(890, -478),
            StationsRestOnceSettled = true,
            TimersShowUnderQuickCooker = true,
            Busy = BusyWhile.Full(kebab),
        };

        Station SideOvenSlot() =>
            new CookingSlot(SideOven, roasts)
            {
                Look = [Machine.Cooker()],
                CooksForSource = true,
                Sound = SoundName.Grill,
                Resets = false,
                HintsIdle = false,
            };
    }
}
