using SkiaSharp;

namespace SkilletStreet.Engine.Tests;

public sealed class DrawingTests : Stage
{
    [Theory]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 1)]
    [InlineData(float.NegativeInfinity, 0)]
    [InlineData(1.5f, 1)]
    public void FillsAreClamped(float given, float kept) =>
        Assert.Equal(kept, new Image { Fill = given }.Fill);

    [Fact]
    public void APicturesPaintedAreaHoldsItsOpaquePixelsAndNoFainterOnes()
    {
        using var bitmap = new SKBitmap(10, 8);
        bitmap.Erase(SKColors.Transparent);
        Assert.Null(PaintedArea.Of(bitmap.PeekPixels(), least: 1));
        bitmap.SetPixel(2, 5, SKColors.Red);
        bitmap.SetPixel(7, 1, SKColors.Red);
        bitmap.SetPixel(9, 7, SKColors.Red.WithAlpha(40));
        Assert.Equal((2, 1, 7, 5), PaintedArea.Of(bitmap.PeekPixels(), least: 64));
        Assert.Equal((2, 1, 9, 7), PaintedArea.Of(bitmap.PeekPixels(), least: 40));
    }

    /// <summary>The white of the inset sprite spans the middle 60 of its 100 columns and rows 10 to 60 from its top.</summary>
    [Fact]
    public void ASpritesPaintedBoxStandsAroundItsMiddleWithYUp()
    {
        Assert.Equal(new Box(new(-30, -10), new(30, 40)), PaintedArea.Of(Assets.Sprite("inset")!));
        Assert.Equal(new Box(new(-50, -50), new(50, 50)), PaintedArea.Of(Assets.Sprite("red")!));
    }

    [Theory]
    [InlineData(FillMode.FromLeft, -40, -40)]
    [InlineData(FillMode.FromTop, -40, 40)]
    [InlineData(FillMode.Clockwise, 30, 40)]
    [InlineData(FillMode.Anticlockwise, -30, 40)]
    public void AQuarterFillShowsOnlyItsQuarter(FillMode mode, float x, float y)
    {
        Add(new Node("Timer").Sized(100, 100).With(new Image("red") { FillMode = mode, Fill = 0.25f }));
        Assert.Equal(SKColors.Red, Pixel(x, y));
        Assert.NotEqual(SKColors.Red, Pixel(-x, -y));
    }

    [Fact]
    public void NineSlicesKeepTheirBordersAndTintGreyAndGroupAlphaChangeThePixels()
    {
        var image = Add(new Node("Frame").Sized(600, 600)).Add(new Image("frame"));
        Assert.Equal((SKColors.Red, SKColors.Blue), (Pixel(-296, 0), Pixel(-284, 0)));
        image.Color = new Color(1, 1, 0.5f);
        Assert.InRange(Pixel(0, 0).Blue, 126, 130);
        (image.Color, image.Grey) = (Color.White, true);
        Assert.Equal(Pixel(0, 0).Red, Pixel(0, 0).Blue);
        (image.Grey, Scene.Alpha) = (false, 0.5f);
        Assert.InRange(Pixel(0, 0).Blue, 120, 150);
    }

    [Fact]
    public void LaterSiblingsDrawOnTopUnlessSortedAndADisabledImageStillShowsWhatItHolds()
    {
        var back = Add(
            new Node("Back", new Node("Spot").Sized(20, 20).At(-30, 0).With(new Image("blue")))
                .Sized(100, 100)
                .With(new Image("red"))
        );
        Add(new Node("Front").Sized(40, 40).At(40, 0).With(new Image("disc")));
        var bare = Pixel(400, 300);
        Assert.Equal((SKColors.White, SKColors.Blue), (Pixel(40, 0), Pixel(-30, 0)));
        back.SortOrder = 1;
        Assert.Equal((SKColors.Red, SKColors.Blue), (Pixel(40, 0), Pixel(-30, 0)));
        back.Require<Image>().Enabled = false;
        Assert.Equal((SKColors.White, SKColors.Blue, bare), (Pixel(40, 0), Pixel(-30, 0), Pixel(0, 30)));
        back.Active = false;
        Assert.Equal(bare, Pixel(-30, 0));
    }

    /// <summary>
    /// Where an image shows leaves out its sprite's transparent margins, to within a pixel or two, but a sliced or
    /// partly filled sprite keeps all of its rectangle.
    /// </summary>
    [Fact]
    public void AnImageShowsWithoutItsSpritesTransparentMargins()
    {
        var image = Add(new Node("Inset").Sized(200, 200).With(new Image("inset"))).Require<Image>();
        var shown = image.ShownArea;
        const float Spare = 6;
        Assert.All(
            [(shown.Min.X, -60f), (shown.Max.X, 60f), (shown.Min.Y, -20f), (shown.Max.Y, 80f)],
            edge => Assert.InRange(edge.Item1, edge.Item2 - Spare, edge.Item2 + Spare)
        );
        Assert.True(shown.Min.X < -60 && shown.Max.X > 60 && shown.Min.Y < -20 && shown.Max.Y > 80);

        image.Fill = 0.5f;
        Assert.Equal(image.Node.Rect, image.ShownArea);
        image.Fill = 1;
        image.Show("frame");
        Assert.Equal(image.Node.Rect, image.ShownArea);
    }

    /// <summary>
    /// What is on top is what the picture shows: the last opaque thing drawn there, through a disc's transparent corner
    /// to what lies under it, and nothing at all where nothing is drawn.
    /// </summary>
    [Fact]
    public void TopPicturesNameWhatAPlayerSeesAtEachPoint()
    {
        Add(new Node("Back").Sized(200, 200).With(new Image("red")));
        Add(new Node("Front").Sized(100, 100).At(50, 50).With(new Image("disc")));
        var list = new DrawList();
        list.Collect(World.Root);
        var top = TopPictures.Of(list, 0.5f);
        string? At(float x, float y) =>
            top.At(new(x, y)) is var i and >= 0 ? list[i].Graphic.Node.Name : null;
        Assert.Equal(("Front", "Back", "Back", null), (At(50, 50), At(8, 92), At(-50, -50), At(300, 0)));
        Assert.Equal(100 * 100 / 4, top.Pixels(Box.Around(new(50, 50), new(100, 100))).Count());
    }

    /// <summary>Glass a third opaque hides nothing to the eye of the usual check, but stands in the way of one that
    /// asks for less.</summary>
    [Fact]
    public void TopPicturesCountGlassOnlyWhenAskedTo()
    {
        Add(new Node("Back").Sized(200, 200).With(new Image("red")));
        Add(new Node("Glass").Sized(100, 100).With(new Image("red") { Alpha = 0.35f }));
        var list = new DrawList();
        list.Collect(World.Root);
        string Top(float opaque) => list[TopPictures.Of(list, 0.5f, opaque).At(default)].Graphic.Node.Name;
        Assert.Equal(("Back", "Glass"), (Top(TopPictures.Opaque), Top(0.25f)));
    }

    /// <summary>The parts of a rig that plays a loop stand in the way, for a check that asks for the effect that their
    /// rig says they are, wherever any moment of the loop draws them, and the rig is left at its own moment; a rig that
    /// plays its clip once, or a check that does not ask, or asks for another effect, sees it only where it stands now.
    /// </summary>
    [Theory]
    [InlineData(true, Effect.Puff, "Drifter")]
    [InlineData(false, Effect.Puff, null)]
    [InlineData(true, null, null)]
    [InlineData(true, Effect.Flame, null)]
    public void TopPicturesSeeTheEffectsAskedForAtEveryMomentOfTheirLoop(
        bool loop,
        Effect? asked,
        string? atTheFarEnd
    )
    {
        var rig = Add(new Node("Drifter")).Add(new Rig("drifter")).Play("drift", loop);
        Wait(0.1f);
        var (list, now) = (new DrawList(), rig.Track.Time);
        list.Collect(World.Root);

        var top = TopPictures.Of(list, 0.5f, throughLoop: asked is null ? null : effect => effect == asked);

        string? At(float x) => top.At(new(x, 0)) is var i and >= 0 ? list[i].Graphic.Node.Name : null;
        Assert.Equal(
            ("Drifter", atTheFarEnd, atTheFarEnd is not null, now),
            (At(80), At(340), top.ThroughLoop(new(340, 0)), rig.Track.Time)
        );
    }

    /// <summary>
    /// A backdrop is too large to be readied on a guess with the rest of a bundle, and so is drawn when first shown;
    /// but a coming scene's own bundle readies its backdrop too, and the scene's first picture shows it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AComingScenesBackdropIsReadyForItsFirstPicture(bool scene)
    {
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        using var renderer = new Renderer(World).FollowingBundles();
        var view = new Viewport(960, 540);
        renderer.Draw(surface.Canvas, view);
        Assets.LoadBundle("scenery", scene);
        for (var tries = 0; !renderer.ArtReady && tries < 500; tries++)
            Thread.Sleep(10);
        Add(new Node("Sky").Sized(1920, 1080).With(new Image("sky")));
        renderer.Draw(surface.Canvas, view);
        Assert.Equal(!scene, renderer.LeftArtOut);
    }

    /// <summary>
    /// In a window, art that is not ready is drawn in the background: the picture leaves it out rather than waiting,
    /// and shows it once it is ready. A label that changes keeps its old pixels until the new ones are there.
    /// </summary>
    [Fact]
    public void AWindowsPictureLeavesOutArtThatIsNotReadyAndShowsItOnceItIs()
    {
        Add(new Node("Red").Sized(100, 100).At(-200, 0).With(new Image("red")));
        var label = Add(new Node("Words").Sized(400, 120).At(200, 0))
            .Add(
                new Label
                {
                    Text = "IIII",
                    FontSize = 100,
                    Color = Color.White,
                }
            );
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        using var renderer = new Renderer(World).FollowingBundles();
        var view = new Viewport(960, 540);
        SKColor At(float x, float y)
        {
            var point = view.ToWindow(new Vector2(x, y));
            using var picture = surface.Snapshot();
            using var bitmap = SKBitmap.FromImage(picture);
            return bitmap.GetPixel((int)point.X, (int)point.Y);
        }
        bool Shows(float x) =>
            Enumerable.Range(-40, 80).Any(step => At(x + step, 0) != At(0, 300) || At(x, step) != At(0, 300));

        renderer.Draw(surface.Canvas, view);
        Assert.True(renderer.LeftArtOut);
        Assert.False(Shows(-200) || Shows(200), "The first picture waited for the art.");

        for (var tries = 0; renderer.LeftArtOut && tries < 500; tries++)
        {
            Thread.Sleep(10);
            renderer.Draw(surface.Canvas, view);
        }
        Assert.True(Shows(-200) && Shows(200));

        label.Text = "";
        renderer.Draw(surface.Canvas, view);
        label.Text = "IIII IIII";
        renderer.Draw(surface.Canvas, view);
        Assert.False(renderer.LeftArtOut && Shows(200));
    }

    /// <summary>
    /// A window made larger or smaller wants its art at another scale. Until that is drawn, the art of the size before
    /// stays in the picture, stretched, rather than the screen going bare for the frames that the drawing takes.
    /// </summary>
    [Theory]
    [InlineData(640, 480, 1920, 1080)]
    [InlineData(1920, 1080, 800, 1000)]
    public void AResizedWindowKeepsShowingItsArtWhileItIsDrawnAnew(
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        Add(new Node("Red").Sized(100, 100).At(-200, 0).With(new Image("red")));
        Add(new Node("Frame").Sized(300, 200).At(200, 0)).Add(new Image("frame"));
        using var renderer = new Renderer(World).FollowingBundles();
        SKColor[] Draw(Viewport view)
        {
            using var surface = SKSurface.Create(new SKImageInfo(view.Width, view.Height));
            renderer.Draw(surface.Canvas, view);
            using var picture = surface.Snapshot();
            using var bitmap = SKBitmap.FromImage(picture);
            return
            [
                .. new[] { new Vector2(-200, 0), new Vector2(200, 0), new Vector2(0, 300) }.Select(point =>
                    view.ToWindow(point) is var pixel ? bitmap.GetPixel((int)pixel.X, (int)pixel.Y) : default
                ),
            ];
        }
        var first = new Viewport(width, height);
        for (var tries = 0; (Draw(first) is var _ && renderer.LeftArtOut) && tries < 500; tries++)
            Thread.Sleep(10);
        var before = Draw(first);

        var resized = new Viewport(newWidth, newHeight);
        var after = Draw(resized);
        Assert.False(renderer.LeftArtOut, "The picture after the resize left art out.");
        Assert.Equal(before, after);
        for (var tries = 0; !renderer.ArtReady && tries < 500; tries++)
            Thread.Sleep(10);
        Assert.Equal(before, Draw(resized));
        Assert.False(renderer.LeftArtOut);
    }

    [Fact]
    public void ANineSliceWithAThinMiddleKeepsItsEndsInASmallWindow()
    {
        Add(new Node("Bar").Sized(600, 48)).Add(new Image("pill"));
        Assert.Equal((SKColors.Red, SKColors.Blue), (Pixel(-292, 0), Pixel(-240, 0)));
    }

    [Fact]
    public void WrappedTextLeavesNoWordAloneOnItsLastLine()
    {
        var label = Add(new Node("Text")).Add(new Label { Text = "soup soup soup soup soup soup" });
        label.Node.Sized(label.Measure(label.Text).X - 10, 200);
        Assert.Equal(label.Measure("soup soup soup\nsoup soup soup"), label.TextRect.Size);
    }

    [Theory]
    [InlineData("soupesoupe soupe 12 500", "soupesoupe", "soupesoupe|soupe|12 500")]
    [InlineData("soupe soupe soupe soupe !", "soupe soupe", "soupe soupe|soupe|soupe !")]
    [InlineData("soupe soupe : soupe", "soupe soupe", "soupe|soupe :|soupe")]
    [InlineData("soupe « soupe »", "« soupe »", "soupe|« soupe »")]
    // A number after a colon is the value of what it follows, in every language.
    [InlineData("soupe soupe : 0", "soupe soupe :", "soupe|soupe : 0")]
    [InlineData("soup soup: 12", "soup soup:", "soup|soup: 12")]
    // "Goûte-la" and "Connecte-toi" are one word to a French reader, but "Suppensuppe-" may end a line with "Kombo" on
    // the next.
    [InlineData("soupe Goûte-la soupe", "soupe Goûte-", "soupe|Goûte-la|soupe")]
    [InlineData("soupe Connecte-toi soupe", "soupe Connecte-", "soupe|Connecte-toi|soupe")]
    [InlineData("Suppensuppe-Kombo", "Suppensuppe-", "Suppensuppe-|Kombo")]
    // A word of one letter leans on the next.
    [InlineData("soupe A soupe", "soupe A", "soupe|A soupe")]
    // A no-break space joins a level to its number, which a plain space would let begin the next line.
    [InlineData("soupe niveau\u00A010", "soupe niveau", "soupe|niveau\u00A010")]
    // A name in quotes is one name, kept whole where it fits on a line, and broken where it does not.
    [InlineData("soupe soupe “soupe soupe” soupe", "soupe soupe “soupe", "soupe soupe|“soupe soupe”|soupe")]
    [InlineData("Suppe Suppe „Suppe Suppe“ Suppe", "Suppe Suppe „Suppe", "Suppe Suppe|„Suppe Suppe“|Suppe")]
    [InlineData(
        "soupe soupe « soupe soupe » soupe",
        "soupe soupe « soupe",
        "soupe soupe|« soupe soupe »|soupe"
    )]
    [InlineData("soupe “soupe soupe soupe”", "soupe soupe", "soupe|“soupe|soupe|soupe”")]
    public void AFrenchSpaceAHyphenBeforeAShortWordAOneLetterWordAValueOrANameInQuotesKeepsItsNeighboursOnOneLine(
        string text,
        string fits,
        string lines
    ) => Assert.Equal(lines, LinesIn(text, fits));

    [Theory]
    [InlineData("请打开<color=#d9403c>厨具</color>页面", "请打开厨", "请打开|厨具页面")]
    [InlineData("请打开厨具页面", "请打开厨", "请打开厨|具页面")]
    public void AChineseWordPickedOutInColourStaysOnOneLine(string text, string fits, string lines) =>
        Assert.Equal(lines, LinesIn(text, fits));

    [Theory]
    [InlineData(
        "购买已取消，没有产生任何费用。",
        "购买已取消，没有产生任",
        "购买已取消，|没有产生任何费用。"
    )]
    [InlineData(
        "停在哪一格，就获得哪一格的奖品或钥匙。",
        "停在哪一格，就",
        "停在哪一格，|就获得哪一格的|奖品或钥匙。"
    )]
    // A clause too long for a line is broken before an adverb such as 都, leaving no stub of a word before its comma.
    [InlineData(
        "本赛季每一级都有黄金奖励，已达成的等级也能领取。",
        "本赛季每一级都有黄金奖",
        "本赛季每一级|都有黄金奖励，|已达成的等级也能领取。"
    )]
    // Nor a single character before its stop; 带上 keeps its particle.
    [InlineData("客人都很想你。带上这些重新开火", "客人都很想你", "客人都很|想你。带上|这些重新开火")]
    // Ended at its comma, this text would take three lines where its characters take two.
    [InlineData(
        "好，我们开始做一道非常好吃的菜吧",
        "好，我们开始做一道非",
        "好，我们开始做一|道非常好吃的菜吧"
    )]
    public void AChineseLineEndsAtAClausesEndWhereTheClausesTakeNoMoreLines(
        string text,
        string fits,
        string lines
    ) => Assert.Equal(lines, LinesIn(text, fits));

    // Where it takes no more lines, a line ends with a sentence or at its colon, not with "von" before "3. Auftrag".
    [Theory]
    [InlineData(
        "Dieser Stern gilt für Auftrag 1 von 3. Auftrag 2 wartet in diesem Level!",
        "Dieser Stern gilt für Auftrag 1 von 3. Auftrag 2 wartet",
        "Dieser Stern gilt für Auftrag 1 von 3.|Auftrag 2 wartet in diesem Level!"
    )]
    [InlineData(
        "Une étoile par commande : les 3 commandes de ce niveau sont réussies !",
        "Une étoile par commande : les 3 commandes de ce",
        "Une étoile par commande :|les 3 commandes de ce niveau sont réussies !"
    )]
    public void ALineEndsAtASentencesEndWhereThatTakesNoMoreLines(string text, string fits, string lines) =>
        Assert.Equal(lines, LinesIn(text, fits));

    // A number keeps the unit or measure word after it, in every language.
    [Theory]
    [InlineData("无限体力240分钟无限", "无限体力240", "无限体力|240分钟无限")]
    [InlineData("120分钟", "120分", "120分钟")]
    [InlineData("soupesoupe 240 min soupesoupe", "soupesoupe 240", "soupesoupe|240 min|soupesoupe")]
    [InlineData("soupesoupe 15 % soupesoupe", "soupesoupe 15", "soupesoupe|15 %|soupesoupe")]
    public void ANumberStaysOnOneLineWithTheUnitAfterIt(string text, string fits, string lines) =>
        Assert.Equal(lines, LinesIn(text, fits));

    // The spaces that set a value off, as a text puts them around a number of its own size, leave it in the middle.
    [Theory]
    [InlineData("soup soup:\n<size=60> 12 </size>", "soup soup:", "soup soup:|12")]
    [InlineData("soup soup:\n  12", "soup soup:", "soup soup:|12")]
    public void ALineThatABreakBeginsStartsWithItsFirstLetter(string text, string fits, string lines) =>
        Assert.Equal(lines, LinesIn(text, fits));

    /// <summary>The lines of a text in a box that just holds <paramref name="fits"/>, joined by bars.</summary>
    private string LinesIn(string text, string fits)
    {
        var label = Add(new Node("Text")).Add(new Label { Text = text });
        label.Node.Sized(label.Measure(fits).X + 2, 200);
        return string.Join("|", label.Lines);
    }

    [Fact]
    public void BadArtIsALoggedErrorThatNamesTheFile()
    {
        Add(new Node("Torn").Sized(10, 10).With(new Image("torn")));
        var errors = CollectErrors(() =>
        {
            Pixel(0, 0);
            Assert.Null(Assets.Sprite("lost"));
            Assert.Null(Assets.Rig("bad"));
        });
        Assert.Collection(
            errors,
            e => Assert.Contains("shapes.svg(11)", e),
            e => Assert.Contains("broken.svg(2)", e),
            e => Assert.Contains("things.rig(15)", e)
        );
    }

    [Theory]
    [InlineData("Too many words for one line of this label", 2, false)]
    [InlineData("客人在等你，别让食物烧焦了，快一点上菜吧", 2, false)]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitän", 1, true)]
    [InlineData("<color=#ff0000>Short</color> <size=30>one</size>", 1, false)]
    public void TextWrapsAndThenShrinksToFit(string text, int lines, bool shrunk)
    {
        var label = Add(new Node("Text").Sized(560, 100)).Add(new Label { Text = text });
        Assert.Equal(
            (true, lines, shrunk),
            (label.Fits, label.LineCount, label.ShownFontSize < label.FontSize)
        );
    }

    [Fact]
    public void LayoutsSkipHiddenChildrenAllowOverlapAndRebuildAtOnce()
    {
        var row = Add(
            new Node("Row", Block("A"), Block("B").Hidden(), Block("C", 50)).With(
                new RowLayout { Spacing = -10, FitWidth = true }
            )
        );
        var grid = Add(
            new Node("Grid", Block("A"), Block("B"), Block("C")).With(
                new GridLayout
                {
                    Columns = 2,
                    FitWidth = true,
                    FitHeight = true,
                }
            )
        );
        LayoutGroup.Rebuild(Scene);
        Assert.Equal((140, -20, 45), (row.Width, row["A"].LocalPosition.X, row["C"].LocalPosition.X));
        Assert.Equal(new Vector2(-50, -50), grid["C"].LocalPosition);
        grid.Require<GridLayout>().CentresLastRow = true;
        LayoutGroup.Rebuild(Scene);
        Assert.Equal(
            (new Vector2(-50, 50), new Vector2(0, -50)),
            (grid["A"].LocalPosition, grid["C"].LocalPosition)
        );
        row["B"].Active = true;
        Step();
        Assert.Equal(230, row.Width);
    }

    [Theory]
    [InlineData("Short", 1, false, 46.4f)]
    [InlineData("Enough words to need a second line", 2, false, 92.8f)]
    [InlineData("Far too many words for two lines of this label at this size", 2, true, 100)]
    public void ALabelFittedToItsHeightGrowsByItsLinesUpToItsMostAndThenShrinks(
        string text,
        int lines,
        bool shrunk,
        float height
    )
    {
        const float Size = 40;
        const float MostHeight = 100;
        var node = Add(new Node("Text").Sized(500, 10))
            .With(new Label { Text = text, FontSize = Size })
            .With(
                new SizeFitter
                {
                    Width = false,
                    Height = true,
                    MaxHeight = MostHeight,
                }
            );
        LayoutGroup.Rebuild(Scene);
        var label = node.Require<Label>();
        Assert.Equal((true, lines, shrunk), (label.Fits, label.LineCount, label.ShownFontSize < Size));
        Assert.Equal(height, node.Height, 0.5f);
    }
}
