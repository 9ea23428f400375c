/*
 * Builds a screen from the UI kit alone, with no level or player behind it, and photographs it in
 * use. Results and Controls return the two windows as node trees; Stage places them, fills in
 * their values by path, then taps and types through the driver as a player would. The paths in
 * Stage repeat the node names given in the two builders, so a name must change in both places.
 */
namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>Every piece of the UI kit on one screen, with German and Chinese text.</summary>
internal sealed class KitShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("ui-kit", Stage)];

    private static GameDriver Stage(GameSetup setup)
    {
        var game = new GameDriver(setup).LaunchBare();
        // The half-clear mask lies between the backdrop and the windows. Measured from their
        // centres, Results spans x from -910 to 30 and Controls from 80 to 900, which leaves a gap
        // of 50; a wider window needs new positions.
        var scene = Scenes.Root.With(
            Ui.Image("Backdrop", "k1_backdrop"),
            Ui.Cover("Mask", Palette.Dusk.WithAlpha(0.7f)),
            Results().At(-440, -30),
            Controls().At(490, -30)
        );
        // Each slot name completes a path: Coins becomes Results/Rewards/Coins and gets coin_1
        // with +262.
        foreach (
            var (slot, icon, amount) in new[]
            {
                ("Coins", "coin_1", "+262"),
                ("Gems", "item_2", "+2"),
                ("Keys", "icon_key", "+1"),
            }
        )
            scene.Require<RewardSlot>($"Results/Rewards/{slot}").Show(Assets.Sprite(icon), amount);
        // 148 of 240 fills the bar to about 62 percent, so both its filled and its empty part
        // show.
        scene.Require<Bar>("Controls/Bar").Show(148, 240);
        scene.Require<Label>("Controls/Counters/Lives/Text").Text = "4";
        scene.Require<Label>("Controls/Counters/Clock/Text").Text = "1:24";
        // Name is tapped last because Type writes into the field that the tap has chosen.
        game.Step().Tap("Tabs/First").Tap("Music").Tap("Name").Type("Jürgen 小明");
        return game;
    }

    /// <summary>
    /// Two full stars and an empty one show both looks; the outer two mirror each other in place
    /// and tilt.
    /// </summary>
    private static Node Results() =>
        Ui.Window(
            "Results",
            "Level 4 geschafft!",
            940,
            760,
            Ui.Close("Close"),
            Ui.Icon("Star1", 160, "icon_star").At(-195, 190).Turned(14),
            Ui.Icon("Star2", 200, "icon_star").At(0, 220),
            Ui.Icon("Star3", 160, "icon_star_empty").At(195, 190).Turned(-14),
            Ui.Row(
                    "Rewards",
                    40,
                    Ui.RewardSlot("Coins", 208),
                    Ui.RewardSlot("Gems", 208),
                    Ui.RewardSlot("Keys", 208)
                )
                .At(0, -20),
            Ui.Row(
                    "Buttons",
                    46,
                    Ui.Button("Double", "Verdoppeln", Tone.Offer, icon: "coin_1"),
                    Ui.Button("Continue", "继续")
                )
                .At(0, -230)
        );

    /// <summary>
    /// Only the second tab has a badge, and Stage taps the first, so the badge shows on a tab that
    /// is not chosen.
    /// </summary>
    private static Node Controls() =>
        Ui.Window(
            "Controls",
            "每日任务",
            820,
            900,
            Ui.Row("Tabs", 16, Ui.Tab("First", "Täglich"), Ui.Tab("Second", "每周").With(Ui.Badge()))
                .At(0, 320),
            Ui.Bar("Bar", 660).At(0, 215),
            Ui.Row(
                    "Counters",
                    50,
                    Ui.Counter("Lives", "icon_heart", 180),
                    Ui.Counter("Clock", "icon_clock"),
                    Ui.Switch("Music")
                )
                .At(10, 115),
            Ui.Field("Name", "Name", 660).At(0, 5),
            Ui.Bubble("Bubble", 660, 130)
                .At(0, -130)
                .With(
                    Ui.Label(
                        "Text",
                        "Grüße! <color=#d9403c>Nichts anbrennen</color> lassen. 别让食物烧焦，客人在等你。",
                        610,
                        110,
                        36
                    )
                ),
            Ui.Row(
                    "Buttons",
                    24,
                    Ui.Button("Quit", "Aufgeben", Tone.Stop, 300, 100),
                    Ui.IconButton("Settings", "ui_sign_gear"),
                    Ui.Button("Buy", "120", Tone.Gold, 220, 100, "item_2")
                )
                .At(0, -305)
        );
}
