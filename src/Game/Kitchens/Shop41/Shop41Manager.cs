namespace SkilletStreet.Kitchens.Shop41;

/// <summary>A comal kitchen in Coyoacán: corn tortillas and spinach pancakes bake in the same clay ovens under their
/// lids and are filled on painted plates with beef, salsa, pickled onion and avocado; churros fry in their baskets and
/// take chocolate, pineapple jam or sweet cream cheese on their boards; the taco spit turns by its fire and lays a taco
/// on each kind's tray; and horchata runs from its jar.</summary>
[Kitchen(41)]
public sealed class Shop41Manager() : KitchenManager(Declare())
{
    const int Oven = 1011;
    const int Fryer = 1019;
    const int Spit = 1025;

    // Dressed with everything, a taco's lime reaches the next shell on its tray, and a churro board all but meets the
    // next across their shelf's divider, so both are drawn a little smaller.
    const float TacoScale = 0.9f;
    const float ChurroScale = 0.9f;

    static readonly (string, int)[] Fillings =
    [
        ("Beef", 1015),
        ("Salsa", 1016),
        ("Onion", 1017),
        ("Avocado", 1018),
    ];

    static KitchenPlan Declare()
    {
        var cups = new CupRow(1009, x: -800) { Glass = ("k41_cup_{0}", 1010) };
        var plates = PlateRow.Counter("ThinPancake_Compose", 1012, new(-430, -322), 130, "k41_plateshelf");
        var boards = PlateRow.Counter(
            "MexicanChurro_Compose",
            1020,
            new(580, -322),
            120,
            "k41_boardshelf",
            scale: ChurroScale
        );
        // Both pancakes bake in the same ovens under their lids, and each goes onto a painted plate once it is done;
        // an oven not bought yet shows its padlock.
        var ovens = new SlotBank(
            "ThinPancake",
            PlateRow.Across(new(-430, -168), 130),
            () => Slot(Oven, plates, true)
        )
        {
            Closed = ClosedSlots.Padlocked,
        };
        var fryers = new SlotBank(
            "MexicanChurro",
            PlateRow.Across(new(580, -168), 120),
            () => Slot(Fryer, boards)
        );
        var tortilla = new FoodSource("ThinPancake/CornTortilla", 1013, ovens) { At = Tub.At(-584) };
        var spinach = new FoodSource("ThinPancake/VegetablePancakes", 1014, ovens) { At = Tub.At(-458) };
        var churro = new FoodSource("MexicanChurro/MexicanChurroObj", 1021, fryers) { At = Tub.At(176) };
        // Each tray holds one kind of taco; the spit lays one on every free place of each, as many as its level.
        PlateRow[] trays = [Tray(1026, -142), Tray(1027, -247), Tray(1028, -352)];
        var spit = new BatchMachine("Taco", Spit, trays, SoundName.Popcorn, soundsAsATap: true)
        {
            CountsUp = true,
            LaysReady = false,
            At = new(-95, -205),
            Tap = new(190, 300),
            TimerAt = new(84, 120),
            // The spit is none of the stations that a new round sets back: it turns on into the next. Nor does its
            // timer keep the idle hint away.
            Resets = false,
            HintsIdle = false,
        };
        var horchata = new BatchDrinks("Drinks/DrinksObj", cups) { At = new(-800, -222), HintsIdle = false };

        return new([
            horchata,
            cups,
            ovens,
            plates,
            spit,
            .. trays,
            fryers,
            boards,
            tortilla,
            spinach,
            new TubRow(plates, -332, 126, Fillings),
            churro,
            new TubRow(boards, 302, 126, ("ChocolateSpread", 1024), ("Ananas", 1022), ("Cheese", 1023)),
        ])
        {
            BinAt = new(868, -478),
            TimersShowUnderQuickCooker = true,
            // No hint while every fryer is taken (every oven, until the fryers open), or while horchata runs.
            Busy = BusyWhile.Full(churro, tortilla).OrCooking(horchata),
        };
    }

    // An oven or a fryer side by side with the next, each taking the taps over its own width.
    static CookingSlot Slot(int group, PlateRow to, bool sharedAndLidded = false) =>
        new(group, new ToRow(to))
        {
            Look = sharedAndLidded ? [Machine.Cooker(), Machine.Lid()] : [Machine.Cooker()],
            Tap = new(116, 120),
            // A lid would cover a timer at the fryers' height.
            TimerAt = sharedAndLidded ? new(44, 96) : new(38, 66),
            CooksForSource = sharedAndLidded,
            Sound = SoundName.Grill,
        };

    // A tray of one kind of taco beside the spit, three places across; the trays are the spit's, as fine as it is.
    static PlateRow Tray(int taco, float y) =>
        new($"Taco_Compose/Point{taco - Spit}", taco)
        {
            Spots = PlateRow.Across(new(172, y), 100),
            PointSize = new(100, 100),
            Dishes = new(Scale: TacoScale),
            Under = new("k41_tacotray_{0}", 172, y - 14) { LevelOf = Spit },
        };
}
