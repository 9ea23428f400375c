/*
 * Builds a bar with one gift per target and fills it from goals. Show pairs goals with gifts by
 * position, so they must come in the order of the targets given to Layout, with the largest last
 * and at least one present.
 */
namespace SkilletStreet.Player.Goals;

/// <summary>A bar with a gift at each of some totals, and the player's own total at its start.</summary>
sealed class GiftTrack : Component
{
    const float GiftSize = 100;

    public static Node Layout(string name, string icon, float width, IReadOnlyList<int> targets)
    {
        // Places each gift in proportion to the last target: on a width of 1000, targets 20, 50
        // and 100 stand at -300, 0 and 500. Papers start over after the end of the ladder.
        var gifts = targets.Select(
            (target, index) =>
                GoalGift
                    .Layout($"Gift{index + 1}", GiftPaper.Ladder[index % GiftPaper.Ladder.Count], GiftSize)
                    .With(Ui.Caption("Target", $"{target}", 120, 44, 34).At(0, -GiftSize / 2 - 8))
                    .At(width * ((float)target / targets[^1] - 0.5f), 12)
        );
        return Ui.Group(
                name,
                Ui.Bar("Bar", width, 46, Tone.Gold),
                Ui.Icon("Total", 124, icon)
                    .At(-width / 2 - 30, 0)
                    .With(Ui.Caption(Ui.TextName, "", 110, 56, 44).At(0, -8)),
                Ui.Group("Gifts", gifts)
            )
            .With<GiftTrack>();
    }

    public void Show(IReadOnlyList<Goal> gifts, Node window, Action claimed)
    {
        // The bar's full length stands for the last target, so its goal supplies both the share
        // and the total shown.
        var last = gifts[^1];
        Node.Require<Bar>("Bar").Share = (float)last.Progress / last.Target;
        Node.Require<Label>("Total/Text").Text = $"{last.Progress}";
        foreach (var (box, gift) in Node["Gifts"].Children.Zip(gifts))
            box.Require<GoalGift>().Show(gift, window, claimed);
    }
}
