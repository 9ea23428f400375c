namespace SkilletStreet.Kitchens.Kit;

/// <summary>Banks of slots of the shapes that several kitchens share: pans in a line or on a long stove, places on one griddle,
/// grills and pots behind the plates they cook for, stoves of cookers or grills down the worktop, and wide pots on a
/// burner of their own. They are called as the bank's own (<c>SlotBank.Row(...)</c>).</summary>
public static class SlotBankPresets
{
    static readonly Vector2 PotSize = new(300, 190);
    static readonly Vector2 PotTimerAt = new(150, 70);
    const float StoveDrop = 10;
    const float CookerGap = 10;
    const float CookerTapHeight = 120;

    extension(SlotBank)
    {
        /// <summary>Three slots side by side along the worktop, each drawn by the rig named after their group, which take
        /// the taps over their own width only: see <see cref="CookingSlot.SideBySide"/>.</summary>
        /// <param name="soundsWhileWaiting">Their sound is heard again as their food waits to be turned: see
        /// <see cref="CookingStation.SoundsWhenWaitingToTurn"/>.</param>
        public static SlotBank SideBySide(
            string path,
            Vector2 middle,
            float step,
            int group,
            SlotOut way,
            string sound,
            bool soundsWhileWaiting = true
        ) =>
            new(
                path,
                middle,
                step,
                () => CookingSlot.SideBySide(group, way, sound, soundsWhileWaiting: soundsWhileWaiting)
            );

        /// <summary>Three slots side by side across the worktop on a long stove that lies a little below them: a row of pans
        /// on a range, pots on a brazier, griddles on a hearth.</summary>
        /// <param name="middle">Where the middle slot stands.</param>
        /// <param name="step">How far apart the slots stand.</param>
        /// <param name="stove">The sprite of the stove under the row.</param>
        /// <param name="closed">How the slots not bought yet show: clay pots on a brazier wait under their padlocks.</param>
        /// <param name="scale">The size of the slots, with their food and timers, where the stove is too narrow for them.</param>
        public static SlotBank Row(
            string path,
            Vector2 middle,
            float step,
            Func<Station> slot,
            string stove,
            ClosedSlots closed = default,
            float scale = 1
        ) =>
            new(path, PlateRow.Across(middle, step), slot)
            {
                Under = new(stove, middle.X, middle.Y - StoveDrop),
                Closed = closed,
                Scale = scale,
            };

        /// <summary>Three places side by side on one griddle or hob, each drawn by the rig named after their group, whose food
        /// sizzles as it goes on, waits half-done and quiet for a tap that turns it over with a hiss, and once done leaves by
        /// its way out: patties on a flat-top, eggs in their pans.</summary>
        /// <param name="middle">Where the middle place stands.</param>
        /// <param name="step">How far apart the places stand.</param>
        /// <param name="griddle">The griddle or hob under the places, placed on the screen.</param>
        /// <param name="closed">How the places not bought yet show: by default in sight under their padlocks, as part of
        /// the griddle.</param>
        public static SlotBank Griddle(
            string path,
            Vector2 middle,
            float step,
            int group,
            ToRow way,
            Still griddle,
            ClosedSlots closed = ClosedSlots.Padlocked
        ) =>
            new(
                path,
                PlateRow.Across(middle, step),
                () =>
                    new CookingSlot(group, way.Turning(new TurnInPlace { Sound = SoundName.Grill }))
                    {
                        Look = [Machine.Cooker()],
                        Sound = SoundName.Grill,
                        SoundsWhenWaitingToTurn = false,
                        Tap = Pan.GriddleSize,
                        TimerAt = Pan.GriddleTimerAt,
                    }
            )
            {
                Under = griddle,
                Closed = closed,
            };

        /// <summary>Grills, irons or pans side by side on their range, each behind the plate of the counter that it cooks for,
        /// at the counter's step: drawn by the rig named after their group, sizzling, and holding their food in sight when it
        /// is ready or burnt (waffle irons behind their plates, copper pans behind the foie gras bar).</summary>
        /// <param name="counter">The row of plates along the front, as <see cref="PlateRow.Counter"/> lays it.</param>
        /// <param name="y">How high the row of grills stands.</param>
        /// <param name="turns">Their food is turned once where it cooks: see <see cref="TurnInPlace"/>.</param>
        /// <param name="lidded">The rig's lid shuts over the food while it cooks.</param>
        /// <param name="timerAt">Where each timer stands, when a neighbour would hide it at the usual place.</param>
        /// <param name="hintsIdle">Their timers keep the idle hint away: see <see cref="CookingStation.HintsIdle"/>.</param>
        public static SlotBank Behind(
            string path,
            PlateRow counter,
            float y,
            int group,
            string stove,
            bool turns = false,
            bool lidded = false,
            Vector2? timerAt = null,
            ClosedSlots closed = default,
            float scale = 1,
            bool hintsIdle = true
        ) =>
            Row(
                path,
                new(counter.Spots[1].X, y),
                counter.Spots[1].X - counter.Spots[0].X,
                () =>
                    CookingSlot.Grill(
                        group,
                        rig: null,
                        turns ? new ToRow(counter) { Turns = new() } : counter,
                        lidded,
                        timerAt,
                        hintsIdle
                    ),
                stove,
                closed,
                scale
            );

