/*
 * Pictures the player's own screens by starting at one map and tapping through to each panel as a
 * player would. Every shot goes through On, directly or by way of Opening, and where a screen
 * needs progress to show, a prepare method writes it into the player and task singletons. The
 * waits between taps let a panel open before something inside it is tapped, and the last one
 * settles what the picture catches. Only the hint for a finished achievement is raised by a call
 * instead of a tap.
 */
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>The goals, the collection and the settings, each reached from the map.</summary>
internal sealed class PlayerShots : IShotSet
{
    /// <summary>
    /// Looked up at each use and not kept in a field, so no shot works on a player held over from
    /// an earlier one.
    /// </summary>
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Only the opened track gift fixes the seed, at 4; the other shots keep the seed of the setup
    /// they are given.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("player-tasks", setup => On(setup, HalfDoneTasks).Tap("Btn_DaliyTask").Wait(1.5f)),
            new("player-tasks-wins", setup => On(setup, WinTasks).Tap("Btn_DaliyTask").Wait(1.5f)),
            new(
                "player-tasks-gift",
                setup =>
                    On(setup with { Seed = 4 }, HalfDoneTasks)
                        .Tap("Btn_DaliyTask")
                        .Wait(1)
                        .Tap("Track//Gift5")
                        .Wait(0.6f)
            ),
            new(
                "player-tasks-group-gift",
                setup =>
                    On(setup, HalfDoneTasks).Tap("Btn_DaliyTask").Wait(1).Tap("Group2/Prize/Gift").Wait(0.6f)
            ),
            .. Enumerable
                .Range(1, 3)
                .Select(tab => new Shot(
                    $"player-achievements-{tab}",
                    setup => On(setup, Achieve).OpenMenu("Btn_Achievement").Tap($"Tab{tab}").Wait(0.5f)
                )),
            new(
                "player-achievements-boosters",
                setup =>
                {
                    // The driver is kept in a variable because the row to scroll to is looked up
                    // in it, and that can only be done once the menu is open.
                    var opened = On(setup, Achieve).OpenMenu("Btn_Achievement").Wait(0.5f);
                    return opened.ScrollTo(opened["Achievement9"]).Wait(0.5f);
                }
            ),
            new(
                "player-achievement-hint",
                setup => Opening(setup, () => TaskManager.Instance.HintFinishAchievement(false))
            ),
            new("player-sign-in", setup => On(setup, SignInForDays).OpenMenu("Btn_Sign")),
            new(
                "player-sign-in-gift",
                setup => On(setup, SignInForDays).OpenMenu("Btn_Sign").Tap("Gift3").Wait(0.6f)
            ),
            new(
                "player-guests",
                setup =>
                    On(setup, () => Player.AddGuest(10202))
                        .Tap("Btn_Guest")
                        .Wait(1)
                        .Tap("Guest10202")
                        .Wait(0.5f)
            ),
            new(
                "player-guests-missing",
                setup => On(setup).Tap("Btn_Guest").Wait(1).Tap("Guest15401").Wait(0.5f)
            ),
            new(
                "player-bag",
                setup =>
                    On(setup, () => Player.ChangePropCount(ItemId.UnlimitedThermostat, 15))
                        .Tap("Btn_Bag")
                        .Wait(1)
                        .Tap("Item53")
                        .Wait(0.5f)
            ),
            new("player-profile", setup => On(setup).Tap("Avatar").Wait(1).Tap("Avatar_frame3").Wait(0.5f)),
            new(
                "player-name-typing",
                setup =>
                    On(setup)
                        .Tap("Avatar")
                        .Wait(1)
                        .Tap("Input_Name")
                        .Press(Key.A, KeyMods.Control)
                        .Type("Zoë Müller")
                        .Press(Key.Left, KeyMods.Control | KeyMods.Shift)
                        .Wait(0.3f)
            ),
            new("player-settings", setup => On(setup).OpenMenu("Btn_Setting")),
            new(
                "player-discard",
                setup => On(setup).OpenMenu("Btn_Setting").Tap("Btn_DiscardMode").Wait(1.5f)
            ),
            new("player-rate", setup => On(setup).OpenMenu("Btn_Setting").Tap("Btn_Rate").Wait(2)),
            new(
                "player-rate-no-page",
                setup =>
                    On(setup)
                        .OpenMenu("Btn_Setting")
                        .Tap("Btn_Rate")
                        .Wait(2)
                        .Tap("RatePanel//Btn_Rate")
                        .Wait(2)
            ),
            new("player-follow", setup => On(setup).OpenMenu("Btn_Setting").Tap("Btn_Follow").Wait(2)),
        ];

    /// <summary>
    /// Gives all the shots the same starting map, so that they differ only in their setup, their
    /// preparation and their taps. With no `prepare` the map is shown as it is staged.
    /// </summary>
    static GameDriver On(GameSetup setup, Action? prepare = null) =>
        Play.Map(2, 8, new MapSetup { Game = setup, Prepare = prepare });

    /// <summary>
    /// For a panel that the game raises by itself: the achievements get their progress while the
    /// map is prepared, and `open` runs only when the map stands.
    /// </summary>
    static Driver Opening(GameSetup setup, Action open)
    {
        var game = On(setup, Achieve);
        open();
        return game.Wait(1.5f);
    }

    /// <summary>
    /// Mixes finished, half-done and recorded goals in one panel. The day's tasks are renewed
    /// first, since the progress below is written for the tasks that TaskGoals.Today then holds.
    /// </summary>
    static void HalfDoneTasks()
    {
        DaliyTaskManager.Instance.RefreshDaliyTaskByNextDay();
        // Every third task from the first is complete and the rest are halfway: with a target of
        // 10, indexes 0 and 3 get 10, while 1, 2, 4 and 5 get 5.
        foreach (var (index, task) in TaskGoals.Today.Index())
            Player.SetDaliyTaskProgess(task.id, index % 3 == 0 ? task.target_Arg2 : task.target_Arg2 / 2);
        // The first task can be recorded because index 0 has just been given its full target.
        TaskGoals.Of(TaskGoals.Today[0]).Record();
        // Set after the day's goal is recorded and before the week's, so the points stand at 210
        // when the first weekly goal is recorded.
        Player.ResetPropNum(ItemId.ActivityPoints, 210);
        TaskGoals.Week[0].Record();
        Player.DaliyTaskHowLongItWillLast = 2;
    }

    /// <summary>The tasks that count won orders, each on its way.</summary>
    static void WinTasks()
    {
        // Renewing and clearing come before the progress is set, as the resets would otherwise
        // wipe it. Clearing the finished list as well keeps any of the six from counting as
        // already done.
        DaliyTaskManager.Instance.RefreshDaliyTaskByNextDay();
        Player.RestDaliyTaskProgess();
        Player.RestDaliyFinshList();
        // The ids are fixed by hand, so they must follow the task table if its numbers change.
        // Each gets a progress of 1, enough to show a started bar.
        foreach (int task in new[] { 2101, 2102, 2105, 2200, 2201, 2202 })
            Player.SetDaliyTaskProgess(task, 1);
    }

    /// <summary>
    /// Feeds three counters, 27 wins, 340 tips and 9 levels without burning, through the same check
    /// that takes them in play. Init comes last, so that the manager starts from the progress just
    /// entered.
    /// </summary>
    static void Achieve()
    {
        TaskManager.Instance.CheckAchievement(AchievementKind.Wins, -1, 27);
        TaskManager.Instance.CheckAchievement(AchievementKind.Tips, -1, 340);
        TaskManager.Instance.CheckAchievement(AchievementKind.NoBurn, -1, 9);
        TaskManager.Instance.Init();
    }

    static void SignInForDays()
    {
        // The device's clock is chosen before the day counts are set, so the sign-in does not wait
        // on network time.
        NetWorkTime.Instance.UseDeviceClock();
        (Player.RetentionCount, Player.RetentionAccumulation) = (3, 10);
    }
}
