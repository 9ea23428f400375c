namespace SkilletStreet.Kitchens.Kit;

/// <summary>Trays of the shapes that several kitchens share.</summary>
public static class TrayPresets
{
    /// <summary>How far below its portions a rack lies.</summary>
    internal const float RackDrop = 10;

    const float WarmerPortionWidth = 100;
    const float WarmerPortionHeight = 110;
    const float WarmerRailDrop = 40;
    const float MouldStep = 100;
    const float MouldRise = 4;
    const float PieceTrayRise = 5;
    const float DishDrop = 6;

    /// <summary>How far apart, and how large, the plates on a dish beside its machine stand: a little smaller and closer
    /// than the kit's, so that three stay whole on the dish.</summary>
    const float DishStep = 84;
    const float DishScale = 0.86f;
    static readonly Vector2 PieceTrayTap = new(180, 110);

    /// <summary>How far apart, and how large, two grilled pieces lie on their tray: a little smaller and closer than
    /// their own size, so that a skewer's stick or a crab's legs stay on the tray and off its ends.</summary>
    const float PieceTrayStep = 58;
    const float PieceTrayScale = 0.88f;

    /// <summary>A rack of bare portions under a cooker, tapped anywhere as a whole, which hands on its first portion in
    /// the order of its points and which a new round clears: drumsticks on their way to the fryers, corn cheese to the
    /// chicken plates.</summary>
    /// <param name="portion">The sprite of one portion; none for the food's cooked picture.</param>
    /// <param name="rack">The sprite of the rack, a little below the portions.</param>
    /// <param name="handOn">How a portion is handed on: by default onto a new plate (or into a free slot of a bank).</param>
    /// <param name="lastFirst">A tap hands on the last portion, not the first (grilled pieces stacked on their
    /// tray).</param>
    /// <param name="sizedBy">The group whose record sets how many portions it holds, when that is not its own: a board of
    /// its own under the cutter that fills it.</param>
    /// <param name="rackRight">How far right of the portions' middle the rack stands, for a board whose picture runs
    /// further at one end than at the other.</param>
    /// <param name="scale">How large the portions are drawn, below 1 where three at their own size would run past the
    /// rack's ends (grilled pieces stacked on a tray narrower than three of them).</param>
    /// <param name="tap">The area that takes the rack's taps, where it is wider than its portions; by default their
    /// width and a margin, and wherever the rack's picture is drawn.</param>
    public static HandOnTray Rack(
        string path,
        int cooker,
        int food,
        IPlateTarget to,
        Vector2 middle,
        string? portion,
        string rack,
        float step = HandOnTray.PortionStep,
        PlateUse? handOn = null,
        bool lastFirst = false,
        int? sizedBy = null,
        float rackRight = 0,
        float scale = 1,
        Vector2? tap = null
    ) =>
        new HandOnTray(path, cooker, food, to, middle, portion, step)
        {
            SizedBy = sizedBy,
            Dishes = new(Scale: scale),
            Under = new(rack, middle.X + rackRight, middle.Y - RackDrop),
            TapMode = lastFirst
                ? new TrayTap.LastFirst(tap ?? HandOnTray.RackSpan(step))
                : new TrayTap.InOrder(tap ?? HandOnTray.RackSpan(step)),
            HandOn = handOn ?? PlateUse.Start,
            Resets = true,
        };

    /// <summary>A small tray in front of a grill on which two grilled pieces wait side by side, tapped anywhere as a whole:
    /// a tap hands the last one first onto a plate that takes it, or else onto a new one, in the place of its raw food,
    /// and a new round clears it (prawns, pork, squid and crab off the charcoal, each on its own tray).</summary>
    /// <param name="raw">The raw food, which unlocks the tray and whose place a grilled piece takes on a platter.</param>
    /// <param name="tray">The tray's sprite, a little below the pieces.</param>
    public static HandOnTray PieceTray(string path, int raw, IPlateTarget to, Still tray) =>
        new HandOnTray(path, raw, to)
        {
            Spots =
            [
                tray.At + new Vector2(-PieceTrayStep / 2, PieceTrayRise),
                tray.At + new Vector2(PieceTrayStep / 2, PieceTrayRise),
            ],
            TapMode = new TrayTap.LastFirst(PieceTrayTap),
            Dishes = new(Scale: PieceTrayScale),
            Under = tray,
            HandOn = PlateUse.AddElseStart,
            Food = new TrayFood.As(raw),
            Resets = true,
        };

