namespace SkilletStreet.Kitchens.Shop26;

/// <summary>A brasserie by the Seine: entrecôte from the cast-iron pans with three garnishes, foie gras turned once in
/// its copper pan and served with toasted brioche and two garnishes, onion soup baked by the batch under a croûton that
/// a travelling heat gun gratinates, and red wine from the cask.</summary>
[Kitchen(26)]
public sealed class Shop26Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int FoieGras = 659;
        const int BreadOven = 660;
        const int Brioche = 661;
        const int SoupOven = 670;
        const int HeatGun = 673;
        const int Crouton = 674;
        var cups = new CupRow("Drinks/EventClick", 655, x: -815);
        var steaks = PlateRow.Bench("Steak_Compose", 665, -440, 10, new("k26_steakcounter", -436, -262));
        // The foie gras is plated on a marble bar before the range on which its pans stand in a row.
        var foieGras = PlateRow.Counter(
            "FoieGras_Compose",
            658,
            new(-158, -335),
            130,
            "k26_foiebar",
            scale: 0.8f
        );
        var soups = PlateRow.ServingShelf("Oven_Compose", SoupOven, new("k26_souprack", 500, -372));
        var brioche = new HandOnTray("BreadOven_Compose", BreadOven, Brioche, foieGras, new(190, -352))
        {
            Under = new("k26_breadboard", 190, -360),
            HandOn = PlateUse.Add,
            Resets = true,
        };
        // The entrecôte is sliced as it goes into its pan.
        var irons = SlotBank.Cookers(
            "Steak",
            -635,
            new("k26_range", -635, -262),
            664,
            steaks,
            SoundName.Chop
        );
        var foiePans = SlotBank.Behind(
            "FoieGras",
            foieGras,
            -170,
            657,
            "k26_copperline",
            turns: true,
            timerAt: Pan.NarrowTimerAt,
            closed: ClosedSlots.Padlocked
        );
        var steak = new FoodSource("Steak/SteakObj", 666, irons) { At = Tub.At(-650) };
        var foie = new FoodSource("FoieGras/FishObj", FoieGras, foiePans) { At = Tub.At(-110) };
        var oven = new BatchMachine("Oven", soups, SoundName.Popcorn)
        {
            At = new(500, -180),
            Tap = new(300, 200),
            TimerAt = new(118, 70),
        };

        // Each bank of pans stands in front of its counter, and the wine in front of the range's corner.
        return new(
            steaks,
            irons,
            new BatchDrinks("Drinks/DrinksObj", cups) { At = new(-835, -300), TimerAt = new(-45, 150) },
            cups,
            foieGras,
            foiePans,
            new BatchMachine("BreadOven", brioche, SoundName.Popcorn)
            {
                At = new(190, -180),
                Tap = new(250, 200),
                TimerAt = new(96, 76),
            },
            brioche,
            oven,
            soups,
            // The croûtons under the gun are browned by its torch and handed onto a soup when done.
            new TorchedTray(
                "HeatGun",
                HeatGun,
                soups,
                new("k26_gunboard", 780, -242),
                "k26_gunmat_{0}",
                new(900, -150),
                "k26_torchhook",
                "k26_torch",
                "penhuo"
            ),
            steak,
            foie,
            new TubRow(steaks, -515, 135, ("Lettuce", 668), ("Egg", 667), ("CherryTomato", 669)),
            new TubRow(foieGras, 25, 135, ("CranberrySauce", 662), ("Salad", 663)),
            new Ingredient("Mint", 675, soups) { At = Tub.At(500), Use = PlateUse.Add.OnlyAfter(Crouton) }
        )
        {
            BinAt = new(890, -480),
            StationsRestOnceSettled = true,
            // A foie gras waiting in its pan to be turned shows its seared side up.
            Looks = new PlateLooks().With(FoieGras, MatureType.rework, "k26_foiegras_turn"),
            // The steak pans speak for the kitchen, and a batch of soup on its way keeps the hint away too.
            Busy = BusyWhile.Full(steak).OrCooking(oven),
        };
    }
}
