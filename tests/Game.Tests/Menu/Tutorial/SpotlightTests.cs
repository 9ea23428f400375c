using SkilletStreet.Menu.Worlds;
using SkilletStreet.Workshop.Pictures;
using SkilletStreet.Workshop.Playing;
using SkilletStreet.Workshop.Staging;

namespace SkilletStreet.Tests.Menu.Tutorial;

public sealed class SpotlightTests
{
    public static TheoryData<string> Steps =>
        [
            .. Discovery
                .All<IShotSet>()
                .SelectMany(set => set.Shots)
                .Select(shot => shot.Name)
                .Where(name => name.StartsWith("tutorial-", StringComparison.Ordinal)),
        ];

    /// <summary>At the default window and the smallest, the frame stands whole, clear of the edges, over what it teaches,
    /// and the round light over what it lights, whole in the window unless that lies too near the edge.</summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void EveryFrameStandsWholeInTheWindowOverWhatItTeaches(string step)
    {
        var game = Shots.Stage(step);
        Assert.Empty(FrameFindings.Of(game.World));
        var rings = game
            .World.Root.Descendants()
            .Where(node => node.Name == "MaskCircle" && node.ActiveInTree);
        if (game.World.Find<GuideItem>()!.Lit is null)
            Assert.All(rings, ring => Assert.Equal(ring.CanvasRect, ring.CanvasRect.Intersect(Box.Canvas)));
    }

