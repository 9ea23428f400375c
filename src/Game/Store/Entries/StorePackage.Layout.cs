/*
 * Lays out the card from which the tall packages are built. Card creates the named nodes that
 * StorePackage later looks up and fills, so a name changed here must be changed there too. The
 * kinds call Card in their Build methods and then move, hide or add nodes as they need.
 */
namespace SkilletStreet.Store.Entries;

public abstract partial class StorePackage
{
    public const float Width = 350;
    public const float Height = 700;

    /// <summary>How many items can be listed beneath the headline.</summary>
    public const int Slots = 4;

    /// <summary>The card that all kinds share.</summary>
    /// <param name="colour">One of the "store_card_" sprites.</param>
    protected static Node Card(string name, string colour) =>
        Ui.Plate(
            name,
            $"store_card_{colour}",
            Width,
            Height,
            Ui.Group("TitleBg", Ui.Caption("txt_Title", "", 316, 66, 38)).At(0, 292),
            Ui.Icon("Glow", 330, "fx_sunburst").At(0, 105),
            Ui.Icon("Img_Icon", 250).At(0, 112),
            new Node("Ske_Guest").With<Rig>().Scaled(0.7f).At(0, -10).Hidden(),
            Ui.Icon("State_NoAd", 92, "item_60").At(-120, 45),
            Ui.Group(
                    "Amount",
                    Ui.Icon(Ui.IconName, 76).At(-90, 0),
                    Ui.Caption(Ui.TextName, "", 190, 76, 64).At(42, 0)
                )
                .With<RewardSlot>()
                .At(0, -20),
            Ui.Grid("PropContent", 2, new(158, 72), 6, Enumerable.Range(1, Slots).Select(Slot)).At(0, -142),
            Ui.Counter("TimeBack", "icon_clock", 190, 48).At(-58, 222),
            PriceTags.Sale().At(120, 204),
            Ui.Button(PriceTags.BuyButton, "", Tone.Go, 290, 96).At(0, -278),
            PriceTags.Badges()
        );

    /// <summary>
    /// The number, from 1 to 4, only tells the names apart; ShowContents fills the slots by their
    /// order among the children. The size repeats the grid's cell size, and two slots with a gap of
    /// 6 take 322 of the card's 350.
    /// </summary>
    private static Node Slot(int number) =>
        Ui.Plate(
                $"Award_Item{number}",
                Surface.Inset,
                158,
                72,
                Ui.Icon(Ui.IconName, 52).At(-51, 0),
                Ui.Label(Ui.TextName, "", 104, 62, 32).Set<Label>(label => label.Wrap = false).At(26, 0)
            )
            .With<RewardSlot>();
}
