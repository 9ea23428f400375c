namespace SkilletStreet.Kitchens.Shop38;

/// <summary>A steak house on the Cape Town waterfront: sirloin seared in its skillet and stewed there by the pepper-sauce
/// pot onto every free board; lamb sosaties half-grilled on the braai and turned into the covered slots of the clay oven,
/// with chutney, lemon, avocado or mango; bobotie that waits in its oven, and burns there, with sambal, broccoli or roast
/// potatoes; and granadilla juice from the press.</summary>
[Kitchen(38)]
public sealed class Shop38Manager() : KitchenManager(Declare())
{
    // The clay oven's slots stand under the braai's grills, a sosatie apart. A steak board's handle reaches the next
    // board, and sosaties dressed with everything and boboties heaped with their sides reach past their places, so
    // the counters draw them a little smaller and further apart, each clear of the next.
    const float SosatieStep = 112;
    const float DressedStep = 114;
    const float BoardScale = 0.8f;
    const float PlateScale = 0.8f;
    const float DishScale = 0.8f;

    static KitchenPlan Declare()
    {
        const int SosatieGrill = 934;
        const int SirloinGrill = 948;
        const int Oven = 942;
        const int Steak = 949;
        const int HalfGrilled = 951;
        var cups = new CupRow(932, x: -800) { Glass = ("k38_juiceglass_{0}", 933) };
        var boards = PlateRow.Counter(
            "Sirloin_Compose",
            952,
            new(-525, -310),
            DressedStep,
            "k38_steakshelf",
            scale: BoardScale,
            arriveReady: true,
            sizedBy: SirloinGrill
        );
        var plates = PlateRow.Counter(
            "MeatSkewerPlate_Compose",
            936,
            new(260, -160),
            DressedStep,
            "k38_platerack",
            scale: PlateScale
        );
        var dishes = PlateRow.Counter(
            "Oven_Compose",
            943,
            new(540, -320),
            DressedStep,
            "k38_bobotieshelf",
            scale: DishScale,
            sizedBy: Oven
        );
        // The seared sirloin waits in its skillet for the sauce, stews there, and lays a steak on every free board: there
        // are as many boards as the skillet serves, and as many bobotie dishes as the oven bakes.
        var skillet = new SlotBank("Sirloin", [new(-600, -160)], Skillet);
        // Sosaties roast quietly for as long as the braai grilled them; slots not bought stay under their covers.
        var ovenSlots = new SlotBank("KebabObj_Compose", new(-90, -300), SosatieStep, OvenSlot)
        {
            Under = new("k38_claybody", -90, -304),
            Closed = ClosedSlots.Shuttered,
        };
        // A half-grilled sosatie waits turned up on the braai for the tap that turns it into a free oven slot.
        var grills = SlotBank.Row("Kebab", new(-90, -150), SosatieStep, Grill, "k38_braai");
        // The bobotie waits in the oven, and burns there, until a tap puts it out on the free dishes, wherever they stand
        // along their shelf.
        var oven = new BatchMachine("Oven", Oven, dishes, SoundName.Popcorn)
        {
            Spread = BatchSpread.Emptiest,
            At = new(570, -165),
            TimerAt = new(-120, 60),
            Out = new BatchHold(new(270, 170), WaitsForRoom: true),
            // The bobotie waits there as fine as it comes out, a bay leaf more at its finest.
            Look = HeldFood.UnderLid(new(0, -10), readyAs: "k38_bobotie_layer_{0}"),
        };
        var sirloin = new FoodSource("Sirloin/SirloinObj", Steak, skillet) { At = Tub.At(-560) };
        var sosaties = new FoodSource("Kebab/KebabObj", 937, grills) { At = Tub.At(-400) };
        return new(
            BatchDrinks.Unwatched(cups, new(-800, -215), new(-30, 160)),
            cups,
            skillet,
            new SecondStep("SideDish", 950, skillet, tap: new(150, 140))
            {
                At = new(-440, -160),
                Sound = SoundName.Grill,
                Look = [new Still("k38_saucepot"), Still.Steaming("k38_saucesteam", y: 70)],
            },
            boards,
            grills,
            ovenSlots,
            plates,
            oven,
            dishes,
            sirloin,
            sosaties,
            new TubRow(plates, -250, 136, ("Chutney", 938), ("Lemon", 939), ("Avocado", 940), ("Mango", 941)),
            new TubRow(dishes, 400, 136, ("SaladDressing", 945), ("Broccoli", 946), ("Potato", 947))
        )
        {
            BinAt = new(880, -478),
            TimersShowUnderQuickCooker = true,
            DiscardClicks = DiscardClick.OnlyOnTripleTap,
            // No hint while the braai is full (the skillet, before the sosaties come), or while the bobotie bakes; the
            // press's timer does not keep it away.
            Busy = BusyWhile.Full(sosaties, sirloin).OrCooking(oven),
            // Seared, the sirloin waits in its skillet for the sauce; grilled, a sosatie waits turned up on the braai.
            Looks = new PlateLooks()
                .With(Steak, MatureType.AddAgain, "k38_sirloin_seared")
                .With(HalfGrilled, MatureType.rework, "k38_sosatieside_cooked"),
        };
        // The sirloin is heard searing even under the quick cooker, which hushes the bobotie oven.
        Station Skillet() =>
            new CookingSlot(
                SirloinGrill,
                new ToRow(boards, PlateUse.EveryFree) { UnloadsItself = true, AnyFreePoints = true }
            )
            {
                Look = [Machine.Cooker()],
                Sound = SoundName.Grill,
                SoundsUnderQuickCooker = true,
                Tap = new(170, 120),
                TimerAt = new(-70, 60),
            };
        Station OvenSlot() =>
            new CookingSlot(935, plates)
            {
                Look = [Machine.Cooker(closed: "closed")],
                Sound = SoundName.Grill,
                SoundsUnderQuickCooker = true,
                Tap = new(110, 112),
                TimerAt = new(34, 64),
                TimedBy = SosatieGrill,
            };
        // The braai grills its sosaties quietly; they sizzle once they are in the oven, under the quick cooker too.
        Station Grill() => CookingSlot.SideBySide(SosatieGrill, new OntoBank(ovenSlots), sound: null);
    }
}
