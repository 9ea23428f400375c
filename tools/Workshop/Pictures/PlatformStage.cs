namespace SkilletStreet.Workshop.Pictures;

/// <summary>A logged-in game on an empty map, where the platform's screens are seen with no pop-up or tutorial in the way.</summary>
public static class PlatformStage
{
    public static GameDriver OnEmptyMap(GameSetup? setup = null) =>
        new GameDriver(setup).Launch().EnterEmptyMap();

    extension(GameDriver game)
    {
        /// <summary>Has the game show an empty scene in place of the map and of the kitchen. Needed again after a restart.</summary>
        public GameDriver WithEmptyScenes()
        {
            foreach (var scene in new[] { SceneName.GameMain, SceneName.GameShop })
                game.World.Scenes.Register(
                    scene,
                    () => new Node("Empty", Ui.Image("Backdrop", "k1_backdrop")).Stretch()
                );
            return game;
        }

        /// <summary>From the start screen, as a player who has won the first order.</summary>
        public GameDriver EnterEmptyMap(string button = "Btn_Login_Device")
        {
            PlayerInfo.Instance.SetFinishOrde(1, 1, 1);
            game.WithEmptyScenes().Wait(1).Tap(button).WaitUntil(GameManager.Instance.CheckMainScene);
            return game;
        }

        /// <summary>Leaves a different save on each account and logs in to the device's, which asks for a choice.</summary>
        public GameDriver ReachSaveChoice(int deviceGems, int socialGems)
        {
            PlayerInfo.Instance.PlayerGem = deviceGems;
            game.Step();
            game.Restart()
                .WithEmptyScenes()
                .Wait(1)
                .Tap("Btn_LoginType")
                .Wait(1)
                .Tap("Btn_AccountFacebook")
                .WaitUntil(GameManager.Instance.CheckMainScene);
            PlayerInfo.Instance.PlayerGem = socialGems;
            SDK_UserLogin.Instance.GameLoginOut();
            game.Restart(clean: true).WithEmptyScenes().Wait(1).Tap("Btn_Login_Device").Wait(1.5f);
            return game;
        }

        /// <summary>Opens the deletion wizard and taps on to its first, second or third step.</summary>
        public GameDriver ReachDeletionStep(int step)
        {
            Platform.Screens.DeleteAccountPanel.Instance.InitPanel();
            game.Wait(0.5f);
            if (step > 1)
                game.Wait(10).Tap("BackGround_One/ConfirmBtn");
            if (step > 2)
                game.Tap("NotarizeToggle").Tap("BackGround_Two/ConfirmBtn");
            return game;
        }
    }
}
