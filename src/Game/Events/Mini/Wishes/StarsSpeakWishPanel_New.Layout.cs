/*
 * Builds the node tree of the star wishes' window, which the other half of the class fills and
 * drives. That half finds nodes by name and path, such as ProgressBar/Gift/Btn_Gift, so a node
 * renamed or moved here must be changed there too. Several nodes share a place because they are
 * alternatives, and the state of the round decides which is shown.
 */
namespace SkilletStreet.Events.Mini.Wishes;

public sealed partial class StarsSpeakWishPanel_New
{
    const float FootY = -370;
    /// <summary>
    /// Lies across the tips and the bar, because ShowStage shows either those two or this plate.
    /// </summary>
    const float ClosingY = -202;

    /// <summary>
    /// Holds one entry per bottle, by position. Bottle indexes it directly, so a fourth bottle
    /// without a fourth entry would make the layout throw.
    /// </summary>
    static readonly int[] FillSteps = [14, 18, 21];

    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.WishTitle,
                1440,
                980,
                Ui.Image("StarBottle", "wish_sky", WishBottle.All.Select(Bottle)).At(0, 160),
                Ui.Label("Tips", "", 1280, 80, 36).At(0, -132),
                Ui.Plate(
                        "Closing",
                        Surface.Inset,
                        1320,
                        180,
                        Ui.Icon("Chef", 170, "chef_portrait").At(-550, 0),
                        Ui.Label(Ui.TextName, "", 1040, 150, 46).At(80, 0)
                    )
                    .At(0, ClosingY),
                Ui.Bar("ProgressBar", 860, 60, Tone.Gold)
                    .With(
                        Ui.Icon("Stars", 110, $"item_{ItemId.WishStar}").At(-440, 4),
                        Ui.Group(
                                "Gift",
                                Ui.Icon("Btn_Gift", 140, "gift_purple").With<Button>(),
                                Ui.Group("Btn_GiftTips")
                                    .Sized(140, 140)
                                    .Tagged(AwardTipsTools.GiftTag)
                                    .With<Button>()
                            )
                            .At(455, 6)
                            .With(new NodeAnimator("wish_gift")),
                        Ui.Rig("TipsHand", "hand", GuideHand.DoubleTap).Scaled(0.6f).At(470, -10)
                    )
                    .At(0, -245),
                Ui.Counter("TimeBack", "icon_clock", 280).At(-480, FootY),
                Ui.Button("Btn_Play", TextId.Play).At(0, FootY),
                Ui.Row(
                        "Btn_Accomplish",
                        16,
                        Ui.Icon(Ui.IconName, 90, "icon_tick"),
                        Ui.Label(Ui.TextName, TextId.WishAllStars, 380, 70, 48, Side.Left, Palette.Green)
                    )
                    .At(30, FootY),
                Ui.IconButton("Btn_Tips", "ui_sign_help").At(605, FootY),
                Ui.Icon("StarFly", 90, $"item_{ItemId.WishStar}"),
                Ui.Close("Btn_Close").PopsIn(),
                AwardTipsTools.Layout("RewardsTips")
            )
            .At(0, -24);

    /// <summary>
    /// Spreads the bottles around the centre: indexes 0, 1 and 2 land at x -400, 0 and 400. The
    /// number passed on counts from 1 because it completes the name of the glass picture.
    /// </summary>
    static Node Bottle(WishBottle bottle, int index) =>
        StarsSpeakWishRightItem_New
            .Layout(bottle, index + 1, FillSteps[index])
            .Scaled(1.15f)
            .At((index - 1) * 400, 26);
}
