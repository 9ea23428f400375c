/*
 * Builds the streak's panel inside the base's Frame: a clipped stage with the chef and the info
 * text, a progress bar with one gift per milestone, and the count of wins. The panel's logic finds
 * Count, StreakProgess and the Btn_Gift nodes by these names, so a rename has to be made on both
 * sides.
 */
namespace SkilletStreet.Events.Mini.Milestones;

public sealed partial class CookingStreakPanel
{
    const float BarWidth = 980;

    protected override Node Layout() =>
        Frame(
            TextId.StreakTitle,
            Ui.Image(
                "Range",
                "streak_range",
                new Node("Stage", Ui.Rig("Chef", "chef", "ui2", "no_skillet").Scaled(0.88f).At(-340, -385))
                {
                    Clips = true,
                }.Stretch(4, 4),
                Ui.Plate(
                        "Info",
                        Surface.Card,
                        660,
                        300,
                        Ui.Label(Ui.TextName, TextId.StreakInfo, 590, 250, 42)
                    )
                    .At(250, 10)
            ),
            "btnClose",
            Ui.Bar("StreakProgess", BarWidth, tone: Tone.Gold)
                .With(CookingStreak.Milestones.Select(Gift))
                .At(30, -160),
            Ui.Icon("Count", 170, $"item_{ItemId.StreakStep}")
                .With(Ui.Caption("txt_StreakCount", "", 130, 84, 76).At(0, -66))
                .At(-520, -140)
        );

    /// <summary>
    /// Measured from the bar's middle: a milestone at half the last one's wins sits at x = 0, the
    /// last at 980 * 0.5 = 490.
    /// </summary>
    static Node Gift(Victory_ConsecutiveData milestone) =>
        Ui.Icon($"Btn_Gift{milestone.id}", 120 + milestone.id * 16, milestone.Icon)
            .With(Ui.Label("txt_LevelNum", $"{milestone.victory_num}", 120, 50, 44).At(0, -108))
            .At(BarWidth * (ShareOf(milestone.victory_num) - 0.5f), 16)
            .Tagged(AwardTipsTools.GiftTag)
            .Tappable();
}
