/*
 * Plays the event kitchens 201, 202, 301, 302 and 303 through their own taps and checks what each
 * does in its own way: lids, racks, flasks, cups, trays, roses and scissors. Most tests build a
 * Cook for one kitchen at chosen upgrade levels, tap places by their node paths, and read the
 * plates back as lists of group ids, in which toppings follow the food. Where cooking time is
 * beside the point, the quick cooker is passed in, so that a batch can be taken out by the very
 * next tap. Tests about time leave it out and wait instead, so their waits depend on the upgrade
 * level given. The shop and the player's items are reached through shared instances, so each test
 * sets up the state it relies on.
 */
using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Kitchens;

public class EventKitchenTests
{
    /// <summary>
    /// Both pots stand in kitchen 303. The paths are shared by the test of regrowth and the test of
    /// the scissors.
    /// </summary>
    const string RedRoses = "Drinks/EventClick/Point1";
    const string YellowRoses = "Drinks/EventClick/Point2";

    [Theory]
    [InlineData(201)]
    [InlineData(202)]
    public void TheCarChallengesFirstLevelIsWonWithItsLessons(int kitchen)
    {
        var game = Play.Level(kitchen, 1, setup: new() { Game = new() { WithTutorial = true } });
        var level = ShopManager.Instance;
        // The first lesson has to be open before the loop below, which would otherwise end at once
        // with nothing played.
        game.WaitUntil(() => level.GuideIsOpen);

        // Lessons and play take turns: the follower finishes the open lesson, then the auto player
        // goes on until another opens. The loop also ends when play stops with no lesson open, won
        // or not, so the win is asserted separately afterwards.
        while (level is { GuideIsOpen: true, HasWon: false })
        {
            new TutorialFollower(game).FinishLesson();
            new AutoPlayer(game).PlayUntil(() => level.GuideIsOpen);
        }

        Assert.True(level.HasWon);
    }

    [Fact]
    public void ARicePotsLidShutsOverTheRiceAndOpensWhenItIsDone()
    {
        var cook = new Cook(201, upgrades: 1);
        var pot = cook["Rice/Slot1"];
        cook.Game.Tap(cook["Rice/RiceObj"]);
        // The lid is found as the last child of the pot's slot, and only after the rice has been
        // started. A node added behind it would be taken for the lid.
        var lid = pot.Children[^1].Require<Rig>();

        Assert.Equal("close", lid.CurrentClip);
        cook.Wait(1);
        Assert.Equal("close_idle", lid.CurrentClip);
        // Waits for the moment when the rice can be taken, not for a fixed time, so the opening
        // clip is caught as it begins.
        cook.Await(tap => tap.Verb == TapVerb.Take, "the rice");
        Assert.Equal("open", lid.CurrentClip);
        cook.Wait(1);
        Assert.Equal("open_idle", lid.CurrentClip);
    }

    [Theory]
    [InlineData(201, "SoupMachine", "SoupMachine", "Soup_Compose", false)]
    [InlineData(202, "Duck/DuckObj", "Duck/Slot1", "Duck_Table", false)]
    [InlineData(302, "Oven", "Oven", "Oven_Compose", true)]
    [InlineData(303, "Refrigerator", "Refrigerator", "Refrigerator_Compose", true)]
    [InlineData(303, "Oven", "Oven", "Oven_Compose", true)]
    public void ABatchFillsItsRowAndASecondIsWastedOrKeptInside(
        int kitchen,
        string start,
        string cooker,
        string row,
        bool isKept
    )
    {
        // The first tap starts the batch and the second, on the cooker, takes it out. For a
        // machine that is its own start, both go to the same node; the duck of kitchen 202 is
        // started from one node and taken from another.
        var cook = new Cook(kitchen, 3, ItemId.QuickCooker).Tap(start, cooker);
        Assert.Equal(3, cook.GroupsOn(row).Length);

        cook.Tap(start, cooker);

        Assert.Equal(3, cook.GroupsOn(row).Length);
        // The row holds three either way, so only the cooker tells the cases apart: a batch kept
        // inside still offers a tap to take it, as in the oven of kitchen 302, while the soup
        // machine of 201 offers none.
        Assert.Equal(isKept, cook.Taps.Any(tap => tap.Verb == TapVerb.Take && tap.Target == cook[cooker]));
    }

