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
            if (
                MenuUIManager.Shown is null
                || GameMaskPanel.Instance.Node.Active
                || game.Find(icon) is not { ActiveInTree: true } button
                // The icon has slid away as its strip folds for the pop-up.
                || !Box.Canvas.Contains(button.CanvasRect.Center)
            )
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
    /// After the first box's last key, the map opens the kitchen's panel by itself and its lesson points at the
    /// full box. A tap that passes through the rising panel and opens a window over it must not leave that lesson
    /// pointing at a box that the player cannot reach.
    /// </summary>
    [Fact]
    public void ALessonOnAPopUpThatATapHasCoveredWaitsUntilThePlayerComesBackToIt()
    {
        var game = Play.Map(
            1,
            6,
            new MapSetup
            {
                Game = new() { WithTutorial = true },
                From = MainScenesEnterType.NormalShop_Win,
                WaitForArrival = false,
                Prepare = () =>
                {
                    foreach (
                        var group in GameData.Instance.GetAllGuides().Keys.Where(group => group != GiftLesson)
                    )
                        PlayerInfo.Instance.AddGuideAchievement(group);
                },
            }
        );
        game.WaitUntil(() => Panels.Instance.Top is ShopInfoPanel, 20, "the kitchen's panel");

        game.TapAt(game.Find("Btn_World")!.CanvasRect.Center).Wait(LongerThanALessonWaitsForItsTarget);

        Assert.IsType<WorldPanel>(Panels.Instance.Top);
        Assert.False(GuideManager.Instance.CheckGuideNode, "The lesson began under the cities.");
        game.Back().Wait(2);
        Assert.Equal(GiftLesson, GuideManager.Instance.curGuide?.group);
        var group = KitchenProgress.Current.Group;
        new TutorialFollower(game).FinishLesson();
        game.Wait(3);
        Assert.Equal(group + 1, KitchenProgress.Current.Group);
    }

    const int GiftLesson = 1044;
    const float LongerThanALessonWaitsForItsTarget = 7;

    static GameDriver Arrive(MainScenesEnterType from, string queued) =>
        Play.Map(
            3,
            2,
            new MapSetup
            {
                From = from,
                WaitForArrival = false,
                Prepare = () =>
                {
                    if (queued != "")
                        GameManager.Instance.Que_GameShowPopView.Enqueue(queued);
                    GameManager.Instance.Failure_Guide_number = 0;
                    GameManager.Instance.ChackUpgradeFood = from == MainScenesEnterType.NormalShop_Lose;
                },
            }
        );
}
