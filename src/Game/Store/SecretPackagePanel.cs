/*
 * Runs the gift box window from the box's flight to the reward. InitPanel resets the win count,
 * marks the painted eggs as next and sends the box in; Settle then offers the video and permits
 * closing. A watched video leads to Unwrap, which earns the gift, bursts the box and shows the
 * reward after the window has hidden.
 */
namespace SkilletStreet.Store;

/// <summary>A gift box after a win, which a video opens. It takes turns with the painted eggs.</summary>
public sealed partial class SecretPackagePanel : Panel<SecretPackagePanel>
{
    private const int Feature = 33;
    private const string VideoSpot = "video_secrete";

    /// <summary>
    /// One object serves all showings, unlike the painted eggs, which make one per call.
    /// </summary>
    private static readonly RewardedVideo Video = new(VideoSpot, "Ad_Reward_SecretGift")
    {
        AsAdEvents = true,
    };

    private string Event_Timming = "";
    private bool canCloseView;

    private GiftBoxStage Stage => Part<GiftBoxStage>("Stage");

    public void InitPanel(string event_Timming)
    {
        (Event_Timming, canCloseView) = (event_Timming, false);
        (PlayerInfo.Instance.SecretPackageWinCount, PlayerInfo.Instance.ShowPaintedEggPanel) = (0, true);
        // A delayed pop-up from an earlier showing could still be waiting and would bring the
        // button in before the box has landed.
        Window["Btn_Recive"].KillTweens();
        Window["Btn_Recive"].SetScale(0);
        Open();
        Stage.Arrive("shenmilibao", from: new Vector2(-7, -4), startSize: 0, Settle);
        Conversion.OfFeature(Feature, Event_Timming, "show");
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        OnTap(
            "Btn_Recive",
            () =>
            {
                Conversion.OfFeature(Feature, Event_Timming, "video_click");
                // SecretTimes counts started videos; only a watched one opens the box.
                Video.Play(watched: Unwrap, started: () => PlayerInfo.Instance.SecretTimes++);
            }
        );
    }

    // The box flies to a place on the screen, so the window must stand still from the start.
    protected override Tween PopUp() => Window.Scaled(1).Sequence();

    protected override void OnBack()
    {
        if (canCloseView)
            base.OnBack();
    }

    [PopUp(PopUpKey.SecretPackage)]
    private static void FromMap(PopUpCall call) => Instance.InitPanel(call.EventTiming);

    private void Settle()
    {
        AnimTween.ItemDelayPopUp(Window["Btn_Recive"], 0.4f);
        Video.Appear();
        // Set once the box has arrived, so the window cannot be left during the flight.
        canCloseView = true;
    }

    private void Unwrap()
    {
        Conversion.OfFeature(Feature, Event_Timming, "success");
        // The gift is settled before the burst begins, so the animation only delays showing it.
        var gift = VideoGift.Earn(VideoGift.Draw(VideoGift.SecretBox, ItemId.Coins, ItemId.Gems), VideoSpot);
        Latch(true);
        Stage.BurstOpen(() => Hide(() => RewardPanle.Show(gift)));
    }
}
