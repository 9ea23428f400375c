/*
 * Builds the replay window: the order's goals above, the booster picker below them, then the retry
 * and close buttons. The title, the goal icons and the amount are left blank here and filled in by
 * InitQuickStart, which finds its nodes by the names given here, as Bind does, so a renamed node
 * must be renamed there too.
 */
namespace SkilletStreet.LevelUi.Opening;

public sealed partial class QuickStartPanel
{
    const float TargetSize = 150,
        SectionWidth = 800;

    // The same two sections as the panel before a level, so a replay reads like a start.
    protected override Node Layout() =>
        Ui.Window(
                "Background",
                "",
                960,
                820,
                LevelInfo.Section("Goals", TextId.Goals, SectionWidth, 220).At(0, 202),
                Ui.Row(
                        "Target",
                        24,
                        Ui.RewardSlot("TargetItem1", TargetSize, Surface.Card),
                        Ui.Plate("TargetItem2", Surface.Card, TargetSize, TargetSize, Ui.Icon("target", 112))
                    )
                    .At(0, 190),
                LevelInfo.Section("Boosters", TextId.BoostersHeading, SectionWidth, 220).At(0, -50),
                BoosterPicker.Layout("ItemContent", 150).At(0, -62),
                Ui.Button("btnPlayAgain", TextId.Retry, width: 440).At(0, -275).PopsIn(),
                Ui.Close("btnClose").PopsIn()
            )
            .At(0, -20);
}
