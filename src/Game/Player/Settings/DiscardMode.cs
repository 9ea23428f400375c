/*
 * Shows one card per discard mode and stores the chosen number of taps in GameManager. A tap on a
 * card takes effect at once, so Btn_Ok and Btn_Close do the same thing: they close the window and
 * pass on the caller's action. Refresh reads the stored value back to mark the cards, so the
 * window keeps no choice of its own.
 */
namespace SkilletStreet.Player.Settings;

/// <summary>Chooses whether two taps or three throw food away.</summary>
public sealed class DiscardMode : Panel<DiscardMode>
{
    public const int DoubleTap = 2;
    public const int TripleTap = GameManager.ThreeTapsToDiscard;

    /// <summary>
    /// Layout, Bind and Refresh all walk this list. A further mode would also need its own case in
    /// NameOf and ModeLayout, which tell only two apart.
    /// </summary>
    static readonly int[] Modes = [DoubleTap, TripleTap];

    /// <summary>
    /// Returns a text id, not the text. Any number other than TripleTap reads as a double tap.
    /// </summary>
    public static int NameOf(int taps) => taps == TripleTap ? TextId.TripleTap : TextId.DoubleTap;

    public void Show(Action? closed = null)
    {
        // Bound at each showing and not in Bind, because the action to run afterwards comes with
        // the call.
        OnCancel("Btn_Close", () => Close(closed));
        OnTap("Btn_Ok", () => Close(closed));
        Refresh();
        Open();
    }

    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.DiscardSetting,
            1180,
            860,
            Ui.Label("Hint", TextId.DiscardQuestion, 1020, 90, 40).At(0, 290),
            Ui.Row("Modes", 44, Modes.Select(ModeLayout)).At(0, 10),
            Ui.Button("Btn_Ok", TextId.Ok).At(0, -305).PopsIn(),
            Ui.Close("Btn_Close").PopsIn()
        );

    protected override void Bind()
    {
        Node.Named("DiscardModePanel");
        foreach (int taps in Modes)
            OnTap(CardOf(taps), () => Choose(taps));
    }

    /// <summary>
    /// The name Taps{taps} is what CardOf looks up. The row above the picture holds one image per
    /// tap, so DoubleTap gives Tap1 and Tap2.
    /// </summary>
    static Node ModeLayout(int taps) =>
        Picker
            .Tile($"Taps{taps}", 450, "discard_burnt")
            .Set<Node>(card => card[Ui.IconName].Sized(300, 200).At(0, 40))
            .Set<Node>(card => card["Tick"].Sized(96, 96).Anchored(Side.TopRight).At(-62, -58))
            .With(
                Ui.Row(
                        "Taps",
                        8,
                        Enumerable.Range(1, taps).Select(tap => Ui.Image($"Tap{tap}", "discard_tap"))
                    )
                    .At(0, 165),
                Ui.Rig("Hand", "hand", taps == DoubleTap ? "shuangji" : "dianji").Scaled(0.8f).At(10, 45),
                Ui.Label("Name", NameOf(taps), 400, 60, 46).At(0, -112),
                Ui.Label(
                        "Info",
                        taps == DoubleTap ? TextId.DoubleTapInfo : TextId.TripleTapInfo,
                        400,
                        48,
                        30,
                        color: Palette.SoftInk
                    )
                    .At(0, -168)
            );

    Node CardOf(int taps) => Window[$"Modes/Taps{taps}"];

    void Choose(int taps)
    {
        GameManager.Instance.DropLitterType = taps;
        // Gets no mode passed to it, so the new value is stored first.
        SDK_UserBehavior.Instance.SetUserDiscardModeTag();
        Refresh();
    }

    void Refresh()
    {
        foreach (int taps in Modes)
        {
            bool isChosen = GameManager.Instance.DropLitterType == taps;
            // Both modes are free to choose, hence always owned, and the chosen one also counts as
            // the one in use.
            Picker.Mark(CardOf(taps), isChosen, isOwned: true, isChosen);
        }
    }
}
