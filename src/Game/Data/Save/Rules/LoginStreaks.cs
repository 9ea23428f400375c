/*
 * Compares the network clock's date with the player's OffLineTime and keeps two kinds of streak
 * from the difference. CountDay starts over after a gap, while CountUnbrokenDays stops at its
 * first one. Both have to run while OffLineTime still holds the earlier visit, since a fresh value
 * would make the difference 0.
 */
namespace SkilletStreet.Data;

/// <summary>Counts the days played in a row and reports their milestones.</summary>
static class LoginStreaks
{
    static readonly IReadOnlyDictionary<int, string> UnbrokenDayTokens = new Dictionary<int, string>
    {
        [2] = "c2mf6j",
        [3] = "j7ce2r",
        [4] = "m8rq1x",
        [5] = "n4pe6u",
        [6] = "t4kw2p",
        [7] = "x5jm3g",
        [14] = "f1gu5k",
    };

    /// <summary>The streak that starts again after every gap.</summary>
    public static void CountDay(PlayerInfo player)
    {
        // Only a difference of exactly 1 continues the streak; 0 restarts it too, so this is meant
        // for a day's first entry.
        if (DaysAway(player) != 1)
        {
            player.ContinuousLoginDays = 1;
            player.FB_LoginDays = 1;
            return;
        }
        if (++player.ContinuousLoginDays == 3)
        {
            JSDK.Instance.AdjustEvent("e9kb4m", "0");
            JSDK.Instance.AdjustOnlyEvent("kbwepo");
            player.SetGuideFireBaseEvent("Login3days_Event");
        }
        if (++player.FB_LoginDays is 3 or 5 or 7)
            JSDK.Instance.FaceBookOnlyCustomEvent($"login_{player.FB_LoginDays}D");
    }

    /// <summary>The streak since the very first start, which the first gap ends for good.</summary>
    public static void CountUnbrokenDays(PlayerInfo player)
    {
        if (!player.StartRecordingContinueLogin || DaysAway(player) == 0)
            return;
        if (DaysAway(player) != 1)
        {
            player.StartRecordingContinueLogin = false;
            player.ContinueLoginDays = 1;
        }
        else if (UnbrokenDayTokens.TryGetValue(++player.ContinueLoginDays, out string? token))
        {
            JSDK.Instance.AdjustOnlyEvent(token);
            player.SetGuideFireBaseEvent($"OpenDay_{player.ContinueLoginDays}");
        }
    }

    /// <summary>
    /// Counts midnights, not hours: leaving at 23:50 and returning at 00:10 gives 1.
    /// </summary>
    static int DaysAway(PlayerInfo player) =>
        (NetWorkTime.Instance.WebDateTime.Date - player.OffLineTime.Date).Days;
}
