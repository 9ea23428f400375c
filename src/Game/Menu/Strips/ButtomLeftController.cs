namespace SkilletStreet.Menu.Strips;

/// <summary>The bottom left strip: the store, the daily tasks, the guests and the endless challenge.</summary>
public sealed class ButtomLeftController : IconRow
{
    protected override int Number => 3;
    protected override IReadOnlyList<StripIcon> Icons =>
        [MenuIcons.Store, DailyTaskIcon.Icon, MenuIcons.Guests, MenuIcons.Endless];
    protected override StripIcon HolidayIcon => HolidayIcons.Dice;
}
