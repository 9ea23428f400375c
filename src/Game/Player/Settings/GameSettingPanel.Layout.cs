/*
 * Builds the settings window: options on the left, the account on the right, and below them the
 * languages, the links and the small print. The rest of the class finds these nodes by paths such
 * as Options/Music/Switch, so a name changed here must change there too. Labels and buttons laid
 * out with an empty text get their words from ShowWords, on opening and after a change of
 * language.
 */
namespace SkilletStreet.Player.Settings;

public sealed partial class GameSettingPanel
{
    /// <summary>
    /// Width of each of the two upper plates. Centred at -388 and 388, they leave a gap of 26
    /// between them and end at 763, inside the window's half width of 830.
    /// </summary>
    const float HalfWidth = 750;
    const float FooterY = -388;

    /// <summary>
    /// Pairs each language with the text id on its tab. The enum name becomes the tab's node name,
    /// which InitSettingPanel uses to select the current language, and BindOptions walks this same
    /// table, so a new entry is bound without further code.
    /// </summary>
    static readonly (LanguageType Language, int OwnName)[] Languages =
    [
        (LanguageType.English, TextId.English),
        (LanguageType.Chinese, TextId.Chinese),
        (LanguageType.German, TextId.German),
        (LanguageType.Portuguese, TextId.Portuguese),
        (LanguageType.French, TextId.French),
    ];

    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.IconSettings,
                1660,
                960,
                OptionsLayout().At(-388, 160),
                AccountLayout().At(388, 160),
                Ui.Icon("Globe", 92, "icon_globe").At(-706, -138),
                Ui.Row(
                        "Languages",
                        14,
                        Languages.Select(entry => Ui.Tab($"{entry.Language}", entry.OwnName, 268, 92))
                    )
                    .At(64, -138),
                Ui.Row(
                        "Links",
                        18,
                        Link("Btn_GiftCode", TextId.IconGiftCode, "icon_gift"),
                        Link("Btn_Follow", TextId.FollowUs, "zan"),
                        Link("Btn_Rate", TextId.RateUs, "icon_star"),
                        Link("Btn_Feedback", TextId.Feedback, "settings_letter")
                    )
                    .At(0, -272),
                SmallPrint("Btn_Privacy", TextId.PrivacyPolicy).At(-500, FooterY),
                SmallPrint("Btn_Terms", TextId.TermsOfUse).At(500, FooterY),
                Ui.Label("Version", "", 420, 52, 30, color: Palette.SoftInk).At(0, FooterY),
                Ui.Close("Btn_Close").PopsIn()
            )
            .At(0, -20);

    /// <summary>
    /// The three switches share the name Switch because OnSwitch builds its path from the option's
    /// name alone. Discard has a button instead, as it leads to a window of its own.
    /// </summary>
    static Node OptionsLayout() =>
        Ui.Column(
            "Options",
            12,
            Option("Music", "icon_music", TextId.Music, Ui.Switch("Switch")),
            Option("Effects", "icon_sound", TextId.SoundEffects, Ui.Switch("Switch")),
            Option("Vibration", "icon_vibrate", TextId.Vibration, Ui.Switch("Switch")),
            Option(
                "Discard",
                "icon_bin",
                TextId.DiscardSetting,
                Ui.Button("Btn_DiscardMode", "", Tone.Offer, 270, 80)
            )
        );

    /// <summary>
    /// The control is placed by its own width so that its right edge stays 24 from the plate's: the
    /// 270 wide button gets an offset of -159. It must therefore have its width before it is passed
    /// in.
    /// </summary>
    static Node Option(string name, string icon, int text, Node control) =>
        Ui.Plate(
            name,
            Surface.Inset,
            HalfWidth,
            104,
            Ui.Icon(Ui.IconName, 80, icon).At(-312, 0),
            Ui.Label(Ui.TextName, text, 320, 92, 40, Side.Left).At(-92, 0),
            control.Anchored(Side.Right).At(-24 - control.Width / 2, 0)
        );

    /// <summary>
    /// Btn_Login and Btn_Logout share one spot, and ShowAccount shows the one that fits the
    /// account. Rich text is off for the id, so that characters in it are shown as they are and not
    /// read as markup.
    /// </summary>
    static Node AccountLayout() =>
        Ui.Plate(
            "Account",
            Surface.Inset,
            HalfWidth,
            452,
            Ui.Icon("Picture", 200).At(-250, 112),
            Ui.Label("State", TextId.AccountOnDevice, 480, 130, 36, Side.Left).At(110, 140),
            Ui.Label("Id", "", 480, 70, 28, Side.Left, Palette.SoftInk)
                .Set<Label>(id => id.RichText = false)
                .At(110, 40),
            Ui.Button("Btn_Login", TextId.LogIn, Tone.Go, 340, 100).At(-178, -56),
            Ui.Button("Btn_Logout", TextId.LogOut, Tone.Offer, 340, 100).At(-178, -56),
            Ui.Button("Btn_Upload", TextId.Upload, Tone.Offer, 340, 100).At(178, -56),
            Ui.Button("Btn_Delete", TextId.DeleteAccount, Tone.Stop, 400, 80).At(0, -166)
        );

    static Node Link(string name, int text, string icon) => Ui.Button(name, text, Tone.Offer, 368, 104, icon);

    /// <summary>
    /// A plain label takes no taps, so it is made tappable here for the handlers that Bind
    /// attaches.
    /// </summary>
    static Node SmallPrint(string name, int text) =>
        Ui.Label(name, text, 480, 56, 32, color: Palette.Blue).Tappable();
}
