/*
 * Tries single widgets and tweens in a bare game, with no screen of its own around them. Each test
 * adds its nodes under Scenes.Root, lets the driver advance game time, and reads the nodes' state
 * at moments chosen just before and just after a change is due. The waits within a test add up, so
 * changing one moves every later check.
 */
using SkiaSharp;
using SkilletStreet.Workshop;
using Timer = SkilletStreet.Toolkit.Timer;

namespace SkilletStreet.Tests.Toolkit;

public class WidgetTests
{
    readonly GameDriver game = new GameDriver().LaunchBare();

    static Node Add(Node node) => Scenes.Root.AddChild(node);

    [Fact]
    public void AStationClicksAndGrowsOnThePress()
    {
        var station = Add(
            new Node("Station")
                .Sized(200, 200)
                .Scaled(0.5f)
                .With<ConstomButton>()
                .With<ShopButtonScaleTweenr>()
        );
        // The listeners add different amounts to show which of them ran: a result of 1, not 10 or
        // 11, means that the second replaced the first. It is read before the release, so the
        // press alone clicks.
        var clicks = 0;
        station.Require<ConstomButton>().AddListener(() => clicks += 10);
        station.Require<ConstomButton>().AddListener(() => clicks++);

        game.World.Input.Press(Vector2.Zero);
        game.Wait(0.2f);
        Assert.Equal((1, 0.6f), (clicks, station.Scale.X));

        game.World.Input.Release(Vector2.Zero);
        station.Require<ConstomButton>().interactable = false;
        game.Wait(0.2f).TapAt(Vector2.Zero);
        Assert.Equal((1, 0.5f), (clicks, station.Scale.X));
    }

    [Fact]
    public void AnItemAppearsOnlyAfterItsDelay()
    {
        var item = Add(new Node("Item").Hidden());
        AnimTween.ItemDelayPopUp(item, 0.5f);

        // The checks fall at 0.45 and 0.85 seconds, on either side of the 0.5 delay, the second
        // late enough for the growth to have ended.
        game.Wait(0.45f);
        Assert.Equal((false, 0), (item.Active, item.Scale.X));
        game.Wait(0.4f);
        Assert.Equal((true, 1), (item.Active, item.Scale.X));
    }

    [Fact]
    public void AFadeEndsOnTheAlphaThatItStartedFrom()
    {
        var image = Add(new Node("Picture")).Add(new Image { Alpha = 0.8f });
        // The fade is started on the root and reaches the image below it. Near its end the image
        // is almost clear, and once the 0.3 seconds are over it has its 0.8 back.
        AnimTween.FadeAway(Scenes.Root, isFade: false, 0.3f);

        game.Wait(0.25f);
        Assert.InRange(image.Alpha, 0, 0.1f);
        game.Wait(0.1f);
        Assert.Equal(0.8f, image.Alpha);
    }

    [Fact]
    public void CookedFoodBlinksUntilItsWholeListIsKilled()
    {
        var food = Add(new Node("Food")).Add<Image>();
        var blinks = AnimTween.ChangeCookedColor(food, 0.5f, Color.Black);

        // Red is 0 at black and 1 at white, so sampling every half second shows one dark sample in
        // four, a cycle of 2 seconds.
        Assert.Equal([0, 1, 1, 1, 0, 1, 1, 1, 0], Enumerable.Range(0, 9).Select(_ => RedAfter(0.5f)));
        blinks.ForEach(blink => blink.Kill());
        // The last sample was dark. A blink still running would be light a second later, so 0
        // means that the colour stayed where the kill left it.
        Assert.Equal(0, RedAfter(1));

        float RedAfter(float seconds)
        {
            game.Wait(seconds);
            return MathF.Round(food.Color.R);
        }
    }

