/*
 * Shows one bottle through its whole life: locked, filling, full, waiting for its vow, ready to
 * claim and collected. It keeps no state of its own; what is visible is worked out from WishBottle
 * and WishRound whenever a refresh runs. Refresh draws without animation, PlayBottleAnim and
 * OpenLock animate a change that is already saved, and the panel calls RefreshCountdown every
 * second.
 */
namespace SkilletStreet.Events.Mini.Wishes;

/// <summary>A wishing bottle on the star wishes' panel.</summary>
/// <param name="fillSteps">The number of heights at which its stars can stand.</param>
public sealed class StarsSpeakWishRightItem_New(WishBottle bottle, int fillSteps) : Component
{
    const int Hour = 3600;
    const float SignY = -180;

    public WishBottle Bottle => bottle;

    Image Stars => Node.Require<Image>("Wishingbottle");

    /// <summary>
    /// Moves in whole steps, rounded up, so that a first star already shows. With 14 steps and 1 of
    /// 20 stars, 0.7 becomes 1 and the fill is 1/14.
    /// </summary>
    float Fill => (float)bottle.FillIn(fillSteps) / fillSteps;

    public static Node Layout(WishBottle bottle, int number, int fillSteps) =>
        Ui.Image(
                $"Bottle{bottle.Id}",
                "wish_bottle",
                Ui.Image("Wishingbottle", "wish_stars")
                    .Set<Image>(stars => stars.FillMode = FillMode.FromBottom)
                    .At(0, -34),
                Ui.Icon("Icon", 140).At(0, -36),
                Ui.Image("Glass", $"wish_glass_{number}"),
                Ui.Rig("Lock", "wish_lock").At(0, -34),
                Ui.Icon("AlreadyReceived", 130, "icon_tick").At(0, -36),
                Ui.Rig("Light", "fx_burst").Hidden(),
                Ui.Counter("RateOfProgress", $"item_{ItemId.WishStar}", 190, 56).At(6, SignY),
                Ui.Counter("CountDown_Img", "icon_hourglass", 250, 56).At(6, SignY),
                Ui.Button("MakeAVow", TextId.WishMake, Tone.Offer, 280, 84).At(0, SignY),
                Ui.Button("Btn_Get", TextId.Claim, Tone.Gold, 280, 84).At(0, SignY)
            )
            .With(new StarsSpeakWishRightItem_New(bottle, fillSteps));

    public void Refresh()
    {
        // A TweenFill still running would overwrite the fill set on the next line.
        Stars.KillTweens();
        Stars.Fill = Fill;
        Node.Require<Rig>("Lock").Play("closed", loop: true).Node.Active = bottle.IsLocked;
        RefreshModuleState();
    }

    /// <summary>A star has landed in it.</summary>
    public void PlayBottleAnim()
    {
        Node.Require<Rig>("Light").Play("animation").Node.Active = true;
        // Fill already counts the new star, as the claim saved it before the animation began.
        Stars.TweenFill(Fill, 0.4f);
        RefreshModuleState();
    }

    public void OpenLock()
    {
        Node.Require<Rig>("Lock").Play("open");
        RefreshModuleState();
    }

    public void RefreshCountdown()
    {
        // Also decides between the claim button and the countdown, which share one place: at 0
        // seconds or less an owed vow can be claimed.
        int left = bottle.SecondsLeft;
        Node["Btn_Get"].Active = bottle.IsOwed && left <= 0;
        Node["CountDown_Img"].Active = bottle.IsOwed && left > 0;
        // Under an hour, so up to 3599 seconds, the wait is shown in minutes and seconds.
        Node.Require<Label>("CountDown_Img/Text").Text =
            left < Hour ? Countdown.MinutesSeconds(left) : Countdown.Format(left);
    }

    protected override void OnCreate()
    {
        Node["MakeAVow"].OnTap(ChooseVow);
        Node["Btn_Get"].OnTap(Collect);
    }

    void RefreshModuleState()
    {
        // The stars give way to the reward's icon once a vow is made, and they also go when the
        // round has ended with rewards.
        bool isFilling = bottle.Vow == "" && !WishRound.IsOverWithRewards;
        Stars.Node.Active = isFilling;
        // The percentage shares its place with the vow button, the countdown and the claim button.
        // Their conditions exclude one another, so no two of them show together.
        Node["RateOfProgress"].Active = isFilling && !bottle.IsFull && !bottle.IsLocked;
        Node.Require<Label>("RateOfProgress/Text").Text = GameData.Instance.Format(
            TextId.Percent,
            bottle.FillIn(100)
        );
        Node["MakeAVow"].Active = bottle.IsFull && bottle.Vow == "" && WishRound.IsOn;
        Node["AlreadyReceived"].Active = bottle.IsCollected;
        // The pattern takes the vow's first reward and yields no icon if parsing gives an empty
        // list.
        Node.Require<Image>("Icon").Sprite =
            bottle.IsOwed && RewardString.Parse(bottle.Vow) is [var vow, ..] ? RewardLook.Icon(vow.Id) : null;
        RefreshCountdown();
    }

    void ChooseVow()
    {
        // Asked again at the tap, because the event can close after the button was drawn.
        if (!ActivityManager.Instance.ActivtyIsOpen(GameActivityType.StarsSpeakWish))
        {
            TipsSystem.Toast(TextId.WishClosed);
            return;
        }
        StarsSpeakWishPopUp_New.Instance.Init(bottle, Refresh);
    }

    void Collect()
    {
        // Once the vow is collected it is no longer owed, so a further tap does nothing.
        if (bottle.IsOwed)
            RewardPanle.Claim(bottle.Vow, bottle.Collect, Refresh, showTop: true);
    }
}
