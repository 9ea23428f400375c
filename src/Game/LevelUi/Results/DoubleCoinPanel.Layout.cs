/*
 * Builds the two stages of the coin doubling, the booster's rig and the badge with its icons and
 * amount. Both start hidden, because Play brings them in one after the other and leaves the rig
 * out when no booster was used.
 */
namespace SkilletStreet.LevelUi.Results;

public sealed partial class DoubleCoinPanel
{
    protected override Node Layout() =>
        Ui.Group(
            "Content",
            Ui.Rig("DoubleGoldProp", "double_coins_booster").Hidden(),
            Ui.Group(
                    "DoubleGoldShow",
                    Ui.Rig("Shine", "fx_shine", "animation").Scaled(1.8f),
                    Ui.Icon("Twin", 260).At(70, 70),
                    Ui.Icon("Icon", 260).At(-60, 20),
                    Ui.Plate("Plaque", Surface.Dark, 560, 170).At(0, -205),
                    Ui.Caption("txt_GoldNum", "", 500, 150, 120, color: Palette.Gold).At(0, -205),
                    ResultParts.Sparks("Sparks", 900)
                )
                .At(ResultParts.WindowSpot.X, 150)
                .Hidden()
        );
}
