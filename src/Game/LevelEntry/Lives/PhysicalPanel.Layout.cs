/*
 * Lays out the window that gives lives: a card for lives by video or gems on the left, a card with
 * the package for money on the right, and the gem counter below. The other half of the class fills
 * the empty texts and binds the buttons by paths that start with the card names "trans_Life" and
 * "trans_Package", so renaming a node here means changing those paths too.
 */
namespace SkilletStreet.LevelEntry;

public sealed partial class PhysicalPanel
{
    protected override Node Layout() =>
        Ui.Group(
            "Background",
            PackageCard().At(430, -10),
            LivesCard().At(-330, -10),
            Gems.Counter().At(-330, -460)
        );

    /// <summary>
    /// The count is a child of the heart icon, hence its path "trans_Life/Heart/Num". Btn_Gem
    /// starts without text because its price depends on the missing lives.
    /// </summary>
    private static Node LivesCard() =>
        Ui.Window(
            "trans_Life",
            TextId.MoreLives,
            860,
            780,
            Ui.Close("Btn_Close").PopsIn(),
            Ui.Plate("Stage", Surface.Inset, 740, 340, Ui.Rig("Hearts", "fx_hearts", "animation")).At(0, 135),
            Ui.Icon("Heart", 310, "icon_heart").At(0, 135).With(Ui.Caption("Num", "", 220, 110, 88).At(0, 8)),
            Ui.Label("txt_Info", "", 740, 120, 42).At(0, -112),
            Ui.Row(
                    "Buttons",
                    30,
                    Ui.Button("Btn_AD", TextId.OneLife, Tone.Offer, 390, icon: "icon_video").PopsIn(),
                    Ui.Button("Btn_Gem", "", Tone.Go, 310, icon: "item_2").PopsIn()
                )
                .At(0, -250)
        );

    /// <summary>
    /// Btn_Buy and the Btn_HadBuy row take the same spot at (0, -250); ShowPackage shows one and
    /// hides the other, depending on whether the package has been bought.
    /// </summary>
    private static Node PackageCard()
    {
        var card = Ui.Window(
            "trans_Package",
            "",
            620,
            780,
            Ui.Rig("Shine", "fx_shine", "animation").At(0, 150).Scaled(0.66f),
            Ui.Icon("Heart", 250, $"item_{ItemId.UnlimitedLivesMinutes}").At(0, 160),
            Ui.Caption("txt_PropNum", "", 440, 80, 64, color: Palette.Gold).At(0, 10),
            Ui.Label("txt_Info", "", 510, 120, 36).At(0, -112),
            Ui.Button("Btn_Buy", "", Tone.Gold, 330)
                .At(0, -250)
                .With(
                    Ui.Plate(
                            "Lab",
                            "ui_button_stop",
                            132,
                            70,
                            Ui.Caption(Ui.TextName, "", 112, 48, 34).At(0, 3)
                        )
                        .At(170, 48)
                )
                .PopsIn(),
            Ui.Row(
                    "Btn_HadBuy",
                    10,
                    Ui.Icon("Tick", 80, "icon_tick"),
                    Ui.Label(Ui.TextName, TextId.BoughtForToday, 380, 100, 38, color: Palette.Green)
                )
                .At(0, -250)
        );
        // The window makes its own title node, so the width can be set only after the card is
        // built. The title comes from the package's language entry, and 600 keeps it within the
        // card's 620.
        card[Ui.TitleName].Width = 600;
        WindowSkin.Cool.ApplyTo(card);
        return card;
    }
}
