using SkilletStreet.Workshop.Pictures;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The lesson's frame and hand: whole in the window, clear of the timers, tags and neighbours around
/// what they show.</summary>
public sealed class SpotlightTests
{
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

    // A hand moved half over the window's top or bottom edge, as a frame at the top of the window or on the worktop's
    // front could take it: the tip still lands on what it points at, but half of the hand is not seen.
    [Theory]
    [InlineData("top")]
    [InlineData("bottom")]
    public void AHandThatReachesPastTheTopOrTheBottomIsFound(string edge)
    {
        var game = Shots.Stage("tutorial-103");
        var step = game.World.Find<GuideItem>()!;
        var hand = step.Node.Require<Rig>(GuideHand.Template);
        var drawn = hand.InkBounds().Transformed(hand.Node.ToCanvas);
        var line = edge == "top" ? Box.Canvas.Max.Y : Box.Canvas.Min.Y;
        hand.Node.CanvasPosition += new Vector2(0, line - drawn.Center.Y);

        Assert.Matches(
            $"^the hand of lesson step 103 reaches [0-9]+ px past the window's {edge} edge$",
            FrameFindings.HandFinding(step)
        );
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
}
