using SkilletStreet.Workshop.Looks;
using SkilletStreet.Workshop.Playing;
using static SkilletStreet.Tests.Menu.Tutorial.LessonGuide;

namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>What a lesson's step frames: the whole of what its words name, a rack once it shows, a machine as
/// drawn.</summary>
public sealed class LessonFrameTests
{
    // A step that frames a rack which shows only while it holds food waits for it to show: the pie cart's frame over the
    // soup pot's bowl rack stood over the bare worktop for more than a second and a half, until the first bowls came.
    [Theory]
    [MemberData(nameof(Lessons.Groups), MemberType = typeof(Lessons))]
    public void NoStepFramesARackBeforeItShows(int group)
    {
        var game = Lessons.Stage(group).Start();
        var follower = new TutorialFollower(game);
        while (Guide.CheckGuideNode)
        {
            if (
                GuideItem.Instance.FramedThing?.Get<BaseMachineTools>() is PlateRow
                {
                    UnderNode: { } under
                } row
            )
                Assert.True(
                    !row.HidesUnderWhileEmpty || under.Active,
                    $"Step {Guide.curGuide!.id} frames {row.Node.Path} before it shows."
                );
            if (!follower.Answer())
                game.Step(3);
        }
    }

    // A step that shows where food waits frames all of what it names, not the first place of it: the side oven's
    // dishes at the kebab house hold their roasts across their whole length; and a tray tapped anywhere, which hands on
    // its first portion whichever is tapped, is framed whole, not at its first place alone, whose frame cut across the
    // noodle house's sauce tray, the duck hall's pancake basket, the surf shack's chip tray, the beach kiosk's banana
    // platter and the breakfast house's pilaf tray. A step that only shows where a dish is laid frames the counter or
    // board that the dish waits on, every place of it, as many as the upgrades have opened or not: such frames held the
    // first place alone, whose frame cut across the hot-dog stand's bun bench, the rib grill's log bench, the izakaya's
    // pass and a board, counter, shelf or rack of plates in twenty-three kitchens more.
    [Theory]
    [InlineData(2911, 4965, "Tomato_Compose", "k29_roastdish")]
    [InlineData(4940, 4968, "GreenPepper_Compose", "k29_roastdish")]
    [InlineData(1401, 1402, "SauceMachine_Compose", "k14_saucetray_1")]
    [InlineData(1150, 1502, "SpringPancake_Compose", "k15_pancakebasket_1")]
    [InlineData(4920, 4935, "FriedPot_Compose", "k17_friestray_1")]
    [InlineData(2101, 2102, "BananaObj", "k21_bananaplatter_1")]
    [InlineData(3111, 3114, "RiceOven_Compose", "k31_ricetray_1")]
    [InlineData(1012, 6001, "Hamburger", "k2_bunbench")]
    [InlineData(4902, 4905, "PancakeCompose", "k4_pancakeboard")]
    [InlineData(1016, 4907, "BitterRadicchioCompose", "k5_saladboard")]
    [InlineData(4906, 4911, "Puff_Compose", "k6_puffboard")]
    [InlineData(4910, 6024, "FriedRice_Compose", "k8_riceboard")]
    [InlineData(4912, 4919, "FruitBox_Compose", "k9_boxboard")]
    [InlineData(1130, 4926, "CoverRice_Compose", "k13_plateboard")]
    [InlineData(4917, 4928, "CoverMeat_Compose", "k14_plateboard")]
    [InlineData(1601, 4932, "MaLaTang_Compose", "k16_bowlboard")]
    [InlineData(1170, 4933, "Fish_Compose", "k17_fishcounter")]
    [InlineData(2211, 4948, "Paste_Compose", "k22_boardcounter")]
    [InlineData(2501, 4957, "SnailOven_Compose", "k25_snaildishcounter")]
    [InlineData(2601, 4958, "FoieGras_Compose", "k26_foiebar")]
    [InlineData(2811, 4962, "CroissantDish", "k28_pastryboard")]
    [InlineData(2801, 4963, "BeefDish", "k28_steakcounter")]
    [InlineData(3111, 4977, "Gigot_Compose", "k31_gigotcounter")]
    [InlineData(3211, 4979, "MatchingPlate", "k32_bunboard")]
    [InlineData(3301, 4981, "SteamedPork_Compose", "k33_porktable")]
    [InlineData(4901, 4903, "SausageCompose", "k3_logbench")]
    [InlineData(4908, 4914, "PotatoLatkes_Compose", "k7_latkeshelf")]
    [InlineData(4913, 4921, "Pork_Compose", "k10_porkbench")]
    [InlineData(4918, 4930, "PekingDuck_Compose", "k15_duckcounter")]
    [InlineData(4928, 4946, "FarovarWok_Compose", "k21_wokcounter")]
    [InlineData(4932, 4952, "Puree_Compose", "k23_pureecounter")]
    [InlineData(4939, 4967, "Fish_Compose", "k29_fishcounter")]
    [InlineData(4943, 4972, "PuddingOven_Compose", "k30_puddingshelf")]
    [InlineData(5421, 5421, "MatchingPlate_Compose", "k54_pass")]
    public void AStepFramesTheWholeOfWhatItNames(int group, int step, string holder, string picture)
    {
        var (game, frame) = Lessons.FramedAt(group, step);
        var drawn = game[holder]
            .GetAllBelow<Image>()
            .Single(image => image.Sprite?.Name == picture)
            .Node.CanvasRect;
        var shown = frame.Intersect(drawn);
        Assert.True(
            !shown.IsEmpty && shown.Size.X * shown.Size.Y >= 0.9f * drawn.Size.X * drawn.Size.Y,
            $"The frame {frame} of step {step} leaves out much of {holder} at {drawn}."
        );
    }

