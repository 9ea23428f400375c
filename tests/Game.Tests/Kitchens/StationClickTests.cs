namespace SkilletStreet.Tests.Kitchens;

/// <summary>The clicks of a tap on a station, a tub, a rack or a served plate, heard through real
/// taps.</summary>
public class StationClickTests
{
    /// <summary>Taps, and whether the last of them clicks: most stations do, but some kitchens' stations, tubs or sauce
    /// pans go on without a sound, while their food sources still click.</summary>
    public static TheoryData<int, string[], bool> Clicks =>
        new()
        {
            { 43, ["Pork"], true },
            { 34, ["BudaeJjigae_Compose/Point1"], true },
            { 34, ["BudaeJjigae/Slot1"], true },
            { 35, ["Stockpot/Slot1"], true },
            { 36, ["Drinks/DrinksObj"], true },
            { 36, ["Naengmyeon_Compose/Point1"], true },
            { 36, ["ChickenLeg_Compose/Point1"], true },
            { 36, ["ChickenLeg"], true },
            { 38, ["Drinks/DrinksObj"], true },
            { 41, ["ThinPancake/Slot1"], true },
            { 42, ["MagicSauce"], true },
            { 42, ["ChickenFajitas"], true },
            { 42, ["ZongziSteamer"], true },
            { 42, ["Avocado"], true },
            { 42, ["Avocado_Compose"], true },
            { 42, ["ZongziSteamer_Compose/Point1"], true },
            { 42, ["CornFlakes/Slot1"], true },
            { 43, ["Lemon"], true },
            { 43, ["FryingPan"], true },
            { 43, ["Pork_Compose"], true },
            { 43, ["Oven/Slot1"], true },
            { 43, ["MatchingPlate"], true },
            { 43, ["StapleFood/Slot1"], true },
            { 43, ["StapleFood_Compose/Point1"], true },
            { 44, ["Onion"], false },
            { 44, ["Radish_Compose"], false },
            { 44, ["Soup/SoupObj"], true },
            { 44, ["Soup/Slot1"], false },
            { 44, ["Cactus/Slot1"], false },
            { 44, ["Cactus_DoubleCompose/Slot1"], false },
            { 45, ["PeaPuree"], false },
            { 45, ["Prawn"], false },
            { 45, ["Chips_Compose"], false },
            { 46, ["Chips/ChipsObj"], true },
            { 46, ["Pudding/PuddingObj"], true },
            { 46, ["Chips/Slot1"], true },
            { 46, ["Pudding/Slot1"], true },
            { 46, ["MeatPiePlate/Point1"], true },
            { 46, ["MeatPieOven/Slot1"], true },
            { 46, ["Drinks/DrinksObj"], false },
            { 46, ["Drinks/EventClick/Point1"], false },
            { 46, ["SconePlate/Point1"], false },
            { 46, ["SconeOven", Cook.Pause, "SconePlate/Point1"], true },
            { 46, ["Pudding_Compose/Point1"], false },
            { 44, ["Radish"], false },
            { 44, ["Oven"], false },
            { 44, ["Cactus/CactusObj"], true },
            { 45, ["Fish"], false },
            { 45, ["Fish", Cook.Pause, "Fish", "Fish_Compose"], false },
            { 46, ["Carrot"], false },
            { 46, ["CubeSugar"], false },
            { 46, ["SconeOven"], true },
            { 47, ["Strawberry"], false },
            { 47, ["Sandwich"], false },
            { 47, ["Drinks/DrinksObj"], false },
            { 47, ["Drinks/EventClick/Point1"], false },
            { 47, ["MatchingPlate/Point1"], false },
            { 47, ["SpongeCakePlate/Point1"], false },
            { 47, ["FruitCakePlate/Point1"], false },
            { 49, ["Drinks/DrinksObj"], true },
            { 52, ["Drinks/DrinksObj"], true },
            { 47, ["SideDish"], true },
            { 47, ["FruitCakeOven"], true },
            { 47, ["Cookies", Cook.Pause, "Cookies_Compose"], true },
            { 48, ["ShiiTake"], false },
            { 48, ["Chicken/ChickenObj", Cook.Pause, "ShiiTake"], false },
            { 48, ["Basil"], true },
            { 48, ["Drinks/DrinksObj"], false },
            { 48, ["Drinks/EventClick/Point1"], false },
            { 48, ["Chicken_Compose/Point1"], false },
            { 48, ["Venison_Compose/Point1"], false },
            { 48, ["FryingPan_Compose/Point1"], false },
            { 48, ["FryingPanOven", Cook.Pause, "FryingPan_Compose/Point1"], true },
            { 48, ["FryingPanOven"], true },
            { 49, ["Fryer"], true },
            { 48, ["Venison/VenisonObj", Cook.Pause, "VenisonOvens/Slot1"], true },
            { 48, ["Chicken/ChickenObj", "Chicken/Slot1"], true },
            { 49, ["Cheese"], true },
            { 49, ["Bread"], true },
            { 49, ["ChickenWingFryer_Compose"], true },
            { 49, ["Beef/BeefObj", Cook.Pause, "Beef/Slot1"], true },
            { 50, ["Coconut"], true },
            { 50, ["PuddingDosing"], true },
            { 50, ["CookieOven"], true },
            { 50, ["Donut/DonutObj", Cook.Pause, "Donut/Slot1"], true },
            { 51, ["PepperSauce"], true },
            { 51, ["FriedChicken"], true },
            { 51, ["Fryer_Compose"], true },
            { 51, ["Freezer_Compose/Point1"], true },
            { 51, ["Juice"], true },
            { 52, ["Mustard"], true },
            { 52, ["Bread"], true },
            { 52, ["BaconRoll"], true },
            { 52, ["Lemon"], true },
            { 53, ["Salmon"], true },
            { 53, ["SoySauce"], true },
            { 53, ["Rice"], true },
            { 49, ["Beef_Compose/Point1"], true },
            // From the neon diner on, a drink's place, and a row of places that is no station of its own, have nothing
            // to do at a tap, where the rows that are stations click.
            { 49, ["Drinks/EventClick/Point1"], false },
            { 50, ["Drinks/EventClick/Point1"], false },
            { 51, ["Drinks/EventClick/Point1"], false },
            { 52, ["Drinks/EventClick/Point1"], false },
            { 53, ["Drinks/EventClick/Point1"], false },
            { 54, ["Drinks/EventClick/Point1"], false },
            { 55, ["Drinks/EventClick/Point1"], false },
            { 56, ["Drinks/EventClick/Point1"], false },
            { 57, ["Drinks/EventClick/Point1"], false },
            { 49, ["Fryer_Compose/Point1"], false },
            { 50, ["CookieOven_Compose/Point1/Point1"], false },
            { 51, ["CornPopper_Compose/Point1"], false },
            { 52, ["Oven_Compose/Point1"], false },
            { 53, ["DumplingPot_Compose/Point1/Point1"], false },
            { 54, ["Takoyaki_Compose/Point1"], false },
            { 55, ["Dorayaki_Compose/Point1"], false },
            { 57, ["Freezer_Compose/Point1/Point1"], false },
            // The izakaya's drinks machine, fryer racks, bowl shelf and pass click at every tap, as its tempura stand
            // does, which is its first place alone; the stand's other places are no station and have nothing to do at a
            // tap while empty.
            { 54, ["Oden_Compose/Point1"], true },
            { 54, ["Drinks/DrinksObj"], true },
            { 54, ["ShrimpFryer_Compose"], true },
            { 54, ["MatchingPlate_Compose/Point3"], true },
            { 54, ["MatchingPlate/Point1"], true },
            {
                54,
                ["ShrimpFryer", Cook.Pause, "ShrimpFryer", "ShrimpFryer_Compose", "MatchingPlate/Point1"],
                true
            },
            { 54, ["MatchingPlate/Point2"], false },
            { 54, ["MatchingPlate/Point3"], false },
            { 54, ["MatchingPlate_Compose/Point1"], true },
            { 56, ["Yakitori_Compose/Point1"], true },
            { 57, ["MilkTofuPlate/Point1"], true },
            { 44, ["Stockpot_Compose/Point1"], false },
            { 44, ["Drinks/EventClick/Point1"], false },
            { 45, ["FishAndChipsPlate/Point1"], false },
            { 45, ["Drinks/EventClick/Point1"], false },
            { 43, ["Oven_Compose/Point1"], true },
            { 10, ["Pork_Compose/Point1"], true },
            { 11, ["Rice_Compose/Point1"], true },
            { 13, ["Rice_Compose/Point1"], true },
            { 16, ["Paste_Compose/Point1"], true },
            { 18, ["Fish_Compose/Point1"], true },
            { 19, ["Oyster/Point1"], true },
        };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void ATapClicksUnlessItsKitchenTapsThereSilently(int kitchen, string[] taps, bool clicks)
    {
        var cook = new Cook(kitchen, upgrades: 3);
        var heard = cook.HeardAtTheLastOf(taps);
        Assert.Equal(clicks, heard.Contains(SoundName.KitchenTap));
    }

