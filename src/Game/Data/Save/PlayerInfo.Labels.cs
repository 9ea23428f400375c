/*
 * Keeps the saved figures that the player labels start from: exit time, first-day flag, activity
 * level, video and day counts, and purchase level. Each is a static SavedValue under its own text
 * key, with an instance property that passes reads and writes straight through. The properties
 * count and compare nothing, so a caller reads a figure, works out the new one and writes it back.
 */
namespace SkilletStreet.Data;

// What the player labels are worked out from.
public sealed partial class PlayerInfo
{
    /// <summary>
    /// Now is handed over as a method and not called here, so the default moment is not fixed when
    /// the class initialises. The key's spelling is what finds the saved entry, so it must stay as
    /// it is.
    /// </summary>
    static readonly SavedValue<DateTime> Lab_PlyerExitGameDateTimeKey = Saved.Account.Date(
        "LAB_PLYEREXITGAMEDATETIME",
        Now
    );
    /// <summary>
    /// Starts as true: an account with no saved flag counts as being on its first day until a
    /// caller writes false.
    /// </summary>
    static readonly SavedValue<bool> Lab_PlayerFirstDayEnterGameKey = Saved.Account.Flag(
        "LAB_PLAYERFIRSTDAYENTERGAME",
        true
    );
    /// <summary>
    /// A level is possible only if the label table has a row for it. The lambda puts off touching
    /// GameData until the check runs.
    /// </summary>
    static readonly SavedValue<int> Lab_PlayerActivityLevelKey = Saved.Account.Int(
        "LAB_PLAYERACTIVITYLEVEL",
        1,
        possible: value => GameData.Instance.GetLabel_ByActivityLevel(value) is not null
    );
    static readonly SavedValue<int> Lab_PlayerVideoCountKey = Saved.Account.Int("LAB_PLAYERVIDEOCOUNT");
    static readonly SavedValue<int> Lab_PlayerEnterGameDayCountKey = Saved.Account.Int(
        "LAB_PLAYERENTERGAMEDAYCOUNT"
    );
    static readonly SavedValue<int> Lab_PlayerPurchaseLevelKey = Saved.Account.Int("LAB_PLAYERPURCHASELEVEL");
    static readonly SavedValue<bool> Lab_PlayerPurchaseLevelChangeKey = Saved.Account.Flag(
        "LAB_PLAYERPURCHASELEVELCHANGE"
    );

    public DateTime Lab_PlyerExitGameDateTime
    {
        get => Lab_PlyerExitGameDateTimeKey.Value;
        set => Lab_PlyerExitGameDateTimeKey.Value = value;
    }

    public bool Lab_PlayerFirstDayEnterGame
    {
        get => Lab_PlayerFirstDayEnterGameKey.Value;
        set => Lab_PlayerFirstDayEnterGameKey.Value = value;
    }

    public int Lab_PlayerActivityLevel
    {
        get => Lab_PlayerActivityLevelKey.Value;
        set => Lab_PlayerActivityLevelKey.Value = value;
    }

    public int Lab_PlayerVideoCount
    {
        get => Lab_PlayerVideoCountKey.Value;
        set => Lab_PlayerVideoCountKey.Value = value;
    }

    public int Lab_PlayerEnterGameDayCount
    {
        get => Lab_PlayerEnterGameDayCountKey.Value;
        set => Lab_PlayerEnterGameDayCountKey.Value = value;
    }

    public int Lab_PlayerPurchaseLevel
    {
        get => Lab_PlayerPurchaseLevelKey.Value;
        set => Lab_PlayerPurchaseLevelKey.Value = value;
    }

    /// <summary>
    /// Setting the purchase level does not raise this flag; a caller that wants both must write
    /// both.
    /// </summary>
    public bool Lab_PlayerPurchaseLevelChange
    {
        get => Lab_PlayerPurchaseLevelChangeKey.Value;
        set => Lab_PlayerPurchaseLevelChangeKey.Value = value;
    }
}
