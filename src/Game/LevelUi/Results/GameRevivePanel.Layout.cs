namespace SkilletStreet.LevelUi.Results;

public sealed partial class GameRevivePanel
{
    const float CardHeight = 560;
    const float PairedCardWidth = 430;
    const float LoneCardWidth = 880;
    const float WindowWidth = 1020;
    static readonly Vector2 PairedButton = new(0, -195);

    /// <summary>The window's height around a card, with the room that a window keeps above and below its contents.</summary>
    const float WindowOverCard = 180;

    /// <summary>A card by itself lays its words, cost and button beside its picture, and is so much lower; the window
    /// keeps its top where it stands and leaves the room below it free, where a lesson's chef can speak without hiding
    /// the offer.</summary>
    const float LoneCardHeight = 460;

    /// <summary>The window's top edge, under the level's title bar.</summary>
    const float WindowTop = 285;

    // The level's title bar stays in view, so nothing here reaches into the top of the screen.
    protected override Node Layout() =>
        Ui.Group(
            "Content",
            ResultParts.Chef("Chef", "ui2").At(-712, -450).Scaled(0.82f),
            Ui.Window(
                    "Background",
                    "",
                    WindowWidth,
                    CardHeight + WindowOverCard,
                    Ui.Row("Options", 20, VideoCard(), PaidCard()).At(0, -12),
                    GameRevive_Challenge_Option.Layout("Challenge_Option"),
                    Ui.Close("btn_Close").PopsIn()
                )
                .At(0, WindowTop - (CardHeight + WindowOverCard) / 2),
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
                Ui.Counter("Tips_GemNum", "item_2", 150),
                Ui.Plate("PropNum", Surface.Inset, 300, 64, Ui.Label("Num", "", 276, 56, 36))
            );

    /// <summary>
    /// A card by itself is wide, with its picture large and beside the words, the cost and the button instead of above
    /// them, and the window as low as holds it.
    /// </summary>
    static void Arrange(Node window, bool alone)
    {
        var height = (alone ? LoneCardHeight : CardHeight) + WindowOverCard;
        window.Sized(WindowWidth, height).At(0, WindowTop - height / 2);
        ArrangeCard(window["Options/State_Normal"], alone);
    }

    static Node ArrangeCard(Node card, bool alone)
    {
        var picture = alone ? new Vector2(-220, 20) : new Vector2(0, 155);
        var cost = alone ? new Vector2(190, -30) : new Vector2(0, 25);
        card["Shine"].At(picture).Scaled(alone ? 0.8f : 0.55f);
        card["img_Icon"].At(picture).Scaled(alone ? 1.5f : 1);
        card["txt_PropInfo"]
            .At(alone ? new Vector2(190, 120) : new Vector2(0, -70))
            .Require<Label>()
            .FontSize = alone ? 50 : 40;
        card["txt_PropInfo"].Sized(alone ? 420 : 382, alone ? 190 : 116);
        card.Find("Tips_GemNum")?.At(cost + new Vector2(10, 0));
        card.Find("PropNum")?.At(cost);
        card.Find("btn_Ok")?.At(alone ? new Vector2(190, -148) : PairedButton);
        return card.Sized(alone ? LoneCardWidth : PairedCardWidth, alone ? LoneCardHeight : CardHeight);
    }

    static Node Card(string name, string surface, Node button) =>
        ArrangeCard(
            Ui.Image(
                name,
                surface,
                Ui.Rig("Shine", "fx_shine", "animation"),
                Ui.Icon("img_Icon", 200),
                Ui.Label("txt_PropInfo", "", 0, 0),
                button.At(PairedButton)
            ),
            alone: false
        );
}
