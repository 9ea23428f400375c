/*
 * Shows one claim's items and lets the player take them as they are or watch a video to double
 * them first. Bind wires the buttons and decides whether the double is offered; a watched video
 * runs Double, which replaces the claim and lays the items out again through the base class. The
 * doubled reward still has to be taken, and Take closes the pop-up and sends the icons flying.
 */
namespace SkilletStreet.Rewards;

/// <summary>Lists a reward's items, and may offer to double them for a video.</summary>
public sealed partial class RewardPanelPrefab(RewardClaim claim) : RewardPopUp(claim)
{
    const int MostInOneRow = 4;
    const int MostAtFullSize = 12;

    static readonly RewardedVideo SignInVideo = new("video_daliysign ", "Ad_Reward_SignIn");
    static readonly RewardedVideo FreeGemVideo = new("video_freegem_double");

    public bool ShowDoubleBtn
    {
        get => Window["Two_Button"].Active;
        set
        {
            SetShown("Two_Button", value);
            SetShown("One_Button", !value);
        }
    }

    protected override float ItemSize => 1;

    RewardedVideo Video =>
        Claim.Type switch
        {
            RewardsType.NormalDaliyRewards => SignInVideo,
            RewardsType.FreeGem_CanDouble => FreeGemVideo,
            _ => new RewardedVideo(),
        };

    /// <summary>
    /// Sign-in gifts depend on a video being ready now, free gems on the uses counted so far: with
    /// a Max of 3, counts 0 to 2 pass and 3 does not.
    /// </summary>
    bool CanDouble =>
        Claim.Type switch
        {
            RewardsType.NormalDaliyRewards => RewardedVideo.IsReady,
            RewardsType.FreeGem_CanDouble => PlayerInfo.Instance.FreeGemDoubleTimes
                < AdRule.Read("ad_freegem_double").Max,
            _ => true,
        };

    protected override void Bind()
    {
        OnTap("One_Button/Btn_Reward", Take);
        OnTap("Two_Button/Btn_Reward", Take);
        // UseUpOffer runs when the video starts and Double only once it is watched, so a video
        // broken off midway has still used up the offer.
        OnTap("Two_Button/Btn_Double", () => Video.Play(Double, UseUpOffer));
        ShowDoubleBtn = Claim.ShowDouble && CanDouble;
        if (ShowDoubleBtn)
            Video.Appear();
    }

    protected override void OnBack()
    {
        // The back key does nothing until the items have popped in; after that it counts as taking
        // the reward.
        if (!IsSettled)
            return;
        SoundManager.Instance.Click();
        Take();
    }

    /// <summary>The fireworks of the screen that handed out the reward have had their moment.</summary>
    void Take()
    {
        SoundManager.Instance.StopEffectSound(SoundName.WinFireworks);
        Receive();
    }

    protected override void CreateItems()
    {
        var rewards = RewardString.Parse(Claim.Rewards);
        var inFirstRow = ItemsInFirstRow(rewards.Count);
        foreach (var (index, reward) in rewards.Index())
            AddItem(reward, Window[index < inFirstRow ? "Content/Content1" : "Content/Content2"]);
    }

    protected override void OnDelivered()
    {
        if (Claim.Type == RewardsType.NormalDaliyRewards)
            Tools.ResourcesGet_Event(Claim.Rewards, Claim.ShowDouble ? "video_dalysign_double" : "daliysign");
    }

    /// <summary>
    /// Up to four items stay in one row. Beyond that the upper row gets the odd one: five split
    /// into 3 and 2.
    /// </summary>
    static int ItemsInFirstRow(int count) => count <= MostInOneRow ? count : (count + 1) / 2;

    void UseUpOffer()
    {
        ShowDoubleBtn = false;
        if (Claim.Type == RewardsType.FreeGem_CanDouble)
            PlayerInfo.Instance.FreeGemDoubleTimes++;
    }

    void Double()
    {
        if (!IsOpen)
            return;
        ShowDoubleBtn = false;
        // The video is spent, so the claim is settled now and the doubled reward is owed.
        var record = Claim.OnCredited;
        // OnCredited is kept in a local and cleared from the claim, so that it runs once, here,
        // and is not carried along to the later delivery.
        Claim = Claim with { Rewards = Tools.DoubleAward(Claim.Rewards), OnCredited = null };
        if (Claim.ChangeCount)
            Claim = PendingAward.Record(Claim);
        record?.Invoke();
        // ShowItems returns the old icons to the pool before it creates the new ones, so the
        // doubled amounts replace the first ones.
        ShowItems(delay: 0);
    }
}
