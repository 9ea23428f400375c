namespace SkilletStreet.Kitchens.Shop201;

/// <summary>The car challenge's rice truck: rice from lidded pots, grilled shrimp, soup by the kettle, and soda.</summary>
[Kitchen(201)]
public sealed class Shop201Manager() : KitchenManager(Declare())
{
    // Rice heaped with chilli and onions, and soup with its crayfish, reach past a place down their boards, so both are
    // drawn a little smaller, each clear of the one behind.
    const float RiceScale = 0.86f;
    const float SoupScale = 0.76f;

    static KitchenPlan Declare()
    {
        const int Kettle = 20009;
        const int Rice = 20003;
        const int Shrimp = 20012;
        var cups = new CupRow(20001, x: -778);
        var bowls = PlateRow.Bench(
            "Rice_Compose",
            20008,
            x: -488,
            stagger: 12,
            new("k201_riceboard", -482, -262),
            scale: RiceScale
        );
        var platters = PlateRow.Bench(
            "Shrimp_Compose",
            20016,
            x: 6,
            stagger: 8,
            new("k201_shrimpboard", 10, -262)
        );
        var soups = new PlateRow("Soup_Compose", Kettle)
        {
            Spots = PlateRow.Down(x: 782, stagger: 24),
            Under = new("k201_soupboard", 794, -262),
            Empty = ["k201_soupbowl_{0}"],
            Dishes = new(Scale: SoupScale),
            // An empty bowl is in the colours of the soup that will fill it.
            EmptyLevelOf = 20010,
        };
        var pots = new SlotBank("Rice", x: -246, Pot, new("k201_stove", -246, -262));
        var grills = new SlotBank("Shrimp", x: 248, Grill, new("k201_range", 248, -262));
        var rice = new FoodSource("Rice/RiceObj", Rice, pots) { At = Tub.At(-100) };

        return new(
            new SelfFillingCups("Drinks/DrinksObj", cups)
            {
                At = new(-778, -318),
                Stream = "k201_fill",
                WakesGuide = false,
                // A cup is heard filling even under the quick cooker, as the pots and cookers are heard cooking.
                SoundsUnderQuickCooker = true,
            },
            cups,
            bowls,
            pots,
            platters,
            grills,
            soups,
            new BatchMachine("SoupMachine", soups)
            {
                LaysReady = false,
                Out = new BatchHold(new(220, 270)),
                At = new(550, -255),
                TimerAt = new(92, 95),
                Look = [new Machine(), new HeldFood { At = new(0, 44) }, new Steam { At = new(0, 30) }],
                Sound = SoundName.Boil,
                // Its bell is its timer's, as it turns to the burn window.
                RingsByItsTimer = true,
            },
            rice,
            new FoodSource("Shrimp/ShrimpObj", Shrimp, grills) { At = Tub.At(365) },
            new Ingredient("ChiliSauce", 20005, bowls) { At = Tub.At(-245) },
            new Ingredient("Cucumber", 20006, bowls) { At = Tub.At(-385) },
            new Ingredient("Shallot", 20007, bowls) { At = Tub.At(-525) },
            new Ingredient("Okra", 20014, platters) { At = Tub.At(220) },
            new Ingredient("Caviar", 20015, platters) { At = Tub.At(75) },
            new Ingredient("Lobster", 20011, soups) { At = Tub.At(700) }
        )
        {
            BinAt = new(885, -480),
            Busy = BusyWhile.Full(rice),
            TimersShowUnderQuickCooker = true,
            // Its pans, ovens and pots carry their stars as its tubs and machines do.
            StarsEveryStation = true,
            SlotsSoundUnderQuickCooker = true,
            Guide = GuideSupport.None,
            // Done rice and shrimp stop steaming in their pots and cookers.
            Looks = new PlateLooks().StillOnceReady(Rice, Shrimp),
        };

        Station Pot() =>
            new CookingSlot(20004, bowls)
            {
                Look = [Machine.Cooker("k201_ricepot"), Machine.Lid("k201_lid")],
                TimerAt = new(96, 30),
                Sound = SoundName.Boil,
            };
        Station Grill() =>
            new CookingSlot(20013, platters)
            {
                Look = [new Machine("k201_cooker") { Working = "animation" }],
                Sound = SoundName.Grill,
            };
    }
}
