/*
 * Builds the node tree of the top bar, which the other half of the class then finds by name. The
 * three pills are made on either map; after them the layout splits, with help and exit buttons for
 * the holiday map, or gear, drop-down menu, avatar and ad-free card for the world map. Names used
 * here must match the paths in the other half.
 */
namespace SkilletStreet.Menu.Strips;

public sealed partial class TopController
{
    /// <summary>Where the counters of lives, coins and gems stand along the bar, which hangs so far below the top.</summary>
    internal const float LivesX = -400,
        CoinsX = 10,
        GemsX = 420,
        Depth = 70;

    /// <summary>
    /// The counters stand 410 apart, so pills 300 wide leave 110 between them for the icons and
    /// plus buttons that reach past their ends.
    /// </summary>
    internal const float PillWidth = 300,
        PillHeight = 72;

    internal static Node Layout()
    {
        var items = Ui.Group(
            "Items",
            Pill("GameLove", "icon_heart").At(LivesX, 0),
            Pill("GameCoin", "coin_1").At(CoinsX, 0),
            Pill("GameDiamonds", "item_2").At(GemsX, 0)
        );
        // Lives show their count on the heart, because the pill's own text is taken by the time
        // until the next one.
        items["GameLove"]
            [Ui.IconName]
            .With(
                Ui.Caption("Count", "", 64, 60, 48).At(0, 4),
                Ui.Icon("InfiniteLove", 62, "icon_infinity").At(0, 4)
            );
        // Coins and Gems require a CountingLabel here; the lives' text is set directly and has
        // none.
        items["GameCoin"][Number].With<CountingLabel>();
        items["GameDiamonds"][Number].With<CountingLabel>();

        var bar = Ui.Group(Name, items).Anchored(Side.Top).At(0, -Depth).With<TopController>();
        // Init and OnCreate ask the same question again and look up only the nodes of their
        // branch, so a node moved between branches must move there too.
        if (!IsWorldMap)
        {
            items.With(
                Ui.IconButton("Btn_Holiday_Tips", "ui_sign_help").At(-866, 0),
                Ui.IconButton("Btn_Holiday_Close", "ui_sign_cross", Tone.Stop).At(866, 0)
            );
            return bar;
        }
        items.With(
            Ui.IconButton("Btn_SettingMeun", "ui_sign_gear").At(862, 0).With(HudParts.Badge().At(42, 38)),
            SettingMenu.Layout().At(920, -62)
        );
        return bar.With(
            Ui.Group("Avatar", Ui.Icon("raw_Avatar", 120), Ui.Icon("raw_AvatarFrame", 120))
                .Sized(120, 120)
                .At(-862, 0)
                .Tappable(),
            Ui.Icon(AdFreeCard, 96, "strip_AdFreeCard")
                .At(-720, 0)
                .Tappable()
                .With(Ui.Icon("False", 44, "icon_lock").At(32, -30))
        );
    }

    /// <summary>
    /// The plus button is made for each pill; whether it shows is decided later, by Init and
    /// ShowLives.
    /// </summary>
    static Node Pill(string name, string icon) =>
        Ui.Plate(
            name,
            Surface.Dark,
            PillWidth,
            PillHeight,
            Ui.Caption(Number, "", 170, 60, 44).Set<Label>(label => label.Wrap = false).At(2, 0),
            Ui.Icon(Ui.IconName, 100, icon).At(-140, 0).With(HudParts.Sparkles()),
            Ui.IconButton(Plus, "ui_sign_plus", Tone.Go, 76).At(130, 0)
        );
}
