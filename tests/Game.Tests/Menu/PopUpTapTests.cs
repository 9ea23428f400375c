using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu;

/// <summary>
/// A tap on the map just as it is reached opens what it lands on. A pop-up that the map opens by itself takes no tap
/// before the player has seen it pop up.
/// </summary>
public sealed class PopUpTapTests
{
    /// <summary>A look at the first frames of the arrival, a few frames apart.</summary>
    const int FramesToTry = 90;
    const int FramesApart = 2;

    public static TheoryData<MainScenesEnterType, string, string, string> Arrivals =>
        new()
        {
            // After a won level that opened the daily tasks, the queue shows them.
            {
                MainScenesEnterType.NormalShop_Win,
                PopUpKey.DailyTasks,
                "Btn_GameStore",
                nameof(GameStorePanel)
            },
            {
                MainScenesEnterType.NormalShop_Win,
                PopUpKey.DailyTasks,
                "TopContainer/Avatar",
                "UserInfoPanel"
            },
            // After a loss that advises a food, the visit ends on the kitchen's foods page.
            { MainScenesEnterType.NormalShop_Lose, "", "Btn_GameStore", nameof(GameStorePanel) },
        };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void ATapOnAnIconOpensItUnlessAPopUpHasAlreadyPoppedUpOverIt(
        MainScenesEnterType from,
        string queued,
        string icon,
        string panel
    )
    {
        for (var frame = 0; frame < FramesToTry; frame += FramesApart)
        {
            var game = Arrive(from, queued);
            var openedAt = new Dictionary<Panel, double>();
            Panels.Instance.Opened.Add(opened => openedAt.TryAdd(opened, Time.Now));
            game.Step(frame);
            if (Tappable(game, icon) is not { } button)
                continue;
            // The tap is pressed in the next frame; a pop-up is seen in the frame in which it stands whole.
            var seen = Panels.Instance.Open.Where(open =>
                Time.Now + 2 * SkilletStreet.Engine.Driving.Driver.FrameSeconds
                >= openedAt.GetValueOrDefault(open) + AnimTween.PopSeconds
            );
            if (seen.Any())
                break;
            var before = string.Join(", ", Panels.Instance.Open.Select(open => open.GetType().Name));

            game.TapAt(button.CanvasRect.Center).Wait(1);

            Assert.True(
                Panels.Instance.Open.Any(open => open.GetType().Name == panel),
                $"A tap on {icon} {frame} frames into the arrival, with [{before}] still popping up, left "
                    + $"[{string.Join(", ", Panels.Instance.Open.Select(open => open.GetType().Name))}] open."
            );
        }
    }

    /// <summary>
    /// The gear's menu is no panel, but a pop-up gives way to it as to one: a tap on the gear as the map is reached
    /// drops the menu, and the pop-up comes only once the menu has gone.
    /// </summary>
    [Fact]
    public void APopUpWaitsUntilTheGearsMenuHasGone()
    {
        var tried = 0;
        for (var frame = 0; frame < FramesToTry; frame += FramesApart)
        {
            var game = Arrive(MainScenesEnterType.NormalShop_Win, PopUpKey.DailyTasks);
            game.Step(frame);
            if (Tappable(game, "Items/Btn_SettingMeun") is not { } gear)
                continue;
            if (Panels.Instance.Open.Any(open => !open.IsUnseen))
                break;

            game.TapAt(gear.CanvasRect.Center).Wait(1.5f);

            Assert.True(
                game.Shows("SettingMenuPanel") && Panels.Instance.Top is null,
                $"A tap on the gear {frame} frames into the arrival left the menu "
                    + $"{(game.Shows("SettingMenuPanel") ? "down" : "gone")} and "
                    + $"{Panels.Instance.Top?.GetType().Name ?? "no panel"} over the map."
            );
            game.Back().Wait(1.5f);
            Assert.IsType<DailyMissionPanel>(Panels.Instance.Top);
            tried++;
        }
        Assert.True(tried > 0, "The gear never took a tap.");
    }

    public static TheoryData<MainScenesEnterType, string, string, string, string> QueuedPopUps =>
        new()
        {
            {
                MainScenesEnterType.NormalShop_Win,
                PopUpKey.DailyTasks,
                "DailyMissionPanel",
                Kitchen,
                KitchensPanel
            },
            {
                MainScenesEnterType.NormalShop_Win,
                PopUpKey.PaintedEgg,
                "PaintedEggPanel",
                Kitchen,
                KitchensPanel
            },
            {
                MainScenesEnterType.NormalShop_Lose,
                PopUpKey.FreeCoins,
                "FreeGemCoinPanel",
                Kitchen,
                KitchensPanel
            },
            {
                MainScenesEnterType.NormalShop_Win,
                PopUpKey.DailyTasks,
                "DailyMissionPanel",
                "Btn_GameStore",
                nameof(GameStorePanel)
            },
        };

    const string Kitchen = "Shop2";
    const string KitchensPanel = nameof(ShopInfoPanel);

