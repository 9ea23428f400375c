/*
 * Shows the free candy in whichever state Refresh works out: locked, ready to collect, or counting
 * down, perhaps with a video offer. Taps collect the batch, start the video or open the
 * generator's panel, and each of these is given Refresh as a callback, so that the card follows
 * the change. The countdown is plain text written by Refresh, and it stands still between calls.
 */
namespace SkilletStreet.Store.Entries;

/// <summary>The free candy: collect a batch, watch the countdown to the next, or take one for a video meanwhile.</summary>
public sealed class FreeCandySection : StoreItem
{
    private const string Waiting = "UnLock/Btn_TimeBack";
    private const string WaitingInLevel = "UnLock/TimeBack_InShop";
    /// <summary>
    /// The marker is a child of the countdown button, so hiding that button hides the video offer
    /// too.
    /// </summary>
    private const string VideoMarker = Waiting + "/State_FreeCandyAd";

    private static readonly RewardedVideo Video = new("video_freecandyrecive");

    public Node CollectButton => Node["UnLock/Btn_Recive"];

    private static bool IsOnMap => GameManager.Instance.IsOnAnyMap;

    public static Node Layout(string name) =>
        StoreItem_SamllPackage
            .Section(
                name,
                Surface.GreenCard,
                Ui.Group(
                    "UnLock",
                    Ui.Group("Title", Ui.Label("txt_PropNumInfo", "", 296, 48, 32)).At(0, 134),
                    Ui.Icon("Img_Icon", 170, "store_candy_jar").At(0, 24),
                    Ui.Caption("txt_ReciveNum", "", 76, 56, 46).At(114, -28),
                    StoreItem_SamllPackage.TipsButton(),
                    StoreItem_SamllPackage.Button("Btn_Recive", TextId.Free),
                    StoreItem_SamllPackage
                        .Button("Btn_TimeBack", "", Tone.Offer)
                        .With(Ui.Icon("State_FreeCandyAd", 76, "icon_video").At(-112, 50)),
                    Ui.Counter("TimeBack_InShop", "icon_clock", 250).At(8, -110)
                ),
                BoosterSection.Lock().At(0, -30)
            )
            .With<FreeCandySection>();

    public void Refresh()
    {
        Node["UnLock"].Active = FreeCandy.IsUnlocked;
        Node["Lock"].Active = !FreeCandy.IsUnlocked;
        // While the candy is locked, nothing below is updated, so the hidden texts and buttons
        // keep their last state.
        if (!FreeCandy.IsUnlocked)
            return;
        var data = GameData.Instance;
        Node.Write(
            "UnLock/Title",
            $"{data.GetLanguage(TextId.StoreCandyName)}{GameData.NoBreakSpace}{FreeCandy.Held}/{FreeCandy.Generator.FreeCandy_Capacity}"
        );
        Node.Write(
            "UnLock/txt_ReciveNum",
            data.Format(TextId.CandyBatchSize, FreeCandy.Batch.FreeCandy_number)
        );

        var ready = CollectButton.Active = FreeCandy.IsReady;
        // A batch that is ready withdraws the video offer. The flag stays off through the next
        // countdown unless something outside this class sets it again.
        if (ready)
            PlayerInfo.Instance.ShowFreeCandyAd = false;
        // One of three is shown: the collect button when ready, otherwise the tappable countdown
        // on a map or the plain one elsewhere.
        Node[Waiting].Active = !ready && IsOnMap;
        Node[WaitingInLevel].Active = !ready && !IsOnMap;
        Node[VideoMarker].Active = PlayerInfo.Instance.ShowFreeCandyAd && RewardedVideo.IsReady;
        Node.Write(
            IsOnMap ? Waiting : WaitingInLevel,
            Countdown.LongClock(GameManager.Instance.IntervalTime_PropSkill)
        );
    }

    protected override void OnCreate()
    {
        Node["UnLock/Btn_Tips"].OnTap(OpenGenerator);
        CollectButton.OnTap(() => FreeCandy.Collect(OpenGenerator, Refresh));
        Node[Waiting].OnTap(OnCountdownTapped);
    }

    protected override void Show()
    {
        Node["UnLock/Btn_Tips"].Active = IsOnMap;
        Refresh();
    }

    private void OnCountdownTapped()
    {
        // The marker decides what the tap does, so the player gets what the button last showed,
        // even if a video has become ready since. A busy bag refuses before any video starts.
        if (!Node[VideoMarker].Active)
            OpenGenerator();
        else if (!RewardBagAnimPanel.Instance.RefuseWhileBusy())
            Video.Play(watched: () => FreeCandy.GiveForVideo(Refresh), started: UseVideoOfferUp);
    }

    /// <summary>
    /// Runs as the video starts, so the marker is gone at once and a video broken off does not
    /// bring the offer back.
    /// </summary>
    private void UseVideoOfferUp()
    {
        PlayerInfo.Instance.ShowFreeCandyAd = false;
        Refresh();
    }

    private void OpenGenerator()
    {
        // Collect also receives this method as a callback, so the check for the map is made here
        // and not only by hiding the buttons.
        if (!IsOnMap)
            return;
        // The callback is set before the panel is shown, so that a change made there reaches this
        // card.
        PropSkillPanel.Instance.FreeCandyStateChangeComplete = Refresh;
        PropSkillPanel.Instance.Show();
    }
}
