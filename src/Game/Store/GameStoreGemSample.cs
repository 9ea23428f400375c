namespace SkilletStreet.Store;

/// <summary>The short gem list: the best few offers, and a button to all of them.</summary>
public sealed class GameStoreGemSample : StoreTab
{
    public const string MoreButton = "Btn_More";

    protected override Node Content => Node["GemView/Content"];

    public static Node Layout() =>
        Ui.Group(
                nameof(GameStoreGemSample),
                Ui.Group("GemView", Ui.Row("Content", Gap)).At(-108, -8),
                Ui.Plate(
                        MoreButton,
                        "ui_button_offer",
                        190,
                        250,
                        Ui.Icon("Icon", 110, "icon_arrow_right").At(0, 42),
                        Ui.Caption("Text", TextId.StoreMore, 160, 64, 48).At(0, -56)
                    )
                    .Tappable()
                    .At(745, 0)
            )
            .With<GameStoreGemSample>();

    protected override void Build()
    {
        const float Room = 1460;
        var columns = PlaceColumns(StoreShelves.Now.ShortList());

        // A half-filled column takes no slot, so there can be a fifth.
        Content.SetScale(Math.Min(1, Room / Content.Width));
        PopInTurn(columns);
        Node[MoreButton].KillTweens();
        AnimTween.ItemDelayPopUp(Node[MoreButton], (columns.Count + 1) * PopGap);
    }
}
