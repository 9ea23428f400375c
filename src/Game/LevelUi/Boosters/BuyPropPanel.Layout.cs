/*
 * Builds the node tree of the gem shop dialog: the window, the offer plate, the buy and close
 * buttons, the gem counter and the streak badge. Most texts start empty because the panel's other
 * half writes them at each showing. It finds the nodes by path, such as "Options_One/UseCount", so
 * a node renamed or moved here must be changed there too.
 */
namespace SkilletStreet.LevelUi.Boosters;

public sealed partial class BuyPropPanel
{
    protected override Node Layout() =>
        Ui.Window(
                "Background",
                "",
                1000,
                700,
                Offer().At(0, 70),
                Ui.Button("Btn_Buy", "", width: 600, height: 124)
                    .Set<Button>(button => button.Node[Ui.TextName].Stretch(130, 18).At(-90, 4))
                    .With(Ui.Counter("Tips_GemNum", $"item_{ItemId.Gems}", 150, 60).At(196, 4))
                    .At(0, -210)
                    .PopsIn(),
                Ui.Close("btnClose").PopsIn(),
                Ui.Counter("GameDiamonds", $"item_{ItemId.Gems}", 260, 76).At(710, 260).PopsIn(),
                StreakBadge.Layout().At(-710, 20)
            )
            .At(0, -30);

    /// <summary>
    /// The still picture and the moving one share the spot (-240, 10), so ShowOffer must leave only
    /// one of them to be seen.
    /// </summary>
    static Node Offer() =>
        Ui.Plate(
            "Options_One",
            Surface.Inset,
            860,
            360,
            Ui.Rig("Shine", "fx_shine", "animation").Scaled(0.7f).At(-240, 0),
            Ui.Icon("Img_PropSkill", 240).At(-240, 10),
            BoosterIcon.Layout("SpineIcon", 240).At(-240, 10),
            Ui.Caption("PlusCount", "", 220, 90, 72, color: Palette.Gold).At(-170, -110),
            // Four lines of words keep a clear gap above the count of those owned.
            Ui.Label("PropInfo", "", 440, 210, 44).At(180, 58),
            Ui.Plate("UseCount", Surface.Card, 420, 74, Ui.Label(Ui.TextName, "", 380, 54, 36).At(0, 4))
                .At(180, -126)
        );
}
