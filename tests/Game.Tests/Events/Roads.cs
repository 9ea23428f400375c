using SkilletStreet.Events.Mini.Cake;
using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Events;

/// <summary>The taps that lead from one event panel to the next.</summary>
static class Roads
{
    extension(GameDriver game)
    {
        /// <summary>Takes rewards and backs out of whatever else comes up, until the panel is on top and at rest.</summary>
        public GameDriver Reach<T>()
            where T : Panel
        {
            for (int step = 0; Panels.Instance.Top is not T; step++)
            {
                Assert.True(step < 150, $"No {typeof(T).Name}; on top is {Panels.Instance.Top}.");
                if (game.CanTap("Btn_Reward"))
                    game.Tap("Btn_Reward");
                else if (game.CanTap(Endings.Continue))
                    game.Tap(Endings.Continue);
                else if (Panels.Instance.Top is CakeRewardPanel)
                    game.TapAt(Vector2.Zero);
                else if (Panels.Instance.Top is not (null or GameWinPanel))
                    game.Back();
                game.Wait(0.5f);
            }
            return game.Settle();
        }

        /// <summary>Starts the level that the level panel offers.</summary>
        public GameDriver BeginLevel()
        {
            game.Reach<ShopInfoPanel>().Choose("Begin").Wait(0.7f);
            if (ShopInfoRandomPropPanel.Shown is not null)
                game.Choose("ShopInfoRandomPropPanel//Begin");
            return game.WaitForNextLevel();
        }

        public GameDriver WaitToRest()
        {
            game.WaitUntil(() => Panels.Instance.Top is { IsClosing: false } && !RewardPanle.IsBusy);
            return game.Settle(0.5f);
        }
    }
}
