/*
 * Keeps a purchase tier in PlayerInfo that this class only raises. Init gives a tier to a player
 * who has none, later purchases go through OnSetPlayerPurchaseLevel, and both write through
 * SetLevel, so the stored and the reported tier agree.
 */
namespace SkilletStreet.Level.Difficulty;

/// <summary>Remembers the highest tier of product that the player has bought.</summary>
public sealed class Lab_PlayerPurchaseLevelManager
{
    const int NeverPaid = 1;
    const int PaidBefore = 3;

    public static Lab_PlayerPurchaseLevelManager Instance =>
        World.Current.Get<Lab_PlayerPurchaseLevelManager>();

    static PlayerInfo Player => PlayerInfo.Instance;

    public void Init()
    {
        if (Player.Lab_PlayerPurchaseLevel == 0)
            SetLevel(Player.PurchaseHistory > 0 ? PaidBefore : NeverPaid);
    }

    public void OnSetPlayerPurchaseLevel(InAppPurchase? inAppPurchase)
    {
        // The same or a lower tier changes nothing, so the change flag marks a real step up, such
        // as 3 to 4; Init does not raise it.
        if (inAppPurchase == null || Player.Lab_PlayerPurchaseLevel >= inAppPurchase.Purchase_level)
            return;
        Player.Lab_PlayerPurchaseLevelChange = true;
        SetLevel(inAppPurchase.Purchase_level);
    }

    static void SetLevel(int level)
    {
        Player.Lab_PlayerPurchaseLevel = level;
        GameLog.Debug($"Purchase level {level}");
        SDK_UserBehavior.Instance.SetUser_Purchase_Level(level);
    }
}
