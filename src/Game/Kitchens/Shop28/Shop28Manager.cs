namespace SkilletStreet.Kitchens.Shop28;

/// <summary>A corner café in Montmartre: duck breast seared in pans with orange sauce and salad, beef minced in grinders
/// and cooked on in lidded cabinets into a steak haché with egg, frites and baguette, croissants laid out by the basket
/// with strawberries or chocolate, and iced tea brewed a batch at a time with lemon or cherries.</summary>
[Kitchen(28)]
public sealed class Shop28Manager() : KitchenManager(Declare())
{
    // From the left: the tea urn over its glasses, the duck pans in a line over their plates, the grinders down their
    // bench, the cabinets in a line over the steak plates, and the croissant plates down their board over the basket.
    const float CabinetX = 390;
    const float CabinetStep = 172;
    const float CroissantX = 790;

    /// <summary>A plate of duck dressed with its salad and orange reaches past its rim, a steak past its own with its
    /// frites, a croissant over the plate behind with its strawberries, and a glass of tea towards the next with its
    /// cherries, so each row draws them a little smaller, each clear of the next.</summary>
    const float DuckScale = 0.82f;
    const float SteakScale = 0.94f;
    const float CroissantScale = 0.86f;
    const float TeaScale = 0.92f;

    static KitchenPlan Declare()
    {
        const int Steak = 716;
        // An empty glass is drawn as fine as the tea that it will hold.
        var cups = new CupRow(709, x: -800, scale: TeaScale) { Glass = ("k28_glass_{0}", 710) };
        // The duck is plated in a row on a marble counter before the range on which its pans stand.
        var duckPlates = Plates("Duck_Compose", 721, -362, 150, "k28_duckcounter", DuckScale);
        // The steak is plated in a row on a steel counter before the stand on which its cabinets cook it.
        var steaks = Plates("BeefDish", 715, CabinetX, CabinetStep, "k28_steakcounter", SteakScale);
        var croissants = new PlateRow("CroissantDish", 725)
        {
            Spots = PlateRow.Down(CroissantX + 4, -10),
            Under = new("k28_pastryboard", CroissantX, -242),
            Empty = ["k28_croissantplate_{0}"],
            Dishes = new(ArriveReady: true, Scale: CroissantScale),
        };
        var pans = SlotBank.Row(
            "Duck",
            new(-362, -170),
            150,
            // Each pan shows its timer over its back, clear of the grinders beside the last.
            () =>
                new CookingSlot(720, new ToRow(duckPlates))
                {
                    Look = [Machine.Cooker("k28_duckpan")],
                    Sound = SoundName.Grill,
                    TimerAt = new(0, 80),
                },
            "k28_duckrange"
        );
        // The cabinets stand side by side, a little smaller than their sprites: each takes the taps over its own width
        // and shows its timer over its roof, above the door, which would cover it. A cabinet shuts its door on the mince
        // with a sizzle even under the quick cooker.
        var cabinets = SlotBank.Row(
            "Beef_Compose",
            new(CabinetX, -170),
            CabinetStep,
            () =>
                new CookingSlot(714, steaks)
                {
                    Look = [Machine.Cooker("k28_cabinet"), Machine.Lid("k28_cabinetdoor")],
                    Tap = new(200, 130),
                    TimerAt = new(0, 92),
                    Sound = SoundName.Fry,
                    SoundsUnderQuickCooker = true,
                },
            "k28_cabinetrange",
            scale: 0.78f
        );
        var grinders = new SlotBank(
            "Beef",
            0,
            () => Cooker(713, "k28_grinder", new OntoBank(cabinets), SoundName.MachineHum),
            new("k28_grinderbench", 0, -242)
        );

        var duck = new FoodSource("Duck/DuckObj", 722, pans) { At = Tub.At(-480) };
        var beef = new FoodSource("Beef/BeefObj", Steak, grinders) { At = Tub.At(-72) };

        return new(
            // The urn refills its glasses by itself, so its clock keeps no idle hint away.
            BatchDrinks.Unwatched(cups, new(-822, -270), new(-70, 160)),
            cups,
            pans,
            duckPlates,
            grinders,
            cabinets,
            steaks,
            croissants,
            duck,
            beef,
            new Ingredient("Lemon", 711, cups) { At = new(-645, -160) },
            new Ingredient("Cherry", 712, cups) { At = new(-645, -300) },
            new TubRow(duckPlates, -344, 136, ("Jam", 723), ("Avocado", 724)),
            // The egg lands on its steak with a twinkle.
            new Ingredient("Egg", 717, steaks)
            {
                At = Tub.At(64),
                // The bare tray under the wobbling egg; the tray's own picture, on the food page, carries the egg.
                Look = [new Still("k28_eggtray_{0}"), new Machine("k28_eggpan")],
                Twinkles = true,
            },
            new TubRow(steaks, 200, 136, ("Potato", 718), ("Bread", 719)),
            new TubRow(croissants, 472, 136, ("Strawberry", 727), ("ChocolateSpread", 728)),
            // One tap on the basket, among the tubs before the plates, lays a croissant on every free plate.
            new Ingredient("Croissant", 726, croissants) { At = Tub.At(744), Use = PlateUse.EveryFree }
        )
        {
            BinAt = new(885, -470),
            StationsRestOnceSettled = true,
            // Once the grinders are open they speak for the kitchen, as its busiest line.
            Busy = BusyWhile.Full(beef, duck),
            // Only the duck breathes as it sears and blinks as it waits; the mince and the steak keep still.
            Looks = new PlateLooks().Steady(729).Steady(Steak),
        };

        static Station Cooker(int group, string rig, SlotOut way, string sound = SoundName.Grill) =>
            new CookingSlot(group, way) { Look = [Machine.Cooker(rig)], Sound = sound };

        // Three plates in a row on a counter before the machines that cook for them.
        static PlateRow Plates(string path, int group, float x, float step, string counter, float scale) =>
            PlateRow.Counter(path, group, new(x, -325), step, counter, scale: scale);
    }
}