    /// <summary>A tap on the noodle terrace's ice-cream rack where none of its flavours' tubs takes it, in the gaps between
    /// them and at the rack's ends, clicks and gives nothing, as a tap on any furniture that takes taps.</summary>
    [Theory]
    [InlineData(-64)] // between the pineapple and the matcha
    [InlineData(64)] // between the matcha and the strawberry
    [InlineData(-198)] // the rack's left end
    [InlineData(198)] // its right end
    public void ATapOnTheIceCreamRackBetweenItsTubsClicks(float fromTheMiddle)
    {
        var cook = new Cook(5, upgrades: 3);
        var rack = cook["Ice/IceTools"];
        var point = rack.CanvasRect.Center + new Vector2(fromTheMiddle, 0);
        Assert.Equal(rack, cook.Game.World.Input.HitTest(point));
        var heard = cook.Listen();
        cook.Game.TapAt(point);
        Assert.Equal([SoundName.KitchenTap], heard);
    }

    /// <summary>Taps, and how many clicks the last of them makes: one, but two at the izakaya's fryers and takoyaki
    /// griddle, whose taps click once more, where its oden pan clicks once, at the donut bakery's kettles, custard
    /// pots, pouring shelf and ice boxes, empty or holding food, where its oven clicks once, and at the jelly and puff
    /// tubs of the sweet corner, whose chillers and ovens click as they start, but not once every one of them is busy.</summary>
    public static TheoryData<int, string[], int> TwoClicks =>
        new()
        {
            { 54, ["ShrimpFryer"], 2 },
            { 54, ["EggplantFryer"], 2 },
            { 54, ["Takoyaki"], 2 },
            { 54, ["Oden/MeatballObj"], 1 },
            { 52, ["Oven"], 1 },
            { 50, ["Donut/Slot1"], 2 },
            { 50, ["Donut/DonutObj", Cook.Pause, "Donut/Slot1"], 2 },
            { 50, ["Pudding/Slot1"], 2 },
            { 50, ["Pudding/PuddingObj", Cook.Pause, "Pudding/Slot1"], 2 },
            { 50, ["PuddingDosing/Point1"], 2 },
            { 50, ["Pudding/PuddingObj", Cook.Pause, "Pudding/Slot1", "PuddingDosing/Point1"], 2 },
            { 50, ["Freezer/Slot1"], 2 },
            { 50, ["CookieOven"], 1 },
            { 50, ["Donut/DonutObj"], 1 },
            { 6, ["Jelly/Jelly_Obj"], 2 },
            { 6, ["Puff/Puff_Chocolate"], 2 },
            { 6, ["Puff/Puff_Chocolate", "Puff/Puff_Red", "Puff/Puff_Yellow", "Puff/Puff_Red"], 1 },
            { 6, ["Jelly/Jelly_Obj", "Jelly/Jelly_Obj", "Jelly/Jelly_Obj", "Jelly/Jelly_Obj"], 1 },
            { 6, ["Puff/Slot1"], 1 },
            { 5, ["Noodles/Noodles_Obj"], 1 },
        };

