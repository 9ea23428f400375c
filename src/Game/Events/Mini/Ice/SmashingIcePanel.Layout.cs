/*
 * Builds the window: customer, gift track, hammers and clock on the left, the ice on the right.
 * SmashingIcePanel finds these nodes by name, so a name changed here must change there too.
 * RightMask comes after the grid at the same place, which lets it catch taps meant for the blocks.
 */
namespace SkilletStreet.Events.Mini.Ice;

public sealed partial class SmashingIcePanel
{
    const float LeftX = -395;
    const float GridX = 355;
    const float GridY = -14;
    const float TrackWidth = 540;

    protected override Node Layout()
    {
        var window = Ui.Window(
            "Background",
            TextId.IceTitle,
            1580,
            920,
            IceStall.Layout("Stall").At(LeftX, -20),
            Ui.Bar("Gift", TrackWidth, 40, Tone.Offer)
                .With(Enumerable.Range(1, IceBoard.Levels).Select(Gift))
                .At(LeftX, 295),
            Ui.Counter("Hammer", $"item_{ItemId.Hammer}", 190, 84).At(LeftX + 235, -330),
            EventClock.Layout(GameActivityType.SmashingIce).At(LeftX - 40, -330),
            Ui.IconButton("Btn_Tips", "ui_sign_help").At(LeftX - 280, -330),
            IceGrid.Layout("Right").At(GridX, GridY),
            HitArea.Ensure(new Node("RightMask").Sized(740, 740).At(GridX, GridY)),
            Ui.Rig("Hand", "hand", "dianji").Scaled(0.8f),
            Ui.Group("GiftPoint").At(LeftX, 0),
            Ui.Group("Flights"),
            Ui.Close("Btn_Close").PopsIn(),
            AwardTipsTools.Layout("SmashingIcPackageTips", hangs: true)
        );
        WindowSkin.Cool.ApplyTo(window);
        return window.At(0, -24);
    }

    /// <summary>
    /// Spreads the gifts evenly: levels 1, 3 and 5 stand at -270, 0 and 270, where the bar's share
    /// ends for that level.
    /// </summary>
    static Node Gift(int level) =>
        SmashingIceGiftBag.Layout(level).At(TrackWidth * ((level - 1f) / (IceBoard.Levels - 1) - 0.5f), 0);
}
