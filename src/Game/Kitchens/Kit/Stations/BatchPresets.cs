namespace SkilletStreet.Kitchens.Kit;

/// <summary>Batch machines of the shapes that several kitchens share.</summary>
public static class BatchPresets
{
    static readonly Vector2 CabinetTap = new(180, 240);
    static readonly Vector2 CabinetTimerAt = new(78, 110);
    static readonly Vector2 BackTap = new(200, 180);
    const float BackY = -150;
    static readonly Vector2 CutterTap = new(196, 136);
    static readonly Vector2 CutterTimerAt = new(84, 56);

    /// <summary>A timed batch placed over the middle of the row that it fills, as an oven over its shelf, with the area
    /// that takes its taps and where its timer stands.</summary>
    /// <param name="y">How high it stands.</param>
    /// <param name="glass">Where its food shows, from its centre, through the glass of its shut door while it cooks
    /// (<see cref="HeldFood.UnderGlass"/>).</param>
    /// <param name="atItsLevel">The food behind the glass is drawn as fine as it is (<see cref="HeldFood.AtItsLevel"/>).</param>
    /// <param name="soundsAsATap">Its start is heard as a tap is (<see cref="CookingStation.SoundsAsATap"/>).</param>
    public static BatchMachine Over(
        string path,
        int group,
        PlateRow onto,
        float y,
        Vector2 tap,
        Vector2 timerAt,
        string sound = SoundName.Popcorn,
        bool lidded = false,
        Vector2? glass = null,
        bool atItsLevel = false,
        bool soundsAsATap = false
    ) =>
        new BatchMachine(path, group, onto, sound, lidded, soundsAsATap: soundsAsATap)
        {
            At = new(onto.Spots.Average(spot => spot.X), y),
            Tap = tap,
            TimerAt = timerAt,
            Look = glass is { } window
                ? HeldFood.UnderGlass(window, atItsLevel: atItsLevel)
                : BatchMachine.Rig(lidded),
        };

    /// <summary>A cutting board whose knife, the rig named after its group, slices a batch as the chopping is heard, and
    /// always in its record's own time, even in an endless run whose faster cooking hurries the rest (octopus and puffer
    /// sliced onto their boards, salmon cut onto its platters).</summary>
    /// <param name="spread">How a batch finds its points: <see cref="BatchSpread.Emptiest"/> lets a batch on one row take
    /// any of its free points, not only those among the first so many (each cut salmon starts a platter wherever one is
    /// free).</param>
    public static BatchMachine Cutter(
        string path,
        int group,
        PlateRow onto,
        Vector2 at,
        BatchSpread spread = BatchSpread.EachRow
    ) =>
        new BatchMachine(path, group, onto, SoundName.Chop)
        {
            At = at,
            Tap = CutterTap,
            TimerAt = CutterTimerAt,
            IgnoresFasterCooking = true,
            Spread = spread,
        };

    /// <summary>A timed batch along the back of the worktop, drawn by the rig named after its group and tapped over its
    /// body, which fills a row in front of it and takes its group from that row: machines that stand side by side at one
    /// height (a batter bowl over its rack of legs, a fryer over its rack of rings, a popper over its buckets).</summary>
    /// <param name="x">Where it stands across the worktop.</param>
    /// <param name="timerAt">Where its timer stands, clear of its neighbours.</param>
    /// <param name="ignoresFasterCooking">Every batch takes its record's own time, even in an endless run.</param>
    /// <param name="laysAtRest">Its batch waits without a clock of its own (see <see cref="BatchMachine.LaysAtRest"/>).</param>
    /// <param name="resets">Whether a new round sets it back (see <see cref="Station.Resets"/>).</param>
    /// <param name="hintsIdle">Its timer keeps the idle hint away: see <see cref="CookingStation.HintsIdle"/>.</param>
    public static BatchMachine AtTheBack(
        string path,
        PlateRow onto,
        float x,
        Vector2 timerAt,
        string sound,
        bool ignoresFasterCooking = false,
        bool laysAtRest = false,
        bool? resets = null,
        bool hintsIdle = true
    ) =>
        new BatchMachine(path, onto, sound)
        {
            At = new(x, BackY),
            Tap = BackTap,
            TimerAt = timerAt,
            IgnoresFasterCooking = ignoresFasterCooking,
            LaysAtRest = laysAtRest,
            Resets = resets,
            HintsIdle = hintsIdle,
        };

