using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The mercado fonda: cactus paddles cut on their boards and tipped into clay pots, a caldo that the olla
/// ladles a bowl a tap, cutters that slice onto their trays and cut again only once a tray is empty, and a bread oven
/// that keeps its conchas until there is room for them.</summary>
public class MercadoFondaTests() : KitchenTests(44)
{
    const string CactusCrate = "Cactus/CactusObj";
    const string Plates = "Cactus_Compose";
    const string VegetableCrate = "Soup/SoupObj";
    const string Olla = "Soup/Slot1";
    const string Bowls = "Stockpot_Compose";
    const string RadishCutter = "Radish";
    const string RadishTray = "Radish_Compose";
    const string Oven = "Oven";
    const string Conchas = "Oven_Compose";
    const int Boards = 1081;
    const int Pots = 1082;
    const int CactusPlate = 1083;
    const int Cactus = 1084;
    const int Onion = 1085;
    const int SoupOlla = 1088;
    const int SoupBowl = 1089;
    const int Caldo = 1090;
    const int Radish = 1091;
    const int Concha = 1095;
    const int Jam = 1096;

    static string Board(int number) => $"Cactus/Slot{number}";

    static string Pot(int number) => $"Cactus_DoubleCompose/Slot{number}";

    [Fact]
    public void ACutPaddleWaitsOnItsBoardUntilATapTipsItIntoAnOpenPotAndStewedItGoesOntoAPlate()
    {
        // Three boards, but only two pots bought: the third waits under its padlock.
        var cook = CookIn(group => group == Pots ? 2 : 3, ItemId.QuickCooker);
        cook.OrderNothing();
        Assert.False(cook[Pot(3)].Require<CookingSlot>().IsOpen);

        cook.Tap(CactusCrate, CactusCrate, CactusCrate).Wait(1);
        Assert.All(
            Enumerable.Range(1, 3),
            board => Assert.Equal(MatureType.rework, cook.PlateOn(Board(board))!.matureType)
        );
        cook.Tap(Board(1), Board(2), Board(3));
        Assert.All([1, 2], pot => Assert.Equal(Cactus, cook.PlateOn(Pot(pot))!.upgradeData!.group_id));
        Assert.Null(cook.PlateOn(Pot(3)));
        // With both open pots taken, the third paddle stays cut on its board.
        Assert.Equal(MatureType.rework, cook.PlateOn(Board(3))!.matureType);

        cook.Wait(1).Tap(Pot(1), "Onion");
        Assert.Equal(
            [
                [CactusPlate, Cactus, Onion],
            ],
            cook.GroupsOn(Plates)
        );
        Assert.Null(cook.PlateOn(Pot(1)));
        cook.Tap(Board(3));
        Assert.Null(cook.PlateOn(Board(3)));
        Assert.NotNull(cook.PlateOn(Pot(1)));
    }

    // A paddle stews in its pot for as long as its board takes to cut one, whatever the pot's own time.
    [Fact]
    public void APaddleBreathesOnItsBoardAsItIsCutAndWhileItWaitsCut()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        cook.Tap(CactusCrate);
        var paddle = cook.PlateOn(Board(1))!;
        // How far its picture swells and shrinks back over a breath.
        float Breath()
        {
            var (least, most) = (float.MaxValue, float.MinValue);
            for (var step = 0; step < BreathSteps; step++)
            {
                cook.Wait(BreathStep);
                var scale = paddle.Art.Food.Node.Scale.X;
                (least, most) = (MathF.Min(least, scale), MathF.Max(most, scale));
            }
            return most - least;
        }

