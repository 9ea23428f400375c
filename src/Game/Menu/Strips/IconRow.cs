namespace SkilletStreet.Menu.Strips;

/// <summary>A strip in a bottom corner. On the holiday map it has only its holiday icon, for the dice board.</summary>
public abstract class IconRow : IconStrip
{
    // With room for a bubble over an icon.
    const float Height = 300;
    const float Margin = 14;

    protected override Node Content => Node["Content"];

    protected virtual StripIcon? HolidayIcon => null;

    public static Node Layout(string name, IconRow row, Vector2 corner) =>
        new Node(
            name,
            Ui.Row("Content", 8).Anchored(corner).Pivoted(corner).At(corner.X == 0 ? Margin : -Margin, Margin)
        )
            .Sized(0, Height)
            .Anchored(corner)
            .Pivoted(corner)
            .With(row);

    protected override Vector2 Folded(Vector2 shownAt) => shownAt with { Y = -Height };

    protected override IEnumerable<(StripIcon Icon, string BadgeClip)> Wanted()
    {
        if (!IsHoliday)
            return base.Wanted();
        return
            HolidayIcon is { } icon
            && HolidayManager.Instance.HolidayIsOpen(HolidayType.Holiday_Halloween)
            && icon.IsShown()
            ? [(icon, HudParts.BadgeWiggle)]
            : [];
    }
}
