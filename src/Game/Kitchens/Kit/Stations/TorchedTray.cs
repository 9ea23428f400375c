namespace SkilletStreet.Kitchens.Kit;

/// <summary>
/// A tray of pieces down the worktop beside a torch that hangs on its hook: a piece is laid on every point of the tray
/// as soon as it is free, the torch passes over each new one to toast it, and a tap anywhere on the tray hands its first
/// done piece onto a plate that takes it, while a new round clears the tray and the torch lays new ones (croûtons browned under a heat gun for the
/// onion soups).
/// </summary>
public sealed class TorchedTray : IPlanEntry
{
    static readonly Vector2 PieceSize = new(150, 100);
    static readonly Vector2 HookTimerAt = new(64, 30);
    static readonly Vector2 TorchWorksFrom = new(0, 90);

    /// <param name="path">The tray is "<paramref name="path"/>/EventClick" and the hook
    /// "<paramref name="path"/>/<paramref name="path"/>Obj".</param>
    /// <param name="group">The torch's group, whose record makes the pieces and unlocks the tray.</param>
    /// <param name="to">The row whose plates take the toasted pieces.</param>
    /// <param name="board">The tray's board, down the worktop at its x.</param>
    /// <param name="piece">The group of the pieces, at whose level the mats are drawn.</param>
    /// <param name="mats">The picture of a free point at each level of the piece laid on it ("{0}"), not the torch's.</param>
    /// <param name="hook">Where the torch hangs between its trips.</param>
    /// <param name="hookArt">The sprite of the hook.</param>
    /// <param name="torch">The torch's rig, with a skin for each level.</param>
    /// <param name="working">The clip that the torch loops over a piece.</param>
    public TorchedTray(
        string path,
        int group,
        IPlateTarget to,
        Still board,
        int piece,
        string mats,
        Vector2 hook,
        string hookArt,
        string torch,
        string working
    )
    {
        Tray = new HandOnTray($"{path}/EventClick", group, to)
        {
            Spots = PlateRow.Down(board.At.X),
            // A tap anywhere on the tray hands on its first done piece, whichever is tapped.
            TapMode = new TrayTap.FirstAnywhere(PieceSize, board),
            Empty = [mats],
            EmptyLevelOf = piece,
            HandOn = PlateUse.Add,
            Resets = true,
        };
        var tool = new TravellingTool(torch, working)
        {
            WorksFrom = TorchWorksFrom,
            Sound = SoundName.Grill,
            StartsInHand = true,
        };
        Hook = new PouredCups($"{path}/{path}Obj", Tray, tool)
        {
            At = hook,
            TimerAt = HookTimerAt,
            // A piece taken is laid again at once, not only after the next dish is served.
            RefillsAtOnce = true,
            FillsDuringLessons = true,
            // Its torch is only for show, and the tray beneath it takes the taps.
            HeardAtHome = false,
            Look = [new Still(hookArt)],
            Sound = SoundName.MachineHum,
            // Unlike a drinks machine's cups, a piece under the torch keeps the idle hint away while it browns.
            HintsIdle = true,
        };
    }

    public HandOnTray Tray { get; }

    /// <summary>The station that lays the pieces and sends the torch over them.</summary>
    public PouredCups Hook { get; }

    public IEnumerable<IKitchenPart> Parts => [Tray, Hook];
}
