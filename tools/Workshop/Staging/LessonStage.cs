/*
 * Brings a fresh game to the point where one chosen tutorial lesson begins of its own accord, so
 * that the lesson can be looked at or tested. Start picks a scenario from the first step's
 * condition event, then keeps clearing other lessons and panels until the chosen lesson's group is
 * current; Reach goes on from there to a given step. The scenarios are built on Play, which
 * launches the game and runs a Prepare action before it loads the scene. They all act on the
 * singletons of the running game, so one stage's game replaces the state that another has set up.
 */
using SkilletStreet.Workshop.Pictures;
using SkilletStreet.Workshop.Playing;
using static SkilletStreet.Menu.Tutorial.GuideEvent;

namespace SkilletStreet.Workshop.Staging;

/// <summary>Plays a game up to the moment at which one lesson starts by itself.</summary>
/// <param name="head">The lesson's first step.</param>
public sealed class LessonStage(GuideData head, GameSetup setup)
{
    private const string Batter = "BigEggBreadObj";
    private const int TeaMachine = 27;

    /// <summary>The first kitchen's jam, cream and chocolate.</summary>
    private static readonly int[] FirstToppings = [24, 25, 26];
    private const int CoinsFromTwoLevels = 60;
    private const float LongestWait = 300;

    /// <summary>The boosters that the player brings into a level.</summary>
    public IReadOnlyList<int> Boosters { get; init; } = [];

    /// <summary>What the player has done before the level opens, such as an upgrade bought.</summary>
    public Action? Prepare { get; init; }

    /// <summary>The level that each of the kitchen's upgrades is bought to, in place of the one its level suggests.</summary>
    public Func<int, int>? UpgradeOf { get; init; }

    /// <summary>For the lesson on a full gift box: the kitchen whose last box it is, in place of the first box of all.</summary>
    public int? LastBoxOf { get; init; }

    private static GuideManager Guide => GuideManager.Instance;
    private static GameManager Game => GameManager.Instance;
    private static PlayerInfo Player => PlayerInfo.Instance;

    private GameSetup Setup => setup with { WithTutorial = true };
    /// <summary>
    /// An argument that is no milestone gives the default, whose Order is 0. Provoke relies on
    /// that: a map lesson with Order 0 opens the map at once, while one with Order 1 wins that
    /// order first.
    /// </summary>
    private Milestone Order => Milestone.Parse(head.event_arg1) ?? default;
    /// <summary>
    /// Compares groups and not step ids, so the lesson still counts as started when it has already
    /// moved past its first step.
    /// </summary>
    private bool HasStarted => Guide.CheckGuideNode && Guide.curGuide?.group == head.group;

    /// <summary>The steps of every lesson.</summary>
    public static List<IReadOnlyList<GuideData>> Lessons()
    {
        // The lesson table is read from the running game's data, so a game has to be launched
        // first.
        new GameDriver().LaunchBare();
        return [.. GameData.Instance.GetAllGuides().Values];
    }

    /// <summary>Follows the lesson until the step asks for its tap.</summary>
    public GameDriver Reach(GuideData step)
    {
        var game = Start();
        // A step can be current before it asks for its tap, so both conditions must hold.
        new TutorialFollower(game).FollowUntil(() =>
            Guide.curGuide?.id == step.id && TutorialFollower.Invitation() is not null
        );
        game.Wait(0.4f);
        return game;
    }

    public GameDriver Start()
    {
        var game = Provoke();
        var follower = new TutorialFollower(game);
        // The condition acts as well as checks: each time it finds the lesson not yet started, it
        // clears at most one obstacle and looks again.
        game.WaitUntil(
            () =>
            {
                if (!HasStarted)
                    GetPastWhatComesFirst(game, follower);
                return HasStarted;
            },
            LongestWait,
            $"lesson {head.group}"
        );
        return game;
    }

    private static void GetPastWhatComesFirst(GameDriver game, TutorialFollower follower)
    {
        // A running lesson is answered before any panel is touched. The button check covers both
        // the win and the hint panel. On a map, whatever else is on top is closed, except the
        // level panel, which stays open because lessons can start on it.
        if (Guide.CheckGuideNode)
            follower.Answer();
        else if (Panels.Instance.Top is GameWinPanel or GameHintPanel && game.CanTap("Btn_Continue"))
            game.Tap("Btn_Continue");
        else if (Game.IsOnAnyMap && Panels.Instance.Top is not (null or ShopInfoPanel))
            game.Back();
    }

    /// <summary>
    /// The order of the arms matters: the guarded MapEntry and GiftReady cases must stand before
    /// their general ones. Arms that only open a level or burn food leave the event itself to
    /// happen while Start waits.
    /// </summary>
    private GameDriver Provoke() =>
        head.conditionEvent switch
        {
            LevelStart => Level(Order),
            FoodBurnt => Burn(new(1, 6, 1)),
            ReviveRule => Burn(new(1, 17, 1)),
            OutOfTime or ReviveTime => Level(new(1, 9, 1)),
            OutOfCustomers or ReviveCustomers => Level(new(1, 6, 1)),
            Skill => Level(new(2, 13, 3), () => Player.SetPropNum(int.Parse(head.event_arg1), 1)),
            MapEntry when Order.Order == 0 => Map(Order, MainScenesEnterType.GameStart),
            MapEntry or LevelPanel => Win(Order),
            FirstUpgrade => Win(Order, KeepStartingUpgrades),
            GiftReady when LastBoxOf is { } kitchen => LastBox(kitchen),
            GiftReady => Win(new(1, 5, 1)),
            PiggyFull => Win(new(1, 18, 1), FillPiggy),
            LostLevel => GiveUp(new(1, 9, 1)),
            AdviseFood => KeepLosing(new(1, 9, 1)),
            AdviseTool => KeepLosing(new(1, 7, 1)),
            AdviseThermostat => KeepLosing(new(1, 17, 1)),
            AdviseQuickCooker => KeepLosing(new(2, 14, 1)),
            AdviseDoubleEarnings => KeepLosing(new(2, 6, 1)),
            AdviseAutomaticService => KeepLosing(new(2, 28, 1)),
            GoldCardOpened => OpenGoldCard(),
            GoldCardReward => ClaimOnGoldCard(),
            CarChallengeStart => Level(Order),
            _ => throw new NotSupportedException($"Nothing here provokes lesson {head.group}."),
        };

