/*
 * Starts a game on a holiday's map or in one of its levels, and supplies the steps that take a
 * reward, end a level or come back to the map. The steps are extensions that return the driver
 * they were given, so a test chains them after either start.
 */
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Events.Holiday;

/// <summary>The stretches of play that the holidays' tests have in common.</summary>
static class HolidayPlay
{
    public const int Halloween = 301;
    public const int Christmas = 302;
    public const int Valentines = 303;

    public static PlayerInfo Save => PlayerInfo.Instance;

    /// <summary>
    /// Follows the holiday that the manager has at the moment of the call, so a test that moves the
    /// clock past its end asks the save by kitchen number instead.
    /// </summary>
    public static int LevelsWon => Save.GetHolidayShopProgess(HolidayManager.Instance.ShopId);

    public static int Rolls => Save.GetHolidayGameWinRewardCount(Halloween);

    public static GameDriver OnMap(int kitchen, int levelsWon, Action? prepare = null) =>
        Play.HolidayMap(kitchen, levelsWon, new MapSetup { Prepare = prepare });

    /// <summary>
    /// HolidayFirstEnter is cleared before the caller's own step runs, so that step can still set
    /// it again; a null step adds nothing.
    /// </summary>
    public static GameDriver InLevel(int kitchen, int level, Action? prepare = null) =>
        Play.Level(
            kitchen,
            level,
            1,
            new LevelSetup { Prepare = (() => Save.HolidayFirstEnter = false) + prepare }
        );

    /// <summary>
    /// Takes off the difference: from 5 lives, a left of 2 takes 3.
    /// </summary>
    public static void LeaveLives(int left) => GameManager.Instance.ReduceLife(Save.life - left, true);

    public static GameDriver TakeReward(this GameDriver game)
    {
        game.Choose("Btn_Reward").WaitUntil(() => !RewardPanle.IsBusy).Wait(1.5f);
        return game;
    }

    public static GameDriver Fail(this GameDriver game) =>
        game.EndLevel(won: false).Choose("GameRevivePanel//btn_Close");

    public static GameDriver Quit(this GameDriver game) =>
        game.Choose("GamePause", "PauseGamePanel//btnNomalBack");

    public static GameDriver LeaveWin(this GameDriver game)
    {
        game.WaitFor("Btn_Continue").Wait(3.5f).Tap("Btn_Continue");
        return game.BackOnMap();
    }

    /// <summary>Waits for the holiday's map, and turns down the offer that may greet the player there.</summary>
    public static GameDriver BackOnMap(this GameDriver game)
    {
        game.WaitForHolidayMap();
        // Back is pressed only when a panel is on top, and just once, so a second panel beneath it
        // would stay open.
        if (Panels.Instance.Top is not null)
            game.Back().Wait(1);
        return game;
    }
}
