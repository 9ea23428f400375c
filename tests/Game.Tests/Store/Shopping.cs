using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Store;

/// <summary>The taps that follow a price or a video button.</summary>
internal static class Shopping
{
    public const string Confirm = "PurchaseDialog//Confirm";
    public const string Receive = "Btn_Reward";

    static PlayerInfo Player => PlayerInfo.Instance;

    extension(GameDriver game)
    {
        /// <summary>Waits for each button in turn and taps it, and then lets everything land.</summary>
        public GameDriver TapThrough(params string[] buttons)
        {
            foreach (var button in buttons)
                game.WaitFor(button).Wait(0.7f).Tap(button);
            game.Wait(5);
            return game;
        }

        public List<string> Reports()
        {
            List<string> reports = [];
            game.Host.Reported += reports.Add;
            return reports;
        }
    }
}
