namespace SkilletStreet.Store;

/// <summary>Paying with gems.</summary>
public static class Gems
{
    public static bool Suffice(int price) => PlayerInfo.Instance.PlayerGem >= price;

    /// <summary>Shows the player's gems beside a window that asks for some.</summary>
    internal static Node Counter() => Ui.Counter("GameDiamonds", "item_2", 240).PopsIn();

    /// <summary>Puts a price in gems at the right end of a button.</summary>
    internal static Node Priced(this Node button, int price)
    {
        float right = button.Width / 2;
        button[Ui.TextName].Stretch(96, 16).At(-72, 4);
        return button.With(
            Ui.Icon("Gem", 64, "item_2").At(right - 126, 4),
            Ui.Caption("Price", $"{price}", 72, 68, 50).At(right - 58, 4)
        );
    }

    /// <summary>Takes the gems, reports what they went on and brings the counters up to date.</summary>
    public static void Spend(int price, string timing)
    {
        PlayerInfo.Instance.PlayerGem -= price;
        Tools.ResourcesUse_Event(ItemId.Gems, price, timing);
        Tools.FreshGameGem();
    }

    /// <summary>Offers gems to a player who is short of them, and acts when the offers have closed.</summary>
    public static void OfferMore(string showTiming, string purchaseTiming, string eventTiming, Action then) =>
        GamePurchaseManager.Instance.ShowSimpleteStore(
            showTiming,
            purchaseTiming,
            eventTiming,
            closeComplete: Tools.FreshGameGem + then
        );
}
