/*
 * Gives typed access to the event tables, either as whole lists or as rows found by key. Each call
 * asks the shared tables anew, and nothing is cached here. The sprint lookups log a missing row
 * and return an empty value, while the other lookups return null without logging, so their callers
 * must check.
 */
namespace SkilletStreet.Data;

// The event calendar, sprints, holidays and the endless challenge.
public sealed partial class GameData
{
    public IReadOnlyList<Activity_WeekData> GetActivity_WeekDataByWeeks => tables.Rows<Activity_WeekData>();
    public IReadOnlyList<Activity_Month> GetActivity_Months => tables.Rows<Activity_Month>();
    public IReadOnlyList<HolidayData> GetHolidays => tables.Rows<HolidayData>();
    public IReadOnlyList<Holiday_Dice> GetHoliday_Dices => tables.Rows<Holiday_Dice>();
    public IReadOnlyList<Holiday_MissionReward> GetHoliday_MissionRewards =>
        tables.Rows<Holiday_MissionReward>();
    public IReadOnlyList<Holiday_Exchange> Getholiday_Exchange => tables.Rows<Holiday_Exchange>();
    public IReadOnlyList<Holiday_SignData> Getholiday_SignDatas => tables.Rows<Holiday_SignData>();

    public IReadOnlyList<Holiday_Dice_Rote> GetHoliday_Dice_Rotes => tables.Rows<Holiday_Dice_Rote>();

    public Activity_Month? GetActivity_MonthByType(int type) =>
        tables.First((Activity_Month row) => row.type, type);

    /// <summary>
    /// The key is the pair of type and level, and both must match. A missing row and a null Rewards
    /// cell both give "".
    /// </summary>
    public string OnGetSprintRewards(int type, int lv) =>
        OrLog(
            tables.First((SprintingRewards row) => (row.Type, row.Lv), (type, lv)),
            "未获取到冲刺奖励配置===> type={0},lv={1}",
            type,
            lv
        )?.Rewards
        ?? "";

    /// <summary>
    /// A result of 0 can mean a missing row as well as a score of 0; only the log tells them apart.
    /// </summary>
    public int OnGetSprintScore(int type, int state) =>
        OrLog(
            tables.First((SprintingZanScore row) => (row.Type, row.state), (type, state)),
            "未获取点赞冲刺分数===> type={0},state={1}",
            type,
            state
        )?.score
        ?? 0;

    public HolidayData? GetHolidayDataBy(int id) => tables.First((HolidayData row) => row.id, id);

    public IReadOnlyList<InfiniteMode_Card>? OnGetInfiniteModeCards(int cardtype) =>
        tables.Group((InfiniteMode_Card row) => row.Infinite_Card_Type, cardtype);

    /// <summary>
    /// The index counts from 0 within the card type's group. An unknown type, a negative index or
    /// one past the end gives null.
    /// </summary>
    public InfiniteMode_Card? OnGetInfiniteModeCardByIndex(int cardtype, int index) =>
        OnGetInfiniteModeCards(cardtype)?.ElementAtOrDefault(index);
}
