/*
 * EnterGame turns the days since the last visit into a value from 0 to 5, kept in PlayerInfo, and
 * the table row for that value supplies the label. While OpenedShop is below 2 the player is held
 * at value 1 and labelled New. Afterwards the first-day flag keeps them there until a full day has
 * passed between visits.
 */
namespace SkilletStreet.Level.Difficulty;

/// <summary>Labels the player by how regularly they come back.</summary>
public sealed class Lab_PlayerActivityManager
{
    const int NewPlayerValue = 1;
    const int ValueAfterClockChange = 2;
    const int MaxValue = 5;
    const int ClockWentBack = -1;

    public static Lab_PlayerActivityManager Instance => World.Current.Get<Lab_PlayerActivityManager>();

    static PlayerInfo Player => PlayerInfo.Instance;

    public Lab_ActivityType lab_ActivityType { get; set; }

    /// <summary>The label as the tables number it, 1 to 4.</summary>
    public int LabConvertToType() =>
        (int)(lab_ActivityType == Lab_ActivityType.None ? Lab_ActivityType.Normal : lab_ActivityType) + 1;

    /// <summary>
    /// Takes the tables' numbering, one above the enum's: 1 becomes New, 4 becomes Silence. Any
    /// other number leaves the current label standing.
    /// </summary>
    public void OnChangeActivityLab(int level)
    {
        if (IsLabel(level))
            lab_ActivityType = (Lab_ActivityType)(level - 1);
    }

    public void EnterGame()
    {
        if (GameManager.Instance.OpenedShop < 2)
        {
            Player.Lab_PlayerFirstDayEnterGame = true;
            StayNew();
        }
        else
        {
            // Has to be read before the visit date is overwritten below, or the gap would be 0.
            int days = CheckPlayerEnterInvalDays();
            ActivityManager.Instance.IntervalDay = days;
            OnChangePlayerActivityLevelByDays(days);
        }
        Player.Lab_PlyerExitGameDateTime = Time.Calendar;
    }

    /// <summary>Whole days since the last visit, or -1 when that visit lies in the future.</summary>
    public int CheckPlayerEnterInvalDays()
    {
        var lastSeen = Player.Lab_PlyerExitGameDateTime;
        if (lastSeen.Date == Time.Calendar.Date)
            return 0;
        // Fractions are cut off, so 23:00 to 01:00 the next day is 0 days, and 47 hours is 1.
        double days = (Time.Calendar - lastSeen).TotalDays;
        return days > 0 ? (int)days : ClockWentBack;
    }

    public void OnChangePlayerActivityLevelByDays(int days)
    {
        // On the first-day path a clock that went back (-1) also counts as less than a day and
        // keeps the player New.
        if (!Player.Lab_PlayerFirstDayEnterGame)
            OnChangePlayerActivityLevel(days, Player.Lab_PlayerActivityLevel);
        else if (days < 1)
            StayNew();
        else
        {
            Player.Lab_PlayerFirstDayEnterGame = false;
            OnChangePlayerActivityLevel(days, NewPlayerValue);
        }
    }

    void OnChangePlayerActivityLevel(int days, int value)
    {
        var row = GameData.Instance.GetLabel_ByActivityLevel(value);
        if (row != null)
        {
            value = Math.Clamp(ValueAfter(days, value, row), 0, MaxValue);
            Player.Lab_PlayerActivityLevel = value;
            // The first row gives the change, the second the label: if value 1 gains 2, the label
            // comes from the row for 3. If the first row is missing, the stored value is left
            // alone and the label falls back to Normal.
            row = GameData.Instance.GetLabel_ByActivityLevel(value);
        }
        if (row == null)
            Log.Error($"No activity label covers the value {value}");
        Label(row?.type ?? (int)Lab_ActivityType.Normal + 1);
    }

    /// <summary>
    /// A clock that went back sets the value to 2 whatever it was; 0 days leaves it unchanged, and
    /// 5 days or more share one column.
    /// </summary>
    static int ValueAfter(int days, int value, Label_Active row) =>
        days switch
        {
            ClockWentBack => ValueAfterClockChange,
            1 => value + row.Value_change1,
            2 => value + row.Value_change2,
            3 => value + row.Value_change3,
            4 => value + row.Value_change4,
            > 4 => value + row.Value_change5,
            _ => value,
        };

    void StayNew()
    {
        Player.Lab_PlayerActivityLevel = NewPlayerValue;
        Label((int)Lab_ActivityType.New + 1);
    }

    void Label(int type)
    {
        OnChangeActivityLab(type);
        GameLog.Debug($"Activity label {lab_ActivityType}, value {Player.Lab_PlayerActivityLevel}");
        SDK_UserBehavior.Instance.SetUSer_Activity_Lab(
            IsLabel(type) ? lab_ActivityType.ToString().ToLowerInvariant() : ""
        );
    }

    static bool IsLabel(int type) => type >= 1 && type <= (int)Lab_ActivityType.Silence + 1;
}