    /// <summary>
    /// A tap on a kitchen or an icon as a queued pop-up appears opens its panel on top, and the pop-up waits in the
    /// queue, where it opened unseen under the kitchen's panel and Play left it behind. Once that panel has closed, a
    /// pop-up that the tap kept back opens.
    /// </summary>
    [Theory]
    [MemberData(nameof(QueuedPopUps))]
    public void ATapAsAPopUpAppearsOpensWhatItLandsOnAndThePopUpWaits(
        MainScenesEnterType from,
        string queued,
        string popUp,
        string tapped,
        string panel
    )
    {
        var keptBack = 0;
        for (var frame = 0; frame < FramesToTry; frame++)
        {
            var game = Arrive(from, queued);
            game.Step(frame);
            if (Tappable(game, tapped) is not { } plate)
                continue;
            // Once the pop-up takes taps, the tap is its own.
            if (Panels.Instance.Open.Any(open => !open.IsUnseen))
                break;
            var wasOpening = Panels.Instance.Open.Any(open => open.GetType().Name == popUp);

            game.TapAt(plate.CanvasRect.Center).Wait(1);

            var open = string.Join(", ", Panels.Instance.Open.Select(open => open.GetType().Name));
            Assert.True(
                open == panel && GameManager.Instance.Que_GameShowPopView.Contains(queued),
                $"A tap on {tapped} {frame} frames into the arrival left [{open}] open, and the queue holds "
                    + $"[{string.Join(", ", GameManager.Instance.Que_GameShowPopView)}]."
            );
            if (!wasOpening)
                continue;
            keptBack++;
            game.Back().Wait(2);
            Assert.True(
                Panels.Instance.Top?.GetType().Name == popUp,
                $"Once {panel} had closed, {Panels.Instance.Top?.GetType().Name ?? "nothing"} opened, "
                    + $"not {popUp}."
            );
        }
        Assert.True(keptBack > 0, $"No tap met {popUp} as it appeared.");
    }

    /// <summary>
    /// After a won order, the map opens the kitchen's panel by itself, and a lesson points at something on it: the
    /// full gift box, or the path after the order that it follows. A tap that passes through the rising panel and
    /// opens a window over it must not leave that lesson pointing at what the player cannot reach.
    /// </summary>
    [Theory]
    [InlineData(6, GiftLesson)]
    [InlineData(8, PathLesson)]
    public void ALessonOnAPopUpThatATapHasCoveredWaitsUntilThePlayerComesBackToIt(int level, int lesson)
    {
        var game = Play.Map(
            1,
            level,
            new MapSetup
            {
                Game = new() { WithTutorial = true },
                From = MainScenesEnterType.NormalShop_Win,
                WaitForArrival = false,
                Prepare = () =>
                {
                    LessonStage.LearnAllBut(lesson);
                    PlayerInfo.Instance.CurrentFinshShopLevel = $"1,{level - 1},1";
                },
            }
        );
        game.WaitUntil(() => Panels.Instance.Top is ShopInfoPanel, 20, "the kitchen's panel");

        game.TapAt(game.Find("Btn_World")!.CanvasRect.Center).Wait(LongerThanALessonWaitsForItsTarget);

        Assert.IsType<WorldPanel>(Panels.Instance.Top);
        Assert.False(GuideManager.Instance.CheckGuideNode, "The lesson began under the cities.");
        game.Back().Wait(3);
        Assert.Equal(lesson, GuideManager.Instance.curGuide?.group);
        new TutorialFollower(game).FinishLesson();
        game.Wait(3);
        Assert.False(GuideManager.Instance.CheckGuideNode, "The lesson did not end.");
    }

    /// <summary>
    /// After a won order, the map opens the kitchen's panel by itself. A tap that passes through it as it rises onto
    /// another kitchen opens that kitchen, and its panel shows that kitchen's path, with no gift box once every box
    /// of it is open.
    /// </summary>
    [Fact]
    public void ATapOnAnotherKitchenAsTheKitchensPanelRisesOpensThatKitchensPanel()
    {
        const int tapped = 2;
        var game = Play.Map(
            3,
            2,
            new MapSetup
            {
                From = MainScenesEnterType.NormalShop_Win,
                WaitForArrival = false,
                Prepare = () =>
                    PlayerInfo.Instance.SetUnLockGroup(tapped, new KitchenProgress(tapped).LastGroup + 1),
            }
        );
        game.WaitUntil(() => Panels.Instance.Top is ShopInfoPanel, 20, "the kitchen's panel");
        var groups = PlayerInfo.Instance.GetUnLockGroup(tapped);

        game.TapAt(game.Find($"Shop{tapped}")!.CanvasRect.Center).Wait(3);

        Assert.IsType<ShopInfoPanel>(Panels.Instance.Top);
        var shown = game.Find("LVPanel/LevelView/Viewport/Content/Levels")!.Children.Count;
        // The box that the other kitchen's path showed gave this kitchen's last gift once more.
        foreach (
            var button in new[]
            {
                "LevelView/Viewport/Content/GiftBox",
                "RewardPanelPrefab/Background/One_Button/Btn_Reward",
            }
        )
            if (game.Find(button) is { ActiveInTree: true } box)
                game.TapAt(box.CanvasRect.Center).Wait(3);
        Assert.True(
            PlayerInfo.Instance.GetUnLockGroup(tapped) == groups && SaveCheck.FindDamage().Count == 0,
            $"Kitchen {tapped}'s last gift was given again, and the save counts it as damage."
        );
        Assert.True(
            new KitchenProgress(tapped).Path.Count() == shown,
            $"The panel shows a path of {shown} levels, not kitchen {tapped}'s."
        );
    }

