namespace SkilletStreet.Menu.Strips;

/// <summary>The right column: the offers. The piggy bank comes first only when it is full.</summary>
public sealed class RightController : IconColumn
{
    protected override int Number => 5;
    protected override float FoldSeconds => 0.1f;
    protected override IReadOnlyList<StripIcon> Icons { get; } =
    [
        PiggyIcon.Icon,
        FreeGemIcon.Icon,
        PaidSignInIcon.Icon,
        .. OfferIcons.All,
        HolidayIcons.Exchange,
        HolidayIcons.Offer,
    ];

    protected override List<OpeniconData> Rows() =>
        PiggyIcon.IsFull ? base.Rows() : Tools.SortOpeniconDataByPiggyNotFull(base.Rows(), true);
}
