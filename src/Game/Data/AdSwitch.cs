namespace SkilletStreet.Data;

/// <summary>How the rows of a remote switch are keyed by the player's labels.</summary>
public static class AdSwitch
{
    /// <summary>Interstitials and the free-gem ladder follow the activity label; other videos don't.</summary>
    public static bool VariesByActivity(string name, bool isVideo) => !isVideo || name == "ad_freegem";

    public static string Key(string name, int userValue, int activity) =>
        StringEx.Format("{0}_{1}_{2}", name, userValue, activity);
}
