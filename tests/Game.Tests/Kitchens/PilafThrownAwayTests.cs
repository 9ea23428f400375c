namespace SkilletStreet.Tests.Kitchens;

/// <summary>Pilaf that no gigot takes, thrown away from the breakfast house's rice tray by a double tap on it: the one
/// tapped goes, wherever it waits on the tray, and the others stay where they are.</summary>
public class PilafThrownAwayTests() : KitchenTests(31)
{
    const string RiceOven = "RiceOven";
    const int Pilaf = 791;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ADoubleTapOnAPilafThrowsThatOneAwayAtHalfItsPrice(int tapped)
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(RiceOven).Wait(1);
        var tray = Enumerable
            .Range(1, 3)
            .Select(point => cook.PlateOn(Point("RiceOven_Compose", point)))
            .ToList();
        Assert.All(tray, Assert.NotNull);
        cook.Shop.SetEarn(100);

        var heard = cook.Listen();
        cook.DoubleTap(cook[Point("RiceOven_Compose", tapped)]);

        Assert.Equal(
            tray.Select((pilaf, at) => at + 1 == tapped ? null : pilaf),
            Enumerable.Range(1, 3).Select(point => cook.PlateOn(Point("RiceOven_Compose", point)))
        );
        Assert.Equal(100 - Cooking.Current(Pilaf)!.price / 2, cook.Shop.mEarn);
        Assert.True(cook.Shop.gameNotDiscard, "the throw is counted against the level's no-discard target");
        // Heard as a throw from the first place is heard: the clicks of the taps and of the throw, then the bin.
        Assert.Equal(
            [.. Enumerable.Repeat(SoundName.KitchenTap, 5), SoundName.TrashRun],
            heard.Where(sound => sound is SoundName.KitchenTap or SoundName.TrashRun)
        );
    }
}