        Assert.Equal(MatureType.Production, paddle.matureType);
        Assert.True(Breath() > NoBreath, "still as it is cut");
        cook.Game.WaitUntil(() => paddle.matureType == MatureType.rework, 10, "the cut");
        Assert.True(Breath() > NoBreath, "still as it waits cut");
    }

    const int BreathSteps = 40;
    const float BreathStep = 0.05f;
    const float NoBreath = 0.01f;

    [Fact]
    public void ATippedPaddleStewsForItsBoardsTimeNotThePots()
    {
        var cook = CookIn(group => group == Pots ? 1 : 3);
        cook.OrderNothing();
        var (board, pot) = (Cooking.Current(Boards)!.seconds, Cooking.Current(Pots)!.seconds);
        Assert.True(board + 1 < pot, "the pot must take longer than the board to tell them apart");
        cook.Tap(CactusCrate);
        AwaitState(cook, Board(1), MatureType.rework);
        cook.Tap(Board(1));
        var stew = cook.PlateOn(Pot(1))!;

        // The tap itself has taken a moment.
        cook.Wait(board - 0.9f);
        Assert.Equal(MatureType.Production, stew.matureType);
        cook.Wait(0.8f);
        Assert.Equal(MatureType.Mature, stew.matureType);
    }

    [Fact]
    public void TheCaldoShowsItsGoldenBrothUnderTheOllasLidWhileItSimmers()
    {
        var cook = CookIn(3).Tap(VegetableCrate);
        var caldo = SlotOf(cook, Olla).Plate!;
        Assert.Equal(MatureType.Production, caldo.matureType);
        Assert.Equal(Recipes.SpriteIn(MatureType.Mature, caldo.upgradeData), caldo.Art.Food.Sprite?.Name);
    }

    [Fact]
    public void TheOllaLadlesOneBowlATapAndIsFreeOnceTheLastIsTaken()
    {
        var cook = CookIn(group => group == SoupOlla ? 2 : 3, ItemId.QuickCooker);
        cook.OrderNothing();
        var portions = Cooking.Current(SoupOlla)!.number;
        Assert.True(portions > 1, $"{portions} portions");
        cook.Tap(VegetableCrate).Wait(1);

        for (var bowl = 1; bowl <= portions; bowl++)
        {
            Assert.NotNull(cook.PlateOn(Olla));
            cook.Tap(Olla);
            Assert.Equal(bowl, cook.GroupsOn(Bowls).Length);
        }
        Assert.All(cook.GroupsOn(Bowls), bowl => Assert.Equal([SoupBowl, Caldo], bowl));
        Assert.Null(cook.PlateOn(Olla));
    }

    [Fact]
    public void TheCutterCutsAgainOnlyOnceItsTrayIsEmptyAfterABurnRetryAsAfterANewRound()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        cook.Shop.gameNotBurnFood = false;
        var cutter = cook[RadishCutter].Require<BatchMachine>();
        var slices = cutter.gradeData!.number;
        void Cut()
        {
            cook.Tap(RadishCutter);
            Assert.Equal(MatureType.Production, cutter.matureType);
            cook.Game.WaitUntil(() => cook.GroupsOn(RadishTray).Length == slices, 10, "a batch of radish");
        }
        void Refused()
        {
            cook.Tap(RadishCutter);
            Assert.Equal(MatureType.None, cutter.matureType);
            Assert.Equal(slices, cook.GroupsOn(RadishTray).Length);
        }
        Cut();
        Refused();

        // A burnt batch in the oven, taken back by the retry, leaves the tray and its cutter as they were.
        cook.Tap(Oven);
        cook.Await(
            tap => tap is { Verb: TapVerb.Discard } && tap.Target == cook[Oven],
            "the conchas to burn"
        );
        cook.Shop.RetryBurnUp();
        Refused();

        // Every slice goes onto a bowl of caldo, the first point's first; then the cutter cuts a whole new batch.
        cook.Tap(VegetableCrate);
        cook.Await(tap => tap.Target == cook[Olla] && tap.Verb != TapVerb.Coming, "the caldo");
        for (var bowl = 0; bowl < slices; bowl++)
            cook.Tap(Olla);
        var first = cook[RadishTray].Require<PlateRow>().Points[0];
        cook.Tap(RadishTray);
        Assert.Null(first.Plate);
        for (var slice = 1; slice < slices; slice++)
            cook.Tap(RadishTray);
        Assert.Empty(cook.GroupsOn(RadishTray));
        Assert.All(cook.GroupsOn(Bowls), bowl => Assert.Equal([SoupBowl, Caldo, Radish], bowl));
        Cut();

        // A new round clears the tray, and the cutter cuts again at once.
        cook.Shop.OnRestShopState();
        cook.Game.Step();
        Assert.Empty(cook.GroupsOn(RadishTray));
        Cut();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ACuttersTrayShowsAsManyPlacesAsTheCutterCutsAndItsCutFillsThemAll(int level)
    {
        var cook = new Cook(Kitchen, level);
        cook.OrderNothing();
        var slices = cook[RadishCutter].Require<BatchMachine>().gradeData!.number;
        Assert.Equal(level, slices);
        Assert.Equal(slices, cook[RadishTray].Require<PlateRow>().Points.Count(point => point.Node.Active));

        cook.Tap(RadishCutter);
        cook.Game.WaitUntil(() => cook.GroupsOn(RadishTray).Length > 0, 10, "a batch of radish");
        Assert.Equal(slices, cook.GroupsOn(RadishTray).Length);
    }

    [Fact]
    public void ACutTrayIsInSightOnlyWhileSlicesLieOnIt()
    {
        var cook = Equipped();
        cook.OrderNothing();
        bool TrayInSight() =>
            cook[RadishTray]
                .Descendants()
                .Any(node => node.ActiveInTree && node.Get<Image>()?.Sprite?.Name == "k44_cuttray");
        Assert.False(TrayInSight());

        cook.Tap(RadishCutter).Wait(0.5f);
        Assert.True(TrayInSight());
        // The last slice handed on to a bowl takes the tray with it.
        cook.Tap(VegetableCrate).Wait(1);
        while (cook.GroupsOn(RadishTray).Length > 0)
            cook.Tap(Olla, RadishTray);
        Assert.False(TrayInSight());
    }

    [Fact]
    public void WhileACutterCutsNoIdleHintIsShown()
    {
        var cook = CookIn(1);
        cook.OrderNothing();
        // As the hint asks: whether a timer holds it back, or the kitchen says that it is busy.
        bool HeldBack()
        {
            return cook.ShowsBusyTimer || cook.IsBusy;
        }
        Assert.False(HeldBack());

        cook.Tap(RadishCutter);
        Assert.True(HeldBack());
    }

    [Fact]
    public void TheOvenKeepsItsConchasWhileEveryPlaceIsTakenAndLaysThemOnTheFreeOnes()
    {
        var cook = CookIn(3, ItemId.QuickCooker, ItemId.Thermostat);
        cook.OrderNothing();
        var oven = cook[Oven].Require<BatchMachine>();
        cook.Tap(Oven).Wait(1).Tap(Oven);
        Assert.Equal(3, cook.GroupsOn(Conchas).Length);

        cook.Tap(Oven).Wait(1).Tap(Oven);
        Assert.Equal(MatureType.Mature, oven.matureType);
        Assert.Equal(3, cook.GroupsOn(Conchas).Length);

        // One concha topped and served frees its place, and the next tap lays one there.
        var place = cook[Conchas].Require<PlateRow>().Points[1];
        var taken = place.Plate!;
        cook.Tap("BlueberryJam", "BlueberryJam");
        Assert.Equal([Concha, Jam], cook.GroupsOn(Conchas)[1]);
        cook.Order(cook.Menu.Single(dish => Recipes.Groups(dish).SequenceEqual([Concha, Jam])));
        cook.Tap(place.Node);
        Assert.Equal(MatureType.Used, taken.matureType);

        cook.Tap(Oven);
        Assert.Equal(MatureType.None, oven.matureType);
        Assert.Equal(
            [
                [Concha, Jam],
                [Concha],
                [Concha],
            ],
            cook.GroupsOn(Conchas)
        );
    }

    /// <summary>A pot's timer stands over its back, clear of the board behind it whose paddle it stews: no pixel of the
    /// board, the cut paddle on it or its rim, lies under the timer's clock.</summary>
    [Fact]
    public void APotsTimerStandsClearOfTheBoardBehindIt()
    {
        var cook = CookIn(3, ItemId.QuickCooker);
        cook.OrderNothing();
        cook.Tap(CactusCrate).Wait(1).Tap(Board(1)).Tap(CactusCrate).Wait(1);
        var timer = cook[Pot(1)].Descendants().Single(node => node.Name == TimerWidget.NodeName);
        Assert.True(timer.ActiveInTree, "the pot shows no timer");
        var list = new DrawList();
        list.Collect(cook.Game.World.Root);
        var board = TopPictures.Of(
            list,
            scale: 1,
            drawn: i =>
                list[i].Graphic.Node is var node
                && node.IsWithin(cook[Board(1)])
                && !node.IsWithin(BoardTimer())
        );
        Node BoardTimer() => cook[Board(1)].Descendants().Single(node => node.Name == TimerWidget.NodeName);
        var clock = timer.CanvasRect;
        var covered = board
            .Pixels(clock)
            .Count(pixel =>
                Vector2.DistanceSquared((pixel - clock.Center) / (clock.Size / 2), Vector2.Zero) <= 1
                && board.At(pixel) >= 0
            );
        Assert.True(
            covered == 0,
            $"the timer at {clock} stands over the board behind its pot in {covered} pixels"
        );
    }
}
