/*
 * Declares the kitchen's whole layout as one plan, which the constructor hands to its base.
 * Stations are wired by reference: the batter source targets the bank of irons, each iron targets
 * the bread box, and the four topping tubs add to the plates there. The drinks run apart from this
 * chain, with a filler that works on its own row of cups.
 */
namespace SkilletStreet.Kitchens.Shop1;

/// <summary>Egg waffles with four toppings, and bubble tea. The tutorial is played here.</summary>
[Kitchen(1)]
public sealed class Shop1Manager() : KitchenManager(Declare())
{
    /// <summary>
    /// Static because it runs as an argument to the base constructor, before there is an instance
    /// to use.
    /// </summary>
    static KitchenPlan Declare()
    {
        var cups = new CupRow("BubbleMachine/EventClick", 27, x: -745);
        // The order of the spots matters: a topping joins the first plate in this order that
        // accepts it.
        var box = new PlateRow("BreadBox", 29)
        {
            Spots = [new(-340, -172), new(-40, -172), new(-340, -314), new(-40, -314)],
            PointSize = new(220, 135),
            Under = new("k1_breadboard", -190, -270),
            Empty = ["k1_plate_{0}"],
        };
        var irons = new SlotBank("Roaster", [new(355, -168), new(645, -168), new(500, -300)], Iron)
        {
            Under = new("k1_stove", 500, -270),
        };
        var batter = new FoodSource("Roaster/BigEggBreadObj", 22, irons)
        {
            At = Tub.At(500),
            Tap = new(176, 120),
        };

        // The tubs stand 160 apart from -430, so at x -430, -270, -110 and 50.
        return new(
            new SelfFillingCups("BubbleMachine/DrinksObj", cups)
            {
                At = new(-745, -318),
                Stream = "k1_fill",
                RestsOnceOver = true,
            },
            cups,
            box,
            irons,
            batter,
            new TubRow(
                box,
                x: -430,
                step: 160,
                ("Strawberry", 23),
                ("StrawberryJam", 24),
                ("Cream", 25),
                ("Chocolates", 26)
            )
        )
        {
            BinAt = new(870, -468),
            // Food done where it cooked rests there, steaming no more, until it is taken or burns.
            Looks = new PlateLooks().EveryFoodStillOnceReady(),
            Busy = BusyWhile.Full(batter),
            Guide = GuideSupport.Coaching,
            ForBeginners = true,
        };

        // Passed to the bank as a factory, not a finished station. It captures the box, which must
        // therefore be assigned before the bank is built.
        Station Iron() =>
            new CookingSlot(28, box)
            {
                Look =
                [
                    new Machine("k1_roaster")
                    {
                        Once = new(Starting: "daoyuanliao"),
                        Working = "zhizuo",
                        Ready = "wancheng",
                        Burnt = "hu",
                    },
                ],
                Tap = new(230, 128),
                TimerAt = new(104, 40),
                Sound = SoundName.Grill,
                ForBeginners = true,
                RestsOnceOver = true,
            };
    }
}
