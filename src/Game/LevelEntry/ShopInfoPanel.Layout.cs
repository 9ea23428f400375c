/*
 * Builds the panel's node tree: title, three tab buttons, the level, food and tool pages, the coin
 * counter and the close button. The rest of the class finds these nodes by name and path, such as
 * "TypeListPanel/btnShopFood", so a renamed node needs its lookups changed too. Which page is
 * visible is decided later, in ShowTab.
 */
namespace SkilletStreet.LevelEntry;

public sealed partial class ShopInfoPanel
{
    /// <summary>Every tab has a list on the left and what is chosen in it on the right.</summary>
    internal static readonly Vector2 ListPlace = new(-370, -14);

    internal static readonly Vector2 DetailPlace = new(320, -14);

    protected override Node Layout()
    {
        // InfoMask is the last child, so it lies over the others; it stays hidden until IsBusy
        // shows it to block input.
        var window = Ui.Window(
                "Background",
                "",
                1460,
                940,
                Ui.Image("Dish", "level_emblem", Ui.Icon("Img_ShopFood", 116)).At(-450, 478).Turned(8),
                Ui.Group(
                        "TypeListPanel",
                        Tab("btnShopLevel", "icon_star", TextId.Levels).At(0, 180),
                        Tab("btnShopFood", "food", TextId.Foods),
                        Tab("btnShopItem", "icon_pan", TextId.KitchenTools).At(0, -180)
                    )
                    .At(-815, 130),
                FreePackageButton.Layout().At(-825, -320),
                LevelTab.Layout(),
                FoodPanelControl.Layout("FoodPanel", UpgradeKind.Food),
                FoodPanelControl.Layout("ItemPanel", UpgradeKind.Tool),
                Ui.Counter("GameCoin", "coin_1", 200)
                    .At(500, 472)
                    .With(Ui.IconButton("BtnPlus", "ui_sign_plus", Tone.Go, 68).At(118, 0)),
                Ui.Close("Btn_Close").PopsIn(),
                Ui.Cover("InfoMask", Color.Clear).Stretch(-300, -200).Hidden()
            )
            .At(0, -42);
        window[Ui.TitleName].Width = 760;
        return window;
    }

    /// <summary>
    /// Checkmark is switched by ShowTab to mark the chosen tab. Hint starts hidden, and
    /// GetShopUpgrade shows it on the food or tool tab when there is an upgrade to recommend.
    /// </summary>
    private static Node Tab(string name, string icon, int text) =>
        Ui.Plate(
                name,
                "ui_tab_off",
                184,
                168,
                Ui.Image("Checkmark", "ui_tab_on").Stretch(-4, -4),
                Ui.Icon(Ui.IconName, 92, icon).At(0, 26),
                Ui.Caption(Ui.TextName, text, 164, 44, 32).At(0, -38),
                Ui.Badge("Hint").Anchored(Side.TopLeft).At(14, -14).Hidden()
            )
            .Tappable();
}
