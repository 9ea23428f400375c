/*
 * Lays out and animates the three-step explanation that lies over the piggy window. PiggyPanel
 * adds the page once, hidden, and calls Show for each opening; it also attaches the closing action
 * to the page's button.
 */
namespace SkilletStreet.Store;

/// <summary>The piggy bank's help page, which a tap anywhere closes.</summary>
public sealed class PiggyHelp : Component
{
    /// <summary>
    /// The names must match nodes made in Layout, since Show looks each one up. The delays run in
    /// reading order, with the hint to continue last.
    /// </summary>
    private static readonly (string Part, float Delay)[] Entrances =
    [
        ("Tips1", 0.1f),
        ("Jiantou1", 0.3f),
        ("Tips2", 0.5f),
        ("Jiantou2", 0.7f),
        ("Tips3", 0.9f),
        ("txt_Continue", 1.2f),
    ];

    /// <summary>
    /// The button sits on the cover itself, so txt_Continue is only a caption and needs no tap
    /// handler.
    /// </summary>
    public static Node Layout(string name) =>
        Ui.Cover(name, Color.Clear)
            .With(
                Ui.Ribbon(Ui.TitleName, TextId.PiggyTitle, 760).At(0, 400),
                Step("Tips1", "icon_trophy", TextId.PiggyStepWin).At(-560, 90),
                Ui.Icon("Jiantou1", 110, "icon_arrow_right").At(-280, 90),
                Step("Tips2", "piggy_1", TextId.PiggyStepFill).At(0, 90),
                Ui.Icon("Jiantou2", 110, "icon_arrow_right").At(280, 90),
                Step("Tips3", "store_piggy_broken", TextId.PiggyStepBreak).At(560, 90),
                Ui.Caption("Info", "", 1500, 190, 46).At(0, -255),
                Ui.Caption("txt_Continue", TextId.PiggyHelpContinue, 900, 60, 40, color: Palette.Gold)
                    .At(0, -430)
            )
            .With<Button>()
            .With<PiggyHelp>();

    public void Show(PiggyBankData tier)
    {
        // PiggyPanel closes the page with a pop-down on this same node and then deactivates it, so
        // both scale and activity have to be restored.
        Node.Scaled(1).Active = true;
        Node.Require<Label>("Info").Text = GameData.Instance.Format(
            TextId.PiggyHelp,
            tier.ceiling1,
            tier.ceiling_max
        );
        foreach (var (part, delay) in Entrances)
        {
            // The entrances take over a second. If the page is reopened sooner, tweens left from
            // the last showing would compete with the new ones.
            Node[part].KillTweens();
            AnimTween.ItemDelayPopUp(Node[part], delay);
        }
    }

    private static Node Step(string name, string picture, int textId) =>
        Ui.Plate(
            name,
            Surface.Card,
            410,
            410,
            Ui.Icon("Picture", 280, picture).At(0, 45),
            Ui.Label(Ui.TextName, textId, 380, 90, 38).At(0, -140)
        );
}
