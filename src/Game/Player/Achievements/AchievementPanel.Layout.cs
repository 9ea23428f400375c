/*
 * Builds the frame of the achievements window: a cabinet with a progress bar, a column of tabs and
 * an empty scrolling list. ShowTab later fills the list with CardLayout, and Refresh writes the
 * texts and medals. The node names given here are the paths by which that code finds its parts, so
 * both must change together.
 */
namespace SkilletStreet.Player.Achievements;

public sealed partial class AchievementPanel
{
    const float ListWidth = 1140;

    static readonly int[] TabTitles = [TextId.CookingTab, TextId.MasteryTab, TextId.JourneyTab];

    /// <summary>
    /// Labels count from 1 and TabTitles from 0, hence the "label - 1" in Layout: three titles give
    /// tabs 1, 2 and 3.
    /// </summary>
    static IEnumerable<int> Labels => Enumerable.Range(1, TabTitles.Length);

    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.IconAchievements,
                1700,
                960,
                Ui.Plate(
                        "Cabinet",
                        Surface.Inset,
                        410,
                        450,
                        Ui.Image("Shelf", "goal_cabinet").At(0, 40),
                        Ui.Bar("Bar", 350, 54, Tone.Gold).At(0, -178)
                    )
                    .At(-585, 160),
                Ui.Column(
                        "Tabs",
                        14,
                        Labels.Select(label =>
                            Ui.Tab($"Tab{label}", TabTitles[label - 1], 410, 100).With(Ui.Badge())
                        )
                    )
                    .At(-585, -247),
                Ui.Scroll("List", ListWidth, 800, Ui.Column("Content", 4)).At(215, -15),
                Ui.Close("Btn_Close").PopsIn()
            )
            .At(0, -20);

    /// <summary>
    /// Named by group and not by step, so when a reward is taken and the next step becomes current,
    /// Refresh finds the same card and refills it.
    /// </summary>
    static string CardName(Achievement step) => $"Achievement{step.group}";

    static Node CardLayout(Achievement step) =>
        GoalCard
            .Layout(CardName(step), ListWidth, awards: 1, titled: true)
            .With(Ui.Icon("Medal", 60).Anchored(Side.Left).At(106, -30));
}
