/*
 * Builds the lucky draw's screen. InitPanel and Reveal find "Anim_Random" and "Prize" by name, and
 * the latter needs its RotateSelf to be stamped in.
 */
namespace SkilletStreet.LevelUi.Boosters;

public sealed partial class ShopRandomPropPanel
{
    protected override Node Layout() =>
        Ui.Group(
            "Background",
            Ui.Rig("Shine", "fx_shine", "animation").Scaled(2).At(0, 20),
            Ui.Rig("Anim_Random", "lucky_booster").Scaled(1.2f).At(0, 40),
            Ui.Ribbon(Ui.TitleName, TextId.LuckyBooster, 780).At(0, 390),
            Ui.Caption("Prize", "", 1000, 100, 76, color: Palette.Gold).At(0, -380).With<RotateSelf>()
        );
}
