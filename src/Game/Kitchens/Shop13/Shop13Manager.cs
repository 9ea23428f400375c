namespace SkilletStreet.Kitchens.Shop13;

/// <summary>Rice bowls from a row of rice cookers, covered rice and noodles whose toppings go into the pot with them, ice
/// lollies from a freezer, and sour plum drink.</summary>
[Kitchen(13)]
public sealed class Shop13Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int CoveredRice = 374;
        const int Noodles = 375;
        // The empty cups that the urn fills are in the colours of the plum drink that they will hold.
        var cups = new CupRow(370, x: 800) { Glass = ("k13_cup_{0}", 371) };
        // The bowls wait in a row on a bamboo mat before the sideboard on which the cookers stand.
        var bowls = PlateRow.Counter("Rice_Compose", 380, new(-660, -325), step: 160, "k13_bowlmat");
        var plates = PlateRow.Bench(
            "CoverRice_Compose",
            373,
            x: 60,
            stagger: 0,
            new("k13_plateboard", 60, -242)
        );
        var lollies = new PlateRow("Machine_Compose", 384)
        {
            Spots = PlateRow.Across(new(420, -352), step: 110),
            PointSize = new(106, 110),
            Under = new("k13_lollytray_{0}", 440, -362),
        };
        var cookers = SlotBank.Row(
            "Rice",
            new(-660, -170),
            step: 160,
            () => CookingSlot.Grill(379, rig: null, new ToRow(bowls), timerAt: new(0, 80)),
            "k13_cookerboard"
        );
        var pot = new SlotBank("CoverRice", [new(-230, -190)], CoverPot);
        var rice = new FoodSource("Rice/RiceObj", 381, cookers) { At = Tub.At(-720) };
        var freezer = new BatchMachine("Machine", lollies, SoundName.Popcorn, soundsAsATap: true)
        {
            LaysReady = false,
            At = new(420, -190),
            Tap = new(300, 190),
            TimerAt = new(130, 70),
        };

        return new(
            new BatchDrinks("Drinks/DrinksObj", cups) { At = new(800, -236), ShowsCupsWhileFilling = true },
            cups,
            bowls,
            cookers,
            pot,
            plates,
            freezer,
            lollies,
            rice,
            new TubRow(bowls, x: -580, step: 140, ("DriedRadish", 382), ("Broccoli", 383)),
            new FoodSource("CoverRice/RiceObj", CoveredRice, pot) { At = Tub.At(-300) },
            new FoodSource("CoverRice/NoodleObj", Noodles, pot) { At = Tub.At(-160) },
            new TubRow(pot, x: -20, step: 140, ("Meat", 376), ("Seafood", 377), ("Vegetable", 378)),
            new Ingredient("Syrup", 386, lollies) { At = Tub.At(420) }
        )
        {
            BinAt = new(-880, -470),
            TimersShowUnderQuickCooker = true,
            SlotsSoundUnderQuickCooker = true,
            Busy = BusyWhile.Full(rice).OrCooking(freezer),
            // The covered pot breathes its rice or noodles and their toppings as they cook and wait, but never blinks.
            Looks = new PlateLooks().Unblinking(CoveredRice).Unblinking(Noodles),
        };
        Station CoverPot() =>
            new CookingSlot(372, new WholeDish(plates))
            {
                Tap = new(280, 200),
                TimerAt = new(120, 80),
                Look = [Machine.Cooker("k13_coverpot")],
                Sound = SoundName.Grill,
                DiscardsAnyState = true,
            };
    }
}
