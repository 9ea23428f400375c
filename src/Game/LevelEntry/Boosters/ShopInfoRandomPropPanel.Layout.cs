/*
 * Builds the window of the retry offer: the goals, the booster picker, the line about the random
 * booster and the two ways to play. InitPanel and Bind reach these nodes by name, so a name
 * changed here must change there too.
 */
namespace SkilletStreet.LevelEntry;

public sealed partial class ShopInfoRandomPropPanel
{
    /// <summary>
    /// The title stays empty until InitPanel writes the level's number. The chef stands at -700,
    /// beyond the window's left edge at -500, and the window itself is shifted 170 to the right.
    /// </summary>
    protected override Node Layout() =>
        Ui.Window(
                "Background",
                "",
                1000,
                900,
                Ui.Close("Btn_Close").PopsIn(),
                Ui.Rig("Anim_Chef", "chef", "ui2").At(-700, -440),
                LevelInfo.Section("Goals", TextId.Goals, 880, 190).At(0, 240),
                TargetRow.Layout("ShopTarget", 850).At(0, 226),
                LevelInfo.Section("Boosters", TextId.BoostersHeading, 880, 226).At(0, -2),
                BoosterPicker.Layout("PropItemPanel", 160).At(0, -14),
                Ui.Row(
                        "Offer",
                        12,
                        Ui.Icon("Prize", 104, "booster_mystery"),
                        Ui.Label("Info", TextId.RandomBoosterOffer, 720, 96, 36, Side.Left)
                    )
                    .At(0, -186),
                Ui.Button("Btn_RandomPropAD", TextId.FreeBooster, Tone.Offer, 480, icon: "icon_video")
                    .At(-195, -316)
                    .PopsIn(),
                Ui.Button("Begin", TextId.Play, Tone.Go, 360).At(255, -316).PopsIn()
            )
            .At(170, -30);
}
