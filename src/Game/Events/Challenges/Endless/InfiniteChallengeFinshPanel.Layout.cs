/*
 * Builds the node tree of the panel that ends an endless run. The other half of the class finds
 * these nodes by their names and paths, so a renamed or moved node needs its path changed there
 * too. Whatever is hidden here is revealed step by step in Present, apart from the new-best stamp,
 * light and fireworks, which appear only after a new best score.
 */
namespace SkilletStreet.Events;

public sealed partial class InfiniteChallengeFinshPanel
{
    /// <summary>
    /// Used both to lay out the row and by ShowSkills to centre the slots in use, so the two keep
    /// the same spacing.
    /// </summary>
    const float SkillPitch = 150;

    /// <summary>
    /// Shared by the light and the bubble with the best score, so that the light shines around the
    /// bubble.
    /// </summary>
    static readonly Vector2 BestSpot = new(-640, 330);

    /// <summary>
    /// The chef starts far to the left at his final height, as Present slides him along x alone.
    /// Btn_Again has no text yet; ShowPlays writes its two lines.
    /// </summary>
    protected override Node Layout() =>
        Ui.Group(
            "Content",
            Ui.Rig("Light", "fx_shine", "animation").At(BestSpot).Hidden(),
            Ui.Window(
                    "Background",
                    TextId.RunOver,
                    1020,
                    880,
                    Ui.Counter("txt_CurScore", "icon_trophy", 520, 124).At(0, 270),
                    Ui.Grid(
                            "ScoreContent",
                            2,
                            new Vector2(440, 100),
                            20,
                            ScorePart("txt_Score_Sell", "food"),
                            ScorePart("txt_Score_Zan", "zan"),
                            ScorePart("txt_Score_Combo", "icon_flame"),
                            ScorePart("txt_Score_RestTime", "GameTimer")
                        )
                        .At(0, 60),
                    GameUI_ChallengePropItem.RowLayout("PropSkill", SkillPitch, 1.6f).At(0, -140).Hidden(),
                    Ui.Row(
                            "ButtonContent",
                            40,
                            Ui.Button("Btn_Again", "", Tone.Offer, 400, Ui.TallButton, lines: 2),
                            Ui.Button("Btn_Continue", TextId.Continue, Tone.Go, 400, Ui.TallButton)
                        )
                        .At(0, -310)
                        .Hidden()
                )
                .Set<Node>(WindowSkin.Cool.ApplyTo)
                .At(ResultParts.WindowSpot),
            ResultParts.Chef("Chef", "idle").At(-1389, ResultParts.ChefSpot.Y),
            Ui.Bubble(Best, 400, 170)
                .With(
                    Ui.Label("txt_ScoreInfo", "", 350, 140, 50),
                    Ui.Plate(
                            "NewScoreTips",
                            "ui_button_stop",
                            180,
                            70,
                            Ui.Caption(Ui.TextName, TextId.NewBestStamp, 150, 52, 38).At(0, 3)
                        )
                        .At(-160, 100)
                        .Turned(14)
                        .Hidden()
                )
                .At(BestSpot)
                .Hidden(),
            ResultParts.Fireworks("effect_win_yanhua2")
        );

    /// <summary>
    /// The plate has the size of a cell in the ScoreContent grid, 440 by 100, so a change to one
    /// must be made to the other.
    /// </summary>
    static Node ScorePart(string name, string icon) =>
        Ui.Plate(
            name,
            Surface.Inset,
            440,
            100,
            Ui.Icon(Ui.IconName, 76, icon).At(-164, 2),
            Ui.Label(Ui.TextName, "", 316, 70, 40, Side.Left).At(46, 0)
        );
}