    /// <summary>A mould that holds one kind of what a machine puts out, in bare portions side by side a little above it,
    /// each in its food's cooked picture and as many as the machine's record says: a tap anywhere on it presses its
    /// first portion onto the first plate that takes one, or else onto a free plate, and a new round clears it (rice
    /// balls from the moulds that the rice cooker fills).</summary>
    /// <param name="at">Where the mould stands, whose picture is named after its group (<see cref="Still.OfGroup"/>).</param>
    /// <param name="machine">The machine that fills it, whose record sets how many portions it holds.</param>
    public static HandOnTray Mould(string path, int group, IPlateTarget to, Vector2 at, int machine) =>
        new HandOnTray(path, group, to)
        {
            ShowsCookedPortions = true,
            Spots = PlateRow.Across(at + new Vector2(0, MouldRise), MouldStep),
            TapMode = new TrayTap.FirstAnywhere(new(MouldStep, MouldStep), Still.OfGroup(at)),
            SizedBy = machine,
            HandOn = PlateUse.StartOrAdd,
            Resets = true,
        };

    /// <summary>A dish beside the machine that fills it, on which what the machine sets out waits as plates, three side by
    /// side and each whole on it: a tap anywhere on it, the dish too, hands its first plate on, and a new round clears it
    /// (roast tomatoes and peppers that the side oven sets out, each kind on its dish, for the kebabs).</summary>
    /// <param name="group">The dish's own group, which unlocks it.</param>
    /// <param name="middle">Where the middle plate stands.</param>
    /// <param name="dish">The sprite of the dish, a little below the plates.</param>
    /// <param name="machine">The machine that fills it, whose record sets how many plates it holds.</param>
    /// <param name="handsOnAs">What a plate is handed on as: see <see cref="TrayFood.As"/>.</param>
    public static HandOnTray Dish(
        string path,
        int group,
        IPlateTarget to,
        Vector2 middle,
        string dish,
        int machine,
        PlateUse handOn,
        int? handsOnAs = null
    ) =>
        new HandOnTray(path, group, to)
        {
            Spots = PlateRow.Across(middle, DishStep),
            TapMode = new TrayTap.FirstAnywhere(
                new(MouldStep, MouldStep),
                new(dish, middle.X, middle.Y - DishDrop)
            ),
            Dishes = new(Scale: DishScale),
            SizedBy = machine,
            HandOn = handOn,
            Food = handsOnAs is { } given ? new TrayFood.As(given) : null,
            Resets = true,
        };

    /// <summary>A board beside a grill or a cutter on which what it puts out waits, bare in its cooked picture, tapped
    /// anywhere as a whole: a tap adds its first piece to the first dish that takes it, and a new round clears it
    /// (grilled eel for the bowls of rice, octopus and puffer slices for the sashimi platters).</summary>
    /// <param name="cooker">The grill or cutter, which unlocks the board, sets its length and makes its food.</param>
    /// <param name="board">The sprite of the board, a little below the pieces.</param>
    public static HandOnTray Board(
        string path,
        int cooker,
        IPlateTarget to,
        Vector2 middle,
        float step,
        string board
    ) =>
        new HandOnTray(path, cooker, cooker, to, middle, step: step)
        {
            Under = new(board, middle.X, middle.Y - RackDrop),
            TapMode = new TrayTap.InOrder(HandOnTray.RackSpan(step)),
            HandOn = PlateUse.Add,
            Resets = true,
        };

    /// <summary>A warmer on which portions wait side by side over its rail: each is served where it waits by a tap on it,
    /// while a tap on the rail puts the first into a plate that takes it, and a new round clears it (wings beside the
    /// chicken baskets, onion rings beside the boats of chicken).</summary>
    /// <param name="middle">Where the middle portion stands.</param>
    /// <param name="rail">The sprite of the rail, a little below the portions.</param>
    /// <param name="sizedBy">The group whose record sets how many portions it holds, when that is not its own.</param>
    /// <param name="railRight">How far right of the portions' middle the rail stands, for portions whose picture lies
    /// off its own middle (onion rings drawn to sit at the right of a boat of chicken).</param>
    public static HandOnTray Warmer(
        string path,
        int group,
        IPlateTarget to,
        Vector2 middle,
        float step,
        string rail,
        int? sizedBy = null,
        float railRight = 0
    ) =>
        new HandOnTray(path, group, to)
        {
            SizedBy = sizedBy,
            Spots = PlateRow.Across(middle, step),
            TapMode = new TrayTap.ServedOrHandedOn(
                new(WarmerPortionWidth, WarmerPortionHeight),
                new(rail, middle.X + railRight, middle.Y - WarmerRailDrop)
            ),
            HandOn = PlateUse.Add,
            Resets = true,
        };
}
