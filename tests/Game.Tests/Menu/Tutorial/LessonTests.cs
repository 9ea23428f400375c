using SkilletStreet.Offers.GoldCard;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Looks;
using SkilletStreet.Workshop.Monkeying;
using SkilletStreet.Workshop.Playing;
using SkilletStreet.Workshop.Staging;

namespace SkilletStreet.Tests.Menu.Tutorial;

public sealed class LessonTests
{
    static GuideManager Guide => GuideManager.Instance;

    [Theory]
    [MemberData(nameof(Lessons.Groups), MemberType = typeof(Lessons))]
    public void EveryLessonStartsByItselfAndIsFinishedByFollowingTheHand(int group) =>
        Lessons.Follow(group, []);

    // A finger lands anywhere on what the hand points at: here, three tenths of the frame's width and height away from
    // its middle, towards another corner at each step.
    [Theory]
    [MemberData(nameof(Lessons.Groups), MemberType = typeof(Lessons))]
    public void EveryLessonIsFinishedByTapsOffTheMiddleOfWhatItFrames(int group) =>
        Lessons.Follow(group, [], offMiddle: 0.6f);

    // A step whose target waits for food gives up after ten seconds and opens it anyway. A step that waits for food
    // which has come already holds up a player who has done all that it asked, with the dish in front of them; under
    // the quick cooker the food is ready with the very tap that starts it, before the step that waits for it shows.
    [Theory]
    [MemberData(nameof(Lessons.Groups), MemberType = typeof(Lessons))]
    public void NoStepKeepsItsTargetShutUntilItGivesUpWaiting(int group) => OpensInTime(group, []);

    [Theory]
    [MemberData(nameof(Lessons.OpeningGroups), MemberType = typeof(Lessons))]
    public void UnderTheQuickCookerNoStepKeepsItsTargetShutUntilItGivesUpWaiting(int group) =>
        OpensInTime(group, [ItemId.QuickCooker]);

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

    // A step that has the player take food out opens its target only once the food that it frames is done: a tap on
    // food still cooking does nothing, and the chef's words would be wrong about it.
    [Theory]
    [MemberData(nameof(Lessons.Groups), MemberType = typeof(Lessons))]
    public void NoStepOpensItsTargetOnFoodThatStillCooks(int group) =>
        Lessons.FollowAsEachHandShows(
            group,
            (step, _) =>
            {
                var framed = GuideItem.Instance.FramedThing!;
                var cooking = framed
                    .GetAllBelow<BaseFoodPlate>()
                    .Select(plate => plate.matureType)
                    .Concat(framed.GetAllBelow<BaseMachineTools>().Select(station => station.matureType))
                    .Append(framed.GetAbove<BaseFoodPlate>()?.matureType ?? MatureType.None);
                Assert.False(
                    cooking.Contains(MatureType.Production),
                    $"Step {step.id} opened its target on {framed.Name} while its food still cooked."
                );
            },
            []
        );

    static void OpensInTime(int group, int[] boosters) =>
        Lessons.FollowAsEachHandShows(
            group,
            (step, seconds) =>
                Assert.True(seconds < 9, $"Step {step.id} opened its target only after {seconds:0.0} s."),
            boosters
        );

    // A step whose words ask for a tap now takes it on what it frames and lets it do what they say: the hot-dog stand's
    // "Done! Tap the frank to put it into its bun" ended on any tap, and the lesson's dim layer took the one on the frank
    // too, which stayed on the roller.
    [Fact]
    public void TheHotDogStandsLastStepPutsTheFrankIntoItsBunWithTheTapItAsksFor()
    {
        var game = Lessons.Stage(5201).Start();
        new TutorialFollower(game).FollowUntil(() =>
            Guide.curGuide?.id == 5203 && TutorialFollower.Invitation() is not null
        );
        game.Tap(GuideItem.Instance.FramedThing!).Wait(1);
        Assert.Contains(
            ShopManager.Instance.Node.GetAllBelow<BaseFoodPlate>(),
            plate => plate.groupList.Select(part => part.group_id).SequenceEqual([1294, 1295, 1296])
        );
    }

