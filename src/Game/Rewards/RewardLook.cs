namespace SkilletStreet.Rewards;

/// <summary>How an item and its count are shown, wherever a reward is listed.</summary>
public static class RewardLook
{
    /// <param name="isOpenWorld">Coins look like the newest world's, not the current one's.</param>
    public static Sprite? Icon(int item, bool isOpenWorld = false) =>
        !ItemId.IsCoins(item) ? ResourcesManager.Instance.GetPropSpiteByReissue(item)
        : isOpenWorld ? Tools.GetOpenWorldGoldSprite()
        : Tools.GetCurrentWorldGoldSprite();

    public static string Amount(int item, int count) =>
        item switch
        {
            ItemId.Life => $"+{count}",
            _ when IsTimed(item) => count + Text(TextId.MinutesSuffix),
            ItemId.NoAds => Text(TextId.Forever),
            ItemId.AdFreeDay or ItemId.AdFreeHalfMonth => count * DaysOf(item) + Text(TextId.DayUnit),
            ItemId.AdFreeMonth => count * DaysOf(item) + Text(TextId.DaysUnit),
            _ => $"x{count}",
        };

    /// <summary>
    /// What a grant takes back, as a count below none: the count with its minus, and the minutes or days with theirs.
    /// </summary>
    public static string TakenBack(int item, int count) =>
        IsTimed(item) || item is ItemId.AdFreeDay or ItemId.AdFreeHalfMonth or ItemId.AdFreeMonth
            ? "-" + Amount(item, -count)
            : $"{count}";

    /// <summary>Whether the item's count is minutes of unlimited use.</summary>
    public static bool IsTimed(int item) =>
        item
            is ItemId.UnlimitedLivesMinutes
                or >= ItemId.UnlimitedThermostat
                and <= ItemId.UnlimitedAutomaticService;

    public static void Show(this RewardSlot slot, Reward reward, bool isOpenWorld = false) =>
        slot.Show(Icon(reward.Id, isOpenWorld), Amount(reward.Id, reward.Count));

    /// <summary>A new slot, "Award", that shows the picture and the amount.</summary>
    public static Node Slot(Sprite? icon, string amount, float size, string surface = Surface.Inset) =>
        Ui.RewardSlot("Award", size, surface).Set<RewardSlot>(slot => slot.Show(icon, amount));

    public static Node Slot(
        Reward reward,
        float size,
        bool isOpenWorld = false,
        string surface = Surface.Inset
    ) => Slot(Icon(reward.Id, isOpenWorld), Amount(reward.Id, reward.Count), size, surface);

    /// <summary>Replaces what a row or grid holds by one slot for each entry of a reward string.</summary>
    public static void Fill(
        Node holder,
        string? rewards,
        float size = 180,
        bool isOpenWorld = false,
        string surface = Surface.Inset
    )
    {
        foreach (var old in holder.Children)
            old.Hidden().Destroy();
        holder.With(RewardString.Parse(rewards).Select(reward => Slot(reward, size, isOpenWorld, surface)));
        LayoutGroup.Rebuild(holder);
    }

    static int DaysOf(int card) => (GameData.Instance.GetProp(card)?.target1 ?? 0) / EventCalendar.Day;

    static string Text(int id) => GameData.Instance.GetLanguage(id);
}
