/*
 * Builds the node tree of the store window, which the panel's other methods then reach by path.
 * The two gem lists and the booster grid lie at the same position and start hidden, and ShowShop
 * picks which one to start. A node renamed here must be renamed in those paths too.
 */
namespace SkilletStreet.Store;

public sealed partial class GameStorePanel
{
    private const string GemTab = "TogStoreType/Btn_Gem";
    private const string BoosterTab = "TogStoreType/Btn_Prop";

    /// <summary>
    /// The tab row and the slogan share one position; InitPanel shows the tabs in the main scene
    /// and the slogan elsewhere, never both.
    /// </summary>
    protected override Node Layout() =>
        Ui.Window(
                "Background",
                default,
                1800,
                980,
                Ui.Image("Awning", "store_awning").At(0, 452),
                Ui.Ribbon(Ui.TitleName, TextId.StoreTitle, 600)
                    .Set<Image>(ribbon => ribbon.Show(WindowSkin.Cool.Ribbon))
                    .At(0, 462),
                Ui.Row(
                        "TogStoreType",
                        16,
                        Ui.Tab("Btn_Gem", TextId.StoreGemsTab, 310, 80),
                        Ui.Tab("Btn_Prop", TextId.StoreBoostersTab, 310, 80).With(Ui.Badge().Hidden())
                    )
                    .At(0, 346),
                Ui.Label("Slogan", TextId.StoreSlogan, 900, 64, 46, color: Palette.SoftInk).At(0, 346),
                GemCounter().At(690, 346).PopsIn(),
                GameStoreGemSample.Layout().At(0, -70).Hidden(),
                GameStoreGemAll.Layout().At(0, -70).Hidden(),
                GameStoreProp.Layout().At(0, -70).Hidden(),
                Ui.Close("btn_Close").PopsIn()
            )
            .At(0, -34);

    /// <summary>
    /// The CountingLabel goes on the counter's text node because the panel's Gems property looks
    /// for it there.
    /// </summary>
    private static Node GemCounter()
    {
        var counter = Ui.Counter("GameDiamonds", "item_2", 260);
        counter[Ui.TextName].Add<CountingLabel>();
        return counter;
    }
}
