/*
 * Builds the candy machine's window: the machine and its candy count on the left, two places for
 * cards on the right. Each place holds two cards on top of each other, and FreshView in the other
 * half of the class shows one of each pair. Texts left empty here are filled by FreshView and
 * RefreshDownTime, which find them by node name.
 */
namespace SkilletStreet.LevelEntry;

public sealed partial class PropSkillPanel
{
    private static readonly Vector2 BatchPlace = new(240, 150);
    /// <summary>
    /// The two places lie 326 units apart and a card is 310 high, which leaves a gap of 16 between
    /// them.
    /// </summary>
    private static readonly Vector2 JarPlace = new(240, -176);

    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.CandyMachine,
                1240,
                840,
                Ui.Close("Btn_Close").PopsIn(),
                Ui.IconButton("Btn_Tips", "ui_sign_help", Tone.Offer, 88).Anchored(Side.TopLeft).At(28, -24),
                Ui.Rig("Machine", "candy_machine").At(-335, 30),
                Ui.Label("txt_PropSkillNumCur", "", 440, 64, 44).At(-335, -300),
                Card(
                        "State_Recived",
                        Ui.Icon("Candy", 150, $"item_{ItemId.Candy}").At(-60, 66),
                        Ui.Caption("txt_RecivedNum", "", 140, 100, 80, color: Palette.Gold).At(90, 60),
                        Ui.Button("Btn_Recived", TextId.Claim, Tone.Go, 400).At(0, -80)
                    )
                    .At(BatchPlace),
                Card(
                        "State_Expedite",
                        Ui.Icon("Hourglass", 110, "icon_hourglass").At(-230, 66),
                        Ui.Label("txt_TimeBack", "", 440, 120, 44).At(60, 66),
                        Ui.Button("Btn_Expedite", TextId.HurryCandy, Tone.Offer, 440, icon: "icon_bolt")
                            .At(0, -80)
                    )
                    .At(BatchPlace),
                Card(
                        "UpgradeContent",
                        Ui.Label("Name", TextId.BiggerJar, 580, 56, 42).At(0, 112),
                        BeforeAndAfter.Layout("Num_Content", 62).At(0, 36),
                        Ui.Button("Btn_Upgrade", "", Tone.Gold, 300, icon: "item_2").At(0, -80)
                    )
                    .At(JarPlace),
                Card(
                        "TopLevel",
                        Ui.Icon("Crown", 160, "icon_crown").At(0, 50),
                        Ui.Label(Ui.TextName, TextId.FullyUpgraded, 580, 70, 48).At(0, -85)
                    )
                    .At(JarPlace)
            )
            .At(0, -20);

    /// <summary>
    /// All four cards share one size, so swapping a pair leaves the window's outline as it was. The
    /// name is the first step of paths such as "State_Recived/txt_RecivedNum" and must match those
    /// in FreshView and Bind.
    /// </summary>
    private static Node Card(string name, params IEnumerable<Node> parts) =>
        Ui.Plate(name, Surface.Inset, 640, 310, parts);
}
