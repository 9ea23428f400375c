/*
 * Turns gains, spending and purchase steps into calls on SDK_UserBehavior. The two resource
 * reports skip items that GetProp does not know and send the balance from BalanceOf, which is read
 * at the moment of the call. Whether that balance includes the change therefore depends on when
 * the caller reports it.
 */
namespace SkilletStreet.Toolkit;

// Reports of items gained and spent, and of the steps toward a purchase.
public static partial class Tools
{
    public static void ResourcesGet_Event(string? rewardStr, string timing, int purchanseId = 0)
    {
        // A purchase id replaces the timing as the event type; 0 means there was no purchase.
        string eventType = purchanseId != 0 ? $"{purchanseId}" : timing;
        foreach (var (id, count) in RewardString.Parse(rewardStr))
        {
            if (GameData.Instance.GetProp(id) is null)
                continue;
            // A guest is reported as one gained and one owned, whatever count the reward string
            // gives.
            var (balance, amount) = ItemId.IsGuest(id) ? (1, 1) : (BalanceOf(id), count);
            SDK_UserBehavior.Instance.Get_Resources(timing, eventType, $"{id}", id, balance, amount);
        }
    }

    public static void ResourcesUse_Event(int propType, int propNum, string timing)
    {
        if (GameData.Instance.GetProp(propType) is not null)
        {
            // Coins2 is reported under its own id but with the balance of Coins.
            int balance = BalanceOf(propType == ItemId.Coins2 ? ItemId.Coins : propType);
            SDK_UserBehavior.Instance.Use_Resources(
                timing,
                timing,
                $"{propType}",
                propType,
                balance,
                propNum
            );
            if (
                propType
                is (>= ItemId.Thermostat and <= ItemId.AutomaticService)
                    or (>= ItemId.MoreTime and <= ItemId.SecondChance)
            )
                SDK_UserBehavior.Instance.Firestuseprop_level();
        }
        // These two tallies run even for an item that GetProp does not know. The second adds 1 per
        // call, not propNum.
        PlayerInfo.Instance.FB_UsedProp(propType, propNum, 1);
        PlayerInfo.Instance.Adjust_AddDaliyUsedPropCount(propType, 1);
    }

    /// <summary>Reports a step in the funnel of an offer or, when no offer is given, of a feature.</summary>
    public static void Function_Transformation(
        string? timming,
        string? state,
        InAppPurchaseUI? inAppPurchaseUI,
        OpeniconData? openiconData = null
    )
    {
        // The offer wins when both are given.
        string? name =
            inAppPurchaseUI is not null ? $"InApppurchaseUI_{inAppPurchaseUI.id}"
            : openiconData is not null ? $"OpeniconData_{openiconData.id}"
            : null;
        // A missing name, timing or state sends nothing, and only a debug build logs a warning.
        if (name is not null && !string.IsNullOrEmpty(timming) && !string.IsNullOrEmpty(state))
            SDK_UserBehavior.Instance.Function_Transformation(name, timming, state);
        else if (GameManager.Instance.IsDebug)
            Log.Warn("玩家功能转化率统计失败，数据为空===>");
    }

    /// <summary>Reports a conversion of an offer (type 1), a feature (2) or a named event (3).</summary>
    public static void Event_Conversion(
        int eventType,
        int id,
        string eventName,
        string timming,
        string state,
        string sku = ""
    )
    {
        // Any other type is still sent, with an empty name.
        string name = eventType switch
        {
            1 => $"inapppurchaseui_{id}",
            2 => $"openicon_{id}",
            3 => eventName,
            _ => "",
        };
        SDK_UserBehavior.Instance.Event_Conversion(timming, $"{eventType}", name, state, sku);
    }

    /// <summary>
    /// Every value not listed, 2 included, counts as "shoplose".
    /// </summary>
    public static string GetPurchaseTimingByViewEnterType(int enterType) =>
        enterType switch
        {
            1 => "shopwin",
            3 => "gamestart",
            4 => "userclick",
            _ => "shoplose",
        };

    public static string GetCurrentPirceString(string sku) => JSDK.Instance.GetSkuDetails(sku);

    static int BalanceOf(int item) =>
        item switch
        {
            ItemId.Coins => PlayerInfo.Instance.PlayerGold,
            ItemId.Gems => PlayerInfo.Instance.PlayerGem,
            ItemId.UnlimitedLivesMinutes => (int)PlayerInfo.Instance.infinitestrength,
            _ => PlayerInfo.Instance.GetPropNum(item),
        };
}
