namespace SkilletStreet.Kitchens.Shop303;

/// <summary>Valentine's Day: bouquets from roses that grow by themselves, chocolates, heart cakes and wine.</summary>
[Kitchen(303)]
public sealed class Shop303Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int FlowerBox = 30028;
        const int Bottle = 30025;
        const int Fridge = 30038;
        const int Oven = 30044;
        // Bouquets and cakes are drawn a little smaller on their boards, so that a whole row stands within its board.
        const float BouquetScale = 0.75f;
        const float CakeScale = 0.8f;
        var glasses = new CupRow("WineBottle/EventClick", Bottle, x: -788)
        {
            Empty = ["k303_coaster"],
            KeepsEmpty = true,
        };
        var bouquets = PlateRow.Bench(
            "FlowerBox",
            FlowerBox,
            x: -174,
            stagger: 0,
            new("k303_flowerboard", -170, -250),
            scale: BouquetScale
        );
        var boxes = new PlateRow("Refrigerator_Compose", 30039)
        {
            Spots = PlateRow.Down(x: 300),
            Under = new("k303_boxboard", 300, -262),
            Empty = ["k303_box_{0}"],
            SizedBy = Fridge,
        };
        var cakes = new PlateRow("Oven_Compose", 30045)
        {
            Spots = PlateRow.Down(x: 780, stagger: 20),
            PointSize = new(140, 100),
            Under = new("k303_cakeboard", 790, -250),
            Empty = ["k303_cakeplate_{0}"],
            KeepsEmpty = true,
            SizedBy = Oven,
            Dishes = new(Tilt: 55, Scale: CakeScale),
        };
        var blades = new TravellingTool("k303_scissors", "jianhua")
        {
            WorksFrom = new(62, 26),
            CountsWholeSeconds = true,
            Sound = SoundName.Snip,
        };
        var scissors = new Scissors("Drinks/DrinksObj", 30027, blades)
        {
            At = new(-446, -160),
            Look = [new Still("k303_scissorstand_{0}")],
        };

        return new(
            new BatchDrinks("WineBottle/WineBottleObj", glasses) { At = new(-788, -318) },
            glasses,
            new Fixture("Bench", FlowerBox) { At = new(-446, -376), Look = [new Still("k303_bench")] },
            bouquets,
            Roses(point: 1, 30029, "k303_redrose", new(-556, -310)),
            Roses(point: 2, 30030, "k303_yellowrose", new(-446, -310)),
            Roses(point: 3, 30031, "k303_bluerose", new(-336, -310)),
            scissors,
            boxes,
            cakes,
            BatchPresets.Cabinet(
                "Refrigerator",
                Fridge,
                boxes,
                "k303_fridgedoor",
                new(90, -262),
                window: 21,
                laysReady: false,
                // The chocolates show whole behind the glass as they set, and the fridge's cold mists on over them.
                steamsWhileReady: true,
                cookedWhileCooking: true
            ),
            BatchPresets.Cabinet(
                "Oven",
                Oven,
                cakes,
                "k303_ovendoor",
                new(590, -272),
                window: 0,
                laysReady: false,
                laysAtLevelOf: 30052,
                // The oven stays hot over the cakes that it keeps, and shows them whole behind the glass as they bake.
                steamsWhileReady: true,
                cookedWhileCooking: true
            ),
            new TubRow(
                bouquets,
                x: -546,
                step: 141,
                ("Rabbit", 30032),
                ("Cat", 30033),
                ("Bear", 30034),
                ("SugarRed", 30036),
                ("SugarPurple", 30035),
                ("SugarYellow", 30037)
            ),
            new TubRow(boxes, x: 300, step: 141, ("Sucrosic", 30041), ("Cream", 30042), ("MilkyTea", 30043)),
            new Ingredient("Strawberry", 30047, cakes) { At = Tub.At(723) }
        )
        // The roses never stop growing, so an idle player gets no hint here.
        {
            BinAt = new(892, -480),
            Busy = BusyWhile.Always,
            TimersShowUnderQuickCooker = true,
            // Its pans, ovens and pots carry their stars as its tubs and machines do.
            StarsEveryStation = true,
            // Burnt chocolates or cakes thrown out by a double tap click only for the tap.
            DiscardClicks = DiscardClick.OnlyOnTripleTap,
            Guide = GuideSupport.None,
        };

        Station Roses(int point, int group, string rose, Vector2 at) =>
            // A new round leaves a rose as it is: grown, it waits to be cut; growing, it grows on.
            new RegrowingPot($"Drinks/EventClick/Point{point}", group, bouquets, scissors, at, rose)
            {
                Resets = false,
                // A locked pot's mat lies on the bench where it will stand beside the red roses.
                MatLiesOverFurniture = true,
            };
    }
}
