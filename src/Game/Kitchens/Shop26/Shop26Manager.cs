namespace SkilletStreet.Kitchens.Shop26;

/// <summary>A brasserie by the Seine: entrecôte with three garnishes, foie gras turned once and served with brioche and
/// two garnishes, onion soup under a croûton that a travelling heat gun gratinates, and red wine.</summary>
[Kitchen(26)]
public sealed class Shop26Manager() : KitchenManager(Declare())
{
    // Along the back the steak range, copper pans, bread oven and soup oven stand over what each fills before it.
    const float SteakX = -678;
    const float SteakStep = 178;
    const float FoieX = -200;
    const float FoieStep = 128;
    const float FoieScale = 0.74f; // small enough that a plate's brioche keeps clear of the next one's cranberries
    const float BreadX = 150;
    const float SoupX = 470;
    const float BackY = -160;
    const float CounterY = -315;
    const float TubStep = 135;
    const float BriocheStep = 76; // closer than the kit's portions, so that they stay on their board under the oven

    static KitchenPlan Declare()
    {
        const int Steak = 666;
        const int FoieGras = 659;
        const int BreadOven = 660;
        const int Brioche = 661;
        const int SoupOven = 670;
        const int HeatGun = 673;
        const int Crouton = 674;
        // An empty glass is marked as the wine that will fill it.
        var cups = new CupRow(655, x: 275, step: 78, y: -455) { Glass = ("k26_glass_{0}", 656) };
        var steaks = PlateRow.Counter(
            "Steak_Compose",
            665,
            new(SteakX, CounterY),
            SteakStep,
            "k26_steakcounter",
            scale: 0.92f // a steak's fries and tomatoes reach onto the counter's frame
        );
        // The foie gras is plated on a marble bar before the range on which its pans stand in a row.
        var foieGras = PlateRow.Counter(
            "FoieGras_Compose",
            658,
            new(FoieX, CounterY),
            FoieStep,
            "k26_foiebar",
            scale: FoieScale
        );
        var soups = PlateRow.ServingShelf(
            "Oven_Compose",
            SoupOven,
            new("k26_souprack", SoupX, CounterY - 30),
            empty: "k26_soupbowl", // the same empty bowl at every level of the oven
            scale: 0.76f, // a bowl's handles reach past its place
            step: 108, // close enough that the outer handles keep clear of the rack's ends
            tapsSilently: true
        );
        var brioche = new HandOnTray(
            "BreadOven_Compose",
            BreadOven,
            Brioche,
            foieGras,
            new(BreadX, CounterY - 7),
            step: BriocheStep
        )
        {
            // A tap anywhere on the board hands on the first brioche that is ready.
            TapMode = new TrayTap.InOrder(new(250, 120)),
            Under = new("k26_breadboard", BreadX, CounterY - 15),
            HandOn = PlateUse.Add,
            Resets = true,
        };
        // The entrecôte is sliced as it goes into its pan, each of which takes the taps over its own width.
        var irons = SlotBank.CookersBehind(
            "Steak",
            steaks,
            BackY,
            664,
            SoundName.Chop,
            "k26_range",
            new(0, 66)
        );
        var foiePans = SlotBank.Behind(
            "FoieGras",
            foieGras,
            y: BackY - 10,
            657,
            "k26_copperline",
            turns: true,
            timerAt: Pan.NarrowTimerAt,
            closed: ClosedSlots.Padlocked,
            hintsIdle: false
        );
        var steak = new FoodSource("Steak/SteakObj", Steak, irons) { At = Tub.At(-870) };
        var oven = Oven("Oven", SoupOven, soups, BackY, new(230, 180), new(96, 56));
        return new(
            steaks,
            irons,
            BatchDrinks.Unwatched(cups, new(105, -450), new(0, 10)),
            cups,
            foieGras,
            foiePans,
            Oven("BreadOven", BreadOven, brioche, BackY - 5, new(180, 170), new(86, 56)),
            brioche,
            oven,
            soups,
            // The croûtons under the gun are browned by its torch and handed onto a soup when done.
            new TorchedTray(
                "HeatGun",
                HeatGun,
                soups,
                new("k26_gunboard", 740, -242),
                Crouton,
                "k26_gunmat_{0}",
                new(870, -150),
                "k26_torchhook",
                "k26_torch",
                "penhuo"
            ),
            steak,
            new FoodSource("FoieGras/FishObj", FoieGras, foiePans) { At = Tub.At(-330) },
            new TubRow(steaks, x: -735, TubStep, ("Lettuce", 668), ("Egg", 667), ("CherryTomato", 669)),
            new TubRow(foieGras, x: -195, TubStep, ("CranberrySauce", 662), ("Salad", 663)),
            new Ingredient("Mint", 675, soups) { At = Tub.At(540), Use = PlateUse.Add.OnlyAfter(Crouton) }
        )
        {
            BinAt = new(890, -480),
            StationsRestOnceSettled = true,
            TimersShowUnderQuickCooker = true,
            // A foie gras waiting in its pan to be turned shows its seared side up; a done entrecôte stops steaming.
            Looks = new PlateLooks()
                .With(FoieGras, MatureType.rework, "k26_foiegras_turn")
                .StillOnceReady(Steak),
            // The steak pans speak for the kitchen, and a soup batch keeps the hint away too; foie gras and wine do not.
            Busy = BusyWhile.Full(steak).OrCooking(oven),
        };
        static BatchMachine Oven(string path, int group, PlateRow row, float y, Vector2 tap, Vector2 timer) =>
            BatchPresets.Over(path, group, row, y, tap, timer, soundsAsATap: true); // starts with a pop, heard as a tap
    }
}
