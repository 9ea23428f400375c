using SkilletStreet.Tests.Kitchens.Template;

namespace SkilletStreet.Tests.Kitchens.FreePoints;

/// <summary>A grill whose tomato tub and popcorn machine hand their food to the chops' plates, though every dish there
/// begins with a chop: the tomatoes and the popcorn only top one.</summary>
[Kitchen(FreePointContent.Kitchen)]
public sealed class Shop198Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        var plates = PlateRow.Bench("Combination", 19802, -318, 36, new("k198_plateboard", -300, -262));
        var pans = SlotBank.Cookers(
            "ChickenChop",
            -35,
            new("k198_chopstove", -25, -262),
            19804,
            plates,
            SoundName.Fry
        );
        var chops = new FoodSource("ChickenChop/ChickenChopObj", 19803, pans) { At = Tub.At(-25) };
        // A batch is laid on every free point of the row.
        var popper = new BatchMachine("Popcorn/PopcornMachine", 19806, plates)
        {
            At = new(450, -212),
            Look = [new Machine { Working = "operation", Once = new(Finishing: "ok") }],
            Sound = SoundName.Popcorn,
        };

        return new(
            plates,
            pans,
            popper,
            chops,
            new TubRow(plates, -384, 150, ("Tomato", 19807)) { Use = PlateUse.AddElseStart }
        )
        {
            BinAt = new(890, -482),
            Busy = BusyWhile.Full(chops),
        };
    }
}
