namespace SkilletStreet.Kitchens.Kit;

/// <summary>Cooking slots of the shapes that several kitchens share: cookers, ovens, pots in a line, square grates, charcoal
/// grills and sizzling pans. They are called as the slot's own (<c>CookingSlot.Grill(...)</c>).</summary>
public static class CookingSlotPresets
{
    static readonly Vector2 CharcoalSize = new(170, 110);

    extension(CookingSlot)
    {
        /// <summary>A pot, pan or oven drawn by its rig, which holds its food in sight when it is ready or burnt, and whose
        /// ready food leaves by its way out.</summary>
        /// <param name="lidded">The rig's lid shuts over the food while it cooks.</param>
        public static CookingSlot Cooker(
            int group,
            string? rig,
            SlotOut way,
            string sound,
            bool lidded = false
        ) => new(group, way) { Look = CookerLook(rig, lidded), Sound = sound };

        /// <summary>The same, drawn by the rig named after its group, with the area that takes its taps and where its timer
        /// stands.</summary>
        /// <param name="lidded">The rig's lid shuts over the food while it cooks (a little fridge's door while its trifle sets).</param>
        /// <param name="hintsIdle">Its timer keeps the idle hint away: see <see cref="CookingStation.HintsIdle"/>.</param>
        /// <param name="wastePrice">Whose price burnt food thrown out of it costs: see <see cref="CookingStation.WastePrice"/>.</param>
        /// <param name="soundsAsItStarts">Its sound is played as its food goes in: see <see cref="CookingStation.SoundsAsItStarts"/>.</param>
        public static CookingSlot Cooker(
            int group,
            SlotOut way,
            string sound,
            Vector2 tap,
            Vector2 timerAt,
            bool lidded = false,
            bool hintsIdle = true,
            WastePrice wastePrice = default,
            bool soundsAsItStarts = true
        ) =>
            new(group, way)
            {
                Look = CookerLook(rig: null, lidded),
                Sound = sound,
                Tap = tap,
                TimerAt = timerAt,
                HintsIdle = hintsIdle,
                WastePrice = wastePrice,
                SoundsAsItStarts = soundsAsItStarts,
            };

        /// <summary>An oven that bakes one dish by its own clock and hands it on as soon as it is tapped, steaming only while
        /// it bakes and heard starting even under the quick cooker; left, the dish burns in it, and its timer keeps no idle
        /// hint away (the snail ovens of a bistro).</summary>
        /// <param name="dish">How much smaller its food is drawn, and how far moved: see <see cref="CookingSlot.DishFit"/>.</param>
        public static CookingSlot Oven(
            int group,
            string rig,
            SlotOut way,
            string sound,
            Vector2 timerAt,
            (float Scale, Vector2 At)? dish = null
        ) =>
            new(group, way)
            {
                DishFit = dish ?? (1, Vector2.Zero),
                SteamsWhileReady = false,
                Look = [Machine.Cooker(rig)],
                Sound = sound,
                SoundsUnderQuickCooker = true,
                TimerAt = timerAt,
                HintsIdle = false,
            };

        /// <summary>A pot, pan or board drawn by its rig that stands in a line with its neighbours: it takes the taps over
        /// its own width only, and shows its timer over its back (noodle baskets in ice water, fryer pots, a bread
        /// board).</summary>
        /// <param name="hintsIdle">Its timer keeps the idle hint away: see <see cref="CookingStation.HintsIdle"/>.</param>
        /// <param name="timedBy">Another group whose record sets how long its food cooks: see <see cref="CookingSlot.TimedBy"/>.</param>
        /// <param name="soundsWhileWaiting">Its sound is heard again as its food waits to be turned: see
        /// <see cref="CookingStation.SoundsWhenWaitingToTurn"/>.</param>
        /// <param name="clicksTwice">A tap on it clicks once more than any other: see <see cref="Station.ClicksTwice"/>.</param>
        /// <param name="timerAt">Where its timer stands, where over its back it would cover what stands behind it (clay pots
        /// under the boards that cut what they stew); by default over its back.</param>
        /// <param name="keepsOwnTime">Its food cooks for its own time while a tutorial step sets a shorter one: see
        /// <see cref="CookingStation.KeepsOwnTime"/>.</param>
        public static CookingSlot SideBySide(
            int group,
            SlotOut way,
            string? sound,
            string? rig = null,
            bool hintsIdle = true,
            bool ignoresFasterCooking = false,
            int? timedBy = null,
            bool soundsWhileWaiting = true,
            bool clicksTwice = false,
            Vector2? timerAt = null,
            bool keepsOwnTime = false
        ) =>
            new(group, way)
            {
                Look = [Machine.Cooker(rig)],
                Sound = sound,
                Tap = Pan.NarrowSize,
                TimerAt = timerAt ?? Pan.NarrowTimerAt,
                HintsIdle = hintsIdle,
                IgnoresFasterCooking = ignoresFasterCooking,
                KeepsOwnTime = keepsOwnTime,
                TimedBy = timedBy,
                SoundsWhenWaitingToTurn = soundsWhileWaiting,
                ClicksTwice = clicksTwice,
            };