        /// <summary>Pots or pans side by side on their range, each behind the plate of the counter that it fills and at its
        /// step, taking the taps over nearly all of that width and 120 high: drawn by the rig named after their group, and
        /// holding their food in sight when it is ready or burnt (clay stew pots over their bowls, fish pots over their
        /// plates, steak pans over theirs).</summary>
        /// <param name="counter">The row of plates along the front, as <see cref="PlateRow.Counter"/> lays it.</param>
        /// <param name="y">How high the row of pots stands.</param>
        /// <param name="timerAt">Where each timer stands, over the pot's back.</param>
        public static SlotBank CookersBehind(
            string path,
            PlateRow counter,
            float y,
            int group,
            string sound,
            string stove,
            Vector2 timerAt
        )
        {
            var step = counter.Spots[1].X - counter.Spots[0].X;
            return Row(
                path,
                new(counter.Spots[1].X, y),
                step,
                () =>
                    CookingSlot.Cooker(
                        group,
                        counter,
                        sound,
                        new(step - CookerGap, CookerTapHeight),
                        timerAt
                    ),
                stove
            );
        }

        /// <summary>A stove of pots, pans or ovens down the worktop, each drawn by the rig named after their group, which
        /// holds its food in sight when it is ready or burnt, and whose ready food leaves by its way out (a row, or one way
        /// that serves every slot).</summary>
        /// <param name="lidded">Each rig's lid shuts over the food while it cooks (a chip oven's door while its chips toast).</param>
        public static SlotBank Cookers(
            string path,
            float x,
            Still stove,
            int group,
            SlotOut way,
            string sound,
            ClosedSlots closed = default,
            bool lidded = false
        ) =>
            new(path, x, () => CookingSlot.Cooker(group, rig: null, way, sound, lidded), stove)
            {
                Closed = closed,
            };

        /// <summary>One wide pot or griddle on a burner of its own, drawn by the rig named after its group and tapped anywhere
        /// on it, with its timer at its side: a stew pot that ladles portions (<see cref="Portions"/>), or a griddle that lays
        /// a batch.</summary>
        /// <param name="lidded">The rig's lid shuts over the food while it cooks.</param>
        public static SlotBank Pot(
            string path,
            Vector2 at,
            int group,
            SlotOut way,
            string sound,
            bool lidded = false
        ) => new(path, [at], () => CookingSlot.Cooker(group, way, sound, PotSize, PotTimerAt, lidded));

        /// <summary>One wide pot on a burner of its own that gathers its dish: any of its ingredients starts it (an
        /// <see cref="Ingredient"/> onto it with <see cref="PlateUse.StartOrAdd"/>), each next one joins it only once it is
        /// done and sends it back to simmer for the pot's whole time, and a tap pours it whole into a bowl on the row: a
        /// sukiyaki pot.</summary>
        public static SlotBank GatheringPot(string path, Vector2 at, int group, PlateRow row, string sound) =>
            new(
                path,
                [at],
                () =>
                    CookingSlot.Cooker(
                        group,
                        new WholeDish(row) { OnlyWhenDone = true },
                        sound,
                        PotSize,
                        PotTimerAt
                    )
            );

        /// <summary>A stove of grills or pans that sizzle down the worktop, each drawn by the rig named after their group.</summary>
        /// <param name="lidded">Each rig's lid shuts over the food while it cooks.</param>
        /// <param name="timerAt">Where each slot's timer stands, when a station beside it would hide it at the usual place.</param>
        public static SlotBank Grills(
            string path,
            float x,
            Still stove,
            int group,
            SlotOut way,
            ClosedSlots closed = default,
            bool lidded = false,
            Vector2? timerAt = null
        ) =>
            new(path, x, () => CookingSlot.Grill(group, rig: null, way, lidded, timerAt), stove)
            {
                Closed = closed,
            };
    }
}
