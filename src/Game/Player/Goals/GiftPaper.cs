namespace SkilletStreet.Player.Goals;

/// <summary>A gift box's colour, as a still sprite and as a skin of the box that opens.</summary>
sealed record GiftPaper(string Sprite, string Skin)
{
    public static readonly GiftPaper Orange = new("gift_orange", "hzDaytask");

    /// <summary>From the plainest to the grandest.</summary>
    public static readonly IReadOnlyList<GiftPaper> Ladder =
    [
        new("gift_green", "hz1"),
        new("gift_blue", "hz2"),
        new("gift_pink", "hz3"),
        new("gift_purple", "hz4"),
        new("gift_red", "hz5"),
    ];
}
