/*
 * Gives the HelpSteps base three steps, each a picture and a text; ZanSprintPanel opens it from
 * ShowHelp through Init.
 */
namespace SkilletStreet.Events;

/// <summary>How the like sprint is played.</summary>
public sealed class ZanSprint_Help : HelpSteps<ZanSprint_Help>
{
    protected override (string Picture, int Text)[] Steps =>
        [
            ("sprint_help_likes", TextId.HelpCollectLikes),
            ("sprint_help_podium", TextId.HelpClimb),
            ("gift_red", TextId.HelpTopTen),
        ];
}
