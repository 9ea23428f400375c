/*
 * Builds the analytics events for what the player does and passes them to Send, which decides
 * whether they are reported. Nearly all go through Event, which puts the player's place first,
 * then the event's own fields, the player's labels and any trailing fields. GameError alone builds
 * a bare report. Field and event names are sent as written, odd spellings included, so changing
 * one changes the data that is received.
 */
using SkilletStreet.Platform.Behaviour;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform;

public sealed partial class SDK_UserBehavior
{
    /// <summary>
    /// A fixed pair: the shop and target events that carry it send "N" whatever the level's
    /// difficulty.
    /// </summary>
    static (string, object) NoRelief => ("trigger_reduce_diffculty", "N");

    /// <summary>
    /// False when no level is open, since a null level compares unequal to true.
    /// </summary>
    static bool IsTimedLevel => ShopManager.Current?.chapter.IsTimed == true;

    /// <summary>
    /// Both numbers are 0 when no level is open.
    /// </summary>
    static (int Coins, int Other) UntimedDifficulty =>
        ShopManager.Current is { } level
            ? (level.untime_gold_difficulty_level, level.untime_other_difficulty_level)
            : default;

    /// <summary>
    /// The caller says whether the shop is timed, whereas ShopResult and ShopTarget ask the current
    /// level.
    /// </summary>
    public void ShopEnter(bool istimeShop) =>
        Event("shop_enter", [("time_shop", istimeShop), NoRelief], LevelDifficulty());

    /// <summary>Also counts a loss, which the dynamic difficulty reads.</summary>
    public void ShopResult(int usedtimer, string shopResultType, int comobnum, int doublenum, int gamewinnum)
    {
        // Read once, so that the loss is written and read back for the same shop, level and order.
        var (shop, level, order) = PlayerFacts.Current;
        // The loss is stored before the event is built, so failedCount already includes it. Any
        // result other than these four leaves the count alone.
        if (shopResultType is "failed" or "revive_failed" or "ads_failed" or "revive_and_ads_failed")
            Player.SetShopLevelLoseCount(shop, level, order, 1);
        Event(
            "shop_result",
            [
                ("shop_time_used", usedtimer),
                ("shop_result", shopResultType),
                ("failedCount", Player.GetShopLevelLoseCount(shop, level, order)),
                ("coin_num_comob", comobnum),
                ("coin_num_doublevideo", doublenum),
                ("coin_num_gamewin", gamewinnum),
                ("time_shop", IsTimedLevel),
                NoRelief,
            ],
            LevelDifficulty()
        );
    }

    /// <summary>
    /// Type 2 is sent as "serve". An unknown type still sends the event, with an empty target.
    /// </summary>
    public void ShopTarget(int shopTargetType, int diffNum)
    {
        var target = shopTargetType switch
        {
            1 => "coin",
            2 => "serve",
            3 => "zan",
            _ => "",
        };
        Event(
            "shop_target",
            [("shop_target", target), ("different_num", diffNum), ("time_shop", IsTimedLevel), NoRelief]
        );
    }

    /// <summary>
    /// Sends the target type as its number, unlike ShopTarget, which turns it into a word.
    /// </summary>
    public void Specialtarget_Trigger(int targetType, bool istimeShop) =>
        Event(
            "specialtarget_trigger",
            [("special_trigger", targetType), ("time_shop", istimeShop), NoRelief]
        );

    /// <summary>
    /// For an advert shown at the player's current place; the overload takes a place from the
    /// caller.
    /// </summary>
    public void Ads_Video(string ads_node, string ads_status)
    {
        var (shop, level, order) = PlayerFacts.Current;
        Ads_Video(shop, level, order, ads_node, ads_status);
    }

    /// <summary>
    /// The given place replaces the current one at the head of the report, while the labels still
    /// describe the player as of now.
    /// </summary>
    public void Ads_Video(int shopid, int shoplevel, int order, string ads_node, string ads_status) =>
        Event(
            "ads_video",
            [("ads_node", ads_node), ("ads_status", ads_status)],
            at: (shopid, shoplevel, order)
        );

    /// <summary>
    /// The purchase level and double-gem state go in as trailing fields, after the labels. Both are
    /// read when the event is sent, so a caller that changes them should mind whether it does so
    /// before or after this call.
    /// </summary>
    public void Purchase(
        string purchase_type,
        string timing,
        string id,
        string name,
        string handle,
        float price,
        string orderid,
        float dollar
    ) =>
        Event(
            "purchase",
            [
                ("purchase_type", purchase_type),
                ("purchase_timing", timing),
                ("purchase_id", id),
                ("purchase_name", name),
                ("purchase_handle", handle),
                ("purchase_price", price),
                ("purchase_order_id", orderid),
                ("dollar", dollar),
            ],
            [
                ("cur_purchase_level", Player.Lab_PlayerPurchaseLevel),
                ("doublegemtype", Purchases.PurchaseLedger.IsDoubleGemOpen ? "Y" : "N"),
            ]
        );

