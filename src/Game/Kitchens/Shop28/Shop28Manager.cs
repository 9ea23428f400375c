namespace SkilletStreet.Kitchens.Shop28;

/// <summary>A corner café in Montmartre: duck breast seared in pans with orange sauce and salad, beef minced in grinders
/// and cooked on in lidded cabinets into a steak haché with egg, frites and baguette, croissants laid out by the basket
/// with strawberries or chocolate, and iced tea brewed a batch at a time with lemon or cherries.</summary>
[Kitchen(28)]
public sealed class Shop28Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        var cups = new CupRow("Drinks/EventClick", 709, x: -840) { Empty = ["k28_glass_{0}"] };
        var duckPlates = new PlateRow("Duck_Compose", 721)
        {
            Spots = PlateRow.Down(-300, 10),
            Under = new("k28_duckboard", -296, -242),
            Empty = ["k28_duckplate_{0}"],
        };
        var steaks = new PlateRow("BeefDish", 715)
        {
            Spots = PlateRow.Down(280, 10),
            Under = new("k28_steakboard", 284, -242),
            Empty = ["k28_beefplate_{0}"],
        };
        var croissants = new PlateRow("CroissantDish", 725)
        {
            Spots = PlateRow.Down(560, -10),
            Under = new("k28_pastryboard", 556, -242),
            Empty = ["k28_croissantplate_{0}"],
            LaysReady = true,
        };
        var pans = new SlotBank("Duck", PlateRow.Down(-490), () => Cooker(720, "k28_duckpan", duckPlates))
        {
            Under = new("k28_stove", -490, -242),
        };
        var cabinets = new SlotBank(
            "Beef_Compose",
            PlateRow.Down(90),
            () =>
                new CookingSlot(714, steaks)
                {
                    Look = [Machine.Cooker("k28_cabinet"), Machine.Lid("k28_cabinetdoor")],
                    Sound = SoundName.Grill,
                }
        )
        {
            Under = new("k28_cabinetcase", 90, -242),
        };
        var grinders = new SlotBank(
            "Beef",
            PlateRow.Down(-110),
            () => Cooker(713, "k28_grinder", steaks, cabinets)
        )
        {
            Under = new("k28_grinderbench", -110, -242),
        };

        var duck = new FoodSource("Duck/DuckObj", 722, pans) { At = Tub.At(-540) };
        var beef = new FoodSource("Beef/BeefObj", 716, grinders) { At = Tub.At(-132) };

        return new(
            new BatchDrinks("Drinks/DrinksObj", 709, cups)
            {
                At = new(-840, -270),
                Look = [new Machine("k28_teaurn")],
            },
            cups,
            pans,
            duckPlates,
            grinders,
            cabinets,
            steaks,
            croissants,
            duck,
            beef,
            new Ingredient("Lemon", 711, cups) { At = new(-660, -160), Announced = false },
            new Ingredient("Cherry", 712, cups) { At = new(-660, -300), Announced = false },
            new Ingredient("Jam", 723, duckPlates) { At = Tub.At(-404) },
            new Ingredient("Avocado", 724, duckPlates) { At = Tub.At(-268) },
            new Ingredient("Egg", 717, steaks)
            {
                At = Tub.At(4),
                Look = [new Still(), new Machine("k28_eggpan")],
            },
            new Ingredient("Potato", 718, steaks) { At = Tub.At(140) },
            new Ingredient("Bread", 719, steaks) { At = Tub.At(276) },
            new Ingredient("Strawberry", 727, croissants) { At = Tub.At(412) },
            new Ingredient("ChocolateSpread", 728, croissants) { At = Tub.At(548) },
            // One tap on the basket lays a croissant on every free plate.
            new Ingredient("Croissant", 726, croissants)
            {
                At = new(790, -250),
                Tap = new(230, 250),
                Use = PlateUse.EveryFree,
                Look = [new Still()],
            }
        )
        {
            BinAt = new(885, -470),
            // Once the grinders are open they speak for the kitchen, as its busiest line.
            IsBusy = () => (beef.Level >= 1 ? beef : duck).GetMachineToolsPointIsFull(),
            Guide = GuideSupport.Pointing,
        };

        static Station Cooker(int group, string rig, PlateRow to, IPlateTarget? onTo = null) =>
            new CookingSlot(group, to)
            {
                Look = [Machine.Cooker(rig)],
                Sound = SoundName.Grill,
                OnTo = onTo,
            };
    }
}
