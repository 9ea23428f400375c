namespace SkilletStreet.Kitchens.Shop302;

/// <summary>Christmas: steak, mashed potatoes, cocoa with toppings, and gingerbread that is iced one piece at a time.</summary>
[Kitchen(302)]
public sealed class Shop302Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int Oven = 30060;
        const int Steamer = 30073;
        var mugs = new CupRow("Drinks/EventClick", 30056, x: -784) { Empty = ["k302_mug_{0}"] };
        var plates = new PlateRow("Steak_Compose", 30069)
        {
            Spots = PlateRow.Down(-504, 8),
            Under = new("k302_steakboard", -500, -262),
            Empty = ["k302_steakplate_{0}"],
        };
        var mash = PlateRow.Shelf("Steamer_Compose", Steamer, new("k302_mashshelf", 0, -372));
        var holders = new PlateRow("MatchingPlate_Compose", 30062)
        {
            Spots = PlateRow.Down(830),
            Under = new("k302_coolingboard", 830, -262),
            Empty = ["k302_rest_{0}"],
            KeepsEmpty = true,
            Announced = false,
        };
        var stand = new DressingStand("MatchingPlate", 30061, aside: holders)
        {
            Spots = [new(620, -275)],
            PointSize = new(180, 180),
            Under = new("k302_standboard", 620, -262),
            Empty = ["k302_doily_{0}"],
        };
        var tray = new HandOnTray(
            "Oven_Compose",
            Oven,
            food: 30063,
            to: stand,
            "k302_cookie_portion",
            new(340, -356)
        )
        {
            Under = new("k302_cookietray", 340, -372),
        };
        var ovens = new SlotBank("Steak", [new(-284, -150), new(-284, -256), new(-284, -362)], SteakOven);
        var steak = new FoodSource("Steak/SteakObj", 30070, ovens) { At = Tub.At(-250) };
        var steamer = new BatchMachine("Steamer", Steamer, mash)
        {
            At = new(0, -200),
            Tap = new(260, 170),
            Look = [new Machine("k302_steamer")],
            Sound = SoundName.Popcorn,
            WakesGuide = false,
        };

        return new(
            new BatchDrinks("Drinks/DrinksObj", 30056, mugs)
            {
                At = new(-784, -318),
                Look = [new Machine("k302_urn")],
            },
            mugs,
            plates,
            ovens,
            steamer,
            mash,
            holders,
            stand,
            new BatchMachine("Oven", Oven, tray)
            {
                Holds = new(WaitsForRoom: true, AlwaysSpoils: true),
                At = new(340, -212),
                Tap = new(280, 180),
                Look =
                [
                    new Still(),
                    new HeldFood { At = new(0, -2) },
                    new Machine("k302_ovenglass") { At = new(0, -20) },
                    new Steam(),
                ],
                Sound = SoundName.Popcorn,
            },
            tray,
            steak,
            new TubRow(mugs, -536, 140, ("Marshmallow", 30059), ("GingerbreadMan", 30058)),
            Topping("Cranberry", 30071, plates, -108),
            Topping("Asparagus", 30072, plates, 34),
            Topping("StrawberryJam", 30064, stand, 330),
            Topping("Cream", 30065, stand, 470),
            Topping("StarCooky", 30066, stand, 610),
            Topping("SnowFlakeCooky", 30067, stand, 750)
        )
        {
            BinAt = new(890, -480),
            IsBusy = () => steak.GetMachineToolsPointIsFull() || steamer.HasTimeBackShow,
        };

        Station SteakOven() =>
            new CookingSlot(30068, to: plates)
            {
                Look = [new Machine("k302_steakoven"), Machine.Lid("k302_door")],
                TimerAt = new(100, 24),
                Sound = SoundName.MachineHum,
            };
        static Station Topping(string path, int group, PlateRow row, float x) =>
            new Ingredient(path, group, row) { At = Tub.At(x), Announced = false };
    }
}