    // The mash comes out at the steamer's level, the gingerbread at its oven's and the cakes at their doilies',
    // whatever level the food itself has reached: a level that raises the one before the other shows it. The soup, the
    // candied haws, the ice cream and the chocolates come out as good as they are themselves, whatever their machine's
    // level.
    [Theory]
    [InlineData(302, "Steamer", "Steamer_Compose", 30074, 30073)]
    [InlineData(302, "Oven", "Oven_Compose", 30063, 30060)]
    [InlineData(303, "Oven", "Oven_Compose", 30046, 30052)]
    [InlineData(201, "SoupMachine", "Soup_Compose", 20010, 20010)]
    [InlineData(202, "SugarBerrtMachine", "SugarBerrt_Compose/Haws", 20035, 20035)]
    [InlineData(301, "OvenMachine", "Oven_Compose", 30016, 30016)]
    [InlineData(303, "Refrigerator", "Refrigerator_Compose", 30040, 30040)]
    public void ABatchComesOutAtTheLevelOfTheGroupThatSetsIt(
        int kitchen,
        string machine,
        string row,
        int food,
        int setsTheLevel
    )
    {
        // Only the group under test is at level 3 and all others are at 2, so a 3 on the plate can
        // have come from nowhere else. For the steamer, group 30073 is raised and food 30074 must
        // show it; for the soup, 20010 is both.
        var cook = new Cook(kitchen, group => group == setsTheLevel ? 3 : 2, ItemId.QuickCooker);
        cook.Tap(machine, machine);

        var laid = cook[row].GetAllBelow<BaseFoodPlate>();
        // Needed because the check on all plates would pass for an empty row.
        Assert.NotEmpty(laid);
        Assert.All(
            laid,
            plate => Assert.Equal(3, plate.groupList.Single(group => group.group_id == food).level)
        );
    }

    // In a level that forbids burning, a second chance throws out what burnt, in whichever pan, oven or machine it
    // burnt, and that one is free to cook again.
    [Theory]
    [InlineData(201, 20003)]
    [InlineData(201, 20012)]
    [InlineData(201, 20010)]
    [InlineData(202, 20038)]
    [InlineData(301, 30005)]
    [InlineData(302, 30070)]
    [InlineData(302, 30063)]
    [InlineData(303, 30040)]
    [InlineData(303, 30046)]
    public void ASecondChanceThrowsOutWhatBurntWhereverItBurnt(int kitchen, int food)
    {
        // Picks the level to play: the first of its chapter whose second target lists the rule
        // against burning. HasRule is tested before the target is looked up, so the lookup is made
        // only for levels that have such a rule.
        static bool ForbidsBurning(Chapter order) =>
            order is { Orde: 1 }
            && OrderGoal.HasRule(order)
            && Cell.Ints(GameData.Instance.GetChapter_TargetBy(order.Target_2)!.type)
                .Contains(SpecialTarget.NoBurning);
        // One second chance is put in the player's hands before the level starts; the zero
        // asserted below shows that carrying on spent it.
        var cook = new Cook(
            kitchen,
            ForbidsBurning,
            new LevelSetup
            {
                UpgradeOf = _ => 3,
                Prepare = () => PlayerInfo.Instance.ResetPropNum(ItemId.SecondChance, 1),
            }
        );
        cook.OrderNothing();
        bool Burnt(KitchenTap tap) => tap.Verb == TapVerb.Discard && tap.Group == food;
        bool Starts(KitchenTap tap) => tap is { Verb: TapVerb.Start } && tap.Group == food;
        // The station is found by the food it starts, not by its path, so one test serves pans,
        // ovens and machines alike.
        cook.Tap(cook.Await(Starts, "a free station").Target);

        // The failure's cause is checked next, because a level lost for another reason would leave
        // no burnt food to throw out.
        cook.Game.Fail();
        Assert.Equal(FailureId.Burnt, cook.Shop.FailedBy);
        cook.Game.Tap(Endings.CarryOn).WaitUntil(() => cook.Shop.IsPlaying);

        Assert.Equal(0, PlayerInfo.Instance.GetPropNum(ItemId.SecondChance));
        Assert.DoesNotContain(cook.Taps, Burnt);
        // Waits until the same food can be started again and starts it, which a station still
        // holding its burnt plate would not allow.
        cook.Tap(cook.Await(Starts, "the station free again").Target);
    }