    /// <summary>
    /// The first upgrade's lesson has a player with too few coins tap the upgrade, which opens the window that offers
    /// more coins over the kitchen's panel. The lesson's next step waits under it, and the player can use that window
    /// meanwhile; once it has gone the lesson points at the levels tab, where it swallowed every tap and gave up.
    /// </summary>
    [Fact]
    public void ALessonWaitsUnderTheWindowThatItsOwnTapOpenedAndLetsThePlayerUseIt()
    {
        var game = Play.Map(
            1,
            4,
            new MapSetup
            {
                Game = new() { WithTutorial = true },
                From = MainScenesEnterType.NormalShop_Win,
                Prepare = () =>
                {
                    LessonStage.LearnAllBut(UpgradeLesson);
                    PlayerInfo.Instance.CurrentFinshShopLevel = "1,3,1";
                    PlayerInfo.Instance.PlayerGold = 0;
                },
            }
        );
        var follower = new TutorialFollower(game);
        follower.FollowUntil(() => Panels.Instance.Top is ShopInfoUpgradePanel, 30);

        game.Wait(LongerThanALessonWaitsForItsTarget);
        game.TapAt(game.Find("ShopInfoUpgradePanel/Background/Btn_Close")!.CanvasRect.Center).Wait(1);

        Assert.IsType<ShopInfoPanel>(Panels.Instance.Top);
        follower.FinishLesson();
        Assert.Equal([421, 422, 423, 424], follower.Steps);
    }

    /// <summary>
    /// A lesson that follows a won order teaches on that kitchen's panel. When a tap as the panel rises opens another
    /// kitchen's panel in its place, the lesson waits for the player to come back to the kitchen where it was won,
    /// where it began on the other panel and pointed at what that panel does not show.
    /// </summary>
    [Fact]
    public void ALessonAfterAWonOrderWaitsForItsOwnKitchensPanel()
    {
        var game = Play.Map(
            2,
            4,
            new MapSetup
            {
                Game = new() { WithTutorial = true },
                From = MainScenesEnterType.NormalShop_Win,
                WaitForArrival = false,
                Prepare = () =>
                {
                    LessonStage.LearnAllBut(ServiceLesson);
                    PlayerInfo.Instance.CurrentFinshShopLevel = "2,3,1";
                    // Kitchen 1's last gift box is open, so that no lesson on it is due there.
                    PlayerInfo.Instance.SetUnLockGroup(1, new KitchenProgress(1).LastGroup + 1);
                },
            }
        );
        game.WaitUntil(() => Panels.Instance.Top is ShopInfoPanel, 20, "the kitchen's panel");

        game.TapAt(game.Find("Shop1")!.CanvasRect.Center).Wait(LongerThanALessonWaitsForItsTarget);

        Assert.Equal(1, GameManager.Instance.ShopLevel);
        Assert.False(
            GuideManager.Instance.CheckGuideNode,
            $"The lesson {GuideManager.Instance.curGuide?.group} began on another kitchen's panel."
        );
        game.Back().Wait(2);
        game.TapAt(game.Find("Shop2")!.CanvasRect.Center).Wait(5);
        Assert.Equal(ServiceLesson, GuideManager.Instance.curGuide?.group);
        new TutorialFollower(game).FinishLesson();
    }

    /// <summary>The lesson after kitchen 2's third level, on the automatic service.</summary>
    const int ServiceLesson = 1048;

    /// <summary>The lesson on the first upgrade.</summary>
    const int UpgradeLesson = 1042;

    /// <summary>The lesson on the first full gift box.</summary>
    const int GiftLesson = 1044;

    /// <summary>The lesson that follows kitchen 1's seventh level and points along the path.</summary>
    const int PathLesson = 1045;

    const float LongerThanALessonWaitsForItsTarget = 7;

    /// <summary>What the path leads to, once the map takes taps and while it stands on screen.</summary>
    static Node? Tappable(GameDriver game, string path) =>
        MenuUIManager.Shown is null
        || GameMaskPanel.Instance.Node.Active
        || game.Find(path) is not { ActiveInTree: true } node
        // An icon slides away as its strip folds for the pop-up.
        || !Box.Canvas.Contains(node.CanvasRect.Center)
            ? null
            : node;

    static GameDriver Arrive(MainScenesEnterType from, string queued) =>
        QueuedArrival.Arrive(3, 2, from, queued);
}
