namespace SkilletStreet.Offers.GoldCard;

/// <summary>One of the gold card's two rows of rewards.</summary>
public sealed record GoldCardTrack(string Name, bool IsPaid)
{
    public static readonly GoldCardTrack Free = new("Free", IsPaid: false);
    public static readonly GoldCardTrack Gold = new("Gold", IsPaid: true);

    /// <summary>This season's rewards, from level 1 on.</summary>
    public IReadOnlyList<string> Rewards =>
        IsPaid ? Player.GetGoldCard_Pay_ShowRewards : Player.GetGoldCard_Free_ShowRewards;

    public bool IsOwned => !IsPaid || Player.CheckGoldCard_PurchaseState(Time.Calendar);

    /// <summary>The few totals that say best what the track is worth: guests first, then gems.</summary>
    public RewardClaim Highlights =>
        new(
            RewardString.Join(
                RewardString
                    .Parse(RewardString.Total(Rewards))
                    .OrderBy(reward =>
                        ItemId.IsGuest(reward.Id) ? 0
                        : reward.Id == ItemId.Gems ? 1
                        : 2
                    )
                    .Take(6)
            )
        );

    static PlayerInfo Player => PlayerInfo.Instance;

    public bool IsClaimed(int level) =>
        (IsPaid ? Player.GetGoldCard_PayRecivedList : Player.GetGoldCard_FreeRecivedList).Contains(level);

    public bool CanClaim(int level) =>
        GoldCardSeason.IsOpen && IsOwned && level <= Player.GoldCardLevel && !IsClaimed(level);

    /// <summary>The claim is recorded before its pop-up: were the season to end meanwhile, it would be set aside and paid twice.</summary>
    public void Claim(int level, Action finished)
    {
        if (IsPaid)
            Player.AddGoldCard_PayRecivedList(level);
        else
            Player.AddGoldCard_FreeRecivedList(level);
        PurchaseRoad.Deliver(new(Rewards[level - 1]) { ShowTop = true, OnFinished = finished });
    }
}
