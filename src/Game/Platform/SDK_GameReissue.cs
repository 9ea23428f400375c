/*
 * Keeps one set of granted rewards between two platform calls. GetRewards empties the set and
 * sends the query; OnQueryRewardComplete parses the answer and merges its grants into the set,
 * which the properties expose to the window. ReissueReward then asks the platform to accept the
 * claim, and OnReissueRewardComplete credits the set, empties it and answers the caller. The query
 * must be answered before the claim is, or there is nothing to credit.
 */
using SkilletStreet.Platform.Layer;
using SkilletStreet.Platform.Purchases;
using SkilletStreet.Platform.Reissue;

namespace SkilletStreet.Platform;

/// <summary>Rewards that the operators have granted: fetched at entry, shown in a window, credited when claimed.</summary>
public sealed class SDK_GameReissue
{
    internal static readonly BridgeLog log = new("【SDK_GameReissue】==>");

    readonly Pending<bool> claim = new();
    /// <summary>
    /// Replaced as a whole and never null, so the properties can be read before a query has been
    /// answered.
    /// </summary>
    GrantSet pending = new();

    public static SDK_GameReissue Instance => World.Current.Get<SDK_GameReissue>();

    public string Str_Title => pending.Title;
    public string Str_Des => pending.Description;

    /// <summary>The level that the player's progress jumps to, if any.</summary>
    public (int World, int Kitchen, int Level)? Jump => pending.Jump;

    /// <summary>
    /// Each id is looked up in the pending set on access, so it changes when an answer arrives.
    /// NamedPackages takes 0 or less as not granted.
    /// </summary>
    public int Id_GoldCardPackage => Package(Voucher.GoldCard);
    public int Id_EquityPackage => pending.Package(Voucher.EndlessSilver, Voucher.EndlessGold);
    public int Id_VIPPackage => pending.Package(Voucher.VipSmall, Voucher.VipLarge);
    public int Id_NotivicePackage => Package(Voucher.Starter);
    public int Id_SignEveryDayPackage => pending.Package(Voucher.PaidSignInFirst, Voucher.PaidSignInLast);
    public int Id_CandyRoomPackage => pending.Package(Voucher.CandyRoomFirst, Voucher.CandyRoomSecond);
    public int Id_GrowthFundPackage => Package(Voucher.GrowthFund);
    public int Id_BackGiftPackage => Package(Voucher.BackGift);
    public int Id_ChristmasPackage => pending.Package(Voucher.ChristmasFirst, Voucher.ChristmasLast);

    /// <summary>The vouchers of the granted packages that the window names one by one.</summary>
    public IEnumerable<int> NamedPackages =>
        new[]
        {
            Id_GoldCardPackage,
            Id_EquityPackage,
            Id_VIPPackage,
            Id_NotivicePackage,
            Id_SignEveryDayPackage,
            Id_CandyRoomPackage,
            Id_GrowthFundPackage,
            Id_BackGiftPackage,
            Id_ChristmasPackage,
        }.Where(voucher => voucher > 0);

    /// <summary>Coins by world id.</summary>
    public IReadOnlyDictionary<string, int> GoldDic => pending.Coins;

    /// <summary>Counts by item id.</summary>
    public IReadOnlyDictionary<string, int> PropDic => pending.Items;

    /// <summary>
    /// One of the four kinds is enough. A title or description alone does not count as a reward.
    /// </summary>
    public bool HasRewards =>
        Jump is not null || NamedPackages.Any() || GoldDic.Count > 0 || PropDic.Count > 0;

    public void GetRewards()
    {
        // What is pending belongs to the account that was entered before.
        pending = new();
        PlatformLayer.Current.Gifts.QueryReward(OnQueryRewardComplete);
    }

    /// <summary>Claims what is pending. The callback receives true after all of it has been credited.</summary>
    public void ReissueReward(Action<bool>? callback)
    {
        PlatformTips.ShowBusy(PlatformTips.ShortWait);
        claim.Await(callback);
        PlatformLayer.Current.Gifts.ReissueReward(OnReissueRewardComplete);
    }

    public void OnQueryRewardComplete(string? result)
    {
        log.Debug("Grants", result);
        // A refusal is not an error: the set stays as GetRewards left it, empty.
        if (result == Wire.False)
            return;
        // The parse runs before the checks, but an empty text is tested first below, so it gets
        // its own message instead of a parse error. An empty list is valid and changes nothing.
        var grants = Wire.FromJson<List<GameReward?>>(result, out var error);
        if (string.IsNullOrEmpty(result))
            log.Error("查询补发奖励回调返回数据为空==>,result", result);
        else if (error is not null)
            LogUnreadable(result, error);
        else if (grants is null)
            log.Error("查询补发奖励回调返回数据转换【List<GameReward>】结果为空==>result", result);
        else if (grants.Count > 0)
            pending = GrantSet.Merge(grants);
    }

    public void OnReissueRewardComplete(string result)
    {
        // Credit has to come before the set is replaced, because it reads that set, and before the
        // answer, because the callback may rely on the rewards being there. A refused claim
        // empties the set too, so GetRewards must run again before another claim can credit
        // anything.
        var accepted = result == Wire.True;
        if (accepted)
            World.Guard(() => GrantPayout.Credit(pending));
        PlatformTips.CloseBusy();
        pending = new();
        claim.Answer(accepted);
    }

    internal static void LogUnreadable(string? json, string error) =>
        log.Error($"查询补发奖励回调返回数据转换【List<GameReward>】错误==>result={json},error", error);

    /// <summary>
    /// For kinds with a single voucher, which serves as both arguments of the lookup.
    /// </summary>
    int Package(int voucher) => pending.Package(voucher, voucher);
}
