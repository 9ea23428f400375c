/*
 * Builds the lose window with the targets reached, a row of buttons, the rig for a lost life, and
 * the chef with her bubble. The other half of the class reaches the nodes by paths such as
 * Background/Btn_Content/Btn_Upgrade, so moving a node to another parent breaks its path just as
 * renaming does.
 */
namespace SkilletStreet.LevelUi.Results;

public sealed partial class GameLosePanel
{
    /// <summary>
    /// The row has room for two buttons, 2 * 430 + 36 = 896 of the window's 1020, but not for
    /// three. That is enough, as InitGameLose shows at most one of the upgrade and booster buttons
    /// beside Retry.
    /// </summary>
    protected override Node Layout() =>
        Ui.Group(
            "Content",
            Ui.Window(
                    "Background",
                    TextId.OrderLost,
                    1020,
                    780,
                    Ui.Label("txt_LevelInfo", "", 700, 70, 52).At(0, 255),
                    TargetsReached.Layout("LoseTarget").At(0, 30),
                    Ui.Row(
                            "Btn_Content",
                            36,
                            Ui.Button("Btn_Upgrade", TextId.GoUpgrade, Tone.Offer, 430, icon: "icon_arrow_up")
                                .PopsIn(),
                            Ui.Button(
                                    "Btn_UsePropRePlay",
                                    TextId.RetryWithBoosters,
                                    Tone.Offer,
                                    430,
                                    icon: "icon_bolt"
                                )
                                .PopsIn(),
                            Ui.Button("Btn_RePlay", TextId.Retry, Tone.Go, 430).PopsIn()
                        )
                        .At(0, -250),
                    Ui.Close("Btn_Close").PopsIn(),
                    Ui.Rig("Anim_Lift", "life_lost").At(650, 90).Scaled(0.85f).Hidden()
                )
                .At(ResultParts.WindowSpot),
            ResultParts.Chef("Chef", "shibai"),
            ResultParts.ChefSays("Tips_ShopLose", "txt_Tips")
        );
}
