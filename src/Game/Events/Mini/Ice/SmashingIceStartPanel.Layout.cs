/*
 * Lays out the invitation: a poster of frozen fruit on the left, the text, clock and start button
 * on the right. InitPanel shows either the clock and Btn_Start or txt_LockTips, so the lock text
 * can share the button's place.
 */
namespace SkilletStreet.Events.Mini.Ice;

public sealed partial class SmashingIceStartPanel
{
    protected override Node Layout()
    {
        var window = Ui.Window(
            "Background",
            TextId.IceTitle,
            1400,
            660,
            Ui.Image(
                    "Poster",
                    "ice_stall",
                    Frozen("fruit_strawberry").At(-150, -110),
                    Frozen("fruit_orange").At(65, -110),
                    Frozen("fruit_apple").At(-45, 85).Turned(7),
                    Ui.Icon("Hammer", 240, $"item_{ItemId.Hammer}").At(185, 85).Turned(70)
                )
                .At(-305, -10),
            Ui.Label("txt_Info", TextId.IceInvitation, 570, 250, 42).At(345, 100),
            EventClock.Layout(GameActivityType.SmashingIce).At(355, -72),
            Ui.Button("Btn_Start", TextId.IceStart, width: 460).At(345, -190).PopsIn(),
            Ui.Label("txt_LockTips", "", 570, 140, 42, color: Palette.Red).At(345, -150),
            Ui.Close("Btn_Close").PopsIn()
        );
        WindowSkin.Cool.ApplyTo(window);
        return window;
    }

    /// <summary>
    /// The ice is a child of the fruit and larger, 210 to 160, so it covers the fruit and turns
    /// with it.
    /// </summary>
    static Node Frozen(string fruit) => Ui.Icon("Fruit", 160, fruit).With(Ui.Icon("Ice", 210, "ice_clear"));
}
