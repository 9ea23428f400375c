namespace SkilletStreet.Menu.Strips;

/// <summary>The bottom right strip: the bag and the worlds.</summary>
public sealed class ButtomRightController : IconRow
{
    protected override int Number => 6;
    protected override IReadOnlyList<StripIcon> Icons => [MenuIcons.Bag, MenuIcons.Worlds];
    protected override StripIcon HolidayIcon => HolidayIcons.Start;
}