        /// <summary>A cooker drawn by its group's rig that stands in a line with its neighbours some 125 apart: it takes the
        /// taps over a square of its own, and shows its timer centred over its back (grates over one bed of charcoal, little
        /// brick ovens).</summary>
        /// <param name="cooksForSource">It cooks whatever is put on it: see <see cref="CookingSlot.CooksForSource"/>.</param>
        /// <param name="servedWhereItCooks">Its ready food may go to a customer from it: see <see cref="CookingSlot.ServedWhereItCooks"/>.</param>
        /// <param name="door">Its door, drawn over the cooker (a brick oven's door set aside at rest).</param>
        public static CookingSlot Square(
            int group,
            SlotOut way,
            string sound,
            bool cooksForSource = false,
            bool servedWhereItCooks = false,
            Machine? door = null
        ) =>
            new(group, way)
            {
                Look = door is null ? [Machine.Cooker()] : [Machine.Cooker(), door],
                Sound = sound,
                Tap = Pan.SquareSize,
                TimerAt = Pan.SquareTimerAt,
                CooksForSource = cooksForSource,
                ServedWhereItCooks = servedWhereItCooks,
            };

        /// <summary>A charcoal grill drawn by its group's rig, one of a row in which each stands over its left neighbour's
        /// right side: it sizzles, grills whatever raw food is laid on it at that food's level, shows its timer on its left,
        /// clear of the next grill, and may have its food thrown away raw or cooking as well as burnt (prawns, pork, squid and
        /// crab, each off to its own tray).</summary>
        public static CookingSlot Charcoal(int group, SlotOut way) =>
            new(group, way)
            {
                Look = [new Machine()],
                Tap = CharcoalSize,
                TimerAt = new(-Pan.TimerAt.X, Pan.TimerAt.Y),
                CooksForSource = true,
                DiscardsAnyState = true,
                Sound = SoundName.Grill,
            };

        /// <summary>A pan or grill that sizzles, holds its food in sight when it is ready or burnt, and whose ready food
        /// leaves by its way out; food turned once where it cooks goes out by a way out that turns it
        /// (<see cref="ToRow.Turns"/>).</summary>
        /// <param name="lidded">The rig's lid shuts over the food while it cooks.</param>
        /// <param name="timerAt">Where its timer stands, when a station beside it would hide it at the usual place.</param>
        /// <param name="hintsIdle">Its timer keeps the idle hint away: see <see cref="CookingStation.HintsIdle"/>.</param>
        /// <param name="staysLit">Its fire burns on once burnt food is thrown out: see <see cref="CookingSlot.StaysLitOnceEmptied"/>.</param>
        public static CookingSlot Grill(
            int group,
            string? rig,
            SlotOut way,
            bool lidded = false,
            Vector2? timerAt = null,
            bool hintsIdle = true,
            bool staysLit = false
        ) =>
            new(group, way)
            {
                Look = CookerLook(rig, lidded),
                Sound = SoundName.Grill,
                TimerAt = timerAt ?? Pan.TimerAt,
                HintsIdle = hintsIdle,
                StaysLitOnceEmptied = staysLit,
            };
    }

    /// <summary>A cooker drawn by its rig (by default the one named after its group), with that rig's lid over it if it
    /// is lidded.</summary>
    static Piece[] CookerLook(string? rig, bool lidded) =>
        lidded ? [Machine.Cooker(rig), Machine.Lid(rig is null ? null : rig + "lid")] : [Machine.Cooker(rig)];
}