    // A step that has the player tap a tray or a station to put its food on a dish finds such a dish on the counter:
    // with none there, the tap does nothing, and the step ends all the same (the radish and the peppers that had no
    // caldo, the avocado with no bowl of chips, the chicken with no roll, the potjie with no wors); and the food itself is
    // there to be tapped (the croûton that the heat gun had not laid while the lesson was open, the sticky rice that
    // its steamer was still tipping out while the hand already pointed at the empty tray).
    [Theory]
    [InlineData(1401, 1402, 396)]
    [InlineData(1111, 1112, 316)]
    [InlineData(2611, 2613, 674)]
    [InlineData(3711, 3712, 920)]
    [InlineData(4011, 4012, 991)]
    [InlineData(4231, 4232, 1037)]
    [InlineData(4421, 4422, 1091)]
    [InlineData(4441, 4442, 1092)]
    public void AStepThatPutsFoodOnADishFindsTheDishThere(int group, int step, int food)
    {
        var game = Lessons.Stage(group).Start();
        var follower = new TutorialFollower(game);
        follower.FollowUntil(() => Guide.curGuide?.id == step && TutorialFollower.Invitation() is not null);
        follower.Answer();
        game.Wait(1);
        Assert.Contains(
            ShopManager.Instance.Node.GetAllBelow<BaseFoodPlate>(),
            plate => plate.groupList.Count > 1 && plate.groupList.Any(part => part.group_id == food)
        );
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

    // The hand shows over what is still cooking only where the step waits for nothing: a tap there takes nothing out,
    // and yet it ends the step, so that the next speaks of food that never came (the beef left in its clay pot,
    // the bredie in its pot, the greens that the hot pot refuses and the pot poured before they have simmered, the eggplant left in its fryer
    // when the oden corners, simmering by themselves, had readied the step).
    [Theory]
    [InlineData(3201, 3202, 2321)]
    [InlineData(3721, 3722, 2375)]
    [InlineData(5541, 5542, 5509)]
    [InlineData(5541, 5543, 5509)]
    [InlineData(5451, 5452, 5452)]
    public void AStepThatTakesFoodOutShowsItsHandOnlyOnceTheFoodIsDone(int group, int step, int cooker) =>
        Lessons.AsTheHandShows(
            group,
            step,
            _ =>
            {
                var place = GuidePlaces.NodeOf(cooker)!;
                Assert.False(
                    place.GetAllBelow<BaseFoodPlate>().Any(plate => plate.matureType == MatureType.Production)
                        || place.Get<BaseMachineTools>() is { matureType: MatureType.Production },
                    $"Step {step} points while its food still cooks."
                );
            }
        );

    // A step whose words speak of food that has come shows once it has, with its hand: the fish shop's "The cocktails
    // wait on the ice. Tap one to serve it." showed over the bare ice for three seconds while the prawns still boiled,
    // and the tea room's "Tap the tray to lay shortbread on the tea plate." over its bare tray while the batch baked;
    // "The rice is done." stood 2.7 s over the rice still cooking, and "Pies never burn on the tray." 2.9 s over a tray
    // with no pie on it yet.
    // Any step's hand shows half a second after its words.
    [Theory]
    [InlineData(2111, 2112)]
    [InlineData(2311, 2312)]
    [InlineData(2711, 2712)]
    [InlineData(2801, 2803)]
    [InlineData(2901, 2903)]
    [InlineData(3711, 3712)]
    [InlineData(3811, 3813)]
    [InlineData(3921, 3922)]
    [InlineData(4001, 4002)]
    [InlineData(4231, 4232)]
    [InlineData(4811, 4813)]
    [InlineData(5211, 5213)]
    [InlineData(5311, 5312)]
    [InlineData(3211, 3212)]
    [InlineData(3611, 3612)]
    [InlineData(4731, 4732)]
    [InlineData(5101, 5102)]
    [InlineData(5121, 5122)]
    [InlineData(5711, 5712)]
    [InlineData(5741, 5742)]
    [InlineData(3011, 3012)]
    [InlineData(3101, 3102)]
    [InlineData(3311, 3312)]
    [InlineData(3531, 3532)]
    [InlineData(3601, 3602)]
    [InlineData(3731, 3732)]
    [InlineData(3801, 3803)]
    [InlineData(4041, 4042)]
    [InlineData(4131, 4132)]
    [InlineData(4211, 4212)]
    [InlineData(4511, 4512)]
    [InlineData(4651, 4652)]
    [InlineData(4741, 4742)]
    [InlineData(4751, 4752)]
    [InlineData(4821, 4822)]
    [InlineData(4993, 4994)]
    [InlineData(5131, 5132)]
    [InlineData(5221, 5222)]
    [InlineData(5321, 5322)]
    [InlineData(5521, 5522)]
    [InlineData(5611, 5612)]
    [InlineData(5631, 5632)]
    [InlineData(1019, 212)]
    [InlineData(1064, 218)]
    [InlineData(3911, 3912)]
    [InlineData(1150, 1502)]
    [InlineData(1180, 1802)]
    [InlineData(2011, 2012)]
    [InlineData(2101, 2102)]
    [InlineData(2201, 2202)]
    [InlineData(2301, 2302)]
    [InlineData(2501, 2502)]
    [InlineData(3521, 3522)]
    public void AStepThatSpeaksOfCookedFoodShowsWithItsHand(int group, int step) =>
        Lessons.AsTheHandShows(
            group,
            step,
            seconds => Assert.True(seconds < 1, $"Step {step} spoke {seconds:0.0} s before its food came.")
        );

    [Theory]
    [InlineData(1001, 2, false)]
    [InlineData(1001, 2, true)]
    [InlineData(1003, 1, false)]
    [InlineData(1005, 3, false)]
    [InlineData(1063, 1, false)]
    [InlineData(1064, 1, true)]
    public void TheDishesOfALessonReachItsCustomers(int group, int dishes, bool quickCooker)
    {
        var game = Lessons.Stage(group, quickCooker ? [ItemId.QuickCooker] : []).Start();
        var served = 0;
        GuestManager.Instance.Served.Add(_ => served++);
        new TutorialFollower(game).FinishLesson();
        Assert.Equal(dishes, served);
    }

    [Theory]
    [InlineData(1063, 216, MatureType.Mature)]
    [InlineData(1401, 1402, MatureType.Mature)]
    [InlineData(1170, 1702, MatureType.rework)]
    [InlineData(1170, 1703, MatureType.Mature)]
    [InlineData(3001, 3002, MatureType.rework)]
    [InlineData(3001, 3003, MatureType.Mature)]
    [InlineData(5511, 5512, MatureType.Mature)]
    [InlineData(3821, 3822, MatureType.Mature)]
    public void AStepThatSpeaksOfCookedFoodShowsOnlyOnceItIsCooked(int group, int step, MatureType cooked)
    {
        var game = Lessons.Stage(group).Start();
        new TutorialFollower(game).FollowUntil(() =>
            Guide.curGuide?.id == step && game.Shows("GuideItem/Dialogue")
        );
        var kitchen = ShopManager.Instance.Node;
        Assert.True(
            kitchen.GetAllBelow<BaseFoodPlate>().Any(plate => plate.matureType == cooked)
                || kitchen.GetAllBelow<BaseMachineTools>().Any(station => station.matureType == cooked),
            $"Step {step} speaks of food that is still cooking."
        );
    }

    // The chippy's eggs are fried by the first step and the bacon by the second; the step that has the eggs slid onto
    // their tray waited for the next food to be ready, so a player who read the second step for longer than the eggs
    // take stood before a dimmed kitchen, the eggs done, until the bacon was done as well.
    [Fact]
    public void AStepThatSpeaksOfCookedFoodShowsAsSoonAsItsOwnFoodIsCooked()
    {
        const int bacon = 4522;
        const int eggsDone = 4523;
        var game = Lessons.Stage(4521).Start();
        var follower = new TutorialFollower(game);
        follower.FollowUntil(() => Guide.curGuide?.id == bacon && TutorialFollower.Invitation() is not null);
        game.Wait(3);
        var eggs = game["Omelette"].Require<BaseMachineTools>();
        Assert.Equal(MatureType.Mature, eggs.matureType);
        follower.Answer();
        var tapped = Time.Now;
        game.WaitUntil(() => Guide.curGuide?.id == eggsDone && game.Shows("GuideItem/Dialogue"));
        Assert.True(
            Time.Now - tapped < 1,
            $"The eggs' step showed {Time.Now - tapped:0.0} s after the bacon's tap."
        );
    }

    // A step whose words speak of what "this customer" wants has them sitting at the counter with that order: the
    // blueberries of the shaved-ice lesson and the inn's roast carrots were asked for while nobody sat there.
    [Theory]
    [InlineData(3421, 6022, 864)]
    [InlineData(4801, 4804, 1202)]
    public void AStepThatSpeaksOfACustomersOrderHasThemWaitingForIt(int group, int step, int part)
    {
        var game = Lessons.Stage(group).Start();
        new TutorialFollower(game).FollowUntil(() =>
            Guide.curGuide?.id == step && game.Shows("GuideItem/Dialogue")
        );
        game.Wait(3);
        Assert.Equal(step, Guide.curGuide?.id);
        Assert.Contains(
            GuestManager.Instance.mOnlineGuest,
            guest => guest.mState == GuestState.Wait && guest.mFoodList.Any(dish => Holds(dish, part))
        );
    }

    // The hand that points at the revive panel's button taps just above the chef's box: her words stay below it at
    // every moment of its tap, in every language, where the French words of the extra time, the extra customers and
    // the second chance took three lines and the first rose under its fingers.
    public static TheoryData<string, int> RevivingSteps
    {
        get
        {
            var steps = new TheoryData<string, int>();
            foreach (var language in (string[])["en", "zh", "de", "pt", "fr"])
            foreach (var step in (int[])[331, 332, 333])
                steps.Add(language, step);
            return steps;
        }
    }

    [Theory]
    [MemberData(nameof(RevivingSteps))]
    public void TheHandOnTheRevivePanelLeavesTheChefsWordsInSight(string language, int step)
    {
        var group = LessonStage.Lessons().Single(lesson => lesson.Any(row => row.id == step))[0].group;
        var hidden = Lessons.WordsUnderTheHand(Lessons.Reach(group, step, language));
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    // The chef's box stands clear of the order that her words send the player to serve, and of what the step frames:
    // the bakery's cookies are served to a customer who waits in the middle of the counter.
    [Theory]
    [InlineData(5020, 5021)]
    public void TheChefsBoxLeavesTheOrderThatTheStepServesInSight(int group, int step)
    {
        var game = Lessons.Stage(group).Start();
        new TutorialFollower(game).FollowUntil(() =>
            Guide.curGuide?.id == step && TutorialFollower.Invitation() is not null
        );
        var box = game["GuideItem/Dialogue/DialogueBg"].CanvasRect;
        var orders = GuestManager
            .Instance.mOnlineGuest.Where(guest =>
                guest.mState == GuestState.Wait && guest.Bubble is { IsShown: true }
            )
            .SelectMany(guest => guest.Bubble!.Slots)
            .SelectMany(slot => slot.Descendants())
            .Where(dish => dish.ActiveInTree && dish.Get<Image>()?.Sprite is not null)
            .Select(dish => dish.CanvasRect)
            .ToList();
        Assert.NotEmpty(orders);
        Assert.All(
            orders,
            order => Assert.True(box.Intersect(order).IsEmpty, $"The box {box} covers the order at {order}.")
        );
        var frame = GuideItem.Instance.Framed!.Value;
        Assert.True(box.Intersect(frame).IsEmpty, $"The box {box} covers the frame {frame}.");
    }

    // The gold card's first step speaks of the prizes of its steps: the box leaves both rows of them in sight.
    [Fact]
    public void TheChefsBoxLeavesTheGoldCardsPrizesInSight()
    {
        var game = AtTheGoldCardsPrizes();
        var box = game["GuideItem/Dialogue/DialogueBg"].CanvasRect;
        Assert.All(
            new[] { "Shelf/GoldLane", "Shelf/FreeLane" },
            lane =>
                Assert.True(
                    box.Intersect(game[lane].CanvasRect).IsEmpty,
                    $"The box {box} covers {lane} at {game[lane].CanvasRect}."
                )
        );
    }

    // The same step frames the row of free prizes, whole, inside the card's window. It was a round light, which could
    // not hold the long row whole without running past the window's right border and over the poster beside the row,
    // where it lit the edge of the Activate button.
    [Fact]
    public void TheGoldCardsFreePrizesAreFramedInsideTheCardsWindow()
    {
        var game = AtTheGoldCardsPrizes();
        var lights = new[] { "Mask", "MaskCircle" }
            .Select(name => GuideItem.Instance.Node[$"MaskPanel/{name}"])
            .Where(light => light.ActiveInTree)
            .Select(light => light.CanvasRect)
            .ToList();
        var (window, poster, row) = (
            game["GoldCardPanel//Background"].CanvasRect,
            game["GoldCardPanel//Poster"].CanvasRect,
            game["Shelf/FreeLane"].CanvasRect
        );
        Assert.Equal(row, GuideItem.Instance.Framed);
        Assert.All(
            lights,
            light =>
            {
                Assert.True(
                    light.Min.X >= window.Min.X && light.Max.X <= window.Max.X,
                    $"The light {light} leaves {window}."
                );
                Assert.True(
                    light.Intersect(poster).IsEmpty,
                    $"The light {light} lies over the poster at {poster}."
                );
            }
        );
    }

    // The card's season runs out while its first lesson shows (it runs for the month's first 28 days): the card shuts
    // itself, and the lesson on its prizes goes with it, where it stood over the map with its box and gave up on the
    // card after some seconds as though the lesson named a target that is not there.
    [Fact]
    public void TheGoldCardsLessonEndsWithTheCardWhenItsSeasonRunsOut()
    {
        var game = AtTheGoldCardsPrizes();
        game.Clock.Calendar = PlayerInfo.Instance.GoldCard_EndTime.AddSeconds(-2);
        game.WaitUntil(() => game.World.Find<GoldCardPanel>() is not { IsOpen: true });
        game.Wait(2);
        Assert.False(Guide.CheckGuideNode, $"Step {Guide.curGuide?.id} still runs with the card shut.");
        Assert.False(game.Shows("GuideItem/Dialogue"));
        game.Wait(10);
        Assert.False(Guide.CheckGuideNode);
    }

    /// <summary>The gold card's first step, which speaks of the prizes of its steps, as it shows.</summary>
    static GameDriver AtTheGoldCardsPrizes()
    {
        const int goldCard = 1061;
        const int itsPrizes = 531;
        var game = Lessons.Stage(goldCard).Start();
        new TutorialFollower(game).FollowUntil(() =>
            Guide.curGuide?.id == itsPrizes && game.Shows("GuideItem/Dialogue")
        );
        game.Wait(1);
        return game;
    }

    // The map's lesson on the second restaurant leaves in sight what it frames, and the names of the map's buttons
    // along the bottom, which the box stood over ("Bag", "Cities"), though the step does not teach them.
    [Fact]
    public void TheChefsBoxLeavesTheMapsButtonsInSight()
    {
        const int secondRestaurant = 1051;
        const int itsDoor = 481;
        var game = Lessons.Stage(secondRestaurant).Start();
        new TutorialFollower(game).FollowUntil(() =>
            Guide.curGuide?.id == itsDoor && TutorialFollower.Invitation() is not null
        );
        var box = game["GuideItem/Dialogue/DialogueBg"].CanvasRect;
        var frame = GuideItem.Instance.Framed!.Value;
        Assert.True(box.Intersect(frame).IsEmpty, $"The box {box} covers the frame {frame}.");
        var names = new[] { "BottomLeftContainer", "BottomRightContainer" }
            .SelectMany(strip => game[strip].GetAllBelow<Label>())
            .Where(name => name.Node.ActiveInTree && name.Text.Length > 0)
            .ToList();
        Assert.NotEmpty(names);
        Assert.All(
            names,
            name =>
                Assert.True(
                    box.Intersect(name.Node.CanvasRect).IsEmpty,
                    $"The box {box} covers \"{name.Text}\" at {name.Node.CanvasRect}."
                )
        );
    }

    static bool Holds(int dish, int part) =>
        GameData.Instance.GetFoodDataBy(dish) is { } food
        && (
            food.main_groupid == part
            || Cell.Ints(food.group_order).Contains(part)
            || Cell.Ints(food.other_gourpid_order).Contains(part)
            || Cell.Ints(food.other_groupid_disorder).Contains(part)
        );

    // The breakfast shop's mould has no size of its own: it takes its taps on its picture and on its portions, which
    // lie side by side once the rice cooker fills two at a time, and a tap on either presses a rice ball.
    [Theory]
    [InlineData(1, "Rice_Compose/Point1/Image")]
    [InlineData(2, "Rice_Compose/Point1/Point1")]
    [InlineData(2, "Rice_Compose/Point1/Point2")]
    public void ATapOnAnyPartOfATargetEndsItsStep(int riceCooker, string part)
    {
        const int moulds = 5311;
        const int pressTheMould = 5312;
        const int riceCookerGroup = 1317;
        var game = new LessonStage(
            LessonStage.Lessons().Single(lesson => lesson[0].group == moulds)[0],
            new()
        )
        {
            Prepare = () => PlayerInfo.Instance.SetMateriaLv(riceCookerGroup, riceCooker),
        }.Start();
        new TutorialFollower(game).FollowUntil(() =>
            Guide.curGuide?.id == pressTheMould && TutorialFollower.Invitation() is not null
        );
        var frame = GuideItem.Instance.Framed!.Value;
        var picture = game[part].CanvasRect;
        // Off the middle of the part, where a finger lands as often as not.
        var point = picture.Center + picture.Size / 5;
        Assert.True(frame.Contains(point), $"The frame {frame} leaves out {part} at {picture}.");

        game.TapAt(point).Wait(0.5f);
        Assert.NotEqual(pressTheMould, Guide.curGuide?.id);
        Assert.NotNull(game["Rice_MatchingPlate"].GetBelow<BaseFoodPlate>());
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

    [Fact]
    public void TheBurnLessonFreezesTheKitchenUntilADoubleTapClearsThePan()
    {
        var game = Lessons.Stage(1030).Start();
        game.WaitUntil(() => TutorialFollower.Invitation() is not null);
        var pan = TutorialFollower.Invitation()!.Value.Point;
        game.TapAt(pan).Wait(0.4f).TapAt(pan).Wait(1);
        Assert.True(Guide.CheckGuideNode && ShopManager.Instance.GamePause);

        game.TapAt(pan).TapAt(pan).Wait(1);
        Assert.True(ShopManager.Instance.IsPlaying);
        Assert.Null(game["Roaster/Slot1"].GetBelow<BaseFoodPlate>());
    }

    // The café's first roll board stands against the window's left edge, where the burn lesson's wide frame moves in
    // and takes in the next board too: the hand stays on the burnt roll, which a double tap where it points clears.
    [Fact]
    public void TheBurnLessonsHandPointsAtTheBurntFoodWhereTheFrameMovesInFromTheEdge()
    {
        const string Board = "Bread/Slot1";
        var game = Play.Level(
            37,
            1,
            1,
            new()
            {
                Game = new() { WithTutorial = true },
                Prepare = () =>
                {
                    GameManager.Instance.IsFirstEnterGame = false;
                    LessonStage.LearnAllBut(1030);
                },
            }
        );
        var follower = new TutorialFollower(game);
        game.WaitFor("Bread/BreadObj");
        follower.FinishLesson();
        game.Tap("Bread/BreadObj");
        // The chef's skills have their lessons too, which come first.
        follower.FollowUntil(() =>
            Guide.curGuide?.group == 1030 && TutorialFollower.Invitation() is not null
        );
        Assert.Equal(game[Board], GuideItem.Instance.FramedThing);
        var (hand, taps) = TutorialFollower.Invitation()!.Value;
        Assert.True(
            game[Board].CanvasRect.Contains(hand),
            $"The hand at {hand} is off {game[Board].CanvasRect}."
        );

        for (var tap = 0; tap < taps; tap++)
            game.TapAt(hand);
        game.Wait(1);
        Assert.False(Guide.CheckGuideNode);
        Assert.Null(game[Board].GetBelow<BaseFoodPlate>());
    }

    // The lesson says the taps with which the player has chosen to throw food away, and a tap short of them does not
    // end it: the burnt food would stay in the pan.
    [Theory]
    [InlineData(2, TextId.BurntLesson)]
    [InlineData(3, TextId.BurntLessonThreeTaps)]
    public void TheBurnLessonAsksForTheTapsThatThePlayerChose(int taps, int words)
    {
        var head = LessonStage.Lessons().Single(lesson => lesson[0].group == 1030)[0];
        var game = new LessonStage(head, new())
        {
            Prepare = () => GameManager.Instance.DropLitterType = taps,
        }.Start();
        game.WaitUntil(() => TutorialFollower.Invitation() is not null);
        Assert.Equal(GameData.Instance.GetLanguage(words), game.TextOf("GuideItem//DialogueBg/Text"));
        var (pan, asked) = TutorialFollower.Invitation()!.Value;
        Assert.Equal(taps, asked);

        for (var tap = 1; tap < taps; tap++)
            game.TapAt(pan);
        game.Wait(1);
        Assert.True(Guide.CheckGuideNode && ShopManager.Instance.GamePause);
        Assert.NotNull(game["Roaster/Slot1"].GetBelow<BaseFoodPlate>());

        for (var tap = 0; tap < taps; tap++)
            game.TapAt(pan);
        game.Wait(1);
        Assert.True(ShopManager.Instance.IsPlaying);
        Assert.Null(game["Roaster/Slot1"].GetBelow<BaseFoodPlate>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLessonAfterALossIsNotGivenWhileAWindowCoversTheLevelPanel(bool boosterTips)
    {
        const int lessonAfterLoss = 1054;
        // A tea machine that is not upgraded gives the lesson something to advise.
        const int teaMachine = 27;
        var game = Play.Level(
            1,
            9,
            1,
            new()
            {
                Game = new() { WithTutorial = true },
                Prepare = () =>
                {
                    GameManager.Instance.IsFirstEnterGame = false;
                    LessonStage.LearnAllBut(lessonAfterLoss);
                    PlayerInfo.Instance.SetMateriaLv(teaMachine, 1);
                },
            }
        );
        foreach (var button in (string[])["GamePause", "btnNomalBack", "btnDetermine"])
            game.WaitFor(button).Wait(1).Tap(button);
        game.WaitUntil(() => ShopInfoPanel.Shown is not null, 60);
        // The monkey met this by a tap in the instant that the level panel rose.
        if (boosterTips)
            BoostTipsPanel.Instance.InitPanel();
        game.Wait(8);
        Assert.Equal(!boosterTips, Guide.CheckGuideNode && Guide.curGuide?.group == lessonAfterLoss);
    }

    [Fact]
    public void TheBurnLessonWaitsForALevelInWhichWasteIsAllowed()
    {
        var game = Play.Level(1, 19, 1, new() { Game = new() { WithTutorial = true } });
        game.WaitFor("BigEggBreadObj")
            .Tap("BigEggBreadObj")
            .WaitUntil(() => ShopManager.Instance.gameNotBurnFood);
        Assert.False(Guide.CheckGuideNode);
        Assert.DoesNotContain(1030, PlayerInfo.Instance.GetGuideAchievement());
    }

    [Fact]
    public void TheChefOfTheListOfWorldsGivesWayToTheOneWhoTeaches()
    {
        const string Chef = "WorldPanel//Chef";
        var game = Lessons.Stage(1050).Start();
        var follower = new TutorialFollower(game);
        follower.FollowUntil(() => Guide.curGuide?.id == 472 && TutorialFollower.Invitation() is not null);
        Assert.True(game.Shows("GuideItem/Dialogue") && !game.Shows(Chef));

        follower.FinishLesson();
        Assert.True(game.Shows(Chef));
    }

    [Theory]
    [InlineData(1006, ItemId.MoreTime)]
    [InlineData(1038, ItemId.MoreCustomers)]
    [InlineData(1039, ItemId.SecondChance)]
    [InlineData(1033, ItemId.Candy)]
    [InlineData(1034, ItemId.Cake)]
    [InlineData(1035, ItemId.Spoon)]
    public void ALessonOnAnItemUsesOneAndPlayGoesOn(int group, int item)
    {
        var game = Lessons.Stage(group).Start();
        var owned = PlayerInfo.Instance.GetPropNum(item);
        new TutorialFollower(game).FinishLesson();
        game.WaitUntil(() => ShopManager.Instance.IsPlaying, 5);
        Assert.Equal(owned - 1, PlayerInfo.Instance.GetPropNum(item));
    }

    [Theory]
    [InlineData(1045, ItemId.Thermostat)]
    [InlineData(1057, ItemId.Thermostat)]
    [InlineData(1058, ItemId.QuickCooker)]
    [InlineData(1059, ItemId.DoubleEarnings)]
    [InlineData(1060, ItemId.AutomaticService)]
    public void ALessonOnABoosterLeavesItChosen(int group, int item)
    {
        Lessons.Follow(group, []);
        Assert.Contains(item, GameManager.Instance.SelectPropIds);
    }

    [Fact]
    public void TheGiftLessonFindsABoxThatTheRoadWasScrolledAwayFrom()
    {
        const int giftLesson = 1044;
        var game = Play.LevelPanel(
            1,
            13,
            new()
            {
                Game = new() { WithTutorial = true },
                Prepare = () =>
                {
                    GameManager.Instance.IsFirstEnterGame = false;
                    LessonStage.LearnAllBut(giftLesson);
                    Play.WinGroupKeys(1);
                },
            }
        );
        game.WaitUntil(() => Guide.curGuide?.group == giftLesson);
        // The road scrolled back to its first level as the lesson began, leaving the box at its end out of sight.
        game["LevelView"].Require<ScrollView>().Value = Vector2.One;

        var follower = new TutorialFollower(game).FinishLesson();
        Assert.Equal(GameData.Instance.GetAllGuides()[giftLesson].Select(step => step.id), follower.Steps);
    }
}
