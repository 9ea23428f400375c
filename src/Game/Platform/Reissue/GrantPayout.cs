using SkilletStreet.Platform.Layer;
using SkilletStreet.Platform.Purchases;

namespace SkilletStreet.Platform.Reissue;

/// <summary>Credits a set of grants once the platform has accepted the claim.</summary>
static class GrantPayout
{
    public static void Credit(GrantSet grants)
    {
        var jumped =
            grants.Jump is var (world, kitchen, level)
            && !IsBehindPlayer(kitchen, level)
            && IsALevelOf(kitchen, level)
            && ProgressJump.To(world, kitchen, level);
        CreditPackages(grants);
        foreach (var (item, count) in grants.Items)
            if (Wire.TryInt(item, out var id))
                PlayerInfo.Instance.ChangePropCount(id, count, true);
        foreach (var (coinWorld, count) in grants.Coins)
            if (Wire.TryInt(coinWorld, out var id))
                PlayerInfo.Instance.AddWorldGold(id, count);
        if (jumped)
            StartUnlockedEvents();
    }

    /// <summary>Whether a claim now would take the player to the jump's level, which its window may then promise.</summary>
    public static bool MovesForward((int World, int Kitchen, int Level) jump) =>
        !IsBehindPlayer(jump.Kitchen, jump.Level) && HasLevel(jump.Kitchen, jump.Level);

    /// <summary>A grant may wait for days, and must not undo what was won meanwhile.</summary>
    static bool IsBehindPlayer(int kitchen, int level)
    {
        var reached = GameManager.Instance.OpenedShop;
        return kitchen < reached || (kitchen == reached && level < PlayerInfo.Instance.GetOpenedLv(kitchen));
    }

    /// <summary>A jump past a kitchen's last level would write progress that no level of it has.</summary>
    static bool IsALevelOf(int kitchen, int level)
    {
        if (HasLevel(kitchen, level))
            return true;
        Log.Error($"Cannot jump to level {level} of kitchen {kitchen}: it has no such level.");
        return false;
    }

    /// <summary>A kitchen that the game does not have is refused by the jump itself.</summary>
    static bool HasLevel(int kitchen, int level) =>
        GameData.Instance.GetShopData(kitchen) is null
        || GameData.Instance.GetChapter(kitchen).Any(order => order.Level == level);

    static void CreditPackages(GrantSet grants)
    {
        foreach (
            var product in grants.Vouchers.Select(GameData.Instance.GetAppPurchaseBy).OfType<InAppPurchase>()
        )
            PlayerInfo.Instance.AddPurChaseHistoryDic(product, 1);
        if (grants.Vouchers.Contains(Voucher.GoldCard))
            PlayerInfo.Instance.AddGoldCard_PurchaseDatetimeList(NetWorkTime.Instance.WebDateTime);
        if (grants.Package(Voucher.EndlessSilver, Voucher.EndlessGold) is > 0 and var card)
            InfiniteChallengeManager.Instance.OnPurchaseInfiniteEquityComplete(Products.EndlessLevel(card));
    }

    static void StartUnlockedEvents()
    {
        ActivityManager.Instance.RefreshAll();
        HolidayManager.Instance.GetHolidayActivityState();
        MainMenuPanel.Shown?.RefreshIcons();
    }
}
