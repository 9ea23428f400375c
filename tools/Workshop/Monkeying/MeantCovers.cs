namespace SkilletStreet.Workshop.Monkeying;

/// <summary>What lies over buttons on purpose, for a while, and why. A button under anything else is dead, and the
/// buttons command lists it apart, so that a new one stands out.</summary>
internal static class MeantCovers
{
    private static readonly (string Cover, string Why)[] Known =
    [
        (
            "SmashingIcePanel/Background/RightMask",
            "the ice board's blocker while a blow, a flight or a new board runs"
        ),
        ("SettingMenuPanel/Content", "the settings menu, dropped over the map until it is folded"),
        ("GameNormalTips/Background", "the chef's prompt, over the screen until it is answered"),
    ];

    /// <summary>Why the cover, or what it belongs to, lies there; null when it should not.</summary>
    public static string? Why(Node? cover) =>
        cover is null ? null : Known.FirstOrDefault(known => IsWithin(cover, known.Cover)).Why;

    private static bool IsWithin(Node cover, string path) =>
        $"{cover.Path}/".Contains($"/{path}/", StringComparison.Ordinal);
}
