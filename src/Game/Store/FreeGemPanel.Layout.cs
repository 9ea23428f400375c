/*
 * Builds the gift ladder's window, with a row of gift cards above a progress bar that has a point
 * for each step. Cards and points both take their horizontal place from XOf, so they line up.
 * ShowLadder finds them by order or by numbered name.
 */
namespace SkilletStreet.Store;

public sealed partial class FreeGemPanel
{
    private const string WatchButton = "ProgessBg/Btn_Video";
    private const float StepWidth = 272;

    protected override Node Layout()
    {
        var steps = Enumerable.Range(0, Steps).ToList();
        var window = Ui.Window(
            "Background",
            TextId.FreeGemsTitle,
            1500,
            780,
            Ui.Label("Info", TextId.GiftLadderInfo, 1040, 64, 42, Side.Left).At(-150, 255),
            Ui.Counter("TimeBack", "icon_clock", 260).At(540, 255),
            Ui.Group("GemContent", steps.Select(step => Item(step).At(XOf(step), 0))).At(0, 60),
            Ui.Bar("ProgessBg", StepWidth * (Steps - 1), 40, Tone.Gold)
                .With(steps.Select(step => Ui.Icon($"Point{step + 1}", 80).At(XOf(step), 4)))
                .With(Ui.Button("Btn_Video", TextId.Free, Tone.Offer, 280, 108, "icon_video").At(0, -120))
                .At(0, -135),
            Ui.Label("Done", TextId.GiftLadderDone, 1200, 70, 48, color: Palette.Green).At(0, -255),
            Ui.Close("Btn_Close").PopsIn()
        );
        WindowSkin.Cool.ApplyTo(window);
        return window;
    }

    /// <summary>
    /// Centres the steps on 0: with five steps, step 0 lies at -544, step 2 at 0 and step 4 at 544.
    /// The bar is 4 * 272 = 1088 wide, so the outer points sit on its ends.
    /// </summary>
    private static float XOf(int step) => (step - (Steps - 1) / 2f) * StepWidth;

    private static Node Item(int step) =>
        Ui.RewardSlot($"Item{step + 1}", 250, Surface.Card)
            .With(
                Ui.Rig("State_Current", "fx_twinkle", "animation").At(0, 30),
                Ui.Icon("State_Finsh", 100, "icon_tick").At(88, 92)
            );
}
