namespace SkilletStreet.Menu.Strips;

/// <summary>The left column: the events that are on.</summary>
public sealed class LeftController : IconColumn
{
    protected override int Number => 2;
    protected override IReadOnlyList<StripIcon> Icons { get; } =
    [.. EventIcons.All, .. SprintIcons.All, HolidayIcons.Announcement];

    protected override bool IsUnlocked(OpeniconData row) => Tools.IsUnlockOpenIcon(row);
}
