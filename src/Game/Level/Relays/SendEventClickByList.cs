namespace SkilletStreet.Level;

/// <summary>Passes a tap to the first ready plate on points that lie elsewhere.</summary>
public sealed class SendEventClickByList(IReadOnlyList<Node> points) : SendEventClick
{
    protected override IEnumerable<BaseFoodPlate> Plates =>
        points.Select(point => point.GetBelow<BaseFoodPlate>()).OfType<BaseFoodPlate>();

    protected override void OnNothingReady() => PlayPlaceTapSound();
}
