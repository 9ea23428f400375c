namespace SkilletStreet.Kitchens.Shop5;

/// <summary>Noodles, chopped radicchio salad, waffles with ice cream, and lemonade.</summary>
[Kitchen(5)]
public sealed class Shop5Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        var cups = new CupRow("Drinks/EventClick", 201, x: -778);
        var bowls = new PlateRow("NoddlesCompose", 207)
        {
            Spots = PlateRow.Down(-491, 12),
            Under = new("k5_bowlboard", -485, -262),
            Empty = ["k5_bowl_{0}"],
        };
        var salads = new PlateRow("BitterRadicchioCompose", 212)
        {
            Spots = PlateRow.Down(196, 8),
            Under = new("k5_saladboard", 200, -262),
            Empty = ["k5_saladplate_{0}"],
        };
        var waffles = new PlateRow("OvenCompose", 213)
        {
            Spots = PlateRow.Down(701, 28),
            Under = new("k5_waffleboard", 715, -262),
            Empty = ["k5_waffleplate_{0}"],
            KeepsEmpty = true,
            Announced = false,
        };
        var pots = new SlotBank("Noodles", PlateRow.Down(-255), Pot) { Under = new("k5_stove", -255, -262) };
        var noodles = new FoodSource("Noodles/Noodles_Obj", 204, pots) { At = Tub.At(-245) };

        return new(
            new SelfFillingCups("Drinks/DrinksObj", 201, cups)
            {
                At = new(-778, -318),
                Look = [new Machine("k5_dispenser")],
                Stream = "k5_fill",
            },
            cups,
            bowls,
            pots,
            new BatchMachine("BitterRadicchio/BitterRadicchio_Obj", 208, salads)
            {
                At = new(-10, -262),
                Tap = new(190, 310),
                TimerAt = new(70, 132),
                Look =
                [
                    new Machine("k5_chopper") { At = new(0, 62), Working = "animation" },
                    new Still("k5_radicchio_{1}", 0, -96),
                ],
                Sound = SoundName.Chop,
            },
            salads,
            new BatchMachine("Oven/Oven_obj", 213, waffles)
            {
                Holds = new(),
                At = new(465, -255),
                Tap = new(210, 240),
                TimerAt = new(90, 95),
                Look =
                [
                    new Machine("k5_waffleiron")
                    {
                        At = new(0, -45),
                        Ready = "ready",
                        Burnt = "burnt",
                    },
                    new HeldFood { At = new(0, -33), HiddenWhileCooking = true },
                    new Steam(),
                ],
                Sound = SoundName.Popcorn,
            },
            waffles,
            noodles,
            Topping("ketchup", 205, bowls, -530),
            Topping("Seafood", 206, bowls, -390),
            Topping("Vegetables", 210, salads, 60),
            Topping("Tomatoes", 211, salads, 205),
            new Fixture("Ice/IceTools", 215) { At = new(570, -486) },
            Flavour("Ice/Ice_Pineapple", 216, 442),
            Flavour("Ice/Ice_Matcha", 217, 570),
            Flavour("Ice/Ice_Strawberry", 218, 698)
        )
        {
            BinAt = new(885, -480),
            IsBusy = noodles.GetMachineToolsPointIsFull,
            Guide = GuideSupport.Pointing,
        };

        Station Pot() => CookingSlot.Cooker(203, "k5_pot", bowls, SoundName.Boil);
        Station Flavour(string path, int group, float x) =>
            new Ingredient(path, group, waffles)
            {
                At = new(x, -472),
                Tap = new(120, 120),
                Announced = false,
            };
        static Station Topping(string path, int group, PlateRow row, float x) =>
            new Ingredient(path, group, row) { At = Tub.At(x), Announced = false };
    }
}
