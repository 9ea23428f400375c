namespace SkilletStreet.Kitchens.Kit;

/// <summary>The three cups under a drinks machine.</summary>
public sealed class CupRow : PlateRow
{
    const float CupY = -410;
    const float CupStep = 100;

    /// <param name="x">Where the middle cup stands.</param>
    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public CupRow(string path, int machine, float x)
        : base(path, machine) =>
        (Spots, PointSize, Announced) = (Across(new(x, CupY), CupStep), new(CupStep, 150), false);

    protected override void Wire(PlatePoint point) => point.Node.Add<SendEventClick>();
}
