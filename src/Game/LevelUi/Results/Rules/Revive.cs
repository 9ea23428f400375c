/*
 * Turns a failure into a row of the failure table and carries out the revive that the row
 * describes. The constructor picks the row and its kind and marks the level with the sort of
 * revive. ChargeGems takes the price, while Apply records the payment and then gives time,
 * customers or forgiveness. Apply takes no gems itself, so a gem payment needs both calls; a
 * booster is taken inside Apply, by Book.
 */
namespace SkilletStreet.LevelUi.Results.Rules;

/// <summary>The way to go on after one failure: what it costs, and what it does to the level.</summary>
sealed class Revive
{
    // The values of ShopManager.Revived_Type.
    public const int InEndless = -1;
    public const int AfterMissedTarget = 1;
    public const int AfterBrokenRule = 2;

    const int EndlessOutOfTime = 16;
    const int EndlessRuleOffset = 4;
    const int PaidSeconds = 30;
    const int VideoSeconds = 10;
    const int PaidCustomers = 3;
    const int VideoCustomers = 1;

    readonly ShopManager level;

    /// <param name="failure">A <see cref="FailureId"/>.</param>
    public Revive(ShopManager level, int failure)
    {
        this.level = level;
        bool brokeRule = failure >= FailureId.Burnt;
        // The endless challenge has rows of its own: a broken rule with id n reads row n + 4, and
        // any lower id reads row 16.
        int endlessRow = brokeRule ? failure + EndlessRuleOffset : EndlessOutOfTime;
        // The table must hold a row for the chosen id, since the next line reads from it at once.
        Row = GameData.Instance.GetFailureProcessById(IsEndless ? endlessRow : failure)!;
        Kind = ReviveKind.Of(Row.prop_id);
        // Creating a Revive therefore changes the level, even if the player then declines. Endless
        // is tested first and hides the difference between the other two.
        level.Revived_Type =
            IsEndless ? InEndless
            : brokeRule ? AfterBrokenRule
            : AfterMissedTarget;
    }

    public static bool IsEndless => GameManager.Instance.GameType_Challenge_Infinite;

    public FailureProcess Row { get; }

    /// <summary>None in the endless challenge, which has revives of its own.</summary>
    public ReviveKind? Kind { get; }

    public int Owned => Player.GetPropNum(Row.prop_id);
    public bool Forgives => Row.prop_id is ItemId.SecondChance or ItemId.EndlessSecondChance;

    static PlayerInfo Player => PlayerInfo.Instance;

    public void ChargeGems(int price)
    {
        Player.PlayerGem -= price;
        Tools.ResourcesUse_Event(ItemId.Gems, price, ReviveMode.Current.GemSource);
        if (Kind is null)
            return;
        JSDK.Instance.FireBaseEvent(Kind.BoughtEvent);
        Report("Level_{0}_{1}_{2}_CostGems");
    }

    /// <returns>What is left to do once the offer is out of the player's way.</returns>
    public Action? Apply(RevivePayment payment)
    {
        bool byVideo = payment == RevivePayment.Video;
        // These flags are or-ed, so a second revive paid in another way keeps the mark of the
        // first.
        level.IsUesdAds_Revive |= byVideo;
        level.IsUesdPropRevive |= payment == RevivePayment.Booster;
        level.IsUesdGemRevive |= payment == RevivePayment.Gems;
        if (Kind is not null)
            Book(Kind, payment);

        // Forgiveness ends here and adds neither seconds nor customers.
        if (Forgives)
            return Forgive();
        if (Row.prop_id == ItemId.MoreCustomers)
            GuestManager.Instance.IncreaseCustomer(byVideo ? VideoCustomers : PaidCustomers);
        else
        {
            // Outside the endless challenge a video gives 10 seconds and other payments 30; in the
            // endless challenge a video gives 30 too.
            level.AddGameRestTime(byVideo && !IsEndless ? VideoSeconds : PaidSeconds);
            GuestManager.Instance.OnAddGameRestTime();
        }
        return null;
    }

    void Book(ReviveKind kind, RevivePayment payment)
    {
        level.IsTriggerShopTarget = Forgives;
        // Written only while the stored value is "0", so a later revive does not replace the
        // first. It stands before the split by payment, so a video counts as well.
        if (GameManager.Instance.GameType_Normal && Player.FB_FirstUsePropShopLevel == "0")
            Player.FB_FirstUsePropShopLevel = $"{level.KitchenId}_{level.chapter.Level}_{level.chapter.Orde}";
        bool addsTime = kind.Item == ItemId.MoreTime;
        bool addsCustomers = kind.Item == ItemId.MoreCustomers;
        if (payment == RevivePayment.Video)
        {
            level.Diff_Used_Revive_Video = true;
            level.Diff_Used_Revive_Video_AddTime |= addsTime;
            level.Diff_Used_Revive_Video_AddGuest |= addsCustomers;
            JSDK.Instance.FireBaseAdsEvent(kind.WatchedEvent, true);
            // A video stops here, so it touches neither the booster's achievement and daily task
            // counts nor the player's stock.
            return;
        }
        level.Diff_Used_Revive_Prop = true;
        level.Diff_Used_Revive_Prop_AddTime |= addsTime;
        level.Diff_Used_Revive_Prop_AddGuest |= addsCustomers;
        Report("PropsLevel_{0}_{1}_{2}");
        TaskManager.Instance.CheckAchievement(AchievementKind.Boosters, kind.Item, 1);
        DaliyTaskManager.Instance.CountBooster(kind.Item);
        // Gems count as a use of the booster in the flags and tasks above, but only a booster
        // payment lowers the stock.
        if (payment != RevivePayment.Booster)
            return;
        Player.SetPropNum(kind.Item, -1);
        Tools.ResourcesUse_Event(kind.Item, 1, "shoprevive_tips");
    }

    Action Forgive()
    {
        // If the level is already won there is nothing to clear, and the returned action only
        // checks the win.
        if (IsEndless ? level.IsChallengeWin : level.IsShopWin)
            return level.CheckGameWin;
        // These two calls run at once, while the level stays as it is; status, pause and the next
        // check wait until the caller runs the returned action.
        level.RetryBurnUp();
        GuestManager.Instance.CanntLeave();
        return () =>
        {
            level.ChangeGameStatus(false);
            level.GamePauseRestart(false);
            level.CheckNext();
        };
    }

    void Report(string format) =>
        JSDK.Instance.FireBaseEventByParam(format, level.KitchenId, level.chapter.Level, level.chapter.Orde);
}
