/*
 * Offers a player three ways to go on after losing in the endless challenge, and counts down from
 * ten while the offer stands. Layout builds the hidden node, and Init has to run for each offer,
 * because it sets the price, restarts the clock and picks the buttons to show. The choice itself
 * arrives through BuyWith, UseReserve or Watch, whose caller passes in the delegate that performs
 * the revive. Each stops the clock and, on success, changes a count in ChallengeShopManager, from
 * which the next Init works out price and buttons. Without a choice, FixedUpdate ends the offer
 * through RanOut.
 */
using SkilletStreet.LevelUi.Results.Rules;

namespace SkilletStreet.LevelUi.Results;

/// <summary>The endless challenge's revive: gems at a rising price, a free reserve or a video, against a countdown.</summary>
sealed class GameRevive_Challenge_Option : Component
{
    const int Seconds = 10;
    const string VideoSpot = "video_endless_addreserve";

    static readonly RewardedVideo Video = new(VideoSpot);

    int gemPrice;
    int timeLimit;
    float timer;

    public Signal RanOut { get; } = new();

    public Node GemButton => Node["BtnContent/Btn_Gem"];
    public Node FreeButton => Node["BtnContent/Btn_Free"];
    public Node VideoButton => Node["BtnContent/Btn_Video"];

    /// <summary>The countdown runs while it shows. Any choice stops it for good.</summary>
    public bool StartDownTime
    {
        // The visibility of the hourglass node is itself the flag, so hiding that node by other
        // means halts the countdown too.
        get => Clock.Active;
        set => Clock.Active = value;
    }

    static ChallengeShopManager Challenge => ChallengeShopManager.instance;

    /// <summary>
    /// Looked up once and kept, since FixedUpdate asks for it at every step.
    /// </summary>
    Node Clock => field ??= Node["TimeBackBg"];

    public static Node Layout(string name) =>
        Ui.Group(
                name,
                Ui.Rig("Shine", "fx_shine", "animation").At(-250, 130).Scaled(0.65f),
                Ui.Icon("img_Icon", 220).At(-250, 140),
                Ui.Counter("TimeBackBg", "icon_hourglass", 150, 70).At(-240, 5),
                Ui.Plate(
                        "InfoBg",
                        Surface.Inset,
                        470,
                        290,
                        Ui.Label("txt_Level", "", 430, 80, 58).At(0, 85),
                        Ui.Label("txt_CurScore", "", 430, 64, 44).At(0, -5),
                        Ui.Label("txt_LastScore", "", 430, 64, 40, color: Palette.SoftInk).At(0, -80)
                    )
                    .At(205, 115),
                Ui.Label("txt_PropInfo", "", 880, 110, 42).At(0, -100),
                Ui.Row(
                        "BtnContent",
                        36,
                        Ui.Button("Btn_Video", TextId.ReviveWatch, Tone.Offer, 400, icon: "icon_video"),
                        Ui.Button("Btn_Gem", "", Tone.Go, 400, icon: "item_2"),
                        Ui.Button("Btn_Free", "", Tone.Go, 400)
                    )
                    .At(0, -230)
            )
            .Hidden()
            .With<GameRevive_Challenge_Option>();

    public void Init(Revive revive)
    {
        var data = GameData.Instance;
        // The factor is the number of gem revives so far, but at least 1. With a base price of
        // 100, counts of 0 and 1 give 100, 2 gives 200 and 3 gives 300.
        gemPrice = revive.Row.price_item * Math.Max(Challenge.Used_PropReviveCount, 1);
        (timeLimit, timer, StartDownTime) = (Seconds, 0, true);
        Node.Require<Image>("img_Icon").Sprite = ResourcesManager.Instance.GetPropSprite(revive.Row.prop_id);
        Write("txt_PropInfo", data.GetLanguage(revive.Row.ReviveInfo_id));
        Write("InfoBg/txt_Level", LevelName.Current);
        Write("InfoBg/txt_CurScore", $"{data.GetLanguage(TextId.ReviveScore)}{Challenge.Score}");
        Write(
            "InfoBg/txt_LastScore",
            $"{data.GetLanguage(TextId.EndlessBest)}{PlayerInfo.Instance.GetChallengeInfiniteScore(GameManager.Instance.ShopLevel)}"
        );
        Write("TimeBackBg/Text", $"{timeLimit}");
        Write("BtnContent/Btn_Gem/Text", $"{gemPrice}");
        Write(
            "BtnContent/Btn_Free/Text",
            $"{data.GetLanguage(TextId.Free)}({Challenge.Equity_ReserveTime}/{Challenge.Temp_ReserveTime})"
        );

        // A free reserve takes the place of the gem button, so exactly one of the two shows.
        FreeButton.Active = revive.Forgives && Challenge.Equity_ReserveTime > 0;
        GemButton.Active = !FreeButton.Active;
        // Decided once per Init: a video that becomes ready later does not bring the button up
        // during this offer.
        VideoButton.Active =
            RewardedVideo.IsReady && Challenge.Used_ADReviveCount < Challenge.Revive_Number_AD;
        if (VideoButton.Active)
            SDK_UserBehavior.Instance.Ads_Video(VideoSpot, "show");
    }

    /// <param name="pay">Takes the price with the revive, and tells whether it did.</param>
    public void BuyWith(Func<int, bool> pay)
    {
        StartDownTime = false;
        // Counted after a successful payment, which raises the price at the next Init. A refused
        // payment leaves the count alone, but the clock stays stopped.
        if (pay(gemPrice))
            Challenge.Used_PropReviveCount++;
    }

    /// <param name="revive">Grants the revive and, only then, runs the charge that it is given.</param>
    public void UseReserve(Func<Action, bool> revive)
    {
        StartDownTime = false;
        revive(() => Challenge.Equity_ReserveTime--);
    }

    /// <param name="revive">As for <see cref="UseReserve"/>: a video counts only when it revives.</param>
    public void Watch(Func<Action, bool> revive)
    {
        // Stopped before the video starts, so that RanOut cannot be raised while it plays.
        StartDownTime = false;
        Video.Play(() => revive(() => Challenge.Used_ADReviveCount++));
    }

    protected override void FixedUpdate()
    {
        // The order of the test matters: while the clock is hidden, the right side is skipped and
        // no time adds up.
        if (!StartDownTime || (timer += Time.Delta) < 1)
            return;
        // The excess over one second is dropped, so a step never lasts less than a second.
        timer = 0;
        // The label runs from 10 down to 1. The step that would show 0 ends the offer instead.
        if (--timeLimit < 1)
        {
            // Cleared before the signal, so that later steps return early, and a handler that
            // calls Init again keeps its restarted clock.
            StartDownTime = false;
            RanOut.Raise();
            return;
        }
        Write("TimeBackBg/Text", $"{timeLimit}");
        SoundManager.Instance.PlayEffectSound(SoundName.ReviveTick);
    }

    void Write(string path, string text) => Node.Require<Label>(path).Text = text;
}
