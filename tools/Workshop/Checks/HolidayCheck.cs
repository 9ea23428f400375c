/*
 * Holds the dice, mission, sign-in and level tables to the counts and order that the holiday maps'
 * constants demand. Findings tests the shared tables first, then passes each holiday that has a
 * kitchen to FaultOf, which stops at the first fault, so a holiday gives at most one line.
 */
namespace SkilletStreet.Workshop.Checks;

/// <summary>The holidays' tables fit their maps, and every prize on them can be reached.</summary>
public sealed class HolidayCheck : IContentCheck
{
    const int SignInDays = 7;

    static GameData Data => GameData.Instance;

    public IEnumerable<string> Findings(GameDriver game)
    {
        if (!CountsUp(Data.GetHoliday_Dices.Select(row => row.id), HolidayStepItemController.SquareCount))
            yield return $"Holiday_Dice: the board needs the ids 1 to {HolidayStepItemController.SquareCount}";
        // With no rows the range would be empty and match, so at least id 1 is demanded.
        if (
            !CountsUp(
                Data.GetHoliday_Dice_Rotes.Select(row => row.id),
                Math.Max(1, Data.GetHoliday_Dice_Rotes.Count)
            )
        )
            yield return "Holiday_Dice_Rote: the ids must count up from 1";
        if (!CountsUp(Data.GetHoliday_MissionRewards.Select(row => row.id), MissionBoxes.Count))
            yield return $"Holiday_MissionReward: the bar needs the ids 1 to {MissionBoxes.Count}";
        if (Data.Getholiday_SignDatas.Count != SignInDays)
            yield return $"Holiday_SignData: the calendar has {SignInDays} days";
        foreach (var holiday in Data.GetHolidays.Where(holiday => holiday.shopid > 0))
            if (FaultOf(holiday) is { } fault)
                yield return $"HolidayData {holiday.id}: {fault}";
    }

    /// <summary>
    /// Table order counts too: for a last of 3, only 1, 2, 3 passes, not 1, 3, 2 or 1, 2.
    /// </summary>
    static bool CountsUp(IEnumerable<int> ids, int last) => ids.SequenceEqual(Enumerable.Range(1, last));

    static string? FaultOf(HolidayData holiday)
    {
        const int Size = Holiday_FiveStep_Map.GroupSize;
        var levels = Data.GetChapter(holiday.shopid);
        if (!CountsUp(levels.Select(level => level.Level), holiday.shoplevelMax))
            return $"its kitchen needs one order for each of {holiday.shoplevelMax} levels";
        // This type is judged by its mission boxes alone; the group rules below do not apply.
        if (holiday.FallbackLevelType == 1)
            return Data.GetHoliday_MissionRewards.Any(box => box.mission > holiday.shoplevelMax)
                ? "a box asks for more levels than there are"
                : null;
        // The division rounds up: were Size 5, level 5 would belong to group 1 and level 6 to
        // group 2, and levels 5 and 10 would need an Award.
        return
            levels.Count % Size != 0
            || levels.Any(level =>
                level.Group != (level.Level + Size - 1) / Size
                || (level.Level % Size == 0 && Cell.IsNone(level.Award))
            )
            ? $"its levels must come in groups of {Size}, each with a gift"
            : null;
    }
}
