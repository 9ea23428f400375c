namespace SkilletStreet.Tests.Kitchens.Template;

/// <summary>The template for a new kitchen: a fairground grill of chicken chops on plates with two toppings, popcorn
/// from its machine, and cola. Its menu is shop199.json beside it, and its art is kitchen 2's under its own names.</summary>
[Kitchen(TemplateContent.Kitchen)]
public sealed class Shop199Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        // A group id that stands twice is named.
        const int Fountain = 19901;
        const int Popper = 19906;
        // Rows first: what the stations put food on.
        var cups = new CupRow("Drinks/EventClick", Fountain, x: -770);
        // Three plates down the worktop on their board; a free point shows the plate's own picture, k199_plate_<level>.
        var plates = PlateRow.Bench(
            "Combination",
            19902,
            x: -318,
            stagger: 36,
            new("k199_plateboard", -300, -262)
        );
        var popcorn = PlateRow.Shelf("Popcorn/Shelf", Popper, new("k199_popper_shelf", 450, -398));
        // Then what puts food there: three pans on their stove, each the rig k199_choppan of group 19904, which lay
        // each chop they finish on a new plate.
        var stove = new Still("k199_chopstove", -25, -262);
        var pans = SlotBank.Cookers("ChickenChop", x: -35, stove, 19904, plates, SoundName.Fry);
        var chops = new FoodSource("ChickenChop/ChickenChopObj", 19903, pans) { At = Tub.At(-25) };
        var popper = new BatchMachine("Popcorn/PopcornMachine", popcorn)
        {
            At = new(450, -212),
            Look = [new Machine { Working = "operation", Once = new(Finishing: "ok") }],
            Sound = SoundName.Popcorn,
        };

        // Furniture before what stands on it, and a station before the row that would hide its timer.
        return new(
            new SelfFillingCups("Drinks/DrinksObj", cups) { At = new(-770, -318), Stream = "k199_fill" },
            cups,
            plates,
            pans,
            popper,
            popcorn,
            chops,
            // Toppings join a plate that takes them; they start none.
            new TubRow(plates, x: -384, step: 150, ("Tomato", 19907), ("Broccoli", 19908))
        )
        {
            BinAt = new(890, -482),
            // No hint while every pan is busy.
            Busy = BusyWhile.Full(chops),
        };
    }
}
