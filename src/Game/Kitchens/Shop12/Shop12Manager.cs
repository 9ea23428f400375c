namespace SkilletStreet.Kitchens.Shop12;

/// <summary>Roti from a griddle that lays a batch on every free plate, then topped; prawns, pork, squid and crab grilled
/// over charcoal, set out on their trays and laid on a platter with a sauce; and butterfly-pea lemonade.</summary>
[Kitchen(12)]
public sealed class Shop12Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int Grill = 348;
        const int Platters = 349;
        const int PlatterBoard = 350;
        var cups = new CupRow(340, x: -800);
        var rotis = new PlateRow("Pancake_Compose", 342)
        {
            Spots = PlateRow.Across(new(-400, -320), step: 170),
            PointSize = new(166, 110),
            Empty = ["k12_rotiplate_{0}"],
        };
        var platter = new PlateRow("OvenPlate_Compose2", Platters)
        {
            Spots = [new(848, -150), new(848, -300), new(848, -450)],
            PointSize = new(190, 130),
            Empty = ["k12_platter_{0}"],
        };
        var assembly = new DressingStand("OvenPlate_Compose1", Platters, aside: platter)
        {
            SizedBy = PlatterBoard,
            Spots = [new(636, -150)],
            PointSize = new(190, 130),
            Empty = ["k12_platter_{0}"],
        };
        // Each kind stands in its own column: its raw food at the front, its tray, and a grill behind.
        (string Name, int Raw, int Grilled, float X)[] kinds =
        [
            ("Shrimp", 351, 357, -60),
            ("RoastMeat", 352, 358, 110),
            ("Squid", 354, 360, 280),
            ("Crab", 353, 359, 450),
        ];
        var trays = kinds.ToDictionary(
            kind => kind.Grilled,
            kind =>
                TrayPresets.PieceTray(
                    kind.Name + "_Compose",
                    kind.Raw,
                    assembly,
                    new("k12_piecetray", kind.X, -275)
                )
        );
        var grills = new SlotBank(
            "Oven",
            [.. kinds.Select(kind => new Vector2(kind.X, -140))],
            () => CookingSlot.Charcoal(Grill, new ByFood(trays[kinds[0].Grilled], grilled => trays[grilled]))
        )
        {
            Closed = ClosedSlots.Padlocked,
        };

        return new([
            // Its lemonade is heard pouring into each cup even under the quick cooker.
            new SelfFillingCups("Drinks/DrinkObj", cups)
            {
                At = new(-800, -310),
                SoundsUnderQuickCooker = true,
            },
            cups,
            new BatchMachine("Pancake_Machine", rotis)
            {
                LaysReady = false,
                At = new(-420, -150),
                Tap = new(320, 210),
                TimerAt = new(140, 80),
                Look =
                [
                    new Machine(),
                    // The dough lies flat on the hot plate along the griddle's top.
                    new Still("k12_roti_raw", 0, 22) { During = [MatureType.Production] },
                ],
                Sound = SoundName.Grill,
                StopsSound = true,
                SoundsUnderQuickCooker = true,
            },
            rotis,
            new TubRow(rotis, x: -570, step: 170, ("Cream", 345), ("Fruit", 347), ("Chocolate", 346)),
            grills,
            .. trays.Values,
            .. kinds.Select(kind => new Ingredient(kind.Name, kind.Raw, grills)
            {
                At = new(kind.X, -462),
                Use = PlateUse.Start,
            }),
            assembly,
            platter,
            new Ingredient("BarbecueSauce", 355, assembly) { At = new(588, -300) },
            new Ingredient("Tomato", 356, assembly) { At = new(698, -300) },
        ])
        {
            BinAt = new(638, -470),
            TimersShowUnderQuickCooker = true,
            SlotsSoundUnderQuickCooker = true,
            StationsRestOnceSettled = true,
            Busy = BusyWhile.Cooking(grills.Slots),
            // Done pieces stop steaming on their grills.
            Looks = new PlateLooks().StillOnceReady([.. kinds.Select(kind => kind.Grilled)]),
        };
    }
}