    // A step that shows the player where a dish is laid shows it before they lay one there: the breakfast house's gigot
    // platters were shown only after the lesson had had a gigot laid on one and its pilaf put under it.
    [Theory]
    [InlineData(3111, 4977, "Gigot_Compose")]
    public void AStepShowsWhereADishIsLaidBeforeOneIsLaidThere(int group, int step, string row)
    {
        var (game, _) = Lessons.FramedAt(group, step);
        Assert.All(
            game[row].GetAllBelow<BaseFoodPlate>(),
            plate =>
                Assert.True(
                    plate.groupList.Count == 0,
                    $"{plate.Node.Path} already holds a dish at step {step}."
                )
        );
    }

    // A step on a machine that takes its taps wherever it is drawn, with no tap area of its own, frames the machine as
    // drawn, and the cups it fills with it, as many as every upgrade bought sets out: the sweet shop's coffee urn, whose
    // frame shrank to the least a frame is round the point it stands on and took in a strip of its cabinet with its
    // tag, but not its pots or its cups.
    [Theory]
    [InlineData(4942, 4970, "Drinks/DrinksObj", "Drinks/EventClick")]
    public void AStepOnAMachineFramesTheMachineAsDrawnAndItsCups(
        int group,
        int step,
        string machine,
        string cups
    )
    {
        var head = LessonStage.Lessons().Single(lesson => lesson[0].group == group);
        var game = new LessonStage(head[0], new()) { UpgradeOf = _ => KitchenStage.TopUpgrade }.Reach(
            head.Single(each => each.id == step)
        );
        var frame = GuideItem.Instance.Framed!.Value;
        var rig = game[machine].GetAllBelow<Rig>().Single();
        var places = game[cups]
            .GetAllBelow<PlatePoint>()
            .Where(place => place.Node.ActiveInTree)
            .Select(place => (place.Node.Path, Box: place.Node.CanvasRect));
        Assert.All(
            [(game[machine].Path, Box: rig.ShownBounds().Transformed(rig.Node.ToCanvas)), .. places],
            drawn =>
                Assert.True(
                    frame.Contains(drawn.Box.Min) && frame.Contains(drawn.Box.Max),
                    $"The frame {frame} of step {step} leaves out much of {drawn.Path} at {drawn.Box}."
                )
        );
    }

    // A step whose words speak of a row, "these boxes", or of a tray frames every place of it, not its first: the fruit
    // stall's boxes, and the delight oven's pomegranate tray with all its portions.
    [Theory]
    [InlineData(4912, 4919, "FruitBox_Compose")]
    [InlineData(4946, 4976, "SoftSweetsOven_Compose/Point3")]
    public void AStepThatNamesARowFramesEveryPlaceOfIt(int group, int step, string row)
    {
        var (game, frame) = Lessons.FramedAt(group, step);
        var places = game[row]
            .GetAllBelow<PlatePoint>()
            .Where(place => place.Node.ActiveInTree && place.Node != game[row])
            .Select(place => place.Node)
            .ToList();
        Assert.True(places.Count > 1, $"{row} has {places.Count} places.");
        Assert.All(
            places,
            place =>
                Assert.True(
                    frame.Contains(place.CanvasRect.Center),
                    $"The frame {frame} of step {step} leaves out {place.Path} at {place.CanvasRect}."
                )
        );
    }

    // A lesson on a kind that comes out onto a rack of its own lights that rack, which the level brings marked as new:
    // the mango kulfis beside the strawberry ones, and the honeydew ones below them.
    [Theory]
    [InlineData(5751, "Freezer_Compose/Point2")]
    [InlineData(5761, "Freezer_Compose/Point3")]
    public void ALessonOnANewKindLightsTheRackItComesOutOnto(int group, string rack)
    {
        var game = Lessons.Stage(group).Start();
        var follower = new TutorialFollower(game);
        var shade = game["GuideItem"].GetAllBelow<Shade>().Single();
        var lit = new List<Box>();
        while (Guide.CheckGuideNode)
        {
            if (game.Shows("GuideItem/Dialogue"))
                lit.AddRange(shade.Holes.Select(hole => hole.Area));
            if (!follower.Answer())
                game.Step(3);
        }
        var place = game[rack].CanvasRect;
        Assert.True(
            lit.Any(hole => hole.Contains(place.Center)),
            $"No step of the lesson lights {rack} at {place}."
        );
    }

    // Where the chef names a machine, the frame stands over it, not over the plates or the shelf that it fills: the
    // night market's wok over its rice plates, the floating market's mortar over its salad shelf.
    [Theory]
    [InlineData(4910, "FriedRice/Slot1")]
    [InlineData(4914, "Salad_Machine")]
    public void AStepThatNamesAMachineFramesThatMachine(int group, string machine)
    {
        var game = Lessons.Stage(group).Start();
        game.WaitUntil(() => GuideItem.Instance.Framed is not null);
        var frame = GuideItem.Instance.Framed!.Value;
        var picture = game[machine].CanvasRect;
        Assert.True(frame.Contains(picture.Center), $"The frame {frame} leaves out {machine} at {picture}.");
    }
}
