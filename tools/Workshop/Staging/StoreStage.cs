namespace SkilletStreet.Workshop.Staging;

/// <summary>Games that stand before one of the store's panels, for pictures and tests.</summary>
public static class StoreStage
{
    /// <summary>The map of a player who has met every booster, with some gems.</summary>
    public static GameDriver Map(GameSetup? setup = null, int gems = 60, Action? prepare = null) =>
        Play.Map(
            2,
            14,
            new MapSetup
            {
                Game = setup ?? new(),
                Prepare = (() => PlayerInfo.Instance.PlayerGem = gems) + prepare,
            }
        );

    /// <summary>The piggy bank, opened from its icon.</summary>
    public static GameDriver Piggy(GameSetup? setup, int tier, int held)
    {
        var game = Map(
            setup,
            prepare: () =>
            {
                PlayerInfo.Instance.FinishedId = tier;
                PlayerInfo.Instance.SetNumberPiggyHas(tier, held);
                GameManager.Instance.currPiggyBank = GameData.Instance.GetPiggyDataById(tier);
            }
        );
        return game.TapIcon(IconName.PiggyBank);
    }

    extension(GameDriver game)
    {
        /// <summary>Taps one of the map's icons, and waits until its panel stands.</summary>
        public GameDriver TapIcon(string name)
        {
            var icon = MainMenuPanel.Instance.Icon(name)!;
            game.Wait(0.5f).Tap(icon).Wait(2);
            return game;
        }

        public GameDriver OpenStore(ShopType tab)
        {
            game.TapIcon(IconName.Store);
            if (tab != ShopType.SampleGem)
                game.Tap(tab == ShopType.Prop ? "Btn_Prop" : "Btn_More").Wait(3);
            return game;
        }

        public GameDriver OpenCoinShop()
        {
            game.Wait(0.5f).Tap("GameCoin/BtnPlus").Wait(2);
            return game;
        }

        /// <summary>Opens a panel as the pop-up queue does.</summary>
        public GameDriver PopUp(string key)
        {
            PopUpOpeners.Instance.ByKey[key](
                new PopUpCall(PopViewEnterType.GameShopWinEnter, true, "ShopWin", "shopwin", "shopwin_pop")
            );
            game.Wait(2.5f);
            return game;
        }
    }
}