    // The map's lesson on the city button in the bottom right corner pointed at it with the hand that reaches in
    // from the lower right, hung down from above at the foot of the window: its arm ran off the window's right edge.
    // By an edge the hand reaches in from the other side; over two seconds of its taps it stays whole in the window,
    // and a tap where it points ends the step.
    [Theory]
    [InlineData("tutorial-471")]
    [InlineData("tutorial-103")]
    public void TheLessonHandStaysInsideTheWindowWhileItTaps(string screen)
    {
        var game = Shots.Stage(screen);
        var step = game.World.Find<GuideItem>()!;
        var hand = step.Node.Require<Rig>(GuideHand.Template);
        var findings = new SortedSet<string>();
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step(1);
            Assert.True(hand.Node.ActiveInTree);
            if (FrameFindings.HandFinding(step) is { } finding)
                findings.Add(finding);
        }
        Assert.Empty(findings);
        var id = GuideManager.Instance.curGuide!.id;
        game.TapAt(hand.Node.CanvasPosition);
        game.Step(30);
        Assert.NotEqual(id, GuideManager.Instance.curGuide?.id);
    }

    // The knafeh pan's frame cut short at the middle of the flip timer above the pan: its rim then runs across the timer,
    // half of it bright and half dimmed. The knafeh's top that the rim meets lies under the timer, where it is not seen.
    [Fact]
    public void AFrameWhoseRimCrossesATimerIsFound()
    {
        var game = Shots.Stage("tutorial-3002");
        var frame = game.World.Find<GuideItem>()!.Node["MaskPanel/Mask"];
        var timer = game
            .World.Root.Descendants()
            .First(node => node.Name == "TimerBack" && node.ActiveInTree);
        var pan = frame.CanvasRect;
        var cut = pan with { Max = pan.Max with { Y = timer.CanvasRect.Center.Y } };
        frame.CanvasPosition = cut.Center;
        frame.Size = cut.Size;

        Assert.Equal(
            ["the frame of lesson step 3002 cuts through a timer (Knafeh/Slot1/FoodPlate/TimerBack)"],
            FrameFindings.Of(game.World)
        );
    }

    // With every upgrade bought, the meat pie shop's second pie plate stands a few pixels to the right of the one that the
    // lesson frames: no whole rim fits between them. The rim on that side is drawn thin instead, and the opening neither
    // draws back into the framed plate nor reaches the next one; the other sides keep their whole rim.
    [Fact]
    public void AFrameBesideANeighboursPlateDrawsItsRimThinnerOnThatSide()
    {
        var game = Shots.Stage("tutorial-4604-bought");
        var frame = game.World.Find<GuideItem>()!.Node["MaskPanel/Mask"];
        var opening = frame[GuideSpotlight.FrameSprite].CanvasRect.Grown(new(-GuideSpotlight.Rim));
        var rim = frame.CanvasRect;
        var (framed, next) = (Shown("Point1"), Shown("Point2"));

        Assert.InRange(rim.Max.X - opening.Max.X, 0, GuideSpotlight.Rim - 1);
        Assert.All(
            [opening.Min.X - rim.Min.X, opening.Min.Y - rim.Min.Y, rim.Max.Y - opening.Max.Y],
            side => Assert.Equal(GuideSpotlight.Rim, side, 0.01f)
        );
        Assert.True(opening.Contains(framed.Min) && opening.Contains(framed.Max), $"{framed} in {opening}");
        Assert.True(rim.Max.X < next.Min.X, $"the rim reaches {rim.Max.X}, the next plate {next.Min.X}");
        Assert.Empty(FrameFindings.Of(game.World));
    }

    // A station's pictures may reach past the place that takes its taps. A frame drawing back from a neighbour's plate
    // stopped at the edge of that place and ran its rim across the station's own outline: the snail pan's handle, the
    // leaf bun steamer's side, the third tray of the sweet shop's oven and the copper hot pot's handle. It now stops at
    // the edge of the pictures, and they stand whole inside it.
    [Theory]
    [InlineData("tutorial-2501")]
    [InlineData("tutorial-3211")]
    [InlineData("tutorial-4976")]
    [InlineData("tutorial-1603-bought")]
    public void AFrameDrawnBackFromANeighbourHoldsTheWholeOfWhatItFrames(string screen) =>
        Assert.Empty(FrameFindings.CutsOf(Shots.Stage(screen).World));

    // The Harbour Stilt House's cake oven is drawn wider and taller than the place that takes its taps, and a frame
    // fitted to that place ran its rim across the oven's outline on every side; the dumpling pot's second tier, which
    // opens one compartment at a time, is drawn whole, and the frame over the compartment that is open cut off the rest.
    // Their lessons now give the frames that hold them.
    [Theory]
    [InlineData("tutorial-1911")]
    [InlineData("tutorial-1912")]
    [InlineData("tutorial-5341")]
    public void AFrameHoldsAStationDrawnPastThePlaceThatTakesItsTaps(string screen) =>
        Assert.Empty(FrameFindings.CutsOf(Shots.Stage(screen).World));

    // Lesson frames that ran their rims across the very station that they framed:
    // - the Fairground Grill's pizza oven and the Karaköy Sweet Shop's oven trays are drawn wider than the places that
    //   take their taps, and the frames that their lessons leave unsized were fitted to those places; they are now
    //   fitted to the pictures as they are drawn when the step shows, with the oven's upgrades bought or not;
    // - the frames that the lessons gave the Ipanema Bowl Kiosk's shaved-ice machine, the Kebab Grill by the Bazaar's
    //   oven and the Stone Bowl Bibimbap House's pork steamer stopped a few pixels short of the crank's knob at the
    //   machine's top corner, of the oven's base and of the steamer's base over the basket below it;
    // - the Black Bean Stew House's orange board ran its knife's tip into the bowls' shelf beside it, and at the
    //   Lakeside Barbecue, with every upgrade bought, the first sausage grill's handle reached the next grill's new tag,
    //   so that no frame could hold them without taking in the neighbour's: they now stand a little apart;
    // - the Chandni Chowk Sweet House's lesson on its second mould rack framed the row of the rack's places, which the
    //   freezer's upgrades make longer, and its frame stood off the rack's left end once they were bought: it now frames
    //   the rack's picture, the same with the upgrades or without;
    // - with every upgrade bought, the Seaside Parlour's first griddle's handle reached past the 'new' tag of the second
    //   griddle behind it, which the frame left whole outside: the stand's two back griddles now stand further apart;
    // - the Copacabana Grill House's frame round its crepe boards, sized by its lesson, stopped short of the boards' left
    //   end, which reaches past the middle platter on the stand beside it: the platters stand one straight above
    //   another, and the frame holds the boards' end with the platters outside;
    // - the Coney Island Chicken Shack's rack is drawn past the place that takes its taps at its left end, just above the
    //   third glass once it is bought, and the frame drew back from the glass at that end: it now draws back from
    //   below, which leaves the rack whole, and the glasses stand a little lower to leave it room.
    [Theory]
    [InlineData("tutorial-210")]
    [InlineData("tutorial-4974")]
    [InlineData("tutorial-4974-bought")]
    [InlineData("tutorial-4975")]
    [InlineData("tutorial-4975-bought")]
    [InlineData("tutorial-2111")]
    [InlineData("tutorial-4969")]
    [InlineData("tutorial-4980")]
    [InlineData("tutorial-4980-bought")]
    [InlineData("tutorial-4953")]
    [InlineData("tutorial-4902-bought")]
    [InlineData("tutorial-5752")]
    [InlineData("tutorial-5752-bought")]
    [InlineData("tutorial-4904-bought")]
    [InlineData("tutorial-4948")]
    [InlineData("tutorial-4948-bought")]
    [InlineData("tutorial-5102-bought")]
    public void AFrameHoldsTheWholeOfTheStationThatItFrames(string screen) =>
        Assert.Empty(FrameFindings.CutsOf(Shots.Stage(screen).World));

    // The revive window's button is framed over the kitchen: the bread board's plates under the window are not seen,
    // so the frame does not cut them, though it would without the window.
    [Fact]
    public void APlateHiddenUnderAWindowIsNotCutByAFrameOverTheWindow()
    {
        var game = Shots.Stage("tutorial-331");
        const string under = "331: a plate (BreadBox/Point2)";
        Assert.DoesNotContain(under, FrameFindings.CutsOf(game.World));

        game.World.Find<GameRevivePanel>()!.Node.Active = false;
        Assert.Contains(under, FrameFindings.CutsOf(game.World));
    }

    static Box Shown(string plate) =>
        ShopManager
            .Instance.Node["Content/MeatPiePlate/" + plate]
            .GetAllBelow<Image>()
            .Where(image => image is { Sprite: not null, Alpha: > 0 } && image.Node.ActiveInTree)
            .Select(image => image.ShownArea.Transformed(image.Node.ToCanvas))
            .Aggregate((all, box) => all.Union(box));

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

    /// <summary>The seats at which the customer of the serving step sat, one game for each of the first four seeds,
    /// with nothing found of its frame or its box at any of them.</summary>
    static SortedSet<string> SeatsOfAServingStep(int group, int step, int[] boosters)
    {
        var lesson = LessonStage.Lessons().Single(lesson => lesson[0].group == group)[0];
        var seats = new SortedSet<string>();
        for (var seed = 1; seed <= CustomerArea.Seats; seed++)
        {
            var game = new LessonStage(lesson, new() { Seed = seed }) { Boosters = boosters }.Start();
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

    // A frame whose rim runs across what it frames, half of it bright and half dimmed, is named where a frame could
    // hold it whole: the waffle iron, framed whole, and then with the frame slid off it by half its width.
    [Fact]
    public void AFrameAcrossWhatItFramesIsFound()
    {
        var game = Shots.Stage("tutorial-104");
        var step = game.World.Find<GuideItem>()!;
        bool CutsItsTarget() =>
            FrameFindings
                .Of(game.World)
                .Any(finding =>
                    finding.StartsWith(
                        "the frame of lesson step 104 cuts through its target (",
                        StringComparison.Ordinal
                    )
                );

        Assert.False(CutsItsTarget());
        var frame = step.Node["MaskPanel/Mask"];
        frame.CanvasPosition += new Vector2(step.Framed!.Value.Size.X / 2, 0);
        Assert.True(CutsItsTarget());
    }

    // The marker of a recommended booster, at the slot's top left corner, swells and shrinks once a second. The first
    // booster's lesson fitted its frame to the slot, whose rounded corner then ran across the marker at its largest,
    // a second and a quarter after the step showed: later than the frame's check looked, but long before a new player
    // has read the chef's words. The frames over a booster's slot hold it through its whole pulse.
    [Theory]
    [InlineData("tutorial-451")]
    [InlineData("tutorial-521")]
    [InlineData("tutorial-522")]
    [InlineData("tutorial-523")]
    [InlineData("tutorial-524")]
    public void AFrameOverARecommendedBoosterHoldsItsMarkerThroughItsPulse(string screen)
    {
        var game = Shots.Stage(screen);
        Assert.True(game.Shows("ItemPanel//Recommend"));
        var findings = new List<string>();
        for (var look = 0; look < 16; look++, game.Wait(0.125f))
            findings.AddRange(FrameFindings.Of(game.World));

        Assert.Empty(findings.Distinct());
    }

    // On the map, the frame over a kitchen was fitted to its building alone, and its rim ran across the key bar under
    // the building, and over the second kitchen across the tip that tells its keys, too. It now takes in the kitchen's
    // name, key bar and tip, as a kitchen's frame takes in a station's timer; put back round the building alone, the
    // check names the cut.
    [Theory]
    [InlineData("tutorial-401", "MapBg/Shop1/State_Unlock_1/Star_Bg")]
    [InlineData("tutorial-481", "MapBg/Shop2/FreeGemNumTips")]
    public void AFrameOverAKitchenOnTheMapHoldsItsNameAndKeys(string screen, string cut)
    {
        var game = Shots.Stage(screen, "de");
        var step = game.World.Find<GuideItem>()!;
        var frame = step.Node["MaskPanel/Mask"];
        var opening = frame[GuideSpotlight.FrameSprite].CanvasRect.Grown(new(-GuideSpotlight.Rim));
        var around = step.FramedThing!.Descendants()
            .Where(node => node.ActiveInTree && (KitchenNode.IsNamePlate(node) || KitchenNode.IsBadge(node)))
            .Select(node => node.CanvasRect)
            .ToList();

        Assert.True(around.Count >= 2);
        Assert.All(around, box => Assert.True(opening.Contains(box.Min) && opening.Contains(box.Max)));
        Assert.Empty(FrameFindings.Of(game.World));

        var building = step.Framed!.Value.Grown(new(GuideSpotlight.Air + GuideSpotlight.Rim));
        frame.CanvasPosition = building.Center;
        frame.Size = building.Size;
        Assert.Contains(
            $"the frame of lesson step {screen["tutorial-".Length..]} cuts through a badge ({cut})",
            FrameFindings.Of(game.World)
        );
    }

    // Two new stations side by side, each with its tag, and a lesson frames the first with the second bought: the grill
    // house's tapioca griddles, whose tags stand apart but for their twinkles, so that no frame holds the one and leaves
    // the other whole, and whose folding step waits for the crepe, by when the tags have gone; the stew house's shrimp
    // pots and the pie cart's waffle irons, whose tags ran into each other, and the brasserie's copper pans, whose tags
    // left no room for a rim between them: there the second now shares the first's.
    [Theory]
    [InlineData(2211, 2212, 579)]
    [InlineData(4932, 4951, 601)]
    [InlineData(2601, 2602, 657)]
    [InlineData(4925, 4940, 537)]
    public void AFrameOverTheFirstOfTwoNewStationsCutsNoTag(int lesson, int step, int station)
    {
        var head = LessonStage.Lessons().Single(steps => steps[0].group == lesson)[0];
        var game = new LessonStage(head, new())
        {
            Prepare = () => PlayerInfo.Instance.SetMateriaLv(station, 2),
        }.Start();
        new TutorialFollower(game).FollowUntil(() =>
            GuideManager.Instance.curGuide?.id == step && GuideItem.Instance.Framed is not null
        );
        game.Wait(0.2f);

        Assert.Empty(FrameFindings.Of(game.World));
    }

    // A player who taps the moment each hand shows meets every frame of the lesson while the level's new tags still
    // stand, and the timers of what cooks show: the kebab grill's roast-tomato dish, framed between the side oven's tag
    // and its own, cut the oven's, the frame over the army-stew tent's blueberries cut the tag of the shaved-ice tray
    // above them, and the frame over the hot-pot house's copper pot, taking in its timer, lay across the first bowl
    // beside it, with or without the quick cooker. The quick cooker does away with the waits that let the level's tags
    // go first: the pastry house's heat gun took its tag in but for where it stands at the window's edge, the kebab
    // grill's dish and the army-stew tent's blueberries showed with a neighbour's tag reaching into them, and the kebab
    // grill's stone oven as the tray's tag beside it popped up. The steam that a cooker's own picture breathes over food
    // that is done rose across the top of the frame while the player came to tap it: over the shisa nyama's cactus pot,
    // over the pie shop's pie tin as the beef cooks, and high over the shisa nyama's caldo pot. A frame shows over a pot
    // while what the step takes out still cooks, its fumes rising: the frames over the first chicken in kitchen 35's
    // stockpot, over its first loach and over kitchen 37's stew pot ran their rim across the fumes, which a frame
    // looked at once the food is done never meets. The wisps over food that is done rise in puffs, one every 1.2 s,
    // while the step waits for its tap: over the hot-dog stand's frank and the taquería's carne asada each puff rose
    // through the frame's top, and over the taquería's oven each rose some 80 px over the top of a frame fitted to the
    // oven. Over the harbour kitchen's curry pan the frame cut the burner's flames below as well, and over its mincer
    // the turning handle reached past the frame's side. Over the army-stew tent's pot, with the quick cooker, and over
    // the sukiyaki pot the wisps crossed the top of the frame. The steak house's bobotie oven puffs its steam high over
    // its top while it bakes, far over a frame fitted to the oven: the step that says the bobotie is baked showed while
    // it still baked, and now waits for it to be done. The copper hot pot's fumes rose some 30 px past the top of the
    // frame that its lesson gives it while the meatballs cooked, and the frame now reaches over them.
    [Theory]
    [InlineData(2911, false)]
    [InlineData(2911, true)]
    [InlineData(3421, false)]
    [InlineData(3421, true)]
    [InlineData(1601, false)]
    [InlineData(1601, true)]
    [InlineData(2611, true)]
    [InlineData(4941, true)]
    [InlineData(4401, false)]
    [InlineData(4401, true)]
    [InlineData(4601, false)]
    [InlineData(4411, false)]
    [InlineData(4411, true)]
    [InlineData(3501, false)]
    [InlineData(3721, false)]
    [InlineData(5201, false)]
    [InlineData(4301, false)]
    [InlineData(4321, false)]
    [InlineData(3901, false)]
    [InlineData(3511, false)]
    [InlineData(3401, false)]
    [InlineData(3401, true)]
    [InlineData(5531, false)]
    [InlineData(5531, true)]
    [InlineData(3821, false)]
    [InlineData(3821, true)]
    public void NoFrameCutsATagWhileAQuickPlayerFollows(int lesson, bool quickCooker)
    {
        var game = Lessons.Stage(lesson, quickCooker ? [ItemId.QuickCooker] : null).Start();
        var follower = new TutorialFollower(game);
        var findings = new HashSet<string>();
        while (GuideManager.Instance.CheckGuideNode)
        {
            if (GuideItem.Instance.Framed is not null)
                findings.UnionWith(FrameFindings.Of(game.World));
            if (!follower.Answer())
                game.Step(3);
        }

        Assert.True(findings.Count == 0, string.Join(Environment.NewLine, findings));
    }
}