    [Fact]
    public void NoodlesUnloadThemselvesAndGoToBowlsUntilThoseAreTakenAndThenToTheBin()
    {
        const string Last = "Noodles_Table/Point3";
        // Waits just the cooking time on record for group 20028 and taps nothing more. Three
        // portions on the table and an empty pan then show that the noodles came out by
        // themselves.
        var cook = new Cook(202, upgrades: 2).Tap("Noodles/NoodlesObj").Wait(Cooking.Current(20028)!.seconds);
        Assert.Equal((3, null), (cook.GroupsOn("Noodles_Table").Length, cook.PlateOn("Noodles")));

        // At this level there are two bowls for three portions: the first two taps fill them, the
        // third finds no bowl and leaves its portion on the table. The sauce then goes to the
        // first bowl only, which is why 20032 appears once.
        cook.Tap("Noodles_Table/Point1", "Noodles_Table/Point2", Last, "FrySauce");
        Assert.Equal(
            [
                [20029, 20039, 20032],
                [20029, 20039],
            ],
            cook.GroupsOn("Noodles_Compose")
        );
        Assert.NotNull(cook.PlateOn(Last));

        cook.DoubleTap(cook[Last]);
        Assert.Equal((null, true), (cook.PlateOn(Last), cook.Shop.gameNotDiscard));
    }

    [Fact]
    public void OneBatchOfCandiedFruitFillsTheRackOfEveryKind()
    {
        var cook = new Cook(202, 2, ItemId.QuickCooker).Tap("SugarBerrtMachine");

        // One batch gives two of each of three kinds. The ids are sorted, so the check does not
        // depend on where each one hangs, and Single also fails if a rack place holds more than
        // one group.
        Assert.Equal(
            [20035, 20035, 20036, 20036, 20037, 20037],
            cook.GroupsOn("SugarBerrt_Compose").Select(plate => plate.Single()).Order()
        );
    }

    [Fact]
    public void TheLadleGivesEachFlaskWholeSecondsAndIsHomeBeforeTheyAreFull()
    {
        // Three flasks in four seconds get one each.
        var cook = new Cook(301, upgrades: 3);
        var ladle = cook["Drinks/DrinksObj/Jug"].Require<Rig>();

        // With a second for each of three flasks, 2.6 seconds falls in the third flask's turn, so
        // the ladle is still pouring. A second later, at 3.6, its three turns are over but the
        // four seconds are not: it is idle while the flasks are still in production.
        cook.Wait(2.6f);
        Assert.Equal("dao", ladle.CurrentClip);
        cook.Wait(1);

        Assert.Equal(
            ("idle", MatureType.Production),
            (ladle.CurrentClip, cook.PlateOn("Drinks")!.matureType)
        );
    }

    // Every station of the Halloween kitchen ticks as an ingredient after its click, but for a tap that takes a plate
    // out; the pudding tub only clicks.
    [Fact]
    public void AHalloweenTapTicksUnlessItTakesAPlateOutAndTheTubOnlyClicks()
    {
        const string Pan = "Pudding/Slot1";
        var cook = new Cook(301, upgrades: 1).Wait(4);
        cook.OrderNothing();
        // The list goes on filling as sounds are heard, so it is cleared before each step that is
        // to be checked alone. Taps leaves out all sounds but the click and the tick.
        var heard = cook.Listen();
        List<string> Taps() =>
            [.. heard.Where(sound => sound is SoundName.KitchenTap or SoundName.IngredientTap)];

        cook.Tap("Pudding/PuddingObj");
        Assert.Equal([SoundName.KitchenTap], Taps());

        cook.Shop.gameNotBurnFood = false;
        cook.Await(tap => tap is { Verb: TapVerb.Discard } && tap.Target == cook[Pan], "the pudding to burn");
        heard.Clear();
        cook.Tap(Pan);
        Assert.Equal([SoundName.KitchenTap, SoundName.IngredientTap], Taps());
        // A single tap on the burnt pudding ticks but throws nothing away, so the plate is still
        // there for the double tap.
        Assert.NotNull(cook.PlateOn(Pan));

        // The tap that throws it away clicks, and so does the bin.
        heard.Clear();
        // Four sounds come of it: the first tap's click and tick, then the second tap's click and
        // the bin's, with no second tick because that tap takes the plate out.
        cook.DoubleTap(cook[Pan]);
        Assert.Null(cook.PlateOn(Pan));
        Assert.Equal(
            [SoundName.KitchenTap, SoundName.IngredientTap, SoundName.KitchenTap, SoundName.KitchenTap],
            Taps()
        );
    }

