using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Paris bistro whose snails are cooked in a pan, wait on a rack, and bake in one of three snail ovens.</summary>
public class SnailBistroTests() : KitchenTests(25)
{
    const string Pan = "Snail";
    const string Rack = "Snail_Compose";
    const string Dishes = "SnailOven_Compose";
    const int Dish = 638;
    const int Snails = 639;
    const int Shallots = 640;
    const int Cheese = 642;

    static string Oven(int number) => Slot("SnailOven", number);

    static string OnRack(int number) => Point(Rack, number);

    static CookingSlot OvenOf(Cook cook, int number) => cook[Oven(number)].Require<CookingSlot>();

    /// <summary>Taps the snails that the pan laid on the rack, which go to bake in a free oven.</summary>
    static void BakeRacked(Cook cook) =>
        cook.Tap(
            cook.Await(
                tap => tap is { Verb: TapVerb.Take, Row: null, Group: Snails },
                "snails on the rack"
            ).Target
        );

    [Fact]
    public void ThePanFillsTheRackEachSnailBakesInAFreeOvenAndTheOvenLaysItInADish()
    {
        var cook = Equipped().Tap(Pan).Wait(1);
        Assert.Equal(3, cook.GroupsOn(Rack).Length);
        // The pan waits for its rack to empty.
        cook.Tap(Pan).Wait(1);
        Assert.Equal(3, cook.GroupsOn(Rack).Length);

        // A tap anywhere on the rack takes its first snail.
        cook.Tap(Rack);
        Assert.Null(cook.PlateOn(OnRack(1)));
        Assert.Equal(2, cook.GroupsOn(Rack).Length);
        cook.Tap(Rack, Rack).Wait(1);
        Assert.Empty(cook.GroupsOn(Rack));
        Assert.All(
            [1, 2, 3],
            number => Assert.Equal(MatureType.Mature, OvenOf(cook, number).Plate?.matureType)
        );

        cook.Tap(Oven(1), "Onion", "Cheese", Oven(2), Oven(3));
        Assert.Equal(
            [
                [Dish, Snails, Shallots, Cheese],
                [Dish, Snails],
                [Dish, Snails],
            ],
            cook.GroupsOn(Dishes)
        );

        // With every dish taken, a done snail stays in its oven.
        cook.Tap(Pan).Wait(1).Tap(Rack).Wait(1).Tap(Oven(1));
        Assert.Equal(MatureType.Mature, OvenOf(cook, 1).Plate?.matureType);
        Assert.Equal(3, cook.GroupsOn(Dishes).Length);
    }

    // Snails burn only in the ovens, but the thermostat badges them wherever they wait: on the rack its badge stands
    // clear of the shells.
    [Fact]
    public void UnderTheThermostatTheSnailsOnTheRackShowClearOfItsBadges()
    {
        var cook = Equipped().Tap(Pan).Wait(1);
        Assert.All(
            [1, 2, 3],
            number =>
            {
                var portion = cook[OnRack(number)].GetBelow<BaseFoodPlate>()!;
                var shells = portion.Node["imgFood"].CanvasRect;
                var badge = Assert.Single(
                    portion.Node.Descendants(),
                    node => node.Name == "PropEffect_Thermostat"
                );
                Assert.False(
                    badge.CanvasRect.Contains(shells.Center),
                    $"The badge at {badge.CanvasRect} covers the snails at {shells}."
                );
            }
        );
    }

    /// <summary>The oven's mouth on its plate, as drawn: the middle 134 of the plate's 184 across, from 22 below its top,
    /// where its arch peaks, to 6 above its bottom, where the plate's rim begins.</summary>
    const float MouthAcross = 134f / 184;
    const float MouthFromTop = 22f / 92;
    const float MouthToBottom = 6f / 92;

