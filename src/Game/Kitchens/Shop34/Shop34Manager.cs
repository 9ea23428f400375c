namespace SkilletStreet.Kitchens.Shop34;

/// <summary>An army-stew tent on a Seoul night street: a wide pot of stew on a gas burner that ladles one bowl a tap with
/// kimchi, luncheon meat or cheese, a griddle of spicy rice cakes that fills every free plate at once and takes fish
/// cake, seaweed or egg, an ice shaver that swells its block as it shaves milk ice under blueberries, mango or
/// strawberries, and banana milk from the cooler.</summary>
[Kitchen(34)]
public sealed class Shop34Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int Stew = 852;
        const int RiceCakes = 858;
        // Dressed with everything, a bowl or a plate runs past its rim, and the outer bowls to their tray's ends, so each
        // tray draws its dishes a little smaller.
        const float BowlScale = 0.8f;
        const float PlateScale = 0.8f;
        const float IceScale = 0.74f;
        var cups = new CupRow(848, x: 772) { Glass = ("k34_bottle_{0}", 849) };
        var bowls = new PlateRow("BudaeJjigae_Compose", 851)
        {
            Spots = PlateRow.Across(new(-660, -338), step: 160),
            Under = new("k34_bowltray", -660, -356),
            Empty = [null],
            Dishes = new(Scale: BowlScale),
        };
        var plates = new PlateRow("NewYearCake_Compose", 857)
        {
            Spots = PlateRow.Across(new(-160, -338), step: 160),
            Under = new("k34_platetray", -160, -356),
            Empty = [null],
            Dishes = new(Scale: PlateScale),
        };
        var ice = new PlateRow("IceCrusher_Compose", 862)
        {
            Spots = PlateRow.Across(new(372, -352), step: 124),
            PointSize = new(120, 130),
            Under = new("k34_iceshelf", 372, -384),
            Dishes = new(Scale: IceScale),
        };
        // One wide pot of stew on its burner: each tap ladles a bowl, and the pot shows what is left.
        var stewPot = SlotBank.Pot(
            "BudaeJjigae",
            new(-660, -172),
            850,
            new Portions(bowls),
            SoundName.Grill,
            lidded: true
        );
        // The griddle of rice cakes fills every free plate that it serves at a tap, and keeps its batch while none is free.
        var griddle = SlotBank.Pot(
            "NewYearCake",
            new(-160, -172),
            856,
            ToRow.KeptBatch(plates),
            SoundName.Grill
        );
        var stew = new FoodSource("BudaeJjigae/BudaeJjigaeObj", Stew, stewPot) { At = Tub.At(-860) };
        var cakes = new FoodSource("NewYearCake/NewYearCakeObj", RiceCakes, griddle) { At = Tub.At(-300) };

        return new(
            // The machine refills its cups by itself, so its clock keeps no idle hint away.
            BatchDrinks.Unwatched(cups, new(772, -214), new(-118, 150)),
            cups,
            new BatchMachine("IceCrusher", ice, SoundName.Popcorn)
            {
                At = new(372, -178),
                Tap = new(230, 230),
                TimerAt = new(-128, 96),
                // Ice on its way is shaved on into the new round, and comes out there.
                Resets = false,
                // The block of ice swells and settles while the blade shaves it, under the lamp that says it works.
                Look =
                [
                    new Machine(),
                    new Still("k34_iceblock_{1}", 0, 62)
                    {
                        During = [MatureType.Production],
                        PulsesTo = 1.045f,
                    },
                    new Still("k34_icelamp", 70, 112) { During = [MatureType.Production] },
                ],
            },
            ice,
            stewPot,
            bowls,
            griddle,
            plates,
            stew,
            cakes,
            new TubRow(
                bowls,
                x: -724,
                step: 136,
                ("SpicyCabbage", 853),
                ("SautedMeat", 854),
                ("Cheese", 855)
            ),
            new TubRow(plates, x: -164, step: 136, ("Fish", 859), ("Kelp", 860), ("Egg", 861)),
            new TubRow(ice, x: 260, step: 136, ("Blueberry", 864), ("Mango", 865), ("Strawberry", 866))
        )
        {
            BinAt = new(-890, -150),
            StationsRestOnceSettled = true,
            TimersShowUnderQuickCooker = true,
            // No hint while the rice cakes have no free griddle, or the stew cooks; before the rice cakes open, the
            // stew pot alone says whether the tent is busy.
            Busy = BusyWhile.FullOnceOpen(cakes).OrCooking(stewPot.Slots),
        };
    }
}
