namespace SkilletStreet.LevelUi.Opening;

public sealed partial class QuickStartPanel
{
    protected override Node Layout() =>
        Ui.Window(
                "Background",
                "",
                960,
                780,
                Ui.Row(
                        "Target",
                        24,
                        Ui.RewardSlot("TargetItem1", 200),
                        Ui.Plate("TargetItem2", Surface.Inset, 200, 200, Ui.Icon("target", 150))
                    )
                    .At(0, 195),
                BoosterPicker.Layout("ItemContent").At(0, -35),
                Ui.Button("btnPlayAgain", TextId.Retry, width: 440).At(0, -250).PopsIn(),
                Ui.Close("btnClose").PopsIn()
            )
            .At(0, -30);
}
