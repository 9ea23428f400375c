/*
 * Builds the warning window with its three pages stacked in one tray, of which TurnTo shows one at
 * a time. The tray, the info line, the buttons and the chef hang from the bottom edge, so they
 * keep their places when TurnTo switches between the heights of 780 and 700. Slots, gifts and
 * texts get their contents when a page is shown.
 */
namespace SkilletStreet.LevelUi.Pausing;

public sealed partial class GameActivityExitPanel
{
    /// <summary>
    /// Also the scale on which the gifts are placed, so bar and gifts change together.
    /// </summary>
    const float StreakBarWidth = 620;
    /// <summary>
    /// One for each event type that IsCollected accepts; another type there needs another slot
    /// here.
    /// </summary>
    const int CollectSlots = 3;
    const float Height = 780;

    // The multiplier's row is low, and wants no room over it for a bubble.
    const float TrophyHeight = Height - 80;

    /// <summary>
    /// Zipped with the streak tiers in order, so a tier beyond the third would get no gift.
    /// </summary>
    static readonly string[] GiftSprites = ["gift_green", "gift_blue", "gift_purple"];

    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.GiveUp,
                1060,
                Height,
                // Under the tray, where the bubble over a gift cannot cover it.
                Ui.Label("txt_Info", "", 900, 80, 46).Anchored(Side.Bottom).At(0, 250),
                Ui.Plate(
                        "Pages",
                        Surface.Inset,
                        920,
                        300,
                        StreakPage(),
                        Ui.Group(TrophyPage, TrophySprint_Multiple.Layout().Scaled(0.95f).At(0, -30)),
                        Ui.Row(
                            "Activity_Collect",
                            40,
                            Enumerable
                                .Range(1, CollectSlots)
                                .Select(number => Ui.RewardSlot($"Item{number}", 240, Surface.Card))
                        )
                    )
                    .Anchored(Side.Bottom)
                    .At(0, 456),
                Ui.Button("btn_Quite", TextId.QuitLevel, Tone.Stop, 380)
                    .Anchored(Side.Bottom)
                    .At(-260, 128)
                    .PopsIn(),
                Ui.Button("btn_Continue", TextId.KeepCooking, Tone.Go, 480)
                    .Anchored(Side.Bottom)
                    .At(210, 128)
                    .PopsIn(),
                Ui.Rig("Chef", "chef", "shibai").Anchored(Side.Bottom).At(-740, 10),
                AwardTipsTools.Layout("AwardTips")
            )
            .At(220, -20);

    /// <summary>
    /// The gifts' group starts at x = 50 - 310 = -260, the left end of the bar, so a gift's own x
    /// is its distance along the bar.
    /// </summary>
    static Node StreakPage() =>
        Ui.Group(
            "Activity_CookingSteak",
            Ui.Bar("Progess", StreakBarWidth, 60, Tone.Gold).At(50, -24),
            Ui.Icon("Flame", 190, $"item_{ItemId.StreakStep}").At(-340, 24),
            Ui.Caption("txt_StreakCount", "", 150, 90, 76).At(-340, -84),
            Ui.Group(
                    "Gifts",
                    StreakTiers.Zip(GiftSprites).Select((gift, i) => Gift(i + 1, gift.First, gift.Second))
                )
                .At(50 - StreakBarWidth / 2, 10)
        );

    /// <summary>
    /// Places the gift at its tier's share of the last tier. With tiers of 3, 6 and 10 wins they
    /// stand at 186, 372 and 620. The width is a float and is multiplied first, so no fraction is
    /// lost to whole-number division.
    /// </summary>
    static Node Gift(int number, Victory_ConsecutiveData tier, string sprite) =>
        Ui.Icon($"Btn_Gift{number}", 150, sprite)
            .With(Ui.Label("txt_LevelNum", $"{tier.victory_num}", 100, 56, 44).At(0, -104))
            .At(StreakBarWidth * tier.victory_num / StreakTiers[^1].victory_num, 0)
            .Tagged(AwardTipsTools.GiftTag)
            .Tappable();
}
