/*
 * Lays out the choice at a milestone as two cards side by side, Award1 for the gift in hand and
 * Award2 for the next one. Both come from Card with the same child names, so the panel's ShowGift
 * can fill either by its path. The gift pictures, win counts and items are blank here and are set
 * by ShowChoice before the window opens.
 */
namespace SkilletStreet.Events.Mini.Milestones;

public sealed partial class CookingStreakRewardTipsPanel
{
    const float ItemSize = 140;
    /// <summary>
    /// Continue and claim sit at this same spot on the second card; ShowChoice shows just one of
    /// the two, by whether a milestone is still ahead.
    /// </summary>
    const float ButtonY = -250;

    protected override Node Layout() =>
        Ui.Window(
                "RewardBackground",
                TextId.StreakTitle,
                1280,
                950,
                Ui.Label("txt_TipsInfo", "", 1140, 90, 44).At(0, 350),
                Ui.Group(
                        "Award",
                        Ui.Rig("Chef", "chef", "shengli").Scaled(0.9f).At(-280, -310),
                        Card("Award1", Surface.BlueCard, TextId.StreakSafe)
                            .With(
                                Ui.Button("btn_EndStreak", TextId.StreakTake, Tone.Offer, 400).At(0, ButtonY)
                            )
                            .At(-290, 0),
                        Card("Award2", Surface.GoldCard, "")
                            .With(
                                Ui.Button("btn_ContinueStreak", TextId.StreakCookOn, width: 400)
                                    .At(0, ButtonY),
                                Ui.Button("btn_RewardStreak", TextId.Claim, width: 400).At(0, ButtonY)
                            )
                            .At(290, 0)
                    )
                    .At(0, -52),
                Ui.Close("btnClose")
            )
            .At(0, -24);

    static Node Card(string name, string surface, Words terms) =>
        Ui.Plate(
            name,
            surface,
            550,
            690,
            Ui.Rig("Shine", "fx_shine", "animation").Scaled(0.55f).At(0, 200),
            Ui.Icon("icon_Gift", 240).At(0, 200),
            Ui.Counter("Wins", $"item_{ItemId.StreakStep}", 130).At(-180, 290),
            Ui.Row("Items", 14).At(0, -10),
            Ui.Label("txt_Tips", terms, 490, 88, 34).At(0, -136)
        );
}