    /// <summary>
    /// The three texts are passed on unchecked, so their spelling is up to the caller.
    /// </summary>
    public void Function_Transformation(
        string function_name,
        string function_appear_timming,
        string function_state
    ) =>
        Event(
            "function_transformation",
            [
                ("function_name", function_name),
                ("function_appear_timming", function_appear_timming),
                ("function_state", function_state),
            ]
        );

    /// <summary>
    /// Shares its layout with Use_Resources; the verb alone sets the two apart, in the event name
    /// and in two field names.
    /// </summary>
    public void Get_Resources(
        string timing,
        string eventtype,
        string resourcesType,
        int id,
        int current_amount,
        int amount
    ) => Resources("get", timing, eventtype, resourcesType, id, current_amount, amount);

    public void Use_Resources(
        string timing,
        string eventtype,
        string resourcesType,
        int id,
        int current_amount,
        int amount
    ) => Resources("use", timing, eventtype, resourcesType, id, current_amount, amount);

    /// <summary>
    /// The progress travels as text with a prefix, so 2 is sent as "revived2", while the rounds
    /// stay a number.
    /// </summary>
    public void Activty_Progess(string activityType, int progess, int rounds) =>
        Event(
            "activity_progess",
            [
                ("activity_type", activityType),
                ("activity_progess", $"revived{progess}"),
                ("activity_rounds", rounds),
            ]
        );

    public void RestaurantGift(string Revived_String, int Revived_Progess) =>
        Event("RestaurantGift", [("Revived_String", Revived_String), ("Revived_Progess", Revived_Progess)]);

    public void Share_CookingStreak(string Share_state) =>
        Event("Share_CookingStreak", [("Share_state", Share_state)]);

    public void Event_Conversion(
        string event_timming,
        string event_type,
        string event_name,
        string event_state,
        string event_sku
    ) =>
        Event(
            "event_conversion",
            [
                ("event_timming", event_timming),
                ("event_type", event_type),
                ("event_name", event_name),
                ("event_state", event_state),
                ("event_sku", event_sku),
            ]
        );

    /// <summary>
    /// Starts from an empty report instead of calling Event, so it carries neither the player's
    /// place nor labels and does not read PlayerFacts. It still goes through Send and its reporting
    /// check.
    /// </summary>
    public void GameError(string error_timming, string error_msg, string error_code)
    {
        var report = new Report().Add(
            ("error_timming", error_timming),
            ("error_code", error_code),
            ("error_msg", error_msg)
        );
        Send(AnalyticsCall.Qelm_TrackEvents, "game_error", report.ToString());
    }

    /// <summary>
    /// The verb is built into the names: "get" yields resources_get with get_timing and
    /// get_event_type. The balance is sent as current_amount, beside the amount that was gained or
    /// spent.
    /// </summary>
    static void Resources(
        string verb,
        string timing,
        string eventType,
        string resourceType,
        int id,
        int balance,
        int amount
    ) =>
        Event(
            $"resources_{verb}",
            [
                ($"{verb}_timing", timing),
                ($"{verb}_event_type", eventType),
                ("resource_type", resourceType),
                ("currency_id", id),
                ("current_amount", balance),
                ("amount", amount),
            ]
        );

    /// <summary>
    /// Passed as trailing fields by ShopEnter and ShopResult. The difficulty numbers fall back to 0
    /// without an open level, so the fields are present in either case.
    /// </summary>
    static (string, object)[] LevelDifficulty() =>
        [
            ("untime_gold_difficulty_level", UntimedDifficulty.Coins),
            ("untime_other_difficulty_level", UntimedDifficulty.Other),
            ("cakelevel", GameManager.Instance.CheckGameType(GameActivityType.Cake)),
        ];

    /// <summary>
    /// Without a place in at, the report is headed by the current one. The order of the Add calls
    /// fixes the order of the fields, with afterLabels last.
    /// </summary>
    static void Event(
        string name,
        ReadOnlySpan<(string, object)> own,
        ReadOnlySpan<(string, object)> afterLabels = default,
        (int, int, int)? at = null
    )
    {
        // The report is complete before Send can drop it, so PlayerFacts is read even when
        // reporting is off.
        var report = PlayerFacts
            .Head(at ?? PlayerFacts.Current)
            .Add(own)
            .Add(PlayerFacts.Labels())
            .Add(afterLabels);
        Send(AnalyticsCall.Qelm_TrackEvents, name, report.ToString());
    }
}