    [Theory]
    [InlineData(100, 163)]
    [InlineData(1005, 998)]
    public void ANumberRollsAllTheWay(int from, int to)
    {
        var till = Add(JumpingNumber.Layout("Till", 4, () => Ui.Label("Digit", "", 0, 0)))
            .Require<JumpingNumber>();
        till.Change(from);
        till.Change(to);

        game.Wait(0.2f);
        Assert.InRange(till.Value, Math.Min(from, to) + 1, Math.Max(from, to) - 1);
        game.Wait(1.6f);
        // Only digits at height 0 are being shown. Read from left to right they must spell the
        // number alone, so going from 1005 to 998 has to take the fourth digit off the line.
        var onTheLine = till
            .Node.GetAllBelow<Label>()
            .Where(digit => digit.Node.AnchoredPosition.Y == 0)
            .OrderBy(digit => digit.Node.AnchoredPosition.X);
        Assert.Equal($"{to}", string.Concat(onTheLine.Select(digit => digit.Text)));
    }

    /// <summary>
    /// 97200 seconds are 86400 + 10800, one day and three hours. Below an hour the form changes to
    /// minutes and seconds, and a negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(97200, "01 d 03 h")]
    [InlineData(3660, "01 h 01 min")]
    [InlineData(59, "00:59")]
    [InlineData(-5, "00:00")]
    public void CountdownsShowTheirTwoLargestUnits(int seconds, string text) =>
        Assert.Equal(text, Countdown.Format(seconds));

    [Fact]
    public void ATimerLeavesOutTimeInTheBackground()
    {
        var timer = Timer.createTimer("Timer");
        var done = 0;
        timer.startTiming(2, onCompleted_: () => done++);

        // The timer has counted 1.9 of its 2 seconds here. Had the 5 in the background counted, it
        // would be done.
        game.Wait(1).Minimise(TimeSpan.FromSeconds(5)).Wait(0.9f);
        Assert.Equal(0, done);
        game.Wait(1);
        Assert.Equal((1, false), (done, timer.IsAlive));
    }

    [Fact]
    public void ACaptureHasTheWholePixelsOfItsRectangle()
    {
        string? name = null;
        ScreenPhotoTools.Instance.CaptureScreenshot(
            Box.Around(default, new Vector2(300.9f, 200.5f)),
            made => name = made
        );
        // The name arrives through the callback, so frames must pass before the picture can be
        // read. Its size drops the fractions: 300.9 by 200.5 gives 300 by 200.
        game.Step(3);

        var picture = SKBitmap.DecodeBounds(ScreenPhotoTools.Instance.Read(name!));

        Assert.Equal((300, 200), (picture.Width, picture.Height));
    }

    [Fact]
    public void ALongListRecyclesAFewRows()
    {
        var list = Add(
                Ui.Scroll("List", 400, 420, new Node("Content").Sized(400, 0)).With(new ListViewTool(80))
            )
            .Require<ListViewTool>();
        // The list asks the pool for rows by this name, so the template must be registered before
        // the list is filled. The row callback also comes first, so that the first rows get their
        // numbers.
        PoolManager.Instance.Register(
            new Template("Row", () => new Node("Row").Sized(400, 80).With<ListViewItem>())
        );
        list.AddItemRowChangeCall((item, row) => item.CurrentRow = row);
        list.OnCreateViewList(100, 8, "Row");
        Assert.Equal(8406, game["List/Viewport/Content"].Height);
        Assert.Equal(Enumerable.Range(0, 7), Rows());

        game.Drag(new Vector2(0, -200), new Vector2(0, 200)).Wait(3);
        // Where the drag comes to rest is not fixed, so the test starts from the first row found
        // and asks for eight in sequence. At the top there were only seven.
        Assert.Equal(Enumerable.Range(Rows()[0], 8), Rows());
        Assert.True(Rows()[0] > 2);

        list.ScrollToRow(60);
        game.Step();
        // Row 60 lands in the middle of the list. Row 99 has nothing after it to scroll to, so
        // below it need only be the last row present.
        Assert.InRange(list.GetRowItem(60)!.Node.CanvasPosition.Y, -10, 10);

        list.ScrollToRow(99);
        game.Step();
        Assert.Equal(99, Rows()[^1]);

        list.OnPoolViewList();
        Assert.Empty(Rows());

        // Y grows upwards, so descending order lists the rows from top to bottom.
        int[] Rows() =>
            [
                .. list
                    .Node.GetAllBelow<ListViewItem>()
                    .OrderByDescending(item => item.Node.CanvasPosition.Y)
                    .Select(item => item.CurrentRow),
            ];
    }
}