    // The freezer's places wait with an empty cup each, as fine as the cups that its ice cream comes in, and show one
    // again once their ice cream is gone.
    [Fact]
    public void EachPlaceOfTheHalloweenFreezerWaitsWithAnEmptyCup()
    {
        const int IceCup = 30015;
        const string Ices = "Oven_Compose";
        // Only the cup group is at level 2, so a sprite name ending in 2 shows that the empty cups
        // follow that group and not the machine or the ice cream.
        var cook = new Cook(301, group => group == IceCup ? 2 : 3, ItemId.QuickCooker);
        cook.OrderNothing();
        // What each open place shows of its own, with nothing where its ice cream stands.
        string[] EmptyCups() =>
            [
                .. Enumerable
                    .Range(1, 3)
                    .Select(n => cook[$"{Ices}/Point{n}/{PlatePoint.EmptyName}"])
                    .Select(empty => empty.Active ? empty.GetBelow<Image>()?.Sprite?.Name ?? "" : "-"),
            ];
        Assert.Equal(["k301_icecup_2", "k301_icecup_2", "k301_icecup_2"], EmptyCups());

        // One tap is enough: the ice cream goes to all three places without being taken out, and
        // each empty cup is hidden as its place fills.
        cook.Tap("OvenMachine").Wait(0.5f);
        Assert.Equal(["-", "-", "-"], EmptyCups());
        cook.DoubleTap(cook[$"{Ices}/Point2"]);
        Assert.Equal(["-", "k301_icecup_2", "-"], EmptyCups());
    }

    // A tap anywhere on the tray puts its first gingerbread on the stand, whichever place was tapped.
    [Fact]
    public void ATapOnTheGingerbreadTrayHandsOnItsFirstPiece()
    {
        var cook = new Cook(302, 3, ItemId.QuickCooker).Tap("Oven", "Oven");
        cook.OrderNothing();
        // The plate itself is remembered, so that the check below can tell that the third piece
        // stayed where it was and was not replaced by another.
        var last = cook.PlateOn("Oven_Compose/Point3");
        Assert.NotNull(last);

        cook.Tap("Oven_Compose/Point3");

        Assert.Null(cook.PlateOn("Oven_Compose/Point1"));
        Assert.Same(last, cook.PlateOn("Oven_Compose/Point3"));
        Assert.NotNull(cook.PlateOn("MatchingPlate/Point1"));
    }

    [Fact]
    public void GingerbreadThatNobodyWantsIsSetAsideAndServedFromThere()
    {
        const string Stand = "MatchingPlate/Point1";
        const string Holder = "MatchingPlate_Compose/Point1";
        // At level 1 there is one stand and one holder. The cookie is baked, taken out, put on the
        // stand and given cream, in that order, as cream needs a cookie there to go on.
        var cook = new Cook(302, 1, ItemId.QuickCooker).Tap("Oven", "Oven", "Oven_Compose/Point1", "Cream");
        var cookie = cook.PlateOn(Stand)!;
        cook.OrderNothing();
        // With no order to match, the tap moves the cookie to the holder instead of serving it,
        // and the stand shows its empty look again.
        cook.Tap(Stand);
        Assert.Equal((cookie, true), (cook.PlateOn(Holder), cook[Stand + "/Empty"].Active));

        // With its one holder taken, the next stays on the stand, and it alone gets toppings.
        cook.Tap("Oven", "Oven", "Oven_Compose/Point1", "StarCooky").OrderNothing();
        cook.Tap(Stand);
        // The stand is listed first. The second cookie has the star, 30066, and the one in the
        // holder still has only its cream, 30065: the star tapped later did not reach it.
        Assert.Equal(
            [
                [30061, 30063, 30066],
                [30061, 30063, 30065],
            ],
            [.. cook.GroupsOn(Stand), .. cook.GroupsOn(Holder)]
        );

        // The order is made from the cookie's own groups, so the same tap on the holder that had
        // nothing to serve now finds a customer for it.
        cook.Order(Tools.IsFoodProducts(cookie.groupList)!);
        cook.Tap(Holder);
        Assert.Equal(MatureType.Used, cookie.matureType);
    }

