/*
 * Builds the pond's node tree: eight pads in a zigzag, the prize beyond the last one, and the bars
 * and buttons around them. The other part of the class reaches these nodes by path, such as
 * "LV/LV3/Passed", so a renamed node must be renamed there too. SpotOf places the pads here and
 * also gives Bob the height to which a dipping pad returns.
 */
namespace SkilletStreet.Events;

public sealed partial class ChefSprint_LVChange
{
    /// <summary>How many faces fit on each pad, from the start to the seventh stage.</summary>
    static readonly int[] CrowdSizes = [10, 10, 9, 8, 7, 7, 6, 6];

    /// <summary>
    /// Stage 0 is the starting pad, so seven stages give the eight values 0 to 7. CrowdSizes is
    /// indexed by them and needs an entry for each.
    /// </summary>
    static IEnumerable<int> AllStages => Enumerable.Range(0, ChefSprint.Stages + 1);

    protected override Node Layout() =>
        Ui.Window(
                "State_LVChange",
                TextId.ChefSprint,
                1780,
                960,
                Ui.Image("Pond", "sprint_pond").At(0, -8),
                Ui.Group("LV", Goal())
                    .With(AllStages.OrderByDescending(stage => SpotOf(stage).Y).Select(PadLayout)),
                Ui.Row(
                        "State_Open",
                        64,
                        Ui.Counter("Progess_LV", $"item_{ItemId.SprintChefHat}", 200),
                        Ui.Counter("Progess_User", "CustomersNumber", 260),
                        EventClock.Layout(GameActivityType.Sprint_Chef)
                    )
                    .At(0, 340),
                Ui.Plate(
                        "txt_InfoFinish",
                        Surface.Dark,
                        1100,
                        84,
                        Ui.Caption(Ui.TextName, TextId.ChefSprintLost, 1040, 70, 42)
                    )
                    .At(0, 340),
                Ui.Button("Btn_GO", TextId.Play, Tone.Go, 330).At(640, -326).PopsIn(),
                Ui.IconButton("Btn_Tips", "ui_sign_help", Tone.Offer, 84)
                    .Anchored(Side.TopLeft)
                    .At(28, -24)
                    .PopsIn(),
                Ui.Close("Btn_Close").PopsIn(),
                AwardTipsTools.TextLayout("InfoTips")
            )
            .At(0, -24);

    /// <summary>
    /// Even stages lie low and odd ones high, 158 apart: stage 0 is at (-680, -270), stage 1 at
    /// (-522, 10) and stage 7 at (426, 10).
    /// </summary>
    static Vector2 SpotOf(int stage) => new(-680 + 158 * stage, stage % 2 == 0 ? -270 : 10);

    /// <summary>
    /// The button is switched on or off by MarkPassed as the crowd moves on. The starting pad has
    /// no number, and the crowd gets its slots from CrowdSizes, 8 for stage 3.
    /// </summary>
    static Node PadLayout(int stage) =>
        Ui.Image(
                $"LV{stage}",
                "sprint_pad",
                Ui.Icon("Passed", 76, "icon_star").At(0, 26),
                stage == 0 ? null : Ui.Caption("txt_Stage", $"{stage}", 80, 64, 58).At(0, -42),
                ChefSprint_Avartas.Layout(CrowdSizes[stage]).At(0, 4)
            )
            .Tagged(AwardTipsTools.GiftTag)
            .With<Button>()
            .At(SpotOf(stage));

    static Node Goal() =>
        Ui.Icon("LVEnd", 250, "sprint_prize")
            .With(PrizePool.Layout(stacked: true).At(24, -200))
            .Tagged(AwardTipsTools.GiftTag)
            .Tappable()
            .At(690, 170);
}
