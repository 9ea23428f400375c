/*
 * Builds the window for choosing a skill: the next round's target on top, the cards in the middle,
 * the buttons below and the gem counter in the corner. The node names are a contract with the rest
 * of the class, which finds its parts by string paths such as BtnContent/Btn_FreeRefresh or
 * ShopTarget/Target1. Renaming or moving a node here therefore compiles but breaks the lookup at
 * run time.
 */
namespace SkilletStreet.Events;

public sealed partial class InfiniteChallengeSelectPropPanel
{
    /// <summary>
    /// SkillOffer.Size sets the number of cards, so the row grows with the offer. The button row
    /// declares five buttons, but ShowButtons leaves at most three visible: one of the three
    /// refreshes, Btn_OK and sometimes Btn_Video. Three buttons of 400 with gaps of 40 take 1280 of
    /// the window's 1440, whereas all five would need 2160.
    /// </summary>
    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.ChooseSkill,
                1440,
                920,
                Ui.Row(
                        "ShopTarget",
                        40,
                        Ui.Label("txt_Title", "", 460, 70, 44, Side.Right),
                        Ui.Counter("Target1", "food", 230),
                        Ui.Icon("Target2", 84)
                    )
                    .At(-90, 326),
                Ui.Row(
                        "PropSkillContent",
                        40,
                        Enumerable
                            .Range(1, SkillOffer.Size)
                            .Select(number => InfiniteChallengeSelectPropItem.Layout($"PropSkill{number}"))
                    )
                    .At(0, 10),
                Ui.Row(
                        "BtnContent",
                        40,
                        Ui.Button(
                                "Btn_FreeRefresh",
                                "",
                                Tone.Offer,
                                400,
                                Ui.TallButton,
                                "icon_refresh",
                                lines: 2
                            )
                            .With(
                                Ui.Icon("EquityTips", 76, "endless_privilege")
                                    .Anchored(Side.TopRight)
                                    .At(-10, -6)
                            )
                            .PopsIn(),
                        Ui.Button(
                                "Btn_AdRefresh",
                                TextId.Refresh,
                                Tone.Offer,
                                400,
                                Ui.TallButton,
                                "icon_video"
                            )
                            .PopsIn(),
                        Ui.Button("Btn_GemRefresh", TextId.Refresh, Tone.Offer, 400, Ui.TallButton)
                            .Priced(Challenge.RrefreshSkillGem)
                            .PopsIn(),
                        Ui.Button("Btn_OK", TextId.Ok, Tone.Go, 400, Ui.TallButton).PopsIn(),
                        Ui.Button(
                                "Btn_Video",
                                TextId.TakeAllSkills,
                                Tone.Gold,
                                400,
                                Ui.TallButton,
                                "icon_video"
                            )
                            .PopsIn()
                    )
                    .At(0, -330),
                Gems.Counter().At(540, 326)
            )
            .Set<Node>(WindowSkin.Cool.ApplyTo)
            .At(0, -24);
}