    // The urn brews by itself, so its timer does not tell the idle hand that the player is busy: the hand still points
    // at the steak while the first cocoa pours.
    [Fact]
    public void TheIdleHandShowsWhileOnlyTheCocoaUrnBrews()
    {
        var cook = new Cook(302, upgrades: 1);
        cook.OrderNothing();
        var urn = cook["Drinks/DrinksObj"].Require<BatchDrinks>();
        Assert.Equal(MatureType.Production, urn.matureType);

        // Stops at whichever comes first, the hand or the end of the brew. The two checks after it
        // then demand that the hand came while the urn was still brewing.
        cook.Game.WaitUntil(
            () => cook.Shop.HandTips is not null || urn.matureType != MatureType.Production,
            10,
            "the idle hand or the cocoa"
        );

        Assert.NotNull(cook.Shop.HandTips);
        Assert.Equal(MatureType.Production, urn.matureType);
    }

    [Fact]
    public void CocoaThatIsThrownAwayIsPouredAgain()
    {
        const string Mug = "Drinks/EventClick/Point1";
        var cook = new Cook(302, 1, ItemId.QuickCooker).Wait(0.2f).Tap("Marshmallow");
        cook.OrderNothing();

        cook.DoubleTap(cook[Mug]);

        // The new mug holds cocoa alone: 30057 without the marshmallow shows that this is a fresh
        // pour and not the old mug left standing.
        Assert.Equal([30057], cook.GroupsOn(Mug).Single());
    }

    [Fact]
    public void ARoseGrowsAgainAfterEveryCutEvenWhenTheFirstBouquetWasTaken()
    {
        // This tap comes before the rose has grown, so it cuts nothing and the box stays empty.
        var cook = new Cook(303, upgrades: 2).Tap(RedRoses);
        Assert.Empty(cook.GroupsOn("FlowerBox"));
        cook.Wait(3).Tap(RedRoses, YellowRoses).OrderNothing();
        // Throws out the second bouquet, which frees its place in the box for the yellow roses cut
        // next.
        cook.DoubleTap(cook["FlowerBox/Point2"]);

        cook.Tap(YellowRoses);

        // The last group of each bouquet tells its flower. Both are there again, so the yellow pot
        // had grown anew after its first cut.
        Assert.Equal([30029, 30030], cook.GroupsOn("FlowerBox").Select(bouquet => bouquet[^1]));
        var pot = cook[YellowRoses].Require<RegrowingPot>();
        // The pot is growing straight after the cut and ripe within three seconds, so being cut
        // twice has not stopped it.
        Assert.Equal(MatureType.Production, pot.matureType);
        cook.Wait(3);
        Assert.Equal(MatureType.Mature, pot.matureType);
    }

    [Fact]
    public void TheScissorsVisitEachGrowingRoseAndDropEverythingForTheQuickCooker()
    {
        var cook = new Cook(303, upgrades: 1);
        var scissors = cook["Drinks/DrinksObj/Cooking_Animation"];
        // Compares the distance from the scissors to each pot, not a fixed position: the same
        // offset half a second in at the red roses and a second later at the yellow ones means
        // that they hang alike over both. The wait runs before either position is read.
        var first = cook.Wait(0.5f)[RedRoses].CanvasPosition - scissors.CanvasPosition;
        Assert.Equal(first, cook.Wait(1)[YellowRoses].CanvasPosition - scissors.CanvasPosition);
        cook.Wait(2.5f);
        // Four seconds in, both roses have had their turn and the scissors are back at their
        // resting place, the zero of their parent.
        Assert.Equal(Vector2.Zero, scissors.LocalPosition);

        cook.Tap(RedRoses);
        Assert.Equal("jianhua", scissors.Require<Rig>().CurrentClip);
        // Called while the scissors are at work on the red roses again. Within half a second they
        // must be home and idle, not left hanging over the pot in the middle of their clip.
        cook.Shop.PropFastCooker(true, false);
        cook.Wait(0.5f);

        Assert.Equal((Vector2.Zero, "idle"), (scissors.LocalPosition, scissors.Require<Rig>().CurrentClip));
    }
}
