/*
 * Supplies three picture-and-text pairs and a footnote to the HelpSteps base class; the pond's
 * Btn_Tips button opens the resulting help panel.
 */
namespace SkilletStreet.Events;

/// <summary>How the chef sprint is played.</summary>
public sealed class ChefSprint_Help : HelpSteps<ChefSprint_Help>
{
    protected override (string Picture, int Text)[] Steps =>
        [
            ("CustomersNumber", TextId.HelpHundredChefs),
            ("sprint_help_hop", TextId.HelpSevenWins),
            ("sprint_prize", TextId.HelpSharePool),
        ];

    protected override int? Footnote => TextId.HelpOneLossIsOut;
}
