/*
 * Gives the HelpSteps base three steps, each a picture and a text; TrophySprintPanel opens it from
 * ShowHelp through Init.
 */
namespace SkilletStreet.Events;

/// <summary>How the trophy sprint is played.</summary>
public sealed class TrophySprint_Help : HelpSteps<TrophySprint_Help>
{
    protected override (string Picture, int Text)[] Steps =>
        [
            ("sprint_help_trophies", TextId.HelpWinInARow),
            ("sprint_help_podium", TextId.HelpClimb),
            ("gift_red", TextId.HelpTopTen),
        ];
}
