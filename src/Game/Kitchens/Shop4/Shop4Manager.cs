namespace SkilletStreet.Kitchens.Shop4;

/// <summary>Ice cream, pancakes, tiramisu from the oven, and tea with or without milk.</summary>
[Kitchen(4)]
public sealed class Shop4Manager() : KitchenManager(Declare())
{
    /// <summary>A sundae dressed with everything reaches past its dish with its wafers, and a pancake stack past its plate
    /// with its berries, so both benches draw them a little smaller and the sundaes a little further apart, each clear of
    /// the next; the tiramisu's plates fill their places on the shelf, so it draws them a little smaller too.</summary>
    const float SundaeScale = 0.75f;
    const float PancakeScale = 0.83f;
    const float TiramisuScale = 0.94f;

    static KitchenPlan Declare()
    {
        const int Oven = 53;
        var cups = new CupRow(46, x: -775);
        var sundaes = new PlateRow("IceCreamCompose", 54)
        {
            Spots = [new(-490, -144), new(-450, -252), new(-490, -360)],
            Under = new("k4_sundaeboard", -470, -262),
            Empty = ["k4_sundaedish_{0}"],
            Dishes = new(Scale: SundaeScale),
        };
        var plates = PlateRow.Bench(
            "PancakeCompose",
            60,
            x: 66,
            stagger: 24,
            new("k4_pancakeboard", 78, -262),
            scale: PancakeScale
        );
        var tiramisu = PlateRow.Shelf(
            "OvenCompose",
            Oven,
            new("k4_oven_shelf", 745, -398),
            servesOnTap: true,
            scale: TiramisuScale
        );
        var churns = new SlotBank("IceCream", x: -232, Churn, new("k4_freezer", -225, -262))
        {
            Closed = ClosedSlots.Shuttered,
        };
        // Two griddles at the back of the round pancake stand, and one at its front. The back two stand far enough apart
        // that the first one's handle ends short of the second's 'new' tag, and a frame round the first holds it.
        var griddles = new SlotBank("Pancake", [new(274, -166), new(482, -166), new(378, -316)], Griddle)
        {
            Under = new("k4_pancakestand", 383, -242),
        };
        var iceCream = new FoodSource("IceCream/IceCreamObj", 48, churns) { At = Tub.At(-245) };

        return new(
            new SelfFillingCups("Drinks/DrinksObj", cups)
            {
                At = new(-775, -318),
                Stream = "k4_fill",
                WakesGuide = false,
            },
            cups,
            sundaes,
            churns,
            plates,
            griddles,
            new BatchMachine("Oven/OvenMachine", tiramisu)
            {
                LaysReady = false,
                At = new(745, -212),
                Look = [new Machine { Idle = "idle1", Working = "idle2" }],
                Sound = SoundName.MachineHum,
                StopsSound = true,
                SoundsUnderQuickCooker = true,
                WakesGuide = false,
            },
            tiramisu,
            iceCream,
            new FoodSource("Pancake/PancakeObj", 57, griddles) { At = Tub.At(495) },
            Ingredient.ForDrinks("Milk", 108, cups, x: -525),
            new TubRow(sundaes, x: -385, step: 280, ("Cream", 50), ("Chocolate", 51)),
            new Ingredient("Eggroll", 52, sundaes) { At = Tub.At(35) },
            new TubRow(plates, x: 215, step: 140, ("Strawberry", 58), ("Blueberry", 59))
        )
        {
            BinAt = new(890, -482),
            // Food done where it cooked rests there, steaming no more, until it is taken or burns.
            Looks = new PlateLooks().EveryFoodStillOnceReady(),
            Busy = BusyWhile.Full(iceCream),
            TimersShowUnderQuickCooker = true,
            Guide = GuideSupport.Coaching,
        };

        Station Churn() =>
            new CookingSlot(49, sundaes)
            {
                Look =
                [
                    new Machine("k4_churn")
                    {
                        Closed = "idle1",
                        Idle = "idle2",
                        Working = "idle3",
                        Ready = "idle4",
                        Burnt = "idle5",
                    },
                ],
                Sound = SoundName.MachineHum,
            };
        Station Griddle() => CookingSlot.Cooker(56, "k4_griddle", plates, SoundName.Fry);
    }
}