    // The pan's six snails, drawn at their own size in an oven, hung below its mouth and over the sides of its arch.
    [Theory]
    [InlineData(MatureType.Production)]
    [InlineData(MatureType.Mature)]
    [InlineData(MatureType.Pasty)]
    public void SnailsInAnOvenLieWithinItsMouth(MatureType state)
    {
        var cook = CookIn(3).Tap(Pan);
        BakeRacked(cook);
        var slot = OvenOf(cook, 1);
        cook.Game.WaitUntil(() => slot.Plate?.matureType == state, cook.BurnSeconds + 30);
        var list = new DrawList();
        list.Collect(cook.Game.World.Root);
        Box Extent(Node within, Node? apart = null)
        {
            var pixels = TopPictures
                .Of(
                    list,
                    1,
                    drawn: i =>
                        list[i].Graphic.Node is var node
                        && node.IsWithin(within)
                        && (apart is null || !node.IsWithin(apart))
                )
                .Covered()
                .ToList();
            Assert.NotEmpty(pixels);
            return new(
                new(pixels.Min(pixel => pixel.X), pixels.Min(pixel => pixel.Y)),
                new(pixels.Max(pixel => pixel.X), pixels.Max(pixel => pixel.Y))
            );
        }

        var plate = slot.Plate!.Node;
        var oven = Extent(cook[Oven(1)], apart: plate);
        var mouth = new Box(
            new(oven.Center.X - oven.Size.X * MouthAcross / 2, oven.Min.Y + oven.Size.Y * MouthToBottom),
            new(oven.Center.X + oven.Size.X * MouthAcross / 2, oven.Max.Y - oven.Size.Y * MouthFromTop)
        );
        var snails = Extent(plate["imgFood"]);
        Assert.True(
            mouth.Contains(snails.Min) && mouth.Contains(snails.Max),
            $"The snails at {snails} run out of the oven's mouth at {mouth}."
        );
    }

    [Fact]
    public void ABurntSnailKeepsItsOvenUntilADoubleTapThrowsItAway()
    {
        var cook = CookIn(3, ItemId.QuickCooker).Tap(Pan).Wait(1).Tap(Rack);
        var first = OvenOf(cook, 1);
        cook.Await(tap => tap is { Verb: TapVerb.Discard, Group: Snails }, "the snails to burn");
        cook.Shop.SetEarn(100);

        // One tap on the burnt oven leaves it burnt and taken: the next snail goes into the second oven.
        cook.Tap(Oven(1));
        Assert.Equal(MatureType.Pasty, first.Plate?.matureType);
        cook.Tap(Rack);
        Assert.Single(first.foodPlates_Production);
        Assert.NotNull(OvenOf(cook, 2).Plate);

        cook.DoubleTap(cook[Oven(1)]);
        Assert.Null(first.Plate);
        Assert.Equal(100 - Cooking.Current(Snails)!.price / 2, cook.Shop.mEarn);
        cook.Tap(Rack);
        Assert.NotNull(first.Plate);
    }

    [Fact]
    public void ANewRoundEmptiesABakingOvenAndHidesItsTimerSoTheIdleHintSeesItFree()
    {
        var cook = CookIn(3).Tap(Pan);
        BakeRacked(cook);
        var oven = OvenOf(cook, 1);
        Assert.True(oven.HasTimeBackShow);

        cook.Shop.OnRestShopState();

        Assert.Empty(oven.foodPlates_Production);
        Assert.True(oven.IsFree);
        Assert.False(oven.HasTimeBackShow);
        Assert.Empty(cook.GroupsOn(Rack));
    }

    // A snail oven steams only while it bakes: the baked snails wait in it without, until they burn.
    [Fact]
    public void ASnailOvenSteamsOnlyWhileItsSnailsBake()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        var oven = OvenOf(cook, 1);
        bool Shows(string effect) => cook[Oven(1)].GetAllBelow<Rig>().Any(rig => rig.Node.Name == effect);
        cook.Tap(Pan);
        BakeRacked(cook);
        Assert.True(Shows("cookingEffect"), "no steam while they bake");

        cook.Game.WaitUntil(() => oven.Plate?.matureType == MatureType.Mature, 60, "the snails");
        cook.Wait(1);
        Assert.False(Shows("cookingEffect"), "steam over baked snails");

        cook.Game.WaitUntil(
            () => oven.Plate?.matureType == MatureType.Pasty,
            cook.BurnSeconds + 5,
            "the burn"
        );
        Assert.False(Shows("cookingEffect"));
        Assert.True(Shows("pastyEffect"), "burnt, with no smoke");
    }
}
