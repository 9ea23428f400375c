/*
 * Fills one leaderboard row that carries both a small and a large layout and shows one of them at
 * a time. Layout builds the two from WidthOf and Figures; OnRowChange_Rank then picks one, has
 * RankLine draw the entrant, and passes the scores to ShowFigures. The names given in Figures and
 * the paths read in ShowFigures must agree.
 */
namespace SkilletStreet.Events;

/// <summary>An entry of an endless leaderboard. The large form also tells the rounds.</summary>
public sealed class ChallengeRankItem : ListViewItem
{
    public const string Key = "Infinite_RankItem";
    const int RoundsField = 1;
    const int ScoreField = 2;

    public static float WidthOf(bool isSmall) => isSmall ? 620 : 1060;

    /// <summary>The figures at the right end of a line.</summary>
    public static IEnumerable<Node?> Figures(bool isSmall) =>
        [
            isSmall ? null : Ui.Counter("txt_Round", "sprint_flag", 170, 58).Anchored(Side.Right).At(-410, 2),
            isSmall
                ? Ui.Group("txt_Score", Ui.Label(Ui.TextName, "", 150, 56, 40, Side.Right, Palette.Blue))
                    .Anchored(Side.Right)
                    .At(-102, 2)
                : Ui.Counter("txt_Score", "icon_trophy", 250, 58).Anchored(Side.Right).At(-150, 2),
        ];

    public static void ShowFigures(Node line, string rounds, string score)
    {
        // The small form has no txt_Round, because Figures yields null in its place, so the round
        // is skipped there. The score is in both forms and is therefore required.
        line.Get<Label>("txt_Round/Text")?.Text = rounds;
        line.Require<Label>("txt_Score/Text").Text = score;
    }

    public override void OnRowChange_Rank(bool isSmall, int row, RankingInfo info)
    {
        // Both forms are switched on each call, since a reused row may last have been shown in the
        // other size.
        base.OnRowChange_Rank(isSmall, row, info);
        (Node["State_SM"].Active, Node["State_BIG"].Active) = (isSmall, !isSmall);
        var line = Node[isSmall ? "State_SM" : "State_BIG"];
        line.Require<RankLine>().Show(row, Entrant.Of(info));
        ShowFigures(
            line,
            SDK_Rank.Instance.OnGetUserRankScore(info, RoundsField),
            SDK_Rank.Instance.OnGetUserRankScore(info, ScoreField)
        );
    }

    [Template(Key, Pool = PoolScope.Map, Count = 8)]
    static Node Layout() =>
        Ui.Group(
                Key,
                RankLine.Layout("State_SM", WidthOf(true), 230, Figures(true)),
                RankLine.Layout("State_BIG", WidthOf(false), 320, Figures(false))
            )
            .With<ChallengeRankItem>();
}
