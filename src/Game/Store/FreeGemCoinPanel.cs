/*
 * Offers one gift of coins or gems for watching a video. OnShowPanel picks one of two static Kind
 * records, and the later steps read their texts, video and counter from the kind field. Once the
 * video starts, OnVideoShow counts it and closes the panel; when it has been watched,
 * OnFinishVideo draws the gift and shows it.
 */
namespace SkilletStreet.Store;

/// <summary>A handful of coins, or of gems, for one video.</summary>
public sealed partial class FreeGemCoinPanel : Panel<FreeGemCoinPanel>
{
    public const int Coins = 2;
    public const int Gems = 3;

    private static readonly Kind CoinVideo = new(
        ItemId.Coins,
        VideoGift.FreeCoins,
        TextId.FreeCoinsTitle,
        new("video_freecoin", "Ad_Reward_FreeCoins") { AsAdEvents = true, AppearsQuietly = true },
        player => player.FreeCoinTimes++
    );
    private static readonly Kind GemVideo = new(
        ItemId.Gems,
        VideoGift.FreeGems,
        TextId.FreeGemsTitle,
        new("video_freegem", "Ad_Reward_FreeGems") { AsAdEvents = true, AppearsQuietly = true },
        player => player.FreeGemTimes++
    );

    /// <summary>
    /// The video's callbacks still read this after the panel has closed, so closing must not reset
    /// it.
    /// </summary>
    private Kind kind = CoinVideo;

    /// <param name="type"><see cref="Coins"/> or <see cref="Gems"/>.</param>
    public void OnShowPanel(int type)
    {
        // Any value other than Gems counts as coins.
        kind = type == Gems ? GemVideo : CoinVideo;
        SetText(Ui.TitleName, GameData.Instance.GetLanguage(kind.TitleId));
        SetText("Amount", VideoGift.Describe(kind.AdSwitch, kind.Item));
        Part<Image>("Icon_Coin").Sprite = type == Gems ? Assets.Sprite("pile_gems_2") : CoinPiles.Of(3);
        Open();
        kind.Video.Appear();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        OnTap(
            "Btn_Recive",
            () =>
            {
                GameManager.Instance.Que_GameShowPopView.Clear();
                kind.Video.Play(OnFinishVideo, OnVideoShow);
            }
        );
    }

    [PopUp(PopUpKey.FreeCoins)]
    private static void FromMap(PopUpCall call) => Instance.OnShowPanel(Coins);

    private void OnVideoShow()
    {
        // Counted at the start, so a video that is broken off counts too.
        kind.CountVideo(PlayerInfo.Instance);
        Close();
    }

    private void OnFinishVideo()
    {
        // The amount is settled only now; until then the panel shows a description made from the
        // same switch and item.
        var gift = VideoGift.Draw(kind.AdSwitch, kind.Item);
        if (gift == "")
            Log.Error($"The ad switch {kind.AdSwitch} has no amount to give");
        RewardPanle.Show(VideoGift.Earn(gift, kind.Video.Spot!));
    }

    /// <summary>
    /// Gathers what differs between coins and gems, apart from the picture, which OnShowPanel picks
    /// itself. CountVideo raises the counter that belongs to the kind.
    /// </summary>
    private sealed record Kind(
        int Item,
        string AdSwitch,
        int TitleId,
        RewardedVideo Video,
        Action<PlayerInfo> CountVideo
    );
}
