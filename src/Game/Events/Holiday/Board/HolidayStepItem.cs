/*
 * Builds one square's nodes and fills them from a table row. Layout gives the square a hidden
 * light, a tile, and two views, one for a single prize and one for a gift; Init then chooses the
 * view, the tile's picture and the prizes. IsKey and Rewards hold the row's values only after
 * Init, and the board reads them when the token lands. Init may run again with the other gold card
 * setting, and then replaces the earlier prizes.
 */
namespace SkilletStreet.Events.Holiday.Board;

/// <summary>One square of the dice board, and the prize on it.</summary>
public sealed class HolidayStepItem : Component
{
    public bool IsKey { get; private set; }

    public string Rewards { get; private set; } = "";

    public Node Icon => Node["State_Prop/Img_Porp"];

    public bool ShowLight
    {
        set => Node["Light"].Active = value;
    }

    public static Node Layout(string name) =>
        Ui.Group(
                name,
                Ui.Rig("Light", "fx_shine", "animation").Scaled(0.6f).Hidden(),
                Ui.Icon("Tile", 144),
                Ui.Group(
                    "State_Prop",
                    Ui.Icon("Img_Porp", 88).At(0, 18),
                    Ui.Caption("txt_Num", "", 132, 42, 34).At(0, -36)
                ),
                Ui.Group(
                    "State_Package",
                    Ui.Icon("Btn_Package", 124, "gift_orange")
                        .At(0, 10)
                        .Tappable()
                        .Tagged(AwardTipsTools.GiftTag)
                )
            )
            .With<HolidayStepItem>();

    public void Init(Holiday_Dice row, bool goldCardModle, Action<Node, string> packageClickEvent)
    {
        (IsKey, Rewards) = (row.is_key == 1, goldCardModle ? row.gold_card_yes : row.gold_card_no);
        var prizes = RewardString.Parse(Rewards);
        // One prize shows its own icon and amount; two or more show the gift button instead.
        bool isPackage = prizes.Count > 1;
        (Node["State_Prop"].Active, Node["State_Package"].Active) = (!isPackage, isPackage);
        Node.Require<Image>("Tile")
            .Show(
                IsKey ? "holiday_square_key"
                : isPackage ? "holiday_square_gift"
                : "holiday_square"
            );
        // The first prize fills the icon and the amount even when the gift view covers for them,
        // so the row must hold at least one prize.
        Icon.Require<Image>().Sprite = RewardLook.Icon(prizes[0].Id, isOpenWorld: true);
        Node.Require<Label>("State_Prop/txt_Num").Text = RewardLook.Amount(prizes[0].Id, prizes[0].Count);
        Node["State_Package/Btn_Package"].OnTap(() => packageClickEvent(Node, Rewards));
        // A square comes out of Init dark, so whoever lays the squares again must light the
        // token's square afterwards.
        ShowLight = false;
    }
}