    private GameDriver OpenGoldCard() =>
        Play.Map(2, 14, new() { Game = Setup with { Date = OfferStage.Monday }, Prepare = SkipOtherLessons })
            .TapStrip(IconName.GoldCard);

    /// <summary>
    /// The reward must be claimed for this lesson to come, so the free prize of the first level is
    /// taken, and the lesson has started by the time this returns.
    /// </summary>
    private GameDriver ClaimOnGoldCard()
    {
        var game = OpenGoldCard();
        game.Tap("Level1/Free").WaitFor("Btn_Reward").Wait(1).Tap("Btn_Reward").WaitUntil(() => HasStarted);
        return game;
    }

    /// <summary>
    /// The combined actions run from left to right, and null ones drop out. The scenario's own
    /// action comes last, so it has the final say over the caller's Prepare.
    /// </summary>
    private GameDriver Level(Milestone at, Action? prepare = null) =>
        Play.Level(
            at.Shop,
            at.Level,
            at.Order,
            new()
            {
                Game = Setup,
                Boosters = Boosters,
                UpgradeOf = UpgradeOf,
                Prepare = ComeFromTheMap + Prepare + prepare,
            }
        );

    private GameDriver Map(Milestone at, MainScenesEnterType from, Action? prepare = null) =>
        Play.Map(
            at.Shop,
            at.Level,
            new()
            {
                Game = Setup,
                From = from,
                Prepare = SkipOtherLessons + prepare,
            }
        );

    private GameDriver LastBox(int kitchen) =>
        Play.LevelPanel(
            kitchen,
            1,
            new()
            {
                Game = Setup,
                Prepare = () =>
                {
                    SkipOtherLessons();
                    // Map has so far won only what lies before level 1. This moves the progress on
                    // to the level of the kitchen's last order.
                    Play.WinEverythingBefore(kitchen, GameData.Instance.GetChapter(kitchen)[^1].Level, 1);
                    // Map built the group keys before it ran this action, so they must be built
                    // again for the new progress before the last group's keys are won.
                    PlayerInfo.Instance.InitGroupKeyDic();
                    Play.WinGroupKeys(kitchen);
                },
            }
        );

    private GameDriver Burn(Milestone at)
    {
        var game = Level(at);
        // One tap starts the batter cooking, and nothing takes it off, so it burns while Start
        // waits.
        game.WaitFor(Batter).Tap(Batter);
        return game;
    }

    private GameDriver Win(Milestone at, Action? prepare = null)
    {
        // Lessons stay off while the level is played automatically, and must be on again before
        // Start begins to look for one.
        var game = Level(at, prepare + (() => Guide.IsSwitchedOff = true));
        new AutoPlayer(game).PlayOut();
        Guide.IsSwitchedOff = false;
        return game;
    }

    private GameDriver GiveUp(Milestone at)
    {
        var game = Level(at, () => Player.SetMateriaLv(TeaMachine, 1));
        // Pauses, leaves and confirms. The second's wait lets each button come to rest before it
        // is tapped.
        foreach (var button in (string[])["GamePause", "btnNomalBack", "btnDetermine"])
            game.WaitFor(button).Wait(1).Tap(button);
        return game;
    }

    /// <summary>
    /// No level is played: the map opens as after a defeat, with the failure counters already at
    /// the limits the game compares them with.
    /// </summary>
    private GameDriver KeepLosing(Milestone at) =>
        Map(
            at,
            MainScenesEnterType.NormalShop_Lose,
            () =>
            {
                Player.FailureGuideCount = Game.Failure_Guide_number;
                (Game.Checkpoint, Game.ShopLoseContinueCount) = (at.Level, Game.ShopLoseContinueCountLimit);
                // True for the food and tool advice, false for the other four kinds that come
                // through here.
                Game.GuideRecommendProp = head.conditionEvent is AdviseFood or AdviseTool;
            }
        );

    private void ComeFromTheMap()
    {
        Game.IsFirstEnterGame = false;
        SkipOtherLessons();
    }

    private void SkipOtherLessons() => LearnAllBut(head.group);

    /// <summary>Marks every lesson learnt but one, so that only that one can come.</summary>
    public static void LearnAllBut(int lesson)
    {
        // A number that matches no lesson leaves every lesson learnt, so none would start.
        foreach (var group in GameData.Instance.GetAllGuides().Keys.Where(group => group != lesson))
            Player.AddGuideAchievement(group);
    }

    private static void KeepStartingUpgrades()
    {
        foreach (var topping in FirstToppings)
            Player.SetMateriaLv(topping, 2);
        Player.ChangePropCount(ItemId.Coins, CoinsFromTwoLevels);
    }

    /// <summary>
    /// Filled to its ceiling before the level is played, so the bank is already full when the win
    /// is counted.
    /// </summary>
    private static void FillPiggy() =>
        Player.SetNumberPiggyHas(Player.FinishedId, Game.currPiggyBank!.ceiling_max);
}
