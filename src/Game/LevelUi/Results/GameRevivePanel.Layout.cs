namespace SkilletStreet.LevelUi.Results;

public sealed partial class GameRevivePanel
{
    const float CardHeight = 560;
    const float PairedCardWidth = 430;
    const float LoneCardWidth = 880;

    // The level's title bar stays in view, so nothing here reaches into the top of the screen.
    protected override Node Layout() =>
        Ui.Group(
            "Content",
            ResultParts.Chef("Chef", "ui2").At(-700, -450).Scaled(0.85f),
            Ui.Window(
                    "Background",
                    "",
                    1020,
                    740,
                    Ui.Row("Options", 20, VideoCard(), PaidCard()).At(0, -12),
                    GameRevive_Challenge_Option.Layout("Challenge_Option"),
                    Ui.Close("btn_Close").PopsIn()
                )
                .At(0, -85),
            Ui.Counter("GameDiamonds", "item_2", 240, 70).At(745, 250).PopsIn(),
            GameRevivePackageIcon.Layout("Offers").At(-735, 260),
            StreakBadge.Layout().At(735, -150)
        );

    static Node VideoCard() =>
        Card(
            "State_Ad",
            Surface.BlueCard,
            Ui.Button("btn_Ad", TextId.ReviveWatch, Tone.Offer, 370, icon: "icon_video")
        );

    static Node PaidCard() =>
        Card("State_Normal", Surface.GreenCard, Ui.Button("btn_Ok", TextId.ReviveCarryOn, Tone.Go, 370))
            .With(
                Ui.Counter("Tips_GemNum", "item_2", 150).At(10, 25),
                Ui.Plate("PropNum", Surface.Dark, 120, 64, Ui.Caption("Num", "", 100, 56, 40)).At(0, 25)
            );

    static Node Card(string name, string surface, Node button) =>
        Ui.Plate(
            name,
            surface,
            PairedCardWidth,
            CardHeight,
            Ui.Rig("Shine", "fx_shine", "animation").At(0, 150).Scaled(0.55f),
            Ui.Icon("img_Icon", 200).At(0, 155),
            Ui.Label("txt_PropInfo", "", 0, 0, 40).Stretch(24, 222).At(0, -70),
            button.At(0, -195)
        );
}
