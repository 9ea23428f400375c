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
        public GameDriver TapThrough(params string[] buttons) => game.Choose(buttons).Settle(5);
    }
}
