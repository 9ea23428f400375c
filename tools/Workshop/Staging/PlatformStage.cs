namespace SkilletStreet.Workshop.Staging;

/// <summary>The ways from the start screen to the account screens, and an empty map for whatever must be seen with no pop-up in the way.</summary>
public static class PlatformStage
{
    public static GameDriver OnMap(GameSetup? setup = null) => new GameDriver(setup).Launch().EnterMap();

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

        /// <summary>From the start screen to the real map, as a player who has won the first order and does not go straight on.</summary>
        public GameDriver EnterMap()
        {
            PlayerInfo.Instance.SetFinishOrde(1, 1, 1);
            game.EnterGame().WaitUntil(() => MenuUIManager.Shown?.StartViewDownTime == true).Wait(2);
            if (Panels.Instance.Top is ShopInfoPanel)
                game.Back().Wait(1);
            return game;
        }

        /// <summary>Leaves a different save on each account and logs in to the device's, which asks for a choice.</summary>
        public GameDriver ReachSaveChoice(int deviceGems, int socialGems)
        {
            PlayerInfo.Instance.PlayerGem = deviceGems;
            game.OpenMenu("Btn_Setting").Tap("Btn_Login").Wait(1).Tap("Btn_AccountFacebook");
            game.WaitForLoading().EnterMap();
            PlayerInfo.Instance.PlayerGem = socialGems;
            game.OpenMenu("Btn_Setting").Tap("Btn_Logout").Wait(1).Tap("Btn_Two/Confirm");
            game.WaitForLoading().TapPlay().Wait(1.5f);
            return game;
        }

        /// <summary>Opens the deletion wizard and taps on to its first, second or third step.</summary>
        public GameDriver ReachDeletionStep(int step)
        {
            game.OpenMenu("Btn_Setting").Tap("Btn_Delete").Wait(0.8f);
            if (step > 1)
                game.Wait(10).Tap("BackGround_One/ConfirmBtn");
            if (step > 2)
                game.Tap("NotarizeToggle").Tap("BackGround_Two/ConfirmBtn");
            return game;
        }
    }
}
