/*
 * Builds the nodes that the panel's other half finds by path, so a renamed node must be renamed
 * there too. The two replay buttons share one spot, because RefreshBtnState shows just one of them
 * at a time.
 */
namespace SkilletStreet.Events.Holiday.FiveStep;

public sealed partial class Holiday_FiveStep_GameLosePanel
{
    /// <summary>
    /// The window's place while the bag is shown. Their centres are then 850 apart and their half
    /// widths add up to 790, which leaves a gap of 60.
    /// </summary>
    static readonly Vector2 BesideGiftBag = new(-290, -25);

    protected override Node Layout()
    {
        var theme = HolidayTheme.Current;
        return Ui.Group(
            "Content",
            ResultParts.Chef("Chef", "shibai"),
            theme.Window(
                "Background",
                TextId.OrderLost,
                1020,
                840,
                theme.Strip("Progess_BG").At(0, 175),
                TargetsReached.FlatLayout("ShopTarget").At(0, 5),
                Ui.Label("txt_Info", "", 880, 120, 36).At(0, -145),
                Ui.Button("Btn_Map", TextId.HolidayToMap, Tone.Offer, 340).At(-245, -288).PopsIn(),
                Ui.Button("Btn_Replay", TextId.Retry, Tone.Go, 460).At(185, -288).PopsIn(),
                Ui.Button("Btn_GemReplay", TextId.Retry, Tone.Go, 460)
                    .Priced(ReplayGems)
                    .At(185, -288)
                    .PopsIn()
            ),
            Holiday_FiveStep_GameLoseGiftBag.Layout("GiftBag").At(560, -25),
            Gems.Counter().At(810, 498)
        );
    }
}
