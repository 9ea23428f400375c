/*
 * Builds the window of the three days' gifts, with a notice above the cards and the controls
 * below. The rest of the class finds the parts by their names here. The claim button and the "come
 * back tomorrow" row share one place, because FreshData shows one or the other.
 */
namespace SkilletStreet.Rewards.Gifts;

public sealed partial class RestaurantGiftPanel
{
    /// <summary>
    /// Two awards and the gap of 10 take 290 of a card's 340.
    /// </summary>
    const float AwardSize = 140;

    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.RestaurantGiftTitle,
            1240,
            900,
            Ui.Plate("Info_Bg", Surface.Inset, 1080, 100, Ui.Label("txt_Info", "", 1030, 88, 36)).At(0, 305),
            Ui.Row("Days", 30, Day("Day1", "gift_green"), Day("Day2", "gift_blue"), Day("Day3", "gift_red"))
                .At(0, 5),
            Ui.Counter("TimeBack", "icon_clock", 280).At(-380, -315),
            Ui.Button("Btn_Recive", TextId.Claim).At(0, -315).PopsIn(),
            Ui.Row(
                    "Obj_Later",
                    20,
                    Ui.Icon("Icon", 96, "icon_calendar"),
                    Ui.Label("Text", TextId.ComeBackTomorrow, 520, 80, 46, color: Palette.Blue)
                )
                .At(0, -315)
                .PopsIn(),
            Ui.Close("Btn_Close").PopsIn()
        );

    /// <summary>
    /// The card carries no day number: ShowDay gets it from the card's place in the row, so the
    /// order of the cards matters.
    /// </summary>
    static Node Day(string name, string box) =>
        Ui.Plate(
            name,
            Surface.Card,
            340,
            460,
            Ui.Rig("Shine", "fx_shine", "animation").Scaled(0.62f).At(0, 50),
            Ui.Label("Day", "", 290, 56, 44).At(0, 185),
            Ui.Icon("Box", 200, box).At(0, 50),
            Ui.Icon("Taken", 120, "icon_tick").At(80, 10),
            Ui.Row("Awards", 10).At(0, -132)
        );
}
