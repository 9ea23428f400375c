/*
 * Turns an item id and a count into the short text under a reward's picture, and builds the slot
 * that shows both.
 */
namespace SkilletStreet.Platform.Screens;

/// <summary>How a granted item's count reads under its picture.</summary>
public static class RewardAmount
{
    /// <summary>
    /// In the pattern, "and" binds tighter than "or", so the minutes case covers
    /// UnlimitedLivesMinutes plus the whole id range after it. NoAds ignores the count, while two
    /// of AdFreeMonth read as 60 with the days unit.
    /// </summary>
    public static string Of(int item, int count) =>
        item switch
        {
            ItemId.Life => $"+{count}",
            ItemId.UnlimitedLivesMinutes
            or >= ItemId.UnlimitedThermostat
            and <= ItemId.UnlimitedAutomaticService => count + Text(TextId.MinutesSuffix),
            ItemId.NoAds => Text(TextId.Forever),
            ItemId.AdFreeDay => count + Text(TextId.DayUnit),
            ItemId.AdFreeWeek => 15 * count + Text(TextId.DayUnit),
            ItemId.AdFreeMonth => 30 * count + Text(TextId.DaysUnit),
            _ => $"x{count}",
        };

    /// <summary>A slot that shows the picture and the amount.</summary>
    public static Node Slot(Sprite? icon, string amount, float size) =>
        Ui.RewardSlot("Award", size).Set<RewardSlot>(slot => slot.Show(icon, amount));

    public static Node Slot(int item, int count, float size) =>
        Slot(ResourcesManager.Instance.GetPropSpiteByReissue(item), Of(item, count), size);

    static string Text(int id) => GameData.Instance.GetLanguage(id);
}