    /// <summary>A humming cabinet, a fridge or an oven, whose batch waits inside behind its door until a tap takes it out
    /// once there is room, and spoils there quietly if it is left: drawn by its own picture, the food inside at its
    /// window, the door's rig over it, and its steam.</summary>
    /// <param name="door">The rig of the door.</param>
    /// <param name="window">How high the window stands over the cabinet's centre.</param>
    /// <param name="laysReady">What it takes out is ready food (see <see cref="BatchMachine.LaysReady"/>).</param>
    /// <param name="steamsWhileReady">It steams on over its ready food: see <see cref="Steam.WhileReady"/>.</param>
    /// <param name="cookedWhileCooking">Its food shows cooked at its window as it cooks: see
    /// <see cref="HeldFood.CookedWhileCooking"/>.</param>
    /// <param name="laysAtLevelOf">Another group whose level its batch comes out at: see
    /// <see cref="BatchMachine.LaysAtLevelOf"/>.</param>
    public static BatchMachine Cabinet(
        string path,
        int group,
        PlateRow onto,
        string door,
        Vector2 at,
        float window,
        bool laysReady = true,
        bool steamsWhileReady = false,
        bool cookedWhileCooking = false,
        int? laysAtLevelOf = null
    ) =>
        new BatchMachine(path, group, onto)
        {
            LaysReady = laysReady,
            LaysAtLevelOf = laysAtLevelOf,
            Out = new BatchHold(CabinetTap, WaitsForRoom: true, AlwaysSpoils: true),
            At = at,
            TimerAt = CabinetTimerAt,
            Look =
            [
                new Still(),
                new HeldFood { At = new(0, window), CookedWhileCooking = cookedWhileCooking },
                new Machine(door) { At = new(0, window) },
                new Steam { WhileReady = steamsWhileReady },
            ],
            Sound = SoundName.MachineHum,
            SpoilsQuietly = true,
        };

    /// <summary>A machine that keeps its done batch in sight, ready and then burnt, until a tap puts it out where there is
    /// room, and that takes its record's own time even in an endless run (takoyaki in their griddle, tempura in a fryer). It
    /// takes its group from the row that it fills.</summary>
    /// <param name="foodAt">Where the batch shows, from the machine's centre.</param>
    /// <param name="clicksTwice">A tap on it clicks once more than any other.</param>
    /// <param name="inStates">Pictures of the batch for the states that its record draws the same at every level, "{0}"
    /// for the food's level (<see cref="HeldFood.InStates"/>): takoyaki as many to a row of hollows as their boat holds.</param>
    public static BatchMachine Holding(
        string path,
        PlateRow onto,
        Vector2 at,
        Vector2 tap,
        Vector2 timerAt,
        string sound = SoundName.Popcorn,
        Vector2 foodAt = default,
        bool clicksTwice = false,
        IReadOnlyDictionary<MatureType, string>? inStates = null
    ) =>
        new BatchMachine(path, onto, sound)
        {
            ClicksTwice = clicksTwice,
            At = at,
            TimerAt = timerAt,
            Out = new BatchHold(tap, WaitsForRoom: true),
            IgnoresFasterCooking = true,
            Look =
            [
                new Machine(),
                new HeldFood { At = foodAt, InStates = inStates ?? new Dictionary<MatureType, string>() },
                new Steam { At = foodAt },
            ],
        };
}
