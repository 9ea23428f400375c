using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.LevelUi.Results;

/// <summary>The ways in which the tests bring a level to its end, and leave it.</summary>
static class Endings
{
    // Levels of the first kitchen.
    public const int Timed = 9;
    public const int Queue = 6;
    public const int NoBurning = 8;
    public const int NoLeaving = 14;

    public const string Continue = "GameWinPanel//Btn_Continue";
    public const string CarryOn = "GameRevivePanel//btn_Ok";
    public const string Decline = "GameRevivePanel//btn_Close";
    public const string TryAgain = "GameLosePanel//Btn_RePlay";

    static PlayerInfo Player => PlayerInfo.Instance;
    public static GameManager Manager => GameManager.Instance;
    public static ShopManager Shop => ShopManager.Instance;

    public static GameDriver Enter(int level, Action? prepare = null, int order = 1, int kitchen = 1) =>
        Play.Level(kitchen, level, order, new LevelSetup { Prepare = prepare });

    extension(GameDriver game)
    {
        /// <summary>Cooks until the level is won.</summary>
        public GameDriver Win()
        {
            new AutoPlayer(game).PlayOut();
            Assert.True(Shop.HasWon);
            return game;
        }

        /// <summary>Stands idle until the target is met by decree and the level has ended, for tests of what follows a win.</summary>
        public GameDriver WinAtOnce()
        {
            Shop.SetTargetProgress(Shop.chapter.Target_1_Num);
            Shop.Settle();
            game.WaitUntil(() => Shop.HasWon);
            return game;
        }

        /// <summary>Serves nobody, until the revive is on offer.</summary>
        public GameDriver Fail()
        {
            game.WaitUntil(() => Shop.FailedBy != null, 600);
            if (GameHintPanel.Shown != null)
                game.Choose("GameHintPanel//Btn_Continue");
            game.WaitUntil(() => GameRevivePanel.Shown is { IsClosing: false }).Wait(1);
            return game;
        }

        public GameDriver Lose() => game.Fail().Choose(Decline).Settle();

        public GameDriver ReachMap()
        {
            game.WaitUntil(Manager.CheckMainScene);
            return game;
        }

        public GameDriver RestartToMap() => game.Restart().EnterGame().ReachMap();
    }
}