    [Theory]
    [MemberData(nameof(TwoClicks))]
    public void ATapClicksOnceOrTwiceWhereItsStationClicksOnceMore(int kitchen, string[] taps, int clicks)
    {
        var cook = new Cook(kitchen, upgrades: 3);
        cook.OrderNothing();
        var heard = cook.HeardAtTheLastOf(taps);

        Assert.Equal(clicks, heard.Count(sound => sound == SoundName.KitchenTap));
    }

    /// <summary>Kitchens, a dish of each (its first food, where none is named), and how many clicks the tap that serves
    /// it makes: one, the plate's own, heard as a tap is, on the one channel that taps share; two where the station that
    /// holds the dish clicks for the tap before handing it to its plate, as the tom yum house's soup pots, the pâtisserie's
    /// serving dish and the pie shop's ovens do, while its other dishes click once. A drink is served as any other plate.</summary>
    public static TheoryData<int, int?, int> Serves
    {
        get
        {
            var serves = new TheoryData<int, int?, int>();
            foreach (var kitchen in Enumerable.Range(1, 57).Concat([201, 202, 301, 302, 303]))
                serves.Add(kitchen, null, kitchen is 11 or 27 or 46 ? 2 : 1);
            // The night market's pizza ovens and the stew shack's skillets click too, before their dish.
            serves.Add(8, 8006, 2);
            serves.Add(24, 24008, 2);
            serves.Add(46, 46002, 1);
            serves.Add(5, 5001, 1);
            serves.Add(47, 47001, 1);
            return serves;
        }
    }

    [Theory]
    [MemberData(nameof(Serves))]
    public void AServedPlateClicksAsATapOnceOrWhereItsStationClicksTooTwice(
        int kitchen,
        int? dish,
        int clicks
    )
    {
        var cook = new Cook(kitchen, upgrades: 3);
        var food = cook.Menu.First(food => food.id == dish || (dish is null && food.is_drink != 1));
        cook.Order(food);
        var serve = cook.Make(food);
        List<(AudioChannel Channel, string Name)> heard = [];
        cook.Game.World.Audio.PlayedOn.Add(heard.Add);
        cook.Game.Tap(serve.Target);

        Assert.Equal(MatureType.Used, serve.Plate!.matureType);
        Assert.Equal(
            Enumerable.Repeat((AudioChannel.Interface, SoundName.KitchenTap), clicks),
            heard.Where(played =>
                played.Name == SoundName.KitchenTap || played.Channel == AudioChannel.Interface
            )
        );
    }
}
