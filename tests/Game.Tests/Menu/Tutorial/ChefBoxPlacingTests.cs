using SkilletStreet.Workshop.Pictures;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>Where the chef's box of a lesson stands: clear of the order it asks for, the HUD, its own frame
/// and a panel's words.</summary>
public sealed class ChefBoxPlacingTests
{
    // The tea room's lesson on serving a sponge placed the chef's box over the middle of the counter, where the
    // customer it asks the player to serve shows the order. The box stands beside the order, clear of the frame; put
    // back over the order, the check names it.
    [Fact]
    public void TheChefsBoxLeavesAWaitingCustomersOrderInSight()
    {
        var game = Shots.Stage("tutorial-4713");
        var plate = game.World.Find<GuideItem>()!.Node["Dialogue/DialogueBg"];
        var order = GuestManager
            .Instance.mOnlineGuest.Select(guest => guest.Bubble)
            .OfType<OrderBubble>()
            .Single();
        var frame = game.World.Find<GuideItem>()!.Node["MaskPanel/Mask"];

        Assert.True(plate.CanvasRect.Intersect(order.Node.CanvasRect).IsEmpty);
        Assert.True(plate.CanvasRect.Intersect(frame.CanvasRect).IsEmpty);
        Assert.Equal(plate.CanvasRect, plate.CanvasRect.Intersect(Box.Canvas));
        Assert.Empty(FrameFindings.Of(game.World));

        plate.CanvasPosition = order.Node.CanvasRect.Center;
        Assert.Equal(
            ["the chef's box of lesson step 4713 covers the order of the customer who came first"],
            FrameFindings.Of(game.World)
        );
    }

    // Raised off a waiting customer's order, the chef's box came to lie with her hat over the level's coin goal and the
    // combo meter. It now goes down off the order where that leaves the frame clear, and a step whose box has room
    // for neither stands it beside the order; put over the goal, the check names it.
    [Theory]
    [InlineData("tutorial-301", "en")]
    [InlineData("tutorial-311", "de")]
    [InlineData("tutorial-3823", "en")]
    [InlineData("tutorial-4713", "de")]
    [InlineData("tutorial-5612", "en")]
    public void TheChefsBoxLeavesTheHudInSight(string screen, string language)
    {
        var game = Shots.Stage(screen, language);
        var plate = game.World.Find<GuideItem>()!.Node["Dialogue/DialogueBg"];
        Assert.Empty(FrameFindings.Of(game.World));

        plate.CanvasPosition = GameUIManager.Instance.trans_Gold.CanvasRect.Center;
        Assert.Contains(
            FrameFindings.Of(game.World),
            finding =>
                finding.StartsWith(
                    $"the chef's box of lesson step {screen["tutorial-".Length..]} lies over the HUD's Gold",
                    StringComparison.Ordinal
                )
        );
    }

    // Played as a player meets them, serving steps wait for the customer called in for the dish, at whichever seat
    // is free. At the second seat, left of the middle, the box raised off her order lay over the coin goal and the
    // combo meter, and lowered the chef's head hid the order; it stands beside the order now, as the tea room's does
    // by its step's place. The steak house's bobotie box and the platter box of kitchen 56, placed right of the
    // middle, had room neither above nor beside a customer at the third seat, and lay over the coin goal; they go to
    // the other side of the window. Where the frame below keeps the box up at the third seat and the other side has
    // no room either, it stands at the nearest place aside that clears them: higher over the kitchen with the chef's
    // head between the counters, or beside the frame. The taco spit's box, lowered off an order in the middle, lay
    // under the hand that points at the tacos on the counter's top row, which hid its words; it keeps clear of the
    // hand now. The first four seeds seat her at each of the four seats.
    [Theory]
    [InlineData(2611, 2612)]
    [InlineData(3611, 3614)]
    [InlineData(3721, 3723)]
    [InlineData(3731, 3732)]
    [InlineData(3821, 3823)]
    [InlineData(4411, 4413)]
    [InlineData(4601, 4605)]
    [InlineData(4651, 4652)]
    [InlineData(4711, 4713)]
    [InlineData(4821, 4822)]
    [InlineData(5611, 5612)]
    [InlineData(4131, 4132)]
    [InlineData(2411, 2413)]
    public void TheChefsBoxOfAServingStepLeavesTheOrderAndTheHudInSightAtEverySeat(int group, int step) =>
        Assert.Equal(CustomerArea.Seats, SeatsOfAServingStep(group, step, boosters: []).Count);

