using SkilletStreet.LocalPlatform;
using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Player;

/// <summary>A player's days on the real map, entered from the start screen so that the account and its clock are real.</summary>
static class Routine
{
    public const string Page = "https://example.org/skillet";

    public static readonly DateTime Monday = new(2027, 4, 5, 12, 0, 0);

    /// <summary>By default far enough for every goal and the whole collection to be open.</summary>
    public static GameDriver OnMap(int kitchen = 2, int level = 5, DateTime? date = null)
    {
        var host = new HostOptions
        {
            Settings = new() { RateUrl = Page, SocialPageUrl = Page },
        };
        var game = new GameDriver(new GameSetup { Date = date ?? Monday, Host = host }).Launch().EnterGame();
        Play.WinEverythingBefore(kitchen, level, order: 1);
        PlayerInfo.Instance.RestShopState();
        return game.ComeBack(TimeSpan.Zero);
    }

    /// <summary>Puts these in place of today's tasks.</summary>
    public static void Deal(params int[] tasks)
    {
        DaliyTaskManager.Instance.RefreshDaliyTaskByNextDay();
        PlayerInfo.Instance.RestDaliyTaskProgess();
        PlayerInfo.Instance.RestDaliyFinshList();
        foreach (int task in tasks)
            PlayerInfo.Instance.SetDaliyTaskProgess(task, 0);
    }

    extension(GameDriver game)
    {
        public GameDriver ComeBack(TimeSpan away) => game.Restart(away, clean: true).EnterGame().ClearMap();

        /// <summary>Closes whatever greets the player.</summary>
        public GameDriver ClearMap()
        {
            game.WaitUntil(() => MenuUIManager.Shown?.StartViewDownTime == true);
            MenuUIManager.Instance.PopUps.End();
            while (Panels.Instance.Top is { } panel)
                panel.Hide();
            return game.Settle();
        }

        /// <summary>Taps each button once it has come to rest, and waits for any reward to land.</summary>
        public GameDriver Do(params string[] buttons)
        {
            game.Choose(buttons).Wait(0.6f).WaitUntil(() => !RewardPanle.IsBusy);
            return game.Settle(0.6f);
        }
    }
}
