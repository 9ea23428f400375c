namespace SkilletStreet.Tests.Level;

// The later half of the kitchens, in a class of its own so that the two halves are played side by side.
public class AutoPlayerLaterKitchenTests
{
    [Theory]
    [MemberData(nameof(AutoPlayerTests.LaterKitchens), MemberType = typeof(AutoPlayerTests))]
    public void ItWinsASpreadOfOrdersFromTheLastBackwards(int kitchen) =>
        AutoPlayerTests.WinsASpread(kitchen);
}
