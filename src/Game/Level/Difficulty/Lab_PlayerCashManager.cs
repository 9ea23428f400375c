/*
 * Sorts the player into a cash label from totals kept in PlayerInfo. OnRefreshPlayerCashLab turns
 * the video and day counts and the money spent into a table row, stores that row's label and
 * reports it to SDK_UserBehavior. LabConvertToUserValueType then gives the label in the numbering
 * that the difficulty lookups use.
 */
namespace SkilletStreet.Level.Difficulty;

/// <summary>Labels the player by videos watched per playing day and by money spent.</summary>
public sealed class Lab_PlayerCashManager
{
    public static Lab_PlayerCashManager Instance => World.Current.Get<Lab_PlayerCashManager>();

    static PlayerInfo Player => PlayerInfo.Instance;

    public Lab_CashType lab_CashType { get; set; }

    /// <summary>The label as the tables number it, 1 to 12.</summary>
    public int LabConvertToUserValueType() =>
        (int)(lab_CashType == Lab_CashType.None ? Lab_CashType.MinAd_And_MinPay : lab_CashType) + 1;

    public void OnChangeLabCash(int level)
    {
        // Type 1 becomes enum value 0. A type outside 1 to 12 leaves the label as it was.
        if (IsLabel(level))
            lab_CashType = (Lab_CashType)(level - 1);
    }

    /// <summary>Must run before anything stamps the time of the visit anew.</summary>
    public void CheckAddEnterGameDayCount()
    {
        // Dates are compared, not hours: leaving at 23:50 and returning at 00:10 adds a day,
        // returning the same evening does not.
        if (Player.Lab_PlyerExitGameDateTime.Date != Time.Calendar.Date)
            Player.Lab_PlayerEnterGameDayCount++;
    }

    public void OnChangeVideoCount(int count) => Player.Lab_PlayerVideoCount += count;

    public void OnRefreshPlayerCashLab()
    {
        // The divisor is at least 1, so a player with no counted day causes no division by zero; 7
        // videos over 2 days give 3.5.
        float videosPerDay =
            (float)Player.Lab_PlayerVideoCount / Math.Max(Player.Lab_PlayerEnterGameDayCount, 1);
        float spent = Player.PurchaseHistory;
        var row = GameData.Instance.GetLabel_UserValue(videosPerDay, spent);
        if (row == null)
            Log.Error($"No cash label covers {videosPerDay} videos a day with {spent} spent");

        int type =
            row?.UserValue_type
            ?? (int)(spent > 0 ? Lab_CashType.NoAd_And_MinPay : Lab_CashType.NoAd_And_NoPay) + 1;
        OnChangeLabCash(type);
        GameLog.Debug($"Cash label {lab_CashType}");
        SDK_UserBehavior.Instance.SetUser_Cash_Lab(
            IsLabel(type) ? lab_CashType.ToString().ToLowerInvariant() : ""
        );
    }

    static bool IsLabel(int type) => type >= 1 && type <= (int)Lab_CashType.HightAd_And_HightPay + 1;
}