    // Under the quick cooker its icon stands on the HUD's top row between the customers' counter and the coin goal,
    // and the gap left there for the chef's head, with the box high over the kitchen, was narrower than the box took
    // her to be: her shoulders and raised hand rise only a little above its edge, and her hat, above them, is much
    // narrower. Counted as a box as wide as all of her, the box found no place and lay over the coin goal and the
    // combo meter when the customer sat at the third seat; counted as she is drawn, she stands between the icons.
    [Theory]
    [InlineData(4301, 4304)]
    [InlineData(4601, 4605)]
    [InlineData(2411, 2413)]
    public void TheChefsBoxOfAServingStepLeavesTheHudInSightUnderTheQuickCooker(int group, int step) =>
        Assert.Contains("Point3", SeatsOfAServingStep(group, step, boosters: [ItemId.QuickCooker]));

    // The box keeps the HUD in sight by what of the chef rises above it in each of her clips. Every part that she
    // shows above its edge, over a few loops of each clip, lies inside that outline, and every clip that a lesson
    // plays is measured.
    [Fact]
    public void TheChefRisesAboveHerBoxNoFurtherThanItsPlacingCounts()
    {
        var game = Shots.Stage("tutorial-4605");
        var plate = game.World.Find<GuideItem>()!.Node["Dialogue/DialogueBg"];
        var window = plate["Window"];
        var chef = plate.Require<Rig>("Window/Chef");
        Assert.Equal(1, plate.Scale.X);
        var middle = plate.CanvasRect.Center;
        var edge = plate.CanvasRect.Max.Y;
        var above = new Box(new(-Box.Canvas.Size.X, edge), new(Box.Canvas.Size.X, Box.Canvas.Size.Y));
        var played = GameData
            .Instance.GetAllGuides()
            .Values.SelectMany(lesson => lesson)
            .Select(step => step.sprite_spine);
        Assert.Subset(ChefRise.Clips.Keys.ToHashSet(), played.ToHashSet());
        foreach (var (clip, rise) in ChefRise.Clips)
        {
            var outline = rise.Above(edge - middle.Y)
                .Select(part => part.Transformed(Matrix3x2.CreateTranslation(middle)));
            chef.Play(clip, loop: true);
            for (var frame = 0; frame < 320; frame++)
            {
                game.Step(1);
                foreach (var part in chef.ShownParts())
                {
                    var shown = part.Transformed(chef.Node.ToCanvas)
                        .Intersect(window.CanvasRect)
                        .Intersect(above);
                    if (shown.IsEmpty)
                        continue;
                    var inside = outline.Select(box => shown.Intersect(box)).Where(box => !box.IsEmpty);
                    Assert.True(
                        Math.Abs(inside.Sum(box => box.Size.X * box.Size.Y) - shown.Size.X * shown.Size.Y)
                            < 1,
                        $"{clip} shows {shown} above her box, beyond {string.Join(", ", outline)}"
                    );
                }
            }
        }
    }

    // A new player playing in German meets the stew shack's picanha lesson with the kitchen's machines bought to their
    // first or second level (the juice bar and the stew pots to the second); at every seat the box keeps the order,
    // the frame and the HUD's counters in sight as it does in the staged lesson.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheChefsBoxOfTheStewShacksServingStepLeavesTheHudInSightAsAPlayerMeetsIt(int upgrades) =>
        Assert.Equal(
            CustomerArea.Seats,
            SeatsOfAServingStep(2411, 2413, boosters: [], "de", _ => upgrades).Count
        );

    /// <summary>The seats at which the customer of the serving step sat, one game for each of the first four seeds,
    /// with nothing found of its frame or its box at any of them.</summary>
    static SortedSet<string> SeatsOfAServingStep(
        int group,
        int step,
        int[] boosters,
        string language = "en",
        Func<int, int>? upgrades = null
    )
    {
        var lesson = LessonStage.Lessons().Single(lesson => lesson[0].group == group)[0];
        var seats = new SortedSet<string>();
        for (var seed = 1; seed <= CustomerArea.Seats; seed++)
        {
            var game = new LessonStage(lesson, new() { Seed = seed, Language = language })
            {
                Boosters = boosters,
                UpgradeOf = upgrades,
            }.Start();
            new TutorialFollower(game).FollowUntil(() =>
                GuideManager.Instance.curGuide?.id == step
                && GuideItem.Instance.Framed is not null
                && game.Shows("GuideItem/Dialogue")
            );
            game.WaitUntil(() => GuestManager.Instance.mOnlineGuest.Any(guest => guest.IsShowNeed))
                .Wait(0.5f);

            seats.Add(GuestManager.Instance.mOnlineGuest.Single().mInTransform.Name);
            Assert.Empty(FrameFindings.Of(game.World));
        }
        return seats;
    }

