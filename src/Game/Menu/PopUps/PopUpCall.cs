namespace SkilletStreet.Menu.PopUps;

/// <summary>Why the queue opens a panel. The three timings are for analytics.</summary>
/// <param name="IsFirstStep">Nothing has popped up before it in this visit.</param>
public sealed record PopUpCall(
    PopViewEnterType Entry,
    bool IsFirstStep,
    string ShowTiming,
    string PurchaseTiming,
    string EventTiming
)
{
    internal static PopUpCall For(PopViewEnterType entry, bool isFirstStep)
    {
        var (show, purchase, timing) = entry switch
        {
            PopViewEnterType.InfiniteChallengeFinsh => ("", "endless_shopfinish_pop", ""),
            PopViewEnterType.GameShopWinEnter or PopViewEnterType.CarChallengeWin => (
                "ShopWin",
                "shopwin",
                "shopwin_pop"
            ),
            PopViewEnterType.GameShopLoseEnter or PopViewEnterType.CarChallengeLose => (
                "ShopLose",
                "shoplose",
                "shoplose_pop"
            ),
            _ => ("GameStart", "gamestart", "gamestart_pop"),
        };
        return new(entry, isFirstStep, show, purchase, timing);
    }
}
