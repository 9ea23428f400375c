/*
 * Supplies the three pictures and text ids that HelpSteps shows, with one set for the dice board
 * and another for the five-step path.
 */
namespace SkilletStreet.Events.Holiday.Windows;

/// <summary>Explains the holiday in three pictures.</summary>
public sealed class HolidayHelpPanel : HelpSteps<HolidayHelpPanel>
{
    static readonly (string Sprite, int Text)[] PathTips =
    [
        ("food", TextId.HolidayHelpLevels),
        ("gift_pink", TextId.HolidayHelpGifts),
        ("item_43", TextId.HolidayHelpCoupons),
    ];

    static readonly (string Sprite, int Text)[] BoardTips =
    [
        ("item_71", TextId.HolidayHelpDice),
        ("item_70", TextId.HolidayHelpKeys),
        ("chest_purple", TextId.HolidayHelpChest),
    ];

    /// <summary>
    /// Chosen at each read by the same test with which HolidayScene picks its map, so the help
    /// matches the map.
    /// </summary>
    protected override (string Picture, int Text)[] Steps =>
        HolidayManager.Instance.HasDiceBoard ? BoardTips : PathTips;
}