    // The arrow that bobs below the corner of the chef's box pokes out beyond it, and beside an order's corner it
    // hides nothing to read; over a dish that a customer orders, the check names it.
    [Fact]
    public void AnArrowOverAnOrderedDishIsFound()
    {
        var game = Shots.Stage("tutorial-311");
        var arrow = game.World.Find<GuideItem>()!.Node["Dialogue/DialogueBg/Next"];
        Assert.True(arrow.ActiveInTree);
        Assert.Empty(FrameFindings.Of(game.World));

        var first = GuestManager.Instance.mOnlineGuest[0].Bubble!;
        arrow.CanvasPosition = first
            .Slots[0]
            .GetAllBelow<Image>()
            .First(dish => dish.Sprite is not null)
            .Node.CanvasRect.Center;
        Assert.Contains(
            FrameFindings.Of(game.World),
            finding =>
                finding.StartsWith(
                    "the arrow below the chef's box of lesson step 311 hides",
                    StringComparison.Ordinal
                )
                && finding.EndsWith(
                    "of the dishes that the customer who came first orders",
                    StringComparison.Ordinal
                )
        );
    }

    // The chef's box stood where its step placed it even over that step's own frame: on the soup pot's frame in the
    // first soup lesson, the chef leaning over its corner, and elsewhere the box, her hat or the arrow that invites a
    // tap over the frame's rim. The box now goes up or down off the frame as it does off an order, in either language;
    // put back over the frame, the check names it.
    [Theory]
    [InlineData("tutorial-216", "en")]
    [InlineData("tutorial-216", "de")]
    [InlineData("tutorial-461", "de")]
    [InlineData("tutorial-481", "en")]
    [InlineData("tutorial-1111", "de")]
    [InlineData("tutorial-3421", "en")]
    [InlineData("tutorial-4924", "de")]
    [InlineData("tutorial-4960", "en")]
    [InlineData("tutorial-5121", "de")]
    [InlineData("tutorial-5431", "en")]
    [InlineData("tutorial-5461", "de")]
    [InlineData("tutorial-5471", "en")]
    [InlineData("tutorial-5722", "de")]
    public void TheChefsBoxLeavesItsOwnFrameInSight(string screen, string language)
    {
        var game = Shots.Stage(screen, language);
        var step = game.World.Find<GuideItem>()!;
        var plate = step.Node["Dialogue/DialogueBg"];

        Assert.Empty(FrameFindings.Of(game.World));
        Assert.Equal(plate.CanvasRect, plate.CanvasRect.Intersect(Box.Canvas));

        plate.CanvasPosition = step.Node["MaskPanel/Mask"].CanvasRect.Center;
        Assert.Contains(
            FrameFindings.Of(game.World),
            finding =>
                finding.StartsWith(
                    $"the chef's box of lesson step {screen["tutorial-".Length..]} lies over its own frame",
                    StringComparison.Ordinal
                )
        );
    }

    // The revive offer's words stood in the middle of its panel, between its title and the button that the lesson
    // frames, with no height or side left where the chef's box would hide none of them. A card by itself now lays its
    // words, what the player has and the button beside its picture, in a lower window, and the chef speaks below it:
    // the title, the words and the frame are all in sight, in the longest words and in Chinese too.
    [Theory]
    [InlineData("tutorial-331", "en")]
    [InlineData("tutorial-332", "de")]
    [InlineData("tutorial-333", "de")]
    [InlineData("tutorial-333", "zh")]
    public void TheChefsBoxLeavesTheReviveOfferInSight(string screen, string language)
    {
        var game = Shots.Stage(screen, language);
        var step = game.World.Find<GuideItem>()!;
        var plate = step.Node["Dialogue/DialogueBg"].CanvasRect;
        var covers = new HashSet<string>();

        Assert.Empty(FrameFindings.Of(game.World, covers: covers));
        Assert.Empty(covers);
        Assert.True(plate.Intersect(step.Node["MaskPanel/Mask"].CanvasRect).IsEmpty);
        Assert.Equal(plate, plate.Intersect(Box.Canvas));
    }

    // Put over the revive offer's title, or over its words, the chef's box is named.
    [Fact]
    public void TheChefsBoxOverThePanelsWordsIsFound()
    {
        var game = Shots.Stage("tutorial-331");
        var step = game.World.Find<GuideItem>()!;
        var window = Panels.Instance.Top!.Window;
        var box = step.Node["Dialogue/DialogueBg"];
        foreach (var name in (string[])[Ui.TitleName, "txt_PropInfo"])
        {
            box.CanvasPosition = window.Descendants().First(node => node.Name == name).CanvasRect.Center;
            Assert.Contains(
                FrameFindings.Of(game.World),
                finding =>
                    finding.StartsWith("the chef's box of lesson step 331 covers", StringComparison.Ordinal)
                    && finding.Contains(name, StringComparison.Ordinal)
            );
        }
    }
}
